using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Firearms;

/// <summary>
/// One shooter built by its real assembly on a still hand floating in an empty world (no gravity,
/// nothing to hit), read through <see cref="Sticks"/>, with a small owner whose drawing and torso
/// the bow's dash uses. Each <see cref="Step"/> is one physics step.
/// </summary>
public class FirearmFixture : StateFixture
{
    protected GameManager Game { get; }
    protected ScriptedSticks Sticks { get; } = new();
    protected SceneObject Weapon { get; private set; } = null!;
    protected ShooterController Controller { get; private set; } = null!;
    protected SceneObject Owner { get; private set; } = null!;
    protected Rigidbody2D Torso { get; private set; } = null!;

    public FirearmFixture()
    {
        Game = new SceneObject("GameManager").AddComponent<GameManager>();
        Game.GameMode = GameMode.Versus;
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        Runtime.Physics.Gravity = Vector2.Zero;
    }

    protected static readonly Vector2 Right = new(0.25f, 0f);

    protected void Build(string key, bool playerTwo = false)
    {
        Owner = new SceneObject("Owner") { Layer = WeaponLayers.BodyLayer(playerTwo) };
        var torso = new SceneObject("Torso", Owner) { Layer = Owner.Layer };
        Torso = torso.AddComponent<Rigidbody2D>();
        torso.AddComponent<CircleCollider2D>().Radius = 0.2f;
        torso.AddComponent<ShapeRenderer>();
        var handObj = new SceneObject("Hand", Owner) { Layer = Owner.Layer };
        var hand = handObj.AddComponent<Rigidbody2D>();
        hand.BodyType = RigidbodyType2D.Kinematic;
        var holder = new SceneObject("WeaponHolder", handObj);
        var mount = new WeaponMount
        {
            Holder = holder,
            Hand = hand,
            GripRotation = 180f,
            Torso = Torso,
            Fighter = Owner,
            PlayerTwo = playerTwo,
            IsBlue = !playerTwo,
        };
        Assert.True(WeaponAssemblies.TryGet(key, out var build));
        Weapon = build(mount, new WeaponData { Name = key });
        Controller = Weapon.GetComponent<ShooterController>()!;
        Controller.sticks = Sticks;
        Weapon.SetActive(true);
        // The fight starts at once: the first step is the first of the warm-up.
        Weapon.GetComponent<PauseWeapon>()!.UnPause();
    }

    protected void Step(int n = 1)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    protected void WarmUp() => Step(WeaponController.WarmUpSteps + 1);

    protected void Hold(Vector2 reading) => Sticks.Hold(!Controller.PlayerOneOrTwo, reading);

    /// <summary>Pushes the stick for a step, then lets it go for a step.</summary>
    protected void PushAndRelease(Vector2 reading)
    {
        Hold(reading);
        Step();
        Sticks.LetGo();
        Step();
    }

    /// <summary>The skill's own cool-down counter: the dash's for the bow, the shared one otherwise.</summary>
    protected int SkillCounter => Controller is Arc bow ? bow.CooldownUlt : Controller.Cooldown;

    /// <summary>The pool of ordinary shots (the bow's arrows).</summary>
    protected SceneObject[] OrdinaryPool => Controller switch
    {
        Gun g => g.arrow,
        Sniper s => s.arrow,
        Bazouka b => b.arrow,
        Arc a => a.SuperBullet,
        _ => Array.Empty<SceneObject>(),
    };
}
