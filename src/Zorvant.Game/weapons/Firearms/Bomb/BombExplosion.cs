
namespace Zorvant.Game.Weapons.Firearms.Bomb;

/// <summary>
/// On a thrown bomb: touching anything but the ground shortens what is left of the fuse (the later
/// the touch, the sooner it blows), and when the bomb goes out it blows up where it is.
/// </summary>
public sealed class BombExplosion : Component
{
    public const int FuseShortening = 3;

    /// <summary>The blast popped where the bomb goes out.</summary>
    public SceneObject? Explosion;

    public AudioClip? PowerAbilityEXPLOSE;

    private DestroyInTime? _fuse;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Owner;
        if (other.Layer == HitLayers.Ground && other.CompareTag(HitTags.Ground)) return;
        _fuse ??= GetComponent<DestroyInTime>();
        if (_fuse != null) _fuse.time *= FuseShortening;
    }

    protected override void OnDisable()
    {
        // A bomb still switched on is being torn down with its scene: it does not go off on the way out.
        if (Owner.ActiveSelf || Owner.IsDestroyed) return;
        Log.Info("Vao: BOM ");
        SoundManager.PlayOneShot(PowerAbilityEXPLOSE, 1f);
        if (Explosion == null || Explosion.IsDestroyed) return;
        Explosion.Transform.Position2 = Transform.Position2;
        Explosion.SetActive(true);
    }
}
