
namespace Zorvant.Game.Fighter;

/// <summary>Marks a skin entry of the blue side in a picker.</summary>
public sealed class SkinBleu : Component
{
    public int num;
    public int UnlockNum;
    public bool Accessible;
}
