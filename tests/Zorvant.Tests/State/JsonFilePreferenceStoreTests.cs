
/*
 * Checks the preference store against real files in a temporary folder: round trips, damaged
 * content, links, read-only files and saves that fail. A typical test prepares the file, opens a
 * store on it, and then opens another to see what a later start of the game would read. Two rules
 * recur: the last good save must survive whatever goes wrong, and content that cannot be read is
 * set aside with a warning, not lost. Warnings are collected from the static log event, which the
 * constructor subscribes to and Dispose releases.
 */
namespace Zorvant.Tests.State;

public sealed class JsonFilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Given to the stores as their clock, so the time stamp in the name of a set-aside file is
    /// known in advance.
    /// </summary>
    private static readonly DateTime FixedNow = new(2026, 3, 14, 9, 26, 53);

    /// <summary>
    /// The random part keeps tests from meeting in one folder. The folder is not created here,
    /// because a missing folder is itself a case under test.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zorvant-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _warnings = new();

    public JsonFilePreferenceStoreTests()
    {
        Log.ToConsole = false;
        Log.Written += OnLog;
    }

    private string PrefsFile => Path.Combine(_folder, "prefs.json");

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) _warnings.Add(message);
    }

    public void Dispose()
    {
        // The event is static: a handler left on it would keep this instance alive and go on
        // collecting warnings from later tests.
        Log.Written -= OnLog;
        // The folder exists only once a test or a save has made it, and Directory.Delete throws on
        // a missing one.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Each call reads the file afresh, as the next start of the game would, so values seen through
    /// a new store must have reached the disk.
    /// </summary>
    private JsonFilePreferenceStore Open() => new(PrefsFile, () => FixedNow);

    /// <summary>
    /// Leaves a good file as the starting point for other tests. The name holds quotes and
    /// non-ASCII characters, so escaping and encoding are exercised too.
    /// </summary>
    private void SaveGood()
    {
        var store = Open();
        store.SetInt("COIN", 250);
        store.SetFloat("HighScore", 12.375f);
        store.SetString("NAME", "Zé \"quoted\" ✓");
        store.Save();
    }

    [Fact]
    public void Values_round_trip_through_the_file_with_their_types()
    {
        Assert.False(File.Exists(PrefsFile)); // a missing file (and folder) is just an empty store
        var first = Open();
        Assert.False(first.HasKey("COIN"));
        Assert.Empty(_warnings);

        first.SetInt("COIN", -7);
        first.SetInt("MAX", int.MaxValue);
        first.SetFloat("F", 0.1f);
        // JSON has no number form for NaN or the infinities, so these two fail if the store writes
        // them as plain numbers.
        first.SetFloat("NAN", float.NaN);
        first.SetFloat("INF", float.NegativeInfinity);
        first.SetString("S", "line\nbreak");
        first.SetString("EMPTY", "");
        first.Save();
        Assert.False(first.HasUnsavedChanges);
        // The temporary file must be gone after a successful save.
        Assert.False(File.Exists(first.TempPath));

        var second = Open();
        Assert.Equal(-7, second.GetInt("COIN"));
        Assert.Equal(int.MaxValue, second.GetInt("MAX"));
        Assert.Equal(0.1f, second.GetFloat("F"));
        Assert.True(float.IsNaN(second.GetFloat("NAN")));
        Assert.Equal(float.NegativeInfinity, second.GetFloat("INF"));
        Assert.Equal("line\nbreak", second.GetString("S"));
        // An empty string is a stored value, not a missing key, so the default "x" must not come
        // back.
        Assert.True(second.HasKey("EMPTY"));
        Assert.Equal("", second.GetString("EMPTY", "x"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Values_are_only_written_on_save_and_deletes_persist()
    {
        SaveGood();
        var store = Open();
        store.SetInt("COIN", 999);
        store.DeleteKey("NAME");

        Assert.Equal(250, Open().GetInt("COIN")); // not saved yet
        store.Save();

        var reread = Open();
        Assert.Equal(999, reread.GetInt("COIN"));
        Assert.False(reread.HasKey("NAME"));

        // Clearing has to reach the file as well: a new store must find no entries after the save.
        reread.DeleteAll();
        reread.Save();
        Assert.Equal(0, Open().Count);
    }

    /// <summary>
    /// These rows are unusable as a whole: not JSON, cut off inside the first entry, or without an
    /// object under "values". No entry can be rescued from them.
    /// </summary>
    [Theory]
    [InlineData("garbage", "this is not json at all \u0001\u0002")]
    [InlineData("truncated", "{ \"version\": 1, \"values\": { \"COIN\": { \"type\": \"int\", \"val")]
    [InlineData("empty", "")]
    [InlineData("array", "[1, 2, 3]")]
    [InlineData("no values", "{ \"version\": 1 }")]
    [InlineData("values not an object", "{ \"version\": 1, \"values\": 5 }")]
    public void A_bad_file_is_kept_aside_and_the_store_starts_empty(string _, string content)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsFile, content);

        var store = Open();

        Assert.Equal(0, store.Count);
        string kept = PrefsFile + ".corrupt-20260314-092653";
        Assert.Equal(kept, store.KeptCorruptFile);
        Assert.Equal(content, File.ReadAllText(kept));
        // The bad file is moved, not copied, so its old place is empty until the next save.
        Assert.False(File.Exists(PrefsFile));
        var warning = Assert.Single(_warnings);
        Assert.Contains(kept, warning);

        // The game carries on and its next save makes a good file again.
        store.SetInt("COIN", 5);
        store.Save();
        Assert.Equal(5, Open().GetInt("COIN"));
        Assert.True(File.Exists(kept));
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_kept_aside_and_the_game_starts()
    {
        Directory.CreateDirectory(_folder);
        var bytes = System.Text.Encoding.UTF8.GetBytes("{ \"values\": { \"NAME\": { \"type\": \"string\", \"value\": \"ab\" } } }");
        // The text ends in ab" } } }, so the ninth byte from the end is the "a". The text is pure
        // ASCII, so bytes and characters line up.
        bytes[bytes.Length - 9] = 0xFF; // a byte no UTF-8 text holds, inside the name
        File.WriteAllBytes(PrefsFile, bytes);

        var store = Open();

        // The file's only entry is the broken one, so nothing is left to keep.
        Assert.Equal(0, store.Count);
        Assert.NotNull(store.KeptCorruptFile);
        Assert.Equal(bytes, File.ReadAllBytes(store.KeptCorruptFile!));
    }

    private const string GoodEntries =
        "\"COIN\": { \"type\": \"int\", \"value\": 500 }, \"HighScore\": { \"type\": \"float\", \"value\": 12.5 }, \"NAME\": { \"type\": \"string\", \"value\": \"ok\" }";

    // One bad entry among good ones: only it is dropped.
    [Theory]
    [InlineData("a string for an int", "\"SOUND\": { \"type\": \"int\", \"value\": \"500\" }", "\"SOUND\"")]
    [InlineData("an int too big", "\"SOUND\": { \"type\": \"int\", \"value\": 1e20 }", "\"SOUND\"")]
    [InlineData("a fraction for an int", "\"SOUND\": { \"type\": \"int\", \"value\": 12.5 }", "\"SOUND\"")]
    [InlineData("an object for a flag", "\"SOUND\": { \"type\": \"int\", \"value\": { \"on\": true } }", "\"SOUND\"")]
    [InlineData("an unknown type", "\"SOUND\": { \"type\": \"bool\", \"value\": true }", "\"SOUND\"")]
    [InlineData("not an entry at all", "\"SOUND\": 3", "\"SOUND\"")]
    [InlineData("half a surrogate pair in a value", "\"SOUND\": { \"type\": \"string\", \"value\": \"x\\ud800\" }", "\"SOUND\"")]
    [InlineData("half a surrogate pair in a key", "\"S\\udc00\": { \"type\": \"int\", \"value\": 1 }", "number 2")]
    public void A_bad_entry_is_dropped_and_every_good_one_kept(string _, string bad, string named)
    {
        Directory.CreateDirectory(_folder);
        // The bad entry sits second, between good ones, so reading has to carry on past it. That
        // place is also why an entry whose key cannot be shown is reported as "number 2".
        string content = "{ \"version\": 1, \"values\": { \"COIN\": { \"type\": \"int\", \"value\": 500 }, " + bad +
                         ", \"HighScore\": { \"type\": \"float\", \"value\": 12.5 }, \"NAME\": { \"type\": \"string\", \"value\": \"ok\" } } }";
        File.WriteAllText(PrefsFile, content);

        var store = Open();

        Assert.Equal(500, store.GetInt("COIN"));
        Assert.Equal(12.5f, store.GetFloat("HighScore"));
        Assert.Equal("ok", store.GetString("NAME"));
        Assert.Equal(3, store.Count);
        // 7 is the default passed in: a dropped entry reads as a missing key, not as 0 or as 12
        // cut from 12.5.
        Assert.Equal(7, store.GetInt("SOUND", 7));
        Assert.Contains(_warnings, w => w.Contains(named));
        // The file as it was is kept aside once, and the good values are still in place.
        Assert.Equal(content, File.ReadAllText(store.KeptCorruptFile!));
        // Unlike a file that is bad as a whole, this one leaves a file in place, because it still
        // had good values.
        Assert.True(File.Exists(PrefsFile));

        // Saving and reading once more shows that the rescued values are carried into the next
        // file, not just held in memory.
        store.SetInt("COIN", 501);
        store.Save();
        var again = Open();
        Assert.Equal(501, again.GetInt("COIN"));
        Assert.Equal(12.5f, again.GetFloat("HighScore"));
    }

    [Fact]
    public void A_byte_order_mark_is_read_past()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsFile, "{ \"values\": { " + GoodEntries + " } }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        // Proves that the mark was really written; without it the test would pass on a plain file.
        Assert.Equal(0xEF, File.ReadAllBytes(PrefsFile)[0]);

        var store = Open();

        Assert.Equal(500, store.GetInt("COIN"));
        // The mark is not damage, so there must be no set-aside copy and no warning.
        Assert.Null(store.KeptCorruptFile);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_save_through_a_symbolic_link_writes_the_link_s_target_and_keeps_the_link()
    {
        SaveGood();
        string real = Path.Combine(_folder, "real.json");
        File.Move(PrefsFile, real);
        // The link takes the usual place of the preference file, and the data now lives in
        // real.json.
        File.CreateSymbolicLink(PrefsFile, real);

        var store = Open();
        Assert.Equal(250, store.GetInt("COIN"));
        store.SetInt("COIN", 260);
        store.Save();

        // Renaming a temporary file onto the link's own path would replace the link with a plain
        // file, and LinkTarget would then be null.
        Assert.NotNull(new FileInfo(PrefsFile).LinkTarget);
        Assert.Equal(260, new JsonFilePreferenceStore(real).GetInt("COIN"));
        Assert.False(File.Exists(real + ".tmp"));
    }

    [Fact]
    public void A_read_only_file_is_left_alone_with_one_warning()
    {
        SaveGood();
        var before = File.ReadAllBytes(PrefsFile);
        // On Unix a rename over a read-only file needs only write access to the folder, so the
        // system would not stop the replacement; the store has to respect the file's mode itself.
        if (OperatingSystem.IsWindows()) File.SetAttributes(PrefsFile, FileAttributes.ReadOnly);
        else File.SetUnixFileMode(PrefsFile, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        try
        {
            var store = Open();
            store.SetInt("COIN", 999);
            store.Save();
            store.SetInt("COIN", 1000);
            store.Save();

            // The new values stay usable in memory although neither save reaches the disk, and two
            // refused saves give one warning between them.
            Assert.Equal(1000, store.GetInt("COIN"));
            Assert.Equal(before, File.ReadAllBytes(PrefsFile));
            Assert.Single(_warnings, w => w.Contains("read-only"));
        }
        finally
        {
            // Put back even when an assertion fails, because on Windows a read-only file would
            // make the folder's deletion in Dispose throw.
            if (OperatingSystem.IsWindows()) File.SetAttributes(PrefsFile, FileAttributes.Normal);
            else File.SetUnixFileMode(PrefsFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    [Fact]
    public void A_folder_at_the_file_s_place_is_warned_about_and_left_alone()
    {
        // Creates a folder that is itself named prefs.json, so there is no file to read and none
        // can be written there.
        Directory.CreateDirectory(PrefsFile);

        var store = Open();

        Assert.Equal(0, store.Count);
        Assert.Contains(_warnings, w => w.Contains("is a folder"));
        Assert.True(Directory.Exists(PrefsFile));
    }

    [Fact]
    public void Two_bad_files_in_the_same_second_are_both_kept()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsFile, "first");
        var a = Open();
        // The first Open has moved its bad file away, so this writes a new one. Both get the same
        // FixedNow stamp, and the second must find another name instead of overwriting the first.
        File.WriteAllText(PrefsFile, "second");
        var b = Open();

        Assert.NotEqual(a.KeptCorruptFile, b.KeptCorruptFile);
        Assert.Equal("first", File.ReadAllText(a.KeptCorruptFile!));
        Assert.Equal("second", File.ReadAllText(b.KeptCorruptFile!));
    }

    [Fact]
    public void A_save_that_died_before_its_rename_does_not_replace_the_last_good_save()
    {
        SaveGood();
        // Opened only to learn the name of a temporary file; it saves nothing.
        var store = Open();
        // What a crash mid-save leaves: a half-written temporary file next to the good one.
        File.WriteAllText(store.TempPath, "{ \"version\": 1, \"values\": { \"COIN\": { \"type\": \"int\", \"value\": 1");

        // A leftover temporary file is neither read nor warned about: the values come from the
        // last completed save.
        var afterCrash = Open();
        Assert.Equal(250, afterCrash.GetInt("COIN"));
        Assert.Equal("Zé \"quoted\" ✓", afterCrash.GetString("NAME"));
        Assert.Empty(_warnings);

        afterCrash.SetInt("COIN", 300);
        afterCrash.Save();
        // The next successful save must also leave no temporary file of its own behind.
        Assert.False(File.Exists(afterCrash.TempPath));
        Assert.Equal(300, Open().GetInt("COIN"));
    }

    [Fact]
    public void A_save_failing_before_its_rename_leaves_the_good_file_and_retries_later()
    {
        SaveGood();
        var store = Open();
        store.SetInt("COIN", 900);
        // Throwing from this hook makes the save fail before the good file is replaced. Save has
        // to catch the exception, or the next call would end the test.
        store.BeforeReplace = () => throw new IOException("disk pulled");

        store.Save();

        Assert.Equal(250, Open().GetInt("COIN"));
        // The flag must stay set after a failed save; it marks 900 as still waiting to be written
        // when Save is called again.
        Assert.True(store.HasUnsavedChanges);
        Assert.Single(_warnings);

        // With the hook gone the same store can save, without the value being set a second time.
        store.BeforeReplace = null;
        store.Save();
        Assert.Equal(900, Open().GetInt("COIN"));
        Assert.Equal("Zé \"quoted\" ✓", Open().GetString("NAME"));
    }

    [Fact]
    public void A_save_into_a_folder_that_cannot_be_written_keeps_the_values_and_does_not_throw()
    {
        Directory.CreateDirectory(_folder);
        // A folder standing where the file's folder should be makes every write fail.
        string blocked = Path.Combine(_folder, "blocked");
        // The parent of the preference path is a plain file, so no folder can be created there and
        // no temporary file written.
        File.WriteAllText(blocked, "a file, not a folder");
        var store = new JsonFilePreferenceStore(Path.Combine(blocked, "prefs.json"));

        store.SetInt("COIN", 42);
        store.Save();

        Assert.Equal(42, store.GetInt("COIN"));
        Assert.True(store.HasUnsavedChanges);
        // The one warning belongs to the failed save.
        Assert.Single(_warnings);
    }

    [Fact]
    public void The_host_hooks_save_on_focus_loss_and_on_quit()
    {
        // The store is static and shared, so it is put back in the finally block for the tests
        // that follow.
        var before = PlayerPrefs.Store;
        using var runtime = new Runtime();
        var store = Open();
        PlayerPrefs.Store = store;
        // Returns the action that unhooks the saving again; it is called before the old store is
        // restored.
        var detach = PlayerPrefs.SaveOnFocusLossAndQuit(runtime);
        try
        {
            store.SetInt("COIN", 1);
            // Gaining focus must not save; only losing it does.
            runtime.NotifyFocus(true);
            Assert.True(store.HasUnsavedChanges);
            runtime.NotifyFocus(false);
            Assert.Equal(1, Open().GetInt("COIN"));

            // A new unsaved value, so that the save on quit can be told apart from the earlier one
            // on focus loss.
            store.SetInt("COIN", 2);
            runtime.RequestQuit();
            Assert.Equal(2, Open().GetInt("COIN"));
        }
        finally
        {
            detach();
            PlayerPrefs.Store = before;
        }
    }
}
