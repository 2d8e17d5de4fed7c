using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>The shield bubble: grows from its base size to <see cref="sizeMax"/> and loses a unit of size to every weapon blow once grown.</summary>
public sealed class BouclierAbility : Component
{
    public const string WeaponTag = "arme";

    public float baseSize;

    public float size;

    public float sizeMax = 6f;

    /// <summary>Scale added per step while growing.</summary>
    public float growFactor = 0.3f;

    public bool attackedShield;

    public bool reachMaxSize;

    private DestroyInTime? _lifetime;

    protected override void Awake()
    {
        _lifetime = GetComponent<DestroyInTime>();
        // Taken before the first activation, so the very first shield also grows from its base size.
        baseSize = Transform.LocalScale.X;
    }

    protected override void OnEnable()
    {
        size = baseSize;
        SetScale(size);
        attackedShield = false;
        reachMaxSize = false;
        if (_lifetime != null) _lifetime.time = 0;
    }

    protected override void FixedUpdate()
    {
        if (size < sizeMax && !attackedShield)
        {
            size += growFactor;
            SetScale(size);
        }
        if (size > sizeMax / 1.2f) reachMaxSize = true;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.Collider.Owner.CompareTag(WeaponTag) || !reachMaxSize) return;
        attackedShield = true;
        if (size > 0f)
        {
            size -= 1f;
            SetScale(size);
        }
    }

    private void SetScale(float s) => Transform.LocalScale = new Vector2(s, s);
}
