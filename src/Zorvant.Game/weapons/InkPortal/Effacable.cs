
namespace Zorvant.Game.Weapons.InkPortal;

/// <summary>Marks an ink object that can be wiped away; it is tagged "efface" and has no behaviour of its own.</summary>
public sealed class Effacable : Component
{
    public const string Tag = "efface";
}
