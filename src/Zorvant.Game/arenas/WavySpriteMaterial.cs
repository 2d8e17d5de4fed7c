using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>
/// The values a wavy sprite hands to its drawing: what a shader would read. Here the sprite itself
/// moves the vertices on the CPU, so the host only draws a plain mesh.
/// </summary>
public sealed class WavySpriteMaterial
{
    public const string LitShader = "Custom/WavySpriteLit";
    public const string UnlitShader = "Custom/WavySpriteUnlit";

    public WavySpriteMaterial(bool lit)
    {
        Shader = lit ? LitShader : UnlitShader;
        Name = lit ? "WavySpriteLitMaterial" : "WavySpriteUnlitMaterial";
    }

    public string Name { get; }
    public string Shader { get; }
    public Sprite? MainTex;
    public Color Color = Color.White;
    /// <summary>0 vertical, 1 horizontal.</summary>
    public int WaveDirection;
    /// <summary>1 top, 2 right, 3 bottom, 4 left, 5 top and bottom, 6 left and right, 0 none.</summary>
    public int StaticSide;
    public float WaveFrequency;
    public float WaveForce;
    public float WaveSpeed;
}
