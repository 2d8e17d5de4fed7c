
/*
 * Checks that the in-memory preference store keeps each value's type, that the static PlayerPrefs
 * facade works over whichever store is set, and that preference and log paths suit each platform.
 * The path tests pass in their own variable lookup and home folder, so their results don't depend
 * on the machine's settings. The facade test swaps a static store and puts the old one back.
 */
namespace Zorvant.Tests.State;

public class PreferenceStoreTests
{
    [Fact]
    public void A_value_read_as_another_type_reads_as_the_default()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("I", 3);
        store.SetFloat("F", 2.5f);
        store.SetString("S", "7");

        // The key exists but holds the int 3, so GetFloat returns the -1 passed in rather than
        // converting to 3.
        Assert.Equal(-1f, store.GetFloat("I", -1f));
        Assert.Equal("d", store.GetString("I", "d"));
        Assert.Equal(-1, store.GetInt("F", -1));
        Assert.Equal(-1, store.GetInt("S", -1));
        Assert.Equal(-1, store.GetInt("missing", -1));
        Assert.True(store.HasKey("S"));

        store.SetFloat("I", 1f); // a write replaces the value and its type
        // The float 1 is not converted either: this 0 is what GetInt gives when no default is
        // passed.
        Assert.Equal(0, store.GetInt("I"));
        Assert.Equal(1f, store.GetFloat("I"));
    }

    [Fact]
    public void The_facade_falls_back_to_memory_when_cleared()
    {
        var before = PlayerPrefs.Store;
        try
        {
            var store = new MemoryPreferenceStore();
            PlayerPrefs.Store = store;
            PlayerPrefs.SetInt("K", 9);
            Assert.Equal(9, store.GetInt("K"));

            // Assigning null leaves a usable memory store in place; the missing K shows it is not
            // the store written above.
            PlayerPrefs.Store = null!;
            Assert.IsType<MemoryPreferenceStore>(PlayerPrefs.Store);
            Assert.False(PlayerPrefs.HasKey("K"));
        }
        finally
        {
            PlayerPrefs.Store = before;
        }
    }

    [Fact]
    public void Linux_uses_the_xdg_folders_when_set_and_absolute()
    {
        const string config = "/x/config", state = "/x/state";
        Func<string, string?> set = v => v == "XDG_CONFIG_HOME" ? config : v == "XDG_STATE_HOME" ? state : null;
        // A relative folder counts as unset, so the log path below falls back to .local/state
        // under the home folder.
        Func<string, string?> relative = _ => "relative/path";
        Func<string, string?> none = _ => null;
        var linux = PreferencePaths.Platform.Linux;

        Assert.Equal(Path.Combine(config, "zorvant", "prefs.json"), PreferencePaths.DefaultFile(linux, set, "/h"));
        Assert.Equal(Path.Combine(state, "zorvant", "zorvant.log"), PreferencePaths.LogFile(linux, set, "/h"));
        Assert.Equal(Path.Combine("/h", ".config", "zorvant", "prefs.json"), PreferencePaths.DefaultFile(linux, none, "/h"));
        Assert.Equal(Path.Combine("/h", ".local", "state", "zorvant", "zorvant.log"), PreferencePaths.LogFile(linux, relative, "/h"));
    }

    [Fact]
    public void Windows_and_macos_keep_prefs_and_log_in_the_app_folder()
    {
        // Only APPDATA is answered; the macOS paths are built from the home folder instead.
        Func<string, string?> env = v => v == "APPDATA" ? "/appdata" : null;
        Assert.Equal(Path.Combine("/appdata", "Zorvant", "prefs.json"),
            PreferencePaths.DefaultFile(PreferencePaths.Platform.Windows, env, "/h"));
        Assert.Equal(Path.Combine("/appdata", "Zorvant", "zorvant.log"),
            PreferencePaths.LogFile(PreferencePaths.Platform.Windows, env, "/h"));
        Assert.Equal(Path.Combine("/h", "Library", "Application Support", "Zorvant", "prefs.json"),
            PreferencePaths.DefaultFile(PreferencePaths.Platform.MacOS, env, "/h"));
        Assert.Equal(Path.Combine("/h", "Library", "Application Support", "Zorvant", "zorvant.log"),
            PreferencePaths.LogFile(PreferencePaths.Platform.MacOS, env, "/h"));
    }
}
