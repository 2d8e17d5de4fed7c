/*
 * Builds the intro as two hidden words animated by a single clip. The clip's tracks switch each
 * word on and off, scale it and fade it, while two named events mark the moments for READY and
 * FIGHT!. An Animator holds the clip as its only state, and ReadyFightingAnimation receives the
 * animator, the state and event names and the two sounds.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>The match intro: "READY" pops in and out, then "FIGHT!" bursts in; its end releases the fighters.</summary>
public static class IntroBuilder
{
    public const string IntroState = "Intro";
    public const string ReadyEvent = "Ready";
    public const string FightEvent = "Fight";
    public const float ReadyEventTime = 0.05f;
    /// <summary>
    /// READY is gone at 0.95, so the screen is empty for 0.1 before FIGHT! appears. Keep this below
    /// 1.15, the next fixed key on the fight tracks, or the keys fall out of order.
    /// </summary>
    public const float FightEventTime = 1.05f;
    public const float Length = 1.9f;

    /// <summary>Builds the intro under <paramref name="canvas"/>, inactive until the director shows it.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var root = new SceneObject("FightingAnimation", canvas);
        root.SetActive(false);
        root.AddComponent<UIRect>().Stretch();
        var drawing = root.AddComponent<CanvasGroup>();
        drawing.BlocksRaycasts = false;

        var ready = Word(root, "Ready", "READY", Palette.Primary);
        var fight = Word(root, "Fight", "FIGHT!", Palette.Danger);

        var clip = new AnimationClip(IntroState) { Length = Length };
        // Switched off at 0.95, exactly when the scale and alpha tracks end.
        clip.Track(AnimatedProperty.Active, ready).Hold(0f, 1f).Hold(0.95f, 0f);
        // Grows from 0.2 to 1.1 by 0.35, settles at 1 by 0.75, then swells to 1.35 while the alpha
        // track fades it out.
        clip.Track(AnimatedProperty.Scale, ready).Key(0f, 0.2f, Ease.OutBack).Key(0.35f, 1.1f, Ease.InOutSine).Key(0.75f, 1f, Ease.InCubic).Key(0.95f, 1.35f);
        clip.Track(AnimatedProperty.Alpha, ready).Key(0f, 0f).Key(0.12f, 1f).Key(0.75f, 1f, Ease.InCubic).Key(0.95f, 0f);
        clip.Track(AnimatedProperty.Active, fight).Hold(0f, 0f).Hold(FightEventTime, 1f);
        clip.Track(AnimatedProperty.Scale, fight).Key(FightEventTime, 2.2f, Ease.OutBack).Key(1.35f, 1f).Key(1.65f, 1.05f, Ease.InCubic).Key(Length, 1.5f);
        // Fades in within 0.1, holds until 1.65 and reaches 0 at Length, so the clip ends with
        // nothing visible.
        clip.Track(AnimatedProperty.Alpha, fight).Key(FightEventTime, 0f).Key(1.15f, 1f).Key(1.65f, 1f, Ease.InCubic).Key(Length, 0f);
        clip.AddEvent(ReadyEventTime, ReadyEvent);
        clip.AddEvent(FightEventTime, FightEvent);

        var animator = root.AddComponent<Animator>();
        animator.AddState(IntroState, clip);

        var intro = root.AddComponent<ReadyFightingAnimation>();
        intro.animator = animator;
        intro.drawing = drawing;
        intro.introState = IntroState;
        // Must be the same names the clip's events were added under, hence the shared constants.
        intro.readyEvent = ReadyEvent;
        intro.fightingEvent = FightEvent;
        intro.readyClip = SoundBank.Get(SoundNames.BannerReady);
        intro.fightingClip = SoundBank.Get(SoundNames.BannerFight);
        return root;
    }

    private static SceneObject Word(SceneObject parent, string name, string text, Color color)
    {
        var t = MenuWidgets.Text(parent, name, text, 160f, new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(1400f, 220f), bold: true, color: color);
        t.OutlineColor = Palette.NearBlack;
        t.OutlineWidth = 6f;
        // Hidden until the clip's Active track turns the word on.
        t.Owner.SetActive(false);
        return t.Owner;
    }
}
