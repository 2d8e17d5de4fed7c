using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>
/// The how-to-play card's little lesson, on a loop: a stick is pushed round and the fighter's arm
/// swings its light sabre after it; then the stick is let go, springs back to the middle and the skill
/// goes off with a flash. Real time, so it plays while a match is paused.
/// </summary>
public sealed class SwingDemo : Component
{
    public const float Cycle = 3.2f;
    public const float LetGoAt = 2.2f;

    public SceneObject? arm;
    public UIRect? knob;
    public UIImage? flash;
    public UIText? caption;

    /// <summary>The held weapon's picture and its catalogue entry: icons may be painted after the card is built.</summary>
    public UIImage? weaponImage;
    public int weaponIndex = -1;

    /// <summary>Seconds into the loop.</summary>
    public float Phase { get; private set; }

    private bool _letGo;

    protected override void Update()
    {
        if (weaponImage is { Sprite: null } && GameData.Instance is { } data && weaponIndex >= 0 && weaponIndex < data.Weapons.Count)
            weaponImage.Sprite = data.Weapons[weaponIndex].Icon;
        Phase = (Phase + Time.UnscaledDeltaTime) % Cycle;
        float stick;
        if (Phase < LetGoAt)
        {
            // Up and over, down and back: two swings, the stick's angle in degrees from straight up.
            stick = 110f * MathF.Sin(Phase / LetGoAt * MathF.PI * 2f);
            if (knob != null)
            {
                float a = MathHelper.ToRadians(stick);
                knob.AnchoredPosition = new Vector2(MathF.Sin(a) * 26f, MathF.Cos(a) * 26f);
            }
            if (arm != null) arm.Transform.LocalRotation = 70f + stick * 0.5f;
        }
        else if (knob != null) knob.AnchoredPosition = Vector2.Zero;

        bool letGo = Phase >= LetGoAt;
        if (letGo != _letGo && caption != null) caption.Text = letGo ? "Let go: skill!" : "Move: swing";
        _letGo = letGo;
        if (flash != null)
        {
            float t = letGo ? (Phase - LetGoAt) / (Cycle - LetGoAt) : 1f;
            float size = 20f + 140f * t;
            flash.Rect.SizeDelta = new Vector2(size, size);
            flash.CornerRadius = size * 0.5f;
            float fade = letGo ? 1f - t : 0f;
            flash.Color = Palette.Primary * (0.35f * fade);
            flash.OutlineColor = Palette.Primary * fade;
        }
    }

    private static int IndexOf(IReadOnlyList<WeaponData> weapons, string artKey)
    {
        for (int i = 0; i < weapons.Count; i++)
            if (weapons[i].Art.Key == artKey) return i;
        return -1;
    }

    public static SwingDemo Build(SceneObject box, IReadOnlyList<WeaponData>? weapons)
    {
        var demo = box.AddComponent<SwingDemo>();
        var list = weapons ?? Array.Empty<WeaponData>();
        var fighter = PreviewStickman.Build(box, new Vector2(-50f, 12f), 0.45f, mirrored: false, list);
        // The light sabre: its glowing blade reads best at this size.
        int shown = Math.Max(1, IndexOf(list, "lightsab"));
        if (fighter.weaponHolder is { } holder && holder.ChildCount > shown)
        {
            var held = holder.GetChild(shown);
            held.SetActive(true);
            demo.weaponImage = held.GetComponent<UIImage>();
            demo.weaponIndex = shown;
        }
        fighter.randomFaceMark?.SetActive(false);
        if (fighter.faceImage != null) fighter.faceImage.Enabled = false;
        demo.arm = fighter.body?.FindDescendant("armL");

        var flashObj = new SceneObject("SkillFlash", box);
        MenuWidgets.Rect(flashObj, new Vector2(0.5f, 0.5f), new Vector2(-10f, 40f), new Vector2(20f, 20f));
        var flash = flashObj.AddComponent<UIImage>();
        flash.Color = Color.Transparent;
        flash.OutlineWidth = 8f;
        flash.OutlineColor = Palette.Primary;
        flash.RaycastTarget = false;
        demo.flash = flash;

        // The stick: a ring and a knob that the demo moves.
        var baseObj = new SceneObject("Stick", box);
        MenuWidgets.Rect(baseObj, new Vector2(0.5f, 0.5f), new Vector2(115f, 14f), new Vector2(96f, 96f));
        var ring = baseObj.AddComponent<UIImage>();
        ring.CornerRadius = 48f;
        ring.Color = Color.White * 0.12f;
        ring.OutlineWidth = 4f;
        ring.OutlineColor = Color.White * 0.6f;
        ring.RaycastTarget = false;
        var knobObj = new SceneObject("Knob", baseObj);
        demo.knob = MenuWidgets.Rect(knobObj, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44f, 44f));
        var knob = knobObj.AddComponent<UIImage>();
        knob.CornerRadius = 22f;
        knob.Color = Palette.Secondary;
        knob.RaycastTarget = false;

        demo.caption = MenuWidgets.Text(box, "DemoCaption", "Move: swing", 24f, new Vector2(0.5f, 0f), new Vector2(120f, 24f), new Vector2(190f, 34f), bold: true);
        return demo;
    }
}
