using System.Globalization;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// Announces coins just earned; dismissing it flies them, ten coins in all, into a coin label that
/// counts up, and closes it when the last has landed. The coins are already in the balance when it
/// opens: the flight only animates the labels.
/// </summary>
public sealed class CoinRewardDialog : Dialog<CoinRewardDialog>
{
    public const int FlyingCoins = 10;

    /// <summary>Sort order of the dialog, opened outside the stack above the dialog that paid.</summary>
    public const int SortOrder = 60;

    public UIText? coinText;
    public int coinValue;
    public SceneObject? coinPanel;
    public RoyalCollectingController? coinCollecting;
    public bool collecting;

    private CoinShopText? _counter;
    private UIRect? _defaultTarget;

    protected override void Start()
    {
        coinCollecting ??= GetComponent<RoyalCollectingController>() ?? Owner.GetComponentInChildren<RoyalCollectingController>();
        _defaultTarget ??= coinCollecting?.itemDisplayer;
    }

    /// <summary>Where the next flight lands and which label it counts up (none: only the flight).</summary>
    public void AimAt(UIRect? target, CoinShopText? counter)
    {
        coinCollecting ??= Owner.GetComponentInChildren<RoyalCollectingController>();
        _defaultTarget ??= coinCollecting?.itemDisplayer;
        if (coinCollecting != null) coinCollecting.itemDisplayer = target ?? _defaultTarget;
        _counter = counter;
    }

    public void SetCoinValue(int value)
    {
        coinValue = value;
        ShowValue();
    }

    public void SetActive(bool isCoinPanel)
    {
        coinPanel?.SetActive(isCoinPanel);
        collecting = false;
    }

    /// <summary>The collect button: starts the flight once; without the coin announcement it just closes.</summary>
    public override void OnBackPressed()
    {
        if (coinPanel == null || !coinPanel.ActiveSelf)
        {
            Close();
            return;
        }
        if (collecting) return;
        collecting = true;
        int number = FlyingCoins;
        int share = coinValue / FlyingCoins;
        var counter = _counter;
        if (coinCollecting == null)
        {
            counter?.AddCoin(share * number);
            SaveGameData.Save();
            Close();
            return;
        }
        coinCollecting.CollectItem(FlyingCoins, () =>
        {
            if (number > 0)
            {
                number--;
                counter?.AddCoin(share);
                return;
            }
            SaveGameData.Save();
            Close();
        }, () =>
        {
            coinValue -= share;
            ShowValue();
        });
    }

    private void ShowValue()
    {
        if (coinText != null) coinText.Text = "+" + coinValue.ToString(CultureInfo.InvariantCulture);
    }

    public static CoinRewardDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "CoinRewardDialog", new Vector2(720f, 470f), "Reward!", showType: DialogShowType.FormBottom, panelPosition: new Vector2(0f, -150f));
        root.GetComponent<Canvas>()!.SortOrder = SortOrder;
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<CoinRewardDialog>();
        dialog.showAlone = false;

        var coinPanel = new SceneObject("CoinPanel", panel);
        coinPanel.AddComponent<UIRect>().Stretch();
        var glow = new SceneObject("Glow", coinPanel);
        MenuWidgets.Rect(glow, new Vector2(0.5f, 0.5f), new Vector2(-120f, 20f), new Vector2(240f));
        var glowImg = glow.AddComponent<UIImage>();
        glowImg.Ellipse = true;
        glowImg.Color = Palette.Coin * 0.18f;
        glowImg.RaycastTarget = false;
        var coin = MenuCoin.Disc(coinPanel, "BigCoin", new Vector2(0.5f, 0.5f), new Vector2(-120f, 20f), 150f);
        var value = MenuWidgets.Text(coinPanel, "CoinValue", "+0", 80f, new Vector2(0.5f, 0.5f), new Vector2(120f, 20f), new Vector2(280f, 110f), bold: true, color: Palette.Coin);
        value.OutlineColor = Palette.NearBlack;
        value.OutlineWidth = 6f;
        DialogLayout.Button(panel, "CollectButton", "Collect", ButtonStyle.Primary, new Vector2(0f, -160f), new Vector2(320f, 100f), dialog.OnBackPressed).FocusFirst = true;

        var flight = CoinFlight.Build(root, coin.Owner.GetComponent<UIRect>()!, coin.Owner.GetComponent<UIRect>()!);
        dialog.coinCollecting = flight;
        dialog.coinText = value;
        dialog.coinPanel = coinPanel;
        return dialog;
    }
}
