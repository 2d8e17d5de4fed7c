/*
 * Feeds the layout loader numbers that are out of bounds and checks both halves of its answer: an
 * error in the log that names the JSON path, and a usable value in the layout it returns. The
 * constructor subscribes to the log and Dispose unsubscribes, so _errors gathers what is logged at
 * error level while a test runs. xUnit makes a new instance for each test case, so the list starts
 * empty every time.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas;

/// <summary>Numbers out of bounds in a layout are named in the log and replaced; the shipped arenas have none.</summary>
public class ArenaSanitizerTests : EngineFixture
{
    private readonly List<string> _errors = new();

    public ArenaSanitizerTests()
    {
        Log.Written += OnLog;
    }

    private void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Error) _errors.Add(text);
    }

    public override void Dispose()
    {
        // The event is static and outlives this instance; left subscribed, the handler would go on
        // collecting errors from later tests.
        Log.Written -= OnLog;
        base.Dispose();
    }

    [Fact]
    public void The_shipped_arenas_need_no_mending()
    {
        string folder = Path.Combine(GameData.DataRoot, ArenaLayoutLoader.FolderName);
        var layouts = ArenaLayoutLoader.LoadFolder(folder);
        // Without this check a folder that yields no layouts would pass, since nothing loaded also
        // logs no error.
        Assert.NotEmpty(layouts);
        Assert.Empty(_errors);
    }

    /// <summary>
    /// Centred at y = -0.5 and 1 high, this floor has its top at y = 0 and runs from x = -5 to 5.
    /// </summary>
    private const string Floor = "{ \"at\": [0, -0.5], \"size\": [10, 1] }";

    [Theory]
    [InlineData("\"ground\": [" + Floor + ", { \"at\": [3, 2], \"size\": [1e9, 1] }]", "ground[1].size")]
    [InlineData("\"ground\": [" + Floor + ", { \"shape\": \"circle\", \"at\": [3, 2], \"radius\": -4 }]", "ground[1].radius")]
    [InlineData("\"ground\": [" + Floor + "], \"decor\": [{ \"at\": [0, 3], \"wave\": { \"divisionsX\": 100000 } }]", "decor[0].wave.divisionsX")]
    [InlineData("\"ground\": [" + Floor + "], \"decor\": [{ \"at\": [0, 3], \"wave\": { \"speed\": 1e30 } }]", "decor[0].wave.speed")]
    [InlineData("\"ground\": [" + Floor + "], \"background\": { \"layers\": [{ \"count\": 100000 }] }", "background.layers[0].count")]
    [InlineData("\"ground\": [" + Floor + "], \"hazards\": [{ \"type\": \"spinner\", \"at\": [0, 4], \"settings\": { \"speed\": 1e30 } }]", "hazards[0].settings.speed")]
    public void A_value_out_of_bounds_is_named_and_replaced(string parts, string path)
    {
        var layout = ArenaLayoutLoader.Parse("{ \"spawns\": [[-2, 1.5], [2, 1.5]], " + parts + " }", "test");

        // A fallback layout would hold sane numbers too, so this shows that only the bad value was
        // replaced and the rest of the arena kept.
        Assert.False(layout.IsFallback);
        Assert.Contains(_errors, e => e.Contains("layout test " + path));
        foreach (var shape in layout.Ground.Concat(layout.Decor))
        {
            Assert.InRange(shape.Size.X, 0.001f, ArenaLayoutSanitizer.MaxExtent);
            Assert.InRange(shape.Radius, 0.001f, ArenaLayoutSanitizer.MaxExtent);
            if (shape.Wave is { } w) Assert.InRange(w.DivisionsX, 1, ArenaLayoutSanitizer.MaxDivisions);
        }
        // Cases without hazards pass here on an empty list; the spinner case is the one that puts
        // 1e30 to the test.
        Assert.All(layout.Hazards, h => Assert.All(h.Settings.Values, v => Assert.True(float.IsFinite(v) && MathF.Abs(v) < 1e6f)));
    }

    [Fact]
    public void A_spawn_over_nothing_is_put_above_the_nearest_floor()
    {
        var layout = ArenaLayoutLoader.Parse(
            "{ \"spawns\": [[-2, 1.5], [11, 3]], \"bounds\": { \"left\": -13, \"right\": 13, \"bottom\": -2, \"top\": 14 }, \"ground\": [" + Floor + "] }", "gap");

        // x = 11 is inside the bounds of 13 but 6 past the floor's right end at 5, so it is the
        // missing floor that gets the spawn moved.
        Assert.Contains(_errors, e => e.Contains("layout gap spawns[1]"));
        Assert.Equal(new Vector2(-2f, 1.5f), layout.Spawns[0]);
        Assert.InRange(layout.Spawns[1].X, -5f, 5f);
        Assert.Equal(0f + ArenaLayoutSanitizer.SpawnLift, layout.Spawns[1].Y, 3);
    }
}
