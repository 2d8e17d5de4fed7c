using System.Text.Json;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>Paints every catalogue entry's sprites from its art parameters, once, after the catalogues load.</summary>
public static class CatalogueArt
{
    private static readonly JsonSerializerOptions KeyOptions = new() { IncludeFields = true };

    // Pictures depend only on an entry's art parameters, so they are painted once per process and
    // shared by every later load of the catalogues (the game loads them once; tests many times).
    private static readonly Dictionary<string, Sprite> Painted = new();

    public static void Apply(GameData data)
    {
        var skin = data.Colors.Count > 0 ? data.Colors[0] : new ColorData();
        foreach (var face in data.Faces)
        {
            string art = Key(face.Art) + face.FullHead;
            var sprite = face.FaceSprite ??= Cached("face " + face.Name + art, () => FacePainter.Paint(face.Art, face.Name, face.FullHead));
            face.Icon ??= Cached("face icon " + face.Name + art + skin.Body.PackedValue + skin.Outline.PackedValue,
                () => IconPainter.Face(sprite, skin.Body, skin.Outline, face.Name));
        }
        foreach (var color in data.Colors)
            color.Icon ??= Cached("colour " + color.Body.PackedValue + " " + color.Outline.PackedValue, () => IconPainter.Swatch(color, color.Name));
        // A quick plate first; ArenaIconWorker then replaces each with a render of the arena itself.
        foreach (var map in data.Maps) map.Icon ??= Cached("map " + map.Name + Key(map.Art), () => IconPainter.Map(map.Art, map.Name));
        foreach (var map in data.SurvivalMaps) map.Icon ??= Cached("map " + map.Name + Key(map.Art), () => IconPainter.Map(map.Art, map.Name));
        foreach (var weapon in data.Weapons) weapon.Icon ??= Cached("weapon " + weapon.Name + Key(weapon.Art), () => IconPainter.Weapon(weapon.Art, weapon.Name));
        Log.Info("CATALOGUE ART: painted " + data.Faces.Count + " faces, " + data.Weapons.Count + " weapons, " + data.Maps.Count + " arenas");
    }

    private static string Key<T>(T art) => JsonSerializer.Serialize(art, KeyOptions);

    private static Sprite Cached(string key, Func<Sprite> paint)
    {
        lock (Painted)
        {
            if (!Painted.TryGetValue(key, out var sprite)) Painted[key] = sprite = paint();
            return sprite;
        }
    }
}
