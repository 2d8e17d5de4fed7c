
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>Shows its companion effect whenever its object is shown.</summary>
public sealed class BombEffector : Component
{
    public SceneObject? Effet;

    protected override void OnEnable() => Effet?.SetActive(true);
}
