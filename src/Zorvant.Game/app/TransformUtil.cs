
namespace Zorvant.Game.App;

public static class TransformUtil
{
    /// <summary>Activates the child at <paramref name="index"/> and deactivates all the others.</summary>
    public static void ActiveChild(SceneObject parent, int index)
    {
        if (index < 0 || index >= parent.ChildCount)
        {
            Log.Error("TRANSFORMUTIL setchild ERROR: out of range! Index = " + index);
            return;
        }
        // The others go off first, so the chosen child is switched on last.
        for (int i = 0; i < parent.ChildCount; i++)
            if (i != index) parent.GetChild(i).SetActive(false);
        parent.GetChild(index).SetActive(true);
    }
}
