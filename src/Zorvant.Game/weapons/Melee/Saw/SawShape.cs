using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Melee.Saw;

/// <summary>
/// The saw: a wooden handle at the grip and its blade parts (the steel plate and the row of teeth)
/// above it. The blade parts are drawn in their own frame from <see cref="BladeBase"/> upward, so
/// stretching that frame along y lengthens the blade from the handle out.
/// </summary>
public static class SawShape
{
    public const float BladeBase = 0.2f;
    public const float BladeLength = 0.95f;
    public const int Teeth = 9;

    public static readonly Color Steel = new(0xC9, 0xCE, 0xD6);

    public static WeaponPiece[] Handle() => new[]
    {
        new WeaponPiece(new[] { new Vector2(-0.1f, -0.2f), new Vector2(0.14f, -0.2f), new Vector2(0.16f, 0.24f), new Vector2(-0.1f, 0.24f), new Vector2(-0.14f, 0.02f) }, G.Wood, true, 3),
        new WeaponPiece(new[] { new Vector2(-0.03f, -0.1f), new Vector2(0.06f, -0.1f), new Vector2(0.07f, 0.12f), new Vector2(-0.03f, 0.12f) }, G.DarkWood, false, 4),
        new WeaponPiece(G.Disc(new Vector2(0.1f, 0.17f), 0.025f, 8), G.DarkMetal, false, 5),
    };

    /// <summary>The plate in the blade frame: wide at the handle, tapering to the nose.</summary>
    public static Vector2[] Plate() => new[]
    {
        new Vector2(-0.06f, 0f), new Vector2(0.2f, 0f), new Vector2(0.13f, BladeLength), new Vector2(-0.06f, BladeLength),
    };

    /// <summary>The teeth along the plate's cutting edge, in the blade frame.</summary>
    public static Vector2[] TeethRow()
    {
        var points = new Vector2[Teeth * 2 + 3];
        int n = 0;
        points[n++] = new Vector2(0.13f, BladeLength);
        for (int i = Teeth - 1; i >= 0; i--)
        {
            float t0 = (i + 1f) / Teeth, tm = (i + 0.5f) / Teeth;
            points[n++] = new Vector2(Edge(t0), BladeLength * t0);
            points[n++] = new Vector2(Edge(tm) + 0.06f, BladeLength * (tm - 0.02f));
        }
        points[n++] = new Vector2(0.2f, 0f);
        points[n] = new Vector2(Edge(0f) - 0.02f, 0.02f);
        return points;
    }

    private static float Edge(float t) => 0.2f - 0.07f * t;

    public static WeaponPiece[] PlatePieces() => new[]
    {
        new WeaponPiece(Plate(), Steel, true, 1),
        new WeaponPiece(G.Bar(0.05f, BladeLength - 0.06f, 0.02f, -0.01f), Color.White, false, 2),
    };

    public static WeaponPiece[] TeethPieces() => new[] { new WeaponPiece(TeethRow(), G.DarkMetal, true, 0) };
}
