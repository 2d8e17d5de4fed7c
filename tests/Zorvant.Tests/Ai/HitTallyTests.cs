using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Ai;

/// <summary>
/// Fighter 1's health bar in a Versus match with water below: a fist of fighter 2 struck into a
/// part of fighter 1, and another part of fighter 1 dropped into the water, through the real physics.
/// The tally follows the bar the way the simulator does, until the match is decided.
/// </summary>
public sealed class HitTallyTests : IDisposable
{
    private const float Damage = 0.12f;
    private static readonly Vector2 Water = new(0f, -10f);
    private static readonly Vector2 Away = new(6f, 0f);

    private readonly MatchFixture _f = new();
    private readonly HitTally _tally = new();
    private Rigidbody2D _fist = null!;
    private Rigidbody2D _foot = null!;

    private barre Bar => _f.LeftBar!;

    private void Build(float hp)
    {
        _f.StartDirector(GameMode.Versus);
        Loose("head", HitLayers.Body1, HitTags.Head, Vector2.Zero, 0.5f);
        _fist = Loose("fist", HitLayers.Body2, SceneObject.Untagged, Away, 0.3f);
        _fist.BodyType = RigidbodyType2D.Kinematic;
        var weapon = _fist.Owner.AddComponent<CollisionWeapon>();
        weapon.DAMAGE = Damage;
        weapon.AutreJoueur = Bar;
        _foot = Loose("foot", HitLayers.Body1, HitTags.Limb, new Vector2(-6f, 0f), 0.2f);

        var water = new SceneObject("Water");
        water.Transform.LocalPosition2 = Water;
        var zone = water.AddComponent<BoxCollider2D>();
        zone.Size = new Vector2(20f, 2f);
        zone.IsTrigger = true;
        water.AddComponent<endgame>().Kind = "water";
        _f.Steps(1);

        Bar.StrikeTo(hp);
        _tally.Begin(Bar);
    }

    private static Rigidbody2D Loose(string name, int layer, string tag, Vector2 at, float radius)
    {
        var obj = new SceneObject(name) { Layer = layer, Tag = tag };
        obj.Transform.LocalPosition2 = at;
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        obj.AddComponent<CircleCollider2D>().Radius = radius;
        return rb;
    }

    [Theory]
    // A blow, then the water: the director's emptying of the bar is no second hit.
    [InlineData(1f, 2, 8, 1, MatchDecision.Zone)]
    [InlineData(1f, -1, 3, 0, MatchDecision.Zone)]
    // The killing blow is a hit; the bar it empties decides the match one step later.
    [InlineData(0.05f, 2, -1, 1, MatchDecision.Damage)]
    // Blow and water in the same step: the water decides first, the blow lands on a decided match.
    [InlineData(1f, 4, 4, 0, MatchDecision.Zone)]
    public void Hits_are_falls_of_health_before_the_step_that_decided_the_match(float hp, int strikeStep, int waterStep, int hits, MatchDecision cause)
    {
        Build(hp);
        for (int step = 1; step <= 20 && !GameBegin.STOP; step++)
        {
            if (step == strikeStep) _fist.Position = new Vector2(0.7f, 0f);
            if (step == waterStep) _foot.Position = Water;
            _f.Runtime.FixedStep();
            _tally.Step(GameBegin.STOP);
            _fist.Position = Away;
        }

        Assert.True(GameBegin.STOP);
        Assert.Equal(cause, _f.Director!.DecidedBy);
        Assert.True(Bar.Hp <= 0f, "the loser's bar is empty");
        Assert.Equal(hits, _tally.Hits);
        Assert.Equal(hits, Bar.BlowsTaken);
    }

    public void Dispose() => _f.Dispose();
}
