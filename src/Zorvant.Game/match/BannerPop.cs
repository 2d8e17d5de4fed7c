using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match;

/// <summary>Pops its object in each time it is shown: from a small scale up past full size and back, fading in.</summary>
public sealed class BannerPop : Component
{
    public float duration = 0.4f;
    public float startScale = 0.3f;
    public CanvasGroup? group;

    protected override void OnEnable()
    {
        Tween.Kill(Owner);
        Transform.LocalScale = new Vector2(startScale);
        Tween.Scale(Owner, 1f, duration).SetEase(Ease.OutBack).SetLink(Owner);
        if (group != null)
        {
            group.Alpha = 0f;
            Tween.Fade(group, 1f, duration * 0.5f).SetLink(Owner);
        }
    }
}
