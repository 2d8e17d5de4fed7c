namespace Zorvant.Engine.Scenes;

/// <summary>
/// Scenes addressed by build index, each made by a builder. Loading replaces the active scene:
/// every object of the old scene is destroyed except the long-lived ones.
/// </summary>
public sealed class SceneManager
{
    /// <summary>How many frames an asynchronous load takes to reach 0.9 (a real load has some latency too).</summary>
    public const int PrepareFrames = 3;

    private readonly Runtime _runtime;
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> _builders = new();
    private readonly List<SceneLoadOperation> _pending = new();
    private Scene? _building;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        Persistent = new Scene(-1, "DontDestroyOnLoad");
        ActiveScene = new Scene(-1, "Empty");
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>The scene that holds the objects kept alive across scene changes.</summary>
    public Scene Persistent { get; }

    /// <summary>Raised after a scene was built and made active.</summary>
    public event Action<Scene>? SceneLoaded;

    internal Scene SceneForNewObjects => _building ?? ActiveScene;

    public int SceneCount => _builders.Count;

    public void Register(int buildIndex, string name, Action<Scene> build) => _builders[buildIndex] = (name, build);

    public bool IsRegistered(int buildIndex) => _builders.ContainsKey(buildIndex);

    /// <summary>Replaces the active scene right now.</summary>
    public void LoadScene(int buildIndex)
    {
        if (!_builders.ContainsKey(buildIndex))
        {
            Log.Error("SCENE ERROR: no scene with index " + buildIndex);
            return;
        }
        Activate(buildIndex);
    }

    /// <summary>Starts loading a scene; frames advance it. Returns null for an unknown index.</summary>
    public SceneLoadOperation? LoadSceneAsync(int buildIndex, bool allowActivation = true)
    {
        if (!_builders.ContainsKey(buildIndex))
        {
            Log.Error("SCENE ERROR: no scene with index " + buildIndex);
            return null;
        }
        var op = new SceneLoadOperation(buildIndex, allowActivation);
        _pending.Add(op);
        return op;
    }

    /// <summary>Advances pending loads; called once per frame by the runtime.</summary>
    internal void ProcessLoads()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var op = _pending[i];
            if (op.Progress < 0.9f)
            {
                op.FramesPrepared++;
                op.Progress = Math.Min(0.9f, 0.9f * op.FramesPrepared / PrepareFrames);
                continue;
            }
            if (!op.AllowSceneActivation) continue;
            _pending.RemoveAt(i);
            i--;
            Activate(op.SceneIndex);
            op.Progress = 1f;
            op.IsDone = true;
            op.RaiseCompleted();
        }
    }

    private void Activate(int buildIndex)
    {
        var (name, build) = _builders[buildIndex];
        var old = ActiveScene;
        for (int i = old.RootObjects.Count - 1; i >= 0; i--)
            SceneObject.Destroy(old.RootObjects[i]);

        var scene = new Scene(buildIndex, name);
        ActiveScene = scene;
        _building = scene;
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, "building scene " + name);
        }
        finally
        {
            _building = null;
        }
        // The old scene and the building leave garbage behind: collect it now, behind the loading
        // screen, rather than in the middle of play.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        SceneLoaded?.Invoke(scene);
    }

    internal void MakePersistent(SceneObject root)
    {
        if (root.Scene == Persistent) return;
        root.Scene.RemoveRoot(root);
        Persistent.AddRoot(root);
        root.SetSceneRecursive(Persistent);
    }

    public SceneObject? FindObject(string name, bool includeInactive)
    {
        return Find(ActiveScene, name, includeInactive) ?? Find(Persistent, name, includeInactive);
    }

    private static SceneObject? Find(Scene scene, string name, bool includeInactive)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (!includeInactive && !r.ActiveInHierarchy) continue;
            if (r.Name == name) return r;
            var found = FindBelow(r, name, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    private static SceneObject? FindBelow(SceneObject obj, string name, bool includeInactive)
    {
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!includeInactive && !c.ActiveInHierarchy) continue;
            if (c.Name == name) return c;
            var found = FindBelow(c, name, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of type T in the loaded scenes.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in new[] { ActiveScene, Persistent })
            foreach (var root in scene.RootObjects)
                root.GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in new[] { ActiveScene, Persistent })
            foreach (var root in scene.RootObjects)
            {
                var c = root.GetComponentInChildren<T>(includeInactive);
                if (c != null) return c;
            }
        return null;
    }

    internal void Clear()
    {
        _pending.Clear();
        foreach (var scene in new[] { ActiveScene, Persistent })
            for (int i = scene.RootObjects.Count - 1; i >= 0; i--)
                SceneObject.Destroy(scene.RootObjects[i]);
    }
}
