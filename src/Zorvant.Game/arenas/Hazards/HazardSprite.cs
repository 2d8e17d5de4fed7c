using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// The colour of a hazard's picture, as one value laid over every part of it: each renderer shows
/// its own drawn colour multiplied by <see cref="Color"/>, so white shows the picture as drawn.
/// Channels are multiplied as given and clamped at the end, so a channel above 1 saturates.
/// </summary>
public sealed class HazardSprite : Component
{
    private readonly List<Renderer> _renderers = new();
    private readonly List<Color> _drawn = new();
    private Vector4 _color = Vector4.One;

    /// <summary>Takes <paramref name="renderer"/> into the picture with the colour it has now.</summary>
    public void Add(Renderer renderer)
    {
        _renderers.Add(renderer);
        _drawn.Add(renderer.Color);
        Apply(_renderers.Count - 1);
    }

    public int PartCount => _renderers.Count;

    /// <summary>The tint, channel by channel (red, green, blue, alpha); channels may exceed 1.</summary>
    public Vector4 Color
    {
        get => _color;
        set
        {
            _color = value;
            for (int i = 0; i < _renderers.Count; i++) Apply(i);
        }
    }

    /// <summary>The colour part <paramref name="index"/> shows now.</summary>
    public Color Shown(int index) => _renderers[index].Color;

    private void Apply(int i)
    {
        var d = _drawn[i].ToVector4();
        _renderers[i].Color = new Color(Vector4.Clamp(d * _color, Vector4.Zero, Vector4.One));
    }
}
