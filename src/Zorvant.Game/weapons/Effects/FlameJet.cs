/*
 * Awake keeps each outline's starting points and gives the shape a working copy; Update rewrites
 * that copy from the starting points, so flicker does not accumulate. Showing the object replaces
 * old particles with a new burst, and the aim is repeated in Update to follow turning.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// The look of a jet of fire: its flames leave along the object's own +x however the object is
/// turned, and its tongue of fire flickers in length and width while it is out.
/// </summary>
public sealed class FlameJet : Component
{
    public ParticleSystem? flames;
    public ShapeRenderer? tongue;
    public ShapeRenderer? core;

    private Vector2[] _tongueShape = Array.Empty<Vector2>();
    private Vector2[] _coreShape = Array.Empty<Vector2>();
    private Vector2[] _tongueNow = Array.Empty<Vector2>();
    private Vector2[] _coreNow = Array.Empty<Vector2>();
    /// <summary>
    /// Must not be readonly: Next would then advance a temporary copy and keep returning the same
    /// value.
    /// </summary>
    private Jitter _jitter;

    protected override void Awake()
    {
        _jitter = new Jitter(GetHashCode());
        Take(tongue, ref _tongueShape, ref _tongueNow);
        Take(core, ref _coreShape, ref _coreNow);
    }

    protected override void OnEnable()
    {
        // Aimed first, so the burst is emitted with the current rotation.
        Aim();
        if (flames != null)
        {
            flames.Clear();
            flames.Emit(12);
        }
    }

    protected override void Update()
    {
        Aim();
        Flicker(tongue, _tongueShape, _tongueNow, 0.18f);
        Flicker(core, _coreShape, _coreNow, 0.25f);
    }

    private void Aim()
    {
        if (flames != null) flames.Direction = Transform.Rotation;
    }

    private static void Take(ShapeRenderer? shape, ref Vector2[] rest, ref Vector2[] now)
    {
        if (shape == null) return;
        rest = shape.Points;
        now = new Vector2[rest.Length];
        Array.Copy(rest, now, rest.Length);
        shape.Points = now;
    }

    private void Flicker(ShapeRenderer? shape, Vector2[] rest, Vector2[] now, float amount)
    {
        // Rest stays empty if the shape was missing in Awake; otherwise both arrays match in
        // length.
        if (shape == null || rest.Length == 0) return;
        // Shared by the whole outline: 0.18 gives about 0.82 to 1.18 times the length, while
        // points at x = 0 keep that x.
        float stretch = 1f + amount * _jitter.Next();
        float swell = 1f + amount * 0.6f * _jitter.Next();
        for (int i = 0; i < rest.Length; i++)
        {
            var p = rest[i];
            now[i] = new Vector2(p.X * stretch, p.Y * swell * (1f + 0.08f * _jitter.Next()));
        }
    }
}
