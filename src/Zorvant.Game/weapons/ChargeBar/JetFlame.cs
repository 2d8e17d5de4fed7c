
namespace Zorvant.Game.Weapons.ChargeBar;

/// <summary>Keeps a jet's particles blowing along a fixed direction of the weapon's own frame as the weapon turns.</summary>
public sealed class JetFlame : Component
{
    /// <summary>Degrees in the object's own frame (−90 blows along its −y).</summary>
    public float localDirection = -90f;

    private ParticleSystem? _flames;

    protected override void Awake() => _flames = GetComponent<ParticleSystem>();

    protected override void LateUpdate()
    {
        if (_flames != null) _flames.Direction = Transform.Rotation + localDirection;
    }
}
