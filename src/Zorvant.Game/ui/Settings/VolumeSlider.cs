/*
 * Ties a slider to a saved volume in both directions. A move of the slider goes through OnSlide
 * into the setting, and a change of the setting made elsewhere comes back through OnSaved; both
 * end in Show, which updates the slider and the percentage without raising the slider's event
 * again. The link to the setting lasts only while the row is enabled, and Build assembles the row
 * and connects the slider itself.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>
/// A settings row with a slider for one saved volume (0..1): dragging, clicking or the left and
/// right keys set it, and the mixer follows at once through the saved value's change event.
/// The percentage is written beside the track.
/// </summary>
public sealed class VolumeSlider : Component
{
    public const float TrackWidth = 300f;

    public MFloat? setting;
    public UISlider? slider;
    public UIText? percent;

    private Action<float>? _onSlide;
    private Action<float>? _onSaved;

    protected override void Awake()
    {
        _onSlide = OnSlide;
        _onSaved = OnSaved;
        // Build assigns slider only after adding this component, so when Awake runs during that
        // call slider is still null and Build makes the subscription.
        if (slider != null) slider.ValueChanged += _onSlide;
    }

    protected override void OnEnable()
    {
        if (setting == null) return;
        setting.OnValueChange += _onSaved;
        // Changes made while the row was disabled raised no call here, so the current value is
        // read again.
        Show(setting.Value);
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable: without it a hidden row would still be called, and each new
        // enabling would add one more call per change.
        if (setting != null && _onSaved != null) setting.OnValueChange -= _onSaved;
    }

    private void OnSlide(float value)
    {
        if (setting != null) setting.Value = value;
        // Needed even though saving can reach Show through OnSaved: with no setting, this is the
        // only call that updates the percentage.
        Show(value);
    }

    private void OnSaved(float value) => Show(value);

    private void Show(float value)
    {
        // Limits only what is displayed; the setting keeps its own value. A saved 1.3 shows as
        // 100%, and 0.456 gives 45.6, rounded to 46%.
        float v = Math.Clamp(value, 0f, 1f);
        // A notifying set would re-enter OnSlide and write the clamped value back to the setting.
        slider?.SetValueWithoutNotify(v);
        if (percent != null) percent.Text = (int)MathF.Round(v * 100f) + "%";
    }

    /// <summary>A row of <paramref name="width"/> at <paramref name="position"/> (from the panel's centre) named <paramref name="name"/>.</summary>
    public static VolumeSlider Build(SceneObject panel, string name, string label, MFloat setting, Vector2 position, float width)
    {
        var row = new SceneObject(name, panel);
        MenuWidgets.Rect(row, new Vector2(0.5f, 0.5f), position, new Vector2(width, SettingRows.RowHeight));
        var bg = row.AddComponent<UIImage>();
        bg.Color = Palette.PanelRaised;
        bg.CornerRadius = 18f;
        bg.OutlineColor = Palette.PanelOutline;
        bg.OutlineWidth = 2f;
        bg.RaycastTarget = false;

        var t = MenuWidgets.Text(row, "Label", label, DialogLayout.BodySize, new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(260f, 60f), bold: true);
        t.Alignment = TextAlignment.MiddleLeft;
        t.Rect.Pivot = new Vector2(0f, 0.5f);

        var track = new SceneObject("Slider", row);
        // Measured from the row's right edge: the centre lies at -130 - 150 = -280, so the track
        // ends at -130 and leaves room for the percentage, which spans -115 to -15.
        var trackRect = MenuWidgets.Rect(track, new Vector2(1f, 0.5f), new Vector2(-130f - TrackWidth / 2f, 0f), new Vector2(TrackWidth, 22f));
        var trackImg = track.AddComponent<UIImage>();
        trackImg.Color = Palette.Hex(0x59607F);
        trackImg.CornerRadius = 11f;

        // A taller invisible strip over the track takes the pointer, so the thin bar is easy to grab.
        var hit = new SceneObject("Hit", track);
        // Reaches 20 past each end of the track, so the knob can still be grabbed at 0 and 1,
        // where half of its 48 width overhangs.
        MenuWidgets.Rect(hit, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(TrackWidth + 40f, 84f));
        var hitImg = hit.AddComponent<UIImage>();
        // Integer components run from 0 to 255, so this alpha of 1 is almost fully transparent,
        // not opaque.
        hitImg.Color = new Color(0, 0, 0, 1);
        hitImg.RaycastTarget = true;

        var fill = new SceneObject("Fill", track);
        var fillRect = MenuWidgets.Rect(fill, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 22f));
        var fillImg = fill.AddComponent<UIImage>();
        fillImg.Color = Palette.Secondary;
        fillImg.CornerRadius = 11f;
        fillImg.RaycastTarget = false;

        var knob = new SceneObject("Knob", track);
        var knobRect = MenuWidgets.Rect(knob, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(48f, 48f));
        var knobImg = knob.AddComponent<UIImage>();
        knobImg.Color = Palette.Text;
        knobImg.Ellipse = true;
        knobImg.ShadowSize = 6f;
        knobImg.RaycastTarget = false;

        var ring = new SceneObject("FocusRing", row);
        ring.AddComponent<UIRect>().Stretch(-6f);
        var ringImg = ring.AddComponent<UIImage>();
        ringImg.Color = Color.Transparent;
        ringImg.OutlineColor = new Color(255, 255, 255, 230);
        ringImg.OutlineWidth = 4f;
        // The row's radius of 18 plus the 6 of the stretch, which keeps the two curves parallel.
        ringImg.CornerRadius = 24f;
        ringImg.RaycastTarget = false;
        ring.SetActive(false);

        var pct = MenuWidgets.Text(row, "Percent", "100%", DialogLayout.SmallSize, new Vector2(1f, 0.5f), new Vector2(-65f, 0f), new Vector2(100f, 50f), bold: true);

        var s = track.AddComponent<UISlider>();
        s.Fill = fillRect;
        s.Handle = knobRect;
        s.Step = 0.1f;
        s.FocusChanged += focused => ring.SetActive(focused);
        _ = trackRect;

        var view = row.AddComponent<VolumeSlider>();
        view.setting = setting;
        view.slider = s;
        view.percent = pct;
        // Keeps the delegate if Awake has already created it.
        view._onSlide ??= view.OnSlide;
        s.ValueChanged += view._onSlide;
        // Replaces the 100% placeholder and the empty fill with the saved value before the row is
        // returned.
        view.Show(setting.Value);
        return view;
    }
}
