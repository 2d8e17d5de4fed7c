using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Root of a screen-space UI. Layout is done in a reference space of 1920×1080 units (y up, origin
/// bottom left) that is scaled to the window by its height, so a wider window shows more width. A
/// window narrower than 4:3 is scaled by its width instead (the canvas stays at least
/// <see cref="MinimumWidth"/> units wide and grows taller), so a layout made to fit 4:3 fits every
/// window.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    private static readonly List<Canvas> Active = new();

    /// <summary>Canvases draw in ascending order; higher is on top and gets the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The narrowest canvas, in reference units: 4:3 at the reference height.</summary>
    public const float MinimumWidth = 1440f;

    /// <summary>Window pixels per reference unit.</summary>
    public static float ScaleFactor => ScaleFor(Runtime.Current.ScreenWidth, Runtime.Current.ScreenHeight);

    /// <summary>The canvas size in reference units for the current window.</summary>
    public static Vector2 Size => SizeFor(Runtime.Current.ScreenWidth, Runtime.Current.ScreenHeight);

    /// <summary>Window pixels per reference unit for a window of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static float ScaleFor(int width, int height) =>
        MathF.Min(Math.Max(1, height) / ReferenceResolution.Y, Math.Max(1, width) / MinimumWidth);

    /// <summary>The canvas size in reference units for a window of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static Vector2 SizeFor(int width, int height)
    {
        float sf = ScaleFor(width, height);
        return new Vector2(Math.Max(1, width) / sf, Math.Max(1, height) / sf);
    }

    /// <summary>Enabled canvases, in no particular order (the host sorts by <see cref="SortOrder"/>).</summary>
    public static IReadOnlyList<Canvas> All => Active;

    protected internal override void OnEnable() => Active.Add(this);

    protected internal override void OnDisable() => Active.Remove(this);

    public static Vector2 ScreenToCanvas(Vector2 screenPixels) => screenPixels / ScaleFactor;

    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;

    internal static void ResetAll() => Active.Clear();
}
