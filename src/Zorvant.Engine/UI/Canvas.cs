using Microsoft.Xna.Framework;

namespace Zorvant.Engine;

/// <summary>
/// Root of a screen-space UI. Layout is done in a reference space of 1920×1080 units (y up, origin
/// bottom left) that is scaled to the window by its height, so a wider window shows more width.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    private static readonly List<Canvas> Active = new();

    /// <summary>Canvases draw in ascending order; higher is on top and gets the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Window pixels per reference unit.</summary>
    public static float ScaleFactor => Math.Max(1, Runtime.Current.ScreenHeight) / ReferenceResolution.Y;

    /// <summary>The canvas size in reference units for the current window.</summary>
    public static Vector2 Size => new(Runtime.Current.ScreenWidth / ScaleFactor, ReferenceResolution.Y);

    /// <summary>Enabled canvases, in no particular order (the host sorts by <see cref="SortOrder"/>).</summary>
    public static IReadOnlyList<Canvas> All => Active;

    protected internal override void OnEnable() => Active.Add(this);

    protected internal override void OnDisable() => Active.Remove(this);

    public static Vector2 ScreenToCanvas(Vector2 screenPixels) => screenPixels / ScaleFactor;

    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;

    internal static void ResetAll() => Active.Clear();
}
