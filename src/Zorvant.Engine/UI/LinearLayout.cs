/*
 * Stacks children along one axis chosen by IsVertical, so the same code serves both directions.
 * LayoutGroup passes the collected children to ComputePreferredSize to measure them and to Arrange
 * to place them, and Arrange measures them itself when FitToContent is on. Children keep their
 * size along the axis; only the cross size can be overridden.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Lays the active children out one after another, left to right (<see cref="HorizontalLayout"/>)
/// or top to bottom (<see cref="VerticalLayout"/>), each at its own size.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    private float _spacing;
    private bool _controlCrossSize;
    private bool _fitToContent;

    protected abstract bool IsVertical { get; }

    public float Spacing { get => _spacing; set { _spacing = value; SetDirty(); } }

    /// <summary>Stretches every child across the group (full width in a vertical list).</summary>
    public bool ControlChildCrossSize { get => _controlCrossSize; set { _controlCrossSize = value; SetDirty(); } }

    /// <summary>Grows or shrinks the group along its axis to hold its children (a scroll view's content list).</summary>
    public bool FitToContent { get => _fitToContent; set { _fitToContent = value; SetDirty(); } }

    protected override Vector2 ComputePreferredSize(List<UIRect> children)
    {
        float main = 0f, cross = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var s = children[i].Size;
            main += IsVertical ? s.Y : s.X;
            cross = MathF.Max(cross, IsVertical ? s.X : s.Y);
        }
        // Gaps lie only between children: three of height 40 with spacing 10 need 140. The guard
        // keeps an empty list from subtracting a gap.
        if (children.Count > 1) main += _spacing * (children.Count - 1);
        return IsVertical
            ? new Vector2(cross + Padding.Horizontal, main + Padding.Vertical)
            : new Vector2(main + Padding.Horizontal, cross + Padding.Vertical);
    }

    protected override void Arrange(UIRect self, List<UIRect> children)
    {
        if (_fitToContent)
        {
            var preferred = ComputePreferredSize(children);
            // Must come before self.Size is read, so that the cursor and the cross space below are
            // worked out from the new size.
            Resize(self, IsVertical ? 1 : 0, IsVertical ? preferred.Y : preferred.X);
        }
        var size = self.Size;
        float total = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var s = children[i].Size;
            total += IsVertical ? s.Y : s.X;
        }
        if (children.Count > 1) total += _spacing * (children.Count - 1);

        float alignX = AlignX(ChildAlignment);
        float alignY = AlignYFromTop(ChildAlignment);
        float availableX = size.X - Padding.Horizontal;
        float availableY = size.Y - Padding.Vertical;
        // Part of the free space goes before the first child: 200 available and 140 used, centred,
        // starts 30 past the padding. When the children overflow, a centred or end alignment
        // starts them before the padding edge.
        float cursor = IsVertical
            ? Padding.Top + (availableY - total) * alignY
            : Padding.Left + (availableX - total) * alignX;

        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var s = child.Size;
            if (IsVertical)
            {
                // A stretched child leaves no cross slack, so the alignment offset becomes zero.
                float w = _controlCrossSize ? availableX : s.X;
                Place(child, Padding.Left + (availableX - w) * alignX, cursor, w, s.Y);
                cursor += s.Y + _spacing;
            }
            else
            {
                float h = _controlCrossSize ? availableY : s.Y;
                Place(child, cursor, Padding.Top + (availableY - h) * alignY, s.X, h);
                cursor += s.X + _spacing;
            }
        }
    }
}
