using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Input;

/// <summary>
/// The two players' inputs of a fight scene, kept by its joystick controller. On this machine the
/// first player steers with the left joystick in a two-player game and with the joystick of the
/// saved side alone against the computer; the second player with the right one.
/// </summary>
public sealed class MatchInputs
{
    public MatchInputs(DualJoystickTouchController controller)
    {
        First = new PlayerInput(0, new LocalStick(controller, false));
        Second = new PlayerInput(1, new LocalStick(controller, true));
    }

    public PlayerInput First { get; }

    public PlayerInput Second { get; }

    /// <param name="playerTwo">The second fighter's input; else the first's.</param>
    public PlayerInput For(bool playerTwo) => playerTwo ? Second : First;

    /// <summary>The joystick that steers a player on this machine, chosen again at every read since the side setting may change mid-match.</summary>
    private sealed class LocalStick(DualJoystickTouchController controller, bool playerTwo) : IActionSource
    {
        public bool Read(out Vector2 stick, out bool touching)
        {
            var joystick = Joystick();
            if (joystick == null)
            {
                stick = Vector2.Zero;
                touching = false;
                return false;
            }
            return joystick.Read(out stick, out touching);
        }

        private JoystickBase? Joystick()
        {
            if (playerTwo) return controller.rightJoystick;
            var manager = GameManager.Instance;
            bool onePlayer = manager == null || manager.OnePlayer;
            return !onePlayer || SaveGameData.IsJoyStickLeft.Value ? controller.leftJoystick : controller.rightJoystick;
        }
    }
}
