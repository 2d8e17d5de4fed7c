using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons;

/// <summary>The saw's icon: teeth and plate on the handle.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] SawPieces() => Join(Shift(SawShape.TeethPieces(), new Vector2(0f, SawShape.BladeBase)), Shift(SawShape.PlatePieces(), new Vector2(0f, SawShape.BladeBase)), SawShape.Handle());
}
