/*
 * Checks who wins when body parts touch an end zone, judged by layer, by boot, by name or by the
 * root they hang from. Build must come first, since it starts the director and places the zone;
 * parts are then added and physics steps let the trigger find them. The outcome is read from the
 * director's banners, its recorded cause and GameBegin.STOP.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Match;

/// <summary>A water trigger below a Versus match; loose parts dropped into it through the real physics.</summary>
public sealed class EndZoneTests : IDisposable
{
    private readonly MatchFixture _f = new();
    private endgame _zone = null!;
    private BoxCollider2D _zoneCollider = null!;

    private void Build(bool bomb = false)
    {
        _f.StartDirector(GameMode.Versus);
        var water = new SceneObject("Water");
        water.Transform.LocalPosition2 = new Vector2(0f, -10f);
        _zoneCollider = water.AddComponent<BoxCollider2D>();
        _zoneCollider.Size = new Vector2(20f, 2f);
        _zoneCollider.IsTrigger = true;
        _zone = water.AddComponent<endgame>();
        _zone.Bomb = bomb;
        // This text is what the director later gives back as DecidingZone.
        _zone.Kind = "water";
        _f.Steps(1);
    }

    private static SceneObject Part(string name, int layer, SceneObject? parent = null, bool boot = false)
    {
        var obj = new SceneObject(name, parent) { Layer = layer };
        obj.Transform.LocalPosition2 = new Vector2(0f, -10f);
        // Without gravity the part stays at (0, -10), the centre of the zone, which spans y -11 to
        // -9, so it touches from the first step.
        obj.AddComponent<Rigidbody2D>().GravityScale = 0f;
        obj.AddComponent<CircleCollider2D>().Radius = 0.2f;
        if (boot) obj.AddComponent<BootPart>();
        return obj;
    }

    /// <summary>
    /// True when player 1 has won, false when player 2 has, null while nothing is decided; both
    /// banners at once fail the test.
    /// </summary>
    private bool? Winner()
    {
        bool p1 = _f.Director!.player1WinText!.ActiveSelf, p2 = _f.Director.player2WinText!.ActiveSelf;
        Assert.False(p1 && p2);
        return p1 ? true : p2 ? false : null;
    }

    /// <summary>
    /// A null player1Wins means that the part decides nothing, which must also leave STOP off and
    /// the cause at None.
    /// </summary>
    [Theory]
    [InlineData(HitLayers.Body2, false, true)]
    [InlineData(HitLayers.Body1, false, false)]
    // A boot is judged by step 1 first: off its owner's skill layer it makes fighter 1 win, even on layer 8.
    [InlineData(HitLayers.Body1, true, true)]
    [InlineData(HitLayers.AxeSkill1, true, false)]
    [InlineData(HitLayers.Weapon1, false, null)]
    [InlineData(HitLayers.Ghost, false, null)]
    public void APartDecidesAgainstItsSide(int layer, bool boot, bool? player1Wins)
    {
        Build();
        Part("part", layer, boot: boot);
        _f.Steps(2);
        Assert.Equal(player1Wins, Winner());
        Assert.Equal(player1Wins.HasValue, GameBegin.STOP);
        // The director knows it was the water, not a health bar, that ended the match.
        Assert.Equal(player1Wins.HasValue ? MatchDecision.Zone : MatchDecision.None, _f.Director!.DecidedBy);
        Assert.Equal(player1Wins.HasValue ? "water" : null, _f.Director.DecidingZone);
    }

    [Fact]
    public void ATeleportSliceNeverDecides()
    {
        Build();
        // Both parts lie on body layers that would decide the match under another name, so only
        // the name holds them back.
        Part(endgame.TeleportSliceName, HitLayers.Body2);
        Part(endgame.TeleportSliceName, HitLayers.Body1);
        _f.Steps(3);
        Assert.Null(Winner());
        Assert.False(GameBegin.STOP);
    }

    /// <summary>
    /// The fighter whose root holds the part loses, so a part under fighter 1's root gives player 2
    /// the win. An unknown root, or a zone without Bomb, decides nothing.
    /// </summary>
    [Theory]
    [InlineData(endgame.Fighter1RootName, true, false)]
    [InlineData(endgame.Fighter2RootName, true, true)]
    [InlineData(endgame.Fighter2RootName, false, null)]
    [InlineData("Somebody", true, null)]
    public void ABombZoneJudgesGhostPartsByTheirRootsName(string rootName, bool bomb, bool? player1Wins)
    {
        Build(bomb);
        var root = new SceneObject(rootName);
        Part("ghost arm", HitLayers.Ghost, root);
        _f.Steps(2);
        Assert.Equal(player1Wins, Winner());
    }

    [Fact]
    public void TwoSidesInTheWaterAtOnceDecideOnceAndSwitchTheZonesOffUntilReenabled()
    {
        Build();
        // Both parts are in place before the first step, so the zone meets them together.
        Part("fighter 2 foot", HitLayers.Body2);
        Part("fighter 1 foot", HitLayers.Body1);
        _f.Steps(3);
        Assert.Equal(1, _f.Count("On Game End"));
        // Either side may be the one judged first; the test asks only that there is one winner.
        Assert.NotNull(Winner());
        Assert.False(_zoneCollider.Enabled);

        // A static call that reaches the zone without a reference to it and turns its collider on
        // again.
        endgame.EnableCollider();
        Assert.True(_zoneCollider.Enabled);
        Assert.Equal(1, _f.Count("Map car: EnableCollider"));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Has no code of its own: carrying IBootWeapon is enough for the zone to judge the part as a
    /// boot.
    /// </summary>
    private sealed class BootPart : Component, IBootWeapon
    {
    }
}
