
namespace Zorvant.Game.Weapons.RandomPower.Pioche;

/// <summary>The thrown TNT: it bursts where it is when it strikes the other fighter or when its fuse has burnt down.</summary>
public sealed class TntFuse : Component
{
    /// <summary>Steps from the throw to the burst.</summary>
    public int fuse = 60;

    /// <summary>The other fighter's body layer: touching it sets the TNT off at once.</summary>
    public int targetLayer = -1;

    public SceneObject? blast;

    public int time;

    private bool _struck;

    protected override void OnEnable()
    {
        time = 0;
        _struck = false;
    }

    protected override void FixedUpdate()
    {
        time++;
        if (time < fuse && !_struck) return;
        if (blast != null)
        {
            RandomPowerController.Restart(blast, Transform.Position2, 0f);
        }
        Owner.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Collider.Owner.Layer == targetLayer) _struck = true;
    }
}
