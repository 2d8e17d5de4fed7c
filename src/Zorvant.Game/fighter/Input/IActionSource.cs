using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Input;

/// <summary>
/// Something that steers one player: an on-screen joystick with its keys and pad on this machine,
/// or a player on another machine. Read once per physics step.
/// </summary>
public interface IActionSource
{
    /// <summary>The stick (length at most <see cref="JoystickBase.MaxInput"/>) and whether it is held; false when there is nothing to read.</summary>
    bool Read(out Vector2 stick, out bool touching);
}
