/*
 * Checks what a weapon contact does to the opponent's bar, the spark, the sounds and the push,
 * using real colliders stepped by the match fixture. Build makes a target circle, a kinematic
 * striker carrying the weapon, a bar and a spark; it must run first in each test that needs a
 * contact. Strike then brings the two together for a single step and parts them, so repeated calls
 * produce separate contacts. The cool-down tests count steps between such strikes, while the
 * push-factor test calls the static step functions directly without any physics.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Combat;

/// <summary>
/// A fist on fighter 1's side struck into a loose body of fighter 2's side, through the real
/// physics: the striker is put against the target for one step, then taken away again.
/// </summary>
public sealed class CollisionWeaponTests : IDisposable
{
    private const float Damage = 0.12f;
    /// <summary>
    /// The radii are 0.5 and 0.3, so circles touch below a distance of 0.8: 6 keeps them well
    /// apart, and 0.7 overlaps them by 0.1.
    /// </summary>
    private static readonly Vector2 Away = new(6f, 0f);
    private static readonly Vector2 Touching = new(0.7f, 0f);

    private readonly MatchFixture _f = new();
    private Rigidbody2D _target = null!;
    private Rigidbody2D _striker = null!;
    private CollisionWeapon _weapon = null!;
    private barre _bar = null!;
    private SceneObject _spark = null!;

    private void Build(string tag, int targetLayer = HitLayers.Body2)
    {
        var targetObj = new SceneObject("target") { Tag = tag, Layer = targetLayer };
        _target = targetObj.AddComponent<Rigidbody2D>();
        // Without gravity the target stays where a test puts it, so only the striker can bring
        // about a contact.
        _target.GravityScale = 0f;
        targetObj.AddComponent<CircleCollider2D>().Radius = 0.5f;

        var strikerObj = new SceneObject("fist") { Layer = HitLayers.Body1 };
        strikerObj.Transform.LocalPosition2 = Away;
        _striker = strikerObj.AddComponent<Rigidbody2D>();
        _striker.BodyType = RigidbodyType2D.Kinematic;
        strikerObj.AddComponent<CircleCollider2D>().Radius = 0.3f;

        _bar = new SceneObject("bar").AddComponent<barre>();
        _spark = new SceneObject("spark");
        _spark.SetActive(false);

        _weapon = strikerObj.AddComponent<CollisionWeapon>();
        _weapon.DAMAGE = Damage;
        _weapon.AutreJoueur = _bar;
        _weapon.collision = _spark;
        var clash = new AudioClip("clash", new short[4]);
        var hit = new AudioClip("hit", new short[4]);
        // All three variants of a sound share one clip, so the recorded name tells a clash from a
        // hit whichever variant is played.
        _weapon.CoupArme = _weapon.CoupArme2 = _weapon.CoupArme3 = clash;
        _weapon.CoupStickman1 = _weapon.CoupStickman2 = _weapon.CoupStickman3 = hit;
        // One step with the striker still out of reach lets the new objects enter the simulation
        // before the first blow.
        _f.Steps(1);
    }

    /// <summary>One step with the striker against the target; returns the health it took.</summary>
    private float Strike(Vector2? velocity = null)
    {
        float before = _bar.Hp;
        // An earlier blow may have pushed the target, so its position and velocity are reset to
        // give each strike the same geometry.
        _target.Position = Vector2.Zero;
        _target.Velocity = Vector2.Zero;
        _striker.Position = Touching;
        _striker.Velocity = velocity ?? Vector2.Zero;
        _f.Runtime.FixedStep();
        _striker.Velocity = Vector2.Zero;
        // Moving the striker out ends the contact on a later step; damage is dealt when a contact
        // begins, so a striker left in place would not hit again.
        _striker.Position = Away;
        _spark.SetActive(false);
        return before - _bar.Hp;
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(7, true, false)]
    [InlineData(10, true, false)]
    [InlineData(11, true, true)]
    public void SecondBlowNStepsAfterAPushFollowsBothCooldowns(int stepsLater, bool damages, bool pushes)
    {
        Build(HitTags.Head);
        Assert.Equal(Damage / 1.2f, Strike(), 5);
        Assert.Single(_f.Played);

        // Strike itself runs one step, so the second blow lands exactly stepsLater steps after the
        // first.
        _f.Steps(stepsLater - 1);
        float taken = Strike();

        Assert.Equal(damages ? Damage / 1.2f : 0f, taken, 5);
        Assert.Equal(damages ? 2 : 1, _bar.BlowsTaken);
        // Sound goes with the push, not with the damage: at 6 to 10 steps the bar has taken two
        // blows but only one clip has played.
        Assert.Equal(pushes ? 2 : 1, _f.Played.Count);
        // A damage-only blow restarts neither count; a push restarts both.
        Assert.Equal(pushes ? CollisionWeapon.PushCooldown : CollisionWeapon.PushCooldown - stepsLater, _weapon.TimeReCollision);
    }

    [Theory]
    [InlineData(HitTags.Head, 1f / 1.2f, true, "hit")]
    [InlineData(HitTags.WeakPoint, 1f / 1.5f, true, "hit")]
    [InlineData(HitTags.Limb, 0.5f, true, "hit")]
    [InlineData(HitTags.Weapon, 0f, true, "clash")]
    [InlineData(HitTags.Ground, 0f, false, null)]
    [InlineData(SceneObject.Untagged, 0f, false, null)]
    public void ASlowBlowDamagesSparksAndSoundsByTheTagItTouched(string tag, float damageFactor, bool spark, string? sound)
    {
        Build(tag);
        // The step is done by hand because Strike hides the spark before returning, and the spark
        // is checked here. The striker's near edge is at 0.7 - 0.3 = 0.4 and the target's at 0.5,
        // so the contact is expected midway, at 0.45.
        _target.Position = Vector2.Zero;
        _striker.Position = Touching;
        _f.Runtime.FixedStep();

        Assert.Equal(Damage * damageFactor, 1f - _bar.Hp, 5);
        Assert.Equal(damageFactor > 0f ? 1 : 0, _bar.BlowsTaken);
        Assert.Equal(spark, _spark.ActiveSelf);
        // The spark sits at the contact, between the two circles' edges.
        if (spark) Assert.Equal(new Vector2(0.45f, 0f), _spark.Transform.Position2, new Vector2Comparer(0.06f));
        Assert.Equal(sound == null ? Array.Empty<string>() : new[] { sound }, _f.Played);
        // Only a contact with a fighter or a weapon spends the push: a blade grazing the floor is
        // ready to strike on the next step.
        if (spark) Assert.Equal(CollisionWeapon.PushCooldown, _weapon.TimeReCollision);
        else Assert.True(_weapon.TimeReCollision < 0f);
        // A clash with a weapon takes no health yet starts the damage cool-down as well, so this
        // follows the spark and not the damage.
        Assert.Equal(spark, _weapon.TimeCollision == CollisionWeapon.DamageCooldown);
    }

    [Fact]
    public void AWeaponRestingAgainstTheOpponentDamagesOncePerContactBegin()
    {
        Build(HitTags.WeakPoint);
        _target.Position = Vector2.Zero;
        _striker.Position = new Vector2(0.75f, 0f);
        // Forty steps outlast both cool-downs, so a second blow would be allowed if a lasting
        // contact counted; the bar loses 0.12 / 1.5 = 0.08 just once.
        _f.Steps(40);
        Assert.Equal(Damage / 1.5f, 1f - _bar.Hp, 5);
    }

    [Theory]
    [InlineData(Damage, false, 1)]
    // A part that deals nothing takes no health, so it lands no blow.
    [InlineData(0f, false, 0)]
    // Once the match is decided blows take nothing: the result stands with the health it was decided on.
    [InlineData(Damage, true, 0)]
    public void ABlowCountsOnlyWhenItTakesHealthWhileTheMatchIsOpen(float damage, bool decided, int blows)
    {
        Build(HitTags.Head);
        _weapon.DAMAGE = damage;
        GameBegin.STOP = decided;
        Assert.Equal(decided ? 0f : damage / 1.2f, Strike(), 5);
        Assert.Equal(blows, _bar.BlowsTaken);
    }

    /// <summary>
    /// Red parts strike only layer Body1 and blue parts only Body2. The fist's own layer is Body1
    /// in all four cases, so the flags decide and not the layer of the striker.
    /// </summary>
    [Theory]
    [InlineData(false, true, HitLayers.Body2, true)]
    [InlineData(false, true, HitLayers.Body1, false)]
    [InlineData(true, false, HitLayers.Body1, true)]
    [InlineData(true, false, HitLayers.Body2, false)]
    public void EnemyOnlyPartsIgnoreEverythingButTheirEnemyLayer(bool red, bool blue, int layer, bool counts)
    {
        Build(HitTags.Head, layer);
        _weapon.AttackOnlyEnemy = true;
        _weapon.RedObject = red;
        _weapon.BlueObject = blue;
        Strike();
        Assert.Equal(counts ? Damage / 1.2f : 0f, 1f - _bar.Hp, 5);
        // An ignored contact does not even restart the cool-downs.
        Assert.Equal(counts, _weapon.TimeReCollision == CollisionWeapon.PushCooldown);
    }

    /// <summary>
    /// The head values follow 50 + k / 3, so they close in on 75 from either side: 0 gives 50, then
    /// 66.67, while 200 gives 116.67, then 88.89. The weak point adds 41.67 in place of 50. A limb
    /// adds 10, but a start of 200 gives 40, less than that sum. A clash rises by 30 from 0 and
    /// comes down to 80 from 200.
    /// </summary>
    [Theory]
    [InlineData(HitTags.Head, 0f, new[] { 50f, 66.6667f, 72.2222f })]
    [InlineData(HitTags.Head, 200f, new[] { 116.6667f, 88.8889f, 79.6296f })]
    [InlineData(HitTags.WeakPoint, 0f, new[] { 41.6667f, 55.5556f })]
    [InlineData(HitTags.Limb, 0f, new[] { 10f, 13.3333f })]
    [InlineData(HitTags.Limb, 200f, new[] { 40f, 23.3333f })]
    [InlineData(HitTags.Weapon, 200f, new[] { 80f, 80f })]
    [InlineData(HitTags.Weapon, 0f, new[] { 30f, 60f })]
    public void PushFactorMovesFromPointToPointByTag(string tag, float k0, float[] expected)
    {
        float k = k0;
        for (int i = 0; i < expected.Length; i++)
        {
            // Each result is fed back as the next input, so one wrong step also shifts the values
            // after it.
            k = tag switch
            {
                HitTags.Head => CollisionWeapon.HeadStep(k),
                HitTags.WeakPoint => CollisionWeapon.WeakPointStep(k),
                HitTags.Limb => CollisionWeapon.LimbStep(k),
                _ => CollisionWeapon.ClashStep(k, out _),
            };
            Assert.Equal(expected[i], k, 3);
        }
    }

    [Fact]
    public void AClashAtSpeedTwentyStunsTheOwnersArmByAHundred()
    {
        Build(HitTags.Weapon);
        var arm = new SceneObject("steering").AddComponent<PlayerDirection>();
        _weapon.PlayerBout = arm.Owner;
        // The steering object was added after Build, so it gets a step of its own before the
        // clash.
        _f.Steps(1);
        // The striker is moved onto the target by its velocity during the step: speed 20 gives k = 200.
        _striker.Position = Touching + new Vector2(20f * Time.FixedDeltaTime, 0f);
        _target.Position = Vector2.Zero;
        // The striker starts one step's travel beyond Touching and moves back towards the target,
        // so it arrives at the usual overlap while still carrying its speed.
        _striker.Velocity = new Vector2(-20f, 0f);
        _f.Runtime.FixedStep();
        Assert.Equal(100f, arm.stunBras, 1);
        Assert.Equal(new[] { "clash" }, _f.Played);
    }

    public void Dispose() => _f.Dispose();

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Closeness within a tolerance is not transitive, so no finer hash could give equal values
        /// for every pair that Equals accepts; a constant keeps the two consistent.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
