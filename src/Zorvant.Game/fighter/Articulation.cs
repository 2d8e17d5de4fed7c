
namespace Zorvant.Game.Fighter;

/// <summary>Marks an outline shape of the fighter, so the skin code can find every outline.</summary>
public sealed class Articulation : Component
{
}
