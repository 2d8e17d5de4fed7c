using Microsoft.Xna.Framework;
using Zorvant.Engine;
using Zorvant.Game;
using Zorvant.Game.Content;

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
    /// No hazard body, wherever its route takes it, enters the space a fighter stands in at its
    /// spawn. Spawners drop things over the whole arena and are left out.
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
    [InlineData("{ \"shape\": \"box\", \"at\": [1, 2], \"size\": [2, 1], \"type\": \"shuttle\", \"settings\": { \"move1X\": 3, \"move2X\": -3 } }", 0f, 1.5f, 5f, 2.5f)]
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

    /// <summary>Layout-space box a hazard's body sweeps: its shape, turned through a full circle for a spinner, moved along a shuttle's route or up a lift's rise.</summary>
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
                var first = new Vector2(hazard.Setting("move1X", 0f), hazard.Setting("move1Y", 0f));
                var second = first + new Vector2(hazard.Setting("move2X", 0f), hazard.Setting("move2Y", 0f));
                return (Vector2.Min(min, Vector2.Min(min + first, min + second)), Vector2.Max(max, Vector2.Max(max + first, max + second)));
            }
            case "lift":
                return (min, new Vector2(max.X, Math.Max(max.Y, hazard.Setting("topY", max.Y))));
            default:
                return (min, max);
        }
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
