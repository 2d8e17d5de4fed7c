using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons;

/// <summary>Reads one of the match joysticks. The match reads the on-screen joysticks; tests and scripted runs give their own.</summary>
public interface IStickReader
{
    /// <summary>False when there is no such joystick: the aim is then zero and not touched.</summary>
    bool Read(AimSource stick, out Vector2 reading, out bool touching);
}
