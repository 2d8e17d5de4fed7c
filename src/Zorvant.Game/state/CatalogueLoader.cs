using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Reads one catalogue: every *.json file of a folder is one entry, in ordinal order of the file
/// names, so the order (and with it every stored index) is the same on every machine and run.
/// </summary>
public static class CatalogueLoader
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(), new HexColorJsonConverter() },
    };

    /// <summary>
    /// Loads the folder's entries. A missing folder gives an empty list. A file that cannot be read
    /// still takes its place as a plain, unlocked entry, because indices elsewhere (weapon holders,
    /// arena layouts, saved tournaments) count on every later entry keeping its position.
    /// </summary>
    public static List<T> Load<T>(string folder) where T : Item, new()
    {
        var entries = new List<T>();
        string[] files;
        try
        {
            if (!Directory.Exists(folder)) return entries;
            files = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("GAME DATA: cannot list " + folder + ": " + e.Message);
            return entries;
        }

        Array.Sort(files, StringComparer.Ordinal);
        foreach (string file in files)
        {
            string assetName = Path.GetFileNameWithoutExtension(file);
            T? entry = null;
            try
            {
                entry = JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Options);
                if (entry == null) Log.Error("GAME DATA: " + file + " holds no entry");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
            {
                Log.Error("GAME DATA: cannot read " + file + ": " + e.Message);
            }
            entry ??= new T();
            entry.AssetName = assetName;
            entries.Add(entry);
        }
        return entries;
    }
}
