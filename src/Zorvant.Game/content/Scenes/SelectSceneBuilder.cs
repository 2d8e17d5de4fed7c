/*
 * Builds the screen where a fight is set up and wires its parts into one SelectMenu, which takes
 * over once Init is called. Build makes the canvas, the world backdrop and the menu object, then
 * passes canvas and menu to the section builders, which add objects under the canvas and store
 * references in the menu's fields. The sections for all modes are built each time; here the mode
 * decides just the title and whether the arena icons are prepared. Order matters: the centre
 * column comes before the side panels, and Init comes after the last field is set.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Scenes;

/// <summary>
/// Scene 2: the set-up screen. Fighter panels left and right, the arena carousel, level and mirror
/// switches in the centre column, Play at the bottom; the mode decides what shows (see <see cref="SelectMenu"/>).
/// Everything is placed from the centre or the top edge so it fits from 4:3 to 21:9.
/// </summary>
public static class SelectSceneBuilder
{
    public static void Build(Scene scene)
    {
        // With no GameManager the screen is built as a single match, so the title and the icon
        // check below still have a mode to go by.
        var mode = GameManager.Instance?.GameMode ?? GameMode.Single;
        var canvas = SceneScaffold.Menu(ModeTitle(mode));
        // The carousel shows the arenas' pictures (survival hides it).
        if (mode != GameMode.Survival) CoreObjects.EnsureArenaIcons();
        PickerDialogBuilder.Register();
        HomeSceneBuilder.RegisterShop();
        WorldBackdrop(canvas);

        var menuObj = new SceneObject("SelectMenu");
        // The object stays inactive while its fields are filled in over the rest of this method.
        // It is switched on and initialised at the very end, so SelectMenu does not start work
        // with half of its references missing.
        menuObj.SetActive(false);
        var menu = menuObj.AddComponent<SelectMenu>();

        // Buttons here are made with an empty action. This builder does not decide what a press
        // does; it only gives the menu the button.
        menu.backButton = SceneScaffold.BackButton(canvas, static () => { });
        var coin = MenuCoin.Pill(canvas, "ShopButton", new Vector2(1f, 1f), new Vector2(-170f, -90f), new Vector2(260f, 88f));
        menu.coinButton = ShopButtonOn(coin);

        // The centre column goes first: the carousel's side cards then slide under the panels.
        BuildCentre(canvas, menu);
        var p1 = FighterPanelBuilder.Build(canvas, 1, left: true, Palette.BlueBody, Palette.BlueOutline);
        var p2 = FighterPanelBuilder.Build(canvas, 2, left: false, Palette.RedBody, Palette.RedOutline);
        // Each picker needs to know the other, so the link can be made only after both panels
        // exist.
        p1.Picker.otherPicker = p2.Picker;
        p2.Picker.otherPicker = p1.Picker;
        menu.character1 = p1.Panel;
        menu.character2 = p2.Panel;
        menu.character1UIPicker = p1.Picker;
        menu.character2UIPicker = p2.Picker;
        menu.character1SelectButtons = p1.Buttons;
        menu.character2SelectButton = p2.Buttons;

        // Titles are added after the panels because later children of the canvas are drawn over
        // earlier ones.
        menu.player1Title = PanelTitle(canvas, "Player1Title", left: true);
        Caption(menu.player1Title, "Player1Text", "Player 1", Palette.BlueBody);
        menu.player2Title = PanelTitle(canvas, "Player2Title", left: false);
        Caption(menu.player2Title, "Player2Text", "Player 2", Palette.RedBody);
        // This caption lies exactly on top of "Player 2" under the same title, so just one of the
        // two should be visible at a time. Caption returns nothing, which leaves the object's name
        // as the way to find it again; rename it with care.
        Caption(menu.player2Title, "ComputerText", "Computer", Palette.RedBody);

        // Neither call depends on the mode, so the menu's survival and tournament fields are set
        // even when the screen opens for another mode.
        BuildSurvival(canvas, menu);
        BuildTournament(canvas, menu);

        menu.playButton = MenuWidgets.Button(canvas, "Play", "Play", ButtonStyle.Primary, new Vector2(0.5f, 0f), new Vector2(0f, 112f), new Vector2(440f, 132f), static () => { });
        menu.playButton.FocusFirst = true;
        if (menu.playButton.Owner.FindChild("Label")?.GetComponent<UIText>() is { } playLabel) playLabel.FontSize = 64f;

        menu.skinLockedAnimation = LockedNotice(canvas);

        // Runs when the canvas has all its children, among them images such as the difficulty glow
        // that have an outline but a transparent fill.
        OutlineOnlyImages.Reveal(canvas);
        menuObj.SetActive(true);
        menu.Init();
    }

    /// <summary>
    /// The fighters stand in the world behind the panels, so the screen's gradient is drawn in the
    /// world as well, under the set-up camera that maps canvas units to world units.
    /// </summary>
    private static void WorldBackdrop(SceneObject canvas)
    {
        PhysicsLayers.Configure();
        // The canvas's own backdrop would cover the fighters standing in the world, so it is
        // switched off. The object of the same name made below has no parent and is not found by
        // this lookup.
        canvas.FindChild("Backdrop")?.SetActive(false);
        var cameraObj = new SceneObject("Main Camera");
        var camera = cameraObj.AddComponent<Camera>();
        camera.OrthographicSize = FighterPreview.CameraSize;
        camera.BackgroundColor = Palette.ScreenBottom;
        var sky = new SceneObject("Backdrop").AddComponent<ShapeRenderer>();
        sky.Shape = ShapeKind.Box;
        // Orthographic size is half the height of the view, so twice that value covers it from top
        // to bottom.
        sky.Size = new Vector2(80f, 2f * FighterPreview.CameraSize);
        sky.Color = Palette.ScreenTop;
        sky.GradientBottom = Palette.ScreenBottom;
        sky.SortingLayer = SortingLayers.Background;
        sky.Owner.AddComponent<ViewBackdrop>().shape = sky;
    }

    /// <summary>
    /// Turns the coin pill into a button: the pill's own image becomes the button's target, and the
    /// focus ring takes the pill's corner radius so that it follows the same curve.
    /// </summary>
    private static UIButton ShopButtonOn(UIImage pill)
    {
        var button = pill.Owner.AddComponent<UIButton>();
        button.TargetImage = pill;
        pill.Owner.AddComponent<SoundPlayer>();
        PickerArt.FocusRing(button, pill.CornerRadius);
        return button;
    }

    /// <summary>
    /// Makes an empty holder for captions, 40 units narrower than a fighter panel and 50 below its
    /// top edge. The menu keeps the holder, so hiding it hides the captions inside.
    /// </summary>
    private static SceneObject PanelTitle(SceneObject canvas, string name, bool left)
    {
        var obj = new SceneObject(name, canvas);
        var rect = obj.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(FighterPanelBuilder.Size.X - 40f, 70f);
        FighterPanelBuilder.Place(rect, left, FighterPanelBuilder.CentreY + FighterPanelBuilder.Size.Y * 0.5f - 50f);
        return obj;
    }

    private static void Caption(SceneObject title, string name, string text, Color color)
    {
        var t = MenuWidgets.Text(title, name, text, 54f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(FighterPanelBuilder.Size.X - 40f, 70f), bold: true, color: color);
        t.OutlineColor = Palette.NearBlack;
        t.OutlineWidth = 4f;
    }

    /// <summary>The column between the panels: VS emblem, arena carousel, and the level and mirror switches.</summary>
    private static void BuildCentre(SceneObject canvas, SelectMenu menu)
    {
        // The "VS" text is a child of the disc, so the menu can show or hide the whole emblem
        // through this one object.
        var vs = new SceneObject("VsImage", canvas);
        MenuWidgets.Rect(vs, new Vector2(0.5f, 0f), new Vector2(0f, 790f), new Vector2(168f, 168f));
        var vsImg = vs.AddComponent<UIImage>();
        vsImg.Ellipse = true;
        vsImg.Color = Palette.Danger;
        vsImg.GradientBottom = Color.Lerp(Palette.Danger, Color.Black, 0.3f);
        vsImg.OutlineColor = Palette.Primary;
        vsImg.OutlineWidth = 6f;
        vsImg.ShadowSize = 16f;
        vsImg.RaycastTarget = false;
        var vsText = MenuWidgets.Text(vs, "VsText", "VS", 84f, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(150f, 100f), bold: true, color: Palette.Primary);
        vsText.OutlineColor = Palette.NearBlack;
        vsText.OutlineWidth = 6f;
        menu._vsImage = vs;

        // The survival banner uses the same height and bottom (318 and 330), so the two fill the
        // same place and should not show together. The wider margin makes this column 2 × (60 −
        // 20) = 80 units narrower than the banner.
        var column = Column(canvas, "ArenaColumn", 318f, 330f, margin: 60f);
        var carousel = ArenaCarouselBuilder.Build(column);
        menu.mapUIScrollView = carousel;
        menu.mapPickerGo = column;

        var rowObj = new SceneObject("Switches", canvas);
        // The row is exactly as wide as its content: 232 for the level button, 16 spacing and 272
        // for the mirror switch make 520. Change one of them and the others must follow.
        MenuWidgets.Rect(rowObj, new Vector2(0.5f, 0f), new Vector2(0f, 252f), new Vector2(520f, 88f));
        var row = rowObj.AddComponent<HorizontalLayout>();
        row.Spacing = 16f;
        row.ChildAlignment = LayoutAlignment.MiddleCenter;

        menu.aiLevelButton = MenuWidgets.Button(rowObj, "LevelButton", SelectMenu.LevelLabel(0), ButtonStyle.Secondary, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(232f, 84f), static () => { });
        menu.aiLevelText = menu.aiLevelButton.Owner.FindChild("Label")?.GetComponent<UIText>();

        // The layout arranges this holder, not the button itself, which sits centred in it at the
        // same size. Resize both together.
        var mirrorGo = new SceneObject("MirrorSwitch", rowObj);
        MenuWidgets.Rect(mirrorGo, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(272f, 84f));
        var mirror = MenuWidgets.Button(mirrorGo, "MirrorButton", "Same weapon: Off", ButtonStyle.Neutral, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(272f, 84f), static () => { });
        var mirrorLabel = mirror.Owner.FindChild("Label")!;
        var lr = mirrorLabel.GetComponent<UIRect>()!;
        // Stretch goes first, since the two assignments below replace the offsets it leaves. The
        // label becomes 272 − 60 = 212 wide and moves 20 to the right. With centred pivots it runs
        // from 50 to 262, just clear of the icon, which spans 19 to 49.
        lr.Stretch(10f);
        lr.AnchoredPosition = new Vector2(20f, 0f);
        lr.SizeDelta = new Vector2(-60f, -20f);
        menu.mirrorLabel = mirrorLabel.GetComponent<UIText>();
        if (menu.mirrorLabel != null) menu.mirrorLabel.FontSize = 30f;
        var dot = new SceneObject("MirrorIcon", mirror.Owner);
        MenuWidgets.Rect(dot, new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(30f, 30f));
        var dotImg = dot.AddComponent<UIImage>();
        dotImg.Ellipse = true;
        dotImg.OutlineColor = Palette.NearBlack;
        dotImg.OutlineWidth = 3f;
        dotImg.RaycastTarget = false;
        // No fill colour is set for the icon here; the menu receives the image itself and can
        // colour it.
        menu.mirrorIcon = dotImg;
        menu.mirrorButton = mirror;
    }

    /// <summary>A block in the centre column as wide as the room between the panels.</summary>
    private static SceneObject Column(SceneObject canvas, string name, float height, float bottom, float margin = 20f)
    {
        var obj = new SceneObject(name, canvas);
        var rect = obj.AddComponent<UIRect>();
        // The anchors span the part of the canvas between the two panels' anchor lines, so the
        // column widens with the screen. SizeDelta then corrects that span by a fixed amount,
        // which may be negative, to end a margin short of each panel's inner edge.
        rect.AnchorMin = new Vector2(0.5f - FighterPanelBuilder.AnchorFromCentre, 0f);
        rect.AnchorMax = new Vector2(0.5f + FighterPanelBuilder.AnchorFromCentre, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0f, bottom);
        // 2 × (offset − half a panel − a margin) beyond the anchors' span.
        rect.SizeDelta = new Vector2(2f * (FighterPanelBuilder.OffsetFromCentre - FighterPanelBuilder.Size.X * 0.5f - margin), height);
        return obj;
    }

    private static void BuildSurvival(SceneObject canvas, SelectMenu menu)
    {
        var banner = Column(canvas, "SurvivalImage", 318f, 330f);
        var img = banner.AddComponent<UIImage>();
        img.Color = Palette.PanelRaised;
        img.GradientBottom = Palette.Panel;
        img.CornerRadius = 28f;
        img.OutlineColor = Palette.Danger;
        img.OutlineWidth = 4f;
        img.ShadowSize = 16f;
        img.RaycastTarget = false;
        var title = MenuWidgets.Text(banner, "SurvivalTitle", "Survival", 76f, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(440f, 96f), bold: true, color: Palette.Danger);
        title.OutlineColor = Palette.NearBlack;
        title.OutlineWidth = 5f;
        var about = MenuWidgets.Text(banner, "SurvivalAbout", "Endless enemies. Every kill pays coins.", 30f, new Vector2(0.5f, 0.5f), new Vector2(0f, -6f), new Vector2(420f, 80f), color: Palette.TextSecondary);
        about.WordWrap = true;
        // The best score is read once, while the screen is built. The menu gets no reference to
        // this text, so a later change shows only when the scene is built again.
        var best = MenuWidgets.Text(banner, "SurvivalBest", "Best: " + SaveGameData.BestSurvivalScore.Value, 40f, new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(420f, 56f), bold: true, color: Palette.Primary);
        best.OutlineColor = Palette.NearBlack;
        best.OutlineWidth = 3f;
        menu.survivalImage = banner;

        // Where the second fighter stands when a friend joins: an empty slot until then.
        var ghost = MenuWidgets.Panel(canvas, "JoinSlot", Vector2.Zero, Vector2.Zero, FighterPanelBuilder.Size);
        FighterPanelBuilder.Place(ghost.Rect, left: false, FighterPanelBuilder.CentreY);
        // Multiplying a Color scales alpha along with red, green and blue, so 0.45 makes the panel
        // see-through and not merely darker.
        ghost.Color = Palette.Panel * 0.45f;
        ghost.OutlineColor = Palette.PanelOutline;
        ghost.ShadowSize = 0f;
        ghost.RaycastTarget = false;
        var plus = MenuWidgets.Text(ghost.Owner, "JoinPlus", "+", 200f, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(200f, 220f), bold: true, color: Palette.PanelOutline);
        plus.ShrinkToFit = false;
        var words = MenuWidgets.Text(ghost.Owner, "JoinText", "A friend can join the fight on the same screen.", 32f, new Vector2(0.5f, 0.5f), new Vector2(0f, -140f), new Vector2(340f, 100f), color: Palette.TextSecondary);
        words.WordWrap = true;
        menu.survivalJoinSlot = ghost.Owner;

        var rect = new Vector2(330f, 80f);
        menu.player2Button = MenuWidgets.Button(canvas, "Player2Button", "Add Player 2", ButtonStyle.Secondary, Vector2.Zero, Vector2.Zero, rect, static () => { });
        // Uses the same height as the right panel's title, so the button appears where that title
        // would be.
        FighterPanelBuilder.Place(menu.player2Button.Owner.GetComponent<UIRect>()!, left: false, FighterPanelBuilder.CentreY + FighterPanelBuilder.Size.Y * 0.5f - 50f);
        menu.player2ButtonText = menu.player2Button.Owner.FindChild("Label")?.GetComponent<UIText>();
    }

    /// <summary>The difficulty buttons take the right panel's place; each shows its prize.</summary>
    private static void BuildTournament(SceneObject canvas, SelectMenu menu)
    {
        var group = new SceneObject("TournamentGroup", canvas);
        // Stretched over the whole canvas, the group lets its children use canvas coordinates,
        // while one switch on it shows or hides the panel, hint and emblem together.
        group.AddComponent<UIRect>().Stretch();
        menu.tournamentGroup = group;
        var select = group.AddComponent<TournamentLevelSelect>();
        menu.tournamentLevelSelect = select;

        var panel = MenuWidgets.Panel(group, "DifficultyPanel", Vector2.Zero, Vector2.Zero, FighterPanelBuilder.Size);
        FighterPanelBuilder.Place(panel.Rect, left: false, FighterPanelBuilder.CentreY);
        panel.GradientBottom = Color.Lerp(Palette.Panel, Palette.ScreenBottom, 0.4f);
        var head = MenuWidgets.Text(panel.Owner, "DifficultyTitle", "Difficulty", 54f, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(380f, 70f), bold: true, color: Palette.Primary);
        head.OutlineColor = Palette.NearBlack;
        head.OutlineWidth = 4f;

        // Each call appends to the lists in the level select, so Easy, Normal, Hard is also their
        // order there. The buttons are 180 apart and 150 high, which leaves gaps of 30.
        menu.tournamentEasyButton = Difficulty(panel.Owner, select, "TournamentEasy", "Easy", ButtonStyle.Secondary, 190f, out menu.easyRewardText);
        menu.tournamentNormalButton = Difficulty(panel.Owner, select, "TournamentNormal", "Normal", ButtonStyle.Primary, 10f, out menu.normalRewardText);
        menu.tournamentHardButton = Difficulty(panel.Owner, select, "TournamentHard", "Hard", ButtonStyle.Danger, -170f, out menu.hardRewardText);

        var hint = MenuWidgets.Text(group, "TournamentHint", "Sixteen fighters. Win four rounds in a row to take the prize.", 34f, new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(500f, 200f), color: Palette.TextSecondary);
        hint.WordWrap = true;
        var trophy = MenuWidgets.Text(group, "TournamentEmblem", "Tournament", 60f, new Vector2(0.5f, 0f), new Vector2(0f, 760f), new Vector2(500f, 90f), bold: true, color: Palette.Coin);
        trophy.OutlineColor = Palette.NearBlack;
        trophy.OutlineWidth = 5f;
    }

    private static UIButton Difficulty(SceneObject panel, TournamentLevelSelect select, string name, string label, ButtonStyle style, float y, out UIText? prize)
    {
        var button = MenuWidgets.Button(panel, name, label, style, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(340f, 150f), static () => { });
        var obj = button.Owner;
        var group = obj.AddComponent<CanvasGroup>();
        var labelRect = obj.FindChild("Label")!.GetComponent<UIRect>()!;
        // The label keeps the upper 55% of the button, 0.55 × 150 = 82.5 less 10 of padding, and
        // leaves the lower part free for the prize pill.
        labelRect.AnchorMin = new Vector2(0f, 0.45f);
        labelRect.AnchorMax = new Vector2(1f, 1f);
        labelRect.SizeDelta = new Vector2(-20f, -10f);
        var pill = new SceneObject("Prize", obj);
        MenuWidgets.Rect(pill, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(200f, 52f));
        var pillImg = pill.AddComponent<UIImage>();
        pillImg.Color = Palette.NearBlack * 0.7f;
        pillImg.CornerRadius = 26f;
        pillImg.RaycastTarget = false;
        MenuCoin.Disc(pill, "Coin", new Vector2(0f, 0.5f), new Vector2(28f, 0f), 34f);
        // The text starts empty and goes back through the out parameter, so the caller can store
        // it in the menu field for this difficulty.
        prize = MenuWidgets.Text(pill, "PrizeText", "", 34f, new Vector2(0.5f, 0.5f), new Vector2(18f, 0f), new Vector2(130f, 44f), bold: true, color: Palette.Coin);

        var glow = new SceneObject("Selected", obj);
        // A negative inset makes the ring larger than the button by 10 on each side. Two
        // neighbouring rings still leave 10 of the 30-unit gap.
        glow.AddComponent<UIRect>().Stretch(-10f);
        var glowImg = glow.AddComponent<UIImage>();
        glowImg.Color = Color.Transparent;
        glowImg.OutlineColor = Palette.Coin;
        glowImg.OutlineWidth = 6f;
        glowImg.CornerRadius = 28f;
        glowImg.RaycastTarget = false;
        glow.SetActive(false);
        // Both lists grow together, so one index means the same difficulty in each. Adding to just
        // one of them would pair a button with the wrong ring.
        select.canvasGroup.Add(group);
        select.particles.Add(glow);
        return button;
    }

    /// <summary>
    /// Builds the notice hidden and returns its component for the menu to use. It lies over the
    /// switches row, and its background takes no clicks, so it does not block the buttons beneath.
    /// </summary>
    private static SkinLockedUI LockedNotice(SceneObject canvas)
    {
        var obj = new SceneObject("SkinLockedNotice", canvas);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0f), new Vector2(0f, 262f), new Vector2(620f, 110f));
        obj.AddComponent<CanvasGroup>();
        var img = obj.AddComponent<UIImage>();
        img.Color = Palette.NearBlack * 0.92f;
        img.CornerRadius = 30f;
        img.OutlineColor = Palette.Coin;
        img.OutlineWidth = 4f;
        img.ShadowSize = 20f;
        img.RaycastTarget = false;
        PickerArt.Padlock(obj, "Padlock", new Vector2(0f, 0.5f), new Vector2(58f, 0f), 56f);
        var t = MenuWidgets.Text(obj, "NoticeText", "That face is locked. Unlock it first!", 34f, new Vector2(0.5f, 0.5f), new Vector2(36f, 0f), new Vector2(500f, 80f), bold: true);
        t.WordWrap = true;
        var notice = obj.AddComponent<SkinLockedUI>();
        obj.SetActive(false);
        return notice;
    }

    /// <summary>
    /// Any value without a case of its own gets the single match title, in line with the fallback
    /// mode in Build.
    /// </summary>
    private static string ModeTitle(GameMode mode) => mode switch
    {
        GameMode.Versus => "Versus",
        GameMode.Survival => "Survival",
        GameMode.Tournament => "Tournament",
        _ => "Single Match",
    };
}
