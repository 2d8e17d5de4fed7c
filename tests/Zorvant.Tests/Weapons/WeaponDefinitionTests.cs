
/*
 * Checks that the catalogue in GameData, the weapon definitions, the builders, the icons and the
 * sound recipes agree on the same weapon keys. The facts compare whole collections, while the
 * theories run once per key handed out by Keys(), which reads the definitions themselves, so a new
 * definition is tested without editing this class. Unknown keys are covered at the end, where a
 * lookup must give null or false instead of throwing.
 */
namespace Zorvant.Tests.Weapons;

/// <summary>The weapon definitions are the one place a weapon is registered: the catalogue, the builders, the icons and the sounds all follow them.</summary>
public class WeaponDefinitionTests : StateFixture
{
    [Fact]
    public void The_catalogue_and_the_definitions_name_the_same_weapons_once_each()
    {
        var data = new SceneObject("GameData").AddComponent<GameData>();
        // Entry 0 is skipped because it stands for no definition. Only the catalogue side is
        // sorted here, so All must already be in ordinal order, and a key listed twice on one side
        // fails the position-by-position comparison.
        var catalogue = data.Weapons.Skip(1).Select(w => w.Art.Key).OrderBy(k => k, StringComparer.Ordinal);
        Assert.Equal(catalogue, WeaponDefinitions.All.Select(d => d.Key));
        Assert.Equal(WeaponDefinitions.All.Select(d => d.Key).ToHashSet(), WeaponAssemblies.KnownKeys);
        Assert.All(data.Weapons.Skip(1), w => Assert.True(WeaponAssemblies.IsBuilt(w.Art.Key), w.Art.Key + " has no builder"));
    }

    [Fact]
    public void Every_definition_in_the_game_is_collected()
    {
        // Reflection finds the concrete subclasses, so a definition class that never reaches All
        // makes the two counts differ.
        var types = typeof(WeaponDefinition).Assembly.GetTypes().Where(t => !t.IsAbstract && t.IsSubclassOf(typeof(WeaponDefinition)));
        Assert.Equal(types.Count(), WeaponDefinitions.All.Count);
    }

    public static TheoryData<string> Keys() => new(WeaponDefinitions.All.Select(d => d.Key));

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_definition_names_its_controller_its_tuning_record_and_sounds_that_exist(string key)
    {
        var definition = WeaponDefinitions.Find(key)!;
        var game = typeof(WeaponDefinition).Assembly;
        // The controller is matched by its simple class name, case included: the key "katana"
        // needs a class spelled katana.
        Assert.Contains(game.GetTypes(), t => t.Name == key && typeof(Component).IsAssignableFrom(t));
        // A C# static class is both abstract and sealed to reflection, which is how one is
        // recognised here.
        Assert.True(definition.Tuning.IsAbstract && definition.Tuning.IsSealed, definition.Tuning.Name + " is not a static tuning record");
        Assert.EndsWith("Tuning", definition.Tuning.Name);
        Assert.All(definition.Sounds, s => Assert.True(SoundRecipes.All.ContainsKey(s), key + " names the sound " + s + " that has no recipe"));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_icon_of_each_weapon_comes_from_its_definition(string key)
    {
        var sprite = WeaponIcons.Paint(new WeaponArt { Key = key }, "Named");
        Assert.NotNull(sprite);
        Assert.Equal("icon-weapon-Named", sprite!.Image!.Name);
        // One pixel that is not fully transparent is enough to show that something was painted.
        Assert.Contains(sprite.Image.Pixels, p => p.A != 0);
    }

    [Theory]
    [InlineData("", WeaponShapes.Family.Random)]
    [InlineData("katana", WeaponShapes.Family.Blade)]
    [InlineData("Bazouka", WeaponShapes.Family.Launcher)]
    [InlineData("Boomerang", WeaponShapes.Family.Thrown)]
    [InlineData("PaperFan", WeaponShapes.Family.Other)]
    [InlineData("GoldenBoomerang", WeaponShapes.Family.Thrown)]
    [InlineData("NotAWeapon", WeaponShapes.Family.Other)]
    public void The_fallback_look_follows_the_definition_or_the_key(string key, WeaponShapes.Family look) =>
        Assert.Equal(look, WeaponShapes.FamilyOf(key));

    [Fact]
    public void A_key_without_a_definition_has_no_builder_and_no_icon_of_its_own()
    {
        Assert.Null(WeaponDefinitions.Find("NotAWeapon"));
        Assert.False(WeaponAssemblies.IsBuilt("NotAWeapon"));
        Assert.Null(WeaponIcons.Paint(new WeaponArt { Key = "NotAWeapon" }, "NotAWeapon"));
    }
}
