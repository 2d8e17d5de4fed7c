using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// The set-up panel's fighter preview: a stickman in a fighting stance with the chosen colours, the
/// face on its head, the long-hair extra and a weapon holder in its front hand (one child per weapon).
/// It breathes gently so the panel feels alive.
/// </summary>
public sealed class PreviewStickman : Component
{
    private readonly List<UIImage> _front = new();
    private readonly List<UIImage> _back = new();
    private float _time;
    private float _outlineWidth = 5f;

    public SceneObject? body;
    public SceneObject? torso;
    public UIImage? faceImage;
    public UIImage? zekoTocdaiImage;
    public SceneObject? weaponHolder;

    /// <summary>The question mark drawn on the head for the random face.</summary>
    public SceneObject? randomFaceMark;

    public Color BodyColor { get; private set; } = Palette.BlueBody;

    public Color OutlineColor { get; private set; } = Palette.BlueOutline;

    public bool OutlineShown { get; private set; } = true;

    public void SetColors(Color bodyColor, Color outlineColor)
    {
        BodyColor = bodyColor;
        OutlineColor = outlineColor;
        Apply();
    }

    public void ShowOutline(bool show)
    {
        OutlineShown = show;
        Apply();
    }

    private void Apply()
    {
        var back = Color.Lerp(BodyColor, Color.Black, 0.18f);
        float width = OutlineShown ? _outlineWidth : 0f;
        for (int i = 0; i < _front.Count; i++)
        {
            _front[i].Color = BodyColor;
            _front[i].OutlineColor = OutlineColor;
            _front[i].OutlineWidth = width;
        }
        for (int i = 0; i < _back.Count; i++)
        {
            _back[i].Color = back;
            _back[i].OutlineColor = OutlineColor;
            _back[i].OutlineWidth = width;
        }
    }

    protected override void Update()
    {
        if (torso == null) return;
        _time += Time.UnscaledDeltaTime;
        // Breathing: slower than once a second, a few degrees only.
        torso.Transform.LocalRotation = -4f + 1.5f * MathF.Sin(_time * 2.2f);
    }

    /// <summary>Builds the preview under <paramref name="parent"/>, feet at <paramref name="feet"/>; <paramref name="mirrored"/> faces it left.</summary>
    public static PreviewStickman Build(SceneObject parent, Vector2 feet, float scale, bool mirrored, IReadOnlyList<WeaponData> weapons)
    {
        var holderObj = new SceneObject("Preview", parent);
        holderObj.AddComponent<UIRect>().Stretch();
        var preview = holderObj.AddComponent<PreviewStickman>();

        // Standing shadow on the floor.
        var shadow = new SceneObject("Shadow", holderObj);
        MenuWidgets.Rect(shadow, new Vector2(0.5f, 0f), feet + new Vector2(0f, 2f), new Vector2(220f * scale, 34f * scale));
        var shadowImg = shadow.AddComponent<UIImage>();
        shadowImg.Ellipse = true;
        shadowImg.Color = new Color(0, 0, 0, 90);
        shadowImg.RaycastTarget = false;

        var animator = UiStickman.Build(holderObj, Vector2.Zero, scale, Palette.BlueBody, Palette.BlueOutline);
        var root = animator.Owner;
        animator.Enabled = false; // posed by hand, not by the loading clips
        var rr = root.GetComponent<UIRect>()!;
        rr.Anchor = new Vector2(0.5f, 0f);
        // The hips sit a leg's length above the feet.
        rr.AnchoredPosition = feet + new Vector2(0f, 158f * scale);
        root.Transform.LocalScale = new Vector2(mirrored ? -scale : scale, scale);
        preview.body = root;

        var torso = root.FindDescendant("torso");
        preview.torso = torso;
        Pose(root, "thighL", 18f); Pose(root, "shinL", -10f);
        Pose(root, "thighR", -22f); Pose(root, "shinR", 14f);
        Pose(root, "armL", 70f); Pose(root, "foreL", 55f);
        Pose(root, "armR", -30f); Pose(root, "foreR", 70f);

        foreach (var name in new[] { "torso", "head", "armL", "foreL", "thighL", "shinL" })
            if (root.FindDescendant(name)?.GetComponent<UIImage>() is { } img) preview._front.Add(img);
        foreach (var name in new[] { "armR", "foreR", "thighR", "shinR" })
            if (root.FindDescendant(name)?.GetComponent<UIImage>() is { } img) preview._back.Add(img);

        var head = root.FindDescendant("head")!;
        // The long hair hangs behind the head: first child, so the head covers its top.
        var hairObj = new SceneObject("ZekoTocDai", head);
        var hair = hairObj.AddComponent<UIRect>();
        hair.Anchor = new Vector2(0.5f, 0.5f);
        hair.Pivot = new Vector2(0.5f, 1f);
        hair.AnchoredPosition = new Vector2(-10f, 22f);
        hair.SizeDelta = new Vector2(62f, 120f);
        var hairImg = hairObj.AddComponent<UIImage>();
        hairImg.Color = new Color(26, 22, 30);
        hairImg.CornerRadius = 26f;
        hairImg.RaycastTarget = false;
        preview.zekoTocdaiImage = hairImg;
        hairObj.SetActive(false);

        var faceObj = new SceneObject("Face", head);
        faceObj.AddComponent<UIRect>().Stretch(3f);
        var face = faceObj.AddComponent<UIImage>();
        face.RaycastTarget = false;
        preview.faceImage = face;
        preview.randomFaceMark = RandomMark(head, 52f);

        var hand = root.FindDescendant("foreL")!;
        var holder = new SceneObject("WeaponHolder", hand);
        var hr = holder.AddComponent<UIRect>();
        hr.Anchor = new Vector2(0.5f, 0f);
        hr.SizeDelta = new Vector2(10f, 10f);
        holder.Transform.LocalRotation = -40f;
        for (int i = 0; i < weapons.Count; i++)
        {
            var w = new SceneObject("HeldWeapon" + i, holder);
            var wr = w.AddComponent<UIRect>();
            wr.Anchor = new Vector2(0.5f, 0.5f);
            wr.SizeDelta = new Vector2(120f, 120f);
            // The icons hold their weapon diagonally from the bottom left; put that grip in the hand.
            wr.AnchoredPosition = new Vector2(30f, 30f);
            var img = w.AddComponent<UIImage>();
            img.Sprite = weapons[i].Icon;
            img.PreserveAspect = true;
            img.RaycastTarget = false;
            // The random entry's question mark must read the right way round on a mirrored preview.
            if (mirrored && i == 0) w.Transform.LocalScale = new Vector2(-1f, 1f);
            w.SetActive(false);
        }
        preview.weaponHolder = holder;
        // The weapon is drawn over the body: move the front arm last among the torso's children.
        var armL = root.FindDescendant("armL");
        armL?.SetSiblingIndex(int.MaxValue);
        preview.Apply();
        return preview;
    }

    /// <summary>A bold question mark over a face: the random face entry.</summary>
    public static SceneObject RandomMark(SceneObject parent, float size)
    {
        var t = MenuWidgets.Text(parent, "RandomFace", "?", size, new Vector2(0.5f, 0.5f), new Vector2(0f, 1f), new Vector2(size, size * 1.1f), bold: true, color: Palette.NearBlack);
        return t.Owner;
    }

    private static void Pose(SceneObject root, string bone, float degrees)
    {
        var b = root.FindDescendant(bone);
        if (b != null) b.Transform.LocalRotation = degrees;
    }
}
