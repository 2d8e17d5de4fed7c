using System.Globalization;

namespace Zorvant.Game.Services;

/// <summary>
/// Schedules the reminders that bring the player back, once per run at start: it follows the day
/// plan and a counter of how far the player has come through it, then repeats the plan's last day
/// for fifteen more days. Every scheduling start replaces the whole schedule; a second start on
/// the day of the first leaves the first start's schedule alone.
/// </summary>
public sealed class NotificationController : Singleton<NotificationController>
{
    public const string KEY_NOTIFICATION_DAY = "KEY_NOTIFICATION_DAY";
    public const string KEY_NOTIFICATION_DAY_FIRST = "KEY_NOTIFICATION_DAY_FIRST";
    public const string Title_Notif = "Zorvant";
    public const int RepeatDays = 15;

    /// <summary>The local date and time; tests put a fixed clock here.</summary>
    public static Func<DateTime> Clock { get; set; } = static () => DateTime.Now;

    /// <summary>The draws of minutes, texts and the repeat shift; kept apart from the fight's random source.</summary>
    public static Random Random { get; set; } = new();

    /// <summary>The service of this run; without a reminders file the schedule lasts this run only.</summary>
    public static INotificationService Service { get; set; } = new FileReminderService(null);

    /// <summary>The reminder delivered at this start, until the home screen takes it to show.</summary>
    public static ScheduledReminder? DueReminder { get; private set; }

    public NotificationData notificationData = new();

    public List<string> list_StrInfor = new();

    protected override void InitAwake()
    {
        list_StrInfor.Clear();
        list_StrInfor.Add("A tournament is waiting for its winner. Fight now?");
        list_StrInfor.Add("We have the perfect skill for you. Try it?");
        list_StrInfor.Add("The best time to practise your combat skills!");
        list_StrInfor.Add("The best time to practise your combat skills!");
        list_StrInfor.Add("Log in to unlock a new skin!");
        list_StrInfor.Add("Survival mode: are you a Spartan? Beat survival mode to prove it!");
        list_StrInfor.Add("The death match has begun: log in to be the strongest stickman alive!");
        list_StrInfor.Add("Start a new tournament to become the champion of stickmen!");
        list_StrInfor.Add("Can you stay alive for 10 minutes in survival mode? Prove it now!");
        list_StrInfor.Add("Challenge your friend in Versus mode: which of you is more skilful in combat?");
        list_StrInfor.Add("Log in and practise daily to master yourself.");
        list_StrInfor.Add("It's training time. Don't be so lazy, trainee!");
    }

    protected override void Start() => ScheduleReminders(Clock());

    /// <summary>The due reminder, once: later calls give null.</summary>
    public static ScheduledReminder? TakeDueReminder()
    {
        var r = DueReminder;
        DueReminder = null;
        return r;
    }

    /// <summary>Delivers what came due since the last run, then plans from <paramref name="now"/>.</summary>
    public void ScheduleReminders(DateTime now)
    {
        DueReminder = Service.TakeDue(now);
        var days = notificationData.list_NotificationDays;
        if (days.Count == 0)
        {
            Log.Warning("NOTIFICATION: the day plan is empty; no reminders");
            return;
        }
        if (!PlayerPrefs.HasKey(KEY_NOTIFICATION_DAY_FIRST))
        {
            FirstStart(now);
            return;
        }
        int dayCur = PlayerPrefs.GetInt(KEY_NOTIFICATION_DAY, 0);
        if (TryReadDate(PlayerPrefs.GetString(KEY_NOTIFICATION_DAY_FIRST), out DateTime first))
        {
            bool sameDay = (now - first).TotalDays < 2 && first.Year >= now.Year && first.Month >= now.Month && first.Day >= now.Day;
            if (sameDay) return;
        }
        else Log.Warning("NOTIFICATION: the first start's date cannot be read; planning as a later start");
        LaterStart(now, dayCur);
    }

    private void FirstStart(DateTime now)
    {
        var days = notificationData.list_NotificationDays;
        PlayerPrefs.SetString(KEY_NOTIFICATION_DAY_FIRST, now.ToString(CultureInfo.CurrentCulture));
        PlayerPrefs.SetInt(KEY_NOTIFICATION_DAY, 1);
        PlayerPrefs.Save();
        CancelAll();

        int varR = Random.Next(1, 3);
        int count = days.Count;
        var day0 = days[0];
        for (int j = 0; j < day0.list_Times.Count; j++)
            ScheduleCustom(day0.id + j, day0.list_Times[j].timePush * 3600L, DrawText(), now);

        int total = day0.list_Times.Count;
        for (int i = 1; i < count; i++)
        {
            var day = days[i];
            total += day.list_Times.Count;
            for (int j = 0; j < day.list_Times.Count; j++)
            {
                int hour = day.list_Times[j].timePush;
                Log.Info(hour + "id" + i + "_phantu_" + j);
                ScheduleCustom(day.id + i + j, SlotDelay(now, hour, i), DrawText(), now);
            }
        }
        RepeatLastDay(now, varR + 8, count + total + 1);
        Service.Save();
    }

    private void LaterStart(DateTime now, int dayCur)
    {
        var days = notificationData.list_NotificationDays;
        PlayerPrefs.SetInt(KEY_NOTIFICATION_DAY, dayCur + 1);
        PlayerPrefs.Save();
        CancelAll();

        int varR = Random.Next(1, 3);
        int count = days.Count;
        if (dayCur >= count)
        {
            RepeatLastDay(now, varR, 0);
            Service.Save();
            return;
        }
        int scheduled = 0;
        for (int i = dayCur + 1; i < count; i++)
        {
            var day = days[i];
            for (int j = 0; j < day.list_Times.Count; j++)
            {
                ScheduleCustom(day.id + i + j, SlotDelay(now, day.list_Times[j].timePush, i - dayCur), DrawText(), now);
                scheduled++;
            }
        }
        RepeatLastDay(now, varR - dayCur + 8, count + scheduled + 1);
        Service.Save();
    }

    /// <summary>The last day's hours for fifteen days from <paramref name="firstOffset"/> days after today.</summary>
    private void RepeatLastDay(DateTime now, int firstOffset, int idShift)
    {
        var last = notificationData.list_NotificationDays[^1];
        for (int k = 0; k < RepeatDays; k++)
            for (int j = 0; j < last.list_Times.Count; j++)
                ScheduleCustom(last.id + k + idShift + j, SlotDelay(now, last.list_Times[j].timePush, k + firstOffset), DrawText(), now);
    }

    /// <summary>Seconds from now to hour <paramref name="hour"/> of the day <paramref name="dayOffset"/> days from today, on the hour (60 %) or at half past.</summary>
    private static long SlotDelay(DateTime now, int hour, int dayOffset)
    {
        int minutes = Random.Next(0, 10) < 6 ? 0 : 30;
        var slot = now.Date.AddHours(hour).AddMinutes(minutes).AddDays(dayOffset);
        return (long)Math.Ceiling((slot - now).TotalSeconds);
    }

    private string DrawText()
    {
        if (list_StrInfor.Count == 0) return "";
        if (list_StrInfor.Count < 2) return list_StrInfor[0];
        return list_StrInfor[Random.Next(0, list_StrInfor.Count)];
    }

    public void ScheduleCustom(int id, long timeDelay, string Message) => ScheduleCustom(id, timeDelay, Message, Clock());

    private static void ScheduleCustom(int id, long timeDelay, string message, DateTime now)
    {
        Service.Schedule(new ReminderRequest(id, timeDelay, Title_Notif, message));
        Log.Info("ASSIGN_KEY_NOTIFICATION_DAY " + id + "\nINFOR: " + message + "=> Time: " + now.AddSeconds(timeDelay).ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>The local date and time <paramref name="timeDate"/> seconds from now, as text.</summary>
    public static string GetTimeDate(long timeDate) => Clock().AddSeconds(timeDate).ToString(CultureInfo.CurrentCulture);

    public static void CancelAll() => Service.CancelAll();

    public static void Cancel_ID(int id) => Service.Cancel(id);

    // Written in the current date format; read back the same way, or, if the format changed
    // since, in the invariant one.
    private static bool TryReadDate(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
