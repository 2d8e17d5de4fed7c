using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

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

    /// <summary>
    /// Half the width and height, in the set's own units around its origin, that every background
    /// paints; zero leaves the scale to the zoom alone.
    /// </summary>
    public Vector2 coverHalfSize;

    /// <summary>Set units kept beyond the screen's edges.</summary>
    public const float CoverMargin = 0.5f;

    protected override void LateUpdate()
    {
        var cam = mainCamera;
        if (cam == null || cam.IsDestroyed) return;
        var offset = startBackgroundPosition - (cam.Transform.Position - startCameraPosition) * factory;
        Transform.LocalPosition = offset;
        float scale = startCameraSize > 1e-5f ? startScale * cam.OrthographicSize / startCameraSize : startScale;
        scale = CoverScale(scale, coverHalfSize, new Vector2(offset.X, offset.Y), new Vector2(cam.HalfWidth, cam.OrthographicSize));
        Transform.LocalScale = new Vector2(scale, scale);
    }

    /// <summary>
    /// The zoom's <paramref name="scale"/>, raised where a very wide window or a long drift would show
    /// the view past the painted area: the painted half size, scaled and moved by
    /// <paramref name="offset"/>, must reach every edge of the view (<paramref name="viewHalf"/>).
    /// </summary>
    public static float CoverScale(float scale, Vector2 paintedHalf, Vector2 offset, Vector2 viewHalf)
    {
        if (paintedHalf.X > CoverMargin)
            scale = Math.Max(scale, (viewHalf.X + Math.Abs(offset.X) + CoverMargin) / (paintedHalf.X - CoverMargin));
        if (paintedHalf.Y > CoverMargin)
            scale = Math.Max(scale, (viewHalf.Y + Math.Abs(offset.Y) + CoverMargin) / (paintedHalf.Y - CoverMargin));
        return scale;
    }
}
