
namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// An electric trigger: whatever enters it has every collider of its owner switched off (so that
/// owner passes through everything) and every part locked against turning, with a crackle per
/// part. An object a portal carries whole keeps its colliders but its owner's other parts still
/// lock. This component switches nothing back on: a <see cref="restorer"/>, when set, is told of
/// each collider switched off and brings them back.
/// </summary>
#pragma warning disable CS8981 // the effect keeps the name the weapons know it by
public sealed class electricity : Component
#pragma warning restore CS8981
{
    /// <summary>The owner of the last object that entered.</summary>
    public SceneObject? ParentStick;

    public AudioSource? source;
    public AudioClip? PowerAbility1;

    public SceneObject? PortalFermer;
    public Component? gManag;
    public Component? Manager;
    public SceneObject? Camera;

    /// <summary>Takes the colliders switched off here and switches them back on.</summary>
    public IntangibleRestore? restorer;

    private readonly List<Collider2D> _colliders = new(32);
    private readonly List<Rigidbody2D> _bodies = new(24);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        ParentStick = other.Owner.Parent;
        if (ParentStick == null) return;
        bool carriedWhole = other.Owner.GetComponent<teleportable>() != null;

        _colliders.Clear();
        ParentStick.GetComponentsInChildren(_colliders);
        for (int i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if (!carriedWhole)
            {
                if (collider.Enabled) restorer?.Hold(collider);
                collider.Enabled = false;
            }
            Log.Info("transparent");
        }

        _bodies.Clear();
        ParentStick.GetComponentsInChildren(_bodies);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.GetComponent<teleportable>() != null) continue;
            var foot = body.GetComponent<Pied>();
            if (foot != null) foot.haut = false;
            if ((body.Constraints & RigidbodyConstraints2D.FreezeRotation) == 0) restorer?.HoldRotation(body);
            body.Constraints |= RigidbodyConstraints2D.FreezeRotation;
            Play();
        }
        restorer?.Arm();
    }

    private void Play()
    {
        if (source == null || PowerAbility1 == null) return;
        if (!SaveGameData.Sound.Value) return;
        source.PlayOneShot(PowerAbility1, 1f);
    }
}
