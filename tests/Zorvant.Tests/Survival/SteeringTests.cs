/*
 * Checks two kinds of movement: the direction a computer fighter steers in, and the glide of the
 * health bar towards a point above a head. The constructor sets up a game manager and a director
 * whose two characters have torsos at known places, and adds a separate foe. These three targets
 * lie in clearly different directions from the origin, so the direction read back shows which one
 * was chosen.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Survival;

/// <summary>Who a computer fighter goes for in Survival, and how the hovering bar follows the head.</summary>
public sealed class SteeringTests : IDisposable
{
    private readonly StateFixture _f = new();
    private readonly GameManager _manager;
    private readonly SceneObject _torso1;
    private readonly SceneObject _torso2;
    private readonly SceneObject _foe;

    public SteeringTests()
    {
        _manager = new SceneObject("GameManager").AddComponent<GameManager>();
        _torso1 = At("Corps1 of 1", new Vector2(-6f, 1f));
        _torso2 = At("Corps1 of 2", new Vector2(0f, 8f));
        _foe = At("Foe", new Vector2(0f, -3f));
        var director = new SceneObject("GameBegin");
        // The director stays inactive until both characters and their torsos are assigned, so it
        // is never active with those fields half filled.
        director.SetActive(false);
        var begin = director.AddComponent<GameBegin>();
        begin.Character1 = new SceneObject("Perso").AddComponent<Character>();
        begin.Character1.Corps1 = _torso1;
        begin.Character2 = new SceneObject("Perso 2").AddComponent<Character>();
        begin.Character2.Corps1 = _torso2;
        director.SetActive(true);
    }

    public void Dispose()
    {
        // SurvivalFoe is static, so the delegate set by a test would otherwise outlive it and keep
        // handing out that test's foe.
        ComputerOpponent.SurvivalFoe = null;
        _f.Dispose();
    }

    private static SceneObject At(string name, Vector2 p)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition2 = p;
        return o;
    }

    public enum Goal { First, Second, Foe }

    [Theory]
    [InlineData(GameMode.Survival, false, false, false, Goal.First)]
    [InlineData(GameMode.Survival, false, false, true, Goal.First)]   // one player: the pick has no effect
    [InlineData(GameMode.Survival, true, false, true, Goal.Second)]
    [InlineData(GameMode.Survival, true, false, false, Goal.First)]
    [InlineData(GameMode.Survival, false, true, false, Goal.Foe)]     // a computer-driven player hunts the nearest enemy
    [InlineData(GameMode.Single, false, true, false, Goal.Second)]    // elsewhere a computer-driven first fighter fights the second
    public void AComputerFighterSteersAtItsTarget(GameMode mode, bool twoPlayers, bool fullFighter, bool picksSecond, Goal goal)
    {
        _manager.GameMode = mode;
        _manager.TwoPlayerSurvival = twoPlayers;
        // The foe is offered in every case, also outside Survival, so the last row proves that it
        // is ignored there.
        ComputerOpponent.SurvivalFoe = _ => _foe;
        var obj = new SceneObject("Enemy steering");
        var control = obj.AddComponent<PlayerDirection>();
        control.AiMaster = true;
        control.IsHuman = fullFighter;
        control.AiSuivrePlayer = picksSecond;
        control.PowerWeapon = -1f;
        control.Charge = -1f;
        var computer = obj.AddComponent<ComputerOpponent>();
        var target = goal switch { Goal.First => _torso1, Goal.Second => _torso2, _ => _foe };
        // The steering object is left at the origin, so the target's position is also the vector
        // towards it. The first torso at (-6, 1) gives about (-0.986, 0.164), the second gives (0,
        // 1) and the foe (0, -3) gives (0, -1).
        var expected = Vector2.Normalize(target.Transform.Position2);
        var d = computer.ReadDirection(control);
        Assert.Equal(expected.X, d.X, 4);
        Assert.Equal(expected.Y, d.Y, 4);
    }

    [Theory]
    [InlineData(0f, 0f, 2f, 1f)]
    [InlineData(3f, -1f, 5f, 1.5f)]
    public void TheBarGlidesTowardsAPointAboveTheHeadAndSettlesThere(float x, float y, float gain, float height)
    {
        var head = At("Tete", new Vector2(x, y));
        var bar = new SceneObject("PlayerHP").AddComponent<suiveur>();
        bar.Joueur = head;
        bar.speed = gain;
        bar.delay = height;
        _f.Runtime.FixedStep();
        // The first step closes gain × step of the gap, on each axis.
        float k = gain * Time.FixedDeltaTime;
        Assert.Equal(x * k, bar.Transform.Position.X, 4);
        Assert.Equal((y + height) * k, bar.Transform.Position.Y, 4);
        // The many further steps let the remaining gap shrink to nearly nothing, and the checks
        // after them allow two decimals instead of four.
        for (int i = 0; i < 500; i++) _f.Runtime.FixedStep();
        Assert.Equal(x, bar.Transform.Position.X, 2);
        Assert.Equal(y + height, bar.Transform.Position.Y, 2);
    }
}
