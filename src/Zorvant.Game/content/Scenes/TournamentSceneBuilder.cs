/*
 * Builds the knock-out bracket and wires it into a TournamentMenu. Build creates one avatar per
 * slot and one hidden lit line per link, round by round, then gives each entrant a lane that
 * points at the slots and links on its path to the champion's slot. Lanes share those objects, so
 * entrants who could meet refer to the same later slots. SlotPosition supplies the coordinates for
 * both slots and lines, which keeps them joined. The centre texts, buttons and coin flight follow,
 * and Init runs last.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Scenes;

/// <summary>
/// Scene 3: the bracket. Sixteen first-round slots in two halves at the screen's edges, each round's
/// slots one column nearer the middle, the two finalists either side of the champion's slot, and the
/// champion shown large above it. Lines run from every slot to the next; a lit line is a won stage.
/// Placed from the bottom centre in the 1920×1080 canvas, so it reads at 1280×720 and wider.
/// </summary>
public static class TournamentSceneBuilder
{
    /// <summary>
    /// Slots must stay smaller than RowGap: 86 − 78 leaves 8 units between neighbours in the first
    /// round, the tightest column.
    /// </summary>
    public const float SlotSize = 78f;
    public const float ChampionSlotSize = 112f;
    public const float RowGap = 86f;
    public const float CentreY = 548f;

    /// <summary>Distance of each stage's column from the middle.</summary>
    public static readonly float[] ColumnX = { 858f, 676f, 494f, 312f };

    /// <summary>
    /// One name per entry of ColumnX, in the same order from first round to final. The heading loop
    /// runs over this array and indexes ColumnX with it, so a name too many would go out of range.
    /// </summary>
    public static readonly string[] StageNames = { "Round of 16", "Quarter-final", "Semi-final", "Final" };

    private const float LineWidth = 4f;
    /// <summary>
    /// Wider than the plain line, so a lit line covers it fully, with 1.5 units to spare on each
    /// side.
    /// </summary>
    private const float LitWidth = 7f;

    public static void Build(Scene scene)
    {
        var canvas = SceneScaffold.Menu("Tournament");
        HomeSceneBuilder.RegisterShop();
        if (canvas.FindChild("Title")?.GetComponent<UIText>() is { } title)
        {
            title.FontSize = 84f;
            title.Color = Palette.Coin;
            var r = title.Rect;
            r.AnchoredPosition = new Vector2(0f, -74f);
            r.SizeDelta = new Vector2(900f, 110f);
        }

        var menuObj = new SceneObject("TournamentMenu");
        var menu = menuObj.AddComponent<TournamentMenu>();
        menu.payout = menuObj.AddComponent<PrizePayout>();

        var bracket = new SceneObject("Bracket", canvas);
        var br = bracket.AddComponent<UIRect>();
        // A fixed 1920×1080 box standing on its bottom centre. Children anchored to that same
        // point can use x as the signed distance from the middle and y as the height above the
        // bottom edge.
        br.AnchorMin = br.AnchorMax = new Vector2(0.5f, 0f);
        br.Pivot = new Vector2(0.5f, 0f);
        br.SizeDelta = new Vector2(1920f, 1080f);
        bracket.AddComponent<FitCanvasWidth>().centreInExtraHeight = true;

        for (int s = 0; s < StageNames.Length; s++)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                // The headings sit 78 units below the centre of the lowest first-round slot: 548 −
                // 3.5 × 86 − 78 = 169. Their width of 176 just fits the 182 between columns.
                var t = MenuWidgets.Text(bracket, "Stage" + s + (side < 0 ? "L" : "R"), StageNames[s], 26f, new Vector2(0.5f, 0f),
                    new Vector2(side * ColumnX[s], CentreY - 3.5f * RowGap - 78f), new Vector2(176f, 34f), bold: true, color: Palette.TextSecondary);
                t.ShrinkToFit = true;
            }
        }

        // All the plain lines first, so no lit line is drawn over by a plain one.
        var lines = new SceneObject("Lines", bracket);
        lines.AddComponent<UIRect>().Stretch();
        var litLines = new SceneObject("LitLines", bracket);
        litLines.AddComponent<UIRect>().Stretch();
        // Slots come after both line layers, so they are drawn on top of the line ends.
        var slots = new SceneObject("Slots", bracket);
        slots.AddComponent<UIRect>().Stretch();
        var lanesObj = new SceneObject("Lanes", bracket);
        lanesObj.AddComponent<UIRect>().Stretch();
        menu.characterUIHolder = lanesObj;

        // Halving the entrants once per stage has to end at one champion, as 16 does after 4
        // stages. Each stage also needs its own entry in ColumnX.
        int entrants = TournamentController.EntrantCount;
        int stages = TournamentController.StageCount;
        // Slots have one row more than links, because the champion's slot is reached but leads
        // nowhere.
        var stageSlots = new TournamentAvatar[stages + 1][];
        var stageLinks = new SceneObject[stages][];
        var allSlots = new List<TournamentAvatar>();
        var allLinks = new List<SceneObject>();
        for (int s = 0; s < stages; s++)
        {
            int count = entrants >> s;
            stageSlots[s] = new TournamentAvatar[count];
            for (int k = 0; k < count; k++)
            {
                // The first half of each round's indexes belongs to the left side, the same split
                // that SlotPosition makes.
                stageSlots[s][k] = Slot(slots, "Slot" + s + "_" + k, SlotPosition(s, k), SlotSize, left: k < count / 2);
                allSlots.Add(stageSlots[s][k]);
            }
        }
        // The champion's slot belongs to neither half; it is built as a left one, which settles
        // the side of its weapon badge and notch.
        stageSlots[stages] = new[] { Slot(slots, "ChampionSlot", new Vector2(0f, CentreY), ChampionSlotSize, left: true) };
        allSlots.Add(stageSlots[stages][0]);
        Crown(stageSlots[stages][0].Owner);

        for (int s = 0; s < stages; s++)
        {
            int count = entrants >> s;
            stageLinks[s] = new SceneObject[count];
            for (int k = 0; k < count; k++)
            {
                var from = SlotPosition(s, k);
                // Slots 2n and 2n + 1 both lead to slot n of the next round, hence the shift: 4
                // and 5 go to 2. From the last stage both finalists lead to the champion's slot,
                // which is larger, so the line must stop earlier.
                var to = s + 1 < stages ? SlotPosition(s + 1, k >> 1) : new Vector2(0f, CentreY);
                float toSize = s + 1 < stages ? SlotSize : ChampionSlotSize;
                Elbow(lines, "Base" + s + "_" + k, from, to, toSize, LineWidth, Palette.PanelOutline);
                var lit = new SceneObject("Link" + s + "_" + k, litLines);
                lit.AddComponent<UIRect>().Stretch();
                lit.AddComponent<CanvasGroup>();
                Elbow(lit, "Lit", from, to, toSize, LitWidth, Palette.Primary);
                // Lit lines start hidden. The parent object holds all segments of the elbow, so
                // one switch lights the whole link.
                lit.SetActive(false);
                stageLinks[s][k] = lit;
                allLinks.Add(lit);
            }
        }

        // A lane draws nothing itself; it lists the shared objects on one entrant's path. Shifting
        // the index by the stage finds them: entrant 5 uses slots 5, 2, 1 and 0, then the
        // champion's slot. Entrant 4 shares all of these but the first.
        for (int i = 0; i < entrants; i++)
        {
            var laneObj = new SceneObject("Lane" + i, lanesObj);
            var lane = laneObj.AddComponent<TournamentCharacterUI>();
            lane.avatars = new TournamentAvatar[stages + 1];
            lane.links = new SceneObject[stages];
            for (int s = 0; s < stages; s++)
            {
                lane.avatars[s] = stageSlots[s][i >> s];
                lane.links[s] = stageLinks[s][i >> s];
            }
            lane.avatars[stages] = stageSlots[stages][0];
        }
        // The flat arrays run round by round, first round first. With 16 entrants that is 16 + 8 +
        // 4 + 2 slots plus the champion's at index 30, and 30 links.
        menu.avatars = allSlots.ToArray();
        menu.links = allLinks.ToArray();

        menu.youArrow = Marker(bracket);
        menu.winplayerTournament = ChampionDisplay(bracket);
        // BuildCentre has to run before BuildButtons, which looks up the reward text to find where
        // the prize coins start.
        BuildCentre(bracket, menu);
        BuildButtons(canvas, menu);

        OutlineOnlyImages.Reveal(canvas);
        // Init comes last, when the slots, lanes, texts and buttons it may need are all assigned.
        menu.Init();
    }

    /// <summary>Centre of slot <paramref name="k"/> of stage <paramref name="stage"/> (left half first, top to bottom).</summary>
    public static Vector2 SlotPosition(int stage, int k)
    {
        // Each stage has half as many rows per side at twice the spacing, which puts a slot midway
        // between the two that feed it. With 16 entrants, slots 0 and 1 of stage 0 are at y 849
        // and 763, and slot 0 of stage 1 is at 806. Index 8 of stage 0 is row 0 of the right half,
        // at x 858.
        int perSide = (TournamentController.EntrantCount / 2) >> stage;
        bool left = k < perSide;
        int row = left ? k : k - perSide;
        float y = CentreY + ((perSide - 1) * 0.5f - row) * RowGap * (1 << stage);
        return new Vector2((left ? -1f : 1f) * ColumnX[stage], y);
    }

    /// <summary>
    /// Builds one slot from back to front, since later children cover earlier ones: hair, head,
    /// face, weapon badge, question mark and the crossed-out overlay. Measures scale with size, so
    /// the larger champion's slot keeps nearly the same proportions.
    /// </summary>
    private static TournamentAvatar Slot(SceneObject parent, string name, Vector2 position, float size, bool left)
    {
        var obj = new SceneObject(name, parent);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0f), position, new Vector2(size));
        var frame = obj.AddComponent<UIImage>();
        frame.Color = Palette.PanelRaised;
        frame.GradientBottom = Palette.Panel;
        frame.CornerRadius = size * 0.24f;
        frame.OutlineColor = Palette.PanelOutline;
        frame.OutlineWidth = 3f;
        frame.ShadowSize = 8f;
        frame.RaycastTarget = false;
        var avatar = obj.AddComponent<TournamentAvatar>();
        avatar.frame = frame;

        var hair = new SceneObject("ZekoTocDai", obj);
        var hr = MenuWidgets.Rect(hair, new Vector2(0.5f, 0.5f), new Vector2(-size * 0.12f, size * 0.14f), new Vector2(size * 0.5f, size * 0.8f));
        // With the pivot on the top edge, the hair hangs down from its anchor point and would turn
        // about that end.
        hr.Pivot = new Vector2(0.5f, 1f);
        var hairImg = hair.AddComponent<UIImage>();
        hairImg.Color = new Color(26, 22, 30);
        hairImg.CornerRadius = size * 0.2f;
        hairImg.RaycastTarget = false;
        avatar.zekoTocDai = hair;

        var head = new SceneObject("Avatar", obj);
        head.AddComponent<UIRect>().Stretch(size * 0.1f);
        var headImg = head.AddComponent<UIImage>();
        headImg.Ellipse = true;
        headImg.OutlineWidth = 4f;
        headImg.RaycastTarget = false;
        avatar.avatarImage = headImg;

        var faceHolder = new SceneObject("FaceHolder", obj);
        faceHolder.AddComponent<UIRect>().Stretch(size * 0.12f);
        var faceObj = new SceneObject("Face", faceHolder);
        faceObj.AddComponent<UIRect>().Stretch();
        var face = faceObj.AddComponent<UIImage>();
        face.PreserveAspect = true;
        face.RaycastTarget = false;
        var faces = GameData.Instance?.Faces;
        // The first face is only a starting picture; without game data or faces the sprite is left
        // unset.
        if (faces != null && faces.Count > 0) face.Sprite = faces[0].FaceSprite;
        avatar.faceHolder = faceHolder;

        var weapon = new SceneObject("Weapon", obj);
        // The badge sits in the lower corner that faces the middle of the bracket: right on the
        // left half, left on the right half.
        MenuWidgets.Rect(weapon, new Vector2(left ? 1f : 0f, 0f), new Vector2(left ? -4f : 4f, 6f), new Vector2(size * 0.5f));
        var wBack = weapon.AddComponent<UIImage>();
        wBack.Ellipse = true;
        wBack.Color = Palette.NearBlack * 0.85f;
        wBack.OutlineColor = Palette.PanelOutline;
        wBack.OutlineWidth = 2f;
        wBack.RaycastTarget = false;
        var icon = new SceneObject("Icon", weapon);
        icon.AddComponent<UIRect>().Stretch(3f);
        var iconImg = icon.AddComponent<UIImage>();
        iconImg.PreserveAspect = true;
        iconImg.RaycastTarget = false;
        avatar.weaponIcon = iconImg;
        avatar.weaponBadge = weapon;

        var ask = new SceneObject("Ask", obj);
        ask.AddComponent<UIRect>().Stretch();
        // First child: the notch on the side the winner moves on to (mirrored on the right half).
        var notch = new SceneObject("Notch", ask);
        notch.AddComponent<UIRect>().Stretch();
        var notchMark = MenuWidgets.Text(notch, "Arrow", "\u25B8", size * 0.3f, new Vector2(1f, 0.5f), new Vector2(-size * 0.1f, 0f), new Vector2(size * 0.2f, size * 0.3f), bold: true, color: Palette.PanelOutline);
        notchMark.ShrinkToFit = false;
        var mark = MenuWidgets.Text(ask, "Mark", "?", size * 0.62f, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(size * 0.7f, size * 0.8f), bold: true, color: Palette.PanelOutline);
        mark.ShrinkToFit = false;
        avatar.askImage = ask;

        var lose = new SceneObject("Lose", obj);
        lose.AddComponent<UIRect>().Stretch();
        var dim = lose.AddComponent<UIImage>();
        dim.Color = Palette.NearBlack * 0.55f;
        dim.CornerRadius = frame.CornerRadius;
        dim.RaycastTarget = false;
        // Two bars turned 45 degrees either way form the cross over a beaten fighter.
        for (int i = 0; i < 2; i++)
        {
            var bar = new SceneObject(i == 0 ? "CrossA" : "CrossB", lose);
            MenuWidgets.Rect(bar, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.86f, size * 0.13f));
            bar.Transform.LocalRotation = i == 0 ? 45f : -45f;
            var b = bar.AddComponent<UIImage>();
            b.Color = Palette.Danger;
            b.OutlineColor = Palette.NearBlack;
            b.OutlineWidth = 2f;
            b.CornerRadius = size * 0.06f;
            b.RaycastTarget = false;
        }
        avatar.loseImage = lose;

        var helper = obj.AddComponent<AvatarHelper>();
        helper.IsLeft = left;
        helper.avatar = avatar;
        // These calls come after the parts above are assigned to the avatar. Passing null data
        // with the Ask state starts the slot without a fighter.
        avatar.SetQuestionImage(left);
        avatar.SetCharacterData(null, TournamentAvatar.State.Ask);
        return avatar;
    }

    /// <summary>A right-angled line from a slot to the next: out, across at half way, and in.</summary>
    private static void Elbow(SceneObject parent, string name, Vector2 from, Vector2 to, float toSize, float width, Color color)
    {
        // The direction makes one formula serve both halves. From (−858, 849) to (−676, 806) the
        // line leaves the slot's edge at −819, turns at −767 and reaches the next edge at −715.
        float dir = MathF.Sign(to.X - from.X);
        float x1 = from.X + dir * SlotSize * 0.5f;
        float x2 = to.X - dir * toSize * 0.5f;
        float xm = (x1 + x2) * 0.5f;
        Segment(parent, name + "A", new Vector2(x1, from.Y), new Vector2(xm, from.Y), width, color);
        // Skipped when both ends are level, as between a finalist and the champion's slot; the two
        // flat pieces then meet in one straight line.
        if (MathF.Abs(to.Y - from.Y) > 0.5f) Segment(parent, name + "B", new Vector2(xm, from.Y), new Vector2(xm, to.Y), width, color);
        Segment(parent, name + "C", new Vector2(xm, to.Y), new Vector2(x2, to.Y), width, color);
    }

    private static void Segment(SceneObject parent, string name, Vector2 a, Vector2 b, float width, Color color)
    {
        var obj = new SceneObject(name, parent);
        var centre = (a + b) * 0.5f;
        // Adding the width extends the piece by half a line at each end, so pieces meeting at a
        // corner overlap and leave no notch. A run of 52 at width 4 becomes 56 × 4.
        var size = new Vector2(MathF.Abs(b.X - a.X) + width, MathF.Abs(b.Y - a.Y) + width);
        var r = MenuWidgets.Rect(obj, new Vector2(0.5f, 0f), centre, size);
        // The position given is the middle of the segment, which holds only with a centred pivot.
        r.Pivot = new Vector2(0.5f, 0.5f);
        var img = obj.AddComponent<UIImage>();
        img.Color = color;
        img.CornerRadius = width * 0.5f;
        img.RaycastTarget = false;
    }

    private static void Crown(SceneObject slot)
    {
        var crown = MenuWidgets.Text(slot, "Crown", "\u265B", 54f, new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(80f, 60f), bold: true, color: Palette.Coin);
        crown.OutlineColor = Palette.NearBlack;
        crown.OutlineWidth = 3f;
        crown.ShrinkToFit = false;
    }

    /// <summary>
    /// The "you" marker: a tag with a chevron pointing down. It starts hidden, and its offset comes
    /// from TournamentMenu, so the menu and this builder use the same value.
    /// </summary>
    private static SceneObject Marker(SceneObject parent)
    {
        var obj = new SceneObject("YouArrow", parent);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0.5f), TournamentMenu.MarkerOffset, new Vector2(96f, 64f));
        var tag = new SceneObject("Tag", obj);
        MenuWidgets.Rect(tag, new Vector2(0.5f, 0.5f), new Vector2(0f, 8f), new Vector2(92f, 42f));
        var tagImg = tag.AddComponent<UIImage>();
        tagImg.Color = Palette.Primary;
        tagImg.CornerRadius = 21f;
        tagImg.OutlineColor = Palette.NearBlack;
        tagImg.OutlineWidth = 3f;
        tagImg.RaycastTarget = false;
        MenuWidgets.Text(tag, "YouText", "YOU", 28f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 36f), bold: true, color: Palette.PrimaryText);
        PickerArt.Chevron(obj, "Chevron", new Vector2(0.5f, 0.5f), new Vector2(0f, -24f), 34f, down: true, Palette.Primary);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Builds the large champion figure from back to front and hands each image to the display
    /// component. Body colour, face, weapon and caption are left unset here, as the winner is not
    /// known yet.
    /// </summary>
    private static TournamentWinplayerDisplay ChampionDisplay(SceneObject parent)
    {
        var obj = new SceneObject("Champion", parent);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0f), new Vector2(0f, 800f), new Vector2(230f, 200f));
        var display = obj.AddComponent<TournamentWinplayerDisplay>();

        var glow = new SceneObject("Background", obj);
        MenuWidgets.Rect(glow, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190f, 190f));
        var glowImg = glow.AddComponent<UIImage>();
        glowImg.Ellipse = true;
        glowImg.Color = Palette.Coin * 0.35f;
        glowImg.OutlineColor = Palette.Coin;
        glowImg.OutlineWidth = 6f;
        glowImg.RaycastTarget = false;
        display.winTournamentBackground = glowImg;

        var hair = new SceneObject("ZekoWin", obj);
        var hr = MenuWidgets.Rect(hair, new Vector2(0.5f, 0.5f), new Vector2(-18f, 22f), new Vector2(76f, 130f));
        hr.Pivot = new Vector2(0.5f, 1f);
        var hairImg = hair.AddComponent<UIImage>();
        hairImg.Color = new Color(26, 22, 30);
        hairImg.CornerRadius = 30f;
        hairImg.RaycastTarget = false;
        hair.SetActive(false);
        display.zekoWin = hairImg;

        var body = new SceneObject("Player", obj);
        MenuWidgets.Rect(body, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(146f, 146f));
        var bodyImg = body.AddComponent<UIImage>();
        bodyImg.Ellipse = true;
        bodyImg.OutlineWidth = 6f;
        bodyImg.RaycastTarget = false;
        display.winTournamentPlayer = bodyImg;

        var face = new SceneObject("Face", obj);
        MenuWidgets.Rect(face, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(136f, 136f));
        var faceImg = face.AddComponent<UIImage>();
        faceImg.PreserveAspect = true;
        faceImg.RaycastTarget = false;
        display.wintournamentFace = faceImg;

        var weapon = new SceneObject("Weapon", obj);
        MenuWidgets.Rect(weapon, new Vector2(0.5f, 0.5f), new Vector2(84f, -60f), new Vector2(84f, 84f));
        var weaponImg = weapon.AddComponent<UIImage>();
        weaponImg.PreserveAspect = true;
        weaponImg.RaycastTarget = false;
        display.wintournamentWeapon = weaponImg;

        var caption = MenuWidgets.Text(obj, "Caption", "", 36f, new Vector2(0.5f, 0f), new Vector2(0f, -26f), new Vector2(300f, 46f), bold: true, color: Palette.Coin);
        caption.OutlineColor = Palette.NearBlack;
        caption.OutlineWidth = 4f;
        display.caption = caption;
        return display;
    }

    /// <summary>The middle column: difficulty, prize, and the win and lose banners.</summary>
    private static void BuildCentre(SceneObject bracket, TournamentMenu menu)
    {
        // "Easy" and the "0" in the prize pill are starting texts; the menu holds both text
        // components and can replace them.
        var mode = MenuWidgets.Text(bracket, "ModeText", "Easy", 34f, new Vector2(0.5f, 0f), new Vector2(0f, 440f), new Vector2(300f, 46f), bold: true, color: Palette.TextSecondary);
        menu.modeText = mode;

        var pill = new SceneObject("Prize", bracket);
        MenuWidgets.Rect(pill, new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(230f, 64f));
        var pillImg = pill.AddComponent<UIImage>();
        pillImg.Color = Palette.NearBlack * 0.75f;
        pillImg.CornerRadius = 32f;
        pillImg.OutlineColor = Palette.CoinRim;
        pillImg.OutlineWidth = 3f;
        pillImg.RaycastTarget = false;
        MenuCoin.Disc(pill, "Coin", new Vector2(0f, 0.5f), new Vector2(34f, 0f), 44f);
        var reward = MenuWidgets.Text(pill, "RewardText", "0", 40f, new Vector2(0.5f, 0.5f), new Vector2(22f, 0f), new Vector2(150f, 52f), bold: true, color: Palette.Coin);
        menu.rewardText = reward;
        MenuWidgets.Text(bracket, "PrizeCaption", "Prize", 26f, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(200f, 34f), color: Palette.TextSecondary);

        menu.WinEffect = Banner(bracket, "WinEffect", "CHAMPION!", Palette.Coin, 260f);
        menu.LoseEffect = Banner(bracket, "LoseEffect", "KNOCKED OUT", Palette.Danger, 260f);
    }

    /// <summary>
    /// Both banners use the same place, so the menu should show one at most. They start hidden, and
    /// the colour passed in tints both the outline and the text.
    /// </summary>
    private static SceneObject Banner(SceneObject parent, string name, string text, Color color, float y)
    {
        var obj = new SceneObject(name, parent);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(520f, 90f));
        var back = obj.AddComponent<UIImage>();
        back.Color = Palette.NearBlack * 0.85f;
        back.CornerRadius = 24f;
        back.OutlineColor = color;
        back.OutlineWidth = 4f;
        back.ShadowSize = 16f;
        back.RaycastTarget = false;
        var t = MenuWidgets.Text(obj, "Text", text, 58f, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(500f, 80f), bold: true, color: color);
        t.OutlineColor = Palette.NearBlack;
        t.OutlineWidth = 5f;
        obj.SetActive(false);
        return obj;
    }

    private static void BuildButtons(SceneObject canvas, TournamentMenu menu)
    {
        menu.homeButton = MenuWidgets.Button(canvas, "Home", "Home", ButtonStyle.Neutral, new Vector2(0f, 0f), new Vector2(150f, 76f), new Vector2(220f, 92f), static () => { });
        var coin = MenuCoin.Pill(canvas, "ShopButton", new Vector2(1f, 1f), new Vector2(-170f, -84f), new Vector2(260f, 88f));
        var shop = coin.Owner.AddComponent<UIButton>();
        shop.TargetImage = coin;
        coin.Owner.AddComponent<SoundPlayer>();
        PickerArt.FocusRing(shop, coin.CornerRadius);
        menu.coinButton = shop;

        // Play, Claim and Replay share one position and size, and this method hides none of them.
        // Each asks for first focus, so whichever one is shown should be the button a keyboard or
        // pad starts on.
        menu.playButton = MenuWidgets.Button(canvas, "Play", "Fight", ButtonStyle.Primary, new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(400f, 120f), static () => { });
        menu.playButton.FocusFirst = true;
        menu.claimButton = MenuWidgets.Button(canvas, "Claim", "Claim prize", ButtonStyle.Primary, new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(400f, 120f), static () => { });
        menu.claimButton.FocusFirst = true;
        menu.newTournamentButton = MenuWidgets.Button(canvas, "NewTournament", "New tournament", ButtonStyle.Neutral, new Vector2(1f, 0f), new Vector2(-230f, 76f), new Vector2(380f, 92f), static () => { });
        menu.replayButton = MenuWidgets.Button(canvas, "Replay", "Play again", ButtonStyle.Secondary, new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(400f, 120f), static () => { });
        menu.replayButton.FocusFirst = true;

        // Coins aim at the disc inside the pill, or at the pill as a whole if it has no such
        // child.
        var flightTarget = coin.Owner.FindChild("Coin")?.GetComponent<UIRect>() ?? coin.Rect;
        // The prize's coins leave from the prize pill and land on the balance.
        var pop = menu.rewardText?.Owner.Parent?.GetComponent<UIRect>() ?? menu.claimButton.Owner.GetComponent<UIRect>()!;
        // The starting point is the parent of the reward text, which is the prize pill. If that
        // cannot be found the claim button stands in, so that button has to exist before this
        // step.
        menu.coinCollecting = CoinFlight.Build(canvas, pop, flightTarget);
    }
}
