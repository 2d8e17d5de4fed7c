
namespace Zorvant.Game.Services;

/// <summary>Counts starts of the game per day and in total, once per run when it is created.</summary>
public sealed class LocalAnalyticController : Singleton<LocalAnalyticController>
{
    /// <summary>The local date and time; tests put a fixed clock here before the component is created.</summary>
    public static Func<DateTime> Clock { get; set; } = static () => DateTime.Now;

    /// <summary>Number of distinct days on which the game was started.</summary>
    public int CurrentDay => SaveGameData.PlayDayCount.Value;

    public int PlayGAmeCountPerDay => SaveGameData.PlayGameCountPerDay.Value;

    public int PlayGameCount => SaveGameData.PlayGameCount.Value;

    protected override void InitAwake() => CountStart(Clock());

    /// <summary>
    /// year × 100 + month × 10 + day. Distinct dates can share a number (20 January and 10 February
    /// both give year × 100 + 30); consecutive days never do. Kept as it is, because saved counters
    /// were counted with it.
    /// </summary>
    public static int DayNumber(DateTime date) => date.Year * 100 + date.Month * 10 + date.Day;

    public static void CountStart(DateTime now)
    {
        int today = DayNumber(now);
        if (today != SaveGameData.DayID.Value)
        {
            Log.Info("LOCAL ANALYTIC LOGIN NEW DAY");
            SaveGameData.DayID.Value = today;
            SaveGameData.PlayDayCount.Value++;
            SaveGameData.PlayGameCountPerDay.Value = 0;
        }
        SaveGameData.PlayGameCountPerDay.Value++;
        SaveGameData.PlayGameCount.Value++;
    }
}
