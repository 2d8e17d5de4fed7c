/*
 * Strikes one arm part through the real physics steps and checks how much stun reaches the
 * fighter's torso segments and when the part becomes intangible. The constructor builds the
 * fighter and the arm, Other makes the opposing body, and Touch brings the two together for one
 * step and parts them again. Tests then read the stun on the two balance components, or the part's
 * layer and its invincib counter. Since each Touch costs two fixed steps, the tests that count
 * steps depend on that length.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Combat;

/// <summary>Fighter 1's arm part, with fighter 1's two balanced torso segments on the director, struck through the real physics.</summary>
public sealed class SkinadTests : IDisposable
{
    private readonly MatchFixture _f = new();
    private readonly skinad _part;
    private readonly Rigidbody2D _partBody;
    private readonly Equilibre _balance1;
    private readonly Equilibre _balance2;

    public SkinadTests()
    {
        var director = _f.StartDirector(GameMode.Versus);
        var fighter = new SceneObject("Perso").AddComponent<Character>();
        fighter.Corps1 = new SceneObject("Corps1", fighter.Owner);
        fighter.Corps2 = new SceneObject("Corps2", fighter.Owner);
        _balance1 = fighter.Corps1.AddComponent<Equilibre>();
        _balance2 = fighter.Corps2.AddComponent<Equilibre>();
        _balance1.Enabled = _balance2.Enabled = false; // measure the stun as given, without its decay
        director.Character1 = fighter;

        var arm = new SceneObject("Bras1", fighter.Owner) { Layer = HitLayers.Body1, Tag = HitTags.Limb };
        _partBody = arm.AddComponent<Rigidbody2D>();
        // Without gravity the part stays where Touch puts it, so contact depends on the test
        // alone.
        _partBody.GravityScale = 0f;
        arm.AddComponent<CircleCollider2D>().Radius = 0.4f;
        _part = arm.AddComponent<skinad>();
        _f.Steps(2);
    }

    /// <summary>
    /// Builds the opposing body 8 units away, so nothing touches until Touch moves it. It is
    /// kinematic, so the collision cannot push it and the velocity a test sets is the velocity of
    /// the blow.
    /// </summary>
    private Rigidbody2D Other(string tag, int layer)
    {
        var obj = new SceneObject("other") { Tag = tag, Layer = layer };
        obj.Transform.LocalPosition2 = new Vector2(8f, 0f);
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
        _f.Steps(1);
        return rb;
    }

    /// <summary>One step against the part at <paramref name="velocity"/>, then away for one step.</summary>
    private void Touch(Rigidbody2D other, Vector2 velocity)
    {
        // The part is a dynamic body that an earlier contact may have pushed, so it is put back
        // before each blow. With radii 0.4 and 0.3, centres 0.6 apart overlap by 0.1.
        _partBody.Position = Vector2.Zero;
        _partBody.Velocity = Vector2.Zero;
        other.Position = new Vector2(0.6f, 0f);
        other.Velocity = velocity;
        _f.Runtime.FixedStep();
        other.Velocity = Vector2.Zero;
        // Parting the bodies for a step makes the next Touch a new contact instead of the same one
        // going on.
        other.Position = new Vector2(8f, 0f);
        _f.Runtime.FixedStep();
    }

    /// <summary>
    /// A weapon stuns even at rest: speed 0 gives 100 and speed 10 gives 130, compared after
    /// rounding to whole numbers.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(10f, 130f)]
    public void AWeaponBlowStunsBothTorsoSegmentsBySpeed(float speed, float stun)
    {
        var blade = Other(HitTags.Weapon, HitLayers.Weapon2);
        Touch(blade, new Vector2(-speed, 0f));
        Assert.Equal(stun, _balance1.stun, 0);
        Assert.Equal(stun, _balance2.stun, 0);
    }

    [Fact]
    public void AnUntaggedBodyDoesNotStun()
    {
        Touch(Other(SceneObject.Untagged, HitLayers.Ground), new Vector2(-10f, 0f));
        Assert.Equal(0f, _balance1.stun);
    }

    [Fact]
    public void FourQuickFighterContactsMakeThePartIntangibleUntilTheCounterRunsDown()
    {
        var enemy = Other(HitTags.Limb, HitLayers.Body2);
        for (int i = 0; i < 3; i++) Touch(enemy, Vector2.Zero);
        Assert.Equal(HitLayers.Body1, _part.Owner.Layer);

        Touch(enemy, Vector2.Zero);
        Assert.Equal(HitLayers.Ghost, _part.Owner.Layer);
        // The counter is read after the second step of Touch, when it may already have run down a
        // little, hence the allowance of 2 below the limit.
        int left = _part.invincib;
        Assert.True(left >= skinad.CrowdingLimit - 2);

        // The layer must come back exactly when the counter ends: still ghost after left - 1
        // steps, restored one step later.
        _f.Steps(left - 1);
        Assert.Equal(HitLayers.Ghost, _part.Owner.Layer);
        _f.Steps(1);
        Assert.Equal(HitLayers.Body1, _part.Owner.Layer);
    }

    [Fact]
    public void ContactsSpreadOutNeverReachTheLimit()
    {
        // Eight contacts are twice what turned the part ghost in quick succession, so only the
        // pauses keep it solid here.
        var enemy = Other(HitTags.Limb, HitLayers.Body2);
        for (int i = 0; i < 8; i++)
        {
            Touch(enemy, Vector2.Zero);
            _f.Steps(20); // more steps apart than one contact adds
        }
        Assert.Equal(HitLayers.Body1, _part.Owner.Layer);
    }

    [Fact]
    public void BothPartsOfACrowdedPairTurnIntangibleWhicheverCallbackRunsFirst()
    {
        // Two fighters' parts pressed together: each counts the other, and the fourth contact
        // turns both ghost. Neither may read the other's layer after the other's own callback.
        var enemy = Other(HitTags.Limb, HitLayers.Body2);
        var enemyPart = enemy.Owner.AddComponent<skinad>();
        _f.Steps(1);
        for (int i = 0; i < 4; i++) Touch(enemy, Vector2.Zero);
        Assert.Equal(HitLayers.Ghost, _part.Owner.Layer);
        Assert.Equal(HitLayers.Ghost, enemyPart.Owner.Layer);
        // Equal counters show that both sides counted the same contacts, not merely that both
        // passed the limit.
        Assert.Equal(_part.invincib, enemyPart.invincib);
    }

    public void Dispose() => _f.Dispose();
}
