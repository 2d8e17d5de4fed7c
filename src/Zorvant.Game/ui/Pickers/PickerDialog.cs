using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// What the three fighter pickers share: the panel being edited, the grid of buttons built once from
/// a catalogue, the selection frame, the tinted title, and a card that rests on the side away from
/// the editing panel so its preview stays in sight while the player chooses.
/// </summary>
public abstract class PickerDialog<T> : Dialog<T> where T : PickerDialog<T>
{
    public const float CardMargin = 24f;

    /// <summary>The panel being edited.</summary>
    public CharacterPickerUI? characterPicker;

    /// <summary>Makes one grid button under the grid for catalogue entry i (the template of a grid button).</summary>
    public Func<SceneObject, int, UIButton>? prefabButton;

    /// <summary>The grid: its children are the buttons, in catalogue order.</summary>
    public SceneObject? buttonHolder;

    /// <summary>The selection frame, moved onto the chosen button.</summary>
    public SceneObject? selectImage;

    public UIImage? titleImage;

    /// <summary>The visible card inside the sliding sheet; placed by <see cref="PrepareFor"/>.</summary>
    public UIRect? card;

    public ScrollArrowUtil? scrollArrows;

    protected bool gridBuilt;

    /// <summary>Number of catalogue entries the grid shows.</summary>
    protected abstract int EntryCount { get; }

    protected override void OnEnable()
    {
        if (!gridBuilt) BuildGrid();
    }

    /// <summary>The builder calls this once the template is set: the dialog is already active by then.</summary>
    public void OnEnableBuild()
    {
        if (!gridBuilt) BuildGrid();
    }

    /// <summary>The grid, once per run: one button per catalogue entry, clicking it selects it.</summary>
    protected void BuildGrid()
    {
        if (buttonHolder == null || prefabButton == null || GameData.Instance == null) return;
        gridBuilt = true;
        OnGridBuilding();
        int n = EntryCount;
        for (int i = 0; i < n; i++)
        {
            int index = i;
            var button = prefabButton(buttonHolder, i);
            FillButton(button, i);
            button.AddListener(() => SelectButton(index));
        }
    }

    protected virtual void OnGridBuilding() { }

    protected abstract void FillButton(UIButton button, int index);

    public abstract void SelectButton(int index);

    public UIButton? ButtonAt(int index)
    {
        if (buttonHolder == null || index < 0 || index >= buttonHolder.ChildCount) return null;
        return buttonHolder.GetChild(index).GetComponent<UIButton>();
    }

    /// <summary>Slides from the panel's side and rests on the far side of the screen, clear of that panel's preview.</summary>
    public void PrepareFor(CharacterPickerUI panel)
    {
        if (GetComponent<AnimationDialogEffector>() is { } effect) effect.showType = panel.showType;
        if (card == null) return;
        bool restRight = panel.showType == DialogShowType.FormLeft;
        float x = restRight ? 1f : 0f;
        card.AnchorMin = new Vector2(x, 0.5f);
        card.AnchorMax = new Vector2(x, 0.5f);
        card.Pivot = new Vector2(x, 0.5f);
        card.AnchoredPosition = new Vector2(restRight ? -CardMargin : CardMargin, 0f);
    }

    /// <summary>Moves the selection frame under <paramref name="parent"/> at its centre.</summary>
    protected void MoveSelectImage(SceneObject parent, bool first)
    {
        if (selectImage == null) return;
        selectImage.SetParent(parent, keepWorldPose: false);
        var r = selectImage.GetComponent<UIRect>();
        if (r != null) r.AnchoredPosition = Vector2.Zero;
        selectImage.SetSiblingIndex(first ? 0 : parent.ChildCount - 1);
        selectImage.SetActive(true);
    }

    /// <summary>Brings the chosen button into view and gives it the keyboard focus.</summary>
    protected void ShowChosen(int index)
    {
        scrollArrows?.ScrollToItemIndex(index);
        // Only keyboard and gamepad players see the focus; a mouse player gets no ring.
        var button = ButtonAt(index);
        if (button != null && UIFocus.Current != null) UIFocus.SetFocus(button);
    }

    protected static void Tint(UIImage? image, Color color)
    {
        if (image == null) return;
        image.Color = color;
        image.OutlineColor = Color.Lerp(color, Color.Black, 0.45f);
    }
}
