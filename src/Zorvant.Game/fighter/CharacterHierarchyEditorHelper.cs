
namespace Zorvant.Game.Fighter;

/// <summary>Marks a fighter's root for tools that walk its hierarchy.</summary>
public sealed class CharacterHierarchyEditorHelper : Component
{
}
