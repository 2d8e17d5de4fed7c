using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Thrown;

/// <summary>
/// A thrown weapon built by its own assembly on a floating stand-in fighter (no gravity, kinematic
/// hands) facing a target part of the other side, driven step by step through the engine with
/// scripted sticks.
/// </summary>
public class ThrownFixture : WeaponFixture
{
    protected Rigidbody2D Hand { get; private set; } = null!;
    protected Rigidbody2D OtherHand { get; private set; } = null!;
    protected SceneObject Weapon { get; private set; } = null!;
    protected WeaponController Controller { get; private set; } = null!;

    protected T Build<T>(string key) where T : WeaponController
    {
        Game.GameMode = GameMode.Versus;
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        var fighter = new SceneObject("Perso");
        fighter.SetActive(false);
        var torso = Part(fighter, "Corps1", new Vector2(0f, 1f));
        OtherHand = Part(fighter, "Bras1", new Vector2(-0.4f, 1f));
        OtherHand.BodyType = RigidbodyType2D.Kinematic;
        Hand = Part(fighter, "main2", new Vector2(0.5f, 1f));
        Hand.BodyType = RigidbodyType2D.Kinematic;
        var holder = new SceneObject("WeaponHolder", Hand.Owner);
        fighter.SetActive(true);
        var mount = new WeaponMount
        {
            Holder = holder, Hand = Hand, Arm = Hand, OtherArm = OtherHand, Torso = torso, Fighter = fighter,
            PlayerTwo = false, IsBlue = true,
        };
        var build = WeaponDefinitions.Find(key)!.Build;
        Weapon = build(mount, new WeaponData { Name = key });
        Weapon.SetActive(true);
        Weapon.GetComponent<PauseWeapon>()!.UnPause();
        Controller = Weapon.GetComponent<T>()!;
        Controller.sticks = Sticks;
        Step();
        foreach (var b in AllBodies()) b.GravityScale = 0f;
        return (T)Controller;
    }

    /// <summary>The weapon's bodies, its loose parts' and its punch jets'.</summary>
    private List<Rigidbody2D> AllBodies()
    {
        var list = new List<Rigidbody2D>(Weapon.GetComponentsInChildren<Rigidbody2D>(includeInactive: true));
        var objects = new List<SceneObject>();
        if (Weapon.GetComponent<LooseParts>() is { } loose) objects.AddRange(loose.parts);
        if (Controller is Gauntlet g) objects.AddRange(new[] { g.PunchJet1!, g.PunchJet2! });
        foreach (var o in objects) list.AddRange(o.GetComponentsInChildren<Rigidbody2D>(includeInactive: true));
        return list;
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

    /// <summary>A static block on <paramref name="layer"/> with <paramref name="tag"/>, standing in for a wall, a weapon or a fighter's part.</summary>
    protected static SceneObject Block(Vector2 centre, Vector2 size, int layer, string tag)
    {
        var obj = new SceneObject("Block " + tag) { Layer = layer, Tag = tag };
        obj.Transform.Position2 = centre;
        obj.AddComponent<BoxCollider2D>().Size = size;
        return obj;
    }

    /// <summary>Warms up untouched, then pushes the stick along <paramref name="aim"/> for a step and lets it go: the release step is the skill's step.</summary>
    protected void Release(Vector2 aim, bool warmUp = true)
    {
        if (warmUp) Step(WeaponController.WarmUpSteps + 1);
        Sticks.Hold(true, aim * 0.25f);
        Step();
        Sticks.LetGo();
        Step();
    }
}
