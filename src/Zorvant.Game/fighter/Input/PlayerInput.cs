using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Input;

/// <summary>
/// One player's actions: what the player's fighter, its weapon and the slow motion read every
/// physics step. On this machine its source is the player's joystick (with the keys and pad that
/// steer it); for a player on another machine it is that player's input stream, and the joystick
/// only draws it.
/// </summary>
public sealed class PlayerInput
{
    private readonly IActionSource _local;
    private IActionSource? _remote;

    public PlayerInput(int player, IActionSource local)
    {
        Player = player;
        _local = local;
    }

    /// <summary>0 for the first fighter, 1 for the second.</summary>
    public int Player { get; }

    /// <summary>The player steers from another machine.</summary>
    public bool IsRemote => _remote != null;

    /// <summary>Where this step's reading comes from.</summary>
    public IActionSource Source => _remote ?? _local;

    /// <summary>Steers the player from <paramref name="remote"/> (null: back to this machine's joystick).</summary>
    public void SetRemote(IActionSource? remote) => _remote = remote;

    /// <summary>The stick and whether it is held; false (zero, not held) when there is nothing to read.</summary>
    public bool Read(out Vector2 stick, out bool touching)
    {
        if (Source.Read(out stick, out touching)) return true;
        stick = Vector2.Zero;
        touching = false;
        return false;
    }

    /// <summary>The stick alone, zero when there is nothing to read.</summary>
    public Vector2 Stick => Read(out var stick, out _) ? stick : Vector2.Zero;

    /// <summary>Whether the stick is held.</summary>
    public bool Touching => Read(out _, out bool touching) && touching;
}
