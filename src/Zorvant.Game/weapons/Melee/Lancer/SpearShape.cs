using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Melee.Lancer;

/// <summary>The lancer's spear: a long ash shaft with a bound steel leaf head; the skill throws the head.</summary>
public static class SpearShape
{
    public const float ShaftBottom = -0.4f;
    public const float ShaftTop = 1.64f;
    public const float ShaftWidth = 0.075f;
    public const float HeadBase = 1.62f;
    public const float HeadTip = 2.2f;
    public const float HeadHalfWidth = 0.11f;

    /// <summary>The leaf head, with its socket at <see cref="HeadBase"/>.</summary>
    public static Vector2[] Head() => new[]
    {
        new Vector2(-0.045f, HeadBase), new Vector2(0.045f, HeadBase), new Vector2(HeadHalfWidth, HeadBase + 0.2f),
        new Vector2(0f, HeadTip), new Vector2(-HeadHalfWidth, HeadBase + 0.2f),
    };

    /// <summary>Where the head's middle sits on the spear; the thrown head is drawn around it.</summary>
    public const float HeadMiddle = (HeadBase + HeadTip) * 0.5f;

    public static WeaponPiece[] Shaft() => new[]
    {
        new WeaponPiece(G.Bar(ShaftBottom, ShaftTop, ShaftWidth), G.Wood, true, 1),
        new WeaponPiece(G.Bar(ShaftBottom, ShaftBottom + 0.08f, ShaftWidth * 1.3f), G.DarkMetal, true, 2),
        new WeaponPiece(G.Bar(-0.12f, 0.18f, ShaftWidth * 1.2f), G.DarkWood, true, 2),
    };

    /// <summary>The head drawn around <paramref name="middle"/> (its own centre for the thrown head).</summary>
    public static WeaponPiece[] HeadPieces(float middle) => new[]
    {
        new WeaponPiece(G.Shifted(Head(), new Vector2(0f, middle - HeadMiddle)), G.Metal, true, 3),
        new WeaponPiece(G.Shifted(new[] { new Vector2(-0.012f, HeadBase + 0.05f), new Vector2(0.012f, HeadBase + 0.05f), new Vector2(0.01f, HeadTip - 0.08f), new Vector2(-0.01f, HeadTip - 0.08f) }, new Vector2(0f, middle - HeadMiddle)), Color.White, false, 4),
        new WeaponPiece(G.Shifted(G.Bar(HeadBase - 0.05f, HeadBase + 0.03f, 0.11f), new Vector2(0f, middle - HeadMiddle)), new Color(0xC0, 0x39, 0x2B), true, 4),
    };
}
