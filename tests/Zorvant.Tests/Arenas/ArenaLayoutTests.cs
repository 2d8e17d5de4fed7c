/*
 * Checks that arena layouts, the map catalogue, backgrounds and icons agree on one index, and that
 * the arenas can be built and stood on. Registry sets up GameData and MapController, and
 * CreateArena turns a layout into scene objects that the tests inspect or drop physics boxes into.
 * Layouts that are broken, missing or out of range must give a flat fallback arena and a logged
 * error instead of an exception. Those cases feed JSON text or a temporary folder to the loader,
 * so they don't depend on the shipped layouts.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas;

public class ArenaLayoutTests : EngineFixture
{
    /// <summary>
    /// Written out instead of read from the catalogue, so that losing a layout and its catalogue
    /// entry together still fails. Adding an arena means raising it.
    /// </summary>
    private const int ArenaCount = 22;

    public static TheoryData<int> Indices()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < ArenaCount; i++) data.Add(i);
        return data;
    }

    /// <summary>
    /// GameData is created first, so the catalogue exists when MapController is added. Callers that
    /// ignore the result still rely on both objects being in the scene.
    /// </summary>
    internal static MapController Registry()
    {
        new SceneObject("GameData").AddComponent<GameData>();
        return new SceneObject("MapController").AddComponent<MapController>();
    }

    [Fact]
    public void Layouts_catalogue_and_backgrounds_share_one_index()
    {
        var registry = Registry();
        var catalogue = GameData.Instance!.Maps;
        Assert.Equal(ArenaCount, catalogue.Count);
        Assert.Equal(catalogue.Count, registry.Maps.Length);
        for (int i = 0; i < catalogue.Count; i++)
        {
            // A layout that fails to load is replaced by a flat arena, which keeps the array
            // length right; only this flag reveals the replacement.
            Assert.False(registry.Maps[i].IsFallback, "arena " + i + " fell back to a flat arena");
            Assert.Equal(catalogue[i].Name, registry.Maps[i].Name);
        }
        var camera = new SceneObject(Parallax.CameraObjectName).AddComponent<Camera>();
        var set = BackgroundBuilder.BuildSet(camera, registry.Maps, catalogue);
        Assert.Equal(catalogue.Count, set.Owner.ChildCount);
        // The count would match even if the backgrounds were in the wrong order, so one entry is
        // also checked by name.
        Assert.Contains(registry.Maps[19].Name, set.Owner.GetChild(19).Name);
    }

    /// <summary>A box dropped at each spawn point comes to rest on solid ground inside the arena.</summary>
    [Theory]
    [MemberData(nameof(Indices))]
    public void Every_arena_builds_cleanly_and_its_spawns_stand_on_ground(int index)
    {
        var registry = Registry();
        // Capture starts after Registry, so only messages from building this arena are judged.
        using var log = new LogCapture();
        var arena = registry.CreateArena(index);
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
        Assert.True(arena.Layout.Spawns.Count >= 2);
        Assert.Contains(arena.EndZones, z => z.Kind == "outside");

        // Solid ground is drawn twice, the second time in front of fighters and weapons; nothing else is.
        foreach (var collider in arena.Owner.GetComponentsInChildren<Collider2D>())
        {
            var drawn = new List<Renderer>();
            collider.Owner.GetComponents(drawn);
            int back = drawn.Count(r => r.SortingLayer == SortingLayers.Ground);
            int front = drawn.Count(r => r.SortingLayer == SortingLayers.GroundFront);
            // The or-pattern belongs to the tag test alone, so this reads: not a trigger, and
            // tagged with one of the three names, and drawn at least once on the Ground layer. A
            // solid collider with no such drawing is not ground here and must have nothing in
            // front.
            bool ground = !collider.IsTrigger && collider.Owner.Tag is "sol" or "rebond" or "mur" && back > 0;
            // Ground with two renderers behind needs two in front; anything else needs none in
            // front.
            Assert.True(ground ? front == back : front == 0, collider.Owner.Name + ": " + back + " behind, " + front + " in front");
        }

        Runtime.FixedStep();
        var boxes = new List<Rigidbody2D>();
        for (int s = 0; s < 2; s++)
        {
            // The 0.5 box dropped below has a half diagonal of about 0.35, so a free circle of
            // radius 0.4 proves that it doesn't start inside ground or scenery.
            var inside = Physics2D.OverlapCircle(arena.SpawnPoint(s), 0.4f, Physics2D.LayerMask(ArenaBuilder.GroundLayer, ArenaBuilder.SceneryLayer));
            Assert.True(inside == null, "spawn " + s + " starts inside " + inside);
            var obj = new SceneObject("Probe " + s) { Layer = 8 };
            obj.Transform.LocalPosition2 = arena.SpawnPoint(s);
            var rb = obj.AddComponent<Rigidbody2D>();
            obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
            boxes.Add(rb);
        }
        // Time to fall and settle. A box that is still sliding or falling after it fails the speed
        // limit below.
        Runtime.RunSeconds(2f);

        foreach (var rb in boxes)
        {
            Assert.True(rb.Velocity.Length() < 0.1f, rb.Owner.Name + " still moves at " + rb.Velocity);
            Assert.True(arena.InBounds(rb.Position), rb.Owner.Name + " left the arena: " + rb.Position);
            // The ray starts 0.2 under the centre, still inside the box with its half height of
            // 0.25, and ends 0.5 under it. It therefore finds ground up to 0.25 below a flat box.
            var hit = Physics2D.Raycast(rb.Position + new Vector2(0f, -0.2f), -Vector2.UnitY, 0.3f, Physics2D.LayerMask(ArenaBuilder.GroundLayer, ArenaBuilder.SceneryLayer));
            Assert.NotNull(hit.Collider);
            Assert.False(hit.Collider!.IsTrigger);
            Assert.Contains(hit.Collider.Owner.Tag, new[] { "sol", "rebond", "mur" });
            foreach (var zone in arena.EndZones)
                Assert.False(zone.Collider != null && zone.Collider.OverlapPoint(rb.Position), rb.Owner.Name + " rests in an end zone");
        }
    }

    [Fact]
    public void The_highway_car_is_a_solid_end_zone_with_its_route()
    {
        var arena = Registry().CreateArena(19);
        var car = Assert.Single(arena.EndZones, z => z.Kind == "car");
        Assert.NotNull(car.Collider);
        Assert.False(car.Collider!.IsTrigger);
        // The hazard must sit on the car's own object, or the end zone would not travel with it.
        // The default of 0 fails the < 0 test, so a missing move1X is caught too.
        Assert.Contains(arena.Hazards, h => h.Owner == car.Owner && h.Type == "shuttle" && h.Setting("move1X", 0f) < 0f);
        Assert.All(arena.EndZones.FindAll(z => z.Kind != "car"), z => Assert.True(z.Collider!.IsTrigger));
    }

    [Fact]
    public void A_match_arena_gives_each_end_zone_the_kind_it_reports_its_decision_with()
    {
        Registry();
        // RegistryArena isn't handed the registry; it depends on the one that the call above left
        // in the scene.
        var arena = new RegistryArena().CreateArena(19)!;
        var zones = arena.GetComponentsInChildren<ArenaEndZone>();
        Assert.Contains(zones, z => z.Kind == "car");
        Assert.Contains(zones, z => z.Kind == "outside");
        // The zone and the endgame component on the same object each hold a Kind, and the two must
        // agree.
        Assert.All(zones, z => Assert.Equal(z.Kind, z.Owner.GetComponent<endgame>()!.Kind));
    }

    /// <summary>
    /// One input for each way to fail: malformed JSON, a single spawn, no ground, a spawn outside
    /// the bounds, a spawn with three numbers, and a left edge beyond the right one. The spawn at
    /// 99 comes with no bounds of its own, so it is judged against the default ones.
    /// </summary>
    [Theory]
    [InlineData("{ this is not json", "is not valid")]
    [InlineData("{ \"spawns\": [[0, 1]], \"ground\": [{ \"shape\": \"box\" }] }", "needs two spawn points")]
    [InlineData("{ \"spawns\": [[0, 1], [2, 1]] }", "has no ground")]
    [InlineData("{ \"spawns\": [[0, 1], [99, 1]], \"ground\": [{}] }", "outside its bounds")]
    [InlineData("{ \"spawns\": [[0, 1], [2, 1, 3]], \"ground\": [{}] }", "is not valid")]
    [InlineData("{ \"bounds\": { \"left\": 5, \"right\": -5 }, \"spawns\": [[0, 1], [2, 1]], \"ground\": [{}] }", "empty bounds")]
    public void A_broken_layout_logs_an_error_and_becomes_a_flat_arena_that_builds(string json, string reason)
    {
        using var log = new LogCapture();
        var layout = ArenaLayoutLoader.Parse(json, "broken");
        Assert.True(layout.IsFallback);
        Assert.True(log.Has(LogLevel.Error, reason), string.Join(" | ", log.Lines));
        // Building the replacement shows that a fallback is a usable arena, with ground and two
        // spawn points, and not just a flag.
        var arena = ArenaBuilder.Build(layout, 3, null);
        Assert.True(arena.Layout.Ground.Count > 0);
        Assert.Equal(2, arena.SpawnPoints.Count);
    }

    [Fact]
    public void Missing_layouts_are_padded_so_every_catalogue_index_has_one()
    {
        // A fresh GUID keeps runs from sharing a folder, and the finally block removes it even
        // when an assertion fails.
        string root = Path.Combine(Path.GetTempPath(), "zorvant-arenas-" + Guid.NewGuid().ToString("N"));
        string folder = Path.Combine(root, ArenaLayoutLoader.FolderName);
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(Path.Combine(folder, "00_good.json"), "{ \"name\": \"Good\", \"spawns\": [[-2, 1.5], [2, 1.5]], \"ground\": [{ \"at\": [0, -0.5], \"size\": [10, 1] }] }");
            File.WriteAllText(Path.Combine(folder, "01_bad.json"), "[1, 2");
            using var log = new LogCapture();
            // Three maps are asked for but only two files exist: index 0 loads, index 1 falls back
            // because its JSON is cut short, and index 2 is padded because it has no file.
            var maps = MapController.ReadMaps(root, 3);
            Assert.Equal(new[] { false, true, true }, Array.ConvertAll(maps, m => m.IsFallback));
            Assert.Equal("Good", maps[0].Name);
            Assert.True(log.Has(LogLevel.Error, "no layout for arena 2"));
            // The count also works as an upper limit: with two files on disk, asking for one gives
            // one.
            Assert.Single(MapController.ReadMaps(root, 1));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void An_unknown_arena_index_gives_a_flat_arena_and_an_error()
    {
        var registry = Registry();
        using var log = new LogCapture();
        // Valid indices end at 21. The caller still gets an arena it can use, and the log is the
        // only other sign of the mistake.
        var arena = registry.CreateArena(99);
        Assert.True(arena.Layout.IsFallback);
        Assert.True(log.Has(LogLevel.Error, "no arena 99"));
    }

    [Fact]
    public void Icons_are_painted_from_the_arenas_and_differ()
    {
        Registry();
        var maps = GameData.Instance!.Maps;
        // Must run before the loop, which reads the icons that it paints.
        ArenaIcons.Apply(GameData.Instance);
        var seen = new HashSet<string>();
        foreach (var map in maps)
        {
            var image = map.Icon!.Image;
            Assert.Equal((ArenaIcons.Width, ArenaIcons.Height), (image.Width, image.Height));
            Assert.All(new[] { image[0, 0], image[image.Width - 1, image.Height - 1] }, c => Assert.Equal(255, c.A));
            // Add returns false for a hash already in the set, so two icons with identical pixels
            // fail at the second one, and the message names that map.
            Assert.True(seen.Add(Convert.ToBase64String(System.Security.Cryptography.SHA1.HashData(
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(image.Pixels.AsSpan())))), map.Name + " has the same icon as another arena");
        }
    }
}
