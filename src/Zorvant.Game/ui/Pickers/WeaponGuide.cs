/*
 * Turns a catalogue index into the two texts shown for a weapon, a family and a skill line.
 * Describe reads the weapon's art key from the game data and looks it up in one static table,
 * answering with the random entry or a general melee line when there is no match. Knows asks the
 * same table whether a key has its own line, which Describe's answer alone does not reveal. The
 * table is filled once, when the class is first initialised, and is only read afterwards.
 */
using System.Globalization;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// What the weapon picker tells a player about the highlighted weapon: its family, and in one line
/// how its skill is fired and what it does. Keyed by the weapon's art key, so a new weapon without
/// its line is found by the tests.
/// </summary>
public static class WeaponGuide
{
    /// <summary>
    /// Doubles as the family Describe gives to a weapon whose art key is not in the table, so
    /// rewording it changes that answer too.
    /// </summary>
    public const string Melee = "Melee weapon";
    /// <summary>
    /// The family is set by hand for each entry and not worked out from its skill text: the bow and
    /// the thrown bomb are listed here as well.
    /// </summary>
    public const string Firearm = "Firearm";
    public const string ChargeBar = "Charge-bar weapon";
    public const string OnAString = "Yo-yo family";
    public const string Thrown = "Thrown weapon";
    public const string RandomPower = "Random power";
    public const string ArenaChanger = "Changes the arena";
    /// <summary>
    /// Entries of this family build their text from the tuning constants, so a changed cooldown or
    /// duration shows up without editing the sentence.
    /// </summary>
    public const string SkillCycle = "Timed skill";

    /// <summary>
    /// Keys must match Art.Key exactly, including case: "bomb" and "grappin" start in lower case
    /// while "Boomerang" does not. The indexer form lets a repeated key silently replace the
    /// earlier entry instead of throwing. Seconds runs while this table is being filled, so the
    /// times keep the step length of that moment; at 0.02 s a step, 120 steps would read "2.4 s"
    /// and 400 would read "8 s", with a point in every locale.
    /// </summary>
    private static readonly Dictionary<string, (string Family, string Skill)> ByArtKey = new()
    {
        ["katana"] = (Melee, "Let go of the stick when ready: the blade catches fire and hits ten times harder for 3 s."),
        ["lightsab"] = (Melee, "Let go of the stick: switch between two sabres and one double blade, firing any lightning or force push it has charged."),
        ["IceCream"] = (Melee, "Let go of the stick when ready: the scoop shoots off along the cone."),
        ["Shuriken"] = (Melee, "Let go of the stick when ready: throw a star; after three stars, a fire dash that passes through fighters."),
        ["Hache"] = (Melee, "Let go of the stick when ready: leap and smash down, with a shock wave where the axe lands."),
        ["Lancier"] = (Melee, "Let go of the stick when ready: the spearhead flies off where you aim."),
        ["SCi"] = (Melee, "Let go of the stick when ready: the blade grows five times longer for nearly 2 s."),
        ["Faux"] = (Melee, "Let go of the stick when ready: a shrinking shock ring around the scythe, and you turn ghostly for a moment."),

        ["Gun"] = (Firearm, "Fires by itself while you aim. Let go when ready: a spread of three bullets."),
        ["Sniper"] = (Firearm, "Fires by itself while you aim. Let go when ready: one fast super bullet."),
        ["Bazouka"] = (Firearm, "Fires rockets by itself while you aim. Let go when ready: a big rocket that kicks you back."),
        ["bomb"] = (Firearm, "Let go of the stick when ready: throw a spinning bomb."),
        ["Arc"] = (Firearm, "Shoots an arrow every second while you aim. Let go when ready: a dash that passes through fighters."),

        ["Sword"] = (ChargeBar, "Walks you where it points. Let go when its bar is full: a jet dash."),
        ["Hammer"] = (ChargeBar, "Walks you where it points. Let go when its bar is full: a jet spin."),
        ["EpeDoublePlayer"] = (ChargeBar, "Shoves whatever it strikes. Let go when its bar is full: a jet dash."),

        ["Yoyo"] = (OnAString, "Swings on its string. Let go when ready: an explosion at the yo-yo, which hangs still for a second."),
        ["Boot"] = (OnAString, "Your legs kick very fast. Let go when ready: a kick upward, and the next thing the boot touches explodes."),
        ["Knife"] = (OnAString, "Let go when ready: a slash and a thrown blade that carries you to it, three times in a row."),
        ["Lance"] = (OnAString, "Let go when ready: the shaft thrusts again and again for over a second."),
        ["Bouclier"] = (OnAString, "Let go when ready: a shock wave when its mark is red, otherwise a huge shield that will not budge."),

        ["Boomerang"] = (Thrown, "Let go of the stick while you hold it: throw it, and it flies back to your hand."),
        ["Gauntlet"] = (Thrown, "Let go when ready: both gloves fly as a rocket punch, then two punch jets."),
        ["grappin"] = (Thrown, "Let go when ready: shoot a hook on a rope that catches scenery, weapons or fighters and pulls."),

        ["Baguette"] = (RandomPower, "Let go when ready: the spell its trail shows, a red bolt, a green crate or a magenta teleport."),
        ["Guitarre"] = (RandomPower, "Let go when ready: the power its colour shows, a red laser, a green upward blast or magenta notes."),
        ["IronHand"] = (RandomPower, "Let go when ready: the power its colour shows, red flames, green flight or a magenta laser."),
        ["InfinityGauntlet"] = (RandomPower, "Let go when ready: one of six powers by the jewel's colour, from a shield to meteors or scrambled controls."),
        ["Pioche"] = (RandomPower, "Let go when ready: the object its logo shows, TNT, a rock or a piston."),

        ["Pinceau"] = (ArenaChanger, "Let go when ready: throw ink that ties you to a fighter, hardens into a bar or falls as a crate."),
        ["PortalGun"] = (ArenaChanger, "Let go of the stick: fire the two portals in turn; fighters go in one and come out of the other."),

        ["MagnifyingGlass"] = (SkillCycle, "Ready every " + Seconds(MagnifyingGlassTuning.CoolDownTick) + ": let go of the stick to change your size for "
            + Seconds(MagnifyingGlassTuning.SkillDurationTick) + "."),
        ["PaperFan"] = (SkillCycle, "Ready every " + Seconds(PaperFanTuning.CoolDownTick) + ": let go of the stick to blow a gust of wind for "
            + Seconds(PaperFanTuning.SkillDurationTick) + "."),
    };

    /// <summary>A count of physics steps as a player reads it: "8 s", "2.4 s".</summary>
    private static string Seconds(int steps) =>
        (steps * Time.FixedDeltaTime).ToString("0.#", CultureInfo.InvariantCulture) + " s";

    /// <summary>The random entry's lines.</summary>
    public const string RandomFamily = "Random weapon";
    public const string RandomSkill = "A weapon drawn at random when the match starts.";

    /// <summary>
    /// Tells a missing line apart from a real one, since Describe covers the gap with its general
    /// text. The null test comes first because ContainsKey throws on a null key.
    /// </summary>
    public static bool Knows(string? artKey) => artKey != null && ByArtKey.ContainsKey(artKey);

    /// <summary>The family and the skill line of catalogue weapon <paramref name="index"/>; the random entry for 0.</summary>
    public static (string Family, string Skill) Describe(int index)
    {
        var weapons = GameData.Instance?.Weapons;
        // Index 0 is the random entry even though the catalogue has an item in that place.
        // Negative or too large indexes and game data that is not loaded give the same answer, so
        // callers need no range check: with 35 weapons, 34 is the last index looked up and 35
        // reads as random.
        if (index <= 0 || weapons == null || index >= weapons.Count) return (RandomFamily, RandomSkill);
        // A weapon without a line still gets usable text here rather than an exception, so a
        // forgotten entry shows up only as a melee label on screen.
        return ByArtKey.TryGetValue(weapons[index].Art.Key, out var line) ? line : (Melee, "Let go of the stick when the skill is ready.");
    }
}
