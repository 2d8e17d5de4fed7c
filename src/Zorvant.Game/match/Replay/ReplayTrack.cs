using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// A ring of drawn frames: for every renderer of the match its world pose, whether it is shown, its
/// tint, its text, its line points and its living particles, plus the camera, one frame per fixed
/// step. Every array is made when the track is made (before the fight), so recording allocates
/// nothing. Showing a frame draws the recorded pose through each renderer's pose override and puts
/// the recorded tint, text, points and particles in place; <see cref="SaveLive"/> and
/// <see cref="RestoreLive"/> put back exactly what was on screen before.
/// </summary>
public sealed class ReplayTrack
{
    /// <summary>Line points kept per frame, over all lines; a line that does not fit is hidden in that frame.</summary>
    public const int LinePointBudget = 1024;

    /// <summary>Living particles kept per frame, over all particle systems; the rest are dropped from that frame.</summary>
    public const int ParticleBudget = 768;

    private const int PoseFloats = 6;

    private readonly Renderer[] _renderers;
    private readonly int[] _rendererObject;
    private readonly SceneObject[] _objects;
    private readonly int[] _parentIndex;
    private readonly SceneObject?[] _expectedParent;
    private readonly float[] _world;

    private readonly TextRenderer[] _texts;
    private readonly LineRenderer[] _lines;
    private readonly int[] _lineRenderer;
    private readonly ParticleSystem[] _systems;
    private readonly int[] _systemRenderer;
    private readonly Camera? _camera;

    // One row of each per frame.
    private readonly float[] _pose;
    private readonly bool[] _shown;
    private readonly Color[] _color;
    private readonly string?[] _text;
    private readonly int[] _lineStart;
    private readonly int[] _lineCount;
    private readonly Vector2[] _points;
    private readonly int[] _systemStart;
    private readonly int[] _systemCount;
    private readonly Particle[] _particles;
    private readonly Vector2[] _cameraPosition;
    private readonly float[] _cameraSize;
    private readonly long[] _step;

    // What was on screen when the playback began.
    private readonly Color[] _liveColor;
    private readonly string?[] _liveText;
    private readonly List<Vector2>[] _livePoints;
    private readonly Particle[][] _liveParticles;
    private Vector3 _liveCameraLocal;
    private float _liveCameraSize;
    private bool _liveSaved;

    private long _written;

    public ReplayTrack(IReadOnlyList<Renderer> renderers, Camera? camera, int capacity)
    {
        Capacity = Math.Max(2, capacity);
        _camera = camera;
        _renderers = new Renderer[renderers.Count];
        for (int i = 0; i < _renderers.Length; i++) _renderers[i] = renderers[i];

        // Every drawn object and all of its ancestors, parents before their children.
        var index = new Dictionary<SceneObject, int>();
        var objects = new List<SceneObject>();
        var parents = new List<int>();
        _rendererObject = new int[_renderers.Length];
        for (int i = 0; i < _renderers.Length; i++) _rendererObject[i] = AddObject(_renderers[i].Owner, index, objects, parents);
        _objects = objects.ToArray();
        _parentIndex = parents.ToArray();
        _expectedParent = new SceneObject?[_objects.Length];
        for (int i = 0; i < _objects.Length; i++) _expectedParent[i] = _objects[i].Parent;
        _world = new float[_objects.Length * PoseFloats];

        var texts = new List<TextRenderer>();
        var lines = new List<LineRenderer>();
        var lineOf = new List<int>();
        var systems = new List<ParticleSystem>();
        var systemOf = new List<int>();
        for (int i = 0; i < _renderers.Length; i++)
        {
            switch (_renderers[i])
            {
                case TextRenderer t: texts.Add(t); break;
                case LineRenderer l: lines.Add(l); lineOf.Add(i); break;
                case ParticleSystem p: systems.Add(p); systemOf.Add(i); break;
            }
        }
        _texts = texts.ToArray();
        _lines = lines.ToArray();
        _lineRenderer = lineOf.ToArray();
        _systems = systems.ToArray();
        _systemRenderer = systemOf.ToArray();

        int n = _renderers.Length;
        _pose = new float[Capacity * n * PoseFloats];
        _shown = new bool[Capacity * n];
        _color = new Color[Capacity * n];
        _text = new string?[Capacity * _texts.Length];
        _lineStart = new int[Capacity * _lines.Length];
        _lineCount = new int[Capacity * _lines.Length];
        _points = new Vector2[Capacity * LinePointBudget];
        _systemStart = new int[Capacity * _systems.Length];
        _systemCount = new int[Capacity * _systems.Length];
        _particles = new Particle[Capacity * ParticleBudget];
        _cameraPosition = new Vector2[Capacity];
        _cameraSize = new float[Capacity];
        _step = new long[Capacity];

        _liveColor = new Color[n];
        _liveText = new string?[_texts.Length];
        _livePoints = new List<Vector2>[_lines.Length];
        for (int i = 0; i < _lines.Length; i++) _livePoints[i] = new List<Vector2>(Math.Max(16, _lines[i].Points.Count * 2));
        _liveParticles = new Particle[_systems.Length][];
        for (int i = 0; i < _systems.Length; i++) _liveParticles[i] = new Particle[_systems[i].Capacity];
    }

    private static int AddObject(SceneObject obj, Dictionary<SceneObject, int> index, List<SceneObject> objects, List<int> parents)
    {
        if (index.TryGetValue(obj, out int known)) return known;
        int parent = obj.Parent != null ? AddObject(obj.Parent, index, objects, parents) : -1;
        int at = objects.Count;
        objects.Add(obj);
        parents.Add(parent);
        index[obj] = at;
        return at;
    }

    /// <summary>Frames the ring holds.</summary>
    public int Capacity { get; }

    public int RendererCount => _renderers.Length;

    public Renderer RendererAt(int index) => _renderers[index];

    /// <summary>Frames recorded since the track was made (frame numbers run from 0).</summary>
    public long Written => _written;

    /// <summary>Oldest frame still held.</summary>
    public long FirstFrame => Math.Max(0, _written - Capacity);

    /// <summary>Newest frame held, or -1 before the first.</summary>
    public long LastFrame => _written - 1;

    public int FramesHeld => (int)Math.Min(_written, Capacity);

    public bool Holds(long frame) => frame >= FirstFrame && frame <= LastFrame;

    /// <summary>The fixed step the frame was recorded at.</summary>
    public long StepOf(long frame) => _step[Slot(frame)];

    private int Slot(long frame) => (int)(frame % Capacity);

    /// <summary>Records what is drawn now as the next frame, overwriting the oldest once the ring is full.</summary>
    public void Record(long step)
    {
        int slot = Slot(_written);
        _step[slot] = step;
        ComputeWorld();

        int n = _renderers.Length;
        int row = slot * n;
        for (int i = 0; i < n; i++)
        {
            var r = _renderers[i];
            Array.Copy(_world, _rendererObject[i] * PoseFloats, _pose, (row + i) * PoseFloats, PoseFloats);
            _shown[row + i] = r.Visible && r.IsActiveAndEnabled;
            _color[row + i] = r.Color;
        }

        int textRow = slot * _texts.Length;
        for (int i = 0; i < _texts.Length; i++) _text[textRow + i] = _texts[i].Text;

        int lineRow = slot * _lines.Length;
        int used = 0;
        int pointBase = slot * LinePointBudget;
        for (int i = 0; i < _lines.Length; i++)
        {
            var points = CollectionsMarshal.AsSpan(_lines[i].Points);
            int count = _shown[row + _lineRenderer[i]] && used + points.Length <= LinePointBudget ? points.Length : 0;
            _lineStart[lineRow + i] = used;
            _lineCount[lineRow + i] = count;
            if (count > 0) points.CopyTo(_points.AsSpan(pointBase + used, count));
            used += count;
        }

        int systemRow = slot * _systems.Length;
        int particleBase = slot * ParticleBudget;
        used = 0;
        for (int i = 0; i < _systems.Length; i++)
        {
            var system = _systems[i];
            _systemStart[systemRow + i] = used;
            if (system.AliveCount > 0 && _shown[row + _systemRenderer[i]])
            {
                var pool = system.Particles;
                for (int p = 0; p < pool.Length && used < ParticleBudget; p++)
                    if (pool[p].Alive) _particles[particleBase + used++] = pool[p];
            }
            _systemCount[systemRow + i] = used - _systemStart[systemRow + i];
        }

        if (_camera != null)
        {
            _cameraPosition[slot] = _camera.Transform.Position2;
            _cameraSize[slot] = _camera.OrthographicSize;
        }
        _written++;
    }

    /// <summary>World poses of every object, each from its parent's pose found just before it.</summary>
    private void ComputeWorld()
    {
        var w = _world;
        for (int i = 0; i < _objects.Length; i++)
        {
            var obj = _objects[i];
            var t = obj.Transform;
            var lp = t.LocalPosition;
            var ls = t.LocalScale;
            var (sin, cos) = MathF.SinCos(MathHelper.ToRadians(t.LocalRotation));
            float a = ls.X * cos, b = ls.X * sin, c = -ls.Y * sin, d = ls.Y * cos, e = lp.X, f = lp.Y;
            int o = i * PoseFloats;
            var parent = obj.Parent;
            if (parent == null)
            {
                w[o] = a; w[o + 1] = b; w[o + 2] = c; w[o + 3] = d; w[o + 4] = e; w[o + 5] = f;
                continue;
            }
            float pa, pb, pc, pd, pe, pf;
            int p = _parentIndex[i];
            if (p >= 0 && parent == _expectedParent[i])
            {
                int q = p * PoseFloats;
                pa = w[q]; pb = w[q + 1]; pc = w[q + 2]; pd = w[q + 3]; pe = w[q + 4]; pf = w[q + 5];
            }
            else
            {
                // Moved to another parent during the fight: its parent's pose the long way.
                var m = parent.Transform.LocalToWorld;
                pa = m.M11; pb = m.M12; pc = m.M21; pd = m.M22; pe = m.M41; pf = m.M42;
            }
            w[o] = a * pa + b * pc;
            w[o + 1] = a * pb + b * pd;
            w[o + 2] = c * pa + d * pc;
            w[o + 3] = c * pb + d * pd;
            w[o + 4] = e * pa + f * pc + pe;
            w[o + 5] = e * pb + f * pd + pf;
        }
    }

    /// <summary>The recorded world matrix of a renderer at a frame (z left at 0).</summary>
    public Matrix PoseAt(int renderer, long frame)
    {
        int o = (Slot(frame) * _renderers.Length + renderer) * PoseFloats;
        return ToMatrix(_pose[o], _pose[o + 1], _pose[o + 2], _pose[o + 3], _pose[o + 4], _pose[o + 5]);
    }

    public bool ShownAt(int renderer, long frame) => _shown[Slot(frame) * _renderers.Length + renderer];

    public Vector2 CameraAt(long frame) => _cameraPosition[Slot(frame)];

    public float CameraSizeAt(long frame) => _cameraSize[Slot(frame)];

    private static Matrix ToMatrix(float a, float b, float c, float d, float e, float f) => new(
        a, b, 0f, 0f,
        c, d, 0f, 0f,
        0f, 0f, 1f, 0f,
        e, f, 0f, 1f);

    /// <summary>Remembers what is on screen now, to be put back by <see cref="RestoreLive"/>.</summary>
    public void SaveLive()
    {
        for (int i = 0; i < _renderers.Length; i++) _liveColor[i] = _renderers[i].Color;
        for (int i = 0; i < _texts.Length; i++) _liveText[i] = _texts[i].Text;
        for (int i = 0; i < _lines.Length; i++)
        {
            var live = _livePoints[i];
            live.Clear();
            var points = _lines[i].Points;
            for (int p = 0; p < points.Count; p++) live.Add(points[p]);
        }
        for (int i = 0; i < _systems.Length; i++) _systems[i].CopyParticlesTo(_liveParticles[i]);
        if (_camera != null)
        {
            _liveCameraLocal = _camera.Transform.LocalPosition;
            _liveCameraSize = _camera.OrthographicSize;
        }
        _liveSaved = true;
    }

    /// <summary>Shows frame <paramref name="position"/> (fractions blend the poses of the two frames around it).</summary>
    public void Show(double position, Vector2 cameraCentre, float cameraSize)
    {
        long a = Math.Clamp((long)Math.Floor(position), FirstFrame, LastFrame);
        long b = Math.Min(a + 1, LastFrame);
        float t = (float)Math.Clamp(position - a, 0.0, 1.0);
        long near = t < 0.5f ? a : b;
        int n = _renderers.Length;
        int rowA = Slot(a) * n, rowB = Slot(b) * n, rowN = Slot(near) * n;
        for (int i = 0; i < n; i++)
        {
            int oa = (rowA + i) * PoseFloats, ob = (rowB + i) * PoseFloats, on = (rowN + i) * PoseFloats;
            bool shown = _shown[rowN + i];
            var p = _pose;
            float detA = p[oa] * p[oa + 3] - p[oa + 1] * p[oa + 2];
            float detB = p[ob] * p[ob + 3] - p[ob + 1] * p[ob + 2];
            // Blended only between two shown frames of the same handedness: a turn is a cut, not a squash.
            bool blend = _shown[rowA + i] && _shown[rowB + i] && detA * detB > 0f;
            Matrix m = blend
                ? ToMatrix(Lerp(p[oa], p[ob], t), Lerp(p[oa + 1], p[ob + 1], t), Lerp(p[oa + 2], p[ob + 2], t),
                    Lerp(p[oa + 3], p[ob + 3], t), Lerp(p[oa + 4], p[ob + 4], t), Lerp(p[oa + 5], p[ob + 5], t))
                : ToMatrix(p[on], p[on + 1], p[on + 2], p[on + 3], p[on + 4], p[on + 5]);
            _renderers[i].OverridePose(m, shown);
            _renderers[i].Color = _color[rowN + i];
        }

        int slot = Slot(near);
        int textRow = slot * _texts.Length;
        for (int i = 0; i < _texts.Length; i++) _texts[i].Text = _text[textRow + i] ?? "";

        int lineRow = slot * _lines.Length;
        int pointBase = slot * LinePointBudget;
        for (int i = 0; i < _lines.Length; i++)
        {
            var points = _lines[i].Points;
            points.Clear();
            int start = pointBase + _lineStart[lineRow + i];
            int count = _lineCount[lineRow + i];
            for (int k = 0; k < count; k++) points.Add(_points[start + k]);
        }

        int systemRow = slot * _systems.Length;
        int particleBase = slot * ParticleBudget;
        for (int i = 0; i < _systems.Length; i++)
            _systems[i].LoadParticles(_particles.AsSpan(particleBase + _systemStart[systemRow + i], _systemCount[systemRow + i]));

        if (_camera != null)
        {
            var local = _camera.Transform.LocalPosition;
            _camera.Transform.Position = new Vector3(cameraCentre, local.Z);
            _camera.OrthographicSize = cameraSize;
        }
    }

    /// <summary>Puts back what was on screen at <see cref="SaveLive"/> and drops every pose override.</summary>
    public void RestoreLive()
    {
        for (int i = 0; i < _renderers.Length; i++) _renderers[i].ClearPoseOverride();
        if (!_liveSaved) return;
        for (int i = 0; i < _renderers.Length; i++) _renderers[i].Color = _liveColor[i];
        for (int i = 0; i < _texts.Length; i++) _texts[i].Text = _liveText[i] ?? "";
        for (int i = 0; i < _lines.Length; i++)
        {
            var points = _lines[i].Points;
            points.Clear();
            var live = _livePoints[i];
            for (int p = 0; p < live.Count; p++) points.Add(live[p]);
        }
        for (int i = 0; i < _systems.Length; i++) _systems[i].LoadParticles(_liveParticles[i]);
        if (_camera != null)
        {
            _camera.Transform.LocalPosition = _liveCameraLocal;
            _camera.OrthographicSize = _liveCameraSize;
        }
        _liveSaved = false;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
