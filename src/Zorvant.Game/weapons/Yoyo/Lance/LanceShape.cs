using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Yoyo.Lance;

/// <summary>
/// The knight's lance, grip at the origin, point up +y: a long tapering shaft in red and white
/// bands behind a round vamplate that guards the hand. The weapon's body carries it turned end
/// over end (<see cref="Flipped"/>), so that its hinge anchor moving up its own +y shoots the point out.
/// </summary>
public static class LanceShape
{
    public const float Butt = -0.45f;
    public const float Tip = 2.3f;
    public const float BaseWidth = 0.16f;
    public const float VamplateY = 0.12f;

    public static readonly Color Shaft = new(0xC8, 0xCD, 0xD4);
    public static readonly Color Band = new(0xB2, 0x22, 0x22);

    /// <summary>The striking shaft from the vamplate to the point.</summary>
    public static Vector2[] Spike() => new[]
    {
        new Vector2(-BaseWidth * 0.5f, VamplateY), new Vector2(BaseWidth * 0.5f, VamplateY), new Vector2(0.012f, Tip), new Vector2(-0.012f, Tip),
    };

    public static WeaponPiece[] Pieces()
    {
        var pieces = new List<WeaponPiece>
        {
            new(G.Bar(Butt, VamplateY, 0.07f), G.Wood, true, 1),
            new(Spike(), Shaft, true, 2),
        };
        // Red bands round the shaft, narrowing with it.
        for (int i = 0; i < 3; i++)
        {
            float y0 = VamplateY + 0.25f + i * 0.55f, y1 = y0 + 0.22f;
            float w0 = Width(y0), w1 = Width(y1);
            pieces.Add(new(new[] { new Vector2(-w0 * 0.5f, y0), new Vector2(w0 * 0.5f, y0), new Vector2(w1 * 0.5f, y1), new Vector2(-w1 * 0.5f, y1) }, Band, false, 3));
        }
        pieces.Add(new(G.Disc(new Vector2(0f, VamplateY), 0.15f, 16), G.DarkMetal, true, 4));
        pieces.Add(new(G.Disc(new Vector2(0f, VamplateY), 0.06f, 10), G.Metal, false, 5));
        return pieces.ToArray();
    }

    private static float Width(float y) => BaseWidth + (0.024f - BaseWidth) * (y - VamplateY) / (Tip - VamplateY);

    /// <summary>The same pieces end over end (point down −y), as the body carries them.</summary>
    public static WeaponPiece[] Flipped()
    {
        var pieces = Pieces();
        for (int i = 0; i < pieces.Length; i++) pieces[i] = pieces[i] with { Points = G.FlippedY(pieces[i].Points) };
        return pieces;
    }
}
