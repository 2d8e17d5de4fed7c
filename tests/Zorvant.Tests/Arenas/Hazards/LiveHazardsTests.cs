
/*
 * Builds each arena twice and compares its hazards: once through the registry, where each place
 * must carry the component that belongs to its type, and once as a mere picture, where that
 * component must be missing. Behaviour maps a hazard's type name to its component, and Has looks
 * for it on the object.
 */
namespace Zorvant.Tests.Arenas.Hazards;

/// <summary>Every hazard place of every arena layout comes alive with its own component; an arena only drawn keeps pictures.</summary>
public class LiveHazardsTests : EngineFixture
{
    /// <summary>
    /// A type missing from this list throws, so a new kind of hazard in a layout fails the test
    /// until it is added here.
    /// </summary>
    private static Type Behaviour(string type) => type switch
    {
        "mine" => typeof(Trap),
        "breakable" => typeof(BlockDes),
        "shrinking" => typeof(chutebloc),
        "lift" => typeof(FerrisPlatform),
        "shuttle" => typeof(MovableObject),
        "spinner" => typeof(Rotate),
        "bumper" => typeof(blockrepul),
        "blockSpawner" => typeof(CreateTerrain),
        "meteorSpawner" => typeof(MeteoreApparition),
        "trainLights" => typeof(GareManager),
        _ => throw new Xunit.Sdk.XunitException("unknown hazard type " + type),
    };

    private static bool Has(SceneObject obj, Type t)
    {
        foreach (var c in obj.Components) if (t.IsInstanceOfType(c)) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Every_hazard_place_is_live_and_a_drawn_arena_keeps_none(int index)
    {
        var arena = ArenaLayoutTests.Registry().CreateArena(index);
        // An end zone can carry a hazard of its own, so those count beside the layout's plain
        // hazards.
        int places = arena.Layout.Hazards.Count + arena.Layout.EndZones.FindAll(z => z.Hazard != null).Count;
        Assert.Equal(places, arena.Hazards.Count);
        foreach (var place in arena.Hazards)
            Assert.True(Has(place.Owner, Behaviour(place.Type)), arena.Layout.Name + ": " + place.Owner.Name + " has no " + Behaviour(place.Type).Name);
        if (arena.Layout.Name == "Train Station")
            Assert.NotNull(arena.Hazards.Find(p => p.Type == "trainLights")!.Owner.GetComponent<GareManager>()!.Train1);

        // The same layout is built again under an inactive root with live hazards turned off, so a
        // component found below can only have been added despite that flag.
        var root = new SceneObject("Icon");
        root.SetActive(false);
        var drawn = ArenaBuilder.Build(arena.Layout, -1, null, root, activate: false, liveHazards: false);
        foreach (var place in drawn.Hazards)
            Assert.False(Has(place.Owner, Behaviour(place.Type)), arena.Layout.Name + ": the drawn " + place.Owner.Name + " is live");
    }
}
