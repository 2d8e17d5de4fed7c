using System.Text.Json;

namespace Zorvant.Game.Content.Art;

/// <summary>
/// Paints every catalogue entry's sprites from its art parameters, once, after the catalogues load:
/// at once (<see cref="Apply"/>), or on worker threads while the first scene shows
/// (<see cref="Begin"/>, then <see cref="Finish"/> before a scene that shows the pictures).
/// </summary>
public static class CatalogueArt
{
    private static readonly JsonSerializerOptions KeyOptions = new() { IncludeFields = true };

    // Pictures depend only on an entry's art parameters, so they are painted once per process and
    // shared by every later load of the catalogues (the game loads them once; tests many times).
    private static readonly Dictionary<string, Sprite> Painted = new();

    private static readonly ParallelOptions WorkerOptions = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 4) };

    private static Task? _painting;
    private static GameData? _paintingFor;

    /// <summary>Paints every entry of <paramref name="data"/> that has no picture yet, on this thread.</summary>
    public static void Apply(GameData data)
    {
        foreach (var job in Jobs(data)) job();
        Log.Info("CATALOGUE ART: painted " + data.Faces.Count + " faces, " + data.Weapons.Count + " weapons, " + data.Maps.Count + " arenas");
    }

    /// <summary>
    /// Starts painting <paramref name="data"/>'s pictures on worker threads. Until <see cref="Finish"/>
    /// has returned, nothing else may read or set the entries' sprites.
    /// </summary>
    public static void Begin(GameData data)
    {
        if (_painting != null) Finish(_paintingFor!);
        var jobs = Jobs(data);
        _paintingFor = data;
        _painting = Task.Run(() => Parallel.ForEach(jobs, WorkerOptions, static job => job()));
    }

    /// <summary>Whether <paramref name="data"/>'s pictures are still being painted by <see cref="Begin"/>.</summary>
    public static bool IsPending(GameData data) => _painting != null && ReferenceEquals(_paintingFor, data);

    /// <summary>Waits for <see cref="Begin"/>'s painting of <paramref name="data"/>, then paints whatever is still missing.</summary>
    public static void Finish(GameData data)
    {
        if (IsPending(data))
        {
            var painting = _painting!;
            _painting = null;
            _paintingFor = null;
            try
            {
                painting.Wait();
            }
            catch (AggregateException e)
            {
                // What failed is painted again below, on this thread, where its error shows as before.
                Log.Exception(e.InnerException ?? e, "painting the catalogue art");
            }
        }
        Apply(data);
    }

    /// <summary>One job per entry; each sets only its own entry's sprites, so jobs may run side by side.</summary>
    private static List<Action> Jobs(GameData data)
    {
        var jobs = new List<Action>();
        var skin = data.Colors.Count > 0 ? data.Colors[0] : new ColorData();
        foreach (var face in data.Faces)
        {
            jobs.Add(() =>
            {
                string art = Key(face.Art) + face.FullHead;
                var sprite = face.FaceSprite ??= Cached("face " + face.Name + art, () => FacePainter.Paint(face.Art, face.Name, face.FullHead));
                face.Icon ??= Cached("face icon " + face.Name + art + skin.Body.PackedValue + skin.Outline.PackedValue,
                    () => IconPainter.Face(sprite, skin.Body, skin.Outline, face.Name));
            });
        }
        foreach (var color in data.Colors)
            jobs.Add(() => color.Icon ??= Cached("colour " + color.Body.PackedValue + " " + color.Outline.PackedValue, () => IconPainter.Swatch(color, color.Name)));
        // A quick plate first; CoreObjects.EnsureArenaIcons later replaces each with a render of the arena itself.
        foreach (var map in data.Maps) jobs.Add(() => map.Icon ??= Cached("map " + map.Name + Key(map.Art), () => IconPainter.Map(map.Art, map.Name)));
        foreach (var map in data.SurvivalMaps) jobs.Add(() => map.Icon ??= Cached("map " + map.Name + Key(map.Art), () => IconPainter.Map(map.Art, map.Name)));
        foreach (var weapon in data.Weapons)
            jobs.Add(() => weapon.Icon ??= Cached("weapon " + weapon.Name + Key(weapon.Art), () => WeaponIcons.Paint(weapon.Art, weapon.Name) ?? IconPainter.Weapon(weapon.Art, weapon.Name)));
        return jobs;
    }

    private static string Key<T>(T art) => JsonSerializer.Serialize(art, KeyOptions);

    /// <summary>The picture under <paramref name="key"/>, painted outside the lock so workers paint side by side; the first one stored wins.</summary>
    private static Sprite Cached(string key, Func<Sprite> paint)
    {
        lock (Painted)
        {
            if (Painted.TryGetValue(key, out var known)) return known;
        }
        var sprite = paint();
        lock (Painted)
        {
            if (Painted.TryGetValue(key, out var known)) return known;
            Painted[key] = sprite;
            return sprite;
        }
    }
}
