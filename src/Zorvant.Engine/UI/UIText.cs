using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>Text laid out in its rect. Font size is the line height in canvas units.</summary>
public sealed class UIText : UIGraphic
{
    public UIText() => RaycastTarget = false;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 40f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool Bold { get; set; }

    public bool WordWrap { get; set; }

    /// <summary>Shrinks the font so the text fits its rect (never grows it).</summary>
    public bool ShrinkToFit { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Transparent;

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; }

    public Color? ShadowColor { get; set; }
}
