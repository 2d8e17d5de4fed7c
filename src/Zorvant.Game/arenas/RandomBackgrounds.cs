using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The background set of the fight scene: one child per arena (index contract), usually a child of
/// the camera. It slides against the camera at a tenth of its movement and scales with its zoom,
/// so it always fills the view while still giving depth.
/// </summary>
public sealed class RandomBackgrounds : Component
{
    public static RandomBackgrounds? Instance { get; private set; }

    /// <summary>Drift factor.</summary>
    public float factory = 0.1f;

    public Camera? mainCamera;

    public Vector3 startBackgroundPosition;
    public Vector3 startCameraPosition;
    public float startScale = 1f;
    public float startCameraSize;

    protected override void Awake()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera != null)
        {
            startCameraPosition = mainCamera.Transform.Position;
            startCameraSize = mainCamera.OrthographicSize;
        }
        startBackgroundPosition = Transform.LocalPosition;
        startScale = Transform.LocalScale.X;
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows exactly the background of arena <paramref name="index"/>.</summary>
    public void Show(int index) => TransformUtil.ActiveChild(Owner, index);

    protected override void LateUpdate()
    {
        var cam = mainCamera;
        if (cam == null || cam.IsDestroyed) return;
        Transform.LocalPosition = startBackgroundPosition - (cam.Transform.Position - startCameraPosition) * factory;
        float scale = startCameraSize > 1e-5f ? startScale * cam.OrthographicSize / startCameraSize : startScale;
        Transform.LocalScale = new Vector2(scale, scale);
    }
}
