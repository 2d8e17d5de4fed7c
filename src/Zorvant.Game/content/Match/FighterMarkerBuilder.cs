using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Match;

/// <summary>The head tag of one fighter on the match HUD: a rounded plate with a short bold word.</summary>
public static class FighterMarkerBuilder
{
    public static readonly Vector2 Size = new(118f, 58f);

    public static FighterMarker Build(SceneObject canvas, Character fighter, int side, Camera camera)
    {
        var holder = new SceneObject("FighterMarker" + side, canvas);
        holder.AddComponent<UIRect>().Stretch();

        var tagObj = new SceneObject("Tag", holder);
        var rect = MenuWidgets.Rect(tagObj, Vector2.Zero, Vector2.Zero, Size);
        rect.Pivot = new Vector2(0.5f, 0f);
        var plate = tagObj.AddComponent<UIImage>();
        plate.CornerRadius = 18f;
        plate.OutlineWidth = 4f;
        plate.ShadowSize = 6f;
        plate.RaycastTarget = false;
        var text = MenuWidgets.Text(tagObj, "Label", "", 36f, new Vector2(0.5f, 0.5f), new Vector2(0f, 1f), Size, bold: true, color: Palette.Text);
        text.RaycastTarget = false;

        // Shown only while the fighter is off the view: points from the tag, kept at the screen's edge, toward it.
        var arrow = MenuWidgets.Text(tagObj, "EdgeArrow", "\u25B2", 44f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f), bold: true, color: Palette.Text);
        arrow.RaycastTarget = false;
        arrow.OutlineColor = Palette.NearBlack;
        arrow.OutlineWidth = 4f;
        arrow.Owner.SetActive(false);

        var marker = holder.AddComponent<FighterMarker>();
        marker.arrow = arrow;
        marker.fighter = fighter;
        marker.side = side;
        marker.cam = camera;
        marker.tag = rect;
        marker.plate = plate;
        marker.label = text;
        return marker;
    }
}
