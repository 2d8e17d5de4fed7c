using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>
/// Reads the arena layouts from "Data/Arenas": every *.json file is one arena, in ordinal order of
/// the file names, so file "07_sky_lift.json" is arena 7 (the same index as the catalogue entry in
/// "Data/Maps" and the background child). A file that cannot be read or makes no sense logs an error
/// and becomes a plain flat arena, so the indices after it stay where they are.
///
/// Layout file format (JSON, comments and trailing commas allowed; points are [x, y] in world
/// units relative to the arena's root, y up; colours "#RRGGBB" or "#RRGGBBAA"; every field optional):
///
///   name        text for the log and the preview.
///   position    [x, y] where the arena's root is placed in the world. Usually [0, 0].
///   bounds      { left, right, bottom, top }: the fightable area. Spawns lie inside it, and a
///               fighter that leaves it is about to fall out of the arena.
///   spawns      [[x, y], ...]: fighter 1, fighter 2, then extra points for enemies. Each is where
///               a fighter's main body starts; put it about 1.5 above the floor beneath it.
///   ground      solid pieces, each a shape (below) with
///                 tag       "sol" (floor, the default), "rebond" (bouncy) or "mur" (wall)
///                 layer     10 (arena ground, default) or 16 (further solid scenery)
///                 bounce    restitution 0..1 (default 0, "rebond" 0.8); friction (default 0.4)
///                 color, rim  fill and top-rim colours; default the catalogue's ground colour
///                           and a darker rim; rim "#00000000" draws none.
///   endZones    zones that decide the match on contact, each a shape with
///                 kind      "water", "lava", "pit", "spikes" (drawn), "outside" (invisible), "car"
///                 trigger   true (default): a trigger; false: a solid body that decides on contact
///                 bomb      true: also reacts to fighter parts on the ghost layer
///                 hazard    { type, settings }: a hazard that moves the zone itself (the car).
///   hazards     places for the hazard components, each a shape (the hazard's body) with
///                 type      "mine", "breakable", "shrinking", "lift", "shuttle", "spinner",
///                           "bumper", "blockSpawner", "meteorSpawner", "trainLights"
///                 solid     false for hazards without a body of their own (spawners, lights)
///                 settings  { "name": number, ... }: the component's numbers by field name,
///                           vectors as two numbers ("move1X", "move1Y"); a lift's top is
///                           "topY", and "startDown": 1 starts it at the top; a shuttle with
///                           "stopAtEnd": 1 stops when the match is decided, and "cableTop": y
///                           hangs it from a cable up to that height; a shuttle that is not
///                           solid but has "hitDamage" (with "hitPush", "hitLift",
///                           "hitCooldown") strikes what it passes instead of carrying it.
///                           Shuttles named "Train ..." drive the station's lights.
///   decor       shapes drawn in the world without collision. "draw" picks the drawing layer:
///               "background", "scenery" (default), "ground", "hazards" or "overlay"; "order" the
///               order inside it. "breathe": true makes a strip's width pulse like water.
///   background  { skyTop, skyBottom, sky: [pieces], layers: [silhouettes] } in view units (the view
///               at the starting zoom is 32 × 18, centred on the camera). Each piece or layer has
///               kind, color, accent, base, height, count, seed, speed (parallax), at, size,
///               adaptColor; see <see cref="BackgroundLayerData"/> for the kinds.
///
/// A shape is { "shape": "box" | "poly" | "circle" | "ellipse" | "line", "at": [x, y],
/// "size": [w, h], "radius": r, "rotation": degrees, "corner": radius, "points": [[x, y], ...]
/// (around "at"; convex for solids), "width" (lines), "color", "bottom" (gradient to this colour at
/// the bottom), "name", "wave": { direction, static, frequency, force, speed, divisionsX,
/// divisionsY } to draw it as a wavy mesh }.
/// </summary>
public static class ArenaLayoutLoader
{
    public const string FolderName = "Arenas";

    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(), new HexColorJsonConverter(), new Vector2JsonConverter() },
    };

    /// <summary>Every layout of a folder, in file-name order; a missing folder gives none.</summary>
    public static List<ArenaLayout> LoadFolder(string folder)
    {
        var layouts = new List<ArenaLayout>();
        string[] files;
        try
        {
            if (!Directory.Exists(folder))
            {
                Log.Warning("ARENAS: no layout folder " + folder);
                return layouts;
            }
            files = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("ARENAS: cannot list " + folder + ": " + e.Message);
            return layouts;
        }
        Array.Sort(files, StringComparer.Ordinal);
        // Numbered files ("07_sky_lift.json") keep their numbers: a missing one leaves a flat stand-in
        // in its place, so every later arena stays matched to its catalogue entry and background.
        bool numbered = files.Length > 0;
        for (int i = 0; i < files.Length && numbered; i++) numbered = CatalogueLoader.NumberOf(Path.GetFileName(files[i])) >= 0;
        foreach (string file in files)
        {
            if (numbered)
            {
                int number = CatalogueLoader.NumberOf(Path.GetFileName(file));
                if (number > CatalogueLoader.MaxEntryNumber)
                {
                    Log.Error("ARENAS: " + file + " is numbered " + number + ", beyond the last allowed number " + CatalogueLoader.MaxEntryNumber + "; left out");
                    continue;
                }
                if (number < layouts.Count)
                {
                    Log.Error("ARENAS: " + file + " repeats the number " + number + "; left out");
                    continue;
                }
                while (layouts.Count < number)
                {
                    string gap = layouts.Count.ToString("00") + "_missing";
                    Log.Error("ARENAS: " + folder + " has no layout " + layouts.Count.ToString("00") + "; its place is kept by a flat arena");
                    layouts.Add(Flat(gap));
                }
            }
            layouts.Add(LoadFile(file));
        }
        return layouts;
    }

    /// <summary>The largest layout file read.</summary>
    public const int MaxFileBytes = 2 << 20;

    public static ArenaLayout LoadFile(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        try
        {
            if (SafeFile.TryReadText(file, MaxFileBytes, out string text, out string? problem)) return Parse(text, name);
            Log.Error("ARENAS: cannot read " + file + ": " + (problem ?? "it is gone") + "; using a flat arena");
            return Flat(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("ARENAS: cannot read " + file + ": " + e.Message);
            return Flat(name);
        }
    }

    /// <summary>A layout from its JSON text, or the flat stand-in (with an error in the log) when it is unusable.</summary>
    public static ArenaLayout Parse(string json, string name)
    {
        ArenaLayout? layout;
        try
        {
            layout = JsonSerializer.Deserialize<ArenaLayout>(json, Options);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NotSupportedException)
        {
            Log.Error("ARENAS: layout " + name + " is not valid: " + e.Message);
            return Flat(name);
        }
        if (layout == null)
        {
            Log.Error("ARENAS: layout " + name + " is empty");
            return Flat(name);
        }
        string? problem = Check(layout);
        if (problem != null)
        {
            Log.Error("ARENAS: layout " + name + " " + problem + "; using a flat arena");
            return Flat(name);
        }
        ArenaLayoutSanitizer.Mend(layout, name);
        if (string.IsNullOrEmpty(layout.Name)) layout.Name = name;
        return layout;
    }

    private static string? Check(ArenaLayout layout)
    {
        // Lists written as null in the file come through as null fields.
        layout.Spawns ??= new();
        layout.Ground ??= new();
        layout.EndZones ??= new();
        layout.Hazards ??= new();
        layout.Decor ??= new();
        layout.Bounds ??= new();
        layout.Background ??= new();
        layout.Background.Layers ??= new();
        layout.Background.Sky ??= new();
        var b = layout.Bounds;
        if (!(b.Right > b.Left) || !(b.Top > b.Bottom) || !float.IsFinite(b.Left + b.Right + b.Top + b.Bottom)) return "has empty bounds";
        if (layout.Spawns.Count < 2) return "needs two spawn points";
        for (int i = 0; i < layout.Spawns.Count; i++)
            if (!b.Contains(layout.Spawns[i])) return "has spawn " + i + " outside its bounds";
        if (layout.Ground.Count == 0) return "has no ground";
        return null;
    }

    /// <summary>The plain arena used when a layout is missing or broken: one wide floor between two walls.</summary>
    public static ArenaLayout Flat(string name)
    {
        var layout = new ArenaLayout { Name = name, IsFallback = true };
        layout.Bounds = new ArenaBounds { Left = -13f, Right = 13f, Bottom = -1f, Top = 14f };
        layout.Spawns.Add(new Vector2(-4f, 1.5f));
        layout.Spawns.Add(new Vector2(4f, 1.5f));
        layout.Ground.Add(new ArenaShapeData { Name = "Floor", At = new Vector2(0f, -6f), Size = new Vector2(30f, 12f) });
        layout.Ground.Add(new ArenaShapeData { Name = "Wall Left", Tag = "mur", At = new Vector2(-14f, 6f), Size = new Vector2(2f, 24f) });
        layout.Ground.Add(new ArenaShapeData { Name = "Wall Right", Tag = "mur", At = new Vector2(14f, 6f), Size = new Vector2(2f, 24f) });
        layout.Background.Layers.Add(new BackgroundLayerData { Kind = "hills", Base = -5f, Height = 3f, Count = 6 });
        return layout;
    }
}
