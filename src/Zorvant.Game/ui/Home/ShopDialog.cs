using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Home;

/// <summary>The coin shop: the balance, and 50 coins for watching a short reward break.</summary>
public sealed class ShopDialog : Dialog<ShopDialog>
{
    /// <summary>Coins paid for one watched video.</summary>
    public const int VideoCoins = 50;

    public UIButton? watchVideoButton;
    public CoinShopText? coinShopText;

    /// <summary>Where the reward's coins land: the shop's coin pill.</summary>
    public UIRect? coinTarget;

    protected override void OnEnable() => coinShopText?.DisplayCoin(SaveGameData.Coin.Value);

    public void OnWatchVideoButtonClicked() => AdHelper.ShowRewardWithLoading(WatchVideoComplete);

    /// <summary>The video was watched: the coins are the player's now; the reward dialog flies them in.</summary>
    public void WatchVideoComplete()
    {
        Wallet.Credit(VideoCoins, "shop video");
        var reward = CoinRewardDialog.Instance;
        if (reward == null) return;
        reward.AimAt(coinTarget, coinShopText);
        reward.SetCoinValue(VideoCoins);
        reward.SetActive(true);
        reward.Open();
    }

    /// <summary>While the reward dialog shows over the shop, the back key is its collect button.</summary>
    public override void OnBackPressed()
    {
        var reward = CoinRewardDialog.Instance;
        if (reward != null && reward.IsShowing)
        {
            reward.OnBackPressed();
            return;
        }
        base.OnBackPressed();
    }

    public static ShopDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "ShopDialog", new Vector2(1080f, 700f), "Shop");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<ShopDialog>();
        DialogLayout.CloseButton(panel, "ShopCloseButton", dialog.OnBackPressed);

        var pill = MenuCoin.Pill(panel, "ShopCoins", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(360f, 100f));
        pill.RaycastTarget = false;
        // The shop's label runs its own number, so the reward's coins can count it up as they land.
        var label = pill.Owner.FindChild("CoinText")!.GetComponent<UIText>()!;
        var live = pill.Owner.GetComponent<CoinText>();
        if (live != null) SceneObject.Destroy(live);
        var shopText = pill.Owner.AddComponent<CoinShopText>();
        shopText.coinText = label;
        dialog.coinShopText = shopText;
        dialog.coinTarget = pill.Owner.FindChild("Coin")?.GetComponent<UIRect>();

        var offer = MenuWidgets.Panel(panel, "VideoOffer", new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(900f, 250f));
        offer.Color = Palette.PanelRaised;
        offer.OutlineColor = Palette.CoinRim;
        for (int i = 0; i < 3; i++)
            MenuCoin.Disc(offer.Owner, "OfferCoin" + i, new Vector2(0f, 0.5f), new Vector2(110f + i * 26f, 18f - i * 16f), 84f);
        var amount = MenuWidgets.Text(offer.Owner, "OfferAmount", "+" + VideoCoins + " coins", 64f, new Vector2(0.5f, 0.5f), new Vector2(-40f, 36f), new Vector2(420f, 90f), bold: true, color: Palette.Coin);
        amount.OutlineColor = Palette.NearBlack;
        amount.OutlineWidth = 4f;
        DialogLayout.Body(offer.Owner, "OfferNote", "Watch a 5-second break", new Vector2(-40f, -44f), new Vector2(440f, 60f), color: Palette.TextSecondary);
        var watch = MenuWidgets.Button(offer.Owner, "WatchVideoButton", "Watch", ButtonStyle.Primary, new Vector2(1f, 0.5f), new Vector2(-150f, 0f), new Vector2(230f, 110f), dialog.OnWatchVideoButtonClicked);
        watch.FocusFirst = true;
        dialog.watchVideoButton = watch;

        DialogLayout.Body(panel, "ShopHint", "Coins unlock new faces. Win matches to earn more!", new Vector2(0f, -270f), new Vector2(900f, 60f), color: Palette.TextSecondary);
        OutlineOnlyImages.Reveal(root);
        return dialog;
    }
}
