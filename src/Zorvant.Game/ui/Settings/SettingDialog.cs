/*
 * Assembles the settings page from shared parts and holds little logic itself. Build takes the
 * left column from SettingRows, adds sliders, a switch and navigation buttons on the right, and
 * keeps references to them in the public fields. The switches and sliders are tied to SaveGameData
 * values, while the joystick side is handled by the JoystickSideChoice kept in _side. The link
 * buttons go through UrlLinks with addresses from ExternalLinks.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>
/// The settings opened from the home screen: sound, health bars, outline, joystick side, music and
/// effects volumes, fullscreen, the controls card and the controls page, and the four external
/// links (rating, social page, feedback mail, privacy page).
/// </summary>
public sealed class SettingDialog : Dialog<SettingDialog>
{
    /// <summary>
    /// The row labelled "Sound", tied to SaveGameData.Sound. The music level is separate and
    /// belongs to musicVolume.
    /// </summary>
    public UIButton? musicButton;
    public UIButton? showHealthButton;
    public UIButton? characterOutlineButton;
    public UIButton? joystickControlLeftButton;
    public UIButton? joystickControlRightButton;
    public UIButton? rateUsButton;
    public UIButton? followUsButton;
    public UIButton? feedbackButton;
    public UIButton? privacyButton;
    public VolumeSlider? musicVolume;
    public VolumeSlider? effectsVolume;
    public UIButton? fullscreenButton;
    public UIButton? controlsCardButton;
    public UIButton? controlsButton;

    /// <summary>Colour of the chosen joystick side.</summary>
    public Color activeColor = Color.White;

    /// <summary>Colour of the other joystick side.</summary>
    public Color disableColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Answers whether an app with this package name is installed; the desktop has none of the phone apps.</summary>
    public static Func<string, bool> InstalledAppQuery { get; set; } = static _ => false;

    /// <summary>
    /// Null until Build has created the rows, so everything that uses it checks for null.
    /// </summary>
    private JoystickSideChoice? _side;

    /// <summary>Opens the game's store page.</summary>
    public static bool RateUs() => UrlLinks.Open(ExternalLinks.StorePage);

    public static bool checkPackageAppIsPresent(string package)
    {
        // A query that throws is logged and counts as "not installed", so the caller can carry on
        // with the web page.
        try { return InstalledAppQuery(package); }
        catch (Exception e)
        {
            Log.Exception(e, "looking for installed app " + package);
            return false;
        }
    }

    /// <summary>
    /// Flips the switch from code. SettingRows.Switch already adds Toggle as the row's click
    /// listener, so adding this method as another would flip the setting twice per click.
    /// </summary>
    public void OnMusicButtonClicked() => musicButton?.GetComponent<SettingSwitch>()?.Toggle();

    public void OnShowHealthButtonClicked() => showHealthButton?.GetComponent<SettingSwitch>()?.Toggle();

    public void OnOutlineButtonClicked() => characterOutlineButton?.GetComponent<SettingSwitch>()?.Toggle();

    /// <summary>
    /// The row's own button already calls ChooseLeft; this is a second way in for callers holding
    /// the dialog, and it does nothing before Build has set _side.
    /// </summary>
    public void JoystickControlLeftButtonClicked() => _side?.ChooseLeft();

    public void JoystickControlRightButtonClicked() => _side?.ChooseRight();

    public void OnRateUsButtonClicked() => RateUs();

    public void OnFollowUsButtonClicked()
    {
        // The app link is tried only if the app is found, and the web page opens when the app is
        // missing or its link fails. With the default InstalledAppQuery, which answers false, the
        // web page is used.
        if (checkPackageAppIsPresent(ExternalLinks.SocialAppPackage) && UrlLinks.Open(ExternalLinks.SocialPageApp)) return;
        UrlLinks.Open(ExternalLinks.SocialPageWeb);
    }

    public void OnFeedbackButtonClicked() => UrlLinks.Open(UrlLinks.MailTo(ExternalLinks.FeedbackEmail, ExternalLinks.FeedbackSubject));

    public void OnPrivacyButtonClicked() => UrlLinks.Open(ExternalLinks.PrivacyPage);

    protected override void OnEnable()
    {
        // Adding the component in Build comes before _side is assigned, so an enable at that
        // moment has nothing to paint yet.
        if (_side == null) return;
        // The colours are copied before Refresh because Refresh paints with them. A change to this
        // dialog's colours therefore shows from the next enable on.
        _side.activeColor = activeColor;
        _side.disableColor = disableColor;
        _side.Refresh();
    }

    public static SettingDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "SettingDialog", new Vector2(1400f, 900f), "Settings");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<SettingDialog>();
        DialogLayout.CloseButton(panel, "SettingsCloseButton", dialog.OnBackPressed);

        // Left column: the switches both this and the pause dialog have; right column: sound levels,
        // the window and the controls.
        const float columnWidth = 650f;
        // With the default step of 120 the rows sit at 250, 130, 10 and -110, the same heights the
        // right column uses below. Centred on -340 and 650 wide, they span -665 to -15, and the
        // right column mirrors that from 15 to 665.
        var rows = SettingRows.Build(panel, "Settings", 250f, columnWidth, x: -340f);
        dialog.musicButton = rows.MusicButton;
        dialog.showHealthButton = rows.ShowHealthButton;
        dialog.characterOutlineButton = rows.OutlineButton;
        dialog.joystickControlLeftButton = rows.JoystickLeftButton;
        dialog.joystickControlRightButton = rows.JoystickRightButton;
        dialog._side = rows.Side;
        rows.MusicButton.FocusFirst = true;

        dialog.musicVolume = VolumeSlider.Build(panel, "SettingsMusicVolume", "Music", SaveGameData.MusicVolume, new Vector2(340f, 250f), columnWidth);
        dialog.effectsVolume = VolumeSlider.Build(panel, "SettingsEffectsVolume", "Effects", SaveGameData.EffectsVolume, new Vector2(340f, 130f), columnWidth);
        dialog.fullscreenButton = SettingRows.Switch(panel, "SettingsFullscreenToggle", "Fullscreen", SaveGameData.Fullscreen, new Vector2(340f, 10f), columnWidth);
        // Two buttons share one column: centred 167.5 either side of 340 and 315 wide, they cover
        // 15 to 330 and 350 to 665, leaving a gap of 20.
        var half = new Vector2(315f, 96f);
        dialog.controlsCardButton = DialogLayout.Button(panel, "SettingsHowToPlayButton", "How to play", ButtonStyle.Secondary, new Vector2(340f - 167.5f, -110f), half, static () => Dialog<ControlsCardDialog>.Show());
        dialog.controlsButton = DialogLayout.Button(panel, "SettingsControlsButton", "Controls", ButtonStyle.Secondary, new Vector2(340f + 167.5f, -110f), half, static () => Dialog<ControlsDialog>.Show());

        DialogLayout.Divider(panel, -205f, 1320f);
        // Centres 270 apart with a width of 250 leave 20 between the four link buttons, which
        // together span -530 to 530.
        var size = new Vector2(250f, 96f);
        dialog.rateUsButton = DialogLayout.Button(panel, "RateUsButton", "Rate us", ButtonStyle.Primary, new Vector2(-405f, -310f), size, dialog.OnRateUsButtonClicked);
        dialog.followUsButton = DialogLayout.Button(panel, "FollowUsButton", "Follow us", ButtonStyle.Secondary, new Vector2(-135f, -310f), size, dialog.OnFollowUsButtonClicked);
        dialog.feedbackButton = DialogLayout.Button(panel, "FeedbackButton", "Feedback", ButtonStyle.Neutral, new Vector2(135f, -310f), size, dialog.OnFeedbackButtonClicked);
        dialog.privacyButton = DialogLayout.Button(panel, "PrivacyButton", "Privacy", ButtonStyle.Neutral, new Vector2(405f, -310f), size, dialog.OnPrivacyButtonClicked);
        return dialog;
    }
}
