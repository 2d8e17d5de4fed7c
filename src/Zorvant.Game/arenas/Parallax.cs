using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>A background layer that moves against the camera by <see cref="Speed"/>, on top of the set's own drift.</summary>
public sealed class Parallax : Component
{
    public const string CameraObjectName = "Main Camera";

    public SceneObject? Camera;

    /// <summary>Holds the arena's sky colour as its start colour.</summary>
    public LineRenderer? Background;

    public Vector2 ActualCamPos;
    public Vector2 PastCamPos;
    public float Speed;
    public bool AdaptColor;

    protected override void Start()
    {
        Camera = SceneObject.Find(CameraObjectName) ?? Zorvant.Engine.Rendering.Camera.Main?.Owner;
        // Starting from where the camera is keeps the first step from jumping by the camera's whole offset.
        if (Camera != null) ActualCamPos = Camera.Transform.Position2;
        TaskUtil.Schedule(this, 0.04f, CopySkyColour);
    }

    private void CopySkyColour()
    {
        if (!AdaptColor || Background == null) return;
        var own = GetComponent<Renderer>();
        if (own != null) own.Color = Background.Color;
    }

    protected override void FixedUpdate()
    {
        if (Camera == null || Camera.IsDestroyed) return;
        PastCamPos = ActualCamPos;
        ActualCamPos = Camera.Transform.Position2;
        Transform.Position2 += (PastCamPos - ActualCamPos) * Speed * Time.FixedDeltaTime;
    }
}
