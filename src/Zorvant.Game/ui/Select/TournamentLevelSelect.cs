using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Select;

/// <summary>
/// The highlight of the three tournament difficulty buttons (easy, normal, hard): the chosen one is
/// opaque with its glow on, the others dimmed to half.
/// </summary>
public sealed class TournamentLevelSelect : Component
{
    public const float DeselectedAlpha = 0.5f;

    /// <summary>Per difficulty, in order: the fading group of its button and its glow.</summary>
    public readonly List<CanvasGroup> canvasGroup = new();
    public readonly List<SceneObject> particles = new();

    public int Selected { get; private set; } = -1;

    public void SelectMode(int mode) => Highlight(mode, animate: true);

    /// <summary>The highlight the screen opens with; it does not change the saved difficulty.</summary>
    public void StartMode(int mode) => Highlight(mode, animate: false);

    private void Highlight(int mode, bool animate)
    {
        Selected = mode;
        for (int i = 0; i < canvasGroup.Count; i++)
        {
            bool on = i == mode;
            canvasGroup[i].Alpha = on ? 1f : DeselectedAlpha;
            if (i < particles.Count) particles[i].SetActive(on);
            if (on && animate)
            {
                var obj = canvasGroup[i].Owner;
                obj.Transform.LocalScale = new Vector2(0.92f);
                Tween.Scale(obj, 1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
            }
        }
    }
}
