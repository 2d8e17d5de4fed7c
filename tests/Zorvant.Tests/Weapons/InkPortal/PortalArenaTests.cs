using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.InkPortal;

/// <summary>
/// A fighter carried through the portals on every arena: wherever the far portal stands (past a
/// wall, over the top, under the arena, inside the ground), the fighter comes out inside the arena's
/// bounds and out of its ground and solid scenery, and stays there once solid again.
/// </summary>
public class PortalArenaTests : StateFixture
{
    private ArenaInstance _arena = null!;
    private Character _owner = null!;

    public PortalArenaTests() => GameBegin.STOP = false;

    private PortalGun Arm(int arenaIndex)
    {
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = GameMode.Versus;
        ArenaLayoutTests.Registry();
        _owner = FighterBuilder.Build(1, Vector2.Zero);
        var other = FighterBuilder.Build(2, new Vector2(3f, 0f));
        WeaponRig.Arm(_owner, other, null, isFighter2: false);
        WeaponRig.Arm(other, _owner, null, isFighter2: true);
        int index = GameData.Instance!.Weapons.FindIndex(w => w.Art.Key == nameof(PortalGun));
        _owner.SetWeapon(index);
        new RegistryArena { fighter1 = _owner, fighter2 = other }.CreateArena(arenaIndex);
        _arena = ArenaInstance.Current!;
        var weapon = _owner.characterWeapon!.weaponHolder!.GetChild(index);
        var gun = weapon.GetComponent<PortalGun>()!;
        gun.sticks = new ScriptedSticks();
        _owner.playerDirection!.InputOverride = new HeldStick();
        other.playerDirection!.InputOverride = new HeldStick();
        weapon.GetComponent<PauseWeapon>()!.UnPause();
        return gun;
    }

    public override void Dispose()
    {
        GameBegin.STOP = false;
        base.Dispose();
    }

    private void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    private void BackToSpawn() => ArenaCarryChecks.BackToSpawn(_owner, _arena.SpawnPoint(0));

    private static void Put(Portal portal, Vector2 at)
    {
        portal.Owner.SetActive(true);
        var body = portal.GetComponent<Rigidbody2D>()!;
        body.Position = at;
        body.Velocity = Vector2.Zero;
        portal.Transform.Position2 = at;
        portal.TimeRecup = 0;
        portal.time = 0;
    }


    private void AssertInside(string what) => ArenaCarryChecks.AssertInside(_arena, _owner, what);

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void A_carried_fighter_never_leaves_the_arena_or_lands_in_scenery(int arenaIndex)
    {
        var gun = Arm(arenaIndex);
        var near = gun.SuperBullet1!.GetComponent<Portal>()!;
        var far = gun.SuperBullet2!.GetComponent<Portal>()!;
        Steps(2);
        var spawn = _arena.SpawnPoint(0);
        var (left, bottom, right, top) = _arena.WorldBounds;
        var targets = ArenaCarryChecks.EscapeTargets(_arena, spawn, "across the arena", new Vector2((left + right) * 0.5f, (bottom + top) * 0.5f));
        foreach (var (name, at) in targets)
        {
            BackToSpawn();
            Steps(2);
            // A fall off the edge after the last carry may have ended the match; this one is still open.
            GameBegin.STOP = false;
            Put(near, _owner.rib!.Position);
            Put(far, at);
            Assert.True(near.Enter(_owner.Corps1!.GetComponent<Collider2D>()!), name + ": not carried");
            AssertInside("portal " + name);
            Steps(Portal.RestoreSteps + 20);
            AssertInside("after portal " + name);
        }
    }
}
