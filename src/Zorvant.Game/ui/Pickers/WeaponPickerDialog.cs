using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>The weapon grid. A locked weapon shows its lock but can still be chosen and played.</summary>
public sealed class WeaponPickerDialog : PickerDialog<WeaponPickerDialog>
{
    private int _pendingFrame = -1;

    protected override int EntryCount => GameData.Instance?.Weapons.Count ?? 0;

    protected override void FillButton(UIButton button, int index)
    {
        var weapon = GameData.Instance!.Weapons[index];
        var obj = button.Owner;
        if (obj.ChildCount > 0) obj.GetChild(0).SetActive(weapon.IsLocked());
        if (obj.FindChild("Icon")?.GetComponent<UIImage>() is { } icon) icon.Sprite = weapon.Icon;
        if (obj.FindChild("Name")?.GetComponent<UIText>() is { } name) name.Text = weapon.Name;
    }

    public void SetCharacter(CharacterPickerUI character)
    {
        characterPicker = character;
        SelectButton(character.picker.weaponIndex);
        ShowChosen(character.picker.weaponIndex);
    }

    public override void SelectButton(int index)
    {
        characterPicker?.SetWeapon(index);
        // The frame follows at the end of the frame, once the grid has laid the button out.
        _pendingFrame = index;
    }

    protected override void LateUpdate()
    {
        if (_pendingFrame < 0) return;
        var button = ButtonAt(_pendingFrame);
        _pendingFrame = -1;
        if (button != null) MoveSelectImage(button.Owner, first: false);
    }

    public void SetPlayerColor(Color playerColor)
    {
        Tint(titleImage, playerColor);
        if (selectImage?.GetComponent<UIImage>() is { } frame) frame.OutlineColor = playerColor;
    }
}
