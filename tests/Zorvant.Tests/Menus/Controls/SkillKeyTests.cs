
namespace Zorvant.Tests.Menus.Controls;

/// <summary>The on-screen skill button answers to the bound skill keys of both halves and of player 1's pad, and to nothing else.</summary>
public class SkillKeyTests : StateFixture
{
    // what is pressed (after Left keys' skill was moved to J) → whether the shown button fires
    [Theory]
    [InlineData("J", true)]
    [InlineData("Space", false)]        // the old key no longer does it
    [InlineData("RightControl", true)]  // the right half's skill
    [InlineData("pad0:X", true)]        // player 1's pad
    [InlineData("pad0:A", false)]
    [InlineData("pad1:X", false)]       // whose pad? the second one plugged in is player 2's
    public void The_skill_button_fires_on_its_bindings_only(string press, bool fires)
    {
        ControlBindings.Current.TryBind(ControlDevice.LeftKeys, ControlAction.Skill, Key.J, out _);
        var hud = new SceneObject("HUD");
        hud.AddComponent<Canvas>();
        hud.SetActive(false);
        var button = new SceneObject("Skill", hud).AddComponent<UIButton>();
        var trigger = hud.AddComponent<WeaponTriggerController>();
        trigger.activeSkillButton = button;
        hud.SetActive(true);
        int fired = 0;
        Action count = () => fired++;
        WeaponTriggerController.OnWeaponTriggerButtonClick += count;
        try
        {
            Runtime.Input.GamePad(0).Connected = true;
            Runtime.Input.GamePad(1).Connected = true;
            Frames();
            trigger.Active();

            if (press.StartsWith("pad"))
                Runtime.Input.GamePad(press[3] - '0').SetButton(Enum.Parse<GamePadButton>(press[5..]), true);
            else Runtime.Input.SetKey(Enum.Parse<Key>(press), true);
            Frames();

            Assert.Equal(fires ? 1 : 0, fired);
            Assert.Equal(!fires, trigger.IsShown);
        }
        finally
        {
            WeaponTriggerController.ClearListeners();
        }
    }
}
