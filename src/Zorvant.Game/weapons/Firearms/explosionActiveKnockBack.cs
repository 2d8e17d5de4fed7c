
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>Switches on its knock-back effector whenever its blast is shown.</summary>
#pragma warning disable CS8981 // the projectile components keep the names the weapons know them by
public sealed class explosionActiveKnockBack : Component
#pragma warning restore CS8981
{
    public SceneObject? KnockBack;

    protected override void OnEnable() => KnockBack?.SetActive(true);
}
