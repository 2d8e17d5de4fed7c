using System.Globalization;

namespace Zorvant.Game.UI.Coins;

/// <summary>
/// The reward of a won Single match, on its win banner. The reward is credited and saved the moment
/// the banner comes up (the moment of the win); after <see cref="Delay"/> seconds the coins fly to the
/// match's coin counter, which counts up as each one lands. Whatever has not landed when the banner
/// goes away (the replay, a menu) is shown at once; nothing is paid twice.
/// </summary>
public sealed class RewardInGameCoin : Component
{
    public UIText? rewardText;
    public RoyalCollectingController? collecting;
    public float Delay = 1f;

    /// <summary>Shown while coins fly: the match's coin counter.</summary>
    public SceneObject? coinCounter;

    private int _shown;
    private int _amount;
    private int _price;
    private bool _credited;
    private int _held;

    /// <summary>Coins of the reward credited but not yet shown landing on the counter.</summary>
    public int InFlight => _held;

    /// <summary>Coins this banner paid (once, when it came up).</summary>
    public int Paid { get; private set; }

    protected override void Awake()
    {
        _shown = GameManager.Instance?.WinMatchCoin ?? 0;
        ShowReward();
    }

    protected override void Start()
    {
        var manager = GameManager.Instance;
        _price = manager?.priceFlyCoin ?? 0;
        int total = manager?.WinMatchCoin ?? 0;
        _amount = _price == 0 ? 0 : total / _price;
        if (!_credited && _amount > 0)
        {
            _credited = true;
            Paid = Wallet.Credit(_amount * _price, "Single win", flies: true);
            _held = Paid;
        }
        ShowReward();
        TaskUtil.Schedule(this, Delay, Fly);
    }

    private void Fly()
    {
        Log.Warning("amount: " + _amount);
        coinCounter?.SetActive(true);
        if (collecting == null)
        {
            LandRest();
            return;
        }
        collecting.CollectItem(_amount, CompleteOne, OnStartOne);
    }

    private void OnStartOne()
    {
        _shown -= _price;
        ShowReward();
    }

    private void CompleteOne()
    {
        if (_amount <= 0) return;
        _amount--;
        LandShare(_price);
        Log.Warning("Coin MOVE Complete");
    }

    protected override void OnDisable() => LandRest();

    protected override void OnDestroy() => LandRest();

    private void LandShare(int coins)
    {
        int landing = Math.Min(coins, _held);
        if (landing <= 0) return;
        _held -= landing;
        Wallet.Land(landing);
    }

    /// <summary>The counter shows every coin not yet landed, at once.</summary>
    private void LandRest()
    {
        _amount = 0;
        LandShare(_held);
    }

    private void ShowReward()
    {
        if (rewardText != null) rewardText.Text = "+" + Math.Max(0, _shown).ToString(CultureInfo.InvariantCulture) + " coins";
    }
}
