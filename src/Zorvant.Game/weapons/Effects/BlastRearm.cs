
namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// Makes a blast that goes off again and again start afresh each time it is shown: its growing
/// core back to nothing and able to strike once more. (A fired blast keeps its size between
/// showings, which is right for a pool of rockets but would let a repeating blast swell without end.)
/// </summary>
public sealed class BlastRearm : Component
{
    public explosion? core;

    protected override void OnEnable()
    {
        if (core == null) return;
        core.taille = 0f;
        core.STOP = false;
        core.timeToReset = 1;
        if (core.collision != null) core.collision.Enabled = true;
    }
}
