
/*
 * Drives AdsManager through the fixture's fakes and checks what comes out: the answers given to a
 * reward callback, the number of videos and app-open ads shown, and the revenue reported. A test
 * makes a request, raises the events a video service would raise, and runs frames so the manager
 * can react. The answers gather in a list, so a missing answer, a false one and a repeated one can
 * be told apart. A second class checks the testers' coin sum at the top of the integer range.
 */
namespace Zorvant.Tests.Ads;

/// <summary>A rewarded request is answered at most once, and only the way its video ended says.</summary>
public class AdsManagerTests : AdsFixture
{
    private readonly List<bool> _answers = new();

    private void Request() => Ads.showVideoReward(_answers.Add);

    public enum Story { WatchedToTheEnd, ClosedEarly, RewardAfterClose, NoneInTime, ReadyDuringWait, OverlayClosed, Tester, Unreachable }

    /// <summary>
    /// An empty answer list means the callback was never called, which differs from false: closing
    /// the video or the overlay early gives no answer, while a wait that runs out answers false.
    /// </summary>
    [Theory]
    [InlineData(Story.WatchedToTheEnd, new[] { true }, 1)]
    [InlineData(Story.ClosedEarly, new bool[0], 1)]
    [InlineData(Story.RewardAfterClose, new[] { true }, 1)]
    [InlineData(Story.NoneInTime, new[] { false }, 0)]
    [InlineData(Story.ReadyDuringWait, new[] { true }, 1)]
    [InlineData(Story.OverlayClosed, new bool[0], 0)]
    [InlineData(Story.Tester, new[] { true }, 0)]
    [InlineData(Story.Unreachable, new bool[0], 0)]
    public void Each_way_a_request_can_go_answers_at_most_once(Story story, bool[] answers, int videosShown)
    {
        // These three stories start with no video ready, so the request has to wait behind the
        // overlay; the others have one at once.
        Videos.IsAvailable = story is not (Story.NoneInTime or Story.ReadyDuringWait or Story.OverlayClosed);
        Videos.IsReachable = story != Story.Unreachable;
        Ads.isTester = story == Story.Tester;
        Request();
        // Tester and Unreachable have no case because the settings above already decide them: a
        // tester gets true with no video shown, and an unreachable service gets no answer.
        switch (story)
        {
            case Story.WatchedToTheEnd:
                Videos.Open(); Frames(5); Videos.Reward(); Frames(2); Videos.Close();
                break;
            case Story.ClosedEarly:
                Videos.Open(); Frames(5); Videos.Close();
                break;
            case Story.RewardAfterClose:
                // The reward arrives three frames after the close and must still count, so a close
                // alone cannot settle the request at once.
                Videos.Open(); Videos.Close(); Frames(3); Videos.Reward();
                break;
            case Story.NoneInTime:
                Assert.True(Overlay.ActiveSelf);
                break;
            case Story.ReadyDuringWait:
                Frames(30);
                Videos.IsAvailable = true;
                Frames(2);
                Videos.Open(); Videos.Reward();
                break;
            case Story.OverlayClosed:
                Frames(10);
                OverlayClose.Click();
                break;
        }
        // Outlasts the wait for a video, which is about 250 frames, so a late false answer after a
        // closed overlay or a second one after a reward would show up here.
        Frames(400);
        // A stray close after everything is settled must not add an answer.
        Videos.Close();
        Frames(3);

        Assert.Equal(answers, _answers);
        Assert.Equal(videosShown, Videos.Shows);
        Assert.False(Overlay.ActiveSelf);
    }

    [Fact]
    public void A_newer_request_replaces_an_unanswered_one()
    {
        var first = new List<bool>();
        Ads.showVideoReward(first.Add);
        Request();
        Videos.Open();
        Videos.Reward();
        Frames(2);

        Assert.Empty(first);
        Assert.Equal(new[] { true }, _answers);
    }

    /// <summary>
    /// Both rows describe the same frame count: 4.0 to 4.4 seconds at 60 frames per second is 240
    /// to 264 frames, and 8.1 to 8.5 seconds at 30 is 243 to 255.
    /// </summary>
    [Theory]
    [InlineData(60f, 4.0f, 4.4f)]
    [InlineData(30f, 8.1f, 8.5f)]
    public void The_wait_for_a_video_is_counted_in_frames(float framesPerSecond, float earliest, float latest)
    {
        Videos.IsAvailable = false;
        Request();
        float waited = 0f;
        // The 20-second limit ends the loop if no answer comes, so the test fails instead of
        // hanging.
        while (_answers.Count == 0 && waited < 20f)
        {
            Runtime.Tick(1f / framesPerSecond);
            waited += 1f / framesPerSecond;
        }
        Assert.Equal(new[] { false }, _answers);
        Assert.InRange(waited, earliest, latest);
    }

    [Fact]
    public void After_a_video_the_resume_ad_waits_out_its_cool_down_and_needs_a_resume_level()
    {
        Videos.Open();
        Videos.Close();
        Assert.False(Ads.isCanShowADResumeCheck);
        // Still blocked at 8.5 seconds and open at 9.5, so the cool-down ends between the two.
        Seconds(8.5f);
        Assert.False(Ads.isCanShowADResumeCheck);
        Seconds(1f);
        Assert.True(Ads.isCanShowADResumeCheck);

        Runtime.NotifyFocus(true);
        Assert.Equal(0, AppOpen.Shows);

        AdsManager.AdSetting_Resume = 1;
        Runtime.NotifyFocus(true);
        Assert.Equal(1, AppOpen.Shows);
        AppOpen.Dismiss();
        Assert.False(Ads.isCanShowADResumeCheck);
        // The second load shows that a dismissed ad is followed by a request for the next one.
        Assert.Equal(2, AppOpen.Loads);
    }

    [Fact]
    public void Revenue_is_reported_with_the_impression_parameters_in_order()
    {
        Videos.Impress(new AdImpression("net", "unit", "shop", "rewarded_video", 0.0125));
        AdsManager.AdSetting_Resume = 1;
        Runtime.NotifyFocus(true);
        AppOpen.Pay(2_500_000, "EUR");

        // Exactly one such event is expected, so the app-open payment must reach attribution only,
        // while the video's revenue goes to both.
        var (name, parameters) = Assert.Single(Analytics.Events, e => e.Name == "ad_impression");
        Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "ad_format", "currency", "value" }, parameters.Select(p => p.Key));
        Assert.Equal(new object[] { AdsManager.AdPlatform, "net", "unit", "rewarded_video", "USD", 0.0125 }, parameters.Select(p => p.Value));
        Assert.Equal(new[] { (AttributionStarter.RewardedVideoSource, 0.0125, "USD"), (AttributionStarter.AppOpenSource, 2.5, "EUR") },
            Attribution.Records.Select(r => (r.Source, r.Revenue, r.Currency)));
    }

    [Fact]
    public void The_desktop_never_has_an_app_open_ad_and_says_why()
    {
        AdsManager.AppOpenAds = new DesktopAppOpenAds();
        Ads.appOpenAdManager = null;
        Ads.LoadAd();

        Assert.False(Ads.IsAdAvailable());
        Assert.True(Logged(LogLevel.Info, "Failed to load the ad. (reason: " + DesktopAppOpenAds.Reason + ")"));
    }
}

/// <summary>The testers' coin setting adds its sum at every opening of the set-up screen and never wraps the balance round.</summary>
public class TestCoinTests : AdsFixture
{
    /// <summary>
    /// In the second row 2,100,000,000 + 99,999,999 would be 2,199,999,999, past int.MaxValue
    /// (2,147,483,647), so the balance stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 99999999)]
    [InlineData(2100000000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Each_opening_adds_the_test_coins_up_to_the_largest_balance(int before, int after)
    {
        SaveGameData.Coin.Value = before;
        SelectMenu.AddTestCoins();
        Assert.Equal(after, SaveGameData.Coin.Value);
    }
}
