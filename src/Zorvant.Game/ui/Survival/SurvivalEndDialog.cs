using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Survival;

/// <summary>
/// The end of a survival run: the best score and this run's, the coins the run earned flying into
/// the match's coin counter, and Home or Replay. The run's coins and best score are saved by the
/// match director the moment the run ends (<see cref="SettleRun"/>); here five coins fly, each showing
/// a fifth of the total on the counter, and whatever has not landed when the dialog goes away is
/// shown at once. The coins fly on the dialog's own canvas, above the dialog, so the match's canvas
/// (its banners, its slow-motion tint) stays under the dialog.
/// </summary>
public sealed class SurvivalEndDialog : Dialog<SurvivalEndDialog>
{
    public const int FlyingCoins = 5;
    public const float FlightDelay = 0.75f;

    public UIButton? homeButton;
    public UIButton? replayButton;
    public UIText? bestText;
    public UIText? scoreText;
    public UIText? rewardText;

    /// <summary>How long the run lasted, under the score.</summary>
    public UIText? survivedText;

    /// <summary>Shown when this run beat the best score it started with.</summary>
    public SceneObject? newBestTag;

    /// <summary>The balance on the dialog, counting up as the run's coins come in.</summary>
    public CoinCountUp? balance;
    public RoyalCollectingController? royalCollecting;

    /// <summary>The dialog's own balance pill, where the coins land; without it they fly to the match's coin anchor.</summary>
    public UIRect? balanceTarget;
    public int killNumber;

    /// <summary>Coins of the run credited but not yet shown landing.</summary>
    public int SaveCoin;

    // The flight of this opening: coins still shown, landings still due, coins per flying coin.
    private int coin;
    private int number;
    private int flyCoin;
    private bool _flightPending;
    private Action? _completeOne;
    private Action? _onStart;
    private Action? _startFlight;

    private static int CoinPerKill => GameManager.Instance?.WinSurvivalCoinPerKill ?? 10;

    /// <summary>The coins a run of <paramref name="kills"/> kills earns.</summary>
    public static int CoinsFor(int kills) => (int)Math.Clamp((long)Math.Max(0, kills) * CoinPerKill, 0, int.MaxValue);

    /// <summary>
    /// The run is over: its best score and its coins are saved together, at once. Returns the best
    /// score. The dialog's flight then shows the coins on the labels.
    /// </summary>
    public static int SettleRun(int score)
    {
        using (PlayerPrefs.Batch())
        {
            int best = SaveGameData.BestSurvivalScore.Value;
            if (score > best)
            {
                best = score;
                SaveGameData.BestSurvivalScore.Value = best;
            }
            Wallet.Credit(CoinsFor(score), "survival run");
            return best;
        }
    }

    /// <summary>Filled by the match director before it opens the dialog.</summary>
    public void SetInformation(int bestScore, int killNumber)
    {
        SaveGameData.TournamentSecondChanged.Value = false;
        if (bestText != null) bestText.Text = "Best: " + bestScore;
        if (scoreText != null) scoreText.Text = "Score: " + killNumber;
        if (rewardText != null) rewardText.Text = CoinsFor(killNumber).ToString();
        var clock = SurvivalRunClock.Current;
        if (survivedText != null) survivedText.Text = clock != null ? "Survived " + SurvivalRunClock.Clock((int)clock.Seconds) : "";
        bool newBest = clock != null ? clock.NewBest : killNumber > 0 && killNumber >= bestScore;
        newBestTag?.SetActive(newBest);
        if (newBest && newBestTag != null)
        {
            newBestTag.Transform.LocalScale = new Vector2(0.3f, 0.3f);
            Tween.Scale(newBestTag, 1f, 0.45f).SetEase(Ease.OutBack);
        }
        var counter = balanceTarget ?? GamePlayMenu.Instance?.coinPosition;
        if (royalCollecting != null && counter != null) royalCollecting.itemDisplayer = counter;
        this.killNumber = killNumber;
        // Paid already; off the labels until the coins land (a player who leaves first sees it all at once).
        LandRest();
        SaveCoin = Wallet.Hold(CoinsFor(killNumber));
        // The run's coins are off the shown balance until they land: it counts up from there.
        balance?.Begin(Wallet.Shown);
        number = 0;
    }

    public override void OnDialogOpenComplete()
    {
        int total = CoinsFor(killNumber);
        coin = total;
        Log.Info("Survial end kill number: " + killNumber);
        Log.Info("Survival end coin: " + total);
        number = FlyingCoins;
        flyCoin = total / FlyingCoins;
        if (total <= 0) return;
        _flightPending = true;
        _startFlight ??= StartFlight;
        TaskUtil.Schedule(this, FlightDelay, _startFlight);
    }

    private void StartFlight()
    {
        if (!_flightPending || !Owner.ActiveInHierarchy) return;
        _flightPending = false;
        _completeOne ??= CompleteOne;
        _onStart ??= OnCoinLaunched;
        if (royalCollecting != null) royalCollecting.CollectItem(FlyingCoins, _completeOne, _onStart);
    }

    private void OnCoinLaunched()
    {
        coin -= flyCoin;
        if (rewardText != null) rewardText.Text = coin.ToString();
    }

    private void CompleteOne()
    {
        if (number <= 0) return;
        number--;
        // The last coin shows the remainder of the division too.
        Land(number == 0 ? SaveCoin : flyCoin);
    }

    private void Land(int coins)
    {
        int landing = Math.Min(coins, SaveCoin);
        if (landing <= 0) return;
        SaveCoin -= landing;
        Wallet.Land(landing);
    }

    /// <summary>Shows what the flight has not, once; nothing more flies after it.</summary>
    private void LandRest()
    {
        _flightPending = false;
        number = 0;
        Land(SaveCoin);
    }

    protected override void OnDisable() => LandRest();

    public void OnHomeClicked()
    {
        Owner.SetActive(false);
        GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
        LandRest();
    }

    public void OnReplayButtonClicked()
    {
        Owner.SetActive(false);
        if (GameSceneManager.Instance != null) GameSceneManager.Instance.ReplayGame();
        else Log.Warning("SURVIVAL END: no scene manager to replay");
        LandRest();
    }

    public static SurvivalEndDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "SurvivalEndDialog", new Vector2(1060f, 820f), "Run over");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<SurvivalEndDialog>();
        // Opened by the director outside the stack: the back key leaves it alone.
        dialog.UsingBlack = false;
        dialog.bestText = MenuWidgets.Text(panel, "BestText", "Best: 0", 46f, new Vector2(0.5f, 0.5f), new Vector2(0f, 170f), new Vector2(800f, 70f), bold: true, color: Palette.Primary);
        dialog.scoreText = MenuWidgets.Text(panel, "ScoreText", "Score: 0", 64f, new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(800f, 90f), bold: true);

        dialog.survivedText = MenuWidgets.Text(panel, "SurvivedText", "", 36f, new Vector2(0.5f, 0.5f), new Vector2(0f, 8f), new Vector2(800f, 50f), color: Palette.TextSecondary);

        var tag = new SceneObject("NewBestTag", panel);
        MenuWidgets.Rect(tag, new Vector2(0.5f, 0.5f), new Vector2(330f, 150f), new Vector2(250f, 64f));
        tag.Transform.LocalRotation = 10f;
        var tagImg = tag.AddComponent<UIImage>();
        tagImg.Color = Palette.Primary;
        tagImg.CornerRadius = 32f;
        tagImg.RaycastTarget = false;
        MenuWidgets.Text(tag, "NewBestText", "New best!", 36f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 56f), bold: true, color: Palette.NearBlack);
        tag.SetActive(false);
        dialog.newBestTag = tag;

        var reward = new SceneObject("Reward", panel);
        var rewardRect = MenuWidgets.Rect(reward, new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(420f, 96f));
        var pill = reward.AddComponent<UIImage>();
        pill.Color = Palette.NearBlack * 0.45f;
        pill.CornerRadius = 44f;
        pill.RaycastTarget = false;
        var icon = new SceneObject("CoinIcon", reward);
        MenuWidgets.Rect(icon, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(64f, 64f));
        var disc = icon.AddComponent<UIImage>();
        disc.Color = Palette.Coin;
        disc.CornerRadius = 32f;
        disc.OutlineColor = Palette.NearBlack * 0.6f;
        disc.OutlineWidth = 3f;
        disc.RaycastTarget = false;
        dialog.rewardText = MenuWidgets.Text(reward, "RewardText", "0", 52f, new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(300f, 80f), bold: true, color: Palette.Coin);

        dialog.homeButton = DialogLayout.Button(panel, "SurvivalHomeButton", "Home", ButtonStyle.Danger, new Vector2(-230f, -230f), new Vector2(400f, 116f), dialog.OnHomeClicked);
        dialog.replayButton = DialogLayout.Button(panel, "SurvivalReplayButton", "Replay", ButtonStyle.Primary, new Vector2(230f, -230f), new Vector2(400f, 116f), dialog.OnReplayButtonClicked);
        dialog.replayButton.FocusFirst = true;
        // The balance the run's coins land on, in sight at the panel's top left.
        var balance = MenuCoin.Pill(panel, "SurvivalBalance", new Vector2(0f, 1f), new Vector2(170f, -70f), new Vector2(260f, 80f));
        balance.RaycastTarget = false;
        // The pill's own live balance gives way to one that counts up to it.
        if (balance.Owner.GetComponent<CoinText>() is { } live)
        {
            var label = live.coinText;
            SceneObject.Destroy(live);
            var countUp = balance.Owner.AddComponent<CoinCountUp>();
            countUp.coinText = label;
            dialog.balance = countUp;
        }
        dialog.balanceTarget = balance.Owner.FindChild("Coin")?.GetComponent<UIRect>();
        dialog.royalCollecting = CoinFlight.Build(root, rewardRect, dialog.balanceTarget ?? rewardRect);
        return dialog;
    }
}
