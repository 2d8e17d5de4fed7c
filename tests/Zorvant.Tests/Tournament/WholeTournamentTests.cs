
/*
 * Plays complete tournaments in the simulator and checks the summary against the reports of the
 * single matches. Run collects a report per match through a callback and returns both. The tests
 * either force the results, to pin down stages, prize and second chance, or let the fighters
 * decide and check only what must hold for any outcome.
 */
namespace Zorvant.Tests.Tournament;

/// <summary>Whole tournaments through the real scenes; the simulator makes its own runtime.</summary>
public class WholeTournamentTests
{
    private static (TournamentReport Report, List<TournamentMatchReport> Matches) Run(TournamentSimulationOptions options)
    {
        var matches = new List<TournamentMatchReport>();
        using var simulator = new TournamentSimulator(options);
        // The callback fills the list during the run, so it is complete before the simulator is
        // disposed.
        var report = simulator.RunTournament(1, matches.Add);
        return (report, matches);
    }

    [Theory]
    [InlineData(TournamentMode.Easy, 100)]
    [InlineData(TournamentMode.Hard, 300)]
    public void Four_won_matches_take_the_prize_once(TournamentMode mode, int prize)
    {
        var (report, matches) = Run(new TournamentSimulationOptions { Difficulty = mode, Result = ForcedResult.Win, Seed = 4 });
        Assert.True(report.Won);
        // Champion 0 is the player, and a run without a loss never makes an offer.
        Assert.Equal((4, 0, prize, 0), (report.StagesWon, report.Champion, report.CoinsPaid, report.Offers));
        Assert.Equal(new[] { 1, 2, 3, 4 }, matches.Select(m => m.Stage));
        Assert.All(matches, m => Assert.Equal((int)mode, m.OpponentLevel));
        // Each stage's opponent is a different entrant that came through its own part of the bracket.
        Assert.Equal(4, matches.Select(m => m.Opponent).Distinct().Count());
        // Entrants 0 and 1 form the first pairing, so the first opponent is known in advance.
        Assert.Equal(1, matches[0].Opponent);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    public void A_lost_match_offers_the_second_chance_once_and_ends_the_tournament(int stage, bool watch)
    {
        // LoseAtStage overrides the forced win for that one stage. With stage = 3 there are 2
        // stages won, 3 matches, 1 offer and no coins, whether the video is watched or not.
        var (report, matches) = Run(new TournamentSimulationOptions { Difficulty = TournamentMode.Normal, Result = ForcedResult.Win, LoseAtStage = stage, WatchVideo = watch, Seed = 6 });
        Assert.False(report.Won);
        Assert.Equal((stage - 1, stage, 1, 0), (report.StagesWon, report.Matches, report.Offers, report.CoinsPaid));
        Assert.NotEqual(0, report.Champion);
        Assert.Equal(watch ? "watched" : "skipped", matches[^1].SecondChance);
        Assert.All(matches.Take(stage - 1), m => Assert.Equal("none", m.SecondChance));
    }

    [Fact]
    public void A_tournament_fought_out_by_the_computers_reaches_its_end()
    {
        // No result is forced, so the number of matches depends on the fights.
        var (report, matches) = Run(new TournamentSimulationOptions { Difficulty = TournamentMode.Easy, Level1 = 4, Seed = 5, MaxSeconds = 60f });
        Assert.InRange(matches.Count, 1, 4);
        // A lost last match counts as played but not as won: out in the second match means 2
        // matches and 1 stage.
        Assert.Equal(report.Won ? 4 : matches.Count - 1, report.StagesWon);
        Assert.All(matches.Take(matches.Count - 1), m => Assert.True(m.PlayerWon));
        Assert.Equal(report.Won, matches[^1].PlayerWon);
        Assert.All(matches, m => Assert.True(m.Seconds > 0f));
        // Both sides fight: the player's computer-driven fighter hurts its opponents too.
        Assert.Contains(matches, m => m.Hp2 < 1f);
    }
}
