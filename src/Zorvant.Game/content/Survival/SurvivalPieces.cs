using Microsoft.Xna.Framework;
using T = Zorvant.Game.Content.Survival.SurvivalTuning;

namespace Zorvant.Game.Content.Survival;

/// <summary>
/// The pieces of the generated survival arena. A stair element's origin is its middle, on the open
/// ground's level; a platform's is the middle of its top; a pad's is the middle of the surface it
/// stands on. Placements come in the design's units and are scaled into the world here.
/// </summary>
public sealed class SurvivalPieces
{
    private readonly Color _ground;
    private readonly Color _accent;

    public SurvivalPieces(Color ground, Color accent)
    {
        _ground = ground;
        _accent = accent;
    }

    /// <summary>Height of a flat stair element's top in the world.</summary>
    public static float StairTop => WorldScale.Length(SurvivorMapGeneration.StairBase) + T.StairRise;

    public static Vector2 World(in SurvivalPiecePlacement p) => new(WorldScale.Length(p.X), WorldScale.Length(p.Y));

    public ISurvivalPiece StairUp => new Stair(this, +1);
    public ISurvivalPiece StairDown => new Stair(this, -1);
    public ISurvivalPiece StairFlat => new Flat(this);
    public ISurvivalPiece Pad => new JumpPadPiece(this);
    public ISurvivalPiece Platform => new PlatformPiece(this);

    private sealed class Stair : ISurvivalPiece
    {
        private readonly SurvivalPieces _pieces;
        private readonly int _rise;

        public Stair(SurvivalPieces pieces, int rise)
        {
            _pieces = pieces;
            _rise = rise;
        }

        public SceneObject Place(SceneObject parent, in SurvivalPiecePlacement placement)
        {
            var at = new Vector2(WorldScale.Length(placement.X), 0f);
            float half = T.ElementWidth * 0.5f;
            float top = StairTop;
            // The walkable slope runs through the noses of the steps.
            var low = new Vector2(-half * _rise, 0f);
            var high = new Vector2(half * _rise, top);
            var ramp = SurvivalSolids.Poly(at, low, high, new Vector2(high.X, -0.01f), new Vector2(low.X, -0.01f));
            var obj = SurvivalSolids.Solid(parent, ramp, _rise > 0 ? "StairUp" : "StairDown", _pieces._ground);
            DrawSteps(obj, low, high);
            return obj;
        }

        private void DrawSteps(SceneObject obj, Vector2 low, Vector2 high)
        {
            var lineColor = ArenaColors.Darken(_pieces._ground, 0.25f);
            for (int i = 1; i < T.StairSteps; i++)
            {
                float f = i / (float)T.StairSteps;
                var nose = Vector2.Lerp(low, high, f);
                var step = new SceneObject("Step " + i, obj);
                step.Transform.LocalPosition2 = new Vector2(nose.X, nose.Y * 0.5f);
                var r = step.AddComponent<ShapeRenderer>();
                r.Shape = ShapeKind.Box;
                r.Size = new Vector2(0.06f, Math.Max(0.05f, nose.Y));
                r.Color = lineColor;
                r.SortingLayer = SortingLayers.GroundFront;
                r.SortingOrder = 3;
            }
        }
    }

    private sealed class Flat : ISurvivalPiece
    {
        private readonly SurvivalPieces _pieces;

        public Flat(SurvivalPieces pieces) => _pieces = pieces;

        public SceneObject Place(SceneObject parent, in SurvivalPiecePlacement placement)
        {
            float top = StairTop;
            var box = SurvivalSolids.Box(new Vector2(WorldScale.Length(placement.X), top * 0.5f - 0.005f), new Vector2(T.ElementWidth, top + 0.01f));
            return SurvivalSolids.Solid(parent, box, "StairFlat", _pieces._ground);
        }
    }

    private sealed class PlatformPiece : ISurvivalPiece
    {
        private readonly SurvivalPieces _pieces;

        public PlatformPiece(SurvivalPieces pieces) => _pieces = pieces;

        public SceneObject Place(SceneObject parent, in SurvivalPiecePlacement placement)
        {
            var p = World(placement);
            var box = SurvivalSolids.Box(new Vector2(p.X, p.Y - T.PlatformThickness * 0.5f), new Vector2(T.PlatformWidth, T.PlatformThickness));
            box.Corner = 0.12f;
            var obj = SurvivalSolids.Solid(parent, box, "Platform", ArenaColors.Lighten(_pieces._ground, 0.12f));
            // Slippery ends: a stickman falling past a platform while steering into it slides off its
            // side instead of hanging there by the hand it presses against it.
            for (int side = -1; side <= 1; side += 2)
            {
                var end = new SceneObject(side < 0 ? "EndLeft" : "EndRight", obj) { Layer = HitLayers.Ground, Tag = box.Tag };
                end.Transform.LocalPosition2 = new Vector2(side * (T.PlatformWidth * 0.5f - T.PlatformEnd * 0.5f + 0.02f), 0f);
                var cap = end.AddComponent<BoxCollider2D>();
                cap.Size = new Vector2(T.PlatformEnd, T.PlatformThickness + 0.02f);
                cap.Friction = 0f;
            }
            return obj;
        }
    }

    private sealed class JumpPadPiece : ISurvivalPiece
    {
        private readonly SurvivalPieces _pieces;

        public JumpPadPiece(SurvivalPieces pieces) => _pieces = pieces;

        public SceneObject Place(SceneObject parent, in SurvivalPiecePlacement placement)
        {
            // On a flat stair element the pad stands on the flat's top, on a row on the platform.
            float y = placement.Y <= SurvivorMapGeneration.StairBase ? StairTop : WorldScale.Length(placement.Y);
            var obj = new SceneObject("JumpPad", parent) { Layer = 0 };
            obj.Transform.LocalPosition2 = new Vector2(WorldScale.Length(placement.X), y + T.PadThickness * 0.5f);
            // A pad is built throwing along its own x axis; the quarter turn makes that straight up.
            obj.Transform.LocalRotation = placement.Rotation;
            var trigger = obj.AddComponent<BoxCollider2D>();
            trigger.Size = new Vector2(T.PadThickness * 2f, T.PadWidth);
            trigger.IsTrigger = true;
            var pad = obj.AddComponent<JumpPad>();
            pad.launchSpeed = T.PadLaunchSpeed;
            pad.restSteps = T.PadRestSteps;
            var plate = obj.AddComponent<ShapeRenderer>();
            plate.Shape = ShapeKind.Box;
            plate.Size = new Vector2(T.PadThickness, T.PadWidth);
            plate.CornerRadius = 0.06f;
            plate.Color = _pieces._accent;
            plate.OutlineColor = ArenaColors.Darken(_pieces._accent, 0.45f);
            plate.OutlineWidth = 0.04f;
            plate.SortingLayer = SortingLayers.GroundFront;
            plate.SortingOrder = 5;
            var arrow = new SceneObject("Arrow", obj);
            var chevron = arrow.AddComponent<ShapeRenderer>();
            chevron.Shape = ShapeKind.Polygon;
            chevron.Points = new[] { new Vector2(0.1f, -0.3f), new Vector2(0.42f, 0f), new Vector2(0.1f, 0.3f) };
            chevron.Color = ArenaColors.WithAlpha(_pieces._accent, 0.8f);
            chevron.SortingLayer = SortingLayers.GroundFront;
            chevron.SortingOrder = 6;
            return obj;
        }
    }
}
