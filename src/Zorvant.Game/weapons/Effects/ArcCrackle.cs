/*
 * Draws jagged bolts between two points and varies the alpha of an optional glow around them.
 * Awake prepares the shared point buffer, OnEnable draws at once so no stale shape shows, and
 * Update redraws at a frame interval. EffectKits.AddElectricArc fills in the public fields.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// A crackling electric arc between two points of its object: every few frames the jagged bolts
/// are drawn anew and the glow around them flickers.
/// </summary>
public sealed class ArcCrackle : Component
{
    public LineRenderer[] bolts = Array.Empty<LineRenderer>();
    public ShapeRenderer? glow;
    public Vector2 from;
    public Vector2 to;
    public float jitter = 0.08f;
    public int segments = 7;
    public int framesPerRedraw = 2;

    private Vector2[] _points = Array.Empty<Vector2>();
    private Jitter _random;
    private int _frame;
    private byte _glowAlpha;

    protected override void Awake()
    {
        _random = new Jitter(GetHashCode());
        // Sized only here, so set segments before Awake: 7 segments give 8 points. The minimum of
        // 2 keeps Redraw from dividing by zero.
        _points = new Vector2[Math.Max(2, segments + 1)];
        // Each flicker scales this starting alpha, so the changes do not compound.
        if (glow != null) _glowAlpha = glow.Color.A;
    }

    protected override void OnEnable() => Redraw();

    protected override void Update()
    {
        if (++_frame < framesPerRedraw) return;
        _frame = 0;
        Redraw();
    }

    private void Redraw()
    {
        var along = to - from;
        // Coinciding ends have no direction, and normalizing a zero vector would give NaN.
        var normal = along == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new Vector2(-along.Y, along.X));
        for (int b = 0; b < bolts.Length; b++)
        {
            var line = bolts[b];
            if (line == null) continue;
            int last = _points.Length - 1;
            for (int i = 0; i <= last; i++)
            {
                float t = i / (float)last;
                // Unbent end points keep the bolt attached to from and to.
                float bend = i == 0 || i == last ? 0f : _random.Next() * jitter;
                _points[i] = from + along * t + normal * bend;
            }
            line.SetPositions(_points);
        }
        if (glow != null)
        {
            var c = glow.Color;
            float a = _glowAlpha * (0.65f + 0.35f * _random.Next());
            glow.Color = new Color(c.R, c.G, c.B, (byte)Math.Clamp(a, 0f, 255f));
        }
    }
}
