using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Tournament;

/// <summary>
/// The second chance after a lost tournament match or a survival death: a five-second ring counts
/// down, a watched video brings the fight back, and skipping (or letting the ring run out) accepts
/// the loss. The skip button only appears after a moment, so a reflex tap does not throw the chance
/// away. The answer goes to whoever opened the offer through <see cref="ContinueOffer.Complete"/>.
/// The countdown runs on real time: the match's slow motion does not stretch it.
/// </summary>
public sealed class TournamentContinueDialog : Dialog<TournamentContinueDialog>
{
    public float TimeToClose = 5f;
    public float timeShowSkip = 1.5f;
    public UIImage? fillImage;
    public UIText? secondsText;
    public UIButton? watchVideoButton;
    public UIButton? skipButton;

    /// <summary>The countdown is frozen while a video is being watched.</summary>
    public bool IsPause;

    private float _remaining;
    private float _elapsed;
    private bool _counting;
    private bool _answered;

    /// <summary>Seconds left on the ring.</summary>
    public float Remaining => _remaining;

    public bool IsCounting => _counting;

    public override void Open()
    {
        _counting = false;
        _answered = false;
        _remaining = TimeToClose;
        _elapsed = 0f;
        IsPause = false;
        skipButton?.Owner.SetActive(false);
        if (fillImage != null) fillImage.FillAmount = 1f;
        ShowSeconds();
        base.Open();
    }

    public override void OnDialogOpenComplete() => _counting = true;

    protected override void Update()
    {
        if (!_counting) return;
        if (_remaining <= 0f)
        {
            Answer(TournamentContinueState.Skip);
            return;
        }
        if (IsPause) return;
        float dt = Time.UnscaledDeltaTime;
        _elapsed += dt;
        if (_elapsed > timeShowSkip) ShowSkip();
        _remaining = Math.Max(0f, _remaining - dt);
        if (fillImage != null) fillImage.FillAmount = TimeToClose > 0f ? _remaining / TimeToClose : 0f;
        ShowSeconds();
    }

    private void ShowSkip()
    {
        if (skipButton != null && !skipButton.Owner.ActiveSelf) skipButton.Owner.SetActive(true);
    }

    private static readonly string[] SecondsLabels = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };

    /// <summary>The whole seconds left, from a fixed set of labels: nothing is made per frame.</summary>
    private void ShowSeconds()
    {
        if (secondsText == null) return;
        int whole = Math.Clamp((int)MathF.Ceiling(_remaining), 0, 99);
        secondsText.Text = whole < SecondsLabels.Length ? SecondsLabels[whole] : whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnSkipClicked() => Answer(TournamentContinueState.Skip);

    /// <summary>The back key gives up the chance, as the skip button does.</summary>
    public override void OnBackPressed() => Answer(TournamentContinueState.Skip);

    public void OnWatchVideoClicked()
    {
        if (_answered || IsPause) return;
        IsPause = true;
        // A video that is closed early never answers: the way out stays open meanwhile.
        ShowSkip();
        var ads = AdsManager.Instance;
        if (ads == null)
        {
            VideoFailed();
            return;
        }
        ads.showVideoReward(ok =>
        {
            if (ok) Answer(TournamentContinueState.WatchedVideo);
            else VideoFailed();
        });
    }

    private void VideoFailed()
    {
        IsPause = false;
        Log.Info("CONTINUE: no video; the countdown goes on");
    }

    private void Answer(TournamentContinueState state)
    {
        _counting = false;
        if (_answered) return;
        _answered = true;
        Log.Info("CONTINUE: " + state);
        ContinueOffer.Complete(state);
    }

    /// <summary>Closes the offer through the stack once its answer was handled.</summary>
    public static void CloseOffer()
    {
        var dialog = Instance;
        if (dialog == null) return;
        var manager = DialogManager.Instance;
        if (manager != null && manager.IsInStack(dialog))
        {
            if (manager.TopDialogOrNull == dialog) manager.CloseDialog(dialog);
            return;
        }
        dialog.Close();
    }

    public static TournamentContinueDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "TournamentContineDialog", new Vector2(980f, 720f), "Second chance?");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<TournamentContinueDialog>();
        DialogLayout.Body(panel, "Message", "Watch a video and fight on.", new Vector2(0f, 170f), new Vector2(820f, 70f), color: Palette.TextSecondary);

        var ring = new SceneObject("Countdown", panel);
        MenuWidgets.Rect(ring, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(220f, 220f));
        var back = ring.AddComponent<UIImage>();
        back.Ellipse = true;
        back.Color = Palette.NearBlack * 0.8f;
        back.OutlineColor = Palette.PanelOutline;
        back.OutlineWidth = 4f;
        back.RaycastTarget = false;
        var fillObj = new SceneObject("Fill", ring);
        fillObj.AddComponent<UIRect>().Stretch(12f);
        var fill = fillObj.AddComponent<UIImage>();
        fill.Ellipse = true;
        fill.Fill = ImageFill.Radial;
        fill.Color = Palette.Primary;
        fill.GradientBottom = Palette.Coin;
        fill.RaycastTarget = false;
        dialog.fillImage = fill;
        var hole = new SceneObject("Hole", ring);
        hole.AddComponent<UIRect>().Stretch(40f);
        var holeImg = hole.AddComponent<UIImage>();
        holeImg.Ellipse = true;
        holeImg.Color = Palette.Panel;
        holeImg.RaycastTarget = false;
        var seconds = MenuWidgets.Text(ring, "Seconds", "5", 90f, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(140f, 110f), bold: true, color: Palette.Primary);
        seconds.OutlineColor = Palette.NearBlack;
        seconds.OutlineWidth = 5f;
        dialog.secondsText = seconds;

        dialog.watchVideoButton = DialogLayout.Button(panel, "ContinueVideoButton", "Watch video", ButtonStyle.Primary, new Vector2(0f, -200f), new Vector2(460f, 120f), dialog.OnWatchVideoClicked);
        dialog.watchVideoButton.FocusFirst = true;
        PlayMark(dialog.watchVideoButton.Owner);
        dialog.skipButton = DialogLayout.Button(panel, "ContinueSkipButton", "No thanks", ButtonStyle.Neutral, new Vector2(0f, -310f), new Vector2(300f, 76f), dialog.OnSkipClicked);
        dialog.skipButton.Owner.SetActive(false);
        return dialog;
    }

    /// <summary>The small "play" triangle of a video button, left of its label.</summary>
    private static void PlayMark(SceneObject button)
    {
        var mark = new SceneObject("PlayMark", button);
        MenuWidgets.Rect(mark, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(54f, 54f));
        var disc = mark.AddComponent<UIImage>();
        disc.Ellipse = true;
        disc.Color = Palette.PrimaryText;
        disc.RaycastTarget = false;
        var tri = MenuWidgets.Text(mark, "Triangle", "\u25B6", 30f, new Vector2(0.5f, 0.5f), new Vector2(3f, 0f), new Vector2(40f, 40f), bold: true, color: Palette.Primary);
        tri.ShrinkToFit = false;
        if (button.FindChild("Label")?.GetComponent<UIRect>() is { } label)
        {
            label.AnchoredPosition = new Vector2(30f, 0f);
        }
    }
}
