/*
 * Pairs one pointer's press and drag state with the PointerEventData that handlers receive.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>What the event system remembers about one finger (or the mouse) between frames.</summary>
internal sealed class PointerRecord
{
    public readonly PointerEventData Data = new();
    public int Id;
    public bool Down;
    public bool Seen;
    public bool PastThreshold;
    public bool Dragging;
    public Vector2 Last;
    public SceneObject? Hit;
    public SceneObject? UpTarget;
    public SceneObject? ClickTarget;
    public SceneObject? DragTarget;

    /// <summary>
    /// Resets the record and its Data together, so handlers do not see a stale press or drag. Id,
    /// Seen, Last and the positions in Data are kept.
    /// </summary>
    public void Clear()
    {
        Down = false;
        PastThreshold = false;
        Dragging = false;
        Hit = UpTarget = ClickTarget = DragTarget = null;
        Data.PointerPress = null;
        Data.PointerDrag = null;
        Data.Dragging = false;
    }
}
