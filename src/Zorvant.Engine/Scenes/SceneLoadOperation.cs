namespace Zorvant.Engine.Scenes;

/// <summary>
/// A scene load in progress. Progress climbs to 0.9 while the scene is prepared; with
/// <see cref="AllowSceneActivation"/> false it waits there, otherwise the scene replaces the old one,
/// progress becomes 1 and <see cref="IsDone"/> true.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int sceneIndex, bool allowActivation)
    {
        SceneIndex = sceneIndex;
        AllowSceneActivation = allowActivation;
    }

    public int SceneIndex { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool AllowSceneActivation { get; set; }

    /// <summary>Raised once, when the new scene is active and built.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal int FramesPrepared;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
