
/*
 * Tests the offer of a second chance after a lost tournament match: its countdown, its skip
 * button, the rewarded video and the back key. The constructor subscribes a list to the offer's
 * completion event and loads the gameplay scene; each test opens the dialog through Offer, moves
 * simulated time on and compares the collected answers. The event and the video switch are static,
 * so Dispose has to restore both.
 */
namespace Zorvant.Tests.Tournament;

public class SecondChanceTests : TournamentFixture
{
    /// <summary>
    /// Keeps every answer in order, so a test can also see that none came too early or twice.
    /// </summary>
    private readonly List<TournamentContinueState> _answers = new();
    private TournamentContinueDialog Dialog => TournamentContinueDialog.Instance!;

    public SecondChanceTests()
    {
        ContinueOffer.OnContinueComplete += _answers.Add;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(2);
    }

    public override void Dispose()
    {
        VideoBreak.NoVideo = false;
        // A static event would keep this list alive and go on filling it from later tests. Removal
        // works with a newly made delegate because delegates with the same target and method are
        // equal.
        ContinueOffer.OnContinueComplete -= _answers.Add;
        base.Dispose();
    }

    private void Offer()
    {
        ContinueOffer.Open();
        // The countdown starts once the opening animation is over, so the times in the tests run
        // from here, give or take the extra 0.05 s.
        Seconds(AnimationDialogEffector.OpenSeconds + 0.05f);
        Assert.True(Dialog.IsCounting);
    }

    [Fact]
    public void Left_alone_the_offer_runs_out_after_five_seconds_and_the_skip_button_comes_after_one_and_a_half()
    {
        Offer();
        Seconds(1.4f);
        Assert.False(Dialog.skipButton!.Owner.ActiveSelf);
        Seconds(0.2f);
        Assert.True(Dialog.skipButton.Owner.ActiveSelf);
        // Now 4.8 s of the 5 have passed, so about 0.2 / 5 = 0.04 of the ring is left.
        Seconds(3.2f);
        Assert.Empty(_answers);
        Assert.InRange(Dialog.fillImage!.FillAmount, 0.01f, 0.1f);
        Seconds(0.4f);
        Assert.Equal(new[] { TournamentContinueState.Skip }, _answers);
        // Time runs on past the answer to show that it is not given again.
        Seconds(2f);
        Assert.Single(_answers);
    }

    // Through the game's own rewarded video: a break that pays at its end, or none ready in time.
    [Theory]
    [InlineData(true, TournamentContinueState.WatchedVideo)]
    [InlineData(false, TournamentContinueState.Skip)]
    public void The_countdown_freezes_while_a_video_is_awaited_and_a_failed_one_lets_it_go_on_from_where_it_stood(bool videoReady, TournamentContinueState final)
    {
        VideoBreak.NoVideo = !videoReady;
        Offer();
        Seconds(2f);
        float left = Dialog.Remaining;

        Dialog.OnWatchVideoClicked();
        Seconds(1f);
        Assert.True(Dialog.IsPause);
        Assert.Equal(left, Dialog.Remaining, 3);
        Assert.True(Dialog.skipButton!.Owner.ActiveSelf); // a video closed early never answers: the way out stays

        if (videoReady)
        {
            Seconds(VideoBreak.BreakSeconds + VideoBreak.EarnedSeconds + 1f);
            Assert.Equal(new[] { final }, _answers);
            return;
        }
        // With no video the pause ends by itself after a wait; the frame cap keeps a stuck pause
        // from hanging the test.
        for (int i = 0; i < 600 && Dialog.IsPause; i++) Frames(1);
        Assert.False(Dialog.IsPause);
        Assert.Empty(_answers);
        Assert.Equal(left, Dialog.Remaining, 2);
        Seconds(left + 0.2f);
        Assert.Equal(new[] { final }, _answers);
    }

    [Fact]
    public void A_test_setup_answers_the_video_at_once()
    {
        AdsManager.Instance!.isTester = true;
        Offer();
        // No frame runs between the press and the check, so the answer has to come within the
        // call.
        Dialog.OnWatchVideoClicked();
        Assert.Equal(new[] { TournamentContinueState.WatchedVideo }, _answers);
    }

    [Fact]
    public void The_back_key_gives_up_the_chance_and_the_director_closes_the_dialog()
    {
        Offer();
        Runtime.Input.BackPressed = true;
        Frames(1);
        Assert.Equal(new[] { TournamentContinueState.Skip }, _answers);
        // The answer alone does not close the dialog; whoever receives it has to call Close, as
        // the test does here.
        ContinueOffer.Close!();
        Seconds(1f);
        Assert.False(Dialog.IsShowing);
        Assert.Equal(0, DialogManager.Instance!.Count);
    }
}
