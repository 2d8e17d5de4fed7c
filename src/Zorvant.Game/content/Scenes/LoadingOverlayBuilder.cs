/*
 * Builds the loading overlay as a child of the given controller and returns the LoadingElement on
 * its root. CoreObjects calls it while the controller is inactive and stores the result as
 * loadingElement before waking it. The stickman and the label get animation components of their
 * own, so nothing here has to step them.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Scenes;

/// <summary>The loading overlay: a dark screen with the running stickman, over every scene change.</summary>
public static class LoadingOverlayBuilder
{
    public static LoadingElement Build(SceneObject controller)
    {
        var overlay = new SceneObject("LoadingOverlay", controller);
        // Above the menu and HUD canvases, which are made with 0, so the overlay covers them.
        overlay.AddComponent<Canvas>().SortOrder = 100;
        overlay.AddComponent<UIRect>().Stretch();
        overlay.AddComponent<CanvasGroup>();
        var element = overlay.AddComponent<LoadingElement>();

        var backdrop = MenuWidgets.Backdrop(overlay, Palette.Hex(0x141936), Palette.Hex(0x090B18));
        backdrop.RaycastTarget = true; // swallow clicks while loading

        var floor = new SceneObject("Floor", overlay);
        MenuWidgets.Rect(floor, new Vector2(0.5f, 0.5f), new Vector2(0f, -196f), new Vector2(560f, 10f));
        var floorImg = floor.AddComponent<UIImage>();
        floorImg.Color = Palette.PanelOutline;
        floorImg.CornerRadius = 5f;
        floorImg.RaycastTarget = false;

        var man = UiStickman.Build(overlay, new Vector2(0f, -56f), 1f, Palette.BlueBody, Palette.BlueOutline);
        // A new list, so a change made to it leaves the shared Names untouched.
        man.Owner.AddComponent<LoadingStickmanAnimation>().animations = new List<string>(LoadingStickmanClips.Names);

        var label = MenuWidgets.Text(overlay, "LoadingLabel", "LOADING", 56f, new Vector2(0.5f, 0.5f), new Vector2(0f, -240f), new Vector2(600f, 80f), bold: true);
        label.Owner.AddComponent<LoadingDots>().Label = label;
        return element;
    }
}
