using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>
/// Where a fighter's stick reading comes from when it is not a joystick: the computer opponent's
/// decisions, or a scripted driver in tests and demos. Read once per physics step.
/// </summary>
public interface IDirectionSource
{
    Vector2 ReadDirection(PlayerDirection fighter);
}
