using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>
/// An on-screen joystick: a background image (on this object) with the knob on its first child and
/// the coloured ring on its second. A finger on the background reads a vector of length at most
/// <see cref="MaxInput"/>; on the desktop keys and a gamepad feed the same reading while no finger
/// is down. It is the source of its player's <see cref="PlayerInput"/>; while that player steers
/// from another machine it takes no fingers, keys or pad and draws the remote reading instead.
/// </summary>
public abstract class JoystickBase : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IActionSource
{
    /// <summary>Longest reading a joystick gives.</summary>
    public const float MaxInput = 0.25f;

    public bool joystickStaysInFixedPosition;

    /// <summary>Knob travel divisor: the knob moves the reading times the background size over this.</summary>
    public int joystickHandleDistance = 4;

    public UIImage? bgImage;
    public UIImage? joystickKnobImage;

    /// <summary>Current reading (z always 0).</summary>
    public Vector3 inputVector;

    /// <summary>The reading before it was limited to <see cref="MaxInput"/>.</summary>
    public Vector3 unNormalizedInput;

    /// <summary>The background's corners in canvas units as the joystick started: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] fourCornersArray = new Vector3[4];

    /// <summary>The background's bottom-right corner as the joystick started.</summary>
    public Vector2 bgImageStartPosition;

    /// <summary>A finger is on the joystick, or one of its keys is held, or its stick is pushed.</summary>
    public bool IsTouching;

    /// <summary>Which keys steer it; null = the mode of the current game (<see cref="GameManager.OnePlayer"/>).</summary>
    public StickJoyMode? keyMode;

    private bool _ready;
    private int _fingerId = -1;
    private bool _adopted;
    private Vector2 _adoptedLast;
    private bool _keysSteering;
    private bool _shownByKeys;
    private UIImage? _ring;

    /// <summary>The half of the screen it lives in, for its anchors, clamps and keys.</summary>
    public abstract JoystickSide Side { get; }

    /// <summary>The finger holding it, or -1.</summary>
    public int FingerId => _fingerId;

    public Vector3 GetInputDirection() => new(inputVector.X, inputVector.Y, 0f);

    public bool Read(out Vector2 stick, out bool touching)
    {
        stick = new Vector2(inputVector.X, inputVector.Y);
        touching = IsTouching;
        return true;
    }

    /// <summary>A remote player's input this joystick draws (its knob follows it); null: it reads this machine's fingers, keys and pad.</summary>
    public PlayerInput? Mirrored { get; private set; }

    /// <summary>Draws <paramref name="remote"/>'s reading from now on (null: back to local steering).</summary>
    public void Mirror(PlayerInput? remote)
    {
        if (Mirrored == remote) return;
        Mirrored = remote;
        _fingerId = -1;
        _adopted = false;
        _keysSteering = false;
        Release();
    }

    /// <summary>Colours the ring (second child) with the big colour and the knob with the small one.</summary>
    public void SetSkin(JoystickSkin skin)
    {
        if (skin == null) { Log.Warning("JOYSTICK SetSkin: no skin given for " + Name); return; }
        var ring = RingImage;
        if (ring != null) ring.Color = skin.bigColor;
        else Log.Warning("JOYSTICK SetSkin: " + Name + " has no ring image on its second child");
        var knob = joystickKnobImage ?? KnobOf(Owner);
        if (knob != null) knob.Color = skin.smallColor;
    }

    private UIImage? RingImage => _ring ??= Owner.ChildCount > 1 ? Owner.GetChild(1).GetComponent<UIImage>() : null;

    internal static UIImage? KnobOf(SceneObject background) =>
        background.ChildCount > 0 ? background.GetChild(0).GetComponent<UIImage>() : null;

    protected override void Start()
    {
        var bg = GetComponent<UIImage>();
        var knob = KnobOf(Owner);
        if (bg == null) Log.Error("There is no joystick image attached to this script.");
        if (knob == null) Log.Error("There is no joystick handle image attached to this script.");
        if (bg == null || knob == null) return;

        bgImage = bg;
        joystickKnobImage = knob;
        var rect = bg.Rect;
        var r = rect.Rect;
        var toCanvas = rect.LayoutToCanvas;
        fourCornersArray[0] = Corner(r.X, r.Y, toCanvas);
        fourCornersArray[1] = Corner(r.X, r.Y + r.Height, toCanvas);
        fourCornersArray[2] = Corner(r.X + r.Width, r.Y + r.Height, toCanvas);
        fourCornersArray[3] = Corner(r.X + r.Width, r.Y, toCanvas);
        bgImageStartPosition = new Vector2(fourCornersArray[3].X, fourCornersArray[3].Y);

        rect.Pivot = new Vector2(1f, 0f);
        rect.Anchor = Side == JoystickSide.Left ? Vector2.Zero : new Vector2(1f, 0f);
        JoystickGeometry.SetPosition(rect, bgImageStartPosition);
        _ready = true;
    }

    private static Vector3 Corner(float x, float y, Matrix toCanvas)
    {
        var p = Vector2.Transform(new Vector2(x, y), toCanvas);
        return new Vector3(p.X, p.Y, 0f);
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (Mirrored != null) return;
        _fingerId = e.PointerId;
        _adopted = false;
        OnDrag(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (Mirrored == null) Drag(e.Position, e.Delta);
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (_adopted || Mirrored != null) return; // an adopted finger is released by its own touch, not by the event system
        _fingerId = -1;
        Release();
    }

    /// <summary>
    /// Takes a finger whose start the event system handed out before the background was moved under
    /// it (its start fell in a frame without a fixed step); its later moves are read from the touches.
    /// </summary>
    internal void Adopt(int fingerId, Vector2 positionPixels)
    {
        if (Mirrored != null) return;
        _fingerId = fingerId;
        _adopted = true;
        _adoptedLast = positionPixels;
        Drag(positionPixels, Vector2.Zero);
    }

    /// <summary>The reading for a pointer at <paramref name="positionPixels"/> that moved by <paramref name="deltaPixels"/>.</summary>
    internal void Drag(Vector2 positionPixels, Vector2 deltaPixels)
    {
        if (!_ready || bgImage == null || joystickKnobImage == null) return;
        IsTouching = true;
        var rect = bgImage.Rect;
        var r = rect.Rect;
        float w = r.Width, h = r.Height;
        if (w <= 0f || h <= 0f) return;
        var toCanvas = rect.LayoutToCanvas;
        if (MathF.Abs(toCanvas.Determinant()) < 1e-12f) return;
        var layout = Vector2.Transform(Canvas.ScreenToCanvas(positionPixels), Matrix.Invert(toCanvas));
        var local = layout - rect.PivotPosition;

        // The pivot is the bottom-right corner, so both run from -1 to 1 across the background.
        float x = 2f * local.X / w + 1f;
        float y = 2f * local.Y / h - 1f;
        unNormalizedInput = new Vector3(x, y, 0f);
        inputVector = unNormalizedInput;
        if (inputVector.Length() > MaxInput) inputVector = Vector3.Normalize(inputVector) * MaxInput;
        PlaceKnob(w, h);

        // Outside the allowed circle the background trails the finger, within its half.
        if (!joystickStaysInFixedPosition && unNormalizedInput.Length() > inputVector.Length())
        {
            var moved = JoystickGeometry.GetPosition(rect) + Canvas.ScreenToCanvas(deltaPixels);
            JoystickGeometry.SetPosition(rect, JoystickGeometry.ClampToHalf(moved, new Vector2(w, h), Side));
        }
    }

    private void PlaceKnob(float w, float h)
    {
        if (joystickKnobImage == null) return;
        float d = joystickHandleDistance == 0 ? 1f : joystickHandleDistance;
        joystickKnobImage.Rect.AnchoredPosition = new Vector2(inputVector.X * w / d, inputVector.Y * h / d);
    }

    internal void Release()
    {
        inputVector = Vector3.Zero;
        if (joystickKnobImage != null) joystickKnobImage.Rect.AnchoredPosition = Vector2.Zero;
        IsTouching = false;
    }

    protected override void FixedUpdate()
    {
        if (Mirrored != null) ShowMirrored(Mirrored);
        else ReadKeys();
    }

    private void ShowMirrored(PlayerInput remote)
    {
        if (!_ready) return;
        remote.Read(out var stick, out bool touching);
        inputVector = new Vector3(stick, 0f);
        unNormalizedInput = inputVector;
        IsTouching = touching;
        if (bgImage == null) return;
        bool drawn = bgImage.Enabled;
        if (touching && !drawn)
        {
            JoystickGeometry.SetDrawn(bgImage, joystickKnobImage, true);
            _shownByKeys = true;
        }
        else if (!touching && _shownByKeys)
        {
            JoystickGeometry.SetDrawn(bgImage, joystickKnobImage, false);
            _shownByKeys = false;
        }
        PlaceKnob(bgImage.Rect.Rect.Width, bgImage.Rect.Rect.Height);
    }

    protected override void Update() => FollowAdoptedFinger();

    // The ring is not the background's own image, so it is shown and hidden along with it here.
    protected override void LateUpdate()
    {
        var ring = RingImage;
        if (ring != null && bgImage != null && ring.Enabled != bgImage.Enabled) ring.Enabled = bgImage.Enabled;
    }

    protected override void OnDisable()
    {
        _fingerId = -1;
        _adopted = false;
        _keysSteering = false;
        if (_shownByKeys) JoystickGeometry.SetDrawn(bgImage, joystickKnobImage, false);
        _shownByKeys = false;
        Release();
    }

    private StickJoyMode CurrentKeyMode
    {
        get
        {
            if (keyMode.HasValue) return keyMode.Value;
            var gm = GameManager.Instance;
            return gm == null || gm.OnePlayer ? StickJoyMode.OnePlayer : StickJoyMode.TwoPlayer;
        }
    }

    private void ReadKeys()
    {
        if (!_ready || _fingerId >= 0) return; // a finger on the joystick wins over the keys
        bool held = JoystickKeys.Read(Runtime.Current.Input, Side, CurrentKeyMode, MaxInput, out var reading);
        if (held)
        {
            _keysSteering = true;
            IsTouching = true;
            inputVector = new Vector3(reading, 0f);
            unNormalizedInput = inputVector;
            // Keyboard players see the knob too, even on a joystick hidden without a finger.
            if (bgImage != null && !bgImage.Enabled)
            {
                JoystickGeometry.SetDrawn(bgImage, joystickKnobImage, true);
                _shownByKeys = true;
            }
            if (bgImage != null) PlaceKnob(bgImage.Rect.Rect.Width, bgImage.Rect.Rect.Height);
            return;
        }
        if (!_keysSteering) return;
        _keysSteering = false;
        Release();
        if (_shownByKeys) JoystickGeometry.SetDrawn(bgImage, joystickKnobImage, false);
        _shownByKeys = false;
    }

    private void FollowAdoptedFinger()
    {
        if (!_adopted) return;
        var touches = Runtime.Current.Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.FingerId != _fingerId) continue;
            if (t.Phase == TouchPhase.Ended || t.Phase == TouchPhase.Canceled) break;
            if (t.Position != _adoptedLast)
            {
                var delta = t.Position - _adoptedLast;
                _adoptedLast = t.Position;
                Drag(t.Position, delta);
            }
            return;
        }
        // Lifted, cancelled or gone.
        _adopted = false;
        _fingerId = -1;
        Release();
    }
}
