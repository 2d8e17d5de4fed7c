using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.InkPortal.PortalGun;

/// <summary>
/// The portal gun, grip at the origin, muzzle up +y: a white rounded body with a dark handle, a
/// glass chamber that glows the colour of the portal that fires next and three prongs at the muzzle;
/// and the portals: glowing rings of the two colours.
/// </summary>
public static class PortalGunShape
{
    public const float Muzzle = 1.05f;
    public const float PortalWidth = 0.5f;
    public const float PortalHeight = 1.3f;

    public static readonly Color Shell = new(0xEC, 0xF0, 0xF1);
    public static readonly Color PortalA = new(0x29, 0x9B, 0xFF);
    public static readonly Color PortalB = new(0xFF, 0x8A, 0x1F);

    /// <summary>The glowing chamber (coloured by the controller).</summary>
    public static Vector2[] Chamber() => G.Bar(0.35f, 0.8f, 0.16f);

    public static WeaponPiece[] Pieces() => new WeaponPiece[]
    {
        new(Chamber(), PortalA, true, 5),
        new(G.Bar(-0.3f, 0.12f, 0.13f), G.Grip, true, 0),
        new(new[] { new Vector2(-0.17f, 0.08f), new Vector2(0.17f, 0.08f), new Vector2(0.2f, 0.85f), new Vector2(0.08f, Muzzle - 0.1f), new Vector2(-0.08f, Muzzle - 0.1f), new Vector2(-0.2f, 0.85f) }, Shell, true, 2),
        new(G.Bar(Muzzle - 0.15f, Muzzle, 0.05f, -0.1f), G.DarkMetal, true, 3),
        new(G.Bar(Muzzle - 0.15f, Muzzle + 0.04f, 0.05f), G.DarkMetal, true, 3),
        new(G.Bar(Muzzle - 0.15f, Muzzle, 0.05f, 0.1f), G.DarkMetal, true, 3),
        new(G.Bar(0.2f, 0.26f, 0.36f), G.DarkMetal, false, 4),
    };

    /// <summary>A portal ring as an oval outline of <paramref name="sides"/> points (standing up along y).</summary>
    public static Vector2[] Oval(float width, float height, int sides = 24)
    {
        var pts = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = MathHelper.TwoPi * i / sides;
            pts[i] = new Vector2(MathF.Cos(a) * width * 0.5f, MathF.Sin(a) * height * 0.5f);
        }
        return pts;
    }
}
