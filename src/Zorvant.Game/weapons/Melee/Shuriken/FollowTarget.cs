
namespace Zorvant.Game.Weapons.Melee.Shuriken;

/// <summary>Keeps an effect that lives outside the fighter (so ghost mode leaves it visible) on a moving part.</summary>
public sealed class FollowTarget : Component
{
    public SceneObject? target;

    protected override void OnEnable() => Follow();

    protected override void FixedUpdate() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (target == null) return;
        Transform.SetPositionAndRotation(target.Transform.Position2, target.Transform.Rotation);
    }
}
