namespace Zorvant.Game.Arenas.Hazards;

/// <summary>What a shuttle is doing.</summary>
public enum MoveState
{
    Move1 = 0,
    Move2 = 1,
    Pause = 2,
}
