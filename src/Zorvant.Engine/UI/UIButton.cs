using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// A clickable control. Tints its <see cref="TargetImage"/> for normal, highlighted (hover or focus),
/// pressed and disabled, shrinks to <see cref="PressScale"/> while held and springs back when let go.
/// Clicks come from the pointer (released over the button, not dragged) or from submitting the focus.
/// </summary>
public sealed class UIButton : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float PressInSeconds = 0.06f;

    private int _pointersDown;
    private bool _hovered;
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _tintT = 1f;
    private bool _tintApplied;
    private float _pressIn;
    private float _returnT = 1f;
    private float _returnFrom = 1f;
    private Vector2 _baseScale = Vector2.One;
    private bool _scaling;
    private Color? _baseColor;

    /// <summary>Raised on every click.</summary>
    public event Action? Clicked;

    public void AddListener(Action listener) => Clicked += listener;

    public void RemoveListener(Action listener) => Clicked -= listener;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>The image that is tinted; defaults to the button's own image.</summary>
    public UIImage? TargetImage { get; set; }

    /// <summary>The image's own colour; the state tint multiplies it (alpha is left to the image and fades).</summary>
    public Color BaseColor
    {
        get => _baseColor ?? TargetImage?.Color ?? Color.White;
        set { _baseColor = value; _tintApplied = false; }
    }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(235, 235, 235);
    public Color PressedColor { get; set; } = new(195, 195, 195);
    public Color DisabledColor { get; set; } = new(140, 140, 140);

    /// <summary>Seconds a tint change takes (real time, so paused menus still react).</summary>
    public float FadeDuration { get; set; } = 0.08f;

    /// <summary>Scale while held; 1 turns the effect off.</summary>
    public float PressScale { get; set; } = 0.94f;

    /// <summary>Seconds the springy return from <see cref="PressScale"/> takes.</summary>
    public float ReturnDuration { get; set; } = 0.2f;

    public bool IsPressed => _pointersDown > 0;

    public bool IsHovered => _hovered;

    /// <summary>Clicks the button from code, with the press animation, as if the player did.</summary>
    public void Click()
    {
        if (!IsInteractable) return;
        _pressIn = 1f;
        BeginReturn();
        try { Clicked?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "click of " + this); }
    }

    public override void Submit() => Click();

    public void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable) _pointersDown++;
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (_pointersDown == 0) return;
        _pointersDown--;
        if (_pointersDown == 0) BeginReturn();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        try { Clicked?.Invoke(); }
        catch (Exception ex) { Log.Exception(ex, "click of " + this); }
    }

    public void OnPointerEnter(PointerEventData e) => _hovered = true;

    public void OnPointerExit(PointerEventData e) => _hovered = false;

    protected internal override void Awake() => TargetImage ??= Owner.GetComponent<UIImage>();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _pointersDown = 0;
        _hovered = false;
        if (_scaling) Transform.LocalScale = _baseScale;
        _scaling = false;
        _pressIn = 0f;
        _returnT = 1f;
        _tintApplied = false;
    }

    protected internal override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        UpdateTint(dt);
        UpdateScale(dt);
    }

    private Color StateColor
    {
        get
        {
            if (!IsInteractable) return DisabledColor;
            if (IsPressed) return PressedColor;
            if (_hovered || Focused) return HighlightedColor;
            return NormalColor;
        }
    }

    private void UpdateTint(float dt)
    {
        var image = TargetImage;
        if (image == null || image.IsDestroyed) return;
        _baseColor ??= image.Color;
        var target = StateColor;
        if (!_tintApplied)
        {
            _tintFrom = _tintTo = target;
            _tintT = 1f;
            _tintApplied = true;
            ApplyTint(image, target);
            return;
        }
        if (target != _tintTo)
        {
            _tintFrom = Color.Lerp(_tintFrom, _tintTo, _tintT);
            _tintTo = target;
            _tintT = FadeDuration > 0f ? 0f : 1f;
        }
        if (_tintT >= 1f) return;
        _tintT = Math.Min(1f, _tintT + dt / FadeDuration);
        ApplyTint(image, Color.Lerp(_tintFrom, _tintTo, _tintT));
    }

    private void ApplyTint(UIImage image, Color tint)
    {
        var b = _baseColor ?? image.Color;
        image.Color = new Color(b.R * tint.R / 255, b.G * tint.G / 255, b.B * tint.B / 255, (int)image.Color.A);
    }

    private void BeginReturn()
    {
        if (!_scaling) { _baseScale = Transform.LocalScale; _scaling = true; }
        _returnFrom = MathHelper.Lerp(1f, PressScale, _pressIn);
        _returnT = 0f;
    }

    private void UpdateScale(float dt)
    {
        if (IsPressed && IsInteractable)
        {
            if (!_scaling) { _baseScale = Transform.LocalScale; _scaling = true; }
            _pressIn = Math.Min(1f, _pressIn + dt / PressInSeconds);
            Transform.LocalScale = _baseScale * MathHelper.Lerp(1f, PressScale, _pressIn);
            return;
        }
        if (!_scaling) return;
        _returnT = ReturnDuration > 0f ? Math.Min(1f, _returnT + dt / ReturnDuration) : 1f;
        float s = MathHelper.Lerp(_returnFrom, 1f, Easing.Evaluate(Ease.OutBack, _returnT));
        Transform.LocalScale = _baseScale * s;
        if (_returnT >= 1f)
        {
            _scaling = false;
            _pressIn = 0f;
        }
    }
}
