using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvant.Game.State;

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
    /// Loads the folder's entries. A missing folder gives an empty list, with a warning naming it. A
    /// file that cannot be read still takes its place as a plain, unlocked entry, because indices
    /// elsewhere (weapon holders, arena layouts, saved tournaments) count on every later entry
    /// keeping its position. For the same reason, when the files are numbered ("07_saw.json") and a
    /// number is missing, the gap is logged as an error and kept as a <see cref="Item.Missing"/> entry.
    /// </summary>
    /// <summary>The highest entry number a catalogue file may carry: far above any catalogue, and a bound on the gaps a stray file can open.</summary>
    public const int MaxEntryNumber = 999;

    /// <summary>The largest catalogue file read: an entry is a few hundred bytes.</summary>
    public const int MaxFileBytes = 256 * 1024;

    public static List<T> Load<T>(string folder) where T : Item, new()
    {
        var entries = new List<T>();
        string[] files;
        try
        {
            if (!Directory.Exists(folder))
            {
                Log.Warning("GAME DATA: the catalogue folder " + folder + " is missing; it has no entries");
                return entries;
            }
            files = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("GAME DATA: cannot list " + folder + ": " + e.Message);
            return entries;
        }

        Array.Sort(files, StringComparer.Ordinal);
        bool numbered = files.Length > 0;
        for (int i = 0; i < files.Length && numbered; i++) numbered = NumberOf(Path.GetFileName(files[i])) >= 0;
        foreach (string file in files)
        {
            string assetName = Path.GetFileNameWithoutExtension(file);
            if (numbered)
            {
                int number = NumberOf(Path.GetFileName(file));
                if (number > MaxEntryNumber)
                {
                    Log.Error("GAME DATA: " + file + " is numbered " + number + ", beyond the last allowed number " + MaxEntryNumber + "; left out");
                    continue;
                }
                if (number < entries.Count)
                {
                    Log.Error("GAME DATA: " + file + " repeats the number " + number + "; left out");
                    continue;
                }
                while (entries.Count < number)
                {
                    Log.Error("GAME DATA: " + folder + " has no entry " + entries.Count.ToString("00") + "; its place is kept as an unavailable entry");
                    entries.Add(new T { AssetName = entries.Count.ToString("00") + "_missing", Missing = true });
                }
            }
            T? entry = null;
            try
            {
                if (!SafeFile.TryReadBytes(file, MaxFileBytes, out byte[] bytes, out string? problem))
                    Log.Error("GAME DATA: cannot read " + file + ": " + (problem ?? "it is gone"));
                else
                {
                    entry = JsonSerializer.Deserialize<T>(bytes, Options);
                    if (entry == null) Log.Error("GAME DATA: " + file + " holds no entry");
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException or ArgumentException or InvalidOperationException or FormatException)
            {
                Log.Error("GAME DATA: cannot read " + file + ": " + e.Message);
            }
            entry ??= new T();
            entry.AssetName = assetName;
            entries.Add(entry);
        }
        return entries;
    }

    /// <summary>The number a numbered entry file starts with ("07_saw.json" is 7), or −1.</summary>
    public static int NumberOf(string fileName)
    {
        int underscore = fileName.IndexOf('_');
        if (underscore <= 0) return -1;
        int n = 0;
        for (int i = 0; i < underscore; i++)
        {
            char c = fileName[i];
            if (c < '0' || c > '9' || n > 100000) return -1;
            n = n * 10 + (c - '0');
        }
        return n;
    }
}
