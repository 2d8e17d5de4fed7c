
/*
 * Checks the saved settings of SaveGameData and their wrappers MInt, MBool and the JSON record
 * type, from the key in the store to the change event. StateFixture puts a fresh memory store
 * behind PlayerPrefs for each test, so the static settings start without stored values, and it
 * collects log output in Lines. Tests go through a setting and then look at Store directly, or the
 * other way round, to pin both the value and its stored form. The last test puts a JSON file store
 * behind the same facade to check when writes reach the disk.
 */
namespace Zorvant.Tests.State;

public class SavedValueTests : StateFixture
{
    /// <summary>
    /// Each row gives the field, its key and its default. DayID defaults to -1, which shows that
    /// the default comes from the setting and not from the store's own 0.
    /// </summary>
    public static TheoryData<string, string, int> IntTable => new()
    {
        { nameof(SaveGameData.Coin), "COIN", 0 },
        { nameof(SaveGameData.TournamentSaveState), "TOURNAMENT_STATE", 0 },
        { nameof(SaveGameData.TournamentSaveMode), "TOURNAMENT_MODE", 0 },
        { nameof(SaveGameData.BestSurvivalScore), "BEST_SURVIVAL_SCORE", 0 },
        { nameof(SaveGameData.PlayGameCountPerDay), "PlayGameCountPerDay", 0 },
        { nameof(SaveGameData.PlayGameCount), "PlayGameCount", 0 },
        { nameof(SaveGameData.DayID), "DayID", -1 },
        { nameof(SaveGameData.PlayDayCount), "PlayDayCount", 0 },
    };

    /// <summary>
    /// Key texts are compared letter by letter, so changing one in SaveGameData fails here; values
    /// saved under the old key would no longer be found.
    /// </summary>
    public static TheoryData<string, string, bool> BoolTable => new()
    {
        { nameof(SaveGameData.Sound), "SOUND", true },
        { nameof(SaveGameData.IsJoyStickLeft), "JOY_STICK_LEFT", true },
        { nameof(SaveGameData.IsShowHealthBar), "SHOW_HELATH_BAR", true },
        { nameof(SaveGameData.Outline), "OUTLINE", true },
        { nameof(SaveGameData.TournamentSecondChanged), "TournamentSecondChanged", false },
        { nameof(SaveGameData.RateButtonClicked), "RateButtonClicked", false },
    };

    /// <summary>
    /// Reads a public static field by reflection, hence the null target. Turning such a field into
    /// a property still compiles with nameof, but GetField then returns null and the call throws.
    /// </summary>
    private static T Member<T>(string name) =>
        (T)typeof(SaveGameData).GetField(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(IntTable))]
    public void Int_settings_read_their_default_on_a_fresh_install_and_write_their_key(string member, string key, int expected)
    {
        var saved = Member<MInt>(member);
        Assert.Equal(key, saved.Key);
        Assert.Equal(expected, saved.Value);
        Assert.False(Store.HasKey(key)); // reading a missing key writes nothing

        saved.Value = 37;
        Assert.Equal(37, Store.GetInt(key));
        Assert.Equal(37, saved.Value);
    }

    [Theory]
    [MemberData(nameof(BoolTable))]
    public void Bool_settings_read_their_default_on_a_fresh_install_and_store_one_or_zero(string member, string key, bool expected)
    {
        var saved = Member<MBool>(member);
        Assert.Equal(key, saved.Key);
        Assert.Equal(expected, saved.Value);
        Assert.False(Store.HasKey(key));

        // Writes the opposite of the default, so the read below cannot pass by falling back to it.
        saved.Value = !expected;
        Assert.Equal(expected ? 0 : 1, Store.GetInt(key));
        Assert.Equal(!expected, saved.Value);
    }

    /// <summary>
    /// Sound defaults to true, so the false results for 2 and -1 come from the stored number and
    /// not from the fallback.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_stored_bool_is_true_only_for_exactly_one(int stored, bool expected)
    {
        Store.SetInt("SOUND", stored);
        Assert.Equal(expected, SaveGameData.Sound.Value);
    }

    [Fact]
    public void A_value_of_the_wrong_type_under_a_key_reads_as_the_default()
    {
        // The text "1" is not taken as the int 1, nor 3f as 3: both settings return their own
        // defaults, true and -1.
        Store.SetString("SOUND", "1");
        Store.SetFloat("DayID", 3f);
        Assert.True(SaveGameData.Sound.Value);
        Assert.Equal(-1, SaveGameData.DayID.Value);
    }

    [Fact]
    public void Every_write_raises_the_change_event_and_handlers_see_the_new_value()
    {
        // Each pair holds the event's argument and what the setting reads during the raise. Equal
        // halves prove the value is stored before handlers run, and the repeated 5 proves an
        // unchanged value still raises the event.
        var seen = new List<(int Arg, int Read)>();
        void Handler(int v) => seen.Add((v, SaveGameData.Coin.Value));
        SaveGameData.Coin.OnValueChange += Handler;
        try
        {
            SaveGameData.Coin.Value = 5;
            SaveGameData.Coin.Value = 5;
            SaveGameData.Coin.Value = 8;
        }
        finally
        {
            // Coin is static, so a handler left on it would outlive this test and run in later
            // ones.
            SaveGameData.Coin.OnValueChange -= Handler;
        }
        Assert.Equal(new[] { (5, 5), (5, 5), (8, 8) }, seen);
    }

    [Fact]
    public void A_handler_leaving_during_the_raise_does_not_cut_the_running_notification()
    {
        var saved = new MInt("TEST_UNSUBSCRIBE");
        var calls = new List<string>();
        Action<int> second = _ => calls.Add("second");
        // Declared before it is assigned so that the lambda can name itself when unsubscribing.
        Action<int> first = null!;
        first = _ =>
        {
            calls.Add("first");
            saved.OnValueChange -= first;
            saved.OnValueChange -= second;
        };
        saved.OnValueChange += first;
        saved.OnValueChange += second;

        saved.Value = 1;
        // The first handler removes both, yet the second still runs, because a raise works through
        // the handlers present when it began. The next write finds none, so the count stays at 2.
        Assert.Equal(new[] { "first", "second" }, calls);

        saved.Value = 2;
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void A_failing_handler_neither_stops_the_others_nor_the_writer()
    {
        var saved = new MBool("TEST_THROWING");
        bool reached = false;
        // The throwing handler is added first, so reaching the second proves that the raise went
        // on past the exception, which ends up in the log as an error.
        saved.OnValueChange += _ => throw new InvalidOperationException("handler fault");
        saved.OnValueChange += _ => reached = true;

        saved.Value = true;

        Assert.True(reached);
        Assert.True(saved.Value);
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Text.Contains("handler fault"));
    }

    [Fact]
    public void A_record_reads_as_the_default_instance_until_written_then_round_trips_by_field_name()
    {
        var saved = SaveGameData.tournamentCharacterList;
        var first = saved.Value;
        // With nothing stored, reads return the one shared default instance, so editing that list
        // would change the default for later readers. No parse happens, hence no log line.
        Assert.Same(first, saved.Value);
        Assert.Same(saved.DefaultValue, first);
        Assert.Empty(first.characters);
        Assert.DoesNotContain(Lines, l => l.Text.StartsWith("MClass<T>"));

        var list = new TournamentCharacterList();
        // The braces after matchResults add to the list the object already has; they do not create
        // one.
        list.characters.Add(new TournamentCharacter { Index = 7, picker = new CharacterPicker(3, 12, 41), AiLevel = 5, matchResults = { true, false } });
        saved.Value = list;

        string json = Store.GetString("TOURNAMENT_CHARACTER_LIST");
        // These names are the stored format. The results are saved as matchResutls, unlike the
        // property, and renaming a stored field would stop existing saves from filling it.
        Assert.Contains("\"characters\"", json);
        Assert.Contains("\"colorIndex\":3", json);
        Assert.Contains("\"matchResutls\":[true,false]", json);
        Assert.Contains(Lines, l => l.Text == "MClass<T> SetSaveValue  type TournamentCharacterList json: " + json);

        // A read is a separate copy, so changes made to it are lost unless it is assigned back to
        // Value.
        var read = saved.Value;
        Assert.NotSame(list, read);
        Assert.NotSame(read, saved.Value); // every read parses afresh
        var rex = Assert.Single(read.characters);
        Assert.Equal(new CharacterPicker(3, 12, 41), rex.picker);
        Assert.Equal((7, 5, true, false), (rex.Index, rex.AiLevel, rex.matchResults[0], rex.matchResults[1]));
        Assert.Contains(Lines, l => l.Text == "MClass<T> GetSaveValue  type TournamentCharacterList json: " + json);
    }

    /// <summary>
    /// Broken syntax, a JSON null and an array where an object is expected all end at the default
    /// instance instead of throwing or returning null.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("")]
    public void A_record_stored_as_bad_text_reads_as_the_default(string text)
    {
        Store.SetString("TOURNAMENT_CHARACTER_LIST", text);
        Assert.Same(SaveGameData.tournamentCharacterList.DefaultValue, SaveGameData.tournamentCharacterList.Value);
    }

    [Fact]
    public void A_write_reaches_the_file_at_once_and_a_batch_reaches_it_in_one_save()
    {
        string file = Path.Combine(Path.GetTempPath(), "zorvant-save-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            PlayerPrefs.Store = new JsonFilePreferenceStore(file);
            SaveGameData.Sound.Value = false;
            // A second store opened on the same file sees only what was saved. The default of 1
            // makes a missing key fail the check.
            Assert.False(new JsonFilePreferenceStore(file).GetInt("SOUND", 1) == 1);
            using (PlayerPrefs.Batch())
            {
                SaveGameData.Coin.Value = 120;
                SaveGameData.TournamentSaveState.Value = 0;
                // Inside the batch the file has no COIN yet, so this 0 is the default; 120 arrives
                // once the batch is disposed.
                Assert.Equal(0, new JsonFilePreferenceStore(file).GetInt("COIN"));
            }
            Assert.Equal(120, new JsonFilePreferenceStore(file).GetInt("COIN"));
            // The state was set to 0, its default, so only HasKey can show that it was written at
            // all.
            Assert.True(new JsonFilePreferenceStore(file).HasKey("TOURNAMENT_STATE"));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
