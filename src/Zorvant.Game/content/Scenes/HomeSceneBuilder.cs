/*
 * Builds the home screen on the menu scaffold: a restyled title, four mode cards, a settings
 * button, a coin pill that doubles as the shop button, and the reminder toast. The mode and
 * settings buttons are created with empty click actions and stored in fields of HomeMenu, whose
 * Init runs last, once they are in place. ModeCard and SettingsButton both start from a standard
 * MenuWidgets button and reshape it, looking up its parts by child name. RegisterShop prepares the
 * shop dialog and can be called again on each visit.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Scenes;

/// <summary>Scene 1: the logo, four mode cards, settings and the coin shop. Placed from the centre and the top corners.</summary>
public static class HomeSceneBuilder
{
    public static readonly Vector2 CardSize = new(300f, 420f);
    public const float CardGap = 30f;

    public static void Build(Scene scene)
    {
        var canvas = SceneScaffold.Menu("ZORVANT");
        RegisterShop();
        // The scaffold made the title; if no such child or text is found, the restyling is
        // skipped.
        if (canvas.FindChild("Title")?.GetComponent<UIText>() is { } logo)
        {
            logo.FontSize = 150f;
            logo.Color = Palette.Primary;
            logo.OutlineWidth = 8f;
            var r = logo.Rect;
            r.AnchoredPosition = new Vector2(0f, -170f);
            // Narrow enough to stay clear of the settings button and the coin counter on a 4:3 canvas.
            r.SizeDelta = new Vector2(740f, 180f);
            logo.ShrinkToFit = true;
        }
        MenuWidgets.Text(canvas, "Tagline", "Stickman duels with thirty weapons", 36f, new Vector2(0.5f, 1f), new Vector2(0f, -280f), new Vector2(900f, 50f), color: Palette.TextSecondary);

        var menuObj = new SceneObject("HomeMenu");
        var menu = menuObj.AddComponent<HomeMenu>();

        // The order matters in three places: it sets the card's place from left to right, the
        // index given to ModeArt.Draw, and which HomeMenu field receives the button below. Reorder
        // the entries and the last two must follow.
        var modes = new[]
        {
            ("Single", "Beat the computer", ButtonStyle.Primary),
            ("Versus", "Two players, one screen", ButtonStyle.Secondary),
            ("Survival", "Endless enemies", ButtonStyle.Danger),
            ("Tournament", "Sixteen fighters", ButtonStyle.Neutral),
        };
        var buttons = new UIButton[modes.Length];
        for (int i = 0; i < modes.Length; i++)
        {
            var (label, hint, style) = modes[i];
            // Subtracting 1.5, the middle of indices 0 to 3, centres the row. The step is 300 + 30
            // = 330, so the cards stand at -495, -165, 165 and 495; another number of cards needs
            // another middle value.
            float x = (i - 1.5f) * (CardSize.X + CardGap);
            buttons[i] = ModeCard(canvas, label, hint, style, new Vector2(x, 470f), i);
        }
        buttons[0].FocusFirst = true;
        menu.singleButton = buttons[0];
        menu.versusButton = buttons[1];
        menu.survivalButton = buttons[2];
        menu.tournamentButton = buttons[3];

        menu.settingButton = SettingsButton(canvas);
        var pill = MenuCoin.Pill(canvas, "ShopButton", new Vector2(1f, 1f), new Vector2(-190f, -90f), new Vector2(300f, 92f));
        var shop = pill.Owner.AddComponent<UIButton>();
        shop.TargetImage = pill;
        pill.Owner.AddComponent<SoundPlayer>();
        PickerArt.FocusRing(shop, pill.CornerRadius);
        var plus = new SceneObject("Plus", pill.Owner);
        MenuWidgets.Rect(plus, new Vector2(1f, 0.5f), new Vector2(0f, 0f), new Vector2(52f, 52f));
        var plusImg = plus.AddComponent<UIImage>();
        plusImg.Ellipse = true;
        plusImg.Color = Palette.Secondary;
        plusImg.OutlineColor = Palette.NearBlack;
        plusImg.OutlineWidth = 3f;
        plusImg.RaycastTarget = false;
        MenuWidgets.Text(plus, "PlusText", "+", 44f, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(44f, 44f), bold: true, color: Palette.SecondaryText);
        menu.shopButton = shop;

        MenuWidgets.Text(canvas, "ControlsHint", "Arrows or d-pad to move  \u00B7  Enter or A to choose  \u00B7  Esc or B to go back", 28f,
            new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(1300f, 40f), color: Palette.TextSecondary);
        OnlineMenu.AddTo(canvas);
        OutlineOnlyImages.Reveal(canvas);
        ReminderNote(canvas);
        menu.Init();
    }

    /// <summary>The toast of a reminder that came due while the game was closed; hides itself when there is none.</summary>
    private static ReminderToast ReminderNote(SceneObject canvas)
    {
        var obj = new SceneObject("ReminderToast", canvas);
        MenuWidgets.Rect(obj, new Vector2(0.5f, 0f), new Vector2(0f, 132f), new Vector2(1040f, 124f));
        obj.AddComponent<CanvasGroup>();
        var img = obj.AddComponent<UIImage>();
        img.Color = Palette.NearBlack;
        img.GradientBottom = Color.Lerp(Palette.NearBlack, Palette.Panel, 0.5f);
        img.CornerRadius = 30f;
        img.OutlineColor = Palette.Primary;
        img.OutlineWidth = 4f;
        img.ShadowSize = 20f;
        // The whole toast is its own dismiss button, so the bell drawn on it is closed to raycasts
        // and a press there still counts.
        var button = obj.AddComponent<UIButton>();
        button.TargetImage = img;

        var bell = new SceneObject("Bell", obj);
        MenuWidgets.Rect(bell, new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(72f, 72f));
        var bellImg = bell.AddComponent<UIImage>();
        bellImg.Ellipse = true;
        bellImg.Color = Palette.Primary;
        bellImg.OutlineColor = Palette.NearBlack;
        bellImg.OutlineWidth = 3f;
        bellImg.RaycastTarget = false;
        MenuWidgets.Text(bell, "BellMark", "!", 46f, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(60f, 60f), bold: true, color: Palette.PrimaryText);

        var title = MenuWidgets.Text(obj, "ReminderTitle", NotificationController.Title_Notif, 28f, new Vector2(0f, 0.5f), new Vector2(560f, 28f), new Vector2(880f, 36f), bold: true, color: Palette.Primary);
        title.Alignment = TextAlignment.MiddleLeft;
        var message = MenuWidgets.Text(obj, "ReminderText", "", 32f, new Vector2(0f, 0.5f), new Vector2(560f, -18f), new Vector2(880f, 48f));
        message.Alignment = TextAlignment.MiddleLeft;
        message.WordWrap = true;

        var toast = obj.AddComponent<ReminderToast>();
        toast.titleText = title;
        toast.messageText = message;
        toast.dismissButton = button;
        return toast;
    }

    /// <summary>Registers the shop dialog (the shop issue fills it) and points the unlock flow at it.</summary>
    public static void RegisterShop()
    {
        DialogManager.RegisterBuilder(ShopDialog.Build);
        // The ??= keeps a handler that is already set, so repeated visits do not replace it; the
        // builder above is registered again each time.
        DialogManager.ShowShop ??= static () => Dialog<ShopDialog>.Show();
    }

    /// <summary>
    /// Turns a standard button into a card 420 high. Measured from the bottom, the band fills 8 to
    /// 140 and the art 140 to 412, so the two meet and 8 units stay free at either end. Change one
    /// height and the other must change with it. The label and the hint lie on the band.
    /// </summary>
    private static UIButton ModeCard(SceneObject canvas, string label, string hint, ButtonStyle style, Vector2 position, int index)
    {
        var (fill, ink) = MenuWidgets.Colors(style);
        var button = MenuWidgets.Button(canvas, label, label, style, new Vector2(0.5f, 0f), position, CardSize, static () => { });
        var obj = button.Owner;
        var img = obj.GetComponent<UIImage>()!;
        img.Color = Palette.PanelRaised;
        img.GradientBottom = Palette.Panel;
        img.CornerRadius = 28f;
        img.OutlineColor = Color.Lerp(fill, Palette.Panel, 0.35f);
        img.OutlineWidth = 4f;
        img.ShadowSize = 18f;
        button.BaseColor = Palette.PanelRaised;
        // The focus ring's radius is the card's 28 plus 8, the same margin the settings button
        // uses (52 and 60), so its curve follows the card's edge from outside.
        if (obj.FindChild("FocusRing")?.GetComponent<UIImage>() is { } ring) ring.CornerRadius = 36f;

        var band = new SceneObject("Band", obj);
        // Stretched anchors tie the band to the card's width, and a negative width in SizeDelta is
        // an inset: 300 - 16 = 284, or 8 on each side.
        var br = band.AddComponent<UIRect>();
        br.AnchorMin = new Vector2(0f, 0f);
        br.AnchorMax = new Vector2(1f, 0f);
        br.Pivot = new Vector2(0.5f, 0f);
        br.AnchoredPosition = new Vector2(0f, 8f);
        br.SizeDelta = new Vector2(-16f, 132f);
        var bandImg = band.AddComponent<UIImage>();
        bandImg.Color = fill;
        bandImg.GradientBottom = Color.Lerp(fill, Color.Black, 0.18f);
        bandImg.CornerRadius = 22f;
        bandImg.RaycastTarget = false;
        // The band is made after the button's own Label, and later siblings draw over earlier
        // ones. Moving it to index 1 puts it back among the first children, so it does not cover
        // the label.
        band.SetSiblingIndex(1);

        // A missing Label or rect throws here, whereas a missing text merely leaves the font size
        // alone.
        var labelRect = obj.FindChild("Label")!.GetComponent<UIRect>()!;
        labelRect.AnchorMin = new Vector2(0f, 0f);
        labelRect.AnchorMax = new Vector2(1f, 0f);
        labelRect.Pivot = new Vector2(0.5f, 0f);
        labelRect.AnchoredPosition = new Vector2(0f, 64f);
        labelRect.SizeDelta = new Vector2(-24f, 64f);
        if (labelRect.Owner.GetComponent<UIText>() is { } t) t.FontSize = 50f;
        MenuWidgets.Text(obj, "Hint", hint, 28f, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(CardSize.X - 28f, 36f), color: ink * 0.85f);

        var art = new SceneObject("Art", obj);
        var ar = art.AddComponent<UIRect>();
        ar.AnchorMin = new Vector2(0f, 1f);
        ar.AnchorMax = new Vector2(1f, 1f);
        ar.Pivot = new Vector2(0.5f, 1f);
        ar.AnchoredPosition = new Vector2(0f, -8f);
        ar.SizeDelta = new Vector2(-16f, 272f);
        var artBg = art.AddComponent<UIImage>();
        artBg.Color = Color.Lerp(Palette.ScreenTop, fill, 0.22f);
        artBg.GradientBottom = Palette.ScreenBottom;
        artBg.CornerRadius = 22f;
        artBg.RaycastTarget = false;
        ModeArt.Draw(art, index);

        var lift = obj.AddComponent<HoverLift>();
        lift.button = button;
        lift.outline = img;
        lift.restOutline = img.OutlineColor;
        lift.hotOutline = fill;
        return button;
    }

    private static UIButton SettingsButton(SceneObject canvas)
    {
        var button = MenuWidgets.Button(canvas, "SettingsButton", "", ButtonStyle.Neutral, new Vector2(0f, 1f), new Vector2(100f, -90f), new Vector2(104f, 104f), static () => { });
        var obj = button.Owner;
        obj.GetComponent<UIImage>()!.CornerRadius = 52f;
        if (obj.FindChild("FocusRing")?.GetComponent<UIImage>() is { } ring) ring.CornerRadius = 60f;
        var gear = new SceneObject("Gear", obj);
        MenuWidgets.Rect(gear, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 56f));
        for (int i = 0; i < 8; i++)
        {
            var tooth = new SceneObject("Tooth" + i, gear);
            // Eight teeth at steps of 45 degrees, 26 units from the centre. Cos and Sin take
            // radians while LocalRotation is given degrees: for i = 2 the angle is pi/2, the tooth
            // sits at (0, 26) and is turned by 90, so a flat side faces outwards.
            float a = i * MathF.PI / 4f;
            MenuWidgets.Rect(tooth, new Vector2(0.5f, 0.5f), new Vector2(MathF.Cos(a), MathF.Sin(a)) * 26f, new Vector2(16f, 16f));
            tooth.Transform.LocalRotation = MathHelper.ToDegrees(a);
            var ti = tooth.AddComponent<UIImage>();
            ti.Color = Palette.Text;
            ti.CornerRadius = 3f;
            ti.RaycastTarget = false;
        }
        var wheel = gear.AddComponent<UIImage>();
        wheel.Ellipse = true;
        // With a clear fill, the thick outline alone draws the gear's rim and leaves its middle
        // open.
        wheel.Color = Color.Transparent;
        wheel.OutlineColor = Palette.Text;
        wheel.OutlineWidth = 13f;
        wheel.RaycastTarget = false;
        return button;
    }
}
