
/*
 * Checks how GameData loads its catalogues from folders of JSON files, and how lock state and face
 * order follow from them. Tests write entries under a temporary root, then CreateGameData points
 * GameData at it and adds the component, which loads at once. Order matters throughout: other code
 * refers to entries by index, so gaps, bad files and sorting must leave the indexes right.
 * ZEKO_TOCDAI_INDEX is static and is expected to follow one particular face through each sort.
 */
namespace Zorvant.Tests.State;

public sealed class CatalogueTests : StateFixture
{
    /// <summary>
    /// Not created until WriteEntry needs it, so a test that writes nothing runs against a root
    /// that does not exist.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "zorvant-data-" + Guid.NewGuid().ToString("N"));

    public override void Dispose()
    {
        base.Dispose();
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private void WriteEntry(string folder, string file, string json)
    {
        Directory.CreateDirectory(Path.Combine(_root, folder));
        File.WriteAllText(Path.Combine(_root, folder, file), json);
    }

    /// <summary>
    /// The flags are spelled out because a C# bool formats as "True", which is not valid JSON.
    /// Doubled braces give single ones in the interpolated string.
    /// </summary>
    private static string Face(string name, bool locked, bool zeko = false) =>
        $"{{ \"name\": \"{name}\", \"key\": \"K_{name}\", \"lockAtStart\": {(locked ? "true" : "false")}, \"zeko\": {(zeko ? "true" : "false")} }}";

    private GameData CreateGameData()
    {
        // The root must be set first: adding the component loads the catalogues without waiting
        // for a frame.
        GameData.DataRoot = _root;
        return new SceneObject("GameData").AddComponent<GameData>();
    }

    /// <summary>
    /// A face is locked only when its flag is set and the stored number is 0 or absent. Other
    /// numbers count as unlocked, even -5, and a face without the flag is open even with 0 stored.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(false, 0, false)]
    [InlineData(true, null, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, false)]
    [InlineData(true, -5, false)]
    public void Lock_state_comes_from_the_flag_and_the_stored_number(bool lockAtStart, int? stored, bool locked)
    {
        var face = new FaceData { Key = "FACE_X", LockAtStart = lockAtStart };
        // Null skips the write, so the key is truly absent and not merely zero.
        if (stored is int value) Store.SetInt("FACE_X", value);
        Assert.Equal(locked, face.IsLocked());
    }

    [Fact]
    public void Unlocking_a_face_stores_one_and_reports_its_name()
    {
        var analytics = new RecordingAnalytics();
        var previous = AnalyticsService.Current;
        AnalyticsService.Current = analytics;
        // Events are dropped while no handler component exists, so the recorder would stay empty
        // without this.
        new SceneObject("AnalyticsHandler").AddComponent<AnalyticsHandler>();
        try
        {
            var face = new FaceData { Name = "Ninja", Key = "FACE_UNLOCK_09", LockAtStart = true };
            face.UnLock();
            Assert.Equal(LockItem.UN_LOCKED, Store.GetInt("FACE_UNLOCK_09"));
            Assert.False(face.IsLocked());
            Assert.Equal(new[] { "SKIN_Ninja_UNLOCKED" }, analytics.Names);
        }
        finally
        {
            AnalyticsService.Current = previous;
        }
    }

    [Fact]
    public void Catalogues_load_in_ordinal_file_order_and_a_bad_file_keeps_its_place()
    {
        // Ordinal order compares character codes: digits come before capitals and capitals before
        // small letters. So "10" precedes "9", since '1' is below '9', and "B" precedes "a". The
        // files are written in another order to show that creation order does not count.
        WriteEntry("Weapons", "b.json", "{ \"name\": \"b\" }");
        WriteEntry("Weapons", "B.json", "{ \"name\": \"B\" }");
        WriteEntry("Weapons", "10.json", "{ \"name\": \"10\" }");
        WriteEntry("Weapons", "9.json", "{ \"name\": \"9\", \"lockAtStart\": true, \"lockType\": \"Video\", \"price\": 250 }");
        WriteEntry("Weapons", "a.json", "{ broken");
        WriteEntry("Weapons", "notes.txt", "not an entry");
        WriteEntry("Colors", "00.json", "{ \"name\": \"Blue\", \"body\": \"#2F80ED\", \"outline\": \"#0B2E6680\" }");

        var data = CreateGameData();

        Assert.Equal(new[] { "10", "9", "B", "a", "b" }, data.Weapons.Select(w => w.AssetName));
        // The broken a.json still takes index 3, with an empty name and unlocked; dropping it
        // would move "b" from 4 to 3. The text file takes no place.
        Assert.Equal(new[] { "10", "9", "B", "", "b" }, data.Weapons.Select(w => w.Name));
        Assert.False(data.Weapons[3].IsLocked());
        Assert.Equal((true, LockType.Video, 250), (data.Weapons[1].LockAtStart, data.Weapons[1].lockType, data.Weapons[1].Price));
        // 10.json gives no price, so 100 is the default.
        Assert.Equal(100, data.Weapons[0].Price);
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Text.Contains("a.json"));

        var blue = Assert.Single(data.Colors);
        // Six hex digits give full opacity; with eight, the last pair is the alpha, here 0x80.
        Assert.Equal(new Microsoft.Xna.Framework.Color(0x2F, 0x80, 0xED, 0xFF), blue.Body);
        Assert.Equal(new Microsoft.Xna.Framework.Color(0x0B, 0x2E, 0x66, 0x80), blue.Outline);
    }

    [Fact]
    public void Missing_folders_give_empty_catalogues_the_count_lines_and_a_warning_naming_each()
    {
        var data = CreateGameData();
        Assert.Empty(data.Maps);
        Assert.Null(data.zekoFaceData);
        // With no faces loaded nothing moves the index, so it keeps its starting value of 41.
        Assert.Equal(41, Constants.ZEKO_TOCDAI_INDEX);
        Assert.Equal(new[]
        {
            "GAME DATA LOAD:", "___WEAPONS: 0", "___FACES: 0", "___COLORS: 0", "___MAPS: 0", "___SURVIALMAPS: 0",
        }, Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Text));
        foreach (var folder in new[] { "Weapons", "Faces", "Colors", "Maps", "SurvivalMaps" })
            Assert.Single(Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(Path.Combine(_root, folder) + " is missing"));
    }

    [Fact]
    public void A_missing_numbered_entry_keeps_its_place_so_later_entries_keep_their_index()
    {
        WriteEntry("Weapons", "00_random.json", "{ \"name\": \"Random\" }");
        WriteEntry("Weapons", "01_katana.json", "{ \"name\": \"Katana\", \"art\": { \"key\": \"katana\" } }");
        // The number that starts a file name is the entry's position. With 02 absent, an empty
        // entry marked Missing fills index 2, so Axe stays at 3. The second file numbered 03 is
        // reported and left out, because '.' sorts before '_' and 03_axe.json comes first;
        // otherwise Teapot would move from 4 to 5.
        WriteEntry("Weapons", "03_axe.json", "{ \"name\": \"Axe\", \"art\": { \"key\": \"Hache\" } }");
        WriteEntry("Weapons", "03_axe_copy.json", "{ \"name\": \"Axe again\" }");
        WriteEntry("Weapons", "04_teapot.json", "{ \"name\": \"Teapot\", \"art\": { \"key\": \"Teapot\" } }");

        var data = CreateGameData();
        Zorvant.Game.Content.Weapons.WeaponAssemblies.WarnUnknownKeys(data.Weapons);

        Assert.Equal(new[] { "Random", "Katana", "", "Axe", "Teapot" }, data.Weapons.Select(w => w.Name));
        Assert.True(data.Weapons[2].Missing);
        Assert.False(Zorvant.Game.Content.Weapons.WeaponAssemblies.IsBuilt(data.Weapons, 2));
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Text.Contains("has no entry 02"));
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Text.Contains("03_axe_copy.json repeats"));
        Assert.Single(Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("unknown key \"Teapot\""));
    }

    [Fact]
    public void A_second_game_data_destroys_itself_before_loading()
    {
        var first = CreateGameData();
        int lines = Lines.Count;
        var second = new SceneObject("GameData2");
        second.AddComponent<GameData>();
        // Checked without running a frame: the duplicate is gone as soon as it is added. The
        // unchanged line count shows that it did not reach the load, which logs its counts.
        Assert.True(second.IsDestroyed);
        Assert.Same(first, GameData.Instance);
        Assert.Equal(lines, Lines.Count);
    }

    [Fact]
    public void Sorting_moves_an_unlocked_face_forward_and_the_long_hair_index_follows()
    {
        WriteEntry("Faces", "00_random.json", Face("Random", false));
        WriteEntry("Faces", "01_a.json", Face("A", false));
        WriteEntry("Faces", "02_b.json", Face("B", true));
        WriteEntry("Faces", "03_zeko.json", Face("Zeko", true, zeko: true));
        WriteEntry("Faces", "04_c.json", Face("C", true));
        WriteEntry("Faces", "05_d.json", Face("D", false));

        var data = CreateGameData();
        Assert.Equal(3, Constants.ZEKO_TOCDAI_INDEX);

        data.SortFaces();
        // Unlocked faces come first, and within each group the file name decides, not the display
        // name: B, Zeko, C follows 02_b, 03_zeko, 04_c. D moves ahead of the locked faces, which
        // pushes Zeko from 3 to 4.
        Assert.Equal(new[] { "Random", "A", "D", "B", "Zeko", "C" }, data.Faces.Select(f => f.Name));
        Assert.Equal(4, Constants.ZEKO_TOCDAI_INDEX);

        // Index 5 is C only because of the sort above; in load order it was D.
        data.Faces[5].UnLock(); // C
        data.zekoFaceData!.UnLock();
        data.SortFaces();
        // Zeko and C join the unlocked group at their places by file name, 03 and 04, ahead of
        // 05_d. B alone stays locked and goes last.
        Assert.Equal(new[] { "Random", "A", "Zeko", "C", "D", "B" }, data.Faces.Select(f => f.Name));
        Assert.Equal(2, Constants.ZEKO_TOCDAI_INDEX);
        Assert.Same(data.zekoFaceData, data.Faces[Constants.ZEKO_TOCDAI_INDEX]);
    }

    [Fact]
    public void Without_the_long_hair_face_the_index_stays_where_it_was()
    {
        WriteEntry("Faces", "00.json", Face("Random", false));
        WriteEntry("Faces", "01.json", Face("A", true));
        var data = CreateGameData();
        data.SortFaces();
        // Sorting without a face marked zeko must not touch the index, so 41 remains.
        Assert.Equal(41, Constants.ZEKO_TOCDAI_INDEX);
    }

    [Fact]
    public void Faces_of_one_group_compare_by_name_with_the_current_culture()
    {
        // Neither face has the lock flag, so both fall in the unlocked group and only the names
        // decide.
        var lowerAccent = new FaceData { AssetName = "éclair" };
        var plainUpper = new FaceData { AssetName = "Fox" };
        // Ordinal order would put "Fox" first ('F' < 'é'); culture order puts "éclair" (an e) before "Fox".
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // The current culture outlives this test on its thread, so it is put back even when the
        // assertion fails.
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("en-US");
            Assert.True(GameData.CompareFaces(lowerAccent, plainUpper) < 0);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }
}
