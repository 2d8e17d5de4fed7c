using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match;

/// <summary>
/// A small tag above a fighter's head in the fighter's own colour, named as its health bar is:
/// "YOU" and "CPU" against the computer, "P1" and "P2" when two people play. It follows the head
/// every frame and stays on screen, below the health bars. A fighter flung off the view keeps its
/// tag at the screen's edge, with an arrow pointing the way to it.
/// </summary>
public sealed class FighterMarker : Component
{
    /// <summary>World units from the head's centre to the tag's lower edge.</summary>
    public const float HeadClearance = 0.85f;

    /// <summary>World units between a survivor's head and its tag, clear of the hovering health bar.</summary>
    public const float SurvivalHeadClearance = 2.1f;

    private float _clearance = HeadClearance;

    /// <summary>Canvas units kept free at the top of the screen for the health bars and their labels.</summary>
    public const float TopRoom = 250f;

    /// <summary>Canvas units kept free at the other edges.</summary>
    public const float EdgeRoom = 60f;

    public Character? fighter;

    /// <summary>1 for the first fighter, 2 for the second.</summary>
    public int side = 1;

    public Camera? cam;

    /// <summary>The tag itself (the object this component sits on only holds it).</summary>
    public UIRect? tag;
    public UIImage? plate;
    public UIText? label;

    /// <summary>Where the head is drawn when that is not where the fighter's own head is (a guest drawing the host's match).</summary>
    public Vector2? HeadOverride;

    /// <summary>The arrow toward a fighter off the view (it points up when not turned).</summary>
    public UIText? arrow;

    /// <summary>Canvas units from the tag's centre to the arrow's.</summary>
    public const float ArrowReach = 80f;

    /// <summary>True while the fighter's head is off the view and the arrow shows.</summary>
    public bool PointsOffView { get; private set; }

    private Color? _shownBody;
    private bool _shown;

    /// <summary>The tag's text for a fighter of <paramref name="side"/>, or null when it gets none.</summary>
    public static string? TextFor(GameMode mode, bool twoPlayerSurvival, int side)
    {
        bool twoPlayers = mode == GameMode.Versus || (mode == GameMode.Survival && twoPlayerSurvival);
        if (twoPlayers) return side == 1 ? "P1" : "P2";
        // A lone survivor is marked by the health bar hovering over its head.
        if (mode == GameMode.Survival) return null;
        return side == 1 ? "YOU" : "CPU";
    }

    protected override void Start()
    {
        var manager = GameManager.Instance;
        var mode = manager?.GameMode ?? GameMode.Single;
        string? text = TextFor(mode, manager?.TwoPlayerSurvival ?? false, side);
        // In survival the shared health bar hovers over fighter 1's head: both tags go above it.
        _clearance = mode == GameMode.Survival ? SurvivalHeadClearance : HeadClearance;
        _shown = text != null;
        if (label != null && text != null) label.Text = text;
        tag?.Owner.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (tag == null) return;
        bool visible = _shown && fighter != null && fighter.Owner.ActiveInHierarchy;
        if (tag.Owner.ActiveSelf != visible) tag.Owner.SetActive(visible);
        if (!visible) return;

        var body = SideColors.Body(fighter);
        if (body != _shownBody && body is { } c)
        {
            _shownBody = c;
            if (plate != null)
            {
                plate.Color = c;
                plate.OutlineColor = SideColors.Edge(c);
            }
            if (label != null) label.Color = SideColors.Ink(c);
            if (arrow != null)
            {
                arrow.Color = c;
                arrow.OutlineColor = SideColors.Edge(c);
            }
        }

        var camera = cam ?? Camera.Main;
        if (camera == null) return;
        var head = HeadOverride ?? (fighter!.Tete != null ? fighter.Tete.Transform.Position2 : fighter.Transform.Position2);
        var screen = camera.WorldToScreen(head + new Vector2(0f, _clearance));
        var size = Canvas.Size;
        tag.AnchoredPosition = Keep(Canvas.ScreenToCanvas(screen), size, tag.SizeDelta);
        PointAt(Canvas.ScreenToCanvas(camera.WorldToScreen(head)), size);
    }

    /// <summary>Shows the arrow, turned toward <paramref name="headOnCanvas"/>, exactly while the head is off the canvas.</summary>
    private void PointAt(Vector2 headOnCanvas, Vector2 canvasSize)
    {
        bool off = headOnCanvas.X < 0f || headOnCanvas.X > canvasSize.X || headOnCanvas.Y < 0f || headOnCanvas.Y > canvasSize.Y;
        PointsOffView = off;
        if (arrow == null) return;
        if (arrow.Owner.ActiveSelf != off) arrow.Owner.SetActive(off);
        if (!off || tag == null) return;
        var centre = tag.AnchoredPosition + new Vector2(0f, tag.SizeDelta.Y * 0.5f);
        var way = headOnCanvas - centre;
        if (way.LengthSquared() < 1f) return;
        way.Normalize();
        var rect = arrow.Owner.GetComponent<UIRect>();
        // The tag's pivot is its bottom centre; the arrow sits on the tag's centre line.
        if (rect != null) rect.AnchoredPosition = way * ArrowReach;
        float turn = MathF.Atan2(way.Y, way.X) * 180f / MathF.PI - 90f;
        arrow.Transform.LocalRotation = turn <= -180f ? turn + 360f : turn;
    }

    /// <summary>The tag's place (its bottom centre) kept inside the screen and below the top band.</summary>
    public static Vector2 Keep(Vector2 place, Vector2 canvasSize, Vector2 tagSize)
    {
        float halfW = tagSize.X * 0.5f;
        float x = Math.Clamp(place.X, EdgeRoom + halfW, Math.Max(EdgeRoom + halfW, canvasSize.X - EdgeRoom - halfW));
        float y = Math.Clamp(place.Y, EdgeRoom, Math.Max(EdgeRoom, canvasSize.Y - TopRoom - tagSize.Y));
        return new Vector2(x, y);
    }
}
