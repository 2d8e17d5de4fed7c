namespace Zorvant.Game.Services;

/// <summary>What the game asks of a local-notification service. The desktop one is <see cref="FileReminderService"/>.</summary>
public interface INotificationService
{
    /// <summary>Schedules one reminder <see cref="ReminderRequest.DelaySeconds"/> from now.</summary>
    void Schedule(ReminderRequest request);

    void CancelAll();

    void Cancel(int id);

    /// <summary>Writes the schedule out after a round of changes.</summary>
    void Save();

    /// <summary>
    /// Delivers every reminder whose time has come by <paramref name="now"/>: they leave the
    /// schedule, and the latest of them is returned to be shown (null when none was due).
    /// </summary>
    ScheduledReminder? TakeDue(DateTime now);
}

/// <summary>One reminder as the game asks for it.</summary>
public readonly record struct ReminderRequest(int Id, long DelaySeconds, string Title, string Text, string Ticker = "Ticker", string LargeIcon = "app_icon");

/// <summary>One reminder in the schedule, with the local time it is due.</summary>
public sealed record ScheduledReminder(int Id, DateTime FireAt, string Title, string Text);
