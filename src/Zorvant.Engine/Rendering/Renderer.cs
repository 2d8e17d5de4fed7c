using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>
/// Base of everything the host draws in the world. Drawing order: <see cref="SortingLayer"/>, then
/// <see cref="SortingOrder"/>, then creation order.
/// </summary>
public abstract class Renderer : Component
{
    private Color _color = Color.White;
    private bool _visible = true;

    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value) return;
            _color = value;
            Watch?.NoteChanged(this);
        }
    }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value) return;
            _visible = value;
            Watch?.NoteChanged(this);
        }
    }

    /// <summary>Replaces only the alpha of <see cref="Color"/>.</summary>
    public void SetAlpha(float alpha)
    {
        var c = Color;
        Color = new Color(c.R, c.G, c.B, (byte)Math.Clamp((int)MathF.Round(alpha * 255f), 0, 255));
    }

    public float Alpha => Color.A / 255f;

    private bool _poseOverridden;
    private bool _overrideShown;
    private Matrix _overrideWorld;

    /// <summary>
    /// Draws this renderer with <paramref name="world"/> as its world matrix, shown or hidden as
    /// <paramref name="shown"/> says, whatever its object's transform and active flag are; the
    /// object itself is left alone. An instant replay shows recorded frames this way.
    /// </summary>
    public void OverridePose(in Matrix world, bool shown)
    {
        _overrideWorld = world;
        _overrideShown = shown;
        _poseOverridden = true;
    }

    /// <summary>Goes back to drawing the object as it is.</summary>
    public void ClearPoseOverride() => _poseOverridden = false;

    public bool PoseOverridden => _poseOverridden;

    /// <summary>Whether the host draws this renderer now.</summary>
    public bool IsDrawn => !IsDestroyed && (_poseOverridden ? _overrideShown : Visible && IsActiveAndEnabled);

    /// <summary>The world matrix the host draws with: the override when there is one, else the object's.</summary>
    public Matrix DrawnWorld => _poseOverridden ? _overrideWorld : Transform.LocalToWorld;
}
