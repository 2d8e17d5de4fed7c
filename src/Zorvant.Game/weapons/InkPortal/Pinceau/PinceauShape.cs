using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.InkPortal.Pinceau;

/// <summary>
/// The paint brush, grip at the origin, tip up +y: a lacquered wooden handle, a brass ferrule and
/// a tuft of bristles dipped in ink; and the ink shapes it leaves (blob, crate, steel bar).
/// </summary>
public static class PinceauShape
{
    public const float HandleTop = 1.05f;
    public const float FerruleTop = 1.28f;
    public const float Tip = 1.8f;
    public const float BlobRadius = 0.14f;

    public static readonly Color Lacquer = new(0xB2, 0x22, 0x22);
    public static readonly Color Brass = new(0xD4, 0xA0, 0x3A);
    public static readonly Color Bristle = new(0xF5, 0xDE, 0xB3);
    public static readonly Color Ink = new(0x14, 0x14, 0x1E);
    public static readonly Color Steel = new(0x20, 0x22, 0x28);

    /// <summary>The striking head (ferrule and bristles).</summary>
    public static Vector2[] Head() => new[]
    {
        new Vector2(-0.1f, HandleTop), new Vector2(0.1f, HandleTop), new Vector2(0.13f, FerruleTop + 0.2f),
        new Vector2(0f, Tip), new Vector2(-0.13f, FerruleTop + 0.2f),
    };

    public static WeaponPiece[] Pieces() => new WeaponPiece[]
    {
        new(G.Bar(-0.35f, HandleTop, 0.1f), Lacquer, true, 1),
        new(G.Disc(new Vector2(0f, -0.35f), 0.06f, 10), Lacquer, true, 0),
        new(new[] { new Vector2(-0.09f, FerruleTop), new Vector2(0.09f, FerruleTop), new Vector2(0.13f, FerruleTop + 0.2f), new Vector2(0f, Tip), new Vector2(-0.13f, FerruleTop + 0.2f) }, Bristle, true, 2),
        // Ink soaked into the tip.
        new(new[] { new Vector2(-0.1f, FerruleTop + 0.3f), new Vector2(0.1f, FerruleTop + 0.3f), new Vector2(0f, Tip) }, Ink, false, 3),
        new(G.Bar(HandleTop - 0.02f, FerruleTop, 0.2f), Brass, true, 4),
        new(G.Bar(HandleTop + 0.06f, HandleTop + 0.09f, 0.2f), G.DarkMetal, false, 5),
    };
}
