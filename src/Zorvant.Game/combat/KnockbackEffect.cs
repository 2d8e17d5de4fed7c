
namespace Zorvant.Game.Combat;

/// <summary>Marks a knock-back effect object that survival enemies re-show where they strike the player.</summary>
public sealed class KnockbackEffect : Component
{
}
