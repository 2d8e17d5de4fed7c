
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// An expanding blast: it grows by one unit of scale every step until it touches a fighter, then
/// switches its collider off and holds still for 199 steps. It touches at most one fighter a
/// showing: every showing (a pooled rocket's next blast, a mine's next) strikes afresh, while its
/// size carries over.
/// </summary>
#pragma warning disable CS8981 // the projectile components keep the names the weapons know them by
public sealed class explosion : Component
#pragma warning restore CS8981
{
    public const int HoldAfterTouch = 200;

    public Collider2D? collision;

    /// <summary>Has touched a fighter in this showing.</summary>
    public bool STOP;

    public int timeToReset = 1;

    /// <summary>Current scale.</summary>
    public float taille;

    protected override void Start() => collision ??= GetComponent<Collider2D>();

    protected override void OnEnable()
    {
        collision ??= GetComponent<Collider2D>();
        STOP = false;
        timeToReset = 1;
        if (collision != null) collision.Enabled = true;
    }

    protected override void FixedUpdate()
    {
        if (timeToReset >= 2)
        {
            timeToReset--;
            return;
        }
        Transform.LocalScale = new Microsoft.Xna.Framework.Vector2(taille, taille);
        taille += 1f;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        int layer = other.Owner.Layer;
        if (layer == HitLayers.Body2 || layer == HitLayers.Body1 || layer == HitLayers.Ghost) Touch();
    }

    protected override void OnCollisionEnter2D(Collision2D contact)
    {
        int layer = contact.Collider.Owner.Layer;
        if (layer == HitLayers.Body2 || layer == HitLayers.Body1) Touch();
    }

    private void Touch()
    {
        if (STOP) return;
        if (collision != null) collision.Enabled = false;
        STOP = true;
        timeToReset = HoldAfterTouch;
    }
}
