
namespace Zorvant.Desktop.Gallery;

/// <summary>
/// Makes a gallery box a script target and reports what reaches it: the touches over it (what the
/// host injects) and, once the UI event system delivers them, the clicks themselves.
/// </summary>
internal sealed class GalleryButton : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e) => Log.Info("Gallery: " + Name + " clicked");

    protected override void Update()
    {
        var rect = GetComponent<UIRect>();
        if (rect == null) return;
        var touches = Runtime.Current.Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase is not (TouchPhase.Began or TouchPhase.Ended)) continue;
            if (rect.Contains(Canvas.ScreenToCanvas(t.Position)))
                Log.Info("Gallery: finger " + t.FingerId + " " + t.Phase + " over " + Name);
        }
    }
}
