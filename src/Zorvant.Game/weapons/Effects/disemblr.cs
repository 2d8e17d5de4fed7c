
namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// An electric stun on a weapon part: when it meets the other fighter's body, every part of that
/// fighter (but what a portal carries whole) is locked against turning for 1.5 seconds, with a
/// binding effect and a zap. Its own fighter, and anyone while a stun runs, are left alone.
/// </summary>
#pragma warning disable CS8981 // the effect keeps the name the weapons know it by
public sealed class disemblr : Component
#pragma warning restore CS8981
{
    public const float StunSeconds = 1.5f;

    /// <summary>The stunned fighter.</summary>
    public SceneObject? ParentStick;

    public SceneObject? EffetLier;

    public AudioClip? PowerAbility;

    /// <summary>A stun is running.</summary>
    public bool Electric;

    private readonly List<Rigidbody2D> _bodies = new(24);
    private Action? _release;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Electric) return;
        Log.Info("Electric force");
        int own = Owner.Layer;
        int touched = other.Owner.Layer;
        bool meetsOpponent = (own == HitLayers.Weapon1 && touched == HitLayers.Body2)
            || (own == HitLayers.Weapon2 && touched == HitLayers.Body1);
        if (!meetsOpponent) return;

        ParentStick = other.Owner.Parent;
        if (ParentStick == null) return;
        EffetLier?.SetActive(true);
        _bodies.Clear();
        ParentStick.GetComponentsInChildren(_bodies);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.GetComponent<teleportable>() != null) continue;
            body.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        }
        Electric = true;
        _release ??= ElectricChange;
        TaskUtil.Schedule(this, StunSeconds, _release);
        SoundManager.PlayOneShot(PowerAbility, 1f);
    }

    /// <summary>Ends the stun: the locked parts may turn again.</summary>
    public void ElectricChange()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body == null || body.IsDestroyed || body.GetComponent<teleportable>() != null) continue;
            if (body.Constraints != RigidbodyConstraints2D.FreezePosition)
                body.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        }
        Electric = false;
    }

    protected override void OnDisable()
    {
        // Put away mid-stun, the timer dies with the object: let the fighter go now rather than never.
        if (Electric) ElectricChange();
    }
}
