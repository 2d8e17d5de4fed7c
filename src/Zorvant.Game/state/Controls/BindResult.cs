namespace Zorvant.Game.State.Controls;

/// <summary>What became of an attempt to bind a key or pad input to an action.</summary>
public enum BindResult
{
    /// <summary>The action now answers to it (also when it already did).</summary>
    Bound,
    /// <summary>Refused: another action already uses it.</summary>
    Taken,
    /// <summary>Refused: the game keeps it for itself (back, fullscreen) or it is nothing.</summary>
    Reserved,
    /// <summary>Refused: a key offered to a gamepad set or a pad input to a keyboard half.</summary>
    WrongDevice,
}
