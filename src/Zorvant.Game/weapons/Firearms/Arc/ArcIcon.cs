using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The bow's icon, strung as it is in the hand.</summary>
public static partial class FirearmIcons
{
    internal static WeaponPart[] ArcParts() => FirearmShapes.Bow();

    private static void StringBow(ImagePainter painter, Vector2 centre, float scale) =>
        painter.Line(ToIcon(FirearmShapes.StringTop, centre, scale), ToIcon(FirearmShapes.StringBottom, centre, scale), 2f, FirearmShapes.BowAccent);
}
