using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Marks a skin sprite of a presentation fighter (menus).</summary>
public sealed class skinPres : Component
{
}
