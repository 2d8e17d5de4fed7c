using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>Paints every catalogue entry's sprites from its art parameters, once, after the catalogues load.</summary>
public static class CatalogueArt
{
    public static void Apply(GameData data)
    {
        var skin = data.Colors.Count > 0 ? data.Colors[0] : new ColorData();
        foreach (var face in data.Faces)
        {
            face.FaceSprite ??= FacePainter.Paint(face.Art, face.Name, face.FullHead);
            face.Icon ??= IconPainter.Face(face.FaceSprite, skin.Body, skin.Outline, face.Name);
        }
        foreach (var color in data.Colors) color.Icon ??= IconPainter.Swatch(color, color.Name);
        // A quick plate first; ArenaIconWorker then replaces each with a render of the arena itself.
        foreach (var map in data.Maps) map.Icon ??= IconPainter.Map(map.Art, map.Name);
        foreach (var map in data.SurvivalMaps) map.Icon ??= IconPainter.Map(map.Art, map.Name);
        foreach (var weapon in data.Weapons) weapon.Icon ??= IconPainter.Weapon(weapon.Art, weapon.Name);
        Log.Info("CATALOGUE ART: painted " + data.Faces.Count + " faces, " + data.Weapons.Count + " weapons, " + data.Maps.Count + " arenas");
    }
}
