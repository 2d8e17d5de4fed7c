using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// A block that breaks under weapon blows: each contact of a weapon takes 0.06 off its
/// <see cref="Hp"/> and darkens it to that grey; at 0 or below it vanishes (the 17th blow). It is
/// whole and white again whenever it is switched off.
/// </summary>
public sealed class BlockDes : Component, IHazardTouch
{
    public const float BlowDamage = 0.06f;

    public float Hp = 1f;

    /// <summary>The block's picture.</summary>
    public HazardSprite? AppBlock;

    public AudioClip? CoupArme1, CoupArme2, CoupArme3;

    /// <summary>Play a hit sound on every blow.</summary>
    public bool Block = true;

    /// <summary>Blows come through a sensor beside the body (held weapons pass through the body); the body's own contacts then do not count twice.</summary>
    public bool SensedBlows;

    protected override void OnCollisionEnter2D(Collision2D contact)
    {
        if (!SensedBlows) Blow(contact.Collider.Owner);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!SensedBlows) Blow(other.Owner);
    }

    public void Touched(Collider2D other) => Blow(other.Owner);

    private void Blow(SceneObject other)
    {
        if (!other.CompareTag(HitTags.Weapon)) return;
        Hp -= BlowDamage;
        if (Hp <= 0f)
        {
            Owner.SetActive(false);
            return;
        }
        if (AppBlock != null) AppBlock.Color = new Vector4(Hp, Hp, Hp, 1f);
        if (!Block) return;
        var clip = GameRandom.Range(0, 3) switch { 0 => CoupArme1, 1 => CoupArme2, _ => CoupArme3 };
        SoundManager.PlayOneShot(clip, Hp);
    }

    protected override void OnDisable()
    {
        Hp = 1f;
        if (AppBlock != null) AppBlock.Color = Vector4.One;
    }
}
