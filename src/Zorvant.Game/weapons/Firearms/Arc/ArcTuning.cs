namespace Zorvant.Game.Weapons.Firearms.Arc;

/// <summary>
/// The bow's numbers: handling, turning drag, weight and swing, arrow speed, the dash, the quiver
/// and the arrows' flight and blow.
/// </summary>
public static class ArcTuning
{
    public const float Maniment = 4000f;

    /// <summary>The drawing forces throw the arm about; a heavily damped bow still holds its line.</summary>
    public const float AngularDrag = 12f;
    public const float HingeLimit = 80f;
    public const float Density = 0.6f;

    /// <summary>Arrows leave along the bow's +y.</summary>
    public const float Speed = 1f;

    public const float Dash = 90f;
    public const int PoolSize = 4;
    public const float ArrowMass = 0.06f;
    public const float ArrowGravity = 0.35f;
    public const int ArrowLifetime = 100;
    public const float ArrowDamage = 0.3f;
    public const float ArrowPush = 250f;
    public const float StringWidth = 0.022f;

    public const float ArrowRadius = 0.06f;
}
