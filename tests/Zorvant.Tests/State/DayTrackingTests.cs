
/*
 * Checks how a start of the game updates the saved play counters: a new day raises the day count
 * and puts the per-day count back to 1, while the total rises with each start. The tests set the
 * controller's Clock to a fixed date and then add the component, which counts as it is created.
 * The counters outlive the component, so several starts in one test build on each other.
 */
namespace Zorvant.Tests.State;

public class DayTrackingTests : StateFixture
{
    private void StartGameOn(DateTime date)
    {
        // Has to be set before the component is added, since that is when the date is read.
        LocalAnalyticController.Clock = () => date;
        // A run's singleton: created once, counts once, then the run ends.
        var obj = new SceneObject("LocalAnalytic");
        obj.AddComponent<LocalAnalyticController>();
        // Without this the singleton would still be alive, and the next start would be taken for a
        // duplicate that counts nothing.
        SceneObject.Destroy(obj);
    }

    private static (int Days, int ToDay, int Total) Counters() =>
        (SaveGameData.PlayDayCount.Value, SaveGameData.PlayGameCountPerDay.Value, SaveGameData.PlayGameCount.Value);

    private int NewDayLines() => Lines.Count(l => l.Text == "LOCAL ANALYTIC LOGIN NEW DAY");

    /// <summary>
    /// 20 January gives 202600 + 10 + 20 and 10 February 202600 + 20 + 10, both 202630, so the
    /// number does not identify a date uniquely.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 17, 202737)]
    [InlineData(2026, 1, 20, 202630)]
    [InlineData(2026, 2, 10, 202630)]
    [InlineData(2025, 10, 31, 202631)]
    public void Day_number_is_year_times_100_plus_month_times_10_plus_day(int y, int m, int d, int expected) =>
        Assert.Equal(expected, LocalAnalyticController.DayNumber(new DateTime(y, m, d)));

    [Fact]
    public void First_start_is_a_new_day_and_a_second_start_that_day_is_not()
    {
        StartGameOn(new DateTime(2026, 5, 4, 8, 0, 0));
        Assert.Equal((1, 1, 1), Counters());
        Assert.Equal(LocalAnalyticController.DayNumber(new DateTime(2026, 5, 4)), SaveGameData.DayID.Value);
        Assert.Equal(1, NewDayLines());

        StartGameOn(new DateTime(2026, 5, 4, 23, 59, 0));
        Assert.Equal((1, 2, 2), Counters());
        Assert.Equal(1, NewDayLines());

        // Two minutes after the start before it, but past midnight: the date decides, not the time
        // elapsed.
        StartGameOn(new DateTime(2026, 5, 5, 0, 1, 0));
        Assert.Equal((2, 1, 3), Counters());
        Assert.Equal(2, NewDayLines());
    }

    [Fact]
    public void Dates_sharing_a_day_number_count_as_the_same_day()
    {
        StartGameOn(new DateTime(2026, 1, 20));
        StartGameOn(new DateTime(2026, 2, 10));
        Assert.Equal((1, 2, 2), Counters());
    }

    [Fact]
    public void Consecutive_days_of_a_year_never_share_a_number()
    {
        var day = new DateTime(2026, 1, 1);
        // Inside a month the number rises by 1. At a month's end it falls, as from 202641 on 31
        // January to 202621 on 1 February. 366 steps also cover the turn of the year.
        for (int i = 0; i < 366; i++, day = day.AddDays(1))
            Assert.NotEqual(LocalAnalyticController.DayNumber(day), LocalAnalyticController.DayNumber(day.AddDays(1)));
    }

    [Fact]
    public void The_component_reads_the_counters_and_a_duplicate_counts_nothing()
    {
        LocalAnalyticController.Clock = () => new DateTime(2026, 7, 1);
        var keeper = new SceneObject("first").AddComponent<LocalAnalyticController>();
        var duplicate = new SceneObject("second");
        duplicate.AddComponent<LocalAnalyticController>();

        Assert.True(duplicate.IsDestroyed);
        Assert.Same(keeper, LocalAnalyticController.Instance);
        Assert.Equal((1, 1, 1), (keeper.CurrentDay, keeper.PlayGAmeCountPerDay, keeper.PlayGameCount));
    }
}
