/*
 * Builds the opening screen: the core objects first, then a canvas with the logo, two animated
 * stickmen and an empty progress bar. Splash and SplashProgressView share one object at the end,
 * and Bind joins them to the bar and the hint, which therefore have to exist by then.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Scenes;

/// <summary>Scene 0: the long-lived objects, the logo and the splash pacing.</summary>
public static class SplashSceneBuilder
{
    public static void Build(Scene scene)
    {
        CoreObjects.Ensure(firstScene: true);
        var canvas = MenuWidgets.Canvas("SplashCanvas", 0);
        MenuWidgets.Backdrop(canvas, Palette.Hex(0x202852), Palette.Hex(0x0B0E20));

        var logo = MenuWidgets.Text(canvas, "Logo", "ZORVANT", 220f, new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(1500f, 260f), bold: true, color: Palette.Primary);
        logo.OutlineColor = Palette.NearBlack;
        logo.OutlineWidth = 10f;
        MenuWidgets.Text(canvas, "Tagline", "stickman duels", 48f, new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(1000f, 70f), color: Palette.TextSecondary);

        var man1 = UiStickman.Build(canvas, new Vector2(-560f, -220f), 0.9f, Palette.BlueBody, Palette.BlueOutline);
        man1.Play("cheer");
        var man2 = UiStickman.Build(canvas, new Vector2(560f, -220f), 0.9f, Palette.RedBody, Palette.RedOutline);
        // The negative X scale mirrors the second figure so that the pair are turned opposite
        // ways. Its size must match the 0.9 given to Build, or the two would differ in height.
        man2.Owner.Transform.LocalScale = new Vector2(-0.9f, 0.9f);
        man2.Play("kick");

        var track = new SceneObject("ProgressTrack", canvas);
        MenuWidgets.Rect(track, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(700f, 14f));
        var trackImg = track.AddComponent<UIImage>();
        trackImg.Color = Palette.NearBlack * 0.7f;
        trackImg.CornerRadius = 7f;
        var bar = new SceneObject("ProgressBar", track);
        // The bar covers the whole track and is revealed by FillAmount, not by resizing: 0.5 would
        // show 350 of the 700 units.
        bar.AddComponent<UIRect>().Stretch();
        var barImg = bar.AddComponent<UIImage>();
        barImg.Color = Palette.Primary;
        barImg.CornerRadius = 7f;
        barImg.Fill = ImageFill.Horizontal;
        barImg.FillAmount = 0f;

        // Shown once the bar is full: the last wait can be cut short.
        var hint = MenuWidgets.Text(canvas, "PressAnyKey", "press any key", 40f, new Vector2(0.5f, 0f), new Vector2(0f, 185f), new Vector2(800f, 60f), color: Palette.TextSecondary);

        var splash = new SceneObject("Splash").AddComponent<Splash>();
        splash.AddComponent<SplashProgressView>().Bind(splash, barImg, hint);
    }
}
