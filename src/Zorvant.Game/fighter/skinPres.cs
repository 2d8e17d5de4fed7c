
namespace Zorvant.Game.Fighter;

/// <summary>Marks a skin sprite of a presentation fighter (menus).</summary>
public sealed class skinPres : Component
{
}
