using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>
/// A full-screen ripple: a touch starts it at full strength (<see cref="MaxAmount"/>) and it dies away by
/// <see cref="Friction"/> every frame. It is drawn as translucent rings that grow from the touch point
/// and fade, one more every <see cref="RingInterval"/> while the finger stays down, each as strong as
/// the ripple was when it left. Put it on its own canvas object (see <see cref="Create"/>); it takes no clicks.
/// </summary>
public sealed class RippleEffectController : Component
{
    public const int RingCount = 6;

    public float MaxAmount = 50f;
    public float Friction = 0.9f;
    public float Amount;

    /// <summary>Seconds between rings while held (slow enough never to flash).</summary>
    public float RingInterval = 0.35f;

    public float RingSeconds = 0.7f;
    public float RingDiameter = 560f;

    private readonly UIImage[] _rings = new UIImage[RingCount];
    private readonly CanvasGroup[] _groups = new CanvasGroup[RingCount];
    private int _next;
    private float _sinceRing;
    private bool _wasDown;

    /// <summary>The effect on a canvas of its own under <paramref name="parent"/> (or at the scene root).</summary>
    public static RippleEffectController Create(SceneObject? parent = null, int sortOrder = 90)
    {
        var obj = new SceneObject("RippleEffect", parent);
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        obj.AddComponent<UIRect>().Stretch();
        return obj.AddComponent<RippleEffectController>();
    }

    protected override void Awake()
    {
        for (int i = 0; i < RingCount; i++)
        {
            var ring = new SceneObject("Ring" + i, Owner);
            MenuWidgets.Rect(ring, Vector2.Zero, Vector2.Zero, new Vector2(RingDiameter));
            var img = ring.AddComponent<UIImage>();
            img.Ellipse = true;
            img.Color = Color.Transparent;
            img.OutlineColor = Color.Transparent;
            img.RaycastTarget = false;
            _rings[i] = img;
            _groups[i] = ring.AddComponent<CanvasGroup>();
            _groups[i].Alpha = 0f;
        }
    }

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        bool down = PrimaryDown(input, out var screen);
        if (down)
        {
            if (!_wasDown) Log.Info("Ripple Mouse Clicked");
            Amount = MaxAmount;
            _sinceRing += Time.UnscaledDeltaTime;
            if (!_wasDown || _sinceRing >= RingInterval) Spawn(Canvas.ScreenToCanvas(screen));
        }
        _wasDown = down;
        Amount *= Friction;
    }

    private static bool PrimaryDown(InputState input, out Vector2 position)
    {
        var touches = input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.FingerId != 0 || t.Phase == TouchPhase.Ended || t.Phase == TouchPhase.Canceled) continue;
            position = t.Position;
            return true;
        }
        position = default;
        return false;
    }

    private void Spawn(Vector2 canvasPoint)
    {
        _sinceRing = 0f;
        var img = _rings[_next];
        var group = _groups[_next];
        _next = (_next + 1) % RingCount;
        var obj = img.Owner;
        Tween.Kill(obj);
        float strength = Math.Clamp(Amount / Math.Max(1f, MaxAmount), 0f, 1f);
        img.Rect.AnchoredPosition = canvasPoint;
        img.Color = Palette.Text * (0.10f * strength);
        img.OutlineColor = Palette.Text * (0.55f * strength);
        img.OutlineWidth = 6f;
        obj.Transform.LocalScale = new Vector2(0.05f);
        Tween.Scale(obj, 1f, RingSeconds).SetEase(Ease.OutCubic).SetUpdate(true);
        group.Alpha = 1f;
        Tween.Fade(group, 0f, RingSeconds).SetEase(Ease.InQuad).SetUpdate(true);
    }
}
