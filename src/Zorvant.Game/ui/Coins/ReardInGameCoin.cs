using System.Globalization;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The reward of a won Single match, on its win banner: after <see cref="Delay"/> seconds the coins
/// fly to the match's coin counter and each one that lands pays its share. Whatever has not landed
/// when the banner goes away (the replay, a menu) is paid then, so the reward is paid exactly once.
/// </summary>
public sealed class ReardInGameCoin : Component
{
    public UIText? rewardText;
    public RoyalCollectingController? collecting;
    public float Delay = 1f;

    /// <summary>Shown while coins fly: the match's coin counter.</summary>
    public SceneObject? coinCounter;

    private int _shown;
    private int _amount;
    private int _price;
    private bool _owing;

    /// <summary>Coins still to be paid by this banner.</summary>
    public int Owed => _owing ? _amount * _price : 0;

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
        _owing = _amount > 0;
        ShowReward();
        TaskUtil.Schedule(this, Delay, Fly);
    }

    private void Fly()
    {
        Log.Warning("amount: " + _amount);
        coinCounter?.SetActive(true);
        if (collecting == null)
        {
            PayRest();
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
        SaveGameData.Coin.Value += _price;
        Log.Warning("Coin MOVE Complete");
        if (_amount == 0) Settle();
    }

    protected override void OnDisable() => PayRest();

    protected override void OnDestroy() => PayRest();

    /// <summary>Pays every share not yet landed, at once.</summary>
    private void PayRest()
    {
        if (!_owing) return;
        if (_amount > 0)
        {
            SaveGameData.Coin.Value += _amount * _price;
            Log.Info("COIN: " + _amount * _price + " coins of the reward paid without their flight");
            _amount = 0;
        }
        Settle();
    }

    private void Settle()
    {
        _owing = false;
        SaveGameData.Save();
    }

    private void ShowReward()
    {
        if (rewardText != null) rewardText.Text = "+" + Math.Max(0, _shown).ToString(CultureInfo.InvariantCulture) + " coins";
    }
}
