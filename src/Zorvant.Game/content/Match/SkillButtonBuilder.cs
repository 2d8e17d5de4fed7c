using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>The skill button of the match: bottom centre, between the joysticks, hidden until a ready skill shows it.</summary>
public static class SkillButtonBuilder
{
    public static WeaponTriggerController Build(SceneObject canvas)
    {
        var holder = new SceneObject("SkillButton", canvas);
        holder.SetActive(false);
        MenuWidgets.Rect(holder, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(300f, 92f));
        var button = MenuWidgets.Button(holder, "Skill", "SKILL  [SPACE]", ButtonStyle.Primary,
            new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 92f), static () => { });
        var trigger = holder.AddComponent<WeaponTriggerController>();
        trigger.activeSkillButton = button;
        holder.SetActive(true);
        return trigger;
    }
}
