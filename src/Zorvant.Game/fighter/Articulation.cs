using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Marks an outline shape of the fighter, so the skin code can find every outline.</summary>
public sealed class Articulation : Component
{
}
