using Zorvant.Engine;
using Zorvant.Game;

namespace Zorvant.Tests.Dialogs;

public class UnlockOfferTests : DialogFixture
{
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

    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(99, false, 99)]
    public void A_coin_face_unlocks_only_when_the_coins_cover_its_price(int coins, bool unlocks, int coinsAfter)
    {
        SaveGameData.Coin.Value = coins;
        Manager.ShowUnlockButton(true, CoinFace);

        Manager.OnLeftUnlockButtonClicked();

        Assert.Equal(!unlocks, Face(CoinFace).IsLocked());
        Assert.Equal(coinsAfter, SaveGameData.Coin.Value);
        Assert.Equal(unlocks ? 0 : 1, _shops);
        Assert.Equal(!unlocks, Left.ActiveSelf);
        if (!unlocks) Assert.True(Logged(LogLevel.Warning, "K du coin roi ban oi!!!"));
    }

    [Fact]
    public void Both_panels_on_one_face_are_paid_once_and_both_offers_go()
    {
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

    [Fact]
    public void A_video_face_unlocks_only_once_the_reward_is_earned()
    {
        Action? reward = null;
        DialogManager.ShowRewardedVideo = onRewarded => { reward = onRewarded; return true; };
        Manager.ShowUnlockButton(false, VideoFace);

        Manager.OnRightUnlockButtonClicked();
        Assert.True(Face(VideoFace).IsLocked());
        Assert.False(AlertDialog.Instance!.IsShowing);

        reward!();
        Assert.False(Face(VideoFace).IsLocked());
        Assert.False(Right.ActiveSelf);
        Assert.Equal(new[] { ("Video", false, true) }, _unlocked);
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_the_face_stays_locked()
    {
        Manager.ShowUnlockButton(true, VideoFace);
        Manager.OnLeftUnlockButtonClicked();

        Assert.True(Face(VideoFace).IsLocked());
        Assert.Same(AlertDialog.Instance, Manager.GetTopDialog());
    }

    [Fact]
    public void A_scene_change_takes_the_offers_down()
    {
        Manager.ShowUnlockButton(true, CoinFace);
        Manager.ShowUnlockButton(false, VideoFace);

        GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);

        Assert.False(Left.ActiveSelf);
        Assert.False(Right.ActiveSelf);
    }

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
