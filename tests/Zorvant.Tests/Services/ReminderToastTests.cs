
/*
 * Checks that a reminder whose time has passed appears as a note on the home screen, once, and
 * leaves on a click or after its hold time. Each test builds a service without a file, whose clock
 * stands earlier than the start being simulated, so that a reminder can be scheduled and then be
 * overdue. ScheduleReminders with the later time makes it due, and opening the home screen shows
 * it.
 */
namespace Zorvant.Tests.Services;

/// <summary>The home screen's note of a reminder that came due while the game was closed.</summary>
public sealed class ReminderToastTests : MenuFixture
{
    private readonly INotificationService _previous = NotificationController.Service;

    public override void Dispose()
    {
        base.Dispose();
        NotificationController.Service = _previous;
        // Takes and discards a reminder still waiting, so that it cannot show up in a later test.
        NotificationController.TakeDueReminder();
    }

    [Fact]
    public void A_due_reminder_shows_on_the_first_home_screen_only_and_a_click_dismisses_it()
    {
        var now = new DateTime(2026, 3, 5, 18, 0, 0);
        // The service's clock reads 15:00, so a delay of 3600 seconds fires at 16:00, two hours
        // before the start at 18:00. With the clock at 18:00 the reminder would still lie ahead
        // and not be due.
        var service = new FileReminderService(null, () => now.AddHours(-3));
        service.Schedule(new ReminderRequest(7, 3600, NotificationController.Title_Notif, "Best time to practice combat skills!"));
        NotificationController.Service = service;
        NotificationController.Instance!.ScheduleReminders(now);

        OpenHome();
        Assert.True(Shown("ReminderToast"));
        Assert.Equal("Best time to practice combat skills!", FindIn<Zorvant.Engine.UI.UIText>("ReminderText").Text);
        Assert.Equal("Zorvant", FindIn<Zorvant.Engine.UI.UIText>("ReminderTitle").Text);
        Click("ReminderToast");
        Assert.False(Shown("ReminderToast"));

        // The first home screen has already taken the reminder, so opening the screen again finds
        // none.
        OpenHome();
        Frames(1);
        Assert.False(Shown("ReminderToast"));
    }

    [Fact]
    public void The_note_fades_away_on_its_own()
    {
        var service = new FileReminderService(null, () => new DateTime(2026, 3, 5, 8, 0, 0));
        service.Schedule(new ReminderRequest(7, 60, NotificationController.Title_Notif, "Login and practice daily to master yourself"));
        NotificationController.Service = service;
        NotificationController.Instance!.ScheduleReminders(new DateTime(2026, 3, 5, 9, 0, 0));

        OpenHome();
        Assert.True(Shown("ReminderToast"));
        // One second beyond the hold time leaves room for the fade to finish.
        Runtime.RunSeconds(ReminderToast.HoldSeconds + 1f);
        Assert.False(Shown("ReminderToast"));
    }
}
