using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.RandomPower;

/// <summary>
/// Two real fighters, the first holding a random-power weapon, optionally stood on an arena; both
/// stand still (held sticks) while the weapon is driven by scripted sticks.
/// </summary>
public static class ArmedPair
{
    public static T Arm<T>(ScriptedSticks sticks, out Character owner, out Character other, int? arenaIndex = null, Vector2? otherAt = null)
        where T : RandomPowerController
    {
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        if (GameManager.Instance == null) new SceneObject("GameManager").AddComponent<GameManager>();
        GameManager.Instance!.GameMode = GameMode.Versus;
        ArenaLayoutTests.Registry();
        owner = FighterBuilder.Build(1, Vector2.Zero);
        other = FighterBuilder.Build(2, otherAt ?? new Vector2(3f, 0f));
        WeaponRig.Arm(owner, other, null, isFighter2: false);
        WeaponRig.Arm(other, owner, null, isFighter2: true);
        var weapons = GameData.Instance!.Weapons;
        int index = weapons.FindIndex(w => w.Art.Key == typeof(T).Name);
        owner.SetWeapon(index);
        if (arenaIndex is { } arena) new RegistryArena { fighter1 = owner, fighter2 = other }.CreateArena(arena);
        var weapon = owner.characterWeapon!.weaponHolder!.GetChild(index);
        var controller = weapon.GetComponent<T>()!;
        controller.sticks = sticks;
        owner.playerDirection!.InputOverride = new HeldStick();
        other.playerDirection!.InputOverride = new HeldStick();
        weapon.GetComponent<PauseWeapon>()!.UnPause();
        return controller;
    }

    public static void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Current.FixedStep();
    }

    /// <summary>Waits for the skill, pushes the stick along <paramref name="aim"/> for a step and lets it go: the skill fires on the last step.</summary>
    public static void Fire(ScriptedSticks sticks, WeaponController controller, Vector2 aim)
    {
        while (controller.Cooldown > 0 || controller.timeFirsAtt <= WeaponController.WarmUpSteps) Steps(1);
        sticks.Hold(true, aim * 0.25f);
        Steps(1);
        sticks.LetGo();
        Steps(1);
    }
}
