using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo;

/// <summary>
/// What the yoyo, the boot, the knife, the lance and the shield share: the aim kept as
/// <see cref="YoyoMoove"/>, the skill direction as <see cref="YoyoPower"/>, frozen while the
/// cool-down is at <see cref="FrozenFrom"/> or above (the first 50 steps after a 200-step skill),
/// a second counter <see cref="yoyoPower"/> that releases frozen bodies 30 steps after a skill, and
/// the knock-back field whose push and reach each weapon sets when it starts.
/// </summary>
public abstract class YoyoFamilyController : WeaponController
{
    public const int FrozenFrom = 150;
    public const int ReleaseSteps = 30;
    public const int SkillCooldownSteps = 200;

    /// <summary>Steps left of the post-skill release counter; counts down every step.</summary>
    public int yoyoPower;

    /// <summary>The field that shoves the other side away, and its reach.</summary>
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;

    /// <summary>The skill indicator: a gem, or the weapon's trail.</summary>
    public ShapeRenderer? ImageIsReady;

    /// <summary>This step's aim, of length 0 or 1.</summary>
    public Vector2 YoyoMoove => direction;

    /// <summary>The last non-zero aim, not updated while the cool-down is at 150 or above.</summary>
    public Vector2 YoyoPower => Power;

    public bool IsBlue => isBlue;

    /// <summary>The knock-back field's push (force magnitude) and reach (in the design's lengths), for the weapons that carry one.</summary>
    protected virtual float KnockBackForce => 0f;
    protected virtual float KnockBackRadius => 0f;

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override bool PowerFrozen => Cooldown >= FrozenFrom;

    protected override void OnStarted()
    {
        if (KnockBackForce <= 0f) return;
        if (KnockBack != null) KnockBack.ForceMagnitude = WorldScale.Force(KnockBackForce);
        if (KnockBackTaille != null) KnockBackTaille.Radius = WorldScale.Length(KnockBackRadius);
    }

    protected override void CountSteps()
    {
        timeFirsAtt++;
        yoyoPower--;
        Cooldown--;
    }

    /// <summary>The side colour shown while the skill is ready: cyan for blue, yellow for red.</summary>
    protected Color ReadyColour => WeaponColours.Ready(isBlue, WeaponColours.RedSide.Yellow);

    protected void PaintIndicator(Color colour)
    {
        if (ImageIsReady != null) ImageIsReady.Color = colour;
    }

    /// <summary>Recolours a trail over its lifetime: full colour when thrown, fading out.</summary>
    public static void PaintTrail(ParticleSystem? trail, Color colour)
    {
        if (trail == null) return;
        trail.StartColor = colour;
        trail.EndColor = new Color(colour.R, colour.G, colour.B, (byte)0);
    }
}
