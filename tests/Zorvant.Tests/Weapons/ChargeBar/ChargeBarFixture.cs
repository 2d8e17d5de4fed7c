using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.ChargeBar;

/// <summary>
/// A charge-bar weapon built by its own assembly on a floating stand-in fighter (no gravity): a
/// hand it is hinged to, kinematic unless the test lets it drift, and two leg controllers whose
/// walking intent the weapon writes. Driven step by step through the engine with scripted sticks;
/// <see cref="Seconds"/> runs whole frames so the refill timer ticks too.
/// </summary>
public class ChargeBarFixture : WeaponFixture
{
    protected SceneObject Weapon { get; private set; } = null!;
    protected Rigidbody2D Hand { get; private set; } = null!;
    protected Jambe Leg1 { get; private set; } = null!;
    protected Jambe Leg2 { get; private set; } = null!;
    protected SceneObject Spark { get; private set; } = null!;
    protected bool LeftStick { get; private set; }

    protected T Build<T>(string key, bool playerTwo = false, bool floatingHand = false, GameMode mode = GameMode.Versus, bool joystickLeft = true, Action<T>? beforeStart = null)
        where T : ChargeBarController
    {
        Game.GameMode = mode;
        SaveGameData.IsJoyStickLeft.Value = joystickLeft;
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        LeftStick = !playerTwo;
        int body = playerTwo ? WeaponLayers.Body2 : WeaponLayers.Body1;
        var fighter = new SceneObject("Perso");
        var handObj = new SceneObject("main2", fighter) { Layer = body, Tag = HitTags.Limb };
        handObj.Transform.Position2 = new Vector2(0f, 1f);
        Hand = handObj.AddComponent<Rigidbody2D>();
        Hand.GravityScale = 0f;
        Hand.BodyType = floatingHand ? RigidbodyType2D.Dynamic : RigidbodyType2D.Kinematic;
        handObj.AddComponent<CircleCollider2D>().Radius = 0.05f;
        var holder = new SceneObject("WeaponHolder", handObj);
        Leg1 = new SceneObject("Cuisse1", fighter).AddComponent<Jambe>();
        Leg2 = new SceneObject("Cuisse2", fighter).AddComponent<Jambe>();
        Spark = new SceneObject("Spark");
        Spark.SetActive(false);

        var mount = new WeaponMount { Holder = holder, Hand = Hand, Fighter = fighter, PlayerTwo = playerTwo, IsBlue = !playerTwo, Spark = Spark };
        Assert.True(WeaponAssemblies.TryGet(key, out var build));
        Weapon = build(mount, new WeaponData { Name = key });
        var controller = Weapon.GetComponent<T>()!;
        controller.sticks = Sticks;
        if (controller is Sword sword) (sword.Jambe1, sword.Jambe2) = (Leg1.Owner, Leg2.Owner);
        if (controller is Hammer hammer) (hammer.Jambe1, hammer.Jambe2) = (Leg1.Owner, Leg2.Owner);
        foreach (var rb in Weapon.GetComponentsInChildren<Rigidbody2D>(includeInactive: true)) rb.GravityScale = 0f;
        beforeStart?.Invoke(controller);
        Weapon.SetActive(true);
        Weapon.GetComponent<PauseWeapon>()!.UnPause();
        Step();
        return controller;
    }

    /// <summary>Runs whole frames of one physics step each, so timers tick with the steps.</summary>
    protected void Seconds(float seconds)
    {
        int frames = (int)MathF.Round(seconds / Time.FixedDeltaTime);
        for (int i = 0; i < frames; i++) Runtime.Tick(Time.FixedDeltaTime);
    }

    /// <summary>Pushes this side's stick to <paramref name="reading"/> for a step, then lets go for a step.</summary>
    protected void Flick(Vector2 reading) => PushAndRelease(LeftStick, reading);
}
