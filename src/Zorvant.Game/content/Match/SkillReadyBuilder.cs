/*
 * Builds the HUD's two skill rings and hands their parts to a SkillReadyRing view on each. Build
 * reads the game mode to settle whether the second ring gets a ready sound, then calls Ring for
 * each fighter with that fighter's colour and side. Ring stacks an outlined circle, an inner disc,
 * a label and a charge bar, then adds the view and fills in its references.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>The two skill rings of the match HUD, one per fighter, each on its fighter's side.</summary>
public static class SkillReadyBuilder
{
    /// <summary>
    /// Diameter of the ring; the disc, the label's width, the bar's width and chargeWidth derive
    /// from it, so they scale together.
    /// </summary>
    public const float Size = 104f;

    public static (SkillReadyRing First, SkillReadyRing Second) Build(SceneObject canvas, Character fighter1, Character fighter2)
    {
        var mode = GameManager.Instance?.GameMode ?? GameMode.Single;
        // The second ring chimes when a person plays that side: in Versus, or in Survival with
        // TwoPlayerSurvival on. With no GameManager the mode falls back to Single, so it stays
        // silent.
        bool secondIsHuman = mode == GameMode.Versus || (mode == GameMode.Survival && (GameManager.Instance?.TwoPlayerSurvival ?? false));
        var first = Ring(canvas, "SkillRing1", 1, fighter1, Palette.BlueBody, chime: true);
        var second = Ring(canvas, "SkillRing2", 2, fighter2, Palette.RedBody, chime: secondIsHuman);
        return (first, second);
    }

    private static SkillReadyRing Ring(SceneObject canvas, string name, int number, Character fighter, Color color, bool chime)
    {
        var obj = new SceneObject(name, canvas);
        // Ring 1 hangs on the top left corner, ring 2 on the top right. The offset is zero, so as
        // built the ring's centre lies on the corner itself.
        var rect = MenuWidgets.Rect(obj, new Vector2(number == 1 ? 0f : 1f, 1f), Vector2.Zero, new Vector2(Size));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        var ring = obj.AddComponent<UIImage>();
        ring.CornerRadius = Size * 0.5f;
        ring.OutlineWidth = 6f;
        ring.OutlineColor = SkillReadyRing.ChargingRing;
        ring.Color = Palette.NearBlack * 0.45f;
        ring.RaycastTarget = false;

        var discObj = new SceneObject("Charge", obj);
        var discRect = MenuWidgets.Rect(discObj, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size - 30f));
        discRect.Pivot = new Vector2(0.5f, 0.5f);
        var disc = discObj.AddComponent<UIImage>();
        disc.CornerRadius = (Size - 30f) * 0.5f;
        disc.Color = color * 0.55f;
        disc.RaycastTarget = false;

        var label = MenuWidgets.Text(obj, "Label", "SKILL", 26f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size + 40f, 40f), bold: true);
        label.OutlineColor = Palette.NearBlack;
        label.OutlineWidth = 4f;

        var track = new SceneObject("ChargeTrack", obj);
        MenuWidgets.Rect(track, new Vector2(0.5f, 0.5f), new Vector2(0f, -Size * 0.5f - 20f), new Vector2(Size, 14f));
        var trackImg = track.AddComponent<UIImage>();
        trackImg.Color = Palette.NearBlack * 0.7f;
        trackImg.CornerRadius = 7f;
        trackImg.RaycastTarget = false;
        var fillObj = new SceneObject("ChargeFill", track);
        // The left pivot keeps the left end in place when the width changes, so the bar grows
        // rightwards from 2 units. chargeWidth below is 104 like the track, so a full bar ends
        // level with it.
        var fillRect = MenuWidgets.Rect(fillObj, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(2f, 14f));
        fillRect.Pivot = new Vector2(0f, 0.5f);
        var fillImg = fillObj.AddComponent<UIImage>();
        fillImg.Color = color;
        fillImg.CornerRadius = 7f;
        fillImg.RaycastTarget = false;

        var view = obj.AddComponent<SkillReadyRing>();
        view.chargeFill = fillRect;
        view.chargeFillImage = fillImg;
        view.chargeWidth = Size;
        view.fighterNumber = number;
        view.fighter = fighter;
        view.rect = rect;
        view.ring = ring;
        view.disc = disc;
        view.label = label;
        view.sideColor = color;
        view.chime = chime;
        view.readyClip = SoundBank.Get(SoundNames.SkillReady);
        return view;
    }
}
