
namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// Hides the grid cells whose centre lies outside the viewport, so a scrolled grid never spills past
/// its card even where the drawing is not clipped. Hidden cells stay reachable by the keyboard, which
/// scrolls them back into view.
/// </summary>
public sealed class ViewportCull : Component
{
    public UIRect? viewport;
    public UIRect? content;

    protected override void LateUpdate()
    {
        if (viewport == null || content == null) return;
        var view = viewport.Rect;
        var cells = content.Owner.Children;
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            var group = cell.GetComponent<CanvasGroup>();
            var rect = cell.GetComponent<UIRect>();
            if (group == null || rect == null) continue;
            var centre = rect.Rect.Center;
            group.Alpha = centre.Y >= view.Y && centre.Y <= view.Top ? 1f : 0f;
        }
    }
}
