using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// Builds dialogs in the house style. A dialog object is a full-screen canvas whose own image is the
/// dim backdrop (it also swallows clicks meant for the screen below) and whose first child is the
/// content panel that slides. Builders add their dialog component to the object this returns.
/// </summary>
public static class DialogLayout
{
    public const float TitleSize = 72f;
    public const float BodySize = 36f;
    public const float SmallSize = 28f;

    /// <summary>
    /// The dialog object <paramref name="name"/> under <paramref name="parent"/>, with its canvas, dim
    /// backdrop, effect (animated unless <paramref name="animated"/> is false) and a content panel of
    /// <paramref name="panelSize"/> at <paramref name="panelPosition"/> from the centre, titled when
    /// <paramref name="title"/> is given. The panel is <c>root.GetChild(0)</c>.
    /// </summary>
    public static SceneObject Create(SceneObject parent, string name, Vector2 panelSize, string? title,
        bool animated = true, DialogShowType showType = DialogShowType.FromTop, Vector2 panelPosition = default)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent<Canvas>().SortOrder = DialogManager.DialogSortOrderBase;
        root.AddComponent<UIRect>().Stretch();
        root.AddComponent<CanvasGroup>();
        var dim = root.AddComponent<UIImage>();
        dim.Color = Palette.NearBlack * 0.62f;
        dim.RaycastTarget = true;

        var panel = MenuWidgets.Panel(root, "Panel", new Vector2(0.5f, 0.5f), panelPosition, panelSize);
        panel.GradientBottom = Color.Lerp(Palette.Panel, Palette.ScreenBottom, 0.35f);
        panel.ShadowSize = 30f;

        if (title != null)
        {
            var t = MenuWidgets.Text(panel.Owner, "Title", title, TitleSize, new Vector2(0.5f, 1f), new Vector2(0f, -78f), new Vector2(panelSize.X - 220f, 100f), bold: true);
            t.OutlineColor = Palette.NearBlack;
            t.OutlineWidth = 4f;
        }

        if (animated)
        {
            var effect = root.AddComponent<AnimationDialogEffector>();
            effect.showType = showType;
        }
        else root.AddComponent<ActiveDialogEffector>();
        return root;
    }

    /// <summary>The sliding content panel of a dialog object made by <see cref="Create"/>.</summary>
    public static SceneObject Panel(SceneObject dialogRoot) => dialogRoot.GetChild(0);

    /// <summary>A centred line or paragraph of body text inside the panel.</summary>
    public static UIText Body(SceneObject panel, string name, string text, Vector2 position, Vector2 box, float size = BodySize, Color? color = null)
    {
        var t = MenuWidgets.Text(panel, name, text, size, new Vector2(0.5f, 0.5f), position, box, color: color ?? Palette.Text);
        t.WordWrap = true;
        return t;
    }

    /// <summary>A house button placed from the panel's centre.</summary>
    public static UIButton Button(SceneObject panel, string name, string label, ButtonStyle style, Vector2 position, Vector2 size, Action onClick) =>
        MenuWidgets.Button(panel, name, label, style, new Vector2(0.5f, 0.5f), position, size, onClick);

    /// <summary>The round close button in the panel's top right corner, drawn as a cross.</summary>
    public static UIButton CloseButton(SceneObject panel, string name, Action onClick)
    {
        var button = MenuWidgets.Button(panel, name, "", ButtonStyle.Neutral, new Vector2(1f, 1f), new Vector2(-70f, -70f), new Vector2(88f, 88f), onClick);
        var obj = button.Owner;
        var img = obj.GetComponent<UIImage>()!;
        img.CornerRadius = 44f;
        var ring = obj.FindChild("FocusRing")?.GetComponent<UIImage>();
        if (ring != null) ring.CornerRadius = 52f;
        for (int i = 0; i < 2; i++)
        {
            var bar = new SceneObject(i == 0 ? "CrossA" : "CrossB", obj);
            MenuWidgets.Rect(bar, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44f, 9f));
            bar.Transform.LocalRotation = i == 0 ? 45f : -45f;
            var b = bar.AddComponent<UIImage>();
            b.Color = Palette.Text;
            b.CornerRadius = 4.5f;
            b.RaycastTarget = false;
        }
        return button;
    }

    private static readonly List<UIImage> Images = new();

    /// <summary>
    /// The focus rings of house buttons are outlines with a fully transparent fill, which the renderer
    /// skips entirely; a fill of the lowest visible alpha makes it draw their outline. Run on every dialog
    /// the manager builds, so keyboard and gamepad players see where they are.
    /// </summary>
    public static void ShowFocusRings(SceneObject root)
    {
        Images.Clear();
        root.GetComponentsInChildren(Images, includeInactive: true);
        for (int i = 0; i < Images.Count; i++)
        {
            var img = Images[i];
            if (img.Owner.Name == "FocusRing" && img.Color.A == 0) img.Color = new Color(255, 255, 255, 1);
        }
        Images.Clear();
    }

    /// <summary>A thin divider line across the panel at height <paramref name="y"/> from its centre.</summary>
    public static void Divider(SceneObject panel, float y, float width)
    {
        var line = new SceneObject("Divider", panel);
        MenuWidgets.Rect(line, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(width, 3f));
        var img = line.AddComponent<UIImage>();
        img.Color = Palette.PanelOutline;
        img.CornerRadius = 1.5f;
        img.RaycastTarget = false;
    }
}
