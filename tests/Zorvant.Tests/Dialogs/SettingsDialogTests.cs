
/*
 * Checks the settings, rating, quit, confirmation and alert dialogs together with the filter that
 * outgoing links pass through. Tests show a dialog, press its buttons by object name through
 * Click, and read the saved settings, the dialog stack and the addresses recorded by the fixture's
 * opener. Nothing is launched, because the recording opener stands in for the system. Click also
 * fails if the button is missing or not interactable, so each press proves that the button can be
 * reached.
 */
namespace Zorvant.Tests.Dialogs;

public class SettingsDialogTests : DialogFixture
{
    [Theory]
    [InlineData("https://zorvant.example/store", true)]
    [InlineData("http://zorvant.example/", true)]
    [InlineData("mailto:feedback@zorvant.example?subject=Feed%20back&body=", true)]
    [InlineData("market://details?id=com.zorvant.game", false)]
    [InlineData("zorvant-social://page/zorvant", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("zorvant.example/store", false)]
    [InlineData("/store", false)]
    [InlineData("https://", false)]
    [InlineData("mailto:", false)]
    [InlineData(" https://zorvant.example", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_web_and_mail_links_reach_the_system(string? url, bool opened)
    {
        Assert.Equal(opened, UrlLinks.Open(url));
        Assert.Equal(opened ? 1 : 0, Opener.Opened.Count);
        if (!opened) Assert.True(Logged(LogLevel.Warning, "URL refused"));
    }

    [Fact]
    public void A_failing_system_handler_is_reported_not_thrown()
    {
        // An exception from the system handler must come back as a plain false. The fixture's
        // Dispose puts the previous opener back.
        UrlLinks.Opener = new ThrowingOpener();
        Assert.False(UrlLinks.Open(ExternalLinks.PrivacyPage));
    }

    private sealed class ThrowingOpener : IUrlOpener
    {
        public bool Open(string url) => throw new InvalidOperationException("no handler");
    }

    /// <summary>
    /// Besides the address that was opened, each one is run through IsOpenable, so a changed
    /// constant that the link filter would refuse shows up here.
    /// </summary>
    [Theory]
    [InlineData("RateUsButton", ExternalLinks.StorePage)]
    [InlineData("FollowUsButton", ExternalLinks.SocialPageWeb)]
    [InlineData("FeedbackButton", "mailto:" + ExternalLinks.FeedbackEmail + "?subject=Feed%20back&body=")]
    [InlineData("PrivacyButton", ExternalLinks.PrivacyPage)]
    public void Each_link_button_opens_its_address(string button, string url)
    {
        Dialog<SettingDialog>.Show();
        Click(button);
        Assert.Equal(new[] { url }, Opener.Opened);
        Assert.True(UrlLinks.IsOpenable(url));
    }

    [Fact]
    public void Follow_us_falls_back_to_the_web_page_when_the_app_link_cannot_open()
    {
        // Pretends that the social app is installed. The list still holds the web page alone, so
        // the app link was turned down before it reached the opener.
        SettingDialog.InstalledAppQuery = p => p == ExternalLinks.SocialAppPackage;
        Dialog<SettingDialog>.Show();
        Click("FollowUsButton");
        Assert.Equal(new[] { ExternalLinks.SocialPageWeb }, Opener.Opened);
    }

    [Fact]
    public void The_sound_switch_pressed_twice_leaves_sound_and_its_look_as_they_were()
    {
        Dialog<SettingDialog>.Show();
        var view = SettingDialog.Instance!.musicButton!.Owner.GetComponentInChildren<SwitchView>()!;
        // The starting value is read, not assumed, so the test holds for either default. The first
        // press must flip both the setting and the switch, and the second must bring both back.
        bool before = SaveGameData.Sound.Value;
        Assert.Equal(before, view.IsOn);

        Click("SettingsSoundToggle");
        Assert.Equal(!before, SaveGameData.Sound.Value);
        Assert.Equal(!before, view.IsOn);

        Click("SettingsSoundToggle");
        Assert.Equal(before, SaveGameData.Sound.Value);
        Assert.Equal(before, view.IsOn);
    }

    [Fact]
    public void The_settings_show_what_was_changed_elsewhere_when_they_open()
    {
        // The dialog was built when the fixture started, before these values changed, so it can
        // show them only by reading the settings again as it opens.
        SaveGameData.Outline.Value = false;
        SaveGameData.IsJoyStickLeft.Value = false;
        var dialog = SettingDialog.Instance!;

        Dialog<SettingDialog>.Show();
        Frames();

        Assert.False(dialog.characterOutlineButton!.Owner.GetComponentInChildren<SwitchView>()!.IsOn);
        var left = dialog.joystickControlLeftButton!.BaseColor;
        var right = dialog.joystickControlRightButton!.BaseColor;
        // The chosen side is known by its brighter colour, compared as the sum of red, green and
        // blue. After the click the colours are read again and the order must be reversed.
        Assert.True(right.R + right.G + right.B > left.R + left.G + left.B, "the chosen right side is the bright one");

        Click("SettingsJoystickLeftButton");
        Assert.True(SaveGameData.IsJoyStickLeft.Value);
        left = dialog.joystickControlLeftButton.BaseColor;
        right = dialog.joystickControlRightButton.BaseColor;
        Assert.True(left.R + left.G + left.B > right.R + right.G + right.B);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rating_is_remembered_even_when_the_store_page_cannot_open(bool storeOpens)
    {
        // The opener records the address before it answers, so the list is the same in both cases.
        // A failed opening must neither lose the remembered rating nor keep the dialog open.
        Opener.Succeeds = storeOpens;
        Dialog<RateDialog>.Show();
        Click("RateButton");

        Assert.True(SaveGameData.RateButtonClicked.Value);
        Assert.Equal(new[] { ExternalLinks.StorePage }, Opener.Opened);
        Assert.Equal(0, Manager.Count);
    }

    /// <summary>
    /// Only the rate button sets the flag; leaving by the later button must keep it false, or the
    /// invitation would count as answered.
    /// </summary>
    [Fact]
    public void Closing_the_invitation_without_rating_leaves_it_for_a_later_run()
    {
        Dialog<RateDialog>.Show();
        Click("RateLaterButton");
        Assert.False(SaveGameData.RateButtonClicked.Value);
        Assert.Empty(Opener.Opened);
    }

    [Fact]
    public void Quitting_saves_first_and_staying_only_closes_the_question()
    {
        Dialog<QuitDialog>.Show();
        Click("QuitNoButton");
        Assert.False(Runtime.QuitRequested);
        Assert.Equal(0, Manager.Count);

        Dialog<QuitDialog>.Show();
        Click("QuitYesButton");
        Assert.True(Runtime.QuitRequested);
        // The store sets this flag when a save happens while quitting has not yet been requested,
        // which ties the order of the two steps and not just the fact of a save.
        Assert.True(Store.SavedBeforeQuit);
    }

    [Fact]
    public void The_confirmation_answers_once_per_press_and_closes_before_answering()
    {
        // Each answer is stored with the stack count at the moment of the call. A count of 0 shows
        // that the dialog had already closed, so an answer may open another dialog. Two entries
        // after two presses show that the first callback is not called again.
        var answers = new List<(bool Yes, int Open)>();
        ConfirmDialog.Show(yes => answers.Add((yes, Manager.Count)));
        Click("ConfirmNoButton");
        ConfirmDialog.Show(yes => answers.Add((yes, Manager.Count)));
        Click("ConfirmYesButton");

        Assert.Equal(new[] { (false, 0), (true, 0) }, answers);
    }

    [Fact]
    public void An_alert_sits_over_the_dialog_that_raised_it()
    {
        Dialog<SettingDialog>.Show();
        AlertDialog.ShowMessage("Nothing to see");

        Assert.Equal("Nothing to see", AlertDialog.Instance!.messageText!.Text);
        // The alert does not stand alone: the settings stay visible beneath it and are on top
        // again once it is dismissed.
        Assert.True(SettingDialog.Instance!.IsShowing);
        Click("AlertOkButton");
        Assert.Same(SettingDialog.Instance, Manager.GetTopDialog());
    }
}
