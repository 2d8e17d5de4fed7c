
namespace Zorvant.Game.Arenas;

/// <summary>
/// The arena registry, kept for the whole run. Layout i is arena i: the same index as the catalogue
/// entry <c>GameData.Maps[i]</c> and the background child i of the fight scene's background set.
/// </summary>
public sealed class MapController : Singleton<MapController>
{
    public const string SurvivalFolderName = "Survival";

    /// <summary>The arena layouts; as many as the arena catalogue has entries.</summary>
    public ArenaLayout[] Maps = Array.Empty<ArenaLayout>();

    /// <summary>The survival layouts; the match uses the first.</summary>
    public ArenaLayout[] SurvivalMaps = Array.Empty<ArenaLayout>();

    protected override void InitAwake() => Load(GameData.DataRoot, GameData.Instance?.Maps.Count ?? -1);

    /// <summary>
    /// Reads the layouts under <paramref name="dataRoot"/>. With a catalogue count of 0 or more the
    /// list is cut or padded with flat arenas to that count, so every catalogue index has a layout.
    /// </summary>
    public void Load(string dataRoot, int catalogueCount)
    {
        Maps = ReadMaps(dataRoot, catalogueCount);
        string survivalFolder = Path.Combine(dataRoot, ArenaLayoutLoader.FolderName, SurvivalFolderName);
        SurvivalMaps = Directory.Exists(survivalFolder) ? ArenaLayoutLoader.LoadFolder(survivalFolder).ToArray() : Array.Empty<ArenaLayout>();
        Log.Info("ARENAS: " + Maps.Length + " layouts, " + SurvivalMaps.Length + " survival layouts");
    }

    /// <summary>The arena layouts under <paramref name="dataRoot"/>, cut or padded to the catalogue count when it is 0 or more.</summary>
    public static ArenaLayout[] ReadMaps(string dataRoot, int catalogueCount)
    {
        var maps = ArenaLayoutLoader.LoadFolder(Path.Combine(dataRoot, ArenaLayoutLoader.FolderName));
        if (catalogueCount >= 0)
        {
            if (maps.Count > catalogueCount)
            {
                Log.Warning("ARENAS: " + maps.Count + " layouts for " + catalogueCount + " catalogue entries; the extra ones are not used");
                maps.RemoveRange(catalogueCount, maps.Count - catalogueCount);
            }
            while (maps.Count < catalogueCount)
            {
                Log.Error("ARENAS: no layout for arena " + maps.Count + "; using a flat arena");
                maps.Add(ArenaLayoutLoader.Flat("arena " + maps.Count));
            }
        }
        return maps.ToArray();
    }

    /// <summary>Layout <paramref name="index"/>, or a flat arena (with an error in the log) when there is none.</summary>
    public ArenaLayout Layout(int index)
    {
        if (index >= 0 && index < Maps.Length) return Maps[index];
        Log.Error("ARENAS: no arena " + index + " among " + Maps.Length + "; using a flat arena");
        return ArenaLayoutLoader.Flat("arena " + index);
    }

    /// <summary>Builds arena <paramref name="index"/> into the current scene at its stored position.</summary>
    public ArenaInstance CreateArena(int index) =>
        ArenaBuilder.Build(Layout(index), index, ArtFor(index));

    /// <summary>Builds the first survival layout, or a flat arena when there is none.</summary>
    public ArenaInstance CreateSurvivalArena()
    {
        if (SurvivalMaps.Length == 0) Log.Error("ARENAS: no survival layout; using a flat arena");
        var layout = SurvivalMaps.Length > 0 ? SurvivalMaps[0] : ArenaLayoutLoader.Flat("survival");
        var maps = GameData.Instance?.SurvivalMaps;
        return ArenaBuilder.Build(layout, -1, maps != null && maps.Count > 0 ? maps[0].Art : null);
    }

    private static MapArt? ArtFor(int index)
    {
        var maps = GameData.Instance?.Maps;
        return maps != null && index >= 0 && index < maps.Count ? maps[index].Art : null;
    }
}
