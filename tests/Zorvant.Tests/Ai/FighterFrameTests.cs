using T = Zorvant.Game.Content.Fighters.FighterTuning;

namespace Zorvant.Tests.Ai;

/// <summary>A real fighter as built, armed with a weapon that reaches past its figure.</summary>
public sealed class FighterFrameTests : ArmedFighterFixture
{
    /// <summary>A fighter built straight: from the soles to the top of the head (the head sits 0.02 into the neck).</summary>
    private const float StandingHeight = T.ShinLength + T.ThighLength + T.Limb * 0.5f + 2f * T.TorsoSegment + T.HeadDiameter - 0.02f;

    [Theory]
    [InlineData("katana")]
    [InlineData("Lancier")]
    public void The_height_is_the_body_from_soles_to_head_without_what_it_holds(string weapon)
    {
        Arm<WeaponController>(weapon);
        float lowest = float.PositiveInfinity, highest = float.NegativeInfinity;
        foreach (var collider in Owner.Owner.GetComponentsInChildren<Collider2D>())
        {
            if (!collider.TryGetBounds(out var min, out var max)) continue;
            lowest = MathF.Min(lowest, min.Y);
            highest = MathF.Max(highest, max.Y);
        }
        // The blade sticks out of the figure, so counting it would show.
        Assert.True(highest - lowest > StandingHeight + 0.5f, "the weapon does not reach past the body");

        Assert.Equal(StandingHeight, FighterFrame.Height(Owner), 0.02f);
    }
}
