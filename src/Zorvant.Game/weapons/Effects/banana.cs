
namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// A banana peel: the first fighter whose body steps on it loses its balance and spins hard for
/// 39 steps, its torso heavily damped; then the fighter gets its balance back and the peel goes.
/// A second fighter touching the peel meanwhile is ignored.
/// </summary>
#pragma warning disable CS8981 // the effect keeps the name the weapons know it by
public sealed class banana : Component
#pragma warning restore CS8981
{
    public const int SlipSteps = 40;
    public const float SpinTorque = 500f;
    public const float SlipDrag = 100f;

    /// <summary>A fighter is slipping.</summary>
    public bool Etat;

    /// <summary>Steps of the slip left.</summary>
    public int timeDisappear;

    public SceneObject? Parentstick;
    public Rigidbody2D? Corps1;
    public Rigidbody2D? Corps2;

    /// <summary>Torque per second on each torso body, −500 or 500.</summary>
    public float rotationSide;

    public AudioSource? source;
    public AudioClip? PowerAbility;
    public SceneObject? Camera;

    private readonly List<Rigidbody2D> _bodies = new(24);

    // The torso's own drag, given back after the slip (our fighters are not built with none).
    private float _drag1, _drag2;

    protected override void Start() => Reset();

    protected override void OnEnable() => Reset();

    protected override void OnDisable()
    {
        Restore();
        Etat = false;
        timeDisappear = 0;
    }

    private void Reset()
    {
        timeDisappear = 0;
        Etat = false;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (Etat) return;
        var part = collision.Collider.Owner;
        if (part.Layer != HitLayers.Body1 && part.Layer != HitLayers.Body2) return;
        Parentstick = part.Parent;
        if (Parentstick == null) return;
        rotationSide = GameRandom.Range(0, 2) == 0 ? -SpinTorque : SpinTorque;
        _bodies.Clear();
        Parentstick.GetComponentsInChildren(_bodies);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (!body.Owner.CompareTag(HitTags.WeakPoint)) continue;
            if (Corps1 == null) { Corps1 = body; _drag1 = body.Drag; }
            else { Corps2 = body; _drag2 = body.Drag; }
            body.Drag = SlipDrag;
            SetBalance(body, true);
        }
        Etat = true;
        timeDisappear = SlipSteps;
    }

    protected override void FixedUpdate()
    {
        if (!Etat) return;
        timeDisappear--;
        if (Corps1 != null && Corps2 != null)
        {
            float impulse = WorldScale.Torque(rotationSide) * Time.FixedDeltaTime;
            Corps1.AddTorque(impulse, ForceMode2D.Impulse);
            Corps2.AddTorque(impulse, ForceMode2D.Impulse);
        }
        if (timeDisappear == 1)
        {
            Restore();
            Owner.SetActive(false);
        }
    }

    /// <summary>Gives the slipping fighter its balance and its torso's normal drag back.</summary>
    private void Restore()
    {
        if (Corps1 == null && Corps2 == null) return;
        if (Corps1 != null) { Corps1.Drag = _drag1; SetBalance(Corps1, false); }
        if (Corps2 != null) { Corps2.Drag = _drag2; SetBalance(Corps2, false); }
        Corps1 = null;
        Corps2 = null;
    }

    private static void SetBalance(Rigidbody2D body, bool slipping)
    {
        var balance = body.GetComponent<Equilibre>();
        if (balance != null) balance.Enabled = !slipping;
    }
}
