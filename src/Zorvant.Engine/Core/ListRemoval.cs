namespace Zorvant.Engine.Core;

/// <summary>
/// Removal from the engine's registries (renderers, bodies, colliders, children, roots). A scene is
/// torn down from its newest objects to its oldest, so the item sought is almost always near the
/// end: searching from there keeps a teardown linear where <see cref="List{T}.Remove"/> made it
/// quadratic. The order of what stays is kept.
/// </summary>
internal static class ListRemoval
{
    public static bool RemoveFromEnd<T>(this List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }
}
