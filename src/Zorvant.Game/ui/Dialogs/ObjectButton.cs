
namespace Zorvant.Game.UI.Dialogs;

/// <summary>Makes a scene sprite with a collider clickable: a finger going down on the collider raises <see cref="onClick"/>.</summary>
public sealed class ObjectButton : Component
{
    public event Action? onClick;

    private Collider2D? _collider;

    protected override void Awake() => _collider = GetComponent<Collider2D>();

    protected override void Update()
    {
        var camera = Camera.Main;
        if (camera == null || onClick == null) return;
        _collider ??= GetComponent<Collider2D>();
        if (_collider == null || _collider.IsDestroyed) return;
        var touches = Runtime.Current.Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase != TouchPhase.Began || UIEventSystem.IsPointerCapturedByUI(t.FingerId)) continue;
            if (!_collider.OverlapPoint(camera.ScreenToWorld(t.Position))) continue;
            try { onClick?.Invoke(); }
            catch (Exception e) { Log.Exception(e, "click of " + Owner.Name); }
            return;
        }
    }

    /// <summary>Clicks from code, as a finger on the collider would.</summary>
    public void Click() => onClick?.Invoke();
}
