using System.Text;

namespace Zorvant.Tests.State;

/// <summary>
/// A damaged preference file keeps every entry that can still be read; a second game on the same
/// file never writes it; an entry of the wrong kind is kept aside with a warning.
/// </summary>
public sealed class DamagedPreferenceFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zorvant-damaged-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _warnings = new();

    public DamagedPreferenceFileTests()
    {
        Directory.CreateDirectory(_folder);
        Log.ToConsole = false;
        Log.Written += OnLog;
    }

    private string PrefsFile => Path.Combine(_folder, "prefs.json");

    private void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Warning) _warnings.Add(text);
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        PlayerPrefs.Store = null!;
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>A file as the store writes it: coins, an unlocked face, a saved bracket and the damaged entry in between.</summary>
    private static byte[] FileWith(string damage)
    {
        string text = "{\n  \"version\": 1,\n  \"values\": {\n" +
                      "    \"COIN\": {\n      \"type\": \"int\",\n      \"value\": 640\n    },\n" +
                      "    \"FACE_7\": {\n      \"type\": \"int\",\n      \"value\": 1\n    },\n" +
                      damage +
                      "    \"TOURNAMENT_STATE\": {\n      \"type\": \"int\",\n      \"value\": 1\n    }\n  }\n}\n";
        return Encoding.UTF8.GetBytes(text);
    }

    public static TheoryData<string, byte[]> Damages()
    {
        var badByte = FileWith("    \"NAME\": {\n      \"type\": \"string\",\n      \"value\": \"ab@cd\"\n    },\n");
        badByte[Array.IndexOf(badByte, (byte)'@')] = 0xFF;
        var deep = FileWith("    \"DEEP\": " + new string('[', 80) + new string(']', 80) + ",\n");
        var full = FileWith("");
        var cut = full.AsSpan(0, full.Length - 6).ToArray(); // the last "}" and more are gone
        return new TheoryData<string, byte[]>
        {
            { "one bad byte", badByte },
            { "nesting over 64 in one key", deep },
            { "the end cut off", cut },
        };
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_keeps_every_readable_entry_and_the_original_aside(string _, byte[] content)
    {
        File.WriteAllBytes(PrefsFile, content);

        var store = new JsonFilePreferenceStore(PrefsFile);

        Assert.Equal(640, store.GetInt("COIN"));
        Assert.Equal(1, store.GetInt("FACE_7"));
        Assert.NotNull(store.KeptCorruptFile);
        Assert.Equal(content, File.ReadAllBytes(store.KeptCorruptFile!));
        Assert.Contains(_warnings, w => w.Contains("damaged"));
        // The kept entries are written back whole at once: the next start reads a good file, without warnings.
        _warnings.Clear();
        var next = new JsonFilePreferenceStore(PrefsFile);
        Assert.Equal(640, next.GetInt("COIN"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_second_game_on_the_same_file_opens_it_read_only_and_never_writes_it()
    {
        using var first = new JsonFilePreferenceStore(PrefsFile, exclusive: true);
        first.SetInt("COIN", 50);
        first.Save();

        using var second = new JsonFilePreferenceStore(PrefsFile, exclusive: true);
        Assert.False(first.ReadOnly);
        Assert.True(second.ReadOnly);
        Assert.Equal(50, second.GetInt("COIN"));
        Assert.Contains(_warnings, w => w.Contains("read-only"));

        second.SetInt("COIN", 7); // an older state must not overwrite the first game's
        second.Save();
        first.SetInt("COIN", 80);
        first.Save();
        Assert.Equal(80, new JsonFilePreferenceStore(PrefsFile).GetInt("COIN"));
        Assert.NotEqual(first.TempPath, second.TempPath);
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    [Fact]
    public void The_file_is_free_again_once_the_game_that_held_it_lets_go()
    {
        var first = new JsonFilePreferenceStore(PrefsFile, exclusive: true);
        first.Dispose();
        using var next = new JsonFilePreferenceStore(PrefsFile, exclusive: true);
        Assert.False(next.ReadOnly);
    }

    [Fact]
    public void A_folder_where_the_old_temporary_name_was_does_not_block_saving()
    {
        Directory.CreateDirectory(PrefsFile + ".tmp");
        var store = new JsonFilePreferenceStore(PrefsFile);
        store.SetInt("COIN", 3);
        store.Save();
        Assert.Equal(3, new JsonFilePreferenceStore(PrefsFile).GetInt("COIN"));
    }

    [Fact]
    public void An_entry_of_the_wrong_kind_is_warned_about_and_kept_aside_not_silently_read_as_zero()
    {
        var store = new MemoryPreferenceStore();
        PlayerPrefs.Store = store;
        store.SetString("COIN", "1200");

        Assert.Equal(0, SaveGameData.Coin.Value);
        Assert.Contains(_warnings, w => w.Contains("COIN") && w.Contains("string") && w.Contains("COIN.wrong-kind"));
        Assert.Equal("1200", store.GetString("COIN.wrong-kind"));
        Assert.False(store.HasKey("COIN"));

        // The next earning writes a proper int, and the kept text stays where it is.
        Wallet.Credit(10, "test");
        Assert.Equal(10, store.GetInt("COIN"));
        Assert.Equal("1200", store.GetString("COIN.wrong-kind"));
        Assert.Single(_warnings, w => w.Contains("COIN.wrong-kind"));
    }
}
