
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The sound of a bouncing shot striking the ground or solid scenery; the bounce is its material's.</summary>
#pragma warning disable CS8981 // the projectile components keep the names the weapons know them by
public sealed class rebondLaser : Component
#pragma warning restore CS8981
{
    public AudioClip? CollisionSound;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        int layer = collision.Collider.Owner.Layer;
        if (layer == HitLayers.Ground || layer == HitLayers.Scenery) SoundManager.PlayOneShot(CollisionSound, 1f);
    }
}
