
namespace Zorvant.Game.State;

/// <summary>
/// The content catalogues, loaded once per run. An entry is referred to everywhere by its index,
/// so the order of a list never changes during a run, except for the face re-sort of the face picker.
/// </summary>
public sealed class GameData : Singleton<GameData>
{
    /// <summary>Folder holding the catalogue folders; next to the executable unless a test points elsewhere.</summary>
    public static string DataRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "Data");

    public List<MapData> Maps = new();
    public List<MapData> SurvivalMaps = new();
    public List<WeaponData> Weapons = new();
    public List<FaceData> Faces = new();
    public List<ColorData> Colors = new();

    /// <summary>The face that needs the extra long-hair object on the head.</summary>
    public FaceData? zekoFaceData;

    private static readonly Comparison<FaceData> UnlockedFirstThenByName = CompareFaces;

    protected override void InitAwake() => Load(DataRoot);

    /// <summary>Reads the five catalogues from <paramref name="root"/>, replacing what was loaded.</summary>
    public void Load(string root)
    {
        Log.Info("GAME DATA LOAD:");
        Weapons = CatalogueLoader.Load<WeaponData>(Path.Combine(root, "Weapons"));
        Log.Info("___WEAPONS: " + Weapons.Count);
        Faces = CatalogueLoader.Load<FaceData>(Path.Combine(root, "Faces"));
        Log.Info("___FACES: " + Faces.Count);
        Colors = CatalogueLoader.Load<ColorData>(Path.Combine(root, "Colors"));
        Log.Info("___COLORS: " + Colors.Count);
        Maps = CatalogueLoader.Load<MapData>(Path.Combine(root, "Maps"));
        Log.Info("___MAPS: " + Maps.Count);
        SurvivalMaps = CatalogueLoader.Load<MapData>(Path.Combine(root, "SurvivalMaps"));
        Log.Info("___SURVIALMAPS: " + SurvivalMaps.Count);

        zekoFaceData = FindZekoFace(Faces);
        GetZekoTocDai();
    }

    /// <summary>Unlocked faces first, then locked ones, each group by asset name; the long-hair index follows.</summary>
    public void SortFaces()
    {
        Faces.Sort(UnlockedFirstThenByName);
        GetZekoTocDai();
    }

    /// <summary>Points <see cref="Constants.ZEKO_TOCDAI_INDEX"/> at <see cref="zekoFaceData"/>; unchanged if it is not in the list.</summary>
    public void GetZekoTocDai()
    {
        if (zekoFaceData == null) return;
        int index = Faces.IndexOf(zekoFaceData);
        if (index >= 0) Constants.ZEKO_TOCDAI_INDEX = index;
    }

    public static int CompareFaces(FaceData x, FaceData y)
    {
        bool xLocked = x.IsLocked();
        bool yLocked = y.IsLocked();
        if (xLocked && !yLocked) return 1;
        if (yLocked && !xLocked) return -1;
        return string.Compare(x.AssetName, y.AssetName, StringComparison.CurrentCulture);
    }

    private static FaceData? FindZekoFace(List<FaceData> faces)
    {
        FaceData? found = null;
        foreach (var face in faces)
        {
            if (!face.Zeko) continue;
            if (found == null) found = face;
            else Log.Warning("GAME DATA: more than one long-hair face; keeping " + found.AssetName + ", ignoring " + face.AssetName);
        }
        return found;
    }
}
