using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons;

/// <summary>The ice cream's icon: the scoop on its cone.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] IceCreamPieces() => Join(IceCreamShape.ConePieces(), Shift(IceCreamShape.ScoopPieces(), new Vector2(0f, IceCreamShape.ScoopY)));
}
