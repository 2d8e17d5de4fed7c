
namespace Zorvant.Game.UI.Dialogs;

/// <summary>One registered way of making a dialog type: builds it under the manager's parent unless it already exists.</summary>
internal sealed class DialogBuilderEntry
{
    public DialogBuilderEntry(Type type, Func<SceneObject, Dialog?> build, Func<bool> exists)
    {
        Type = type;
        Build = build;
        Exists = exists;
    }

    public Type Type { get; }

    public Func<SceneObject, Dialog?> Build { get; set; }

    public Func<bool> Exists { get; }
}
