/*
 * Assembles the weapon, face and colour pickers from one shared skeleton. A build method calls
 * Frame for the sheet and card, adds its dialog component, lets Fill create the title, scrolling
 * grid, arrows and buttons, then sets the cell template and selection frame. OnEnableBuild comes
 * after that, because it makes the grid by calling the template once per catalogue entry. Children
 * created later are drawn over earlier ones, so the order of creation on the card and inside a
 * cell is part of the layout. Vertical positions are measured from the card's top edge, with the
 * grid window starting 138 below it.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>Builds the three picker dialogs: a card with a tinted title, a scrolling four-column grid with arrows, and Done.</summary>
public static class PickerDialogBuilder
{
    public static readonly Vector2 CardSize = new(900f, 1010f);
    public const float Cell = 184f;
    public const float Spacing = 18f;
    /// <summary>
    /// Shows three full rows and about half of a fourth: 20 of padding plus 3 × (184 + 18) is 626,
    /// which leaves 94 for the next row.
    /// </summary>
    public const float ViewHeight = 720f;

    /// <summary>The weapon grid is three rows high, leaving room under it for the highlighted weapon's lines.</summary>
    public const float WeaponViewHeight = 610f;
    private const float CellRadius = 22f;

    /// <summary>Registers the three pickers with the dialog manager (idempotent).</summary>
    public static void Register()
    {
        DialogManager.RegisterBuilder(BuildWeaponPicker);
        DialogManager.RegisterBuilder(BuildFacePicker);
        DialogManager.RegisterBuilder(BuildColorPicker);
    }

    public static WeaponPickerDialog BuildWeaponPicker(SceneObject parent)
    {
        var (root, card) = Frame(parent, "WeaponPickerDialog");
        var dialog = root.AddComponent<WeaponPickerDialog>();
        // Passes the lower window height, from which Fill also derives the footer band and the
        // down arrow. WeaponLines uses the same constant, so the text keeps its place under the
        // grid.
        Fill(dialog, card, "Weapon", "WeaponPicker", WeaponViewHeight);
        dialog.prefabButton = WeaponButton;
        // The frame is 7 larger than the cell on each side, and its radius grows by the same 7 to
        // stay parallel with the cell's corner.
        dialog.selectImage = SelectFrame(card, new Vector2(Cell + 14f), CellRadius + 7f, filled: false, round: false);
        WeaponLines(dialog, card);
        // BuildGrid returns at once while the holder or the template is null, so the enabling that
        // came with AddComponent made no buttons. This call must therefore follow Fill and
        // prefabButton. Once the grid exists, gridBuilt stops a second set of buttons.
        dialog.OnEnableBuild();
        OutlineOnlyImages.Reveal(root);
        return dialog;
    }

    /// <summary>Under the grid: the highlighted weapon's name and family, then its skill in a line or two.</summary>
    private static void WeaponLines(WeaponPickerDialog dialog, SceneObject card)
    {
        // Lower edge of the grid window, -748 from the card's top. The 138 is the window's offset
        // in Fill; the two have to change together.
        float top = -138f - WeaponViewHeight;
        var family = MenuWidgets.Text(card, "WeaponFamily", "", 32f, new Vector2(0.5f, 1f), new Vector2(0f, top - 46f), new Vector2(CardSize.X - 80f, 44f), bold: true, color: Palette.Secondary);
        // Spans 816 to 884 below the card's top, directly between the family line and the top of
        // the Done button (1010 - 126 = 884). A taller text or window would run into the button.
        var skill = MenuWidgets.Text(card, "WeaponSkill", "", 25f, new Vector2(0.5f, 1f), new Vector2(0f, top - 102f), new Vector2(CardSize.X - 90f, 68f), color: Palette.Text);
        skill.WordWrap = true;
        dialog.familyText = family;
        dialog.skillText = skill;
    }

    public static FacePickerDialog BuildFacePicker(SceneObject parent)
    {
        var (root, card) = Frame(parent, "FacePickerDialog");
        var dialog = root.AddComponent<FacePickerDialog>();
        Fill(dialog, card, "Face", "FacePicker");
        dialog.prefabButton = FaceButton;
        // A filled plate 5 smaller than the cell on each side, unlike the outlines of the other
        // two pickers.
        dialog.selectImage = SelectFrame(card, new Vector2(Cell - 10f), CellRadius - 4f, filled: true, round: false);
        dialog.OnEnableBuild();
        OutlineOnlyImages.Reveal(root);
        return dialog;
    }

    public static ColorPickerDialog BuildColorPicker(SceneObject parent)
    {
        var (root, card) = Frame(parent, "ColorPickerDialog");
        var dialog = root.AddComponent<ColorPickerDialog>();
        Fill(dialog, card, "Colour", "ColorPicker");
        dialog.prefabButton = ColorButton;
        dialog.selectImage = SelectFrame(card, new Vector2(Cell + 2f), (Cell + 2f) * 0.5f, filled: false, round: true);
        // Replaces the blue outline that SelectFrame gives to unfilled frames.
        if (dialog.selectImage.GetComponent<UIImage>() is { } ring) ring.OutlineColor = Color.White;
        dialog.OnEnableBuild();
        OutlineOnlyImages.Reveal(root);
        return dialog;
    }

    /// <summary>The dialog object with a see-through full-screen sheet (what slides) and the visible card on it.</summary>
    private static (SceneObject Root, SceneObject Card) Frame(SceneObject parent, string name)
    {
        var root = DialogLayout.Create(parent, name, CardSize, null);
        if (root.GetComponent<AnimationDialogEffector>() is { } effect) effect.DimAlpha = 0.4f;
        var sheet = DialogLayout.Panel(root);
        sheet.Name = "Sheet";
        sheet.GetComponent<UIRect>()!.Stretch();
        var sheetImg = sheet.GetComponent<UIImage>()!;
        // The sheet carries the card but must not be seen or catch clicks itself, so its fill,
        // gradient, outline, shadow and raycasts are switched off one by one.
        sheetImg.Color = Color.Transparent;
        sheetImg.GradientBottom = null;
        sheetImg.OutlineWidth = 0f;
        sheetImg.ShadowSize = 0f;
        sheetImg.RaycastTarget = false;
        // Starts at the right edge; PrepareFor moves it to the side away from the edited panel.
        // CardMargin is a constant of a generic class, so C# needs a type argument to name it, and
        // the value is the same for whichever dialog is named.
        var card = MenuWidgets.Panel(sheet, "Card", new Vector2(1f, 0.5f), new Vector2(-PickerDialog<WeaponPickerDialog>.CardMargin, 0f), CardSize);
        // With the pivot on the card's right edge, the offset of -24 is the gap to the screen edge
        // and doesn't depend on the card's width.
        card.Rect.Pivot = new Vector2(1f, 0.5f);
        card.ShadowSize = 30f;
        return (root, card.Owner);
    }

    /// <summary>
    /// Builds what the three dialogs have in common and hands the dialog its card, title plate,
    /// button holder and arrows. It must run before OnEnableBuild, which needs the holder, and
    /// before PrepareFor, which skips placement while the card is null.
    /// </summary>
    private static void Fill<T>(PickerDialog<T> dialog, SceneObject card, string title, string prefix, float viewHeight = ViewHeight) where T : PickerDialog<T>
    {
        dialog.card = card.GetComponent<UIRect>();
        var plate = new SceneObject("TitlePlate", card);
        MenuWidgets.Rect(plate, new Vector2(0.5f, 1f), new Vector2(0f, -72f), new Vector2(460f, 96f));
        var plateImg = plate.AddComponent<UIImage>();
        plateImg.Color = Palette.BlueBody;
        plateImg.CornerRadius = 48f;
        plateImg.OutlineWidth = 4f;
        plateImg.OutlineColor = Palette.BlueOutline;
        plateImg.ShadowSize = 10f;
        plateImg.RaycastTarget = false;
        var t = MenuWidgets.Text(plate, "Title", title, 60f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 84f), bold: true);
        t.OutlineColor = Palette.NearBlack;
        t.OutlineWidth = 5f;
        dialog.titleImage = plateImg;
        var viewObj = new SceneObject("GridView", card);
        var view = viewObj.AddComponent<UIRect>();
        view.AnchorMin = new Vector2(0.5f, 1f);
        view.AnchorMax = new Vector2(0.5f, 1f);
        view.Pivot = new Vector2(0.5f, 1f);
        view.AnchoredPosition = new Vector2(0f, -138f);
        // Four cells, three gaps and 20 of padding on both sides: 736 + 54 + 40 = 830, which
        // leaves 35 of the 900 wide card on either side. The 4 is written out here, so a change of
        // ScrollArrowUtil.Columns needs this width changed too.
        view.SizeDelta = new Vector2(4f * Cell + 3f * Spacing + 40f, viewHeight);
        viewObj.AddComponent<UIMask>();
        var viewImg = viewObj.AddComponent<UIImage>();
        viewImg.Color = Palette.NearBlack * 0.35f;
        viewImg.CornerRadius = 24f;

        var gridObj = new SceneObject("Grid", viewObj);
        var grid = gridObj.AddComponent<UIRect>();
        grid.AnchorMin = new Vector2(0f, 1f);
        grid.AnchorMax = new Vector2(1f, 1f);
        grid.Pivot = new Vector2(0.5f, 1f);
        // The height of 100 is a starting value; the size fitter below sets it from the rows.
        // Anchor and pivot are at the top, so the grid grows downwards.
        grid.SizeDelta = new Vector2(0f, 100f);
        var layout = gridObj.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(Cell);
        layout.Spacing = new Vector2(Spacing);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = ScrollArrowUtil.Columns;
        layout.Padding = new RectPadding(20f, 20f, 20f, 20f);
        layout.ChildAlignment = LayoutAlignment.UpperCenter;
        gridObj.AddComponent<ContentSizeFitter>().FitHeight = true;
        // The dialog finds its buttons by child index, so the grid must hold nothing but cells, in
        // catalogue order.
        dialog.buttonHolder = gridObj;

        var scroll = viewObj.AddComponent<ScrollView>();
        scroll.Content = grid;
        scroll.Vertical = true;
        scroll.Horizontal = false;
        viewObj.AddComponent<ScrollFollowFocus>().scrollRect = scroll;
        var cull = viewObj.AddComponent<ViewportCull>();
        cull.viewport = view;
        cull.content = grid;
        // Opaque bands over the card above and below the grid cover cells half out of view.
        Cover(card, "HeaderCover", top: true, -138f + 2f);
        // Distance from the card's bottom to 2 above the window's lower edge: 1010 - 138 - 720 + 2
        // = 154, or 264 for the weapon picker.
        Cover(card, "FooterCover", top: false, CardSize.Y - 138f - viewHeight + 2f);
        // The header band was added after the title plate and would paint over it, so the plate
        // moves to the end of the card's children. The arrows and buttons are created later and
        // need no such step.
        plate.SetSiblingIndex(card.ChildCount - 1);

        var arrows = viewObj.AddComponent<ScrollArrowUtil>();
        arrows.scrollView = view;
        arrows.content = grid;
        arrows.grid = layout;
        arrows.scrollRect = scroll;
        // Both badges are centred 2 outside the window's edges and overlap it by 20, which is why
        // they belong to the card and not to the masked view.
        arrows.arrowUp = ArrowBadge(card, "ArrowUp", -138f + 2f, down: false);
        arrows.arrowDown = ArrowBadge(card, "ArrowDown", -138f - viewHeight - 2f, down: true);
        dialog.scrollArrows = arrows;

        DialogLayout.CloseButton(card, prefix + "Close", dialog.OnBackPressed);
        // Done and the close button share one handler. There is nothing to confirm here, since a
        // click on a cell already selects it.
        var done = MenuWidgets.Button(card, prefix + "Done", "Done", ButtonStyle.Primary, new Vector2(0.5f, 0f), new Vector2(0f, 76f), new Vector2(340f, 100f), dialog.OnBackPressed);
        done.FocusFirst = true;
    }

    /// <summary>
    /// A band in the card's colour, fixed to its top or bottom edge. Only the size of height
    /// counts: the header passes -136 and the footer 154, both measured from the band's own edge.
    /// </summary>
    private static void Cover(SceneObject card, string name, bool top, float height)
    {
        var obj = new SceneObject(name, card);
        var r = obj.AddComponent<UIRect>();
        float y = top ? 1f : 0f;
        r.AnchorMin = new Vector2(0f, y);
        r.AnchorMax = new Vector2(1f, y);
        r.Pivot = new Vector2(0.5f, y);
        // Leaves 3 of the card showing at the sides and at the outer edge, so its rim stays
        // visible. The 3 is taken off the height as well, so the inner edge still lies at the
        // distance asked for.
        r.SizeDelta = new Vector2(-6f, Math.Abs(height) - 3f);
        r.AnchoredPosition = new Vector2(0f, top ? -3f : 3f);
        var img = obj.AddComponent<UIImage>();
        img.Color = Palette.Panel;
        img.CornerRadius = 25f;
        img.RaycastTarget = false;
    }

    /// <summary>
    /// Returns a hidden pill with a chevron; the radius of 22 is half its height of 44, which makes
    /// the ends round.
    /// </summary>
    private static SceneObject ArrowBadge(SceneObject card, string name, float y, bool down)
    {
        var badge = new SceneObject(name, card);
        MenuWidgets.Rect(badge, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(120f, 44f));
        var img = badge.AddComponent<UIImage>();
        img.Color = Palette.Neutral;
        img.CornerRadius = 22f;
        img.OutlineColor = Palette.PanelOutline;
        img.OutlineWidth = 3f;
        img.RaycastTarget = false;
        PickerArt.Chevron(badge, "Chevron", new Vector2(0.5f, 0.5f), Vector2.Zero, 44f, down, Palette.Text);
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// Makes the one selection frame of a dialog, hidden and parked on the card. MoveSelectImage
    /// later puts it under the chosen button, centres it and shows it, so its size is set against a
    /// cell and not against the card.
    /// </summary>
    private static SceneObject SelectFrame(SceneObject card, Vector2 size, float radius, bool filled, bool round)
    {
        var obj = new SceneObject("SelectImage", card);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var img = obj.AddComponent<UIImage>();
        img.RaycastTarget = false;
        img.CornerRadius = radius;
        img.Ellipse = round;
        if (filled)
        {
            img.Color = Palette.BlueBody;
        }
        else
        {
            img.Color = Color.Transparent;
            img.OutlineColor = Palette.BlueBody;
            img.OutlineWidth = 7f;
        }
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Common base of the three cell kinds: background, button, canvas group and sound player, with
    /// no children yet. The caller's first child is therefore child 0. The underscore keeps the
    /// name apart from the Cell constant, as a class can't have a constant and a method of the same
    /// name.
    /// </summary>
    private static UIButton Cell_(SceneObject grid, string name, Color fill)
    {
        var obj = new SceneObject(name, grid);
        var rect = obj.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(Cell);
        var img = obj.AddComponent<UIImage>();
        img.Color = fill;
        img.GradientBottom = Color.Lerp(fill, Color.Black, 0.15f);
        img.CornerRadius = CellRadius;
        img.OutlineColor = Palette.PanelOutline;
        img.OutlineWidth = 3f;
        obj.AddComponent<CanvasGroup>();
        var button = obj.AddComponent<UIButton>();
        button.TargetImage = img;
        button.PressScale = 0.92f;
        obj.AddComponent<SoundPlayer>();
        return button;
    }

    /// <summary>Weapon cell: child 0 the lock overlay, then the focus ring, the icon, the name and the tag of a weapon still to come.</summary>
    public static UIButton WeaponButton(SceneObject grid, int index)
    {
        var button = Cell_(grid, "Weapon" + index, Palette.PanelRaised);
        var obj = button.Owner;
        // Must be created before the other children to be child 0. It is therefore drawn beneath
        // the icon and the name, and shades the cell's background.
        var lockObj = new SceneObject("Lock", obj);
        lockObj.AddComponent<UIRect>().Stretch();
        var cover = lockObj.AddComponent<UIImage>();
        cover.Color = Palette.NearBlack * 0.5f;
        cover.CornerRadius = CellRadius;
        cover.RaycastTarget = false;
        PickerArt.Padlock(lockObj, "Padlock", new Vector2(1f, 1f), new Vector2(-30f, -30f), 40f);
        lockObj.SetActive(false);
        PickerArt.FocusRing(button, CellRadius);

        var iconObj = new SceneObject("Icon", obj);
        var ir = iconObj.AddComponent<UIRect>();
        ir.Anchor = new Vector2(0.5f, 1f);
        ir.Pivot = new Vector2(0.5f, 1f);
        ir.AnchoredPosition = new Vector2(0f, -10f);
        // The icon ends 138 below the cell's top and the name starts at 143 (184 - 24 - 17), so
        // there is a gap of 5 between them.
        ir.SizeDelta = new Vector2(128f, 128f);
        var icon = iconObj.AddComponent<UIImage>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = MenuWidgets.Text(obj, "Name", "", 26f, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(Cell - 16f, 34f), bold: true, color: Palette.TextSecondary);
        name.ShrinkToFit = true;
        SoonTag(obj);
        return button;
    }

    /// <summary>The "Soon" pill laid across the icon of a weapon that is not in the game yet (hidden until then).</summary>
    private static void SoonTag(SceneObject cell)
    {
        // The offset of 74 is the icon's centre: 10 from the top plus half of 128.
        var tag = Pill(cell, "Soon", new Vector2(0.5f, 1f), new Vector2(0f, -74f), new Vector2(116f, 40f), 0.8f, Palette.PanelOutline, 3f);
        MenuWidgets.Text(tag, "SoonText", "SOON", 24f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(104f, 32f), bold: true, color: Palette.DisabledText);
    }

    /// <summary>Face cell: child 0 the focus ring, child 1 the holder of the face and its lock badges.</summary>
    public static UIButton FaceButton(SceneObject grid, int index)
    {
        var button = Cell_(grid, "Face" + index, Palette.PanelRaised);
        var obj = button.Owner;
        PickerArt.FocusRing(button, CellRadius);
        // Groups the face, shade and badges under one child, so that the cell itself has just the
        // focus ring and this holder.
        var holder = new SceneObject("Holder", obj);
        holder.AddComponent<UIRect>().Stretch();
        var face = obj.AddComponent<ButtonFace>();

        var faceObj = new SceneObject("FaceImage", holder);
        faceObj.AddComponent<UIRect>().Stretch(18f);
        var faceImg = faceObj.AddComponent<UIImage>();
        faceImg.PreserveAspect = true;
        faceImg.RaycastTarget = false;
        face.faceImage = faceImg;
        // Entry 0 is the random face, which gets a question mark. As a child of the face image,
        // the mark moves and hides with it.
        if (index == 0) PreviewStickman.RandomMark(faceObj, 96f);

        var black = new SceneObject("LockBlack", holder);
        // The shade is active from the start, while the coin and video badges come out of Pill
        // hidden.
        black.AddComponent<UIRect>().Stretch();
        var blackImg = black.AddComponent<UIImage>();
        blackImg.Color = Palette.NearBlack * 0.6f;
        blackImg.CornerRadius = CellRadius;
        blackImg.RaycastTarget = false;
        PickerArt.Padlock(black, "Padlock", new Vector2(1f, 1f), new Vector2(-28f, -30f), 38f);
        face.LockBlack = black;

        var coin = Badge(holder, "LockCoin");
        MenuCoin.Disc(coin, "Coin", new Vector2(0f, 0.5f), new Vector2(22f, 0f), 30f);
        // The disc covers 7 to 37 of the 140 wide badge and the price 41 to 131, so a wide price
        // stays clear of the coin.
        face.LockCoinText = MenuWidgets.Text(coin, "Price", "", 28f, new Vector2(0.5f, 0.5f), new Vector2(16f, 0f), new Vector2(90f, 36f), bold: true, color: Palette.Coin);
        face.LockCoin = coin;

        var video = Badge(holder, "LockVideo");
        var play = new SceneObject("PlayMark", video);
        MenuWidgets.Rect(play, new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(30f, 24f));
        var playImg = play.AddComponent<UIImage>();
        playImg.Color = Palette.Danger;
        playImg.CornerRadius = 6f;
        playImg.RaycastTarget = false;
        MenuWidgets.Text(play, "Triangle", "\u25B6", 18f, new Vector2(0.5f, 0.5f), new Vector2(1f, 0f), new Vector2(24f, 22f), bold: true);
        MenuWidgets.Text(video, "VideoText", "Video", 26f, new Vector2(0.5f, 0.5f), new Vector2(18f, 0f), new Vector2(90f, 34f), bold: true);
        face.LockVideo = video;
        return button;
    }

    /// <summary>
    /// The coin and video badges get the same place at the foot of the cell, so showing both would
    /// lay one over the other.
    /// </summary>
    private static SceneObject Badge(SceneObject holder, string name) =>
        Pill(holder, name, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(140f, 42f), 0.85f, Palette.CoinRim, 2f);

    /// <summary>A dark rounded pill with a rim, laid over a cell and hidden until it is needed.</summary>
    private static SceneObject Pill(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float darkness, Color rim, float rimWidth)
    {
        var pill = new SceneObject(name, parent);
        MenuWidgets.Rect(pill, anchor, position, size);
        var img = pill.AddComponent<UIImage>();
        // Multiplying a colour scales its alpha along with red, green and blue, so darkness also
        // sets how far the cell shows through: 0.8 turns an alpha of 255 into 204.
        img.Color = Palette.NearBlack * darkness;
        img.CornerRadius = size.Y * 0.5f;
        img.OutlineColor = rim;
        img.OutlineWidth = rimWidth;
        img.RaycastTarget = false;
        pill.SetActive(false);
        return pill;
    }

    /// <summary>Colour cell: a round swatch in the body colour with the outline colour as its rim.</summary>
    public static UIButton ColorButton(SceneObject grid, int index)
    {
        var button = Cell_(grid, "Color" + index, Color.White);
        var img = button.Owner.GetComponent<UIImage>()!;
        img.Ellipse = true;
        // Cell_ sets a gradient towards black. Without it, the swatch shows one flat colour.
        img.GradientBottom = null;
        img.OutlineWidth = 10f;
        img.ShadowSize = 8f;
        PickerArt.FocusRing(button, Cell * 0.5f);
        // FocusRing returns nothing, so the ring is looked up by its object name. If that name
        // changes in PickerArt, this step is skipped without an error.
        if (button.Owner.FindChild("FocusRing")?.GetComponent<UIImage>() is { } ring) ring.Ellipse = true;
        return button;
    }
}
