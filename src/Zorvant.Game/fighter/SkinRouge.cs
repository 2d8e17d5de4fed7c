
namespace Zorvant.Game.Fighter;

/// <summary>Marks a skin entry of the red side in a picker.</summary>
public sealed class SkinRouge : Component
{
    public int num;
    public int UnlockNum;
    public bool Accessible;
}
