using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// Builds one fighter panel of the set-up screen: the stage with the live preview, and the weapon,
/// face and colour buttons. The left panel sits on the left and opens its pickers from the left.
/// </summary>
public static class FighterPanelBuilder
{
    public static readonly Vector2 Size = new(420f, 780f);
    public const float CentreY = 510f;

    /// <summary>Panels sit a fixed distance from the centre on a 4:3 screen and drift outwards on wider ones.</summary>
    public const float AnchorFromCentre = 0.25f;
    public const float OffsetFromCentre = 130f;

    public sealed class Result
    {
        public required SceneObject Panel;
        public required CharacterPickerUI Picker;
        public required SceneObject Buttons;
    }

    public static void Place(UIRect rect, bool left, float y)
    {
        float ax = left ? 0.5f - AnchorFromCentre : 0.5f + AnchorFromCentre;
        rect.AnchorMin = new Vector2(ax, 0f);
        rect.AnchorMax = new Vector2(ax, 0f);
        rect.AnchoredPosition = new Vector2(left ? -OffsetFromCentre : OffsetFromCentre, y);
    }

    /// <param name="worldFighter">Show the match's own fighter in the world behind the panel (the scene
    /// then needs the set-up camera, see <see cref="FighterPreview"/>); otherwise a UI stickman.</param>
    public static Result Build(SceneObject canvas, int player, bool left, Color color, Color outline, bool worldFighter = true)
    {
        var panelImg = MenuWidgets.Panel(canvas, "Character" + player, Vector2.Zero, Vector2.Zero, Size);
        var panel = panelImg.Owner;
        Place(panelImg.Rect, left, CentreY);
        panelImg.GradientBottom = Color.Lerp(Palette.Panel, Palette.ScreenBottom, 0.4f);

        // The glow that lights while one of this panel's pickers is open.
        var glowObj = new SceneObject("SelectLightning", panel);
        glowObj.AddComponent<UIRect>().Stretch(-8f);
        var glowImg = glowObj.AddComponent<UIImage>();
        glowImg.Color = Color.Transparent;
        glowImg.OutlineColor = new Color(color.R, color.G, color.B, (byte)0);
        glowImg.OutlineWidth = 8f;
        glowImg.CornerRadius = 36f;
        glowImg.RaycastTarget = false;
        var highlight = glowObj.AddComponent<PanelHighlight>();
        highlight.glow = glowImg;

        // Stage: a darker window with a floor, where the fighter stands.
        var stageObj = new SceneObject("Stage", panel);
        var stage = stageObj.AddComponent<UIRect>();
        stage.AnchorMin = new Vector2(0f, 1f);
        stage.AnchorMax = new Vector2(1f, 1f);
        stage.Pivot = new Vector2(0.5f, 1f);
        stage.AnchoredPosition = new Vector2(0f, -96f);
        stage.SizeDelta = new Vector2(-36f, 460f);
        // A frame only: the window shows the world fighter behind it.
        var stageImg = stageObj.AddComponent<UIImage>();
        stageImg.Color = OutlineOnlyImages.Clear;
        stageImg.CornerRadius = 22f;
        stageImg.OutlineColor = Palette.PanelOutline;
        stageImg.OutlineWidth = 2f;
        stageImg.RaycastTarget = false;

        var picker = panel.AddComponent<CharacterPickerUI>();
        if (worldFighter)
        {
            // The panel's body is drawn in the world too, under the fighter; the UI keeps its frame.
            panelImg.Color = OutlineOnlyImages.Clear;
            panelImg.GradientBottom = null;
            panelImg.ShadowSize = 0f;
            var fighter = stageObj.AddComponent<FighterPreview>();
            fighter.fighterNumber = player;
            fighter.stage = stage;
            fighter.panel = panelImg.Rect;
            fighter.lockFaceColor = picker.lockFaceColor;
            picker.fighterPreview = fighter;
        }
        else
        {
            var weapons = GameData.Instance?.Weapons ?? new List<WeaponData>();
            var preview = PreviewStickman.Build(stageObj, new Vector2(0f, 62f), 1.02f, mirrored: !left, weapons);
            picker.preview = preview;
            picker.weaponHolder = preview.weaponHolder;
            picker.faceImage = preview.faceImage;
            picker.zekoTocdaiImage = preview.zekoTocdaiImage;
            if (preview.randomFaceMark != null) picker.randomFaceMarks.Add(preview.randomFaceMark);
        }
        picker.characterColor = color;
        picker.isLeftPlayer = left;
        picker.showType = left ? DialogShowType.FormLeft : DialogShowType.FormRight;
        picker.selectLightningAni = highlight;
        var faces = GameData.Instance?.Faces;
        if (faces != null && faces.Count > 0) picker.faceRandomRightSprite = SpriteFlip.Horizontal(faces[0].FaceSprite);

        // The three picker buttons, with the current choice's icon on each.
        var row = new SceneObject("Character" + player + "Buttons", panel);
        var rr = row.AddComponent<UIRect>();
        rr.AnchorMin = new Vector2(0f, 0f);
        rr.AnchorMax = new Vector2(1f, 0f);
        rr.Pivot = new Vector2(0.5f, 0f);
        rr.SizeDelta = new Vector2(0f, 210f);
        picker.selectButtons = row;
        const float spacing = 130f;
        picker.weaponButton = PickerButton(row, "WeaponPicker" + player, "Weapon", -spacing, picker.OnWeaponButtonClick, out var weaponIcon);
        picker.faceButton = PickerButton(row, "FacePicker" + player, "Face", 0f, picker.OnFaceButtonClick, out var faceIcon);
        picker.colorButton = PickerButton(row, "ColorPicker" + player, "Colour", spacing, picker.OnColorButtonClick, out var colorIcon);
        picker.weaponIconImage = weaponIcon;
        picker.faceIconImage = faceIcon;
        picker.colorIconImage = colorIcon;
        picker.randomFaceMarks.Add(PreviewStickman.RandomMark(faceIcon.Owner, 64f));
        colorIcon.Sprite = null;
        colorIcon.Ellipse = true;
        colorIcon.OutlineWidth = 7f;
        colorIcon.Rect.SizeDelta = new Vector2(66f);
        return new Result { Panel = panel, Picker = picker, Buttons = row };
    }

    private static UIButton PickerButton(SceneObject row, string name, string caption, float x, Action onClick, out UIImage icon)
    {
        var button = MenuWidgets.Button(row, name, "", ButtonStyle.Neutral, new Vector2(0.5f, 0f), new Vector2(x, 126f), new Vector2(116f, 116f), onClick);
        var iconObj = new SceneObject("Icon", button.Owner);
        MenuWidgets.Rect(iconObj, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(92f, 92f));
        icon = iconObj.AddComponent<UIImage>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        MenuWidgets.Text(row, name + "Caption", caption, 30f, new Vector2(0.5f, 0f), new Vector2(x, 38f), new Vector2(128f, 40f), bold: true, color: Palette.TextSecondary);
        return button;
    }
}
