
namespace Zorvant.Game.Combat;

/// <summary>
/// Alpha and text for parts that may be drawn either on the HUD canvas or in the world: the normal
/// health bars live on the canvas, the survival bar hovers over the player.
/// </summary>
public static class DisplayTargets
{
    public static void SetAlpha(Component? target, float alpha)
    {
        switch (target)
        {
            case CanvasGroup group: group.Alpha = alpha; break;
            case UIGraphic graphic: graphic.SetAlpha(alpha); break;
            case Renderer renderer: renderer.SetAlpha(alpha); break;
        }
    }

    /// <summary>The target's alpha; 1 for a missing target so callers see nothing to change.</summary>
    public static float GetAlpha(Component? target) => target switch
    {
        CanvasGroup group => group.Alpha,
        UIGraphic graphic => graphic.Alpha,
        Renderer renderer => renderer.Alpha,
        _ => 1f,
    };

    public static void SetText(Component? target, string text)
    {
        switch (target)
        {
            case UIText ui: ui.Text = text; break;
            case TextRenderer world: world.Text = text; break;
        }
    }
}
