
namespace Zorvant.Game.Fighter;

/// <summary>Deactivates its object a fixed number of steps after it was activated.</summary>
public sealed class DestroyInTime : Component
{
    /// <summary>Steps since activation.</summary>
    public int time;

    /// <summary>Lifetime in steps.</summary>
    public int timeToDesactive = 140;

    protected override void FixedUpdate()
    {
        time++;
        if (time >= timeToDesactive)
        {
            time = 0;
            Owner.SetActive(false);
        }
    }
}
