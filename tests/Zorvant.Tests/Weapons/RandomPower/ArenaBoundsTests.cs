/*
 * Runs three fighter-moving powers on the arenas listed by the layout tests and checks where the
 * fighter ends up. Arm builds an armed pair in the chosen arena and stores the arena and both
 * fighters, which the other helpers use. The tests then place or fire the power at awkward spots,
 * step the engine and check the position during the effect or after it. Fighters go back to their
 * spawn between targets in the bolt and black hole tests, so one case does not start from the
 * result of another.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.RandomPower;

/// <summary>
/// The powers that move a fighter (the wand's teleport bolt, the iron hand's flight, the gauntlet's
/// black hole) on every arena: the fighter stays inside the arena's bounds and out of its ground
/// and solid scenery.
/// </summary>
public class ArenaBoundsTests : StateFixture
{
    private readonly ScriptedSticks _sticks = new();
    private ArenaInstance _arena = null!;
    private Character _owner = null!, _other = null!;

    private T Arm<T>(int arenaIndex) where T : RandomPowerController
    {
        // The pair has to be armed first, because the current arena is read only after that call.
        var weapon = ArmedPair.Arm<T>(_sticks, out _owner, out _other, arenaIndex);
        _arena = ArenaInstance.Current!;
        return weapon;
    }

    private static void BackToSpawn(Character fighter, Vector2 spawn) => ArenaCarryChecks.BackToSpawn(fighter, spawn);

    private void AssertInside(Character fighter, string what) => ArenaCarryChecks.AssertInside(_arena, fighter, what);

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void A_teleport_bolt_never_carries_its_fighter_out_of_the_arena_or_into_scenery(int arenaIndex)
    {
        var wand = Arm<Baguette>(arenaIndex);
        ArmedPair.Steps(2);
        var bolt = wand.Teleportation![0];
        var spawn = _arena.SpawnPoint(0);
        // Combines targets chosen to lead out of this arena with one ordinary spot near the spawn.
        var targets = ArenaCarryChecks.EscapeTargets(_arena, spawn, "beside the fighter", spawn + new Vector2(2.5f, 0.5f));
        foreach (var (name, at) in targets)
        {
            BackToSpawn(_owner, spawn);
            ArmedPair.Steps(2);
            RandomPowerController.Place(bolt, at, 0f);
            bolt.SetActive(true);
            var body = bolt.GetComponent<Rigidbody2D>()!;
            // The bolt sits where it was put until the carry.
            body.GravityScale = 0f;
            body.BodyType = RigidbodyType2D.Kinematic;
            // One step past SolidAt the bolt must have carried its fighter and switched itself
            // off.
            ArmedPair.Steps(teleport.SolidAt + 1);
            Assert.False(bolt.ActiveSelf);
            AssertInside(_owner, "teleport " + name);
            // The same bolt serves the next target, so its body type is put back.
            body.BodyType = RigidbodyType2D.Dynamic;
        }
    }

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Flight_keeps_its_fighter_in_the_arena(int arenaIndex)
    {
        var hand = Arm<IronHand>(arenaIndex);
        // Straight down, both downward diagonals and straight up; 0.7071 keeps the diagonals at
        // unit length.
        foreach (var aim in new[] { -Vector2.UnitY, new Vector2(-0.7071f, -0.7071f), new Vector2(0.7071f, -0.7071f), Vector2.UnitY })
        {
            while (hand.Cooldown > 0 || hand.timeFirsAtt <= WeaponController.WarmUpSteps) ArmedPair.Steps(1);
            // Chosen by hand once the cool-down and warm-up are over, so the next shot is the
            // flight.
            hand.StatePower = IronHand.FlightPower;
            ArmedPair.Fire(_sticks, hand, aim);
            Assert.True(hand.Flight);
            // Runs 40 steps beyond the cool-down, so the end of the flight and what follows it are
            // covered too.
            for (int i = 0; i < IronHand.FlightCooldownSteps + 40; i++)
            {
                ArmedPair.Steps(1);
                if (i % 10 == 0) AssertInside(_owner, "flight along " + aim + ", step " + i);
            }
        }
    }

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void A_black_hole_by_a_wall_never_pulls_the_other_fighter_through_it(int arenaIndex)
    {
        var gauntlet = Arm<InfinityGauntlet>(arenaIndex);
        var hole = gauntlet.TrouNoir!;
        var (left, bottom, right, top) = _arena.WorldBounds;
        // Spawn 1 belongs to the other fighter, the one the hole pulls.
        var spawn = _arena.SpawnPoint(1);
        // Beside the fighter (so it pulls, into the ground or scenery where there is some) and by the walls.
        var places = new[]
        {
            spawn + new Vector2(-1.5f, 0f), spawn + new Vector2(1.5f, 0f), spawn + new Vector2(0f, -1.5f), spawn + new Vector2(0f, 1.5f),
            new Vector2(left + 0.3f, spawn.Y), new Vector2(right - 0.3f, spawn.Y),
        };
        // Largest approach towards the hole over all places. Without it the test could pass with a
        // hole that never pulled anyone.
        float pulledMost = 0f;
        foreach (var at in places)
        {
            BackToSpawn(_other, spawn);
            ArmedPair.Steps(2);
            RandomPowerController.Restart(hole, at, 0f);
            float before = Vector2.Distance(_other.rib!.Position, at);
            for (int i = 0; i < InfinityGauntletTuning.HoleLife + 5; i++)
            {
                // Positive when the fighter is closer than at the start: a distance of 1.5 that
                // drops to 1.1 gives 0.4. It is sampled once per place, after 40 steps of pulling.
                if (i == 40) pulledMost = MathF.Max(pulledMost, before - Vector2.Distance(_other.rib!.Position, at));
                // Held where it was put, the hole pulls as long as it lasts.
                hole.GetComponent<Rigidbody2D>()!.Velocity = Vector2.Zero;
                if (hole.ActiveSelf) hole.GetComponent<Rigidbody2D>()!.Position = at;
                ArmedPair.Steps(1);
                if (i % 15 == 0) AssertInside(_other, "black hole at " + at + ", step " + i);
            }
        }
        // Scenery may block the pull at some places, so one place with more than 0.3 is enough.
        Assert.True(pulledMost > 0.3f, "the black hole pulled the fighter at most " + pulledMost);
    }
}
