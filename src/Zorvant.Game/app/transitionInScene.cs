using Microsoft.Xna.Framework;

namespace Zorvant.Game.App;

/// <summary>
/// A coloured sprite that fades in. With <see cref="OneTime"/> it fades up to opaque and stays;
/// without it every fade up turns into a fade down just before opaque, a flash.
/// </summary>
public sealed class transitionInScene : Component
{
    public float SpeedTrans = 0.05f;
    public float Transparent;
    public bool Transition;
    public bool OneTime;

    private SpriteRenderer? _sprite;
    private bool _startedOnce;

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        _startedOnce = true;
        Transition = OneTime;
    }

    protected override void OnEnable()
    {
        if (_startedOnce) Transition = true;
    }

    protected override void FixedUpdate()
    {
        if (Transition)
        {
            Transparent = Math.Min(1f, Transparent + SpeedTrans);
            if (!OneTime && Transparent + SpeedTrans > 0.9f) Transition = false;
        }
        else
        {
            Transparent = Math.Max(0f, Transparent - SpeedTrans);
        }
        if (_sprite != null)
        {
            var c = _sprite.Color;
            _sprite.Color = new Color(c.R, c.G, c.B, (byte)MathF.Round(Transparent * 255f));
        }
    }
}
