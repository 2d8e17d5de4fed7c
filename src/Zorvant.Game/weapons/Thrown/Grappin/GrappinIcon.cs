using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Thrown;

/// <summary>The grappling hook's icon: the launcher, its rope running up to the flying grapnel.</summary>
public static partial class ThrownIcons
{
    internal static WeaponPiece[] GrappinPieces()
    {
        var hookAt = new Vector2(0f, GrappinShape.Muzzle + 0.55f);
        var rope = new WeaponPiece(PieceGeometry.Bar(GrappinShape.Muzzle - 0.02f, hookAt.Y + 0.01f, 0.03f), GrappinShape.Rope, false, 0);
        return Join(GrappinShape.LauncherPieces(), new[] { rope }, Shift(GrappinShape.HookPieces(), hookAt));
    }
}
