using Zorvant.Engine;
using Zorvant.Game;

namespace Zorvant.Tests.Tournament;

public class SecondChanceTests : TournamentFixture
{
    private readonly List<TournamentContinueState> _answers = new();
    private TournamentContineDialog Dialog => TournamentContineDialog.Instance!;

    public SecondChanceTests()
    {
        ContinueOffer.OnContinueComplete += _answers.Add;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(2);
    }

    public override void Dispose()
    {
        ContinueOffer.OnContinueComplete -= _answers.Add;
        base.Dispose();
    }

    private void Offer()
    {
        ContinueOffer.Open();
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
        Seconds(3.2f);
        Assert.Empty(_answers);
        Assert.InRange(Dialog.fillImage!.FillAmount, 0.01f, 0.1f);
        Seconds(0.4f);
        Assert.Equal(new[] { TournamentContinueState.Skip }, _answers);
        Seconds(2f);
        Assert.Single(_answers);
    }

    [Theory]
    [InlineData(true, TournamentContinueState.WatchedVideo)]
    [InlineData(false, TournamentContinueState.Skip)]
    public void A_video_answers_at_once_and_a_failed_one_lets_the_countdown_go_on_from_where_it_stood(bool videoAvailable, TournamentContinueState final)
    {
        AdsManager.Instance!.isTester = videoAvailable;
        Offer();
        Seconds(2f);
        float left = Dialog.Remaining;

        Dialog.OnWatchVideoClicked();

        if (videoAvailable)
        {
            Assert.Equal(new[] { final }, _answers);
            return;
        }
        Assert.False(Dialog.IsPause);
        Assert.Equal(left, Dialog.Remaining, 3);
        Seconds(left + 0.2f);
        Assert.Equal(new[] { final }, _answers);
    }

    [Fact]
    public void The_countdown_freezes_while_a_video_plays_and_the_way_out_stays_open()
    {
        Offer();
        Dialog.IsPause = true;
        float left = Dialog.Remaining;
        Seconds(10f);
        Assert.Equal(left, Dialog.Remaining, 3);
        Assert.Empty(_answers);

        Dialog.IsPause = false;
        Dialog.OnWatchVideoClicked(); // no video: the tester flag is off
        Assert.True(Dialog.skipButton!.Owner.ActiveSelf);
        Dialog.OnSkipClicked();
        Assert.Equal(new[] { TournamentContinueState.Skip }, _answers);
    }

    [Fact]
    public void The_back_key_gives_up_the_chance_and_the_director_closes_the_dialog()
    {
        Offer();
        Runtime.Input.BackPressed = true;
        Frames(1);
        Assert.Equal(new[] { TournamentContinueState.Skip }, _answers);
        ContinueOffer.Close!();
        Seconds(1f);
        Assert.False(Dialog.IsShowing);
        Assert.Equal(0, DialogManager.Instance!.Count);
    }
}
