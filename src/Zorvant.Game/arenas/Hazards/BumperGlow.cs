using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// The light a bumper throws when struck: a halo round it, brightest at the touch and fading with
/// the bumper's flash, spreading a little as it fades. It only reads the flash, never drives it.
/// </summary>
public sealed class BumperGlow : Component
{
    public blockrepul? Flash;
    public ShapeRenderer? Halo;

    /// <summary>The halo's colour at the touch; its alpha is the strongest it shows.</summary>
    public Color Light = new(120, 240, 255, 170);

    /// <summary>The halo's diameter at the touch, and how much wider it grows while it fades.</summary>
    public float Size = 2f;
    public float Spread = 0.35f;

    /// <summary>How strong the halo shows now, 0 (dark) to 1 (at the touch).</summary>
    public float Strength { get; private set; }

    protected override void LateUpdate()
    {
        if (Flash == null || Halo == null) return;
        float k = (Flash.colorIntensity - blockrepul.Dimmest) / (1f - blockrepul.Dimmest);
        Strength = Math.Clamp(k, 0f, 1f);
        Halo.Enabled = Strength > 0f;
        if (!Halo.Enabled) return;
        Halo.Color = new Color(Light.R, Light.G, Light.B, (byte)(Light.A * Strength));
        Halo.Size = new Vector2(Size * (1f + Spread * (1f - Strength)));
    }
}
