namespace Zorvant.Game.State.Controls;

/// <summary>What a player does with the keys or a gamepad. The four directions steer the joystick (move and aim; holding up charges a jump, holding down raises the shield, letting go fires the skill).</summary>
public enum ControlAction
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
    /// <summary>Presses the on-screen skill button of the weapons that show one.</summary>
    Skill = 4,
}
