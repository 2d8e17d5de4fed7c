using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.RandomPower;

/// <summary>
/// A random-power weapon built by its own assembly on a floating stand-in fighter (no gravity,
/// kinematic hands), driven step by step through the engine with scripted sticks.
/// </summary>
public class RandomPowerFixture : WeaponFixture
{
    protected Rigidbody2D Hand { get; private set; } = null!;
    protected Rigidbody2D Torso { get; private set; } = null!;
    protected SceneObject Fighter { get; private set; } = null!;
    protected SceneObject Weapon { get; private set; } = null!;

    protected T Build<T>(int seed = 5) where T : RandomPowerController
    {
        GameRandom.Seed(seed);
        Game.GameMode = GameMode.Versus;
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        Fighter = new SceneObject("Perso");
        Fighter.SetActive(false);
        Torso = Part(Fighter, "Corps1", new Vector2(0f, 1f));
        var other = Part(Fighter, "Bras1", new Vector2(-0.4f, 1f));
        other.BodyType = RigidbodyType2D.Kinematic;
        Hand = Part(Fighter, "main2", new Vector2(0.5f, 1f));
        Hand.BodyType = RigidbodyType2D.Kinematic;
        var holder = new SceneObject("WeaponHolder", Hand.Owner);
        Fighter.SetActive(true);
        var mount = new WeaponMount
        {
            Holder = holder, Hand = Hand, Arm = Hand, OtherArm = other, Torso = Torso, Fighter = Fighter,
            PlayerTwo = false, IsBlue = true,
        };
        var build = WeaponDefinitions.Find(typeof(T).Name)!.Build;
        Weapon = build(mount, new WeaponData { Name = typeof(T).Name });
        Weapon.SetActive(true);
        Weapon.GetComponent<PauseWeapon>()!.UnPause();
        var controller = Weapon.GetComponent<T>()!;
        controller.sticks = Sticks;
        Step();
        return controller;
    }

    private static Rigidbody2D Part(SceneObject fighter, string name, Vector2 at)
    {
        var obj = new SceneObject(name, fighter) { Layer = WeaponLayers.Body1, Tag = "membre" };
        obj.Transform.Position2 = at;
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        obj.AddComponent<CircleCollider2D>().Radius = 0.08f;
        return rb;
    }

    /// <summary>Waits until the skill is ready (and the warm-up is over), pushes the stick along <paramref name="aim"/> for a step and lets it go: the release step is the skill's step.</summary>
    protected void Release(WeaponController weapon, Vector2 aim)
    {
        while (weapon.Cooldown > 0 || weapon.timeFirsAtt <= WeaponController.WarmUpSteps) Step();
        Sticks.Hold(true, aim * 0.25f);
        Step();
        Sticks.LetGo();
        Step();
    }
}
