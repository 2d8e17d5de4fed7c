
/*
 * Checks the home screen at two levels: the rating rule as a plain function, and the real scene
 * driven by clicks and simulated time. The rating test sets GameManager.InGameTime before each
 * opening, since the delay is measured against it. The mode tests click a button and run the clock
 * until the loader has changed scene, and the layout test compares the rectangles of the main
 * pieces.
 */
namespace Zorvant.Tests.Menus;

/// <summary>The home screen's modes and its once-per-run rating invitation.</summary>
public class HomeTests : MenuFixture
{
    [Theory]
    [InlineData(false, false, 320f, 320L, true)]
    [InlineData(false, false, 319.9f, 320L, false)]
    [InlineData(false, true, 900f, 320L, false)]
    [InlineData(true, false, 900f, 320L, false)]
    public void The_rating_invitation_waits_for_the_delay_and_shows_once(bool rated, bool shown, float time, long delay, bool offer)
    {
        // The delay is inclusive: 320 seconds against 320 offers, 319.9 does not. Either flag
        // blocks the offer even at 900.
        Assert.Equal(offer, HomeMenu.ShouldOfferRating(rated, shown, time, delay));
    }

    [Fact]
    public void The_home_screen_invites_two_seconds_after_opening_once_the_delay_has_passed()
    {
        GameManager.InGameTime = RemoteSettingController.RateTime - 100f;
        OpenHome();
        Runtime.RunSeconds(2.5f);
        Assert.False(RateDialog.Instance!.IsShowing);

        GameManager.InGameTime = RemoteSettingController.RateTime;
        OpenHome();
        Runtime.RunSeconds(2.5f);
        Assert.True(RateDialog.Instance.IsShowing);
        Assert.True(GameManager.isRateShowed);

        // The play time still meets the delay on this third opening, so only the remembered
        // showing can keep the dialog away.
        RateDialog.Instance.OnBackPressed();
        Runtime.RunSeconds(1f);
        OpenHome();
        Runtime.RunSeconds(2.5f);
        Assert.False(RateDialog.Instance.IsShowing);
    }

    [Theory]
    [InlineData("Single", GameMode.Single)]
    [InlineData("Versus", GameMode.Versus)]
    [InlineData("Survival", GameMode.Survival)]
    [InlineData("Tournament", GameMode.Tournament)]
    public void A_mode_button_sets_the_mode_and_opens_the_set_up_screen(string button, GameMode mode)
    {
        // Starts as true so that a reset is visible: choosing Survival must clear it and the other
        // modes must leave it alone.
        SaveGameData.TournamentSecondChanged.Value = true;
        OpenHome();
        Click(button);
        Assert.Equal(mode, Game.GameMode);
        // The click only starts the loading; the scene index is read after three simulated
        // seconds, when the change is complete.
        Assert.True(GameSceneManager.Instance!.IsLoading);
        Runtime.RunSeconds(3f);
        Assert.Equal(GameSceneManager.SELECT_SCENE, GameSceneManager.GetCurrentSceneIndex());
        Assert.Equal(mode != GameMode.Survival, SaveGameData.TournamentSecondChanged.Value);
    }

    [Fact]
    public void Tournament_with_a_tournament_running_skips_the_set_up_screen()
    {
        SaveGameData.TournamentSaveState.Value = 1;
        OpenHome();
        Click("Tournament");
        Runtime.RunSeconds(3f);
        Assert.Equal(GameSceneManager.TOURNAMENT_SCENE, GameSceneManager.GetCurrentSceneIndex());
    }

    [Theory]
    [InlineData(800, 600)]    // 4:3
    [InlineData(1280, 1024)]  // 5:4
    [InlineData(1080, 1080)]  // 1:1
    [InlineData(1920, 1080)]
    [InlineData(3840, 1080)]  // 32:9
    public void On_every_window_shape_the_home_pieces_stay_apart_and_on_screen(int width, int height)
    {
        // The size is set before the scene opens, so the pieces are laid out for this window
        // shape.
        Runtime.ScreenWidth = width;
        Runtime.ScreenHeight = height;
        OpenHome();
        Frames(1);
        var names = new[] { "Title", "ShopButton", "SettingsButton", "Single", "Versus", "Survival", "Tournament" };
        var rects = names.Select(n => (Name: n, Rect: Find(n).GetComponent<UIRect>()!.Rect)).ToList();
        // Bounds are taken from the canvas, not from the pixel size, because the rectangles are in
        // canvas units.
        var screen = Canvas.Size;
        foreach (var (name, r) in rects)
            Assert.True(r.X >= 0f && r.Right <= screen.X && r.Y >= 0f && r.Top <= screen.Y, name + " is cut off at " + width + "x" + height);
        // Starting j after i compares each pair once and never a piece with itself.
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].Rect.Overlaps(rects[j].Rect), rects[i].Name + " overlaps " + rects[j].Name + " at " + width + "x" + height);
    }
}
