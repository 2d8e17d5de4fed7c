using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// A mine. The first touch of a fighter part or a weapon arms it: its trigger sound plays, it
/// turns <see cref="ColorGrenade"/>, and on the third step after that it vanishes and its blast
/// goes off where it lay. Touches while it counts change nothing.
/// </summary>
public sealed class Trap : Component, IHazardTouch
{
    /// <summary>The mine's visible object (the one that vanishes).</summary>
    public SceneObject? piege;

    /// <summary>Armed and counting down.</summary>
    public bool Etat;

    public int timeDisappear;

    public Color ColorGrenade = new(255, 40, 40);

    /// <summary>The blast, kept inactive until the mine goes off.</summary>
    public SceneObject? Explose;

    public AudioClip? PowerAbility;

    /// <summary>The mine's picture (white when at rest).</summary>
    public HazardSprite? sprite;

    protected override void Start() => ResetMine();

    protected override void OnEnable() => ResetMine();

    protected override void OnDisable() => ResetMine();

    private void ResetMine()
    {
        Etat = false;
        timeDisappear = 0;
        if (sprite != null) sprite.Color = Vector4.One;
    }

    protected override void OnCollisionEnter2D(Collision2D contact) => Touch(contact.Layer, contact.Collider.Owner);

    protected override void OnTriggerEnter2D(Collider2D other) => Touch(other.Owner.Layer, other.Owner);

    /// <summary>Through its sensor the mine only hears weapons: fighters' parts touch its body.</summary>
    public void Touched(Collider2D other)
    {
        if (other.Owner.CompareTag(HitTags.Weapon)) Touch(other.Owner.Layer, other.Owner);
    }

    private void Touch(int layer, SceneObject other)
    {
        if (layer != HitLayers.Body1 && layer != HitLayers.Body2 && !other.CompareTag(HitTags.Weapon)) return;
        SoundManager.PlayOneShot(PowerAbility, 0.2f);
        Etat = true;
        if (sprite != null) sprite.Color = ColorGrenade.ToVector4();
    }

    protected override void FixedUpdate()
    {
        if (!Etat) return;
        timeDisappear++;
        if (timeDisappear <= 2) return;
        timeDisappear = 0;
        var position = (piege ?? Owner).Transform.Position;
        (piege ?? Owner).SetActive(false);
        if (Explose == null) return;
        Explose.Transform.Position = position;
        Explose.SetActive(true);
    }
}
