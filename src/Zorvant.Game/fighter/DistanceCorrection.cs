using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter;

/// <summary>Remembers its object's pose when started or activated and puts it back when deactivated.</summary>
public sealed class DistanceCorrection : Component
{
    public Vector2 InitPosition;

    /// <summary>Rotation about z, degrees.</summary>
    public float InitRotation;

    protected override void Start() => Remember();

    protected override void OnEnable() => Remember();

    protected override void OnDisable()
    {
        Transform.Position = new Vector3(InitPosition.X, InitPosition.Y, 0f);
        Transform.Rotation = InitRotation;
    }

    private void Remember()
    {
        InitPosition = Transform.Position2;
        InitRotation = Transform.Rotation;
    }
}
