/*
 * Keeps each node's parent link, its place in the parent's child list or the scene's root list,
 * and its scene in step with one another. Changes that alter whether a node is active in the tree
 * are handed to the current runtime, which runs the enable and disable callbacks down the branch.
 * Attached components are registered there too, so a runtime must exist before nodes are used.
 * Destruction also starts in the runtime, which calls back here to unlink each node and mark it
 * destroyed. Showing, hiding, reparenting and destroying raise a shared version number and notify
 * the transform's watch.
 */
namespace Zorvant.Engine.Core;

/// <summary>
/// A node of a scene: name, tag, physics layer, active flag, parent and ordered children, transform and components.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private int _layer;

    /// <summary>Creates an object at the root of the active scene, or under <paramref name="parent"/>.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            Parent = parent;
            Scene = parent.Scene;
            parent._children.Add(this);
        }
        else
        {
            Scene = Runtime.Current.Scenes.SceneForNewObjects;
            Scene.AddRoot(this);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Physics layer, 0..31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            // Out-of-range values are pulled in rather than refused: 40 becomes 31 and -1 becomes
            // 0. The callback runs only when the clamped value differs from the stored one.
            int clamped = Math.Clamp(value, 0, 31);
            if (clamped == _layer) return;
            _layer = clamped;
            LayerChanged?.Invoke();
        }
    }

    internal Action? LayerChanged;

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public Scene Scene { get; internal set; }

    public IReadOnlyList<SceneObject> Children => _children;

    internal List<SceneObject> ChildList => _children;

    public int ChildCount => _children.Count;

    public SceneObject GetChild(int index) => _children[index];

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Worked out on every read by walking up the parents, so nothing cached can go stale, but the
    /// cost grows with depth.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Parent == null || Parent.ActiveInHierarchy);

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>
    /// Gives -1 for a destroyed child, which has left the list but still holds its Parent.
    /// </summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? Scene.IndexOfRoot(this);

    /// <summary>
    /// Goes up whenever any object anywhere is shown, hidden, moved to another parent or destroyed,
    /// so code that follows a tree can tell cheaply that nothing of its shape changed.
    /// </summary>
    public static long HierarchyVersion { get; private set; }

    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        HierarchyVersion++;
        Transform.Watch?.NoteReshaped();
        // Taken before the flag is written, to compare with the state after. Under an inactive
        // parent both are false, so the flag changes but no callbacks run.
        bool wasActive = ActiveInHierarchy;
        _activeSelf = value;
        bool isActive = ActiveInHierarchy;
        if (wasActive == isActive) return;
        if (isActive) Runtime.Current.Activate(this);
        else Runtime.Current.Deactivate(this);
    }

    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        if (newParent == Parent || IsDestroyed) return;
        HierarchyVersion++;
        Transform.Watch?.NoteReshaped();
        // Walks up from the new parent before any list is touched, so a refused move leaves the
        // tree as it was.
        for (var p = newParent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("An object cannot become a child of itself.");

        // Pose and active state must be read under the old parent; once Parent changes they would
        // describe the new place.
        var worldPos = Transform.Position;
        float worldRot = Transform.Rotation;
        bool wasActive = ActiveInHierarchy;

        if (Parent != null) Parent._children.Remove(this);
        else Scene.RemoveRoot(this);

        Parent = newParent;
        if (newParent != null)
        {
            newParent._children.Add(this);
            // The whole branch takes the new parent's scene, since each node stores its own Scene.
            SetSceneRecursive(newParent.Scene);
        }
        else
        {
            // An object without a parent becomes a root of the scene it was already in.
            Scene.AddRoot(this);
        }

        if (keepWorldPose)
        {
            Transform.Position = worldPos;
            Transform.Rotation = worldRot;
        }

        // Callbacks run last, when links, scene and pose are settled, and only if the move changed
        // the active state, such as from an active parent to an inactive one.
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            if (isActive) Runtime.Current.Activate(this);
            else Runtime.Current.Deactivate(this);
        }
    }

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        for (int i = 0; i < _children.Count; i++) _children[i].SetSceneRecursive(scene);
    }

    public void SetSiblingIndex(int index)
    {
        // Only children can be reordered; for a root this does nothing.
        var list = Parent?._children;
        if (list == null) return;
        list.Remove(this);
        // Clamped against the list without this object: among three children, index 9 becomes 2,
        // the last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>
    /// Takes a ready-made instance, so its fields can be set before Awake runs.
    /// </summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException("Cannot add a component to a destroyed object: " + Name);
        // Owner and the list entry must be in place before Register, which reads the owner's
        // active state and may run Awake and OnEnable at once. Those callbacks can then already
        // find the component. Start waits for the runtime's next round of starts.
        component.Owner = this;
        _components.Add(component);
        Runtime.Current.Register(component);
    }

    internal void RemoveComponentEntry(Component component) => _components.RemoveFromEnd(component);

    public T? GetComponent<T>() where T : class
    {
        // The earliest added match wins, and T may be an interface. Destroyed entries are skipped
        // because they can still be in the list while a teardown is running.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends without clearing, which lets the recursive search below gather a whole branch
        // into one list.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) results.Add(t);
    }

    /// <summary>First component of type T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, as nothing below it can be
        // active.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < _children.Count; i++)
        {
            var found = _children[i].GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        for (int i = 0; i < _children.Count; i++) _children[i].GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>First component of type T on this object or above it.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            // Goes on upwards instead of stopping, because an inactive object can still have an
            // active parent.
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Direct child by name, or a path "a/b/c" of child names. Inactive children are found too.</summary>
    public SceneObject? FindChild(string pathOrName)
    {
        SceneObject current = this;
        foreach (var part in pathOrName.Split('/'))
        {
            // Each path part is matched against direct children only, and the first of several
            // equal names is taken without trying the others if the rest of the path fails.
            SceneObject? next = null;
            for (int i = 0; i < current._children.Count; i++)
                if (current._children[i].Name == part) { next = current._children[i]; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>First descendant with this name, depth first, inactive ones included.</summary>
    public SceneObject? FindDescendant(string name)
    {
        for (int i = 0; i < _children.Count; i++)
        {
            var c = _children[i];
            if (c.Name == name) return c;
            // A child's whole branch is searched before its next sibling, so a deep match under
            // the first child beats the second child itself.
            var deeper = c.FindDescendant(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    public bool IsDescendantOf(SceneObject other)
    {
        // Starts at the parent, so an object is not its own descendant.
        for (var p = Parent; p != null; p = p.Parent) if (p == other) return true;
        return false;
    }

    public SceneObject Root
    {
        get { var o = this; while (o.Parent != null) o = o.Parent; return o; }
    }

    /// <summary>Destroys the object, its children and their components.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        // Takes effect before this call returns: disable callbacks run for the branch first, then
        // children are destroyed before their parents.
        Runtime.Current.DestroyObject(obj);
    }

    /// <summary>Destroys one component.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        Runtime.Current.DestroyComponent(component);
    }

    /// <summary>Keeps a root object (and its children) alive across scene changes.</summary>
    public static void DontDestroyOnLoad(SceneObject obj) => Runtime.Current.Scenes.MakePersistent(obj.Root);

    /// <summary>First active object with this name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => Runtime.Current.Scenes.FindObject(name, includeInactive: false);

    /// <summary>
    /// Last step of the runtime's teardown of a node, after its components' OnDestroy, so those
    /// callbacks still see IsDestroyed as false on their object.
    /// </summary>
    internal void MarkDestroyed()
    {
        HierarchyVersion++;
        Transform.Watch?.NoteReshaped();
        IsDestroyed = true;
    }

    internal void DetachFromParentOrScene()
    {
        // The runtime destroys children from last to first, so the entry is normally found at the
        // end on the first try. Parent itself is left set.
        if (Parent != null) Parent._children.RemoveFromEnd(this);
        else Scene.RemoveRoot(this);
    }

    public override string ToString() => Name;
}
