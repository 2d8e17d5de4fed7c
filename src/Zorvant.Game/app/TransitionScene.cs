using Microsoft.Xna.Framework;

namespace Zorvant.Game.App;

/// <summary>
/// A black sprite over the scene: on its first start it fades out from its initial alpha; every
/// later time it is enabled it fades back up to opaque and stays there.
/// </summary>
public sealed class TransitionScene : Component
{
    public float SpeedTrans = 0.05f;
    public float Transparent = 1f;
    public bool Transition;

    private SpriteRenderer? _sprite;
    private bool _startedOnce;

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        _startedOnce = true;
        Transition = false;
    }

    protected override void OnEnable()
    {
        if (_startedOnce) Transition = true;
    }

    protected override void FixedUpdate()
    {
        Transparent = Transition
            ? Math.Min(1f, Transparent + SpeedTrans)
            : Math.Max(0f, Transparent - SpeedTrans);
        if (_sprite != null) _sprite.Color = new Color(0f, 0f, 0f, Transparent);
    }
}
