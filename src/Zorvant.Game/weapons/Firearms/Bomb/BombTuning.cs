namespace Zorvant.Game.Weapons.Firearms.Bomb;

/// <summary>
/// The bomb launcher's numbers: handling, weight and swing, the throw and recoil, the bomb pool,
/// the bombs and their blasts.
/// </summary>
public static class BombTuning
{
    public const float Maniment = 2200f;
    public const float HingeLimit = 80f;
    public const float Density = 1f;

    /// <summary>The throw: the bomb takes the impulse Speed × the last aim.</summary>
    public const float Speed = 0.9f;

    public const float Recoil = -4f;
    public const int PoolSize = 3;
    public const float BombMass = 0.08f;
    public const float BombRadius = 0.17f;
    public const float BombBounce = 0.45f;
    public const int Fuse = 110;
    public const float ContactDamage = 0.3099f;
    public const float BlastSize = 1.4f;
    /// <summary>Each blast strikes now at every showing, not once a match: a third of what one lone blast took.</summary>
    public const float BlastDamage = 0.1722f;
    public const float BlastKnockBack = 70f;
    public const int BlastLifetime = 26;

    public const float BombAngularDrag = 0.3f;
    public const float BombFriction = 0.6f;

    /// <summary>A bomb bumping into something barely shoves it; the blast does the throwing.</summary>
    public const float ContactPushWeapon = 2f;
    public const float ContactPush = 8f;
}
