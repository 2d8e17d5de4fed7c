using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo.Boot;

/// <summary>
/// The kick boot. It swings the fighter's legs very fast, so the fighter kicks; its skill is an
/// upward kick after which the first thing the boot touches blows up, once per skill.
/// </summary>
public sealed class Boot : YoyoFamilyController
{
    public const float KickLegSpeed = 2000f;
    public const float KnockBackPush = 1045f;
    public const float KnockBackReach = 1.61f;
    /// <summary>The kick's upward impulse, a speed of the design times the boot's mass.</summary>
    public const float KickImpulse = 75f;

    /// <summary>The fighter's two legs.</summary>
    public Jambe? vite, vite2;

    /// <summary>The object carrying the trail, and the trail.</summary>
    public SceneObject? YOYO;
    public ParticleSystem? TrailYOYO;

    /// <summary>The kick's explosion.</summary>
    public SceneObject? ExplosionYoyo;

    /// <summary>The next contact explodes.</summary>
    public bool GoOn;

    public AudioClip? PowerAbilityExplosion;


    protected override float KnockBackForce => KnockBackPush;
    protected override float KnockBackRadius => KnockBackReach;

    protected override Rigidbody2D? HandledBody => null;

    protected override void OnStarted()
    {
        if (vite != null) vite.revSpeed = KickLegSpeed;
        if (vite2 != null) vite2.revSpeed = KickLegSpeed;
        base.OnStarted();
    }

    protected override void FireSkill()
    {
        yoyoPower = ReleaseSteps;
        rb?.AddForce(new Vector2(0f, WorldScale.Impulse(KickImpulse)), ForceMode2D.Impulse);
        PaintTrail(TrailYOYO, WeaponColours.White);
        GoOn = true;
    }

    protected override void ShowReady()
    {
        // A kick that touched nothing is not kept for later.
        PaintTrail(TrailYOYO, ReadyColour);
        GoOn = false;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!GoOn) return;
        GoOn = false;
        if (ExplosionYoyo == null || ExplosionYoyo.ActiveSelf) return;
        SoundManager.PlayOneShot(PowerAbilityExplosion, 1f);
        ExplosionYoyo.Transform.Position2 = Transform.Position2;
        ExplosionYoyo.Transform.Rotation = Transform.Rotation;
        ExplosionYoyo.SetActive(true);
    }
}
