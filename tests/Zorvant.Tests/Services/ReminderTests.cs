using System.Globalization;

namespace Zorvant.Tests.Services;

/// <summary>
/// The reminder schedule of each start, on a plan of three days (day 0: 2 and 5 hours after the
/// first start; day 1: 12 h; day 2, the last: 9 h and 18 h), with the clock fixed.
/// </summary>
public sealed class ReminderTests : ServiceFixture
{
    private static readonly DateTime Today = new(2026, 3, 5, 10, 0, 0);

    private DateTime _now = Today;
    private FileReminderService _service = null!;

    public ReminderTests()
    {
        NotificationController.Clock = () => _now;
        NotificationController.Random = new Random(5);
        Reopen();
    }

    private string FilePath => PathOf(FileReminderService.FileName);

    /// <summary>A new run: the service reads the schedule file back, as at a real start.</summary>
    private void Reopen()
    {
        _service = new FileReminderService(FilePath, () => _now);
        NotificationController.Service = _service;
    }

    private static NotificationData Plan() => new()
    {
        list_NotificationDays =
        {
            Day(10, 2, 5),
            Day(20, 12),
            Day(30, 9, 18),
        },
    };

    private static NotificationDay Day(int id, params int[] hours)
    {
        var day = new NotificationDay { id = id };
        foreach (int h in hours) day.list_Times.Add(new NotificationTime { timePush = h });
        return day;
    }

    /// <summary>Starts the game at <paramref name="at"/>: a fresh controller of a new run.</summary>
    private NotificationController StartAt(DateTime at)
    {
        _now = at;
        var obj = new SceneObject("NotificationController");
        var controller = obj.AddComponent<NotificationController>();
        controller.notificationData = Plan();
        Frames(1);
        SceneObject.Destroy(obj);
        Frames(1);
        return controller;
    }

    private static int Counter => PlayerPrefs.GetInt(NotificationController.KEY_NOTIFICATION_DAY, 0);

    private void AssertEveryReminderIsWellFormed(DateTime start)
    {
        var twelve = new List<string>();
        var probe = new SceneObject("probe").AddComponent<NotificationController>();
        twelve.AddRange(probe.list_StrInfor);
        SceneObject.Destroy(probe.Owner);
        Assert.Equal(12, twelve.Count);
        foreach (var r in _service.Pending)
        {
            Assert.Equal("Zorvant", r.Title);
            Assert.Contains(r.Text, twelve);
            Assert.True(r.FireAt > start, "reminder " + r.Id + " lies ahead");
        }
    }

    /// <summary>The slot reminders (whole days after today) as (id, days from today, hour), minutes checked on the way.</summary>
    private List<(int Id, int Day, int Hour)> Slots(DateTime start)
    {
        var list = new List<(int, int, int)>();
        foreach (var r in _service.Pending)
        {
            int day = (r.FireAt.Date - start.Date).Days;
            if (day == 0) continue;
            Assert.True(r.FireAt.Minute is 0 or 30 && r.FireAt.Second == 0, "slot on the hour or at half past: " + r.FireAt);
            list.Add((r.Id, day, r.FireAt.Hour));
        }
        return list;
    }

    /// <summary>The fifteen repeats of the last day (9 h and 18 h) from day <paramref name="from"/>, ids from <paramref name="idBase"/> + k + j.</summary>
    private static IEnumerable<(int Id, int Day, int Hour)> Repeats(int from, int idBase)
    {
        for (int k = 0; k < 15; k++)
        {
            yield return (idBase + k, from + k, 9);
            yield return (idBase + k + 1, from + k, 18);
        }
    }

    [Fact]
    public void A_fresh_install_schedules_day_zero_from_now_then_the_plan_then_fifteen_repeats()
    {
        StartAt(Today);

        Assert.Equal(1, Counter);
        Assert.True(PlayerPrefs.HasKey(NotificationController.KEY_NOTIFICATION_DAY_FIRST));
        AssertEveryReminderIsWellFormed(Today);
        // Day 0 fires exactly its hours after the start.
        var dayZero = _service.Pending.Where(r => r.FireAt.Date == Today.Date).Select(r => (r.Id, r.FireAt)).ToArray();
        Assert.Equal(new[] { (10, Today.AddHours(2)), (11, Today.AddHours(5)) }, dayZero);

        var slots = Slots(Today);
        Assert.Equal(new[] { (21, 1, 12), (32, 2, 9), (33, 2, 18) }, slots.Take(3));
        // varR is 1 or 2: the repeats start 9 or 10 days ahead, ids after count + all entries + 1.
        int from = slots[3].Day;
        Assert.InRange(from, 9, 10);
        Assert.Equal(Repeats(from, 30 + 3 + 5 + 1), slots.Skip(3));

        // The file holds the same schedule for the next run.
        var saved = new FileReminderService(FilePath, () => _now).Pending;
        Assert.Equal(_service.Pending.Select(r => (r.Id, r.FireAt, r.Text)), saved.Select(r => (r.Id, r.FireAt, r.Text)));
    }

    public static TheoryData<int, string, int, int, int> LaterStarts => new()
    {
        // dayCur, plan reminders "id@day/hour", first repeat day without varR, repeat id base, counter after.
        { 0, "21@1/12,32@2/9,33@2/18", 8, 30 + 3 + 3 + 1, 1 },
        { 1, "32@1/9,33@1/18", 7, 30 + 3 + 2 + 1, 2 },
        { 2, "", 6, 30 + 3 + 0 + 1, 3 },
        { 3, "", 0, 30, 4 },
        { 11, "", 0, 30, 12 },
    };

    [Theory]
    [MemberData(nameof(LaterStarts))]
    public void A_later_start_replaces_the_schedule_with_the_rest_of_the_plan_and_the_repeats(int dayCur, string plan, int repeatFrom, int repeatIds, int counter)
    {
        PlayerPrefs.SetString(NotificationController.KEY_NOTIFICATION_DAY_FIRST, Today.AddDays(-4).ToString(CultureInfo.CurrentCulture));
        PlayerPrefs.SetInt(NotificationController.KEY_NOTIFICATION_DAY, dayCur);
        _service.Schedule(new ReminderRequest(999, 86400 * 3, "Zorvant", "left from an older run"));

        StartAt(Today);

        Assert.Equal(counter, Counter);
        Assert.DoesNotContain(_service.Pending, r => r.Id == 999);
        AssertEveryReminderIsWellFormed(Today);
        var slots = Slots(Today);
        Assert.Equal(_service.Pending.Count, slots.Count);
        var expectedPlan = plan.Length == 0 ? new List<(int, int, int)>() : plan.Split(',').Select(static p =>
        {
            var parts = p.Split('@', '/');
            return (int.Parse(parts[0]), int.Parse(parts[1]), int.Parse(parts[2]));
        }).ToList();
        Assert.Equal(expectedPlan, slots.Take(expectedPlan.Count));
        var repeats = slots.Skip(expectedPlan.Count).ToList();
        int from = repeats[0].Day;
        Assert.InRange(from, repeatFrom + 1, repeatFrom + 2);
        Assert.Equal(Repeats(from, repeatIds), repeats);
    }

    [Theory]
    [InlineData("2026-03-05 08:00", "2026-03-05 23:30", false)]
    [InlineData("2026-03-05 23:00", "2026-03-06 00:30", true)]
    [InlineData("2026-03-05 08:00", "2026-03-08 08:00", true)]
    [InlineData("2026-03-31 20:00", "2026-04-01 09:00", true)]
    [InlineData("2026-03-05 08:00", "2026-03-04 08:00", false)] // the clock put back a day
    public void A_second_start_schedules_anew_unless_it_falls_on_the_first_starts_day(string first, string second, bool schedules)
    {
        StartAt(DateTime.Parse(first, CultureInfo.InvariantCulture));
        var secondAt = DateTime.Parse(second, CultureInfo.InvariantCulture);
        // What is still ahead at the second start (what has passed is delivered then).
        var before = _service.Pending.Where(r => r.FireAt > secondAt).Select(r => (r.Id, r.FireAt)).ToList();

        StartAt(secondAt);

        Assert.Equal(schedules ? 2 : 1, Counter);
        var after = _service.Pending.Select(r => (r.Id, r.FireAt)).ToList();
        if (schedules) Assert.NotEqual(before, after);
        else Assert.Equal(before, after);
    }

    [Fact]
    public void A_first_start_date_that_cannot_be_read_plans_as_a_later_start()
    {
        PlayerPrefs.SetString(NotificationController.KEY_NOTIFICATION_DAY_FIRST, "not a date");
        PlayerPrefs.SetInt(NotificationController.KEY_NOTIFICATION_DAY, 1);
        StartAt(Today);
        Assert.Equal(2, Counter);
        Assert.True(Logged("first start's date cannot be read"));
        Assert.Equal((32, 1, 9), Slots(Today)[0]);
    }

    [Fact]
    public void A_reminder_due_while_the_game_was_closed_is_delivered_once_at_the_next_start()
    {
        StartAt(Today);
        int scheduled = _service.Pending.Count;

        // Six hours later: the 2 h and 5 h reminders have passed; the later of them is shown.
        Reopen();
        StartAt(Today.AddHours(6));
        var due = NotificationController.TakeDueReminder();
        Assert.NotNull(due);
        Assert.Equal((11, Today.AddHours(5), "Zorvant"), (due.Id, due.FireAt, due.Title));
        Assert.Null(NotificationController.TakeDueReminder());
        Assert.Equal(scheduled - 2, _service.Pending.Count);

        // Delivered reminders are gone from the file: the run after shows nothing again.
        Reopen();
        StartAt(Today.AddHours(7));
        Assert.Null(NotificationController.TakeDueReminder());
    }

    [Fact]
    public void Without_a_file_the_schedule_lasts_the_run_and_a_reminder_not_ahead_is_not_scheduled()
    {
        var service = new FileReminderService(null, () => _now);
        NotificationController.Service = service;
        StartAt(Today);
        Assert.Equal(2 + 1 + 2 + 30, service.Pending.Count);
        Assert.False(File.Exists(FilePath));

        service.Schedule(new ReminderRequest(5, 0, "Zorvant", "now"));
        service.Schedule(new ReminderRequest(6, -60, "Zorvant", "past"));
        Assert.DoesNotContain(service.Pending, r => r.Id is 5 or 6);
    }

    [Fact]
    public void An_empty_plan_schedules_nothing_and_leaves_the_counter()
    {
        var obj = new SceneObject("NotificationController");
        obj.AddComponent<NotificationController>().notificationData = new NotificationData();
        Frames(1);
        Assert.Empty(_service.Pending);
        Assert.False(PlayerPrefs.HasKey(NotificationController.KEY_NOTIFICATION_DAY));
        Assert.True(Logged("the day plan is empty"));
    }
}
