using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// A UI rectangle: a sprite stretched over the rect (keeping its aspect when <see cref="PreserveAspect"/>),
/// or, without a sprite, an antialiased rounded box in <see cref="UIGraphic.Color"/>.
/// </summary>
public sealed class UIImage : UIGraphic
{
    public Sprite? Sprite { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius in canvas units (box only); half the shorter side makes a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    public Color OutlineColor { get; set; } = Color.Transparent;

    public float OutlineWidth { get; set; }

    /// <summary>Optional bottom colour: the box fades from <see cref="UIGraphic.Color"/> at the top to it.</summary>
    public Color? GradientBottom { get; set; }

    /// <summary>Soft drop shadow under the box, in canvas units (0 = none).</summary>
    public float ShadowSize { get; set; }

    public ImageFill Fill { get; set; } = ImageFill.None;

    /// <summary>Portion shown for a filled image, 0..1.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Draw as an ellipse inside the rect.</summary>
    public bool Ellipse { get; set; }
}
