using System.Globalization;

namespace Zorvant.Game.UI.Video;

/// <summary>
/// The desktop's rewarded video: a short full-screen break of the game's own, a countdown over a tip.
/// Watching it to the end earns the reward; closing it earlier earns nothing. It serves no
/// advertisement, so it never reports an impression or revenue. With <see cref="NoVideo"/> no
/// break is ever ready, with <see cref="Offline"/> the service counts as unreachable.
/// </summary>
public sealed class VideoBreak : Component, IRewardedVideoService
{
    /// <summary>Seconds the break lasts before the reward is earned.</summary>
    public const float BreakSeconds = 5f;

    /// <summary>Seconds the "reward earned" beat shows before the break closes by itself.</summary>
    public const float EarnedSeconds = 1.2f;

#pragma warning disable CA2211 // set once from the command line before the break is built
    public static bool NoVideo;
    public static bool Offline;
#pragma warning restore CA2211

    public SceneObject? screen;
    public UIText? tipText;
    public UIText? countdownText;
    public UIImage? progressFill;
    public UIText? closeLabel;

    private float _left;
    private float _earnedLeft;
    private bool _showing;
    private bool _earned;
    private float _fillWidth;
    private int _shownSecond = -1;

    public bool IsReachable => !Offline;

    public bool IsAvailable => !NoVideo && !_showing;

    public bool IsShowing => _showing;

    public event Action? Opened;
    public event Action? Closed;
    public event Action? Rewarded;
    public event Action? Clicked;
    public event Action? Available;
    public event Action? Unavailable;
    public event Action<string>? ShowFailed;
#pragma warning disable CS0067 // the break is not an advertisement: it never earns revenue
    public event Action<AdImpression>? Impression;
#pragma warning restore CS0067

    protected override void Start()
    {
        if (progressFill != null) _fillWidth = progressFill.Owner.GetComponent<UIRect>()?.SizeDelta.X ?? 0f;
        screen?.SetActive(false);
        if (NoVideo) Unavailable?.Invoke();
        else Available?.Invoke();
    }

    public void Show()
    {
        if (!IsAvailable || screen == null)
        {
            ShowFailed?.Invoke(NoVideo ? "no video on this run" : "a break is already showing");
            return;
        }
        _showing = true;
        _earned = false;
        _left = BreakSeconds;
        _shownSecond = -1;
        if (progressFill != null) _fillWidth = Math.Max(_fillWidth, progressFill.Owner.GetComponent<UIRect>()?.SizeDelta.X ?? 0f);
        if (tipText != null) tipText.Text = VideoTips.Next();
        if (closeLabel != null) closeLabel.Text = "Close";
        screen.SetActive(true);
        ShowCountdown();
        Log.Info("VIDEO: reward break started");
        Opened?.Invoke();
    }

    protected override void Update()
    {
        if (!_showing) return;
        float dt = Time.UnscaledDeltaTime;
        if (!_earned)
        {
            _left -= dt;
            ShowCountdown();
            if (_left > 0f) return;
            _earned = true;
            _earnedLeft = EarnedSeconds;
            if (countdownText != null) countdownText.Text = "Reward earned!";
            if (closeLabel != null) closeLabel.Text = "Collect";
            Log.Info("VIDEO: reward break watched to the end");
            Rewarded?.Invoke();
            return;
        }
        _earnedLeft -= dt;
        if (_earnedLeft <= 0f) Finish();
    }

    /// <summary>The close button, or the back key: before the end the break gives nothing.</summary>
    public void CloseBreak()
    {
        if (!_showing) return;
        if (!_earned) Log.Info("VIDEO: reward break closed early, no reward");
        Finish();
    }

    /// <summary>A click on the break's tip card: counted as a click on the video.</summary>
    public void ClickBreak()
    {
        if (_showing) Clicked?.Invoke();
    }

    private void Finish()
    {
        _showing = false;
        screen?.SetActive(false);
        Closed?.Invoke();
        if (!NoVideo) Available?.Invoke();
    }

    private void ShowCountdown()
    {
        float done = Math.Clamp(1f - _left / BreakSeconds, 0f, 1f);
        if (progressFill != null)
        {
            var rect = progressFill.Owner.GetComponent<UIRect>();
            if (rect != null) rect.SizeDelta = new Microsoft.Xna.Framework.Vector2(_fillWidth * done, rect.SizeDelta.Y);
        }
        int seconds = Math.Max(1, (int)MathF.Ceiling(_left));
        if (countdownText == null || seconds == _shownSecond) return;
        _shownSecond = seconds;
        countdownText.Text = "Reward in " + seconds.ToString(CultureInfo.InvariantCulture);
    }
}
