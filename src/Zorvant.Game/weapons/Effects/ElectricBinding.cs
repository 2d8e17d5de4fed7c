using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// The look of an electric stun: jagged bright bolts tie the stunned fighter's head, hand and feet
/// to its torso, a crackling ring circles the torso and sparks fly off it. It follows the fighter
/// of its <see cref="stun"/> and puts itself away when the stun ends.
/// </summary>
public sealed class ElectricBinding : Component
{
    public disemblr? stun;

    /// <summary>World-space bolts: torso to head, to hand, to each foot, and the ring.</summary>
    public LineRenderer[] bolts = Array.Empty<LineRenderer>();
    public ParticleSystem? sparks;
    public float jitter = 0.09f;
    public int segments = 6;
    public float ringRadius = 0.45f;

    private readonly SceneObject?[] _ends = new SceneObject?[4];
    private SceneObject? _torso;
    private Vector2[] _points = Array.Empty<Vector2>();
    private Vector2[] _ring = new Vector2[13];
    private Jitter _random;
    private int _frame;

    protected override void Awake()
    {
        _random = new Jitter(GetHashCode());
        _points = new Vector2[Math.Max(2, segments + 1)];
    }

    protected override void OnEnable()
    {
        _torso = null;
        var fighter = stun?.ParentStick?.GetComponent<Character>();
        if (fighter != null)
        {
            _torso = fighter.Corps1;
            _ends[0] = fighter.Tete;
            _ends[1] = fighter.main2;
            _ends[2] = fighter.Pied1;
            _ends[3] = fighter.Pied2;
        }
        Redraw();
        sparks?.Emit(16);
    }

    protected override void Update()
    {
        if (stun == null || !stun.Electric)
        {
            Owner.SetActive(false);
            return;
        }
        if (++_frame < 2) return;
        _frame = 0;
        Redraw();
    }

    private void Redraw()
    {
        if (_torso == null) return;
        var centre = _torso.Transform.Position2;
        Transform.Position2 = centre;
        for (int i = 0; i < bolts.Length; i++)
        {
            var line = bolts[i];
            if (line == null) continue;
            if (i < _ends.Length)
            {
                var end = _ends[i];
                if (end == null) { line.Points.Clear(); continue; }
                Jagged(line, centre, end.Transform.Position2);
            }
            else
            {
                Ring(line, centre);
            }
        }
    }

    private void Jagged(LineRenderer line, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var normal = along == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new Vector2(-along.Y, along.X));
        int last = _points.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            float t = i / (float)last;
            float bend = i == 0 || i == last ? 0f : _random.Next() * jitter;
            _points[i] = a + along * t + normal * bend;
        }
        line.SetPositions(_points);
    }

    private void Ring(LineRenderer line, Vector2 centre)
    {
        int last = _ring.Length - 1;
        for (int i = 0; i < last; i++)
        {
            float angle = MathHelper.TwoPi * i / last;
            float r = ringRadius * (1f + 0.18f * _random.Next());
            _ring[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 1.3f) * r;
        }
        _ring[last] = _ring[0];
        line.SetPositions(_ring);
    }
}
