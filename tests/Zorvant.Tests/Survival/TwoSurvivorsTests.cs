
namespace Zorvant.Tests.Survival;

/// <summary>Survival for two in the real match scene: each survivor has a gauge over its head showing the health they share.</summary>
public sealed class TwoSurvivorsTests : MenuFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_survivor_has_a_gauge_over_its_head_showing_the_shared_health(bool two)
    {
        Game.GameMode = GameMode.Survival;
        Game.TwoPlayerSurvival = two;
        GameSceneManager.Instance!.ReplayGame();
        Runtime.RunSeconds(4f);
        var map = SurvivalMap.Instance!;
        var second = map.PlayerHP2!;
        Assert.Equal(two, second.Owner.ActiveInHierarchy);
        if (!two) return;

        var head = GameBegin.Instance!.Character2!.Tete!;
        Assert.Same(head, second.Joueur);
        map.Bar!.StrikeTo(0.4f);
        Runtime.RunSeconds(2f);
        var fill = second.Owner.FindDescendant("Fill")!;
        Assert.Equal(map.Bar!.Hp, fill.Transform.LocalScale.X, 3);
        // It hovers over fighter 2, not fighter 1.
        Assert.True(System.MathF.Abs(second.Owner.Transform.Position2.X - head.Transform.Position2.X) < 1f);
    }

    public override void Dispose()
    {
        base.Dispose();
        GameBegin.STOP = false;
        Time.TimeScale = 1f;
    }
}
