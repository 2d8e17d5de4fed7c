
namespace Zorvant.Game.Fighter;

/// <summary>Marks a weapon entry of the blue side.</summary>
public sealed class ArmeBleu : Component
{
    public int num;
}
