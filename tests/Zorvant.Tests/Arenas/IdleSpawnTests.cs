using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas;

/// <summary>
/// Real fighters left standing at their spawn points with the stick at rest must not end the match
/// on their own: a spawn over water, a zone reaching under a spawn or a slope that slides a fighter
/// into a pit all show up here, well before a simulated match would need to find them. The arena's
/// hazards run meanwhile, and none may strike a fighter that has not moved: the intro holds the
/// fighters still for its first two seconds.
/// </summary>
public class IdleSpawnTests : EngineFixture
{
    private const float IdleSeconds = 5f;

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Idle_fighters_at_their_spawns_stay_out_of_every_end_zone(int index)
    {
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        new SceneObject("GameData").AddComponent<GameData>();
        var registry = new SceneObject("MapController").AddComponent<MapController>();
        MapBoundariesBuilder.Build();
        var arena = registry.CreateArena(index);
        var recorders = new List<EndZoneContactRecorder>();
        foreach (var zone in arena.EndZones) recorders.Add(zone.Owner.AddComponent<EndZoneContactRecorder>());

        var rest = new HeldStick();
        for (int number = 1; number <= 2; number++)
        {
            var fighter = FighterBuilder.Build(number, arena.SpawnPoint(number - 1));
            fighter.playerDirection!.AI = false;
            fighter.playerDirection.InputOverride = rest;
            StandMainBodyOn(fighter, arena.SpawnPoint(number - 1));
        }

        Runtime.RunSeconds(IdleSeconds);

        for (int i = 0; i < recorders.Count; i++)
            Assert.True(recorders[i].FirstToucher == null,
                arena.Layout.Name + ": " + recorders[i].FirstToucher + " touched the " + arena.EndZones[i].Kind + " zone " + arena.EndZones[i].Owner.Name);
        for (int side = 1; side <= 2; side++)
            Assert.True(HazardBlame.LastStruck(side) == null,
                arena.Layout.Name + ": a hazard struck idle fighter " + side + " at step " + HazardBlame.LastStruck(side));
    }

    /// <summary>The match stands a fighter by its main body, not its feet; do the same.</summary>
    private static void StandMainBodyOn(Character fighter, Vector2 spawn)
    {
        var offset = spawn - fighter.rib!.Position;
        foreach (var body in fighter.Owner.GetComponentsInChildren<Rigidbody2D>(includeInactive: true)) body.Position += offset;
    }
}
