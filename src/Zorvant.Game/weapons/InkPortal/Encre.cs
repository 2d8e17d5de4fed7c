using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.InkPortal;

/// <summary>
/// The brush's ink blob, one object reused for every throw. It draws a line from the brush tip and
/// resolves once: on a fighter, a weapon or layer-16 scenery it ties the brush to what it struck
/// (the owner then drags it with the aim); on other scenery it hardens into a fixed bouncing steel
/// bar along the line; having flown 30 steps untouched it falls as an ink crate. Bars and crates
/// come from the pre-built <see cref="Solid"/> pool.
/// </summary>
public sealed class Encre : Component
{
    public const int Flying = 0, Tied = 1, Bar = 2, Crate = 3;
    public const int CrateAfter = 30;
    public const int DeafSteps = 4;
    public const int BarExtraLife = 80;
    public const int CrateExtraLife = 30;
    public const float DragFactor = 100f / 7f;
    public const string BounceTag = "rebond";
    public const string UntaggedTag = "Untagged";

    public LineRenderer? TraitEncre;
    public Transform? encreOrigin;
    public Transform? traitFin;

    public int state;
    public int count;
    public bool Col;

    /// <summary>The brush, which carries the distance joint of a tie.</summary>
    public SceneObject? Pinceau;
    public Rigidbody2D? CorpsGrab;
    public float Dist;

    public PlayerDirection? Dir;

    /// <summary>Pool of ink shapes (body, <see cref="solidEncre"/>, look, lifetime).</summary>
    public SceneObject[] Solid = Array.Empty<SceneObject>();

    public bool Isblue;

    /// <summary>Degrees between a shape's drawn axis and the line.</summary>
    public float angleRot;

    public AudioClip? PowerAbilityLink, PowerAbilitySolid, PowerAbilityCaisse;

    private Collider2D? _collider;
    private Renderer? _sprite;
    private DestroyInTime? _life;

    private static readonly int[] TieLayers = { 8, 9, 11, 12, 16, 18, 19 };
    private const int GroundLayer = 10;

    protected override void Awake() => Take();

    private void Take()
    {
        TraitEncre ??= GetComponent<LineRenderer>();
        _collider ??= GetComponent<Collider2D>();
        _sprite ??= GetComponent<ShapeRenderer>();
        _life ??= GetComponent<DestroyInTime>();
    }

    protected override void Start()
    {
        Take();
        traitFin = Transform;
        state = Flying;
        count = 0;
        Col = false;
    }

    protected override void OnEnable()
    {
        Take();
        if (_collider != null) _collider.Enabled = true;
        if (_sprite != null) _sprite.Enabled = true;
        var joint = Joint;
        if (joint != null)
        {
            joint.Enabled = false;
            joint.ConnectedBody = null;
        }
        traitFin = Transform;
        state = Flying;
        count = 0;
        Col = false;
        // Each throw lives its full lifetime, whatever the last one left on the clock.
        if (_life != null) _life.time = 0;
    }

    protected override void OnDisable()
    {
        if (state == Tied)
        {
            var joint = Joint;
            if (joint != null)
            {
                joint.Enabled = false;
                joint.ConnectedBody = null;
            }
            CorpsGrab = null;
        }
        count = 0;
        Col = false;
        // The line goes with the blob, whether it was drawn to the blob or to what it tied to.
        if (TraitEncre != null) TraitEncre.Points.Clear();
    }

    private DistanceJoint2D? Joint => Pinceau?.GetComponent<DistanceJoint2D>();

    protected override void LateUpdate()
    {
        if (TraitEncre == null || encreOrigin == null || traitFin == null) return;
        var points = TraitEncre.Points;
        if (points.Count != 2)
        {
            points.Clear();
            points.Add(Vector2.Zero);
            points.Add(Vector2.Zero);
        }
        points[0] = encreOrigin.Position2;
        points[1] = traitFin.Position2;
    }

    protected override void FixedUpdate()
    {
        count++;
        if (count - 1 == CrateAfter - 1 && state == Flying)
        {
            state = Crate;
            Col = true;
            SoundManager.PlayOneShot(PowerAbilityCaisse, 1f);
            MakeShape(crate: true);
            Hide();
            Owner.SetActive(false);
            return;
        }
        if (state == Tied)
        {
            if (traitFin != null && traitFin.Owner.ActiveInHierarchy)
            {
                if (CorpsGrab != null && Dir != null) CorpsGrab.AddForce(Dir.direction * WorldScale.Force(Dist / WorldScale.Unit * DragFactor));
            }
            else
            {
                Owner.SetActive(false);
            }
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => Meet(collision.Collider, collision.Layer, collision.Rigidbody);

    /// <summary>What the blob does on touching <paramref name="other"/> (on <paramref name="layer"/>, with its body).</summary>
    public void Meet(Collider2D other, int layer, Rigidbody2D? body)
    {
        if (Col || count < DeafSteps || state == Crate) return;
        if (!IsTieLayer(layer))
        {
            if (other.Owner.Tag == UntaggedTag && layer == GroundLayer) return;
            state = Bar;
            Col = true;
            SoundManager.PlayOneShot(PowerAbilitySolid, 1f);
            MakeShape(crate: false);
            Hide();
            Owner.SetActive(false);
            return;
        }
        if (other.Owner.GetComponent<Encre>() != null) return;
        body ??= other.AttachedRigidbody;
        SoundManager.PlayOneShot(PowerAbilityLink, 1f);
        state = Tied;
        Hide();
        traitFin = other.Owner.Transform;
        float length = LineLength;
        var joint = Joint;
        if (joint != null && body != null)
        {
            joint.ConnectedBody = body;
            joint.Distance = length;
            joint.Enabled = true;
        }
        CorpsGrab = body;
        if (_life != null) _life.time -= (int)(2f * length / WorldScale.Unit);
        Dist = length;
        Col = true;
    }

    public static bool IsTieLayer(int layer)
    {
        for (int i = 0; i < TieLayers.Length; i++) if (TieLayers[i] == layer) return true;
        return false;
    }

    /// <summary>Length of the line from the brush tip to its end.</summary>
    public float LineLength => encreOrigin != null && traitFin != null ? Vector2.Distance(encreOrigin.Position2, traitFin.Position2) : 0f;

    private void Hide()
    {
        if (_collider != null) _collider.Enabled = false;
        if (_sprite != null) _sprite.Enabled = false;
    }

    /// <summary>The first free ink shape, laid along the line as a falling crate or a fixed steel bar.</summary>
    private void MakeShape(bool crate)
    {
        SceneObject? shape = null;
        for (int i = 0; i < Solid.Length; i++)
            if (Solid[i] != null && !Solid[i].ActiveSelf) { shape = Solid[i]; break; }
        if (shape == null || encreOrigin == null || traitFin == null) return;
        var from = encreOrigin.Position2;
        var to = traitFin.Position2;
        var d = to - from;
        float length = d.Length();
        shape.Transform.Position2 = (from + to) * 0.5f;
        shape.Transform.Rotation = MathHelper.ToDegrees(MathF.Atan2(d.Y, d.X)) - angleRot;
        shape.Transform.LocalScale = new Vector2(MathF.Max(length, 0.05f), 1f);
        var body = shape.GetComponent<Rigidbody2D>();
        if (body != null)
        {
            body.Constraints = crate ? RigidbodyConstraints2D.None : RigidbodyConstraints2D.FreezeAll;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }
        var solid = shape.GetComponent<solidEncre>();
        if (solid != null)
        {
            solid.Enabled = crate;
            solid.Become(crate);
            if (!crate && solid.barAcier != null) solid.barAcier.Color = Color.Black;
            if (crate && solid.Box != null) solid.Box.Color = Isblue ? WeaponColours.Cyan : WeaponColours.Yellow;
        }
        shape.Tag = crate ? GhostMode.WeaponTag : BounceTag;
        shape.SetActive(true);
        if (body != null) body.Position = shape.Transform.Position2;
        var life = shape.GetComponent<DestroyInTime>();
        if (life != null) life.time = crate ? -CrateExtraLife : -BarExtraLife;
    }
}
