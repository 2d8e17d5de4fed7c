
namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// A fire-breathing dragon head. After <see cref="DelayStartTime"/> steps it idles for
/// <see cref="CoolDown"/> steps, lights up and flickers for <see cref="DelayActiveTime"/> steps,
/// then breathes its fire once (the fire object puts itself out) and idles again: one breath
/// every 151 steps with the defaults, the first on step <see cref="DelayStartTime"/> + 149.
/// </summary>
public sealed class FireDragon : Component
{
    public const int Idle = int.MinValue;
    public const int FlickerEvery = 5;

    public int DelayStartTime;
    public int CoolDown = 100;
    public int DelayActiveTime = 50;
    public int FireTime = 100;

    public SpriteRenderer? dragonRender;
    public Sprite? activeSprite;
    public Sprite? normalSprite;

    /// <summary>Warm-up steps left; negative while idle.</summary>
    public int countTime;

    /// <summary>Steps since start.</summary>
    public int countDelay;

    public SceneObject? Fire;

    /// <summary>Idle steps counted.</summary>
    public int Tick;

    public bool pingpong;

    /// <summary>Breaths counted.</summary>
    public int _fireTime;

    protected override void Awake() => countTime = Idle;

    protected override void FixedUpdate()
    {
        countDelay++;
        if (countDelay < DelayStartTime) return;

        if (countTime < 0)
        {
            Tick++;
            if (Tick > 0 && CoolDown > 0 && Tick % CoolDown == 0)
            {
                Show(activeSprite);
                countTime = DelayActiveTime;
            }
            return;
        }

        countTime--;
        if (countTime % FlickerEvery == 0)
        {
            Show(pingpong ? normalSprite : activeSprite);
            pingpong = !pingpong;
        }
        if (countTime == 0)
        {
            Fire?.SetActive(true);
            Show(activeSprite);
            _fireTime++;
            if (_fireTime >= FireTime)
            {
                _fireTime = 0;
                countTime = Idle;
            }
        }
    }

    private void Show(Sprite? sprite)
    {
        if (dragonRender != null) dragonRender.Sprite = sprite;
    }
}
