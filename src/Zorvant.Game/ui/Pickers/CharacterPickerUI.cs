using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// One fighter's set-up panel: the preview in the chosen colours, face and weapon, and the three
/// buttons that open the weapon, face and colour pickers from this panel's side of the screen.
/// Its <see cref="picker"/> is what the set-up screen copies into the game state every frame.
/// </summary>
public sealed class CharacterPickerUI : Component
{
    public CharacterPicker picker;

    /// <summary>The panel's player colour; tints the pickers' title and selection frame.</summary>
    public Color characterColor = new(0, 0, 255, 255);

    /// <summary>The side the pickers slide in from.</summary>
    public DialogShowType showType = DialogShowType.FormLeft;

    /// <summary>The fighter itself, standing in the world behind the panel (the match's own builder).</summary>
    public FighterPreview? fighterPreview;

    /// <summary>A stickman drawn in the UI, used where no world fighter is set up.</summary>
    public PreviewStickman? preview;

    /// <summary>The preview's weapon holder: one child per weapon, in catalogue order.</summary>
    public SceneObject? weaponHolder;

    public UIImage? colorIconImage, faceIconImage, weaponIconImage;

    public UIButton? weaponButton, faceButton, colorButton;

    /// <summary>The set-up buttons together (shown or hidden by the scene).</summary>
    public SceneObject? selectButtons;

    /// <summary>The glow round the panel while one of its pickers is open.</summary>
    public PanelHighlight? selectLightningAni;

    /// <summary>The other fighter's panel.</summary>
    public CharacterPickerUI? otherPicker;

    public UIImage? faceImage;

    /// <summary>The long-hair extra of the special face.</summary>
    public UIImage? zekoTocdaiImage;

    /// <summary>Tint of the preview face while the chosen face is locked.</summary>
    public Color lockFaceColor = new(70, 70, 80, 255);

    public bool isLeftPlayer = true;

    /// <summary>Drawn for the random face on a right-hand panel, whose preview is mirrored.</summary>
    public Sprite? faceRandomRightSprite;

    /// <summary>Question marks shown while the random face is chosen (on the preview and the face button).</summary>
    public readonly List<SceneObject> randomFaceMarks = new();

    private bool _subscribed;
    private bool _started;

    /// <summary>The preview's weapon holder: one child per weapon (the world fighter's when there is one).</summary>
    public SceneObject? Holder => fighterPreview?.WeaponHolder ?? weaponHolder ?? preview?.weaponHolder;

    public bool FaceLocked => FaceAt(picker.faceIndex)?.IsLocked() ?? false;

    protected override void Start()
    {
        if (GameData.Instance == null) Log.Error("CharacterPickerUI GameData.Instance ERROR: null");
        fighterPreview?.BuildNow();
        SetWeapon(WeaponAssemblies.Choosable(isLeftPlayer ? GameManager.StartWeapon1 : GameManager.StartWeapon2));
        SetFace(0);
        int colors = GameData.Instance?.Colors.Count ?? 0;
        SetColor(colors > 0 ? GameRandom.Range(0, colors) : 0);
        SaveGameData.Outline.OnValueChange += OnOutlineChanged;
        OnOutlineChanged(SaveGameData.Outline.Value);
        _started = true;
        Subscribe();
    }

    protected override void OnEnable()
    {
        if (_started) Subscribe();
    }

    protected override void OnDestroy()
    {
        SaveGameData.Outline.OnValueChange -= OnOutlineChanged;
        Unsubscribe();
    }

    private void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        if (WeaponPickerDialog.Instance is { } w) w.OnCloseStart += OnPickerCloseStart;
        if (FacePickerDialog.Instance is { } f) f.OnCloseStart += OnPickerCloseStart;
        if (ColorPickerDialog.Instance is { } c) c.OnCloseStart += OnPickerCloseStart;
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        if (WeaponPickerDialog.Instance is { } w) w.OnCloseStart = (w.OnCloseStart - OnPickerCloseStart) ?? NoHandler;
        if (FacePickerDialog.Instance is { } f) f.OnCloseStart = (f.OnCloseStart - OnPickerCloseStart) ?? NoHandler;
        if (ColorPickerDialog.Instance is { } c) c.OnCloseStart = (c.OnCloseStart - OnPickerCloseStart) ?? NoHandler;
    }

    /// <summary>Only the panel that opened the closing picker lets its glow go.</summary>
    private void OnPickerCloseStart(Dialog dialog)
    {
        var editing = dialog switch
        {
            WeaponPickerDialog w => w.characterPicker,
            FacePickerDialog f => f.characterPicker,
            ColorPickerDialog c => c.characterPicker,
            _ => null,
        };
        if (editing == this) selectLightningAni?.SetTrigger(PanelHighlight.CloseTrigger);
    }

    private static void NoHandler(Dialog _) { }

    private void OnOutlineChanged(bool shown) => preview?.ShowOutline(shown);

    /// <summary>Shows weapon <paramref name="index"/>; one not built yet becomes the random choice, so the panel never holds bare fists.</summary>
    public void SetWeapon(int index)
    {
        index = Zorvant.Game.Content.Weapons.WeaponAssemblies.Choosable(index);
        picker.weaponIndex = index;
        var holder = Holder;
        if (holder != null) TransformUtil.ActiveChild(holder, index);
        ShowFighter();
        var weapons = GameData.Instance?.Weapons;
        if (weapons != null && index >= 0 && index < weapons.Count && weaponIconImage != null) weaponIconImage.Sprite = weapons[index].Icon;
        SelectMenu.Instance?.OnWeaponSelect();
    }

    public void SetFace(int index)
    {
        picker.faceIndex = index;
        var face = FaceAt(index);
        if (face == null) return;
        ShowFighter();
        if (faceImage != null) faceImage.Sprite = index == 0 && !isLeftPlayer ? faceRandomRightSprite : face.FaceSprite;
        if (faceIconImage != null) faceIconImage.Sprite = face.Icon;
        for (int i = 0; i < randomFaceMarks.Count; i++) randomFaceMarks[i].SetActive(index == 0);
        var tint = face.IsLocked() ? lockFaceColor : Color.White;
        if (faceImage != null) faceImage.Color = tint;
        if (zekoTocdaiImage != null)
        {
            zekoTocdaiImage.Color = face.IsLocked() ? Color.Lerp(new Color(26, 22, 30), lockFaceColor, 0.5f) : new Color(26, 22, 30);
            zekoTocdaiImage.Owner.SetActive(index == Constants.ZEKO_TOCDAI_INDEX);
        }
    }

    public void SetColor(int index)
    {
        picker.colorIndex = index;
        var colors = GameData.Instance?.Colors;
        if (colors == null || index < 0 || index >= colors.Count)
        {
            Log.Warning("CharacterPickerUI: no colour " + index);
            return;
        }
        var c = colors[index];
        preview?.SetColors(c.Body, c.Outline);
        ShowFighter();
        if (colorIconImage != null)
        {
            colorIconImage.Color = c.Body;
            colorIconImage.OutlineColor = c.Outline;
        }
    }

    private void ShowFighter() =>
        fighterPreview?.Show(picker, FaceLocked, picker.faceIndex == 0 && !isLeftPlayer ? faceRandomRightSprite : null);

    /// <summary>The unlock flow clears the locked tint.</summary>
    public void OnFaceUnlocked()
    {
        ShowFighter();
        if (faceImage != null) faceImage.Color = Color.White;
        if (zekoTocdaiImage != null) zekoTocdaiImage.Color = new Color(26, 22, 30);
    }

    public void ShowButton(bool isShow) => selectButtons?.SetActive(isShow);

    public void OnWeaponButtonClick()
    {
        var dialog = WeaponPickerDialog.Instance;
        if (dialog == null) return;
        dialog.PrepareFor(this);
        Dialog<WeaponPickerDialog>.Show();
        dialog.SetCharacter(this);
        dialog.SetPlayerColor(characterColor);
        if (selectLightningAni != null)
        {
            selectLightningAni.Owner.SetActive(true);
            selectLightningAni.SetTrigger(PanelHighlight.OpenTrigger);
        }
    }

    public void OnFaceButtonClick()
    {
        var dialog = FacePickerDialog.Instance;
        if (dialog == null) return;
        dialog.PrepareFor(this);
        Dialog<FacePickerDialog>.Show();
        dialog.SetCharacter(this);
        dialog.SetPlayerColor(characterColor);
        selectLightningAni?.SetTrigger(PanelHighlight.OpenTrigger);
    }

    public void OnColorButtonClick()
    {
        var dialog = ColorPickerDialog.Instance;
        if (dialog == null) return;
        dialog.PrepareFor(this);
        Dialog<ColorPickerDialog>.Show();
        dialog.SetCharacter(this);
        dialog.SetTitleColor(characterColor);
        selectLightningAni?.SetTrigger(PanelHighlight.OpenTrigger);
    }

    private static FaceData? FaceAt(int index)
    {
        var faces = GameData.Instance?.Faces;
        if (faces == null || index < 0 || index >= faces.Count) return null;
        return faces[index];
    }
}
