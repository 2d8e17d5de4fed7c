using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee;

/// <summary>Turns of vectors the melee skills need.</summary>
public static class MeleeMath
{
    /// <summary><paramref name="v"/> turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        float r = MathHelper.ToRadians(degrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>The angle of <paramref name="v"/> in degrees, from +x counter-clockwise.</summary>
    public static float Angle(Vector2 v) => MathHelper.ToDegrees(MathF.Atan2(v.Y, v.X));
}
