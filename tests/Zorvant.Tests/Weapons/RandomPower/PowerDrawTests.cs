/*
 * Checks which power a weapon loads, what firing it shows and what it costs. The fixture builds
 * each weapon on a floating fighter; a test waits until the skill is ready, reads or forces
 * StatePower, then releases the stick and inspects the weapon on that same step. StatePower has to
 * be read before the release, since firing can already load the next power. Draws come from the
 * shared GameRandom, so a test that relies on a certain draw seeds it right before.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.RandomPower;

/// <summary>
/// Every random-power weapon: each of its powers comes up, fires what it names, and sets its own
/// cool-down; a seeded game draws the same powers again.
/// </summary>
public class PowerDrawTests : RandomPowerFixture
{
    /// <summary>
    /// Test data can carry a name but not a type argument, so the name is mapped to the generic
    /// build here. A key that is not listed builds a Pioche.
    /// </summary>
    private RandomPowerController Build(string key) => key switch
    {
        nameof(Baguette) => Build<Baguette>(),
        nameof(Guitarre) => Build<Guitarre>(),
        nameof(IronHand) => Build<IronHand>(),
        nameof(InfinityGauntlet) => Build<InfinityGauntlet>(),
        _ => Build<Pioche>(),
    };

    /// <summary>Whether the power just fired shows what it names.</summary>
    private static bool Shows(RandomPowerController weapon, int power) => weapon switch
    {
        Baguette w => Array.Exists(power switch { 0 => w.arrow!, 1 => w.caisse!, _ => w.Teleportation! }, o => o.ActiveSelf),
        Guitarre w => (power switch { 0 => w.Laser, 1 => w.UpSouffle, _ => w.RandomAttackNote })!.ActiveSelf,
        IronHand w => power switch { 0 => w.Flamme!.ActiveSelf && w.flametrow, 1 => w.Propulsion!.ActiveSelf && w.Flight, _ => w.Laser!.ActiveSelf },
        InfinityGauntlet w => power switch
        {
            0 => w.Protection!.ActiveSelf,
            1 => w.TrouNoir!.ActiveSelf,
            2 => w.MeteorLOL!.Enable,
            3 => w.Ralentissement!.ActiveSelf,
            4 => w.ChangePlayer,
            _ => w.Rayon!.ActiveSelf,
        },
        Pioche w => (power switch { 0 => w.Tnt, 1 => w.Rock, _ => w.Piston })!.ActiveSelf,
        _ => false,
    };

    [Theory]
    [InlineData(nameof(Baguette), 3, new[] { 100, 100, 100 })]
    [InlineData(nameof(Guitarre), 3, new[] { 150, 150, 150 })]
    [InlineData(nameof(IronHand), 3, new[] { 140, 100, 140 })]
    [InlineData(nameof(InfinityGauntlet), 6, new[] { 200, 200, 200, 200, 200, 200 })]
    [InlineData(nameof(Pioche), 3, new[] { 150, 150, 150 })]
    public void Every_power_comes_up_fires_and_sets_its_cool_down(string key, int count, int[] cooldowns)
    {
        var weapon = Build(key);
        Assert.Equal(count, weapon.PowerCount);
        var seen = new HashSet<int>();
        // Powers come up at random, so the number of uses is capped: up to 36 for three powers and
        // 72 for six. The loop stops as soon as each has been seen, and a power still missing at
        // the cap fails the final count.
        for (int use = 0; use < 12 * count && seen.Count < count; use++)
        {
            int power = -1;
            while (weapon.Cooldown > 0 || weapon.timeFirsAtt <= WeaponController.WarmUpSteps) Step();
            power = weapon.StatePower;
            Assert.InRange(power, 0, count - 1);
            Sticks.Hold(true, new Vector2(0.25f, 0f));
            Step();
            Sticks.LetGo();
            Step();
            // The expected value is looked up by the power that was fired: for IronHand, power 1
            // costs 100 steps while 0 and 2 cost 140.
            Assert.Equal(cooldowns[power], weapon.Cooldown);
            Assert.True(Shows(weapon, power), key + " power " + power + " shows nothing");
            seen.Add(power);
        }
        Assert.Equal(count, seen.Count);
    }

    [Theory]
    [InlineData(nameof(Baguette))]
    [InlineData(nameof(InfinityGauntlet))]
    [InlineData(nameof(Pioche))]
    public void A_seeded_game_draws_the_same_powers(string key)
    {
        List<int> Draws()
        {
            GameRandom.Seed(11);
            var weapon = Build(key);
            // Build seeds the generator with its own default and runs a step, so the ten draws
            // start from a known point only if the seed is set again here.
            GameRandom.Seed(11);
            var draws = new List<int>();
            for (int i = 0; i < 10; i++)
            {
                weapon.DrawPower();
                draws.Add(weapon.StatePower);
            }
            // Put away so that this weapon does not run beside the one built for the second round.
            weapon.Owner.SetActive(false);
            return draws;
        }
        var first = Draws();
        Assert.Equal(first, Draws());
        // A weapon stuck on one power would pass the comparison above as well, so at least two
        // different powers are required.
        Assert.True(first.Distinct().Count() > 1);
    }

    [Fact]
    public void A_teleport_spell_with_every_bolt_in_flight_spends_the_cool_down_and_loads_a_new_spell()
    {
        var wand = Build<Baguette>();
        // With each bolt already active, the spell has no free one to launch.
        foreach (var bolt in wand.Teleportation!) bolt.SetActive(true);
        while (wand.Cooldown > 0 || wand.timeFirsAtt <= WeaponController.WarmUpSteps) Step();
        wand.StatePower = Baguette.TeleportBolt;
        GameRandom.Seed(3);
        // Foretells the weapon's draw: the number is taken from seed 3, then the seed is set again
        // so the weapon gets the same one. This holds only while nothing else draws between here
        // and the release.
        int next = GameRandom.Range(0, 3);
        GameRandom.Seed(3);
        Sticks.Hold(true, Vector2.UnitX * 0.25f);
        Step();
        Sticks.LetGo();
        Step();
        Assert.Equal(Baguette.SkillCooldownSteps, wand.Cooldown);
        Assert.Equal(next, wand.StatePower);
        // The spell that could not launch must not fire one of the other two instead.
        Assert.All(wand.arrow!, a => Assert.False(a.ActiveSelf));
        Assert.All(wand.caisse!, c => Assert.False(c.ActiveSelf));
    }

    // The indicator of each weapon: the loaded power's colour while ready, the spent look after a use.
    [Fact]
    public void The_indicators_show_the_loaded_power_while_ready_and_the_spent_look_after_a_use()
    {
        var guitar = Build<Guitarre>();
        Step(WeaponController.WarmUpSteps);
        Assert.Equal(RandomPowerController.ThreeColour(guitar.StatePower), guitar.symboleUlt!.Color);
        Release(guitar, Vector2.UnitX);
        Assert.Equal(Color.White, guitar.symboleUlt.Color);
        // The argument is read once, before stepping, so this ends exactly on the step that
        // reaches 0, and the colour must be back on that step.
        Step(guitar.Cooldown);
        Assert.Equal(RandomPowerController.ThreeColour(guitar.StatePower), guitar.symboleUlt.Color);

        var hand = Build<IronHand>();
        Step(WeaponController.WarmUpSteps);
        Assert.Equal(new Color(RandomPowerController.ThreeColour(hand.StatePower), 0.9f), hand.Indic!.Color);
        Release(hand, Vector2.UnitX);
        Assert.Equal(new Color(Color.White, 0.5f), hand.Indic.Color);
    }

    [Fact]
    public void The_pickaxe_shows_its_next_object_only_when_the_cool_down_ends()
    {
        var pick = Build<Pioche>();
        SceneObject Logo(int power) => (power switch { 0 => pick.TntLogo, 1 => pick.RockLogo, _ => pick.PistonLogo })!;
        Assert.True(pick.Logo!.ActiveSelf && Logo(pick.StatePower).ActiveSelf);
        Assert.False(pick.symboleUlt!.Visible);
        // Remembered because StatePower may name another object by the time the logo is checked.
        int fired = pick.StatePower;
        Release(pick, Vector2.UnitX);
        Assert.False(pick.Logo.ActiveSelf);
        Assert.False(Logo(fired).ActiveSelf);
        Assert.True(pick.symboleUlt.Visible);
        // Stepping to cool-down 1 shows nothing new; the step to 0 draws and shows the next object.
        Step(pick.Cooldown - 1);
        Assert.Equal(1, pick.Cooldown);
        Assert.False(pick.Logo.ActiveSelf);
        Step();
        Assert.True(pick.Logo.ActiveSelf && Logo(pick.StatePower).ActiveSelf);
        Assert.False(pick.symboleUlt.Visible);
    }
}
