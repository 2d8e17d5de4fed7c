namespace Zorvant.Game.Weapons;

/// <summary>Where a weapon controller takes this step's aim from.</summary>
public enum AimSource
{
    /// <summary>The owner's computer-driven movement controller, scaled down to a stick's reach.</summary>
    OwnerComputer,
    LeftJoystick,
    RightJoystick,
}

/// <summary>The aim cases every weapon controller runs through, in order, each physics step.</summary>
public static class AimInput
{
    /// <summary>A computer aim is its movement direction times this: the full reach of a joystick.</summary>
    public const float ComputerAimScale = 0.25f;

    /// <param name="playerTwo">The weapon belongs to the second (right, red) fighter.</param>
    /// <param name="ownerIsComputer">The owner's movement controller is computer-driven. For the first
    /// fighter this only counts when the controller is computer-driven whatever the mode, which only the
    /// headless match simulator asks for; a first fighter otherwise always aims with a joystick.</param>
    /// <param name="onePlayer">One human player in this game.</param>
    /// <param name="joystickLeft">The saved one-player joystick side is the left one.</param>
    public static AimSource Select(bool playerTwo, bool ownerIsComputer, bool onePlayer, bool joystickLeft)
    {
        if (ownerIsComputer) return AimSource.OwnerComputer;
        if (playerTwo) return AimSource.RightJoystick;
        if (!onePlayer) return AimSource.LeftJoystick;
        return joystickLeft ? AimSource.LeftJoystick : AimSource.RightJoystick;
    }
}
