namespace Zorvant.Game.Content.Sounds;

/// <summary>What an arena sounds like: its fight loop and, where the place has one, its ambience.</summary>
public readonly record struct Soundscape(string Music, string? Ambience);

/// <summary>
/// The soundscape of every arena, by the art key of its catalogue entry, and of the survival run.
/// An arena missing here fights to the city loop with no ambience.
/// </summary>
public static class ArenaSoundscapes
{
    public static readonly Soundscape Survival = new(SoundNames.FightMusicPeril, SoundNames.AmbienceWind);

    private static readonly Soundscape Fallback = new(SoundNames.FightMusicCity, null);

    private static readonly Dictionary<string, Soundscape> ByArtKey = new()
    {
        ["rooftops"] = new(SoundNames.FightMusicCity, SoundNames.AmbienceWind),
        ["station"] = new(SoundNames.FightMusicCity, SoundNames.AmbienceCity),
        ["shipyard"] = new(SoundNames.FightMusicCity, SoundNames.AmbienceWater),
        ["neon"] = new(SoundNames.FightMusicCity, SoundNames.AmbienceCity),
        ["factory"] = new(SoundNames.FightMusicCity, SoundNames.AmbienceMachinery),
        ["moon"] = new(SoundNames.FightMusicCity, SoundNames.AmbienceMachinery),
        ["highway"] = new(SoundNames.FightMusicCity, SoundNames.AmbienceCity),

        ["dojo"] = new(SoundNames.FightMusicEast, null),
        ["bamboo"] = new(SoundNames.FightMusicEast, SoundNames.AmbienceWind),
        ["canyon"] = new(SoundNames.FightMusicEast, SoundNames.AmbienceWind),
        ["temple"] = new(SoundNames.FightMusicEast, SoundNames.AmbienceWater),

        ["lava"] = new(SoundNames.FightMusicPeril, SoundNames.AmbienceMachinery),
        ["minefield"] = new(SoundNames.FightMusicPeril, SoundNames.AmbienceWind),
        ["ruins"] = new(SoundNames.FightMusicPeril, SoundNames.AmbienceWind),
        ["meteors"] = new(SoundNames.FightMusicPeril, SoundNames.AmbienceWind),
        ["haunted"] = new(SoundNames.FightMusicPeril, SoundNames.AmbienceWind),
        ["castle"] = new(SoundNames.FightMusicPeril, SoundNames.AmbienceWind),

        ["ice"] = new(SoundNames.FightMusicBright, SoundNames.AmbienceWind),
        ["skylift"] = new(SoundNames.FightMusicBright, SoundNames.AmbienceWind),
        ["bumpers"] = new(SoundNames.FightMusicBright, null),
        ["pirates"] = new(SoundNames.FightMusicBright, SoundNames.AmbienceWater),
        ["arena"] = new(SoundNames.FightMusicBright, SoundNames.AmbienceCity),
    };

    /// <summary>Whether an arena of this art key has a soundscape chosen for it (others get the city loop).</summary>
    public static bool Knows(string? key) => key != null && ByArtKey.ContainsKey(key);

    public static Soundscape ForArtKey(string? key) =>
        key != null && ByArtKey.TryGetValue(key, out var scape) ? scape : Fallback;

    /// <summary>The soundscape of arena <paramref name="index"/> of the catalogue.</summary>
    public static Soundscape ForArena(int index)
    {
        var maps = GameData.Instance?.Maps;
        return maps != null && index >= 0 && index < maps.Count ? ForArtKey(maps[index].Art.Key) : Fallback;
    }
}
