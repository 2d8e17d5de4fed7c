/*
 * Runs the headless match simulator from outside, from option text to printed result lines. The
 * first tests need no fight: they build results by hand and compare their JSON, or parse option
 * strings and ask a simulator whether the choices exist. The rest fill a SimulationOptions with
 * fixed seeds and a time limit, play through RunAll or RunMatch, and check the MatchResult against
 * the rules that tie its fields together. RunAll hands each result to a callback and returns the
 * summary, while RunMatch returns a single result. Scene objects and the simulator's Last...
 * values are read before the simulator is disposed.
 */
using System.Text.Json;

namespace Zorvant.Tests.Ai;

/// <summary>The headless simulator plays the real match scene; it makes its own runtime, so no engine fixture here.</summary>
public class SimulatorTests
{
    [Theory]
    [InlineData(MatchDecision.Damage, null, ",\"cause\":\"damage\"")]
    [InlineData(MatchDecision.Zone, "water", ",\"cause\":\"zone\",\"zone\":\"water\"")]
    // Only an end zone's decision names a zone.
    [InlineData(MatchDecision.Damage, "water", ",\"cause\":\"damage\"")]
    [InlineData(MatchDecision.None, null, ",\"cause\":\"none\"")]
    public void Json_lines_have_the_fields_in_order_with_invariant_numbers(MatchDecision cause, string? zone, string decision)
    {
        // The numbers are picked to show the rounding: 0.4213 prints as 0.42, 0.1249 as 0.12, and
        // a zero health as a bare 0. The arguments left out show what the defaults print, and
        // bothEmptied does not appear at all.
        var line = new MatchResult(1, 1, 1523, 30.46f, 12, 7, 0.4213f, 0f, 5, 3, 3, cause, zone, 15, 9, 0.1249f).ToJson();
        Assert.Equal("{\"match\":1,\"winner\":1,\"steps\":1523,\"seconds\":30.46,\"hits1\":12,\"hits2\":7,\"hp1\":0.42,\"hp2\":0,\"arena\":5,\"weapon1\":3,\"weapon2\":3" +
            decision + ",\"blows1\":15,\"blows2\":9,\"viewShare\":0.12,\"hazardKo\":false,\"broken_bodies\":0,\"skills1\":0,\"skills2\":0,\"jointGap\":0}", line);
        // With the optional values set, bothEmptied appears between broken_bodies and skills1, and
        // the joint gap keeps three decimals: 0.04567 becomes 0.046.
        var byHazard = new MatchResult(1, 1, 1523, 30.46f, 12, 7, 0.4213f, 0f, 5, 3, 3, cause, zone, 15, 9, 0.1249f, HazardKo: true, BrokenBodies: 3, BothEmptied: true, Skills1: 4, Skills2: 2, JointGap: 0.04567f).ToJson();
        Assert.EndsWith(",\"viewShare\":0.12,\"hazardKo\":true,\"broken_bodies\":3,\"bothEmptied\":true,\"skills1\":4,\"skills2\":2,\"jointGap\":0.046}", byHazard);
        // In the summary the step rate is rounded to a whole number, 6020.6 to 6021, and the view
        // share to two decimals, 0.1264 to 0.13.
        Assert.Equal("{\"summary\":true,\"matches\":4,\"wins1\":2,\"wins2\":1,\"timeouts\":1,\"draws\":0,\"bothEmptied\":1,\"hpNotFinite\":2,\"broken_bodies\":5,\"stepsPerSecond\":6021,\"viewShare\":0.13}",
            new SimulationSummary(4, 2, 1, 1, 6020.6, 0.1264, 0, 1, 2, 5).ToJson());
    }

    [Theory]
    // Health as it is: below zero stays below zero; a sliver is not printed as empty; NaN is flagged.
    [InlineData(-0.36f, "-0.36", false)]
    [InlineData(4.0e-7f, "4E-07", false)]
    [InlineData(-0.0012f, "-0.0012", false)]
    [InlineData(0f, "0", false)]
    [InlineData(float.NaN, "null", true)]
    [InlineData(float.NegativeInfinity, "null", true)]
    public void Health_is_printed_as_it_is(float hp2, string printed, bool notFinite)
    {
        var result = new MatchResult(1, 1, 10, 0.2f, 1, 1, 0.5f, hp2, 0, 1, 1, MatchDecision.Damage, null, 1, 1, 0.3f);
        // The commas on both sides make the match exact: looking for 0 cannot succeed on the front
        // of a longer number such as 0.5.
        Assert.Contains(",\"hp2\":" + printed + ",", result.ToJson());
        Assert.Equal(notFinite, result.HpNotFinite);
        // Parsing throws on text that is not JSON, which a bare NaN or Infinity would be. That is
        // why those print as null, while 4E-07 is a legal JSON number.
        Assert.True(JsonDocument.Parse(result.ToJson()).RootElement.TryGetProperty("hp2", out _));
    }

    /// <summary>
    /// Each case breaks a different rule: a count of zero, a mode the simulator does not take, an
    /// option without its value, a negative time limit and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--matches 0")]
    [InlineData("--mode survival")]
    [InlineData("--level")]
    [InlineData("--max-seconds -1")]
    [InlineData("--colour 2")]
    public void Bad_options_are_refused(string args)
    {
        Assert.Null(SimulationOptions.Parse(args.Split(' '), out string? error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    // Choices off the catalogues are refused before anything is played, naming the range.
    [Theory]
    [InlineData("--arena 999", "--arena 999", true)]
    [InlineData("--arena 21", "", false)]
    [InlineData("--weapon1 999", "--weapon1 999", true)]
    [InlineData("--weapon2 34", "--weapon2 34", true)]
    [InlineData("--weapon2 33", "", false)]
    [InlineData("--weapon1 fists --weapon2 0", "", false)]
    public void Choices_off_the_catalogues_are_refused(string args, string named, bool refused)
    {
        // Parsing accepts a number that is off the catalogue, hence the null-forgiving mark; the
        // range is checked later by CheckChoices. The weapon cases sit on the edge: 33 is accepted
        // and 34 refused.
        var options = SimulationOptions.Parse(args.Split(' '), out _)!;
        using var simulator = new MatchSimulator(options);
        Assert.Equal(!refused, simulator.CheckChoices(out string error));
        if (refused) Assert.StartsWith(named + " is not", error);
    }

    [Fact]
    public void Level_sets_both_fighters_and_each_level_overrides_one()
    {
        // The general level comes first and gives 4 to both fighters, then --level2 replaces the
        // second one, which leaves 4 and 2.
        var o = SimulationOptions.Parse(new[] { "--level", "4", "--level2", "2", "--mode", "versus", "--arena", "7", "--seed", "9" }, out _)!;
        Assert.Equal((4, 2, GameMode.Versus, 7, 9), (o.Level1, o.Level2, o.Mode, o.Arena, o.Seed));
    }

    [Theory]
    [InlineData(GameMode.Single)]
    [InlineData(GameMode.Versus)]
    public void A_match_is_played_to_its_end_or_reported_at_the_time_limit(GameMode mode)
    {
        Log.ToConsole = false;
        var options = new SimulationOptions { Matches = 2, Mode = mode, Level1 = 6, Level2 = 6, Weapon1 = 1, Weapon2 = 1, Seed = 11, MaxSeconds = 90f };
        var results = new List<MatchResult>();
        using (var simulator = new MatchSimulator(options))
        {
            var summary = simulator.RunAll(results.Add);
            Assert.Equal(2, summary.Matches);
            // Every match must land in one of these three counts, so a match that ended without
            // being counted would leave the sum short of 2.
            Assert.Equal(2, summary.Wins1 + summary.Wins2 + summary.Timeouts);
            Assert.Equal(0, simulator.LastFightCollections);
        }
        foreach (var r in results)
        {
            // At 0.02 s a step, 90 s allow 90 * 50 = 4500 steps. The seconds must follow from the
            // step count, not from the time the run took on the machine.
            Assert.InRange(r.Steps, 1, 90 * 50);
            Assert.Equal(r.Steps * 0.02f, r.Seconds, 3);
            Assert.Equal((1, 1), (r.Weapon1, r.Weapon2));
            // Winner 0 means the time limit ended the match, so the full 4500 steps must have been
            // played. With a winner, the loser's health must be exactly zero, also when an end
            // zone decided the match.
            if (r.Winner == 0) Assert.Equal(90 * 50, r.Steps);
            else Assert.Equal(0f, r.Winner == 1 ? r.Hp2 : r.Hp1);
            Assert.True(r.Hits1 + r.Hits2 > 0);
            // A decided match says what decided it; only an end zone's decision names one.
            Assert.Equal(r.Winner == 0, r.Cause == MatchDecision.None);
            Assert.Equal(r.Cause == MatchDecision.Zone, r.Zone != null);
            // A hit is a step with at least one blow in it, so blows are never fewer than hits.
            Assert.InRange(r.Hits1, r.Blows1 > 0 ? 1 : 0, r.Blows1);
            // The lower bound depends on the blows: 0 blows allow only 0 hits, while 5 blows allow
            // 1 to 5.
            Assert.InRange(r.Hits2, r.Blows2 > 0 ? 1 : 0, r.Blows2);
            using var doc = JsonDocument.Parse(r.ToJson());
            Assert.Equal(r.Winner, doc.RootElement.GetProperty("winner").GetInt32());
        }
    }

    /// <summary>Every weapon that is built fights a whole match against the katana without breaking a body or stalling.</summary>
    [Theory]
    [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)] [InlineData(6)] [InlineData(7)]
    [InlineData(8)] [InlineData(9)] [InlineData(10)] [InlineData(11)] [InlineData(12)] [InlineData(13)]
    public void Each_weapon_plays_a_match_to_its_end_with_every_body_finite(int weapon)
    {
        Log.ToConsole = false;
        var options = new SimulationOptions { Matches = 1, Level1 = 6, Level2 = 6, Weapon1 = weapon, Weapon2 = 1, Arena = 2, Seed = 21, MaxSeconds = 120f };
        using var simulator = new MatchSimulator(options);
        var result = simulator.RunMatch(1);
        Assert.Equal(weapon, result.Weapon1);
        // A match that runs into the 120 s limit reports winner 0, so this is the check against
        // stalling.
        Assert.NotEqual(0, result.Winner);
        // An empty list of broken bodies proves little if hardly any bodies were looked at, so at
        // least 25 must have been checked first.
        Assert.True(simulator.LastBodiesChecked > 24, "only " + simulator.LastBodiesChecked + " bodies were checked");
        Assert.Empty(simulator.LastBrokenBodies);
    }

    /// <summary>The two weapons whose skill once had no computer rule for the first fighter: the duel sword and the magnifying glass.</summary>
    [Theory]
    [InlineData(16)]
    [InlineData(32)]
    public void A_computer_driven_first_fighter_fires_its_weapon_skill(int weapon)
    {
        Log.ToConsole = false;
        var options = new SimulationOptions { Matches = 1, Level1 = 6, Level2 = 6, Weapon1 = weapon, Weapon2 = 1, Arena = 2, Seed = 5, MaxSeconds = 60f };
        using var simulator = new MatchSimulator(options);
        var result = simulator.RunMatch(1);
        // One skill is enough, and the match may end in any way, the time limit included.
        Assert.True(result.Skills1 >= 1, "weapon " + weapon + " fired no skill in " + result.Seconds + " s");
    }

    [Fact]
    public void Fists_leave_the_fighter_nothing_to_strike_with_but_its_hands()
    {
        Log.ToConsole = false;
        // Two seconds are enough because the test looks at what the fighter carries, not at who
        // wins.
        var o = SimulationOptions.Parse(new[] { "--weapon1", "fists", "--weapon2", "1", "--seed", "4", "--max-seconds", "2" }, out _)!;
        using var simulator = new MatchSimulator(o);
        var result = simulator.RunMatch(1);
        Assert.Equal((SimulationOptions.Fists, 1), (result.Weapon1, result.Weapon2));
        // The fighter is read from the live scene after the match, which works because the
        // simulator is disposed only when the method ends.
        var strikers = GameBegin.Instance!.Character1!.Owner.GetComponentsInChildren<CollisionWeapon>();
        // Assert.All passes on an empty collection, so the damage check below would mean nothing
        // without this line.
        Assert.NotEmpty(strikers);
        Assert.All(strikers, s => Assert.Equal(Zorvant.Game.Content.Match.FistWiring.FistDamage, s.DAMAGE));
    }

    [Fact]
    public void A_short_time_limit_reports_the_match_undecided()
    {
        Log.ToConsole = false;
        // One second is 50 steps, too short for these two level 0 fighters to decide the match
        // with this seed.
        var options = new SimulationOptions { Matches = 1, Level1 = 0, Level2 = 0, Weapon1 = 1, Weapon2 = 1, Seed = 3, MaxSeconds = 1f };
        var results = new List<MatchResult>();
        using var simulator = new MatchSimulator(options);
        var summary = simulator.RunAll(results.Add);
        Assert.Equal(1, summary.Timeouts);
        var r = Assert.Single(results);
        Assert.Equal((MatchDecision.None, (string?)null), (r.Cause, r.Zone));
        using var doc = JsonDocument.Parse(r.ToJson());
        Assert.Equal("none", doc.RootElement.GetProperty("cause").GetString());
        // An undecided match leaves the zone field out altogether instead of printing it as null.
        Assert.False(doc.RootElement.TryGetProperty("zone", out _));
        // A standing fighter fills a small but visible part of the fight camera's view.
        Assert.InRange(r.ViewShare, 0.05f, 0.9f);
        // With a single match played, the summary's share must equal that match's own share.
        Assert.Equal(r.ViewShare, summary.ViewShare, 4);
    }
}
