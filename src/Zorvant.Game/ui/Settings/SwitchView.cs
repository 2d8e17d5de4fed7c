/*
 * Draws an on/off state but saves nothing: a caller such as SettingSwitch pushes the value in
 * through Show. Build creates the track, label and knob and returns a view wired to them. Show
 * recolours the track and moves the label at once, then places or slides the knob, so IsOn already
 * holds the new state during the slide.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>The look of an on/off setting: a pill track that turns teal with its knob sliding to the right when on.</summary>
public sealed class SwitchView : Component
{
    /// <summary>
    /// Offset from the track's centre, either way. With a 150 wide track and a 56 wide knob, the
    /// knob's edge reaches 40 + 28 = 68 of 75.
    /// </summary>
    public const float KnobTravel = 40f;
    public const float SlideSeconds = 0.15f;

    public UIImage? track;
    public UIImage? knob;
    public UIText? stateText;

    public Color onColor = Palette.Secondary;
    public Color offColor = Palette.Hex(0x59607F);

    /// <summary>The state it shows.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Shows <paramref name="on"/>; with <paramref name="instant"/> the knob jumps instead of sliding.</summary>
    public void Show(bool on, bool instant = false)
    {
        IsOn = on;
        if (track != null) track.Color = on ? onColor : offColor;
        if (stateText != null)
        {
            stateText.Text = on ? "ON" : "OFF";
            stateText.Color = on ? Palette.SecondaryText : Palette.Text;
            var r = stateText.Rect;
            // The label takes the side the knob leaves: knob at 40, text at -22.
            r.AnchoredPosition = new Vector2(on ? -22f : 22f, 0f);
        }
        if (knob == null) return;
        var target = new Vector2(on ? KnobTravel : -KnobTravel, 0f);
        // Ends a slide left from an earlier Show, which would otherwise keep pulling the knob
        // towards the old side.
        Tween.Kill(knob.Owner);
        if (instant || !Owner.ActiveInHierarchy) knob.Rect.AnchoredPosition = target;
        else Tween.Move(knob.Rect, target, SlideSeconds).SetEase(Ease.OutCubic).SetUpdate(true);
    }

    /// <summary>Builds the switch at the right end of a row.</summary>
    public static SwitchView Build(SceneObject row)
    {
        var obj = new SceneObject("Switch", row);
        MenuWidgets.Rect(obj, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(150f, 70f));
        var trackImg = obj.AddComponent<UIImage>();
        trackImg.CornerRadius = 35f;
        trackImg.OutlineColor = Palette.NearBlack * 0.5f;
        trackImg.OutlineWidth = 3f;
        trackImg.RaycastTarget = false;

        var label = MenuWidgets.Text(obj, "State", "ON", 24f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 40f), bold: true);

        var knobObj = new SceneObject("Knob", obj);
        MenuWidgets.Rect(knobObj, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 56f));
        var knobImg = knobObj.AddComponent<UIImage>();
        knobImg.Color = Palette.Text;
        knobImg.Ellipse = true;
        knobImg.ShadowSize = 6f;
        knobImg.RaycastTarget = false;

        // Until the first Show the label reads ON while IsOn is false, so the caller has to show
        // the real value.
        var view = obj.AddComponent<SwitchView>();
        view.track = trackImg;
        view.knob = knobImg;
        view.stateText = label;
        return view;
    }
}
