/*
 * Assembles a face-unlock button as a tree of scene objects and returns it without a click handler
 * or a real price. DialogManager.BuildUnlockButtons calls Build for the left and right offers,
 * adds the listeners and hides both. Later ShowUnlockButton switches between the two offer
 * children and fills in the price, so the button relies on the child order set up here.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// Builds one face-unlock button: child 0 is the coin offer (a coin and the price), child 1 the video
/// offer (a play badge and "Watch"); the dialog manager shows one of them.
/// </summary>
internal static class UnlockOfferBuilder
{
    public static UIButton Build(SceneObject canvas, string name, Vector2 anchor, Vector2 position)
    {
        var obj = new SceneObject(name, canvas);
        MenuWidgets.Rect(obj, anchor, position, new Vector2(360f, 120f));

        // ShowUnlockButton reaches the offers by index, GetChild(0) for coins and GetChild(1) for
        // video, so nothing may be created under obj ahead of these two.
        var coin = new SceneObject("CoinOffer", obj);
        coin.AddComponent<UIRect>().Stretch();
        var coinIcon = Disc(coin, "Coin", Palette.Coin, Palette.CoinRim);
        MenuWidgets.Text(coinIcon.Owner, "CoinMark", "$", 40f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f), bold: true, color: Palette.CoinRim);
        var price = MenuWidgets.Text(coin, "Price", "0", 48f, new Vector2(0.5f, 0.5f), new Vector2(44f, 0f), new Vector2(220f, 80f), bold: true, color: Palette.PrimaryText);
        // The "0" is only a starting text; SetPrice overwrites it through this reference when a
        // coin-locked face is offered.
        coin.AddComponent<UnlockButton>().coinText = price;

        var video = new SceneObject("VideoOffer", obj);
        video.AddComponent<UIRect>().Stretch();
        var badge = Disc(video, "PlayBadge", Palette.Danger, Color.Lerp(Palette.Danger, Color.Black, 0.4f));
        MenuWidgets.Text(badge.Owner, "PlayMark", "▶", 36f, new Vector2(0.5f, 0.5f), new Vector2(3f, 0f), new Vector2(60f, 60f), bold: true, color: Palette.Text);
        MenuWidgets.Text(video, "Watch", "Unlock", 44f, new Vector2(0.5f, 0.5f), new Vector2(44f, 0f), new Vector2(220f, 80f), bold: true, color: Palette.PrimaryText);

        // DialogLayout.ShowFocusRings looks for this exact name with a fill alpha of 0 and raises
        // it to 1 so the outline draws. It includes inactive objects, so the ring can start
        // hidden.
        var ring = new SceneObject("FocusRing", obj);
        ring.AddComponent<UIRect>().Stretch(-8f);
        var ringImg = ring.AddComponent<UIImage>();
        ringImg.Color = Color.Transparent;
        ringImg.OutlineColor = new Color(255, 255, 255, 230);
        ringImg.OutlineWidth = 4f;
        ringImg.CornerRadius = 66f;
        ringImg.RaycastTarget = false;
        ring.SetActive(false);

        var img = obj.AddComponent<UIImage>();
        img.Color = Palette.Primary;
        img.GradientBottom = Color.Lerp(Palette.Primary, Color.Black, 0.18f);
        // Half of the 120 height, which makes the ends fully round.
        img.CornerRadius = 60f;
        img.OutlineColor = Color.Lerp(Palette.Primary, Color.Black, 0.45f);
        img.OutlineWidth = 3f;
        img.ShadowSize = 14f;

        var button = obj.AddComponent<UIButton>();
        button.TargetImage = img;
        // Focus alone turns the ring on and off.
        button.FocusChanged += focused => ring.SetActive(focused);
        obj.AddComponent<SoundPlayer>();
        return button;
    }

    private static UIImage Disc(SceneObject parent, string name, Color fill, Color rim)
    {
        var obj = new SceneObject(name, parent);
        MenuWidgets.Rect(obj, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(76f, 76f));
        var img = obj.AddComponent<UIImage>();
        img.Color = fill;
        img.Ellipse = true;
        img.OutlineColor = rim;
        img.OutlineWidth = 5f;
        // The disc is decoration, so it leaves pointer hits to the button's own image.
        img.RaycastTarget = false;
        return img;
    }
}
