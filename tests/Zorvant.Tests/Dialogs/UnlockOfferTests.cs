
/*
 * Checks the unlock offers for locked faces, paid with coins or by watching a video, on the left
 * and right panels. The constructor sets up three faces and listens for unlocks and shop openings.
 * Tests then show an offer for a face index, press the panel's unlock button, and compare lock
 * state, coins, saves, recorded unlocks and panel visibility. The two panels are independent until
 * they offer the same face, when one payment settles both.
 */
namespace Zorvant.Tests.Dialogs;

public class UnlockOfferTests : Ads.AdsFixture
{
    /// <summary>
    /// Indices into the face list built in the constructor; the order there must match.
    /// </summary>
    private const int Free = 0, CoinFace = 1, VideoFace = 2;
    private readonly List<(string Face, bool Left, bool Right)> _unlocked = new();
    private int _shops;

    public UnlockOfferTests()
    {
        var data = new SceneObject("GameData").AddComponent<GameData>();
        data.Faces = new List<FaceData>
        {
            new() { Name = "Free", Key = "FACE_FREE" },
            new() { Name = "Coin", Key = "FACE_COIN", LockAtStart = true, Price = 100, lockType = LockType.Coin },
            new() { Name = "Video", Key = "FACE_VIDEO", LockAtStart = true, lockType = LockType.Video },
        };
        // FaceUnlocked and ShowShop are static and would outlive the test, so Dispose removes the
        // listener and the base fixture clears the shop hook.
        DialogManager.FaceUnlocked += Record;
        DialogManager.ShowShop = () => _shops++;
    }

    private void Record(FaceData face, bool left, bool right) => _unlocked.Add((face.Name, left, right));

    public override void Dispose()
    {
        DialogManager.FaceUnlocked -= Record;
        base.Dispose();
    }

    private SceneObject Left => Manager.leftUnlockButton!.Owner;
    private SceneObject Right => Manager.rightUnlockButton!.Owner;
    private FaceData Face(int i) => GameData.Instance!.Faces[i];

    /// <summary>
    /// Child 0 of a panel is the coin button and child 1 the video button; just the one that fits
    /// the face's lock type is active. The index is stored even for a free face, although no offer
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(Free, false, false, false)]
    [InlineData(CoinFace, true, true, false)]
    [InlineData(VideoFace, true, false, true)]
    public void The_offer_shows_exactly_for_a_locked_face_with_its_way_of_paying(int face, bool shown, bool coin, bool video)
    {
        Manager.ShowUnlockButton(true, face);

        Assert.Equal(shown, Left.ActiveSelf);
        Assert.False(Right.ActiveSelf);
        Assert.Equal(face, Manager.skinButtonIndexLeft);
        if (!shown) return;
        Assert.Equal(coin, Left.GetChild(0).ActiveSelf);
        Assert.Equal(video, Left.GetChild(1).ActiveSelf);
        if (coin) Assert.Equal("100", Left.GetChild(0).GetComponent<UnlockButton>()!.coinText!.Text);
    }

    /// <summary>
    /// The price is 100, so a balance of 100 is just enough and leaves 0. With 99 the face stays
    /// locked, the coins are untouched, the offer remains and the shop opens once.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(99, false, 99)]
    public void A_coin_face_unlocks_only_when_the_coins_cover_its_price(int coins, bool unlocks, int coinsAfter)
    {
        SaveGameData.Coin.Value = coins;
        Manager.ShowUnlockButton(true, CoinFace);
        // Read after the coins are set, so only saves made by the purchase itself are counted.
        int saves = Store.Saves;

        Manager.OnLeftUnlockButtonClicked();

        // The face and its price reach the disk in one save, or nothing is written.
        Assert.Equal(unlocks ? saves + 1 : saves, Store.Saves);

        Assert.Equal(!unlocks, Face(CoinFace).IsLocked());
        Assert.Equal(coinsAfter, SaveGameData.Coin.Value);
        Assert.Equal(unlocks ? 0 : 1, _shops);
        Assert.Equal(!unlocks, Left.ActiveSelf);
        if (!unlocks) Assert.True(Logged(LogLevel.Info, "UNLOCK: face Coin costs 100 coins and the balance is 99; opening the shop"));
    }

    [Fact]
    public void Both_panels_on_one_face_are_paid_once_and_both_offers_go()
    {
        // With 250 coins a second charge would be affordable, so the 150 left proves that only one
        // was made. The single unlock record carries true for both sides because both panels
        // showed the face.
        SaveGameData.Coin.Value = 250;
        Manager.ShowUnlockButton(true, CoinFace);
        Manager.ShowUnlockButton(false, CoinFace);

        Manager.OnRightUnlockButtonClicked();
        Manager.OnLeftUnlockButtonClicked(); // the face is no longer locked: nothing

        Assert.Equal(150, SaveGameData.Coin.Value);
        Assert.False(Left.ActiveSelf);
        Assert.False(Right.ActiveSelf);
        Assert.Equal(new[] { ("Coin", true, true) }, _unlocked);

        Manager.ShowUnlockButton(true, CoinFace);
        Assert.False(Left.ActiveSelf);
    }

    /// <summary>
    /// The ways a video request can end: watched to the reward, closed before it, no video
    /// available, or no network. The last two never open a video and end in an alert.
    /// </summary>
    public enum VideoEnd { Watched, ClosedEarly, NoneInTime, Unreachable }

    [Theory]
    [InlineData(VideoEnd.Watched, false, null)]
    [InlineData(VideoEnd.ClosedEarly, true, null)]
    [InlineData(VideoEnd.NoneInTime, true, AdHelper.NoVideoText)]
    [InlineData(VideoEnd.Unreachable, true, AdHelper.NoNetworkText)]
    public void A_video_face_unlocks_only_once_the_reward_is_earned(VideoEnd end, bool lockedAfter, string? alert)
    {
        Videos.IsAvailable = end != VideoEnd.NoneInTime;
        Videos.IsReachable = end != VideoEnd.Unreachable;
        Manager.ShowUnlockButton(false, VideoFace);

        Manager.OnRightUnlockButtonClicked();
        // Pressing the button alone unlocks nothing; the face must wait for the reward.
        Assert.True(Face(VideoFace).IsLocked());
        bool shown = end is VideoEnd.Watched or VideoEnd.ClosedEarly;
        if (shown) Videos.Open();
        // The reward arrives while the video is still open, as a separate signal from closing.
        // Closing without it leaves the face locked and the offer in place.
        if (end == VideoEnd.Watched) Videos.Reward();
        Frames(2);
        if (shown) Videos.Close();
        // Long enough for the request to give up when no video comes, so the alert is present
        // before it is checked.
        Frames(300);

        Assert.Equal(lockedAfter, Face(VideoFace).IsLocked());
        Assert.Equal(lockedAfter, Right.ActiveSelf);
        Assert.Equal(lockedAfter ? Array.Empty<(string, bool, bool)>() : new[] { ("Video", false, true) }, _unlocked);
        Assert.Equal(alert, Alert);
    }

    [Fact]
    public void A_scene_change_takes_the_offers_down()
    {
        Manager.ShowUnlockButton(true, CoinFace);
        Manager.ShowUnlockButton(false, VideoFace);

        // No frame runs before the checks, so the offers must go down as the change is requested,
        // not when the new scene arrives.
        GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);

        Assert.False(Left.ActiveSelf);
        Assert.False(Right.ActiveSelf);
    }

    /// <summary>
    /// Focus is kept to the top dialog's canvas, so an offer on another canvas could not be reached
    /// by keyboard or gamepad. It moves to that canvas while shown over a dialog and leaves it
    /// again when hidden.
    /// </summary>
    [Fact]
    public void Over_an_open_dialog_the_offer_shares_its_canvas_so_the_focus_reaches_it()
    {
        DialogA.Show();
        Manager.ShowUnlockButton(true, CoinFace);
        Frames();

        Assert.Same(A.Canvas, Manager.leftUnlockButton!.Canvas);
        Assert.True(Manager.leftUnlockButton.IsInteractable);

        Manager.HideAllUnlockSkillButton();
        Assert.NotSame(A.Canvas, Manager.leftUnlockButton.Canvas);
    }
}
