using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons;

/// <summary>Both match joysticks as a test sets them, read by the weapon controllers.</summary>
public sealed class ScriptedSticks : IStickReader
{
    public Vector2 Left, Right;
    public bool LeftTouching, RightTouching;

    public bool Read(AimSource stick, out Vector2 reading, out bool touching)
    {
        bool left = stick == AimSource.LeftJoystick;
        reading = left ? Left : Right;
        touching = left ? LeftTouching : RightTouching;
        return true;
    }

    /// <summary>A finger holding one stick at <paramref name="reading"/>.</summary>
    public void Hold(bool left, Vector2 reading)
    {
        if (left) { Left = reading; LeftTouching = true; }
        else { Right = reading; RightTouching = true; }
    }

    public void LetGo()
    {
        Left = Right = Vector2.Zero;
        LeftTouching = RightTouching = false;
    }
}

/// <summary>
/// A floating katana (no gravity, no hinge) with a game manager and fresh saved settings; its
/// controller reads <see cref="Sticks"/>. Each <see cref="Step"/> is one physics step.
/// </summary>
public class WeaponFixture : StateFixture
{
    public const float BaseHandling = 3f;

    protected GameManager Game { get; }

    protected ScriptedSticks Sticks { get; } = new();

    protected katana Katana { get; private set; } = null!;

    protected Rigidbody2D Body { get; private set; } = null!;

    public WeaponFixture()
    {
        Game = new SceneObject("GameManager").AddComponent<GameManager>();
    }

    protected void Build(GameMode mode, bool playerTwo, bool joystickLeft = true, PlayerDirection? owner = null)
    {
        Game.GameMode = mode;
        SaveGameData.IsJoyStickLeft.Value = joystickLeft;
        var obj = new SceneObject("Katana");
        obj.SetActive(false);
        Body = obj.AddComponent<Rigidbody2D>();
        Body.GravityScale = 0f;
        Body.AngularDrag = 0f;
        obj.AddComponent<CircleCollider2D>().Radius = 0.1f;
        var fire = new SceneObject("Fire", obj);
        fire.SetActive(false);
        var indicator = obj.AddComponent<ShapeRenderer>();
        Katana = obj.AddComponent<katana>();
        Katana.PlayerOneOrTwo = playerTwo;
        Katana.isBlue = !playerTwo;
        Katana.maniment = BaseHandling;
        Katana.sticks = Sticks;
        Katana.DirPlayer = owner;
        Katana.fire = fire;
        Katana.symboleUlt = indicator;
        obj.SetActive(true);
    }

    protected void Step(int n = 1)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    /// <summary>Runs the warm-up with the stick untouched.</summary>
    protected void WarmUp() => Step(WeaponController.WarmUpSteps + 1);

    /// <summary>Pushes the stick of the katana's side for a step, then lets it go for a step.</summary>
    protected void PushAndRelease(bool left, Vector2 reading)
    {
        Sticks.Hold(left, reading);
        Step();
        Sticks.LetGo();
        Step();
    }

    protected bool Fired => Katana.Cooldown == katana.SkillCooldownSteps;
}
