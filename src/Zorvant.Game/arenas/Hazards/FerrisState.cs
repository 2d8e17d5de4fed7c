namespace Zorvant.Game.Arenas.Hazards;

/// <summary>What a lift is doing.</summary>
public enum FerrisState
{
    MoveUp = 0,
    MoveDown = 1,
    OnTop = 2,
}
