using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match;

/// <summary>
/// Slows the game while the player keeps off the joysticks and darkens the screen as it does;
/// touching again brings normal speed back. Nothing happens before the first touch of the match.
/// Once the match is decided the game eases back to normal speed and the tint clears, so the result,
/// its dialogs and its coins come at their own pace.
/// </summary>
public sealed class SlowmotionController : Component
{
    public SlowMotionSetting setting = new();
    public UIImage? hubImage;
    public float fadeOutVelocity;
    public float fadeInVelocity;
    public bool firstTouched;

    /// <summary>The joysticks to watch; the scene's controller when not set.</summary>
    public DualJoystickTouchController? touchController;

    protected override void Awake() => Time.TimeScale = 1f;

    protected override void FixedUpdate()
    {
        if (!setting.UsingSlowmotion) return;

        // A decided match plays on at full speed, as if the player were touching.
        bool touching = IsTouching() || GameBegin.STOP;
        if (!firstTouched)
        {
            if (!touching) return;
            firstTouched = true;
        }

        float scale = Time.TimeScale;
        if (touching && scale < 1f)
        {
            Time.TimeScale = CriticalDamping.Step(scale, 1f, ref fadeOutVelocity, setting.fadeOutTime, Time.FixedDeltaTime);
            Tint();
        }
        else if (!touching && scale > setting.slowMotionScale)
        {
            Time.TimeScale = CriticalDamping.Step(scale, setting.slowMotionScale, ref fadeInVelocity, setting.fadeInTime, Time.FixedDeltaTime);
            if (setting.UsingBlackScreen) Tint();
        }
    }

    private bool IsTouching()
    {
        var controller = touchController ?? DualJoystickTouchController.Instance;
        if (controller == null) return false;
        return (controller.leftJoystick?.IsTouching ?? false) || (controller.rightJoystick?.IsTouching ?? false);
    }

    private void Tint()
    {
        if (hubImage == null) return;
        float alpha = Math.Clamp(1f - Time.TimeScale, 0f, 1f);
        hubImage.Color = new Color(0, 0, 0, (int)MathF.Round(alpha * 255f));
    }
}
