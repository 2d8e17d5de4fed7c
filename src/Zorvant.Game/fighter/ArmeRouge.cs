
namespace Zorvant.Game.Fighter;

/// <summary>Marks a weapon entry of the red side.</summary>
public sealed class ArmeRouge : Component
{
    public int num;
}
