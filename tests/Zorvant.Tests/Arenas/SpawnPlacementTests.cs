using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas;

/// <summary>
/// Where the fighters start decides how a match opens: the fight camera frames them by their
/// distance, so they must start a close fight apart, each on the arena's own ground, with no drop
/// into an end zone between them and no hazard where they stand.
/// </summary>
public class SpawnPlacementTests : EngineFixture
{
    /// <summary>Distances between the two spawns at which both fighters are large and in view at the first frame.</summary>
    private const float NearestStart = 6f;
    private const float FarthestStart = 8.5f;

    /// <summary>The main body stands about 1.5 over the ground at a spawn; these bound that height.</summary>
    private const float LowestStand = 1f;
    private const float HighestStand = 2f;

    /// <summary>The space a standing fighter takes round its spawn: its stance, its feet below and room over its head.</summary>
    private const float StanceHalfWidth = 0.8f;
    private const float FeetBelow = 1.6f;
    private const float Headroom = 2.5f;

    private static int GroundMask => Physics2D.LayerMask(ArenaBuilder.GroundLayer, ArenaBuilder.SceneryLayer);

    private ArenaInstance Build(int index)
    {
        var arena = ArenaLayoutTests.Registry().CreateArena(index);
        Runtime.FixedStep();
        return arena;
    }

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Spawns_are_a_close_fight_apart_round_the_middle_and_stand_on_the_arenas_own_ground(int index)
    {
        var arena = Build(index);
        var a = arena.SpawnPoint(0);
        var b = arena.SpawnPoint(1);
        Assert.InRange(Vector2.Distance(a, b), NearestStart, FarthestStart);

        var (left, _, right, _) = arena.WorldBounds;
        float middle = (a.X + b.X) * 0.5f;
        Assert.True(MathF.Abs(middle - (left + right) * 0.5f) < (right - left) * 0.125f,
            arena.Layout.Name + ": the fighters start off to one side, round x = " + middle);

        foreach (var spawn in new[] { a, b })
        {
            var hit = Physics2D.Raycast(spawn, -Vector2.UnitY, HighestStand, GroundMask);
            Assert.True(hit.Collider != null, arena.Layout.Name + ": no ground within " + HighestStand + " under the spawn at " + spawn);
            Assert.False(hit.Collider!.IsTrigger);
            Assert.Contains(hit.Collider.Owner.Tag, new[] { "sol", "rebond", "mur" });
            Assert.True(hit.Collider.Owner.GetComponent<ArenaHazardPlace>() == null,
                arena.Layout.Name + ": the spawn at " + spawn + " stands on the hazard " + hit.Collider.Owner.Name);
            Assert.InRange(hit.Distance, LowestStand, HighestStand);
        }
    }

    /// <summary>
    /// Straight down from every point between the spawns the first thing met is something to stand
    /// on, except for slits narrower than a fighter's head, which catches on their edges.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Between_the_spawns_no_drop_wider_than_a_fighter_leads_into_an_end_zone(int index)
    {
        var arena = Build(index);
        var a = arena.SpawnPoint(0);
        var b = arena.SpawnPoint(1);
        float top = Math.Max(a.Y, b.Y);
        int mask = GroundMask | Physics2D.LayerMask(0);
        const float step = 0.05f;

        float? dropStart = null;
        for (float x = Math.Min(a.X, b.X); x <= Math.Max(a.X, b.X) + step * 0.5f; x += step)
        {
            var hit = Physics2D.Raycast(new Vector2(x, top), -Vector2.UnitY, 40f, mask);
            bool deadly = hit.Collider == null || hit.Collider.Owner.GetComponent<ArenaEndZone>() != null;
            if (deadly)
            {
                dropStart ??= x;
                Assert.True(x - dropStart.Value < FighterTuning.HeadDiameter,
                    arena.Layout.Name + ": from x = " + dropStart + " to " + x + " a fighter falls into " + (hit.Collider?.Owner.Name ?? "nothing"));
            }
            else dropStart = null;
        }
    }

    /// <summary>
    /// No hazard body enters the space a fighter stands in at its spawn while the match opens (the
    /// intro, when the fighters cannot move, and the first seconds of the fight): lifts and spinners
    /// over their whole route, shuttles along the route they really run in that time (a train or a
    /// car sweeps the whole arena later, by design). Spawners drop things over the whole arena and
    /// are left out.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void No_hazard_reaches_into_the_space_a_fighter_starts_in(int index)
    {
        var arena = Build(index);
        for (int s = 0; s < 2; s++)
        {
            var spawn = arena.Layout.Spawn(s);
            var stand = (Min: new Vector2(spawn.X - StanceHalfWidth, spawn.Y - FeetBelow), Max: new Vector2(spawn.X + StanceHalfWidth, spawn.Y + Headroom));
            foreach (var place in arena.Hazards)
            {
                if (place.Type.EndsWith("Spawner", StringComparison.Ordinal)) continue;
                var (min, max) = Reach(arena.Layout, place.Data);
                bool overlaps = min.X < stand.Max.X && max.X > stand.Min.X && min.Y < stand.Max.Y && max.Y > stand.Min.Y;
                Assert.False(overlaps, arena.Layout.Name + ": the " + place.Type + " " + place.Owner.Name + " reaches " + min + " to " + max + " over spawn " + (s + 1) + " at " + spawn);
            }
        }
    }

    [Theory]
    [InlineData("{ \"shape\": \"box\", \"at\": [1, 2], \"size\": [2, 1], \"type\": \"shuttle\", \"settings\": { \"move1X\": 3, \"move2X\": -3, \"time1Max\": 50, \"time2Max\": 50, \"timePauseMax\": 20 } }", 0f, 1.5f, 5f, 2.5f)]
    [InlineData("{ \"shape\": \"box\", \"at\": [1, 2], \"size\": [2, 1], \"rotation\": 90, \"type\": \"shuttle\", \"settings\": { \"move1X\": 1, \"time1Max\": 100, \"move2X\": -1, \"time2Max\": 100, \"timePauseMax\": 150 } }", 0.5f, 1f, 1.5f, 4.92f)]
    [InlineData("{ \"shape\": \"box\", \"at\": [50, 0], \"size\": [10, 1], \"type\": \"shuttle\", \"settings\": { \"move1X\": -30, \"time1Max\": 200, \"move2X\": 30, \"time2Max\": 200, \"timePauseMax\": 400 } }", 45f, -0.5f, 55f, 0.5f)]
    [InlineData("{ \"shape\": \"box\", \"at\": [0, 0], \"size\": [2, 0.4], \"type\": \"lift\", \"settings\": { \"topY\": 3 } }", -1f, -0.2f, 1f, 3f)]
    [InlineData("{ \"shape\": \"box\", \"at\": [0, 3], \"size\": [6, 0.2], \"type\": \"spinner\" }", -3.0017f, -0.0017f, 3.0017f, 6.0017f)]
    [InlineData("{ \"shape\": \"circle\", \"at\": [2, 4], \"radius\": 0.5, \"type\": \"bumper\" }", 1.5f, 3.5f, 2.5f, 4.5f)]
    [InlineData("{ \"shape\": \"box\", \"at\": [4, 1], \"size\": [2, 1], \"rotation\": 90, \"type\": \"breakable\" }", 3.5f, 0f, 4.5f, 2f)]
    [InlineData("{ \"shape\": \"poly\", \"at\": [1, 0], \"points\": [[0, 0], [2, 1], [1, -1]], \"type\": \"mine\" }", 1f, -1f, 3f, 1f)]
    public void A_hazards_reach_covers_its_body_along_its_whole_route(string json, float minX, float minY, float maxX, float maxY)
    {
        var layout = ArenaLayoutLoader.Parse("{ \"spawns\": [[-3, 1.5], [3, 1.5]], \"ground\": [{}], \"hazards\": [" + json + "] }", "reach");
        var (min, max) = Reach(layout, layout.Hazards[0]);
        Assert.Equal(minX, min.X, 3);
        Assert.Equal(minY, min.Y, 3);
        Assert.Equal(maxX, max.X, 3);
        Assert.Equal(maxY, max.Y, 3);
    }

    /// <summary>Steps from the arena's build to the end of the match's opening: the intro and three seconds of fight.</summary>
    private static readonly int OpeningSteps = (int)MathF.Ceiling((IntroBuilder.Length + 3f) / Time.FixedDeltaTime);

    /// <summary>
    /// Layout-space box a hazard's body sweeps while the match opens: its shape, turned through a
    /// full circle for a spinner, up a lift's rise, along the route a shuttle runs in that time.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Reach(ArenaLayout layout, ArenaHazardData hazard)
    {
        // A hazard that drives an end zone (the car) moves the zone's shape.
        ArenaShapeData shape = layout.EndZones.Find(z => z.Hazard == hazard) ?? (ArenaShapeData)hazard;
        var (min, max) = Extents(shape);
        switch (hazard.Type)
        {
            case "spinner":
            {
                var centre = (min + max) * 0.5f;
                float r = Vector2.Distance(centre, max);
                return (centre - new Vector2(r), centre + new Vector2(r));
            }
            case "shuttle":
            {
                var (low, high) = ShuttleRoute(hazard, shape.Rotation, OpeningSteps);
                return (min + low, max + high);
            }
            case "lift":
                return (min, new Vector2(max.X, Math.Max(max.Y, hazard.Setting("topY", max.Y))));
            default:
                return (min, max);
        }
    }

    /// <summary>
    /// The lowest and highest offsets a shuttle reaches in its first <paramref name="steps"/> steps:
    /// it waits its pause, then moves at its first and second velocities (units per second along
    /// its turned axes) for their step counts, and over again.
    /// </summary>
    private static (Vector2 Low, Vector2 High) ShuttleRoute(ArenaHazardData h, float rotation, int steps)
    {
        var turn = Matrix.CreateRotationZ(MathHelper.ToRadians(rotation));
        var v1 = Vector2.Transform(new Vector2(h.Setting("move1X", 0f), h.Setting("move1Y", 0f)), turn) * Time.FixedDeltaTime;
        var v2 = Vector2.Transform(new Vector2(h.Setting("move2X", 0f), h.Setting("move2Y", 0f)), turn) * Time.FixedDeltaTime;
        int pause = (int)h.Setting("timePauseMax", 50f), t1 = (int)h.Setting("time1Max", 100f), t2 = (int)h.Setting("time2Max", 100f);
        var at = Vector2.Zero;
        var (low, high) = (at, at);
        int step = 0;
        while (step < steps)
        {
            step += Math.Max(pause, 1);
            for (int i = 0; i < t1 && step < steps; i++, step++) { at += v1; low = Vector2.Min(low, at); high = Vector2.Max(high, at); }
            for (int i = 0; i < t2 && step < steps; i++, step++) { at += v2; low = Vector2.Min(low, at); high = Vector2.Max(high, at); }
        }
        return (low, high);
    }

    private static (Vector2 Min, Vector2 Max) Extents(ArenaShapeData s)
    {
        if (s.Shape.Equals("circle", StringComparison.OrdinalIgnoreCase))
            return (s.At - new Vector2(s.Radius), s.At + new Vector2(s.Radius));
        var half = s.Size * 0.5f;
        var corners = s.Shape.Equals("poly", StringComparison.OrdinalIgnoreCase)
            ? s.Points
            : new List<Vector2> { -half, half, new(half.X, -half.Y), new(-half.X, half.Y) };
        var turn = Matrix.CreateRotationZ(MathHelper.ToRadians(s.Rotation));
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in corners)
        {
            var at = s.At + Vector2.Transform(p, turn);
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }
        return (min, max);
    }
}
