using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Sizes the object's rect to what the layout group on the same object needs, on the chosen axes.
/// The rect grows about its pivot: give a list a top pivot so it grows downwards.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; } = true;

    internal void Fit(UIRect rect, Vector2 preferred)
    {
        if (FitWidth) LayoutGroup.Resize(rect, 0, preferred.X);
        if (FitHeight) LayoutGroup.Resize(rect, 1, preferred.Y);
    }
}
