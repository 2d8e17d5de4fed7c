/*
 * Feeds damaged, odd and oversized files to the readers of preferences, reminders, settings,
 * catalogues and layouts, and blocked targets to the log and event writers. Make creates one kind
 * of path inside a folder that belongs to the test, the code under test opens it, and the
 * assertions look at the fallback values and at the log lines gathered by OnLog. Log and
 * PlayerPrefs hold static state, so Dispose detaches the handler and clears the store before the
 * next test.
 */
using System.Diagnostics;
using System.Text;

namespace Zorvant.Tests.Files;

/// <summary>
/// No file stops the game: every file it reads (preferences, reminders, remote settings, catalogues,
/// layouts) is taken as a regular file up to a size limit, and any kind or content of file gives at
/// most a warning and that file's defaults, quickly.
/// </summary>
public sealed class FileSafetyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the random name gives each case its own
    /// folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zorvant-files-" + Guid.NewGuid().ToString("N"));
    private readonly List<(LogLevel Level, string Text)> _lines = new();

    public FileSafetyTests()
    {
        Directory.CreateDirectory(_folder);
        Log.ToConsole = false;
        // Warnings are part of what is tested, so the handler is attached before any file is read;
        // Dispose must remove it, as the static event would otherwise keep this instance alive and
        // still receiving lines.
        Log.Written += OnLog;
    }

    private void OnLog(LogLevel level, string text) => _lines.Add((level, text));

    public void Dispose()
    {
        Log.Written -= OnLog;
        PlayerPrefs.Store = null!;
        // A folder that cannot be removed for an I/O reason is left in the temporary directory
        // rather than failing a test that has passed.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    public enum Kind { Missing, Empty, Regular, Folder, Fifo, LinkToZero, LoopingLink, BrokenLink, TooBig }

    /// <summary>Makes a file of <paramref name="kind"/> at <paramref name="path"/> holding <paramref name="text"/> where it can hold any.</summary>
    private static void Make(string path, Kind kind, string text = "{}")
    {
        // Missing has no case here, so nothing is created and the path stays absent.
        switch (kind)
        {
            case Kind.Empty: File.WriteAllText(path, ""); break;
            case Kind.Regular: File.WriteAllText(path, text); break;
            case Kind.Folder: Directory.CreateDirectory(path); break;
            // The call waits for the external command to finish, so the pipe exists before the
            // test reads it. A plain open for reading would block until a writer appears.
            case Kind.Fifo: Process.Start("mkfifo", path)!.WaitForExit(); break;
            case Kind.LinkToZero: File.CreateSymbolicLink(path, "/dev/zero"); break;
            // The link names itself, so following it can never reach a file and the system reports
            // an error.
            case Kind.LoopingLink: File.CreateSymbolicLink(path, path); break;
            case Kind.BrokenLink: File.CreateSymbolicLink(path, path + ".nowhere"); break;
            case Kind.TooBig:
                // Setting the length gives 8 * 1,048,576 = 8,388,608 bytes without writing any
                // content.
                using (var f = new FileStream(path, FileMode.Create)) f.SetLength(8L << 20);
                break;
        }
    }

    private static bool Unix => !OperatingSystem.IsWindows();

    [Theory]
    [InlineData(Kind.Missing, false, false)]
    [InlineData(Kind.Empty, true, false)]
    [InlineData(Kind.Regular, true, false)]
    [InlineData(Kind.Folder, false, true)]
    [InlineData(Kind.Fifo, true, false)]        // reads as empty, never opened: no hang
    [InlineData(Kind.LinkToZero, true, false)]  // the same: no endless read
    [InlineData(Kind.LoopingLink, false, true)]
    [InlineData(Kind.BrokenLink, false, true)]
    [InlineData(Kind.TooBig, false, true)]
    public void A_read_takes_regular_files_up_to_the_limit_and_says_why_it_refused_the_rest(Kind kind, bool read, bool refused)
    {
        // The word "or" belongs to the pattern, so this skips both the pipe and the device link on
        // Windows, where neither can be made. A skipped row counts as passed.
        if (!Unix && kind is Kind.Fifo or Kind.LinkToZero) return;
        string path = Path.Combine(_folder, "file.json");
        Make(path, kind);
        var clock = Stopwatch.StartNew();

        bool ok = SafeFile.TryReadBytes(path, SafeFile.DefaultLimit, out byte[] bytes, out string? problem);

        Assert.Equal(read, ok);
        // A missing file is neither read nor refused: the call returns false with no problem text,
        // which lets a caller tell absence from trouble.
        Assert.Equal(refused, problem != null);
        // The regular file holds the two bytes of "{}"; the other kinds that read successfully
        // yield an empty array.
        if (ok) Assert.Equal(kind == Kind.Regular ? 2 : 0, bytes.Length);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2));
    }

    [Theory]
    [InlineData(Kind.Fifo)]
    [InlineData(Kind.LinkToZero)]
    [InlineData(Kind.TooBig)]
    [InlineData(Kind.LoopingLink)]
    [InlineData(Kind.BrokenLink)]
    public void Any_kind_of_preference_file_starts_the_game_quickly_on_the_defaults(Kind kind)
    {
        if (!Unix && kind is Kind.Fifo or Kind.LinkToZero) return;
        string path = Path.Combine(_folder, "prefs.json");
        Make(path, kind);
        var clock = Stopwatch.StartNew();

        using var store = new JsonFilePreferenceStore(path, exclusive: true);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2));
        Assert.Equal(0, store.Count);
        // A broken link is exempt from the warning check, so this test requires only the defaults
        // and a working save from it.
        if (kind != Kind.BrokenLink) Assert.Contains(_lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("PREFS:"));
        store.SetInt("COIN", 5);
        store.Save();
        // A second store reads the value back from disk while the first is still open, which
        // proves that Save left a usable file where the odd one stood. It is opened without asking
        // for exclusive use.
        Assert.Equal(5, new JsonFilePreferenceStore(path).GetInt("COIN"));
    }

    public static TheoryData<string, string> BadReminderFiles => new()
    {
        { "an array", "[]" },
        { "a number", "5" },
        { "an id as text", "{\"reminders\":[{\"id\":\"x\",\"fireAt\":\"2030-01-01T00:00:00Z\"}]}" },
        { "half a surrogate pair in a title", "{\"reminders\":[{\"id\":1,\"fireAt\":\"2030-01-01T00:00:00Z\",\"title\":\"\\ud800\",\"text\":\"t\"}]}" },
        { "a list of numbers", "{\"reminders\":[1,2,3]}" },
        { "a date out of range", "{\"reminders\":[{\"id\":1,\"fireAt\":\"99999-01-01\"}]}" },
        { "not JSON", "\u0001\u0002garbage" },
        { "cut off", "{\"reminders\":[{\"id\":1," },
    };

    [Theory]
    [MemberData(nameof(BadReminderFiles))]
    public void Any_reminders_file_gives_a_running_game_and_a_warning(string _, string content)
    {
        string path = Path.Combine(_folder, FileReminderService.FileName);
        File.WriteAllText(path, content);

        // The clock is fixed at the start of 2029, before the 2030 dates in the rows, so an entry
        // that survives parsing is still due in the future.
        var service = new FileReminderService(path, () => new DateTime(2029, 1, 1));

        // This also passes on an empty list: a row may keep its reminder with id 1 or drop it, but
        // must not invent another.
        Assert.All(service.Pending, p => Assert.Equal(1, p.Id));
        Assert.Contains(_lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("NOTIFICATION:"));
    }

    [Theory]
    [InlineData(Kind.Folder)]
    [InlineData(Kind.Fifo)]
    [InlineData(Kind.LinkToZero)]
    [InlineData(Kind.TooBig)]
    [InlineData(Kind.LoopingLink)]
    public async Task Any_kind_of_reminders_or_settings_file_gives_the_defaults(Kind kind)
    {
        if (!Unix && kind is Kind.Fifo or Kind.LinkToZero) return;
        string reminders = Path.Combine(_folder, FileReminderService.FileName);
        string settings = Path.Combine(_folder, FileRemoteConfig.FileName);
        Make(reminders, kind);
        Make(settings, kind);

        var service = new FileReminderService(reminders, () => new DateTime(2029, 1, 1));
        var config = new FileRemoteConfig(settings);
        // The default goes in before the fetch, so there is a value to fall back on when the file
        // gives nothing.
        config.SetDefaults(new Dictionary<string, object> { ["Time_Rate"] = 320 });
        var fetch = config.FetchAsync(TimeSpan.Zero);
        // Waiting for whichever ends first turns a fetch that never completes into a failed
        // assertion after three seconds, rather than a stuck run.
        await Task.WhenAny(fetch, Task.Delay(TimeSpan.FromSeconds(3)));
        Assert.True(fetch.IsCompleted);
        await config.ActivateAsync();

        Assert.Empty(service.Pending);
        Assert.Equal(320, config.GetValue("Time_Rate").LongValue);
        // The number alone could have come from the file, so the source is checked as well.
        Assert.NotEqual(RemoteValue.Origin.Remote, config.GetValue("Time_Rate").Source);
    }

    [Fact]
    public void A_catalogue_keeps_numbered_places_and_refuses_a_number_beyond_the_bound()
    {
        // The number at the start of a file name is the entry's place in the list. Files 00 and 02
        // give three entries, with place 1 filled by one marked Missing, so the axe stays at index
        // 2. Honouring 900000 would need 900,001 places, so it is left out with an error.
        string weapons = Path.Combine(_folder, "Weapons");
        Directory.CreateDirectory(weapons);
        File.WriteAllText(Path.Combine(weapons, "00_random.json"), "{}");
        File.WriteAllText(Path.Combine(weapons, "02_axe.json"), "{\"Name\":\"Axe\"}");
        File.WriteAllText(Path.Combine(weapons, "900000_x.json"), "{}");

        var list = CatalogueLoader.Load<WeaponData>(weapons);

        Assert.Equal(3, list.Count);
        Assert.True(list[1].Missing);
        Assert.Equal("Axe", list[2].Name);
        Assert.Contains(_lines, l => l.Level == LogLevel.Error && l.Text.Contains("900000") && l.Text.Contains("beyond"));
    }

    [Fact]
    public void A_missing_arena_layout_keeps_its_number_so_the_later_arenas_stay_in_place()
    {
        string arenas = Path.Combine(_folder, "Arenas");
        Directory.CreateDirectory(arenas);
        File.WriteAllText(Path.Combine(arenas, "00_a.json"), "{\"name\":\"A\"}");
        File.WriteAllText(Path.Combine(arenas, "02_c.json"), "{\"name\":\"C\"}");
        // Numbered far past the others, this layout must not stretch the list, which ends at 02
        // and so has three places.
        File.WriteAllText(Path.Combine(arenas, "5000_far.json"), "{\"name\":\"Far\"}");

        var layouts = ArenaLayoutLoader.LoadFolder(arenas);

        Assert.Equal(3, layouts.Count);
        Assert.StartsWith("01_missing", layouts[1].Name);
        // Either the name inside the JSON or the one taken from the file name is accepted.
        Assert.Contains(layouts[2].Name, new[] { "C", "02_c" });
        Assert.Contains(_lines, l => l.Level == LogLevel.Error && l.Text.Contains("no layout 01"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/dev/full")]
    public void A_log_file_that_cannot_be_written_falls_back_to_the_console_and_the_game_goes_on(string path)
    {
        // The device path exists only on Unix; it opens normally, but each write to it fails as if
        // the disk were full.
        if (!Unix && path.StartsWith('/')) return;
        try
        {
            Log.OpenFile(path);
            // Three lines of more than 8,192 characters each are meant to overflow a write buffer,
            // so that the failure appears during logging and not only on closing.
            for (int i = 0; i < 3; i++) Log.Info("a line that may not fit " + new string('x', 8192));
            Log.Warning("still logging");
            Assert.Null(Log.FilePath);
            Assert.Contains(_lines, l => l.Text == "still logging");
        }
        finally
        {
            // The log is static, so it is closed even when an assertion fails; otherwise later
            // tests would write to this path.
            Log.CloseFile();
        }
    }

    [Fact]
    public void The_log_is_not_written_through_a_link_to_elsewhere()
    {
        string elsewhere = Path.Combine(_folder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "keep me");
        string link = Path.Combine(_folder, "game.log");
        // The target already exists with known text, so writing through the link, whether by
        // replacing or appending, would change what is read back below.
        File.CreateSymbolicLink(link, elsewhere);
        try
        {
            Log.OpenFile(link);
            Log.Info("hello");
        }
        finally
        {
            Log.CloseFile();
        }
        Assert.Equal("keep me", File.ReadAllText(elsewhere));
        Assert.Null(Log.FilePath);
    }

    [Fact]
    public void Events_are_not_appended_through_a_link_to_elsewhere()
    {
        string elsewhere = Path.Combine(_folder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "keep me");
        string link = Path.Combine(_folder, EventLogFile.FileName);
        File.CreateSymbolicLink(link, elsewhere);

        var events = new EventLogFile(link);
        // The refusal is reported by the return value and a warning, not by an exception, so a
        // caller can carry on.
        Assert.False(events.Append("event", "SINGLE_MODE_PLAY", null));

        Assert.Equal("keep me", File.ReadAllText(elsewhere));
        Assert.Contains(_lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("EVENTS:"));
    }
}
