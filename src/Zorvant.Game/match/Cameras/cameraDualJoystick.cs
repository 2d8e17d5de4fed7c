using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Cameras;

/// <summary>
/// The fight camera: glides after the fighters with a speed proportional to its distance from
/// where it wants to be, and zooms out as they move apart so both stay on screen. In Survival it
/// follows the player (or the middle of two players) at a wider zoom.
/// </summary>
public sealed class cameraDualJoystick : Component
{
    /// <summary>At this distance between the fighters every normal mode shows the same zoom.</summary>
    public static readonly float ReferenceDistance = WorldScale.Length(16.9f);
    public static readonly float ReferenceZoom = WorldScale.Length(11.69f);

    /// <summary>The camera's offset from fighter 1 after the last move.</summary>
    public Vector3 Zoom;

    public SceneObject? Joueur;
    public SceneObject? Joueur2;

    public float xpos;
    public float ypos;

    /// <summary>Horizontal lead: the camera aims this far to the right of its target.</summary>
    public float delay;

    /// <summary>Current zoom (half-height of the view); its starting value is the starting zoom.</summary>
    public float tailleCamera = ReferenceZoom;

    public float SmoothCamera;

    public Camera? cam;

    public float cameraSurvivalSize = WorldScale.Length(18f);

    /// <summary>Smallest zoom allowed in two-player Survival: two players together see at least what one sees.</summary>
    public float TwoPlayerFocusValue = WorldScale.Length(18f);

    /// <summary>
    /// Room kept around each followed body when two players share the view: a fighter's half-width
    /// and half-height with its weapon, and sideways the way the gliding camera trails a fighter
    /// walking at full speed (speed over the camera's pull of 3 a second).
    /// </summary>
    public static readonly Vector2 SharedViewMargin = new(2.4f, 1.9f);

    /// <summary>What the camera aims at this frame, how hard it pulls sideways, and the zoom it ends with.</summary>
    public readonly struct Aim
    {
        public Aim(Vector2 target, float gainX, float gainY, float? zoom)
        {
            Target = target;
            GainX = gainX;
            GainY = gainY;
            Zoom = zoom;
        }

        public Vector2 Target { get; }
        public float GainX { get; }
        public float GainY { get; }
        /// <summary>Null keeps the current zoom.</summary>
        public float? Zoom { get; }
    }

    /// <summary>The table of targets, gains and zooms per mode.</summary>
    public static Aim Plan(GameMode mode, bool twoPlayerSurvival, Vector3 f1, Vector3 f2, float twoPlayerFocusValue)
    {
        float d = Vector3.Distance(f1, f2);
        var p1 = new Vector2(f1.X, f1.Y);
        var p2 = new Vector2(f2.X, f2.Y);
        var middle = (p1 + p2) * 0.5f;
        switch (mode)
        {
            case GameMode.Survival when !twoPlayerSurvival:
                return new Aim(p1, 3f, 3f, null);
            case GameMode.Survival:
                return new Aim(middle, 10f, 3f, Math.Max(ReferenceZoom + (d - ReferenceDistance) / 10f, twoPlayerFocusValue));
            case GameMode.Versus:
                return new Aim(middle, 3f, 3f, ReferenceZoom + (d - ReferenceDistance) / 4f);
            default:
                return new Aim((5f * p1 + p2) / 6f, 3f, 3f, ReferenceZoom + (d - ReferenceDistance) / 5f);
        }
    }

    /// <summary>
    /// The smallest zoom that shows both followed bodies, with their margins, around their middle
    /// in a view of the given width-to-height ratio. Two players on one screen must always see
    /// both fighters, whatever the window's shape: the zoom of the table is never allowed below it.
    /// </summary>
    public static float KeepBothInView(Vector3 f1, Vector3 f2, float aspect) => KeepBothInView(f1, f2, aspect, SharedViewMargin);

    /// <summary>The same with the room <paramref name="margin"/> kept around each body.</summary>
    public static float KeepBothInView(Vector3 f1, Vector3 f2, float aspect, Vector2 margin)
    {
        float halfWidth = MathF.Abs(f1.X - f2.X) * 0.5f + margin.X;
        float halfHeight = MathF.Abs(f1.Y - f2.Y) * 0.5f + margin.Y;
        return MathF.Max(halfHeight, aspect > 0f ? halfWidth / aspect : 0f);
    }

    /// <summary>
    /// Room kept around each fighter when one player fights the computer: a fighter's half-width and
    /// half-height with its weapon. Smaller than <see cref="SharedViewMargin"/>, so the design's
    /// close framing holds on a 16:9 window at the usual fighting distance.
    /// </summary>
    public static readonly Vector2 OnePlayerViewMargin = new(1.5f, 1.9f);

    /// <summary>However far the opponent is flung, the one-player view zooms out no further than this (its edge marker shows the way).</summary>
    public static readonly float OnePlayerMaxZoom = 2.5f * ReferenceZoom;

    /// <summary>
    /// The one-player framing on a window of any shape. The design frames the fight five times closer
    /// to the player than to the computer; where that view, at its zoom, would cut the opponent off
    /// (a narrow window, or fighters far apart), the camera first slides toward the opponent only as
    /// far as needed to show both, and zooms out only when even the view centred between them is too
    /// small. The player is always in view; the opponent too, up to <see cref="OnePlayerMaxZoom"/>.
    /// </summary>
    public static (Vector2 Target, float Zoom) FrameOnePlayer(Vector2 designTarget, float designZoom, Vector2 p1, Vector2 p2, float aspect)
    {
        var m = OnePlayerViewMargin;
        float need = KeepBothInView(new Vector3(p1, 0f), new Vector3(p2, 0f), aspect, m);
        float zoom = MathF.Min(MathF.Max(designZoom, need), MathF.Max(designZoom, OnePlayerMaxZoom));
        float halfWidth = zoom * aspect;
        float x = Keep(designTarget.X, p1.X, p2.X, halfWidth - m.X);
        float y = Keep(designTarget.Y, p1.Y, p2.Y, zoom - m.Y);
        return (new Vector2(x, y), zoom);
    }

    /// <summary>
    /// <paramref name="wanted"/> moved as little as possible so that both <paramref name="a"/> and
    /// <paramref name="b"/> lie within <paramref name="reach"/> of it; when they cannot both, the
    /// player (<paramref name="a"/>) is the one kept.
    /// </summary>
    private static float Keep(float wanted, float a, float b, float reach)
    {
        reach = MathF.Max(reach, 0f);
        float lo = MathF.Max(a, b) - reach;
        float hi = MathF.Min(a, b) + reach;
        if (lo <= hi) return Math.Clamp(wanted, lo, hi);
        // Just fitting (the zoom was made for it): the one centre that shows both.
        if (lo - hi < 0.01f) return (lo + hi) * 0.5f;
        return Math.Clamp(wanted, a - reach, a + reach);
    }

    private static bool SharesTheView(GameMode mode, bool twoPlayerSurvival) =>
        mode == GameMode.Versus || (mode == GameMode.Survival && twoPlayerSurvival);

    private static GameMode Mode => GameManager.Instance?.GameMode ?? GameMode.Single;

    private static bool TwoPlayerSurvival => GameManager.Instance?.TwoPlayerSurvival ?? false;

    protected override void Start()
    {
        cam ??= GetComponent<Camera>();
        if (cam == null)
        {
            Log.Error("CAMERA: no camera on " + Name);
            return;
        }
        cam.OrthographicSize = tailleCamera;
        SmoothCamera = tailleCamera;
        if (Mode == GameMode.Survival)
        {
            cam.OrthographicSize = cameraSurvivalSize;
            tailleCamera = cameraSurvivalSize;
        }
    }

    protected override void Update()
    {
        if (cam == null || Joueur == null) return;
        var f1 = Joueur.Transform.Position;
        var f2 = Joueur2 != null ? Joueur2.Transform.Position : f1;
        var mode = Mode;
        var aim = Plan(mode, TwoPlayerSurvival, f1, f2, TwoPlayerFocusValue);
        var target = aim.Target;
        float? planned = aim.Zoom;
        if (mode == GameMode.Single || mode == GameMode.Tournament)
        {
            if (aim.Zoom is float design)
            {
                // The lead moves the view's centre off the target: the framing is worked out on the centre.
                var lead = new Vector2(delay, 0f);
                (target, planned) = FrameOnePlayer(aim.Target + lead, design, new Vector2(f1.X, f1.Y), new Vector2(f2.X, f2.Y), cam.Aspect);
                target -= lead;
            }
        }
        float dt = Time.FrameDeltaTime;
        var c = Transform.Position;
        xpos = (delay + target.X - c.X) * aim.GainX;
        ypos = (target.Y - c.Y) * aim.GainY;
        c.X += xpos * dt;
        c.Y += ypos * dt;
        Transform.Position = c;
        Zoom = new Vector3(c.X - f1.X, c.Y - f1.Y, 0f);
        if (planned is float zoom)
        {
            if (SharesTheView(mode, TwoPlayerSurvival)) zoom = MathF.Max(zoom, KeepBothInView(f1, f2, cam.Aspect));
            tailleCamera = zoom;
        }
        cam.OrthographicSize = tailleCamera;
    }
}
