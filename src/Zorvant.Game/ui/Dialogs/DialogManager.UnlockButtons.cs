using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Dialogs;

// The face-unlock offers of the set-up screen. They belong to the manager, not to the face picker,
// so they survive the picker closing and reopening; while shown they ride on the top dialog's canvas
// so the same keyboard focus reaches the picker grid and the offer.
public sealed partial class DialogManager
{
    /// <summary>Sort order of the offers' own canvas when no dialog is open: above the scene, below dialogs.</summary>
    public const int UnlockSortOrder = DialogSortOrderBase - 1;

    public UIButton? leftUnlockButton;
    public UIButton? rightUnlockButton;
    public int skinButtonIndexLeft;
    public int skinButtonIndexRight;

    private SceneObject? _unlockCanvas;

    /// <summary>Opens the shop (where coins are earned); set by the module that owns the shop dialog.</summary>
    public static Action? ShowShop { get; set; }

    /// <summary>
    /// Raised after a face was unlocked from an offer, with the face and which set-up panels showed it
    /// (left, right): the set-up screen clears those panels' locked tint and the face picker hides the face's lock badges.
    /// </summary>
    public static event Action<FaceData, bool, bool>? FaceUnlocked;

    private void BuildUnlockButtons()
    {
        _unlockCanvas = new SceneObject("UnlockButtons", Owner);
        _unlockCanvas.AddComponent<Canvas>().SortOrder = UnlockSortOrder;
        _unlockCanvas.AddComponent<UIRect>().Stretch();
        leftUnlockButton = UnlockOfferBuilder.Build(_unlockCanvas, "LeftUnlockButton", new Vector2(0f, 0f), new Vector2(250f, 120f));
        rightUnlockButton = UnlockOfferBuilder.Build(_unlockCanvas, "RightUnlockButton", new Vector2(1f, 0f), new Vector2(-250f, 120f));
        leftUnlockButton.AddListener(OnLeftUnlockButtonClicked);
        rightUnlockButton.AddListener(OnRightUnlockButtonClicked);
        leftUnlockButton.Owner.SetActive(false);
        rightUnlockButton.Owner.SetActive(false);
    }

    /// <summary>Offers face <paramref name="buttonSelectIndex"/> on one side exactly when it is locked, by coins or by video.</summary>
    public void ShowUnlockButton(bool isLeft, int buttonSelectIndex)
    {
        if (isLeft) skinButtonIndexLeft = buttonSelectIndex;
        else skinButtonIndexRight = buttonSelectIndex;
        var button = isLeft ? leftUnlockButton : rightUnlockButton;
        if (button == null) return;
        var face = FaceAt(buttonSelectIndex);
        bool locked = face != null && face.IsLocked();
        if (locked)
        {
            var host = TopDialogOrNull?.Owner ?? _unlockCanvas;
            if (host != null && button.Owner.Parent != host) button.Owner.SetParent(host, keepWorldPose: false);
        }
        button.Owner.SetActive(locked);
        if (face == null) return;
        var obj = button.Owner;
        if (obj.ChildCount < 2) return;
        bool coin = face.lockType == LockType.Coin;
        obj.GetChild(0).SetActive(coin);
        obj.GetChild(1).SetActive(face.lockType == LockType.Video);
        if (coin) obj.GetChild(0).GetComponent<UnlockButton>()?.SetPrice(face.Price);
    }

    /// <summary>Hides both offers (before every scene change).</summary>
    public void HideAllUnlockSkillButton()
    {
        HideOffer(leftUnlockButton);
        HideOffer(rightUnlockButton);
    }

    private void HideOffer(UIButton? button)
    {
        if (button == null || button.IsDestroyed) return;
        button.Owner.SetActive(false);
        if (_unlockCanvas != null && button.Owner.Parent != _unlockCanvas) button.Owner.SetParent(_unlockCanvas, keepWorldPose: false);
    }

    public void OnLeftUnlockButtonClicked() => UnlockButtonClick(true);

    public void OnRightUnlockButtonClicked() => UnlockButtonClick(false);

    /// <summary>Pays for the face one side offers: a rewarded video, or its price in coins (the shop when short).</summary>
    public void UnlockButtonClick(bool isLeft)
    {
        var face = FaceAt(isLeft ? skinButtonIndexLeft : skinButtonIndexRight);
        if (face == null || !face.IsLocked()) return;
        if (face.lockType == LockType.Video)
        {
            // Paid when the reward is earned; without a video the alert is the only effect.
            AdHelper.ShowRewardWithLoading(() => UnlockFace(face, isLeft));
            return;
        }
        if (Wallet.Balance < face.Price)
        {
            Log.Info("UNLOCK: face " + face.Name + " costs " + face.Price + " coins and the balance is " + Wallet.Balance + "; opening the shop");
            ShowShop?.Invoke();
            return;
        }
        // Both changes reach the disk in one write: a face is never kept unlocked and unpaid, nor paid and locked.
        using (PlayerPrefs.Batch())
        {
            if (!Wallet.TryDebit(face.Price, "face " + face.Name)) return;
            UnlockFace(face, isLeft);
        }
    }

    /// <summary>Stores the face as unlocked and takes down the offers that showed it.</summary>
    public void UnlockFace(FaceData face, bool isLeft)
    {
        bool both = skinButtonIndexLeft == skinButtonIndexRight;
        if (both) HideAllUnlockSkillButton();
        else HideOffer(isLeft ? leftUnlockButton : rightUnlockButton);
        face.UnLock();
        var handlers = FaceUnlocked;
        if (handlers == null) return;
        try { handlers(face, both || isLeft, both || !isLeft); }
        catch (Exception e) { Log.Exception(e, "FaceUnlocked of " + face.Name); }
    }

    private static FaceData? FaceAt(int index)
    {
        var faces = GameData.Instance?.Faces;
        if (faces == null || index < 0 || index >= faces.Count)
        {
            Log.Warning("DIALOGMANAGER: no face " + index + " to offer");
            return null;
        }
        return faces[index];
    }
}
