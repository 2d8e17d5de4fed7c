using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// A shot that turns along its flight. Its first contact with anything stops the turning and
/// removes it seven steps later, popping its effect where it ends; a shot that touches nothing
/// flies on until something else puts it away.
/// </summary>
#pragma warning disable CS8981 // the projectile components keep the names the weapons know them by
public sealed class arrow : Component
#pragma warning restore CS8981
{
    public const int StepsAfterContact = 8;

    public Rigidbody2D? rb;

    /// <summary>Degrees between the drawing's axis and the flight direction.</summary>
    public float angleRot;

    public bool HasTouch;

    /// <summary>Countdown to removal; 0 when idle, only more negative while flying free.</summary>
    public int TimeDestroy;

    /// <summary>Marker kept from the content; it changes nothing.</summary>
    public bool DestroyOnHit;

    /// <summary>The effect popped where the shot ends.</summary>
    public SceneObject? shootExplosion;

    protected override void OnEnable()
    {
        HasTouch = false;
        TimeDestroy = 0;
        rb = GetComponent<Rigidbody2D>();
    }

    protected override void FixedUpdate()
    {
        TimeDestroy--;
        if (TimeDestroy == 1)
        {
            Owner.SetActive(false);
            if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
            if (shootExplosion != null && !shootExplosion.ActiveSelf)
            {
                shootExplosion.Transform.Position2 = Transform.Position2;
                shootExplosion.SetActive(true);
            }
        }
        if (!HasTouch && rb != null)
        {
            var v = rb.Velocity;
            if (v != Vector2.Zero) rb.Rotation = MathHelper.ToDegrees(MathF.Atan2(v.Y, v.X)) - angleRot;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        HasTouch = true;
        if (TimeDestroy <= 0) TimeDestroy = StepsAfterContact;
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }
}
