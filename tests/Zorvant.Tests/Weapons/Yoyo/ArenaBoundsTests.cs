/*
 * Runs the weapons that move their own fighter on each arena index supplied by ArenaLayoutTests.
 * Arm builds the match and returns the weapon's controller, Fire plays a push and release on the
 * shared scripted stick, and ArenaCarryChecks puts the fighter back and judges where it ended up.
 * The knife test places the blade by hand at awkward spots, while the shield and boot tests go
 * through the real skill.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Yoyo;

/// <summary>
/// The weapons that carry their fighter (the knife's blade, the shield's charge, the boot's kick)
/// on every arena: wherever they try to take it, the fighter stays inside the arena's bounds and
/// out of its ground and solid scenery.
/// </summary>
public class ArenaBoundsTests : StateFixture
{
    private readonly ScriptedSticks _sticks = new();
    private ArenaInstance _arena = null!;
    private Character _owner = null!;

    /// <summary>
    /// Builds a versus match with the named weapon chosen for fighter one, and returns its
    /// controller already unpaused and reading the scripted stick. It also sets _owner and _arena,
    /// so it must run before BackToSpawn or AssertInside.
    /// </summary>
    private T Arm<T>(int arenaIndex, string key) where T : YoyoFamilyController
    {
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = GameMode.Versus;
        ArenaLayoutTests.Registry();
        _owner = FighterBuilder.Build(1, Vector2.Zero);
        var other = FighterBuilder.Build(2, new Vector2(3f, 0f));
        WeaponRig.Arm(_owner, other, null, isFighter2: false);
        WeaponRig.Arm(other, _owner, null, isFighter2: true);
        var weapons = GameData.Instance!.Weapons;
        int index = weapons.FindIndex(w => w.Art.Key == key);
        // As in a match: the weapon is chosen before the arena stands the fighters on their spawns.
        _owner.SetWeapon(index);
        new RegistryArena { fighter1 = _owner, fighter2 = other }.CreateArena(arenaIndex);
        _arena = ArenaInstance.Current!;
        var weapon = _owner.characterWeapon!.weaponHolder!.GetChild(index);
        var controller = weapon.GetComponent<T>()!;
        controller.sticks = _sticks;
        _owner.playerDirection!.InputOverride = new HeldStick();
        other.playerDirection!.InputOverride = new HeldStick();
        weapon.GetComponent<PauseWeapon>()!.UnPause();
        return controller;
    }

    private void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    /// <summary>
    /// Waits until the cool-down is over and the warm-up has passed, then pushes for one step and
    /// lets go for one, since the skill goes off on the release. A unit aim gives a stick reading
    /// of length 0.25.
    /// </summary>
    private void Fire(WeaponController controller, Vector2 aim)
    {
        while (controller.Cooldown > 0 || controller.timeFirsAtt <= WeaponController.WarmUpSteps) Steps(1);
        _sticks.Hold(true, aim * 0.25f);
        Steps(1);
        _sticks.LetGo();
        Steps(1);
    }

    /// <summary>Stands the owner back on its spawn, at rest.</summary>
    private void BackToSpawn() => ArenaCarryChecks.BackToSpawn(_owner, _arena.SpawnPoint(0));


    private void AssertInside(string what) => ArenaCarryChecks.AssertInside(_arena, _owner, what);

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Knife_blade_never_carries_its_owner_out_of_the_arena_or_into_scenery(int arenaIndex)
    {
        var knife = Arm<Knife>(arenaIndex, "Knife");
        Steps(2);
        var blade = knife.SliceKnife!;
        var spawn = _arena.SpawnPoint(0);
        var targets = ArenaCarryChecks.EscapeTargets(_arena, spawn, "beside the blade's flight", spawn + new Vector2(2.5f, 0.5f));
        foreach (var (name, at) in targets)
        {
            BackToSpawn();
            Steps(2);
            // The transform and the body are both moved and the speed cleared, so the blade starts
            // its flight at the target and not where the last round left it.
            blade.Transform.Position2 = at;
            blade.SetActive(true);
            var body = blade.GetComponent<Rigidbody2D>()!;
            body.Position = at;
            body.Velocity = Vector2.Zero;
            // One step more than SolidAt, so the blade has finished its carry and switched itself
            // off before the fighter's place is checked.
            Steps(teleportKnife.SolidAt + 1);
            Assert.False(blade.ActiveSelf);
            AssertInside("blade " + name);
        }
    }

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Shield_charge_stops_short_of_walls_and_ground(int arenaIndex)
    {
        var shield = Arm<Bouclier>(arenaIndex, "Bouclier");
        // Left, right, down and a down-left diagonal, whose parts of 0.7071 keep its length at
        // about 1 like the others.
        foreach (var aim in new[] { -Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, new Vector2(-0.7071f, -0.7071f) })
        {
            BackToSpawn();
            Steps(1);
            // Clearing the cool-down spares a full wait between aims. Power is set each round
            // because the shield draws its next skill by itself, and only the charge moves the
            // fighter.
            shield.Cooldown = 0;
            shield.Power = Bouclier.ChargeSkill;
            // Pushed up against the side it charges to, so it meets the wall.
            Fire(shield, aim);
            Steps(60);
            AssertInside("charge toward " + aim);
        }
    }

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Boot_kick_keeps_its_fighter_in_the_arena(int arenaIndex)
    {
        var boot = Arm<Boot>(arenaIndex, "Boot");
        // The fighter is not put back between kicks, so the second starts from wherever the first
        // one left it.
        for (int kick = 0; kick < 2; kick++)
        {
            Fire(boot, Vector2.UnitY);
            Steps(80);
            AssertInside("kick " + (kick + 1));
        }
    }
}
