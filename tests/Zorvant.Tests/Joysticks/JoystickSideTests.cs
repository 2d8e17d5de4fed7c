
/*
 * Checks how the saved left-or-right setting decides which joysticks are shown, whom they serve
 * and which skin they wear. Each test builds a mode, then writes the setting and looks at the
 * controller and the joysticks straight away. With one player the setting picks the side; with two
 * it only swaps the skins.
 */
namespace Zorvant.Tests.Joysticks;

public class JoystickSideTests : JoystickFixture
{
    [Theory]
    [InlineData(GameMode.Single, true)]
    [InlineData(GameMode.Tournament, false)]
    public void One_player_shows_the_side_of_the_setting_and_a_change_swaps_it_at_once(GameMode mode, bool isLeft)
    {
        Build(mode, isLeft);
        Assert.Equal((isLeft, !isLeft), (Left.Owner.ActiveSelf, Right.Owner.ActiveSelf));
        Assert.Same(isLeft ? Left : Right, Controller.FirstPlayerJoystick);

        // No frame runs before the next checks, so the swap has to happen while the value is being
        // set.
        SaveGameData.IsJoyStickLeft.Value = !isLeft;
        Assert.Equal((!isLeft, isLeft), (Left.Owner.ActiveSelf, Right.Owner.ActiveSelf));
        Assert.Same(isLeft ? Right : Left, Controller.FirstPlayerJoystick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_players_keep_both_joysticks_and_fighter_one_on_the_left_only_the_colours_follow_the_setting(bool isLeft)
    {
        Build(GameMode.Versus, isLeft);
        Assert.True(Left.Owner.ActiveSelf && Right.Owner.ActiveSelf);
        Assert.Same(Left, Controller.FirstPlayerJoystick);
        Assert.Same(Right, Controller.SecondPlayerJoystick);
        // With the setting on, each joystick wears its own side's skin; with it off, the two skins
        // trade places.
        AssertSkins(isLeft ? Controller.leftSkin : Controller.rightSkin, isLeft ? Controller.rightSkin : Controller.leftSkin);

        SaveGameData.IsJoyStickLeft.Value = !isLeft;
        Assert.True(Left.Owner.ActiveSelf && Right.Owner.ActiveSelf);
        Assert.Same(Left, Controller.FirstPlayerJoystick);
        AssertSkins(isLeft ? Controller.rightSkin : Controller.leftSkin, isLeft ? Controller.leftSkin : Controller.rightSkin);
    }

    [Fact]
    public void A_destroyed_controller_no_longer_hears_the_setting()
    {
        Build(GameMode.Single, true);
        // Kept in a local so that the joystick can still be checked once its controller is gone.
        var left = Left;
        Zorvant.Engine.Core.SceneObject.Destroy(Controller.Owner);
        Frame();
        SaveGameData.IsJoyStickLeft.Value = false;
        // A controller still listening would have hidden the left joystick, as the one-player test
        // shows.
        Assert.True(left.Owner.ActiveSelf);
        Assert.Null(DualJoystickTouchController.Instance);
    }

    private void AssertSkins(JoystickSkin left, JoystickSkin right)
    {
        Assert.Equal((left.bigColor, left.smallColor), (Ring(Left), Left.joystickKnobImage!.Color));
        Assert.Equal((right.bigColor, right.smallColor), (Ring(Right), Right.joystickKnobImage!.Color));
    }

    /// <summary>
    /// The ring's image sits on the second child, so the order of the joystick's children matters
    /// here.
    /// </summary>
    private static Microsoft.Xna.Framework.Color Ring(JoystickBase j) =>
        j.Owner.GetChild(1).GetComponent<Zorvant.Engine.UI.UIImage>()!.Color;
}
