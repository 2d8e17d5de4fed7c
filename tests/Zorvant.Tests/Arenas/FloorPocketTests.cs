using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas;

/// <summary>
/// A block too tall to step over that stands on a floor splits it. A fighter knocked into a
/// stretch of floor shut in by such blocks (or by a block and the arena's side wall) cannot walk
/// out, and the other cannot walk in: the two stand on either side swinging at the block until the
/// time runs out. Every stretch of floor shut in at both ends must be too narrow to stand in, or
/// hold a spawn (the stretch the fight is meant for), or be wide enough for a fight of its own. A
/// stretch shut at both ends by walls that rise to the arena's top is out of reach and no pocket.
/// </summary>
public class FloorPocketTests : EngineFixture
{
    /// <summary>
    /// A block rising this far over the floor it stands on keeps fighters on their side of it
    /// (a 2.3 vent does; a 2 machine or a 1.8 crash barrier is climbed).
    /// </summary>
    private const float TallBlock = 2.2f;

    /// <summary>A stretch narrower than this holds no standing fighter.</summary>
    private const float FighterWidth = 0.9f;

    /// <summary>A stretch this wide holds a whole fight (the fighters start 6 apart): no pocket.</summary>
    private const float FightWidth = 6f;

    private const float Touching = 0.1f;

    /// <summary>A wall that rises to within this of the arena's top (or its roof) cannot be flown over.</summary>
    private const float SealGap = 1f;

    /// <summary>A spawn stands on a floor when it is at most this far above it.</summary>
    private const float SpawnOver = 2.5f;

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void No_floor_is_shut_in_by_tall_blocks_where_no_fight_starts(int index)
    {
        var layout = ArenaLayoutTests.Registry().CreateArena(index).Layout;
        foreach (var pocket in Pockets(layout))
            Assert.Fail(layout.Name + ": the floor from x = " + pocket.X + " to " + pocket.Y + " is shut in by tall blocks");
    }

    [Theory]
    // A water tank with room behind it, against the side wall.
    [InlineData(10f, 2.6f, 3.8f, true)]
    // The same tank pushed against the wall.
    [InlineData(14.2f, 2.6f, 3.8f, false)]
    // A low crate leaves the floor behind it open.
    [InlineData(10f, 2.6f, 1.2f, false)]
    public void A_tall_block_with_room_behind_it_is_a_pocket(float x, float width, float height, bool pocket)
    {
        var layout = new ArenaLayout { Spawns = { new Vector2(-3f, 1.5f), new Vector2(3f, 1.5f) } };
        layout.Ground.Add(new ArenaShapeData { At = new Vector2(0f, -6f), Size = new Vector2(40f, 12f) });
        layout.Ground.Add(new ArenaShapeData { At = new Vector2(x, height / 2f), Size = new Vector2(width, height) });
        Assert.Equal(pocket, Pockets(layout).Count > 0);
    }

    /// <summary>Stretches of floor, as (left, right), shut in at both ends, wide enough to stand in and holding no spawn.</summary>
    private static List<Vector2> Pockets(ArenaLayout layout)
    {
        var pockets = new List<Vector2>();
        var boxes = layout.Ground.Where(g => g.Shape == "box" && g.Rotation == 0f).ToList();
        float wallLeft = -MapBoundariesBuilder.HalfWidth, wallRight = MapBoundariesBuilder.HalfWidth;
        foreach (var floor in boxes)
        {
            var (fl, _, fr, top) = Box(layout, floor);
            float left = MathF.Max(fl, wallLeft), right = MathF.Min(fr, wallRight);
            if (right - left < FighterWidth) continue;

            // What shuts the floor's top: tall blocks standing on it, and the side walls.
            var shut = new List<(float Left, float Right, bool Sealed)>();
            if (fl <= wallLeft) shut.Add((float.NegativeInfinity, wallLeft, true));
            if (fr >= wallRight) shut.Add((wallRight, float.PositiveInfinity, true));
            foreach (var block in boxes)
            {
                if (block == floor) continue;
                var (bl, bottom, br, bTop) = Box(layout, block);
                if (bottom > top + Touching || bTop < top + TallBlock || br <= left + Touching || bl >= right - Touching) continue;
                shut.Add((bl, br, bTop >= layout.Position.Y + layout.Bounds.Top - SealGap));
            }
            shut.Sort((a, b) => a.Left.CompareTo(b.Left));

            // Walk the floor from left to right, stretch by stretch; before the first block the floor's end is open.
            bool shutBefore = false, sealedBefore = false;
            float cursor = left;
            foreach (var s in shut)
            {
                if (s.Left > cursor + Touching && shutBefore && !(sealedBefore && s.Sealed)) Check(layout, top, cursor, s.Left, pockets);
                if (s.Right >= cursor)
                {
                    cursor = s.Right;
                    sealedBefore = s.Sealed;
                }
                shutBefore = true;
            }
        }
        return pockets;
    }

    /// <summary>A stretch shut at its left end that meets a block at its right end.</summary>
    private static void Check(ArenaLayout layout, float top, float from, float to, List<Vector2> pockets)
    {
        if (to - from < FighterWidth || to - from >= FightWidth) return;
        foreach (var spawn in layout.Spawns)
        {
            var p = layout.Position + spawn;
            if (p.X > from && p.X < to && p.Y >= top && p.Y <= top + SpawnOver) return;
        }
        pockets.Add(new Vector2(from, to));
    }

    private static (float Left, float Bottom, float Right, float Top) Box(ArenaLayout layout, ArenaShapeData box)
    {
        var c = layout.Position + box.At;
        var h = box.Size / 2f;
        return (c.X - h.X, c.Y - h.Y, c.X + h.X, c.Y + h.Y);
    }
}
