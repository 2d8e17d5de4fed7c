using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// The weapon grid. A locked weapon shows its lock but can still be chosen and played. A weapon not
/// in the game yet shows dimmed under a "Soon" tag and cannot be chosen: its button takes no click
/// and no focus, and nothing else can select it either.
/// </summary>
public sealed class WeaponPickerDialog : PickerDialog<WeaponPickerDialog>
{
    /// <summary>How much of the icon of a weapon still to come shows through.</summary>
    public const float SoonIconAlpha = 0.45f;

    /// <summary>The highlighted weapon's name and family, and below it how its skill is fired and what it does.</summary>
    public UIText? familyText;
    public UIText? skillText;

    /// <summary>The weapon the two lines describe now: the one under the pointer, else the focused one, else the chosen one.</summary>
    public int DescribedIndex { get; private set; } = -1;

    private int _pendingFrame = -1;
    private int _highlighted;
    private int _lastHovered = -1;
    private int _lastFocused = -1;

    protected override int EntryCount => GameData.Instance?.Weapons.Count ?? 0;

    protected override void FillButton(UIButton button, int index)
    {
        var weapons = GameData.Instance!.Weapons;
        var weapon = weapons[index];
        bool soon = index > 0 && !WeaponAssemblies.IsBuilt(weapons, index);
        var obj = button.Owner;
        button.Interactable = !soon;
        if (obj.ChildCount > 0) obj.GetChild(0).SetActive(weapon.IsLocked() && !soon);
        if (obj.FindChild("Icon")?.GetComponent<UIImage>() is { } icon)
        {
            icon.Sprite = weapon.Icon;
            icon.Color = soon ? Color.White * SoonIconAlpha : Color.White;
        }
        if (obj.FindChild("Name")?.GetComponent<UIText>() is { } name)
        {
            name.Text = weapon.Name;
            name.Color = soon ? Palette.DisabledText * 0.6f : Palette.TextSecondary;
        }
        obj.FindChild("Soon")?.SetActive(soon);
    }

    /// <summary>Opens on the panel's weapon; a weapon not in the game (a choice carried over) opens on the random choice instead.</summary>
    public void SetCharacter(CharacterPickerUI character)
    {
        characterPicker = character;
        int index = WeaponAssemblies.Choosable(character.picker.weaponIndex);
        SelectButton(index);
        ShowChosen(index);
    }

    public override void SelectButton(int index)
    {
        // A weapon still to come is never chosen, whichever way the press came; the choice stays as it was.
        if (WeaponAssemblies.Choosable(index) != index) return;
        characterPicker?.SetWeapon(index);
        _highlighted = index;
        // The frame follows at the end of the frame, once the grid has laid the button out.
        _pendingFrame = index;
    }

    protected override void Update()
    {
        // Whichever moved last wins: the pointer onto a cell, or the keyboard or pad focus.
        int hovered = -1, focused = -1;
        int count = EntryCount;
        var focus = UIFocus.Current as UIButton;
        for (int i = 0; i < count; i++)
        {
            var button = ButtonAt(i);
            if (button == null) continue;
            if (button.IsHovered) hovered = i;
            if (focus != null && ReferenceEquals(button, focus)) focused = i;
        }
        if (focused != _lastFocused && focused >= 0) _highlighted = focused;
        if (hovered != _lastHovered && hovered >= 0) _highlighted = hovered;
        _lastFocused = focused;
        _lastHovered = hovered;
        if (_highlighted != DescribedIndex) Describe(_highlighted);
    }

    /// <summary>Writes the lines of weapon <paramref name="index"/>.</summary>
    public void Describe(int index)
    {
        DescribedIndex = index;
        var weapons = GameData.Instance?.Weapons;
        var (family, skill) = WeaponGuide.Describe(index);
        string name = weapons != null && index > 0 && index < weapons.Count ? weapons[index].Name : "Random";
        if (familyText != null) familyText.Text = index > 0 ? name + " \u00b7 " + family : family;
        if (skillText != null) skillText.Text = skill;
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
