using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Home;

/// <summary>
/// The small note at the foot of the home screen that shows the reminder which came due while the
/// game was closed: it pops in, holds, and fades out, or goes at a click. Shown once per reminder.
/// </summary>
public sealed class ReminderToast : Component
{
    public const float HoldSeconds = 6f;

    public UIText? titleText, messageText;
    public UIButton? dismissButton;

    /// <summary>The reminder on show, or null when none was due.</summary>
    public ScheduledReminder? Shown { get; private set; }

    protected override void Start()
    {
        var reminder = NotificationController.TakeDueReminder();
        if (reminder == null)
        {
            Owner.SetActive(false);
            return;
        }
        Shown = reminder;
        if (titleText != null) titleText.Text = reminder.Title;
        if (messageText != null) messageText.Text = reminder.Text;
        dismissButton?.AddListener(Hide);

        var obj = Owner;
        var group = obj.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = 1f;
        obj.Transform.LocalScale = new Vector2(0.6f);
        Tween.Scale(obj, 1f, 0.4f).SetEase(Ease.OutBack).SetUpdate(true);
        if (group != null)
            Tween.Fade(group, 0f, 0.4f).SetDelay(HoldSeconds).SetEase(Ease.InCubic).SetUpdate(true).OnComplete(Hide);
    }

    public void Hide()
    {
        Tween.Kill(Owner);
        Owner.SetActive(false);
    }
}
