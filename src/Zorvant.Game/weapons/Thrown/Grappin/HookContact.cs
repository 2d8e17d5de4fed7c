
namespace Zorvant.Game.Weapons.Thrown.Grappin;

/// <summary>Hands the grapnel's contacts to its launcher's controller.</summary>
public sealed class HookContact : Component
{
    public grappin? controller;

    protected override void OnCollisionEnter2D(Collision2D collision) => controller?.HookTouched(collision);
}
