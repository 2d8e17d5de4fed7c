using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Base of the layouts: arranges the active children's <see cref="UIRect"/>s inside this object's
/// rect. It lays out again only when something changed (its size, which children are active, their
/// sizes, a setting, or <see cref="SetDirty"/>), in the late frame so this frame's changes count.
/// Children are anchored to the top-left corner of the group and keep their own pivots.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UIRect> _children = new();
    private int _signature;
    private bool _dirty = true;
    private RectPadding _padding;
    private LayoutAlignment _alignment = LayoutAlignment.UpperLeft;

    public RectPadding Padding
    {
        get => _padding;
        set { _padding = value; _dirty = true; }
    }

    public LayoutAlignment ChildAlignment
    {
        get => _alignment;
        set { _alignment = value; _dirty = true; }
    }

    /// <summary>The size the children need, padding included.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Collect();
            return ComputePreferredSize(_children);
        }
    }

    public void SetDirty() => _dirty = true;

    /// <summary>Lays out right away (for code that reads the children's places before the next frame).</summary>
    public void LayoutNow()
    {
        var rect = Owner.GetComponent<UIRect>();
        if (rect == null) return;
        Collect();
        var fitter = Owner.GetComponent<ContentSizeFitter>();
        if (fitter != null && fitter.Enabled) fitter.Fit(rect, ComputePreferredSize(_children));
        Arrange(rect, _children);
        _signature = Signature(rect);
        _dirty = false;
    }

    protected internal override void OnEnable() => _dirty = true;

    protected internal override void LateUpdate()
    {
        var rect = Owner.GetComponent<UIRect>();
        if (rect == null) return;
        Collect();
        if (!_dirty && Signature(rect) == _signature) return;
        LayoutNow();
    }

    protected abstract Vector2 ComputePreferredSize(List<UIRect> children);

    protected abstract void Arrange(UIRect self, List<UIRect> children);

    /// <summary>Puts <paramref name="child"/> at an offset from the group's top-left corner (y grows downwards here).</summary>
    protected static void Place(UIRect child, float left, float top, float width, float height)
    {
        var pivot = child.Pivot;
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = new Vector2(width, height);
        child.AnchoredPosition = new Vector2(left + width * pivot.X, -(top + height * (1f - pivot.Y)));
    }

    protected static float AlignX(LayoutAlignment a) => (int)a % 3 * 0.5f;

    /// <summary>0 at the top, 1 at the bottom.</summary>
    protected static float AlignYFromTop(LayoutAlignment a) => (int)a / 3 * 0.5f;

    /// <summary>Changes the rect's size on one axis (0 = x, 1 = y) whatever its anchors.</summary>
    internal static void Resize(UIRect rect, int axis, float size)
    {
        var current = rect.Size;
        var d = rect.SizeDelta;
        if (axis == 0) d.X += size - current.X;
        else d.Y += size - current.Y;
        if (d != rect.SizeDelta) rect.SizeDelta = d;
    }

    private void Collect()
    {
        _children.Clear();
        var kids = Owner.ChildList;
        for (int i = 0; i < kids.Count; i++)
        {
            var k = kids[i];
            if (!k.ActiveSelf || k.IsDestroyed) continue;
            var r = k.GetComponent<UIRect>();
            if (r != null && r.Enabled) _children.Add(r);
        }
    }

    private int Signature(UIRect self)
    {
        var h = new HashCode();
        h.Add(self.Size);
        for (int i = 0; i < _children.Count; i++)
        {
            h.Add(RuntimeHelpers.GetHashCode(_children[i]));
            h.Add(_children[i].SizeDelta);
        }
        return h.ToHashCode();
    }
}
