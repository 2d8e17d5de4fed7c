using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// The drawings of the five shooters and their shots, each in its own frame with the grip (the
/// hinge to the hand) at the origin and the muzzle toward +y. Index 0 of each weapon is the part
/// its controller colours as the skill indicator. The assemblies and the picker icons both draw
/// from here. The colours they share are here; each shooter's own drawings sit in its folder.
/// </summary>
public static partial class FirearmShapes
{
    public static readonly Color Outline = new(0x14, 0x16, 0x1F);
    public const float OutlineWidth = 0.03f;
    public static readonly Color Metal = new(0xD9, 0xDE, 0xE8);
    public static readonly Color Gunmetal = new(0x2B, 0x2F, 0x3A);
    public static readonly Color Wood = new(0x8B, 0x5A, 0x2B);
    public static readonly Color DarkWood = new(0x5E, 0x3B, 0x1C);
    public static readonly Color Brass = new(0xE0, 0xB8, 0x4A);
    public static readonly Color Hot = new(0xFF, 0x8A, 0x1F);
    public static readonly Color Flash = new(0xFF, 0xE6, 0x6B);
    public static readonly Color Smoke = new(0x2B, 0x2B, 0x33);
}
