/*
 * Fills the picker grid from the game's colour list and passes the chosen index to the panel being
 * edited. The panel calls SetCharacter after showing the dialog, and after a short delay its
 * current colour is selected through SelectButton, the same path that applies a new choice.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>The colour grid: one swatch per colour pair. Colours have no lock.</summary>
public sealed class ColorPickerDialog : PickerDialog<ColorPickerDialog>
{
    public const float FirstSelectDelay = 0.1f;

    protected override int EntryCount => GameData.Instance?.Colors.Count ?? 0;

    protected override void OnGridBuilding() => Log.Info("Create button at : " + Owner.Name);

    protected override void FillButton(UIButton button, int index)
    {
        // Needs game data to be present; EntryCount reports 0 without it.
        var color = GameData.Instance!.Colors[index];
        var image = button.Owner.GetComponent<UIImage>();
        if (image != null)
        {
            image.Color = color.Body;
            image.OutlineColor = color.Outline;
        }
        button.BaseColor = color.Body;
    }

    public void SetCharacter(CharacterPickerUI character)
    {
        characterPicker = character;
        TaskUtil.Schedule(this, FirstSelectDelay, FirstSelectButton);
    }

    public void FirstSelectButton()
    {
        // The delayed call reads the panel's index when it runs, not when it was scheduled.
        if (characterPicker == null) return;
        int index = characterPicker.picker.colorIndex;
        SelectButton(index);
        ShowChosen(index);
    }

    public override void SelectButton(int index)
    {
        var button = ButtonAt(index);
        if (button != null) MoveSelectImage(button.Owner, first: false);
        characterPicker?.SetColor(index);
    }

    public void SetTitleColor(Color titleColor) => Tint(titleImage, titleColor);
}
