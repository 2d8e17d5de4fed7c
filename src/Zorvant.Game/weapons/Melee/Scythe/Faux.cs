using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Scythe;

/// <summary>
/// The scythe. Its skill throws a shock ring around the scythe that shrinks toward it for 100 steps,
/// and turns the owner into a faint ghost that touches no one for 50 steps; cool-down 370.
/// </summary>
public sealed class Faux : WeaponController
{
    public const int SkillCooldownSteps = 370;
    public const float RingRadius = 15f;
    public const float RingShrink = 0.16f;
    public const int ShrinkWhileAbove = 270;
    public const int GhostEndsAt = 320;

    /// <summary>The ring never gets smaller than this; it is put away when the shrinking reaches it.</summary>
    public const float SmallestRing = 0.16f;

    /// <summary>The shock ring, with its circle collider.</summary>
    public SceneObject? ObjectEnvoi;

    public SceneObject? PlayerParent;
    public Rigidbody2D? Bras;
    public float masseCopy;
    public bool StopContinue;
    public ShapeRenderer? symboleUlt;

    private CircleCollider2D? _ring;
    private readonly GhostMode _ghost = new();

    protected override int SkillCooldown => SkillCooldownSteps;

    protected override void OnStarted() => _ring = ObjectEnvoi?.GetComponent<CircleCollider2D>();

    protected override void ShowReady() => Paint(WeaponColours.Ready(isBlue, WeaponColours.RedSide.Yellow));

    protected override void FireSkill()
    {
        if (ObjectEnvoi != null)
        {
            ObjectEnvoi.Transform.SetPositionAndRotation(Transform.Position2, Transform.Rotation);
            ObjectEnvoi.SetActive(true);
            if (_ring != null) _ring.Radius = RingRadius;
        }
        Paint(WeaponColours.Black);
        _ghost.Enter(PlayerParent, GhostMode.Faint, skipWeapons: true);
    }

    protected override void PhasesAfterSkill()
    {
        if (Cooldown > ShrinkWhileAbove && ObjectEnvoi != null)
        {
            if (_ring != null && ObjectEnvoi.ActiveSelf)
            {
                float next = _ring.Radius - RingShrink;
                // Radius cannot go below zero: the ring closes on the scythe and is gone.
                if (next < SmallestRing) ObjectEnvoi.SetActive(false);
                else _ring.Radius = next;
            }
            ObjectEnvoi.Transform.Position2 = Transform.Position2;
        }
        if (Cooldown == GhostEndsAt) _ghost.Exit(PlayerParent, PlayerOneOrTwo, skipWeapons: true);
    }

    private void Paint(Color colour)
    {
        if (symboleUlt != null) symboleUlt.Color = colour;
    }
}
