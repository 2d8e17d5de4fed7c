
namespace Zorvant.Game.Fighter;

/// <summary>Marks a skin sprite of a fighter.</summary>
#pragma warning disable CS8981 // the name is kept as the content knows it
public sealed class skin : Component
#pragma warning restore CS8981
{
}
