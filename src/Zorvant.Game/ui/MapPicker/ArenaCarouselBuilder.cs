/*
 * Assembles the arena picker's object tree and wires its parts together. Build lays a glow with
 * stars at the back, then a masked row holding the cards and focus ring, then the arrows on top;
 * creation order decides what covers what. The row object carries both the LoopListView, which
 * places and recycles cards, and the MapUIScrollView that is returned to the caller. BuildCard is
 * the list's factory, so cards are created on demand and come out blank.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.MapPicker;

/// <summary>Builds the arena carousel: caption, masked card row, sparkle, focus ring and the two arrows.</summary>
public static class ArenaCarouselBuilder
{
    /// <summary>
    /// Cards are wider than CardSpacing, so neighbours at full size overlap by 28 units. The
    /// 256-high row leaves 17 units above and below a card.
    /// </summary>
    public static readonly Vector2 CardSize = new(280f, 222f);
    public const float CardSpacing = 252f;
    public const float ViewHeight = 256f;

    /// <summary>
    /// The carousel spans its parent's width; <paramref name="parent"/> is a rect the caller has placed.
    /// Returns the root (named "ArenaPicker") with the <see cref="MapUIScrollView"/> on its card row.
    /// </summary>
    public static MapUIScrollView Build(SceneObject parent)
    {
        var root = new SceneObject("ArenaPicker", parent);
        root.AddComponent<UIRect>().Stretch();

        MenuWidgets.Text(root, "ArenaCaption", "Arena", 32f, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(400f, 44f), bold: true, color: Palette.TextSecondary);

        // The sparkle and glow sit behind the row so the centred card is drawn over them.
        var glowObj = new SceneObject("CentreGlow", root);
        // Half of ViewHeight, 128, is the middle of the row, which stands on the root's bottom
        // edge. Change the row's height or place and this must follow.
        MenuWidgets.Rect(glowObj, new Vector2(0.5f, 0f), new Vector2(0f, ViewHeight * 0.5f), CardSize + new Vector2(70f, 60f));
        var glow = glowObj.AddComponent<UIImage>();
        glow.Ellipse = true;
        glow.Color = Palette.Primary * 0.18f;
        glow.RaycastTarget = false;
        var sparkle = glowObj.AddComponent<CarouselSparkle>();
        // Offsets from the glow's centre. CarouselSparkle staggers stars by list order, so with
        // five of them each runs a fifth of a cycle apart.
        var starSpots = new[] { new Vector2(-178f, 100f), new Vector2(170f, 112f), new Vector2(186f, -70f), new Vector2(-166f, -96f), new Vector2(0f, 134f) };
        for (int i = 0; i < starSpots.Length; i++)
        {
            var star = new SceneObject("Star" + i, glowObj);
            MenuWidgets.Rect(star, new Vector2(0.5f, 0.5f), starSpots[i], new Vector2(i % 2 == 0 ? 22f : 16f));
            star.Transform.LocalRotation = 45f;
            var img = star.AddComponent<UIImage>();
            img.Color = new Color(255, 244, 194);
            img.CornerRadius = 3f;
            img.RaycastTarget = false;
            sparkle.stars.Add(star);
        }

        var rowObj = new SceneObject("ArenaCarousel", root);
        var row = rowObj.AddComponent<UIRect>();
        // Anchors span the parent's width, so a SizeDelta X of 0 means exactly that width, while
        // the height stays fixed at ViewHeight.
        row.AnchorMin = new Vector2(0f, 0f);
        row.AnchorMax = new Vector2(1f, 0f);
        row.Pivot = new Vector2(0.5f, 0f);
        row.AnchoredPosition = Vector2.Zero;
        row.SizeDelta = new Vector2(0f, ViewHeight);
        // Clips cards sliding past the row's ends. The glow and arrows hang on the root instead,
        // so they escape the clipping.
        rowObj.AddComponent<UIMask>();
        // A transparent backing so a drag anywhere in the row reaches the list.
        var backing = rowObj.AddComponent<UIImage>();
        backing.Color = Color.Transparent;

        var ring = new SceneObject("FocusRing", rowObj);
        MenuWidgets.Rect(ring, new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize + new Vector2(16f, 16f));
        var ringImg = ring.AddComponent<UIImage>();
        // With no fill at all the renderer drops the outline too, so the ring needs
        // OutlineOnlyImages.Reveal run over the finished tree.
        ringImg.Color = Color.Transparent;
        ringImg.OutlineColor = new Color(255, 255, 255, 230);
        ringImg.OutlineWidth = 4f;
        ringImg.CornerRadius = 28f;
        ringImg.RaycastTarget = false;
        ring.SetActive(false);

        var cards = new SceneObject("Cards", rowObj);
        // Filling the row puts the cards' centre anchor at the middle of the viewport, the point
        // from which LoopListView measures each item's offset.
        cards.AddComponent<UIRect>().Stretch();

        var list = rowObj.AddComponent<LoopListView>();
        list.Content = cards;
        list.ItemSpacing = CardSpacing;
        // Runs only when the list has no recycled card to reuse. The name must match the one
        // passed to NewListViewItem, which otherwise logs a warning and returns null.
        list.RegisterTemplate(MapUIScrollView.ItemTemplate, () => BuildCard(cards));

        var view = rowObj.AddComponent<MapUIScrollView>();
        view.lo0pListView = list;
        view.particle = glowObj;
        view.focusRing = ring;
        // The ring is drawn over the cards.
        ring.SetSiblingIndex(rowObj.ChildCount - 1);

        // 140 + 52 = 192 from the centre; with a half-width of 42, each arrow starts 10 units
        // outside the centred card and lies over its neighbour.
        float arrowX = CardSize.X * 0.5f + 52f;
        Arrow(root, "ArenaPrev", "<", -arrowX, view.OnBack);
        Arrow(root, "ArenaNext", ">", arrowX, view.OnNext);
        return view;
    }

    private static void Arrow(SceneObject root, string name, string label, float x, Action onClick)
    {
        var b = MenuWidgets.Button(root, name, label, ButtonStyle.Neutral, new Vector2(0.5f, 0f), new Vector2(x, ViewHeight * 0.5f), new Vector2(84f, 84f), onClick);
        var img = b.Owner.GetComponent<UIImage>();
        // Half of the 84-unit side, which turns the square button into a circle; resize one and
        // the other must change too.
        if (img != null) img.CornerRadius = 42f;
        var ring = b.Owner.FindChild("FocusRing")?.GetComponent<UIImage>();
        if (ring != null) ring.CornerRadius = 50f;
        var text = b.Owner.FindChild("Label")?.GetComponent<UIText>();
        if (text != null) text.FontSize = 52f;
    }

    /// <summary>One unfilled card, made by the list when it needs another.</summary>
    public static LoopListItem BuildCard(SceneObject cards)
    {
        var obj = new SceneObject("MapUIItem", cards);
        var rect = obj.AddComponent<UIRect>();
        rect.Anchor = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = CardSize;
        obj.AddComponent<CanvasGroup>();
        var item = obj.AddComponent<LoopListItem>();
        var card = obj.AddComponent<MapUIItem>();

        var contentObj = new SceneObject("Content", obj);
        // The list rewrites the outer rect's position on every refresh. Visuals hang on this inner
        // rect, so it can be moved or scaled without disturbing that placement.
        var content = contentObj.AddComponent<UIRect>();
        content.Stretch();
        contentObj.AddComponent<CanvasGroup>();
        card.content = content;

        var frame = contentObj.AddComponent<UIImage>();
        frame.Color = Palette.PanelRaised;
        frame.GradientBottom = Palette.Panel;
        frame.CornerRadius = 22f;
        frame.OutlineColor = Palette.PanelOutline;
        frame.OutlineWidth = 3f;
        frame.ShadowSize = 14f;

        var pictureObj = new SceneObject("Picture", contentObj);
        var picture = pictureObj.AddComponent<UIRect>();
        picture.AnchorMin = new Vector2(0f, 1f);
        picture.AnchorMax = new Vector2(1f, 1f);
        picture.Pivot = new Vector2(0.5f, 1f);
        picture.AnchoredPosition = new Vector2(0f, -12f);
        // Width is relative to the stretched anchors: 280 - 24 = 256, leaving a 12-unit margin on
        // both sides to match the one at the top.
        picture.SizeDelta = new Vector2(-24f, 128f);
        var image = pictureObj.AddComponent<UIImage>();
        image.RaycastTarget = false;
        image.CornerRadius = 14f;
        card.backgroundImage = image;

        var mark = MenuWidgets.Text(pictureObj, "RandomMark", "?", 120f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 140f), bold: true, color: Palette.Primary);
        mark.OutlineColor = Palette.NearBlack;
        mark.OutlineWidth = 5f;
        card.randomMark = mark.Owner;

        // Stays empty until the card is filled; its width equals the picture's 256.
        var name = MenuWidgets.Text(contentObj, "MapName", "", 36f, new Vector2(0.5f, 0f), new Vector2(0f, 38f), new Vector2(CardSize.X - 24f, 52f), bold: true);
        card.mapText = name;
        card.listItem = item;
        // The list stamps the template name and position on this item afterwards, and uses that
        // name to pool it again.
        return item;
    }
}
