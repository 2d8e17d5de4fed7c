using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Replay;

/// <summary>
/// A ring of drawn frames: for every renderer of the match its world pose, whether it is shown, its
/// tint, a shape's size, its text, its line points and its living particles, plus the camera, one
/// frame per fixed step. Every array is made when the track is made (before the fight), so
/// recording allocates nothing. Showing a frame draws the recorded pose through each renderer's
/// pose override and puts the recorded tint, size, text, points and particles in place;
/// <see cref="SaveLive"/> and <see cref="RestoreLive"/> put back exactly what was on screen before.
/// </summary>
public sealed class ReplayTrack : IDisposable
{
    /// <summary>Line points kept per frame, over all lines; a line that does not fit is hidden in that frame.</summary>
    public const int LinePointBudget = 1024;

    /// <summary>Living particles kept per frame, over all particle systems; the rest are dropped from that frame.</summary>
    public const int ParticleBudget = 768;

    /// <summary>Renderers kept per frame; past it the rest of that frame's renderers are hidden.</summary>
    public const int ShownBudget = 1024;

    private readonly int _perFrame;

    private readonly Renderer[] _renderers;
    private readonly int[] _rendererObject;
    // What kind of drawn state each renderer has beyond its pose, and its index among that kind.
    private readonly RendererKind[] _kind;
    private readonly int[] _kindIndex;
    private readonly SceneObject[] _objects;
    private readonly Transform[] _transforms;
    private readonly int[] _parentIndex;
    private readonly SceneObject?[] _expectedParent;
    // Objects are in depth-first order: an object's subtree runs up to its end, so a hidden branch is skipped whole.
    private readonly int[] _subtreeEnd;
    private readonly int[] _firstRenderer;
    private readonly int[] _rendererCountOf;
    private readonly int[] _renderersByObject;
    private readonly ReplayPose[] _world;
    // Whether an object's world pose changed in the step being recorded, so its children's are
    // worked out again only when theirs or its own moved.
    private readonly bool[] _worldMoved;
    // The active objects found by the last full walk, in walk order, and the tree's version then
    // (until it changes no object is shown, hidden or given another parent).
    private readonly Visit[] _visited;
    private int _visitedCount;
    private long _visitedVersion = -1;
    // Each object's local pose as last seen and its matrix, so an unmoved object costs no sine.
    private readonly LocalSeen[] _localSeen;
    private readonly ReplayPose[] _local;

    private readonly TextRenderer[] _texts;
    private readonly int[] _textRenderer;
    private readonly LineRenderer[] _lines;
    private readonly int[] _lineRenderer;
    private readonly ParticleSystem[] _systems;
    private readonly ShapeRenderer[] _shapes;
    private readonly int[] _systemRenderer;
    private readonly Camera? _camera;

    // Per frame, only the renderers shown, packed one after the other: a step writes a short run of
    // memory instead of touching a row as long as every renderer of the match.
    private readonly int[] _entryCount;
    private readonly ReplayEntry[] _entries;
    // The texts, lines and particle systems shown in the step being recorded, by their kind's index.
    private readonly int[] _shownTexts;
    private readonly int[] _shownLines;
    private readonly int[] _shownSystems;
    private int _shownTextCount, _shownLineCount, _shownSystemCount;
    // Which entry of a frame holds each renderer (-1: not shown), built when a frame is shown.
    private readonly int[] _entryA;
    private readonly int[] _entryB;
    private long _mappedA = -1;
    private long _mappedB = -1;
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
    private readonly Vector2[] _liveSize;
    private readonly string?[] _liveText;
    private readonly List<Vector2>[] _livePoints;
    private readonly Particle[][] _liveParticles;
    private Vector3 _liveCameraLocal;
    private float _liveCameraSize;
    private bool _liveSaved;

    private long _written;

    // What changed since the last step, when the track follows changes: a step where nothing was
    // shown, hidden or re-parented then starts from the step before and works out again only the
    // objects that moved (with everything under them) and the tints that changed.
    private readonly ChangeWatch? _watch;
    // Each object's place in the walk (-1: not active), each visit's first entry and entry count,
    // and each renderer's entry (-1: not shown), as the last full step recorded them.
    private readonly int[] _visitOf;
    private readonly int[] _visitEntry;
    private readonly int[] _visitEntryCount;
    private readonly int[] _entryOf;
    private readonly int[] _reparented;
    private int _reparentedCount;
    private bool _rowCarries;

    /// <param name="followChanges">
    /// Work out only what changed since the step before (the game's way); false reads everything
    /// at every step, the plain way the quick one is checked against.
    /// </param>
    public ReplayTrack(IReadOnlyList<Renderer> renderers, Camera? camera, int capacity, bool followChanges = true)
    {
        Capacity = Math.Max(2, capacity);
        _camera = camera;
        _renderers = new Renderer[renderers.Count];
        for (int i = 0; i < _renderers.Length; i++) _renderers[i] = renderers[i];

        // Every drawn object and all of its ancestors, in depth-first order from their roots.
        var wanted = new HashSet<SceneObject>();
        var roots = new List<SceneObject>();
        for (int i = 0; i < _renderers.Length; i++)
        {
            for (var o = _renderers[i].Owner; o != null && wanted.Add(o); o = o.Parent)
                if (o.Parent == null) roots.Add(o);
        }
        var objects = new List<SceneObject>(wanted.Count);
        var parents = new List<int>(wanted.Count);
        var ends = new List<int>(wanted.Count);
        for (int i = 0; i < roots.Count; i++) AddTree(roots[i], -1, wanted, objects, parents, ends);
        _objects = objects.ToArray();
        _parentIndex = parents.ToArray();
        _subtreeEnd = ends.ToArray();
        var index = new Dictionary<SceneObject, int>(_objects.Length);
        for (int i = 0; i < _objects.Length; i++) index[_objects[i]] = i;
        _expectedParent = new SceneObject?[_objects.Length];
        for (int i = 0; i < _objects.Length; i++) _expectedParent[i] = _objects[i].Parent;
        _transforms = new Transform[_objects.Length];
        for (int i = 0; i < _objects.Length; i++) _transforms[i] = _objects[i].Transform;
        _world = new ReplayPose[_objects.Length];
        _worldMoved = new bool[_objects.Length];
        _visited = new Visit[_objects.Length];
        _local = new ReplayPose[_objects.Length];
        _localSeen = new LocalSeen[_objects.Length];
        for (int i = 0; i < _objects.Length; i++) _localSeen[i].X = float.NaN;

        _rendererObject = new int[_renderers.Length];
        _rendererCountOf = new int[_objects.Length];
        for (int i = 0; i < _renderers.Length; i++)
        {
            _rendererObject[i] = index[_renderers[i].Owner];
            _rendererCountOf[_rendererObject[i]]++;
        }
        _firstRenderer = new int[_objects.Length];
        for (int i = 1; i < _objects.Length; i++) _firstRenderer[i] = _firstRenderer[i - 1] + _rendererCountOf[i - 1];
        _renderersByObject = new int[_renderers.Length];
        var filled = new int[_objects.Length];
        for (int i = 0; i < _renderers.Length; i++)
        {
            int o = _rendererObject[i];
            _renderersByObject[_firstRenderer[o] + filled[o]++] = i;
        }

        var texts = new List<TextRenderer>();
        var textOf = new List<int>();
        var lines = new List<LineRenderer>();
        var lineOf = new List<int>();
        var systems = new List<ParticleSystem>();
        var shapes = new List<ShapeRenderer>();
        var systemOf = new List<int>();
        _kind = new RendererKind[_renderers.Length];
        _kindIndex = new int[_renderers.Length];
        for (int i = 0; i < _renderers.Length; i++)
        {
            switch (_renderers[i])
            {
                case TextRenderer t: _kind[i] = RendererKind.Text; _kindIndex[i] = texts.Count; texts.Add(t); textOf.Add(i); break;
                case LineRenderer l: _kind[i] = RendererKind.Line; _kindIndex[i] = lines.Count; lines.Add(l); lineOf.Add(i); break;
                case ParticleSystem p: _kind[i] = RendererKind.Particles; _kindIndex[i] = systems.Count; systems.Add(p); systemOf.Add(i); break;
                case ShapeRenderer s: _kind[i] = RendererKind.Shape; _kindIndex[i] = shapes.Count; shapes.Add(s); break;
            }
        }
        _texts = texts.ToArray();
        _textRenderer = textOf.ToArray();
        _lines = lines.ToArray();
        _lineRenderer = lineOf.ToArray();
        _systems = systems.ToArray();
        _shapes = shapes.ToArray();
        _systemRenderer = systemOf.ToArray();

        int n = _renderers.Length;
        _entryCount = new int[Capacity];
        _perFrame = Math.Min(n, ShownBudget);
        _entries = ReplayBuffers.Entries(Capacity * _perFrame);
        _shownTexts = new int[_texts.Length];
        _shownLines = new int[_lines.Length];
        _shownSystems = new int[_systems.Length];
        _entryA = new int[n];
        _entryB = new int[n];
        _text = new string?[Capacity * _texts.Length];
        _lineStart = new int[Capacity * _lines.Length];
        _lineCount = new int[Capacity * _lines.Length];
        _points = ReplayBuffers.Points(Capacity * LinePointBudget);
        _systemStart = new int[Capacity * _systems.Length];
        _systemCount = new int[Capacity * _systems.Length];
        _particles = ReplayBuffers.Particles(Capacity * ParticleBudget);
        _visitOf = new int[_objects.Length];
        Array.Fill(_visitOf, -1);
        _visitEntry = new int[_objects.Length];
        _visitEntryCount = new int[_objects.Length];
        _entryOf = new int[n];
        Array.Fill(_entryOf, -1);
        _reparented = new int[_objects.Length];
        if (followChanges)
        {
            _watch = new ChangeWatch(_objects.Length, n);
            for (int i = 0; i < _objects.Length; i++) _watch.Follow(_transforms[i], i);
            for (int i = 0; i < n; i++) _watch.Follow(_renderers[i], i);
        }
        _cameraPosition = new Vector2[Capacity];
        _cameraSize = new float[Capacity];
        _step = new long[Capacity];

        _liveColor = new Color[n];
        _liveSize = new Vector2[_shapes.Length];
        _liveText = new string?[_texts.Length];
        _livePoints = new List<Vector2>[_lines.Length];
        for (int i = 0; i < _lines.Length; i++) _livePoints[i] = new List<Vector2>(Math.Max(16, _lines[i].Points.Count * 2));
        _liveParticles = new Particle[_systems.Length][];
        for (int i = 0; i < _systems.Length; i++) _liveParticles[i] = new Particle[_systems[i].Capacity];
    }

    private static void AddTree(SceneObject obj, int parent, HashSet<SceneObject> wanted, List<SceneObject> objects, List<int> parents, List<int> ends)
    {
        int at = objects.Count;
        objects.Add(obj);
        parents.Add(parent);
        ends.Add(0);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            if (wanted.Contains(children[i])) AddTree(children[i], at, wanted, objects, parents, ends);
        ends[at] = objects.Count;
    }

    /// <summary>Frames the ring holds.</summary>
    public int Capacity { get; }

    public int RendererCount => _renderers.Length;

    /// <summary>Objects whose poses are followed: the drawn ones and their ancestors.</summary>
    public int ObjectCount => _objects.Length;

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
        if (_rowCarries && !_watch!.Lost && CarryOn(slot))
        {
            CarriedSteps++;
        }
        else
        {
            _shownTextCount = _shownLineCount = _shownSystemCount = 0;
            _entryCount[slot] = RecordPoses(slot * _perFrame);
            _rowCarries = _watch != null;
        }
        _watch?.Clear();
        if (slot == Slot(_mappedA)) _mappedA = -1;
        if (slot == Slot(_mappedB)) _mappedB = -1;

        // Only what was shown is read; everything else of the frame is cleared in one go.
        var text = _text.AsSpan(slot * _texts.Length, _texts.Length);
        text.Clear();
        for (int k = 0; k < _shownTextCount; k++)
        {
            int i = _shownTexts[k];
            text[i] = _texts[i].Text;
        }

        int lineRow = slot * _lines.Length;
        _lineCount.AsSpan(lineRow, _lines.Length).Clear();
        int used = 0;
        int pointBase = slot * LinePointBudget;
        for (int k = 0; k < _shownLineCount; k++)
        {
            int i = _shownLines[k];
            var points = CollectionsMarshal.AsSpan(_lines[i].Points);
            if (used + points.Length > LinePointBudget) continue;
            _lineStart[lineRow + i] = used;
            _lineCount[lineRow + i] = points.Length;
            points.CopyTo(_points.AsSpan(pointBase + used, points.Length));
            used += points.Length;
        }

        int systemRow = slot * _systems.Length;
        _systemCount.AsSpan(systemRow, _systems.Length).Clear();
        int particleBase = slot * ParticleBudget;
        used = 0;
        for (int k = 0; k < _shownSystemCount && used < ParticleBudget; k++)
        {
            int i = _shownSystems[k];
            var system = _systems[i];
            int left = system.AliveCount;
            if (left == 0) continue;
            _systemStart[systemRow + i] = used;
            var pool = system.Particles;
            for (int p = 0; p < pool.Length && left > 0 && used < ParticleBudget; p++)
            {
                if (!pool[p].Alive) continue;
                _particles[particleBase + used++] = pool[p];
                left--;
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

    /// <summary>
    /// World poses of every active object, each from its parent's pose found just before it, and
    /// the pose, tint and shown flag of every renderer on them; inactive branches are skipped whole.
    /// </summary>
    private int RecordPoses(int row)
    {
        long version = SceneObject.HierarchyVersion;
        int count = 0;
        if (TreeUnchanged())
        {
            // Nothing was shown, hidden or moved since the last walk: the same objects are active.
            var visited = _visited.AsSpan(0, _visitedCount);
            for (int v = 0; v < visited.Length; v++) count = RecordObject(in visited[v], row, count, false);
            return count;
        }
        FullWalks++;
        for (int v = 0; v < _visitedCount; v++) _visitOf[_visited[v].Object] = -1;
        Array.Fill(_entryOf, -1);
        _visitedCount = 0;
        _reparentedCount = 0;
        int i = 0;
        while (i < _objects.Length)
        {
            var obj = _objects[i];
            if (!obj.ActiveSelf)
            {
                i = _subtreeEnd[i];
                continue;
            }
            // An object given another parent during the fight: its parent is not the one walked before it.
            bool moved = obj.Parent != _expectedParent[i];
            if (moved) _reparented[_reparentedCount++] = _visitedCount;
            _visitOf[i] = _visitedCount;
            ref var visit = ref _visited[_visitedCount++];
            visit = new Visit(i, moved, !moved || obj.ActiveInHierarchy);
            // Objects shown again kept the poses of when they were last seen: all worked out afresh.
            count = RecordObject(in visit, row, count, true);
            i++;
        }
        _visitedVersion = version;
        return count;
    }

    /// <summary>
    /// Whether the same objects are active, under the same parents, as at the last walk: told by
    /// the watch when it follows them all, else by the engine's count of any change anywhere.
    /// </summary>
    private bool TreeUnchanged() => _watch != null && !_watch.Lost
        ? _visitedVersion >= 0 && !_watch.Reshaped
        : SceneObject.HierarchyVersion == _visitedVersion;

    /// <summary>Steps recorded from the step before, only what changed worked out again.</summary>
    public long CarriedSteps { get; private set; }

    /// <summary>Times the active objects had to be found again because the tree changed.</summary>
    public long FullWalks { get; private set; }

    /// <summary>Takes an object's local pose again; true when it moved since it was last taken.</summary>
    private bool TakeLocal(int i)
    {
        var t = _transforms[i];
        var lp = t.LocalPosition;
        var ls = t.LocalScale;
        float rot = t.LocalRotation;
        ref var seen = ref _localSeen[i];
        if (seen.X == lp.X && seen.Y == lp.Y && seen.Rotation == rot && seen.ScaleX == ls.X && seen.ScaleY == ls.Y) return false;
        seen = new LocalSeen(lp.X, lp.Y, rot, ls.X, ls.Y);
        _local[i] = ReplayPose.FromLocal(lp.X, lp.Y, rot, ls.X, ls.Y);
        return true;
    }

    /// <summary>An object's world pose from its local pose and its parent's.</summary>
    private void PlaceInWorld(in Visit visit)
    {
        int i = visit.Object;
        int parent = _parentIndex[i];
        if (visit.Moved)
        {
            // Moved to another parent during the fight: that parent's pose the long way.
            var owner = _transforms[i].Owner.Parent;
            _world[i] = owner == null ? _local[i] : _local[i].Then(ReplayPose.FromMatrix(owner.Transform.LocalToWorld));
        }
        else
        {
            _world[i] = parent < 0 ? _local[i] : _local[i].Then(in _world[parent]);
        }
    }

    private int RecordObject(in Visit visit, int row, int count, bool afresh)
    {
        int i = visit.Object;
        bool changed = TakeLocal(i) | afresh | visit.Moved;
        int parent = _parentIndex[i];
        if (changed || (parent >= 0 && _worldMoved[parent]))
        {
            PlaceInWorld(visit);
            changed = true;
        }
        ref var world = ref _world[i];
        _worldMoved[i] = changed;
        _visitEntry[i] = count;
        _visitEntryCount[i] = 0;
        int first = _firstRenderer[i];
        int end = first + _rendererCountOf[i];
        for (int k = first; k < end; k++)
        {
            int r = _renderersByObject[k];
            _entryOf[r] = -1;
            if (!visit.Active) continue;
            var renderer = _renderers[r];
            if (!renderer.Visible || !renderer.Enabled || renderer.IsDestroyed || count == _perFrame) continue;
            _entryOf[r] = count;
            _visitEntryCount[i]++;
            ref var entry = ref _entries[row + count++];
            entry.Pose = world;
            entry.Renderer = r;
            entry.Color = renderer.Color;
            entry.Size = default;
            switch (_kind[r])
            {
                case RendererKind.Text: _shownTexts[_shownTextCount++] = _kindIndex[r]; break;
                case RendererKind.Line: _shownLines[_shownLineCount++] = _kindIndex[r]; break;
                case RendererKind.Particles: _shownSystems[_shownSystemCount++] = _kindIndex[r]; break;
                case RendererKind.Shape: entry.Size = _shapes[_kindIndex[r]].Size; break;
            }
        }
        return count;
    }

    /// <summary>
    /// Records the step from the one before when nothing was shown or hidden since: false (and
    /// nothing written) when something was, and the whole step must be read.
    /// </summary>
    private bool CarryOn(int slot)
    {
        if (!TreeUnchanged()) return false;
        var changed = _watch!.Changed;
        for (int c = 0; c < changed.Length; c++)
        {
            int r = changed[c];
            var renderer = _renderers[r];
            int v = _visitOf[_rendererObject[r]];
            bool shown = v >= 0 && _visited[v].Active && renderer.Visible && renderer.Enabled && !renderer.IsDestroyed;
            if (shown != _entryOf[r] >= 0) return false;
        }

        int previous = Slot(_written - 1);
        int count = _entryCount[previous];
        int row = slot * _perFrame;
        _entries.AsSpan(previous * _perFrame, count).CopyTo(_entries.AsSpan(row, count));
        _entryCount[slot] = count;

        var moved = _watch.Moved;
        for (int m = 0; m < moved.Length; m++)
        {
            int v = _visitOf[moved[m]];
            if (v >= 0) RedoBranch(v, row);
        }
        for (int m = 0; m < _reparentedCount; m++) RedoBranch(_reparented[m], row);
        for (int c = 0; c < changed.Length; c++)
        {
            int r = changed[c];
            if (_entryOf[r] < 0) continue;
            ref var entry = ref _entries[row + _entryOf[r]];
            entry.Color = _renderers[r].Color;
            if (_kind[r] == RendererKind.Shape) entry.Size = _shapes[_kindIndex[r]].Size;
        }
        return true;
    }

    /// <summary>Works out again the pose of a visited object and of every visited object under it, and their entries.</summary>
    private void RedoBranch(int from, int row)
    {
        int end = _subtreeEnd[_visited[from].Object];
        for (int v = from; v < _visitedCount && _visited[v].Object < end; v++)
        {
            ref var visit = ref _visited[v];
            int i = visit.Object;
            TakeLocal(i);
            PlaceInWorld(visit);
            ref var world = ref _world[i];
            var entries = _entries.AsSpan(row + _visitEntry[i], _visitEntryCount[i]);
            for (int k = 0; k < entries.Length; k++) entries[k].Pose = world;
        }
    }

    /// <summary>Stops following the objects' changes and hands the ring's big arrays on to the next match's track.</summary>
    public void Dispose()
    {
        _watch?.Dispose();
        ReplayBuffers.Return(_entries, _points, _particles);
    }

    /// <summary>Renderers shown in a frame.</summary>
    public int ShownCount(long frame) => _entryCount[Slot(frame)];

    /// <summary>The <paramref name="k"/>-th renderer shown in a frame, as an index of <see cref="RendererAt"/>.</summary>
    public int ShownRenderer(long frame, int k) => _entries[Slot(frame) * _perFrame + k].Renderer;

    /// <summary>The recorded world matrix of the <paramref name="k"/>-th renderer shown in a frame (z left at 0).</summary>
    public Matrix ShownPose(long frame, int k) => EntryMatrix(Slot(frame) * _perFrame + k);

    /// <summary>The recorded tint of the <paramref name="k"/>-th renderer shown in a frame.</summary>
    public Color ShownColor(long frame, int k) => _entries[Slot(frame) * _perFrame + k].Color;

    /// <summary>The recorded size of the <paramref name="k"/>-th renderer shown in a frame (zero for all but shapes).</summary>
    public Vector2 ShownSize(long frame, int k) => _entries[Slot(frame) * _perFrame + k].Size;

    private int FindEntry(int renderer, long frame)
    {
        int slot = Slot(frame);
        int row = slot * _perFrame;
        for (int k = 0; k < _entryCount[slot]; k++) if (_entries[row + k].Renderer == renderer) return row + k;
        return -1;
    }

    public bool ShownAt(int renderer, long frame) => FindEntry(renderer, frame) >= 0;

    /// <summary>The recorded world matrix of a renderer at a frame; identity when it was not shown.</summary>
    public Matrix PoseAt(int renderer, long frame)
    {
        int e = FindEntry(renderer, frame);
        return e < 0 ? Matrix.Identity : EntryMatrix(e);
    }

    private Matrix EntryMatrix(int entry) => _entries[entry].Pose.ToMatrix();

    /// <summary>Fills <paramref name="map"/> with the entry of each renderer in a frame, -1 where it was not shown.</summary>
    private void MapFrame(long frame, int[] map)
    {
        Array.Fill(map, -1);
        int slot = Slot(frame);
        int row = slot * _perFrame;
        for (int k = 0; k < _entryCount[slot]; k++) map[_entries[row + k].Renderer] = row + k;
    }

    public Vector2 CameraAt(long frame) => _cameraPosition[Slot(frame)];

    public float CameraSizeAt(long frame) => _cameraSize[Slot(frame)];

    /// <summary>Remembers what is on screen now, to be put back by <see cref="RestoreLive"/>.</summary>
    public void SaveLive()
    {
        for (int i = 0; i < _renderers.Length; i++) _liveColor[i] = _renderers[i].Color;
        for (int i = 0; i < _shapes.Length; i++) _liveSize[i] = _shapes[i].Size;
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
        if (_mappedA != a) { MapFrame(a, _entryA); _mappedA = a; }
        if (_mappedB != b) { MapFrame(b, _entryB); _mappedB = b; }
        var nearMap = near == a ? _entryA : _entryB;
        var p = _entries;
        for (int i = 0; i < _renderers.Length; i++)
        {
            int en = nearMap[i];
            if (en < 0)
            {
                _renderers[i].OverridePose(Matrix.Identity, false);
                continue;
            }
            int ea = _entryA[i], eb = _entryB[i];
            Matrix m;
            if (ea >= 0 && eb >= 0)
            {
                ref var pa = ref p[ea].Pose;
                ref var pb = ref p[eb].Pose;
                // Blended only between two frames of the same handedness: a turn is a cut, not a squash.
                m = pa.Determinant * pb.Determinant > 0f ? ReplayPose.Lerp(pa, pb, t).ToMatrix() : EntryMatrix(en);
            }
            else
            {
                m = EntryMatrix(en);
            }
            _renderers[i].OverridePose(m, true);
            _renderers[i].Color = p[en].Color;
            if (_kind[i] == RendererKind.Shape)
                _shapes[_kindIndex[i]].Size = ea >= 0 && eb >= 0 ? Vector2.Lerp(p[ea].Size, p[eb].Size, t) : p[en].Size;
        }

        int slot = Slot(near);
        int textRow = slot * _texts.Length;
        for (int i = 0; i < _texts.Length; i++)
        {
            var recorded = _text[textRow + i];
            if (recorded != null) _texts[i].Text = recorded;
        }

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
        for (int i = 0; i < _shapes.Length; i++) _shapes[i].Size = _liveSize[i];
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

    private enum RendererKind : byte { Plain, Text, Line, Particles, Shape }

    /// <summary>An active object found by a walk, whether its parent is the one it had when the track was made, and whether it is shown.</summary>
    private readonly record struct Visit(int Object, bool Moved, bool Active);

    private record struct LocalSeen(float X, float Y, float Rotation, float ScaleX, float ScaleY);
}
