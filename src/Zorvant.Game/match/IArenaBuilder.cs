
namespace Zorvant.Game.Match;

/// <summary>Builds the arena layout of a match by its index in the arena catalogue.</summary>
public interface IArenaBuilder
{
    /// <summary>Creates the layout of arena <paramref name="index"/> in the running scene; null when there is none.</summary>
    SceneObject? CreateArena(int index);
}
