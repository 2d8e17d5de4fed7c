using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// A mound that grows from nothing: each step it takes its size (x squeezed by
/// <see cref="rationTaille"/>), then closes 1/<see cref="rationGrossi"/> of the gap toward
/// <see cref="Maxtaille"/> × <see cref="rationGrossi"/>. It starts from nothing on every showing.
/// </summary>
public sealed class Montagne : Component
{
    public float taille;
    public float Maxtaille = 0.2f;
    public float rationTaille = 1f;
    public float rationGrossi = 5f;
    public bool HasSound;
    public AudioClip? PowerAbility;

    protected override void OnEnable()
    {
        if (HasSound) SoundManager.PlayOneShot(PowerAbility, 1f);
    }

    protected override void FixedUpdate()
    {
        Transform.LocalScale = new Vector2(taille / rationTaille, taille);
        taille = taille + Maxtaille - taille / rationGrossi;
    }

    protected override void OnDisable()
    {
        taille = 0f;
        Transform.LocalScale = Vector2.Zero;
    }
}
