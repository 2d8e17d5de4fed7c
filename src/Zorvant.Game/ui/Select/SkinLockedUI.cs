using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Select;

/// <summary>
/// The notice that pops up when Play is refused because a player's face is still locked: trigger
/// "Show" pops it in, holds it and fades it out. Plays once per press.
/// </summary>
public sealed class SkinLockedUI : Component
{
    public const string ShowTrigger = "Show";
    public const float HoldSeconds = 1.8f;

    public int ShownCount { get; private set; }

    public void Show() => SetTrigger(ShowTrigger);

    public void SetTrigger(string trigger)
    {
        if (trigger != ShowTrigger) return;
        ShownCount++;
        var obj = Owner;
        Tween.Kill(obj);
        obj.SetActive(true);
        var group = obj.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = 1f;
        obj.Transform.LocalScale = new Vector2(0.6f);
        Tween.Scale(obj, 1f, 0.4f).SetEase(Ease.OutBack).SetUpdate(true);
        if (group != null)
            Tween.Fade(group, 0f, 0.3f).SetDelay(HoldSeconds).SetEase(Ease.InCubic).SetUpdate(true).OnComplete(Hide);
    }

    private void Hide() => Owner.SetActive(false);
}
