namespace Zorvant.Engine.Scenes;

/// <summary>A loaded scene: its build index, name and root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();
    private readonly Dictionary<Type, object> _shared = new();

    internal Scene(int buildIndex, string name)
    {
        BuildIndex = buildIndex;
        Name = name;
    }

    /// <summary>Index of the scene in the build; -1 for the scene of long-lived objects.</summary>
    public int BuildIndex { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> RootObjects => _roots;

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => _roots.RemoveFromEnd(obj);

    internal int IndexOfRoot(SceneObject obj) => _roots.IndexOf(obj);

    /// <summary>
    /// The one <typeparamref name="T"/> this scene holds for everything in it (a match's state, say):
    /// made on the first ask, gone with the scene.
    /// </summary>
    public T Shared<T>() where T : class, new()
    {
        if (_shared.TryGetValue(typeof(T), out var held)) return (T)held;
        var made = new T();
        _shared[typeof(T)] = made;
        return made;
    }

    public override string ToString() => Name + " (" + BuildIndex + ")";
}
