/*
 * Fills the picker grid from the game's face list and applies the chosen face to the panel being
 * edited, locked or not. The panel calls SetCharacter after showing the dialog, and a delayed
 * first selection then goes through SelectButton, which also remembers the last index and face.
 * Those two serve the later steps: removing badges after an unlock and finding the selected face
 * again after a re-sort. Button i must therefore stand for face i throughout.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// The face grid. Locked faces carry a dark cover and a coin-price or video badge; choosing one
/// previews it and offers the unlock button of the editing panel's side.
/// </summary>
public sealed class FacePickerDialog : PickerDialog<FacePickerDialog>
{
    public const float FirstSelectDelay = 0.1f;

    public readonly List<UIButton> buttons = new();

    public int lastSelectIndex;

    public FaceData? lastSelectFace;

    protected override int EntryCount => GameData.Instance?.Faces.Count ?? 0;

    protected override void Awake()
    {
        base.Awake();
        // The event is static, so it outlives this dialog; OnDestroy has to remove the handler or
        // a destroyed dialog would still be called.
        DialogManager.FaceUnlocked += OnFaceUnlocked;
    }

    protected override void OnDestroy()
    {
        DialogManager.FaceUnlocked -= OnFaceUnlocked;
        base.OnDestroy();
    }

    protected override void OnGridBuilding()
    {
        Log.Info("Create button at : " + Owner.Name);
        // FillButton appends, so a rebuild without this would leave old buttons in front and break
        // the match between button and face indices.
        buttons.Clear();
    }

    protected override void FillButton(UIButton button, int index)
    {
        SetFaceData(button, GameData.Instance!.Faces[index]);
        buttons.Add(button);
    }

    public void SetCharacter(CharacterPickerUI character)
    {
        characterPicker = character;
        TaskUtil.Schedule(this, FirstSelectDelay, FirstSelectButton);
    }

    public void FirstSelectButton()
    {
        if (characterPicker == null) return;
        int index = characterPicker.picker.faceIndex;
        SelectButton(index);
        ShowChosen(index);
    }

    public override void SelectButton(int index)
    {
        var button = ButtonAt(index);
        // The selection frame goes to the button's second child, hence the check for more than
        // one.
        if (button != null && button.Owner.ChildCount > 1) MoveSelectImage(button.Owner.GetChild(1), first: true);
        var picker = characterPicker;
        if (picker == null) return;
        picker.SetFace(index);
        // Called for unlocked faces too; the first argument is true when the panel's pickers slide
        // in from the left.
        DialogManager.Instance?.ShowUnlockButton(picker.showType == DialogShowType.FormLeft, index);
        lastSelectIndex = index;
        var faces = GameData.Instance?.Faces;
        lastSelectFace = faces != null && index >= 0 && index < faces.Count ? faces[index] : null;
    }

    public void SetPlayerColor(Color playerColor)
    {
        Tint(titleImage, playerColor);
        if (selectImage?.GetComponent<UIImage>() is { } frame) frame.Color = playerColor;
    }

    public void UnlockCurrentButton()
    {
        // Only the badges of the last selected button change here; the face's own lock state is
        // not touched.
        if (lastSelectIndex < 0 || lastSelectIndex >= buttons.Count) return;
        HideBadges(buttons[lastSelectIndex]);
    }

    public static void SetFaceData(UIButton button, FaceData face)
    {
        var b = button.Owner.GetComponent<ButtonFace>();
        if (b == null) return;
        bool locked = face.IsLocked();
        b.LockBlack?.SetActive(locked);
        // A locked face shows the badge of its lock type, and an unlocked one shows neither badge
        // nor cover.
        b.LockCoin?.SetActive(locked && face.lockType == LockType.Coin);
        b.LockVideo?.SetActive(locked && face.lockType == LockType.Video);
        if (b.LockCoinText != null) b.LockCoinText.Text = face.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (b.faceImage != null) b.faceImage.Sprite = face.Icon;
    }

    /// <summary>Re-sorts the faces (unlocked first) and refreshes every button; offered to the scene, the logic never calls it.</summary>
    public void ReSortFaceData()
    {
        var data = GameData.Instance;
        if (data == null) return;
        data.SortFaces();
        for (int i = 0; i < buttons.Count && i < data.Faces.Count; i++)
        {
            Log.Info("ReSortFaceData button index: " + i);
            SetFaceData(buttons[i], data.Faces[i]);
            // Sorting moves faces to new indices while the panel stores an index. If the selected
            // face moves from 5 to 2, SelectButton(2) brings the panel, the frame and
            // lastSelectIndex along.
            if (data.Faces[i] == lastSelectFace) SelectButton(i);
        }
    }

    private void OnFaceUnlocked(FaceData face, bool left, bool right)
    {
        var faces = GameData.Instance?.Faces;
        // Without game data, or for a face not in the list, the index is -1 and the range check
        // skips it.
        int index = faces?.IndexOf(face) ?? -1;
        if (index >= 0 && index < buttons.Count) HideBadges(buttons[index]);
    }

    private static void HideBadges(UIButton button)
    {
        var b = button.Owner.GetComponent<ButtonFace>();
        if (b == null) return;
        b.LockBlack?.SetActive(false);
        b.LockCoin?.SetActive(false);
        b.LockVideo?.SetActive(false);
    }
}
