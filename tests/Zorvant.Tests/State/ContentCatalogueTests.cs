
/*
 * Pins the positions, counts and keys of the shipped catalogues, because other code refers to
 * weapons, faces, colours and arenas by index. The test framework builds a new instance per test,
 * so each test gets a GameData component of its own, loaded from the real data. A failure here
 * usually means that a data file was added, removed or reordered.
 */
namespace Zorvant.Tests.State;

/// <summary>The shipped catalogues keep the index contract the rest of the game counts on.</summary>
public class ContentCatalogueTests : StateFixture
{
    private readonly GameData _data;

    public ContentCatalogueTests()
    {
        // No frame is run before the tests read the catalogues, so they have to be available as
        // soon as the component is added.
        _data = new SceneObject("GameData").AddComponent<GameData>();
    }

    [Fact]
    public void Every_file_loads_cleanly()
    {
        // Any level other than Info fails this, not only errors.
        Assert.DoesNotContain(Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void Weapons_are_the_random_entry_then_one_per_weapon_class_in_catalogue_order()
    {
        // A weapon's index is its place in this list plus one: "katana" is 1 and "PaperFan" is 33.
        // Inserting a class in the middle shifts the index of each later one.
        string[] classes =
        {
            "katana", "lightsab", "IceCream", "Shuriken", "Hache", "Lancier", "SCi", "Faux", "Gun", "Sniper",
            "Bazouka", "bomb", "Arc", "Sword", "Hammer", "EpeDoublePlayer", "Yoyo", "Boot", "Knife", "Lance",
            "Bouclier", "Boomerang", "Gauntlet", "grappin", "Baguette", "Guitarre", "IronHand", "InfinityGauntlet",
            "Pioche", "Pinceau", "PortalGun", "MagnifyingGlass", "PaperFan",
        };
        // The 33 classes above plus the random entry at index 0.
        Assert.Equal(34, _data.Weapons.Count);
        Assert.Equal("Random", _data.Weapons[0].Name);
        Assert.Equal("", _data.Weapons[0].Art.Key);
        Assert.Equal(classes, _data.Weapons.Skip(1).Select(w => w.Art.Key));
        Assert.All(_data.Weapons, w => Assert.False(w.IsLocked()));
        Assert.All(_data.Weapons, w => Assert.InRange(w.Name.Length, 1, 16));
    }

    [Fact]
    public void Faces_have_the_random_entry_first_and_the_long_hair_face_at_41()
    {
        Assert.True(_data.Faces.Count >= 42);
        Assert.Equal("Random", _data.Faces[0].Name);
        Assert.NotNull(_data.zekoFaceData);
        // Must be the same object, not an equal copy, and the constant below must name the same
        // position.
        Assert.Same(_data.zekoFaceData, _data.Faces[41]);
        Assert.Equal(41, Constants.ZEKO_TOCDAI_INDEX);
        Assert.Single(_data.Faces, f => f.Zeko);
        Assert.Contains("longHair", _data.Faces[41].Art.Extras);
    }

    [Fact]
    public void Faces_mix_free_coin_and_video_unlocks()
    {
        // Entry 0 stands for a random choice, so it is left out of the counts.
        var faces = _data.Faces.Skip(1).ToList();
        int free = faces.Count(f => !f.LockAtStart);
        var coin = faces.Where(f => f.LockAtStart && f.lockType == LockType.Coin).ToList();
        int video = faces.Count(f => f.LockAtStart && f.lockType == LockType.Video);

        // Integer division: with 41 real faces, between 2 and 20 may be free.
        Assert.InRange(free, 2, faces.Count / 2);
        Assert.True(video >= 3);
        Assert.All(coin, f => Assert.InRange(f.Price, 100, 500));
        Assert.False(_data.Faces[1].IsLocked()); // a random player face always has somewhere to land
    }

    [Fact]
    public void Lock_keys_are_unique_and_named_across_all_catalogues()
    {
        // A face's unlock is stored in the preferences under its Key, so two items sharing a key
        // across catalogues would share that entry.
        var keys = _data.Weapons.Cast<LockItem>().Concat(_data.Faces).Concat(_data.Maps).Concat(_data.SurvivalMaps)
            .Select(i => i.Key).ToList();
        Assert.All(keys, k => Assert.False(string.IsNullOrWhiteSpace(k)));
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Colours_arenas_and_the_survival_arena_are_all_there()
    {
        Assert.True(_data.Colors.Count >= 20);
        var blue = _data.Colors[0].Body;
        var red = _data.Colors[1].Body;
        // The channel gap must exceed 100, so swapping the first two colours fails.
        Assert.True(blue.B > blue.R + 100 && red.R > red.B + 100);
        Assert.All(_data.Colors, c => Assert.NotEqual(c.Body, c.Outline));

        // Arena buttons count from 1, so the default button 21 needs an entry at index 20.
        Assert.True(_data.Maps.Count >= 21);
        Assert.Equal("highway", _data.Maps[19].Art.Key); // the arena with the car
        Assert.Equal("Grand Arena", _data.Maps[20].Name); // the set-up screen's default (button 21)
        Assert.Single(_data.SurvivalMaps);
        Assert.All(_data.Maps.Concat(_data.SurvivalMaps), m => Assert.False(string.IsNullOrEmpty(m.Name)));
    }
}
