/*
 * Checks how a weapon controller turns stick or computer input into an aim, a kept power and a
 * fired skill. One class tests the bare choice of input source, one drives a katana through the
 * usual cases, and one drives ProbeWeapon, whose overrides return fields the tests set. A
 * controller test builds its weapon, writes the scripted sticks or the owner's direction, then
 * steps, since a write shows only after the next step. A skill fires only after the warm-up, when
 * an aim held on one step is dropped on a later one.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons;

public class AimSourceTests
{
    /// <summary>
    /// A computer owner wins over everything else. After that, the second fighter has the right
    /// stick whatever the setting, and the first has the left one unless it plays alone with the
    /// joystick set to the right.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, AimSource.OwnerComputer)]
    [InlineData(true, false, true, true, AimSource.RightJoystick)]
    [InlineData(true, false, false, true, AimSource.RightJoystick)]
    [InlineData(false, false, false, false, AimSource.LeftJoystick)] // two players: fighter 1 is on the left whatever the setting
    [InlineData(false, false, true, true, AimSource.LeftJoystick)]
    [InlineData(false, false, true, false, AimSource.RightJoystick)]
    [InlineData(false, true, true, true, AimSource.OwnerComputer)] // a computer-driven first fighter (the simulator)
    public void Aim_cases_in_order(bool playerTwo, bool ownerIsComputer, bool onePlayer, bool joystickLeft, AimSource expected) =>
        Assert.Equal(expected, AimInput.Select(playerTwo, ownerIsComputer, onePlayer, joystickLeft));
}

public class WeaponContractTests : WeaponFixture
{
    // The controller reads the joystick the mode gives it and ignores the other one.
    [Theory]
    [InlineData(GameMode.Single, false, true, true)]
    [InlineData(GameMode.Single, false, false, false)]
    [InlineData(GameMode.Versus, false, false, true)]
    [InlineData(GameMode.Versus, true, true, false)]
    [InlineData(GameMode.Survival, false, false, false)]
    public void Controller_reads_the_joystick_of_its_side_and_mode(GameMode mode, bool playerTwo, bool joystickLeft, bool readsLeft)
    {
        Build(mode, playerTwo, joystickLeft);
        Step();
        Sticks.Hold(readsLeft, new Vector2(0.1f, 0f));
        // The other stick is held along another axis, so reading the wrong one would give (0, -1)
        // instead of (1, 0).
        Sticks.Hold(!readsLeft, new Vector2(0f, -0.2f));
        Step();
        Assert.Equal(new Vector2(1f, 0f), Katana.direction);
        Assert.True(Katana.JoystickOnZero);
    }

    [Fact]
    public void Aim_is_normalized_and_the_last_direction_is_kept_as_power()
    {
        Build(GameMode.Versus, playerTwo: false);
        // The length is 0.05, so normalizing gives 0.03 / 0.05 = 0.6 and 0.04 / 0.05 = 0.8.
        Sticks.Hold(true, new Vector2(0.03f, 0.04f));
        Step();
        Assert.Equal(0.6f, Katana.direction.X, 5);
        Assert.Equal(0.8f, Katana.direction.Y, 5);
        Sticks.LetGo();
        Step();
        Assert.Equal(Vector2.Zero, Katana.direction);
        Assert.Equal(0.6f, Katana.Power.X, 5);
        Assert.False(Katana.JoystickOnZero);
    }

    [Fact]
    public void No_skill_during_the_warm_up_however_the_stick_moves()
    {
        Build(GameMode.Versus, playerTwo: false);
        // Each call takes two steps, a push and a release, so 49 calls cover steps 1 to 98.
        for (int i = 0; i < 49; i++) PushAndRelease(true, new Vector2(0.25f, 0f));
        // Pushed on steps 99 and 100, let go on 101: the stick never armed within the first 100 steps.
        Sticks.Hold(true, new Vector2(0.25f, 0f));
        Step(2);
        Assert.Equal(100, Katana.timeFirsAtt);
        Assert.False(Katana.PowerhitReady);
        Sticks.LetGo();
        Step();
        Assert.Equal(0, Katana.FireCooldown);

        PushAndRelease(true, new Vector2(0.25f, 0f));
        Assert.True(Fired);
    }

    [Fact]
    public void Holding_the_stick_at_the_centre_does_not_fire_letting_go_does()
    {
        Build(GameMode.Versus, playerTwo: false);
        WarmUp();
        Sticks.Hold(true, new Vector2(0f, 0.25f));
        Step();
        Assert.True(Katana.PowerhitReady);
        Sticks.Hold(true, Vector2.Zero); // finger still down, at the centre
        Step(5);
        Assert.True(Katana.PowerhitReady);
        Assert.Equal(0, Katana.FireCooldown);
        Sticks.LetGo();
        Step();
        Assert.True(Fired);
        // Five steps of zero aim did not overwrite Power, so the release still has the direction
        // last pushed.
        Assert.Equal(new Vector2(0f, 1f), Katana.Power);
        Assert.False(Katana.PowerhitReady);
    }

    [Fact]
    public void A_release_during_the_cool_down_arms_nothing()
    {
        Build(GameMode.Versus, playerTwo: false);
        WarmUp();
        PushAndRelease(true, new Vector2(0.25f, 0f));
        Assert.True(Fired);
        // Push and let go while cooling down, then wait past the end of the cool-down untouched.
        Step(100);
        PushAndRelease(true, new Vector2(0.25f, 0f));
        // The cool-down is already more than 100 steps old here, so waiting its full length again
        // surely passes its end. PowerhitReady must still be false then, or the early push would
        // have been stored up.
        Step(katana.SkillCooldownSteps);
        Assert.True(Katana.Cooldown < 0);
        Assert.False(Katana.PowerhitReady);
        // Now ready: a push and a release fire again.
        PushAndRelease(true, new Vector2(-0.25f, 0f));
        Assert.True(Fired);
    }

    [Fact]
    public void A_computer_owner_fires_when_its_direction_drops_to_zero()
    {
        var ownerObj = new SceneObject("Direction");
        var owner = ownerObj.AddComponent<PlayerDirection>();
        owner.Enabled = false; // the test writes its direction
        owner.AI = true;
        owner.PlayerOneOrTwo = true;
        Build(GameMode.Single, playerTwo: true, owner: owner);
        Sticks.Hold(false, new Vector2(0.25f, 0f)); // a human's stick on that side is not read
        owner.direction = new Vector2(0f, -1f);
        // The direction is held through the warm-up and two steps beyond, because nothing arms
        // during the warm-up itself. Its drop to zero then plays the part of letting go of a
        // stick.
        Step(WeaponController.WarmUpSteps + 2);
        Assert.Equal(new Vector2(0f, -1f), Katana.direction);
        Assert.False(Katana.JoystickOnZero);
        owner.direction = Vector2.Zero;
        Step();
        Assert.True(Fired);
        Assert.Equal(new Vector2(0f, -1f), Katana.Power);
    }
}

/// <summary>A bare weapon whose contract hooks a test switches: a held aim, side-fixed sticks, a frozen power.</summary>
public sealed class ProbeWeapon : WeaponController
{
    /// <summary>
    /// Null means no override, while a zero vector is an override that aims nowhere.
    /// </summary>
    public Vector2? Held;
    public bool SideFixed;
    public bool Frozen;
    /// <summary>
    /// A count rather than a flag, so that a test can tell one shot from two.
    /// </summary>
    public int Fired;

    /// <summary>
    /// With no cool-down, a missing shot can only come from the rule under test.
    /// </summary>
    protected override int SkillCooldown => 0;

    protected override void FireSkill() => Fired++;

    /// <summary>
    /// The return value decides whether the override applies; the zero given when Held is null only
    /// fills the out parameter.
    /// </summary>
    protected override bool OverrideAim(out Vector2 aim)
    {
        aim = Held ?? Vector2.Zero;
        return Held.HasValue;
    }

    /// <summary>
    /// Reads the field on each call, so a test can switch the rule between two steps.
    /// </summary>
    protected override bool SideFixedSticks => SideFixed;

    protected override bool PowerFrozen => Frozen;
}

public class WeaponContractHookTests : WeaponFixture
{
    private ProbeWeapon _probe = null!;

    /// <summary>
    /// Builds the probe while its object is inactive and activates it last, so whatever runs on
    /// activation finds the side, sticks and owner already set. The joystick setting is written on
    /// each build, so a value left by an earlier test cannot decide the result.
    /// </summary>
    private void BuildProbe(GameMode mode, bool playerTwo, bool joystickLeft = true, PlayerDirection? owner = null)
    {
        Game.GameMode = mode;
        SaveGameData.IsJoyStickLeft.Value = joystickLeft;
        var obj = new SceneObject("Probe");
        obj.SetActive(false);
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        obj.AddComponent<CircleCollider2D>().Radius = 0.1f;
        _probe = obj.AddComponent<ProbeWeapon>();
        _probe.PlayerOneOrTwo = playerTwo;
        _probe.sticks = Sticks;
        _probe.DirPlayer = owner;
        obj.SetActive(true);
    }

    private static PlayerDirection Computer(bool playerTwo)
    {
        var owner = new SceneObject("Direction").AddComponent<PlayerDirection>();
        owner.Enabled = false; // the test writes its direction
        owner.AI = true;
        owner.AiMaster = true;
        owner.PlayerOneOrTwo = playerTwo;
        // A unit direction along X, so the raw aim expected from it is simply ComputerAimScale on
        // that axis.
        owner.direction = new Vector2(1f, 0f);
        return owner;
    }

    // Side-fixed sticks: the owner's side decides; only a player alone with the joystick set on the
    // right has the right stick as the only one. A computer owner reads nothing.
    // The raw reading is kept as read next to its normalized direction.
    [Theory]
    [InlineData(GameMode.Single, false, false, false, "right")]
    [InlineData(GameMode.Single, false, true, false, "left")]
    [InlineData(GameMode.Versus, false, false, false, "left")]
    [InlineData(GameMode.Single, true, true, false, "right")]
    [InlineData(GameMode.Versus, false, true, false, "left")]
    [InlineData(GameMode.Versus, true, true, false, "right")]
    [InlineData(GameMode.Survival, false, false, false, "right")]
    // A computer owner aims it as it aims every other weapon.
    [InlineData(GameMode.Single, true, true, true, "computer")]
    [InlineData(GameMode.Single, false, true, true, "computer")]
    public void Side_fixed_sticks_follow_the_owner_side_only(GameMode mode, bool playerTwo, bool joystickLeft, bool computer, string reads)
    {
        BuildProbe(mode, playerTwo, joystickLeft, computer ? Computer(playerTwo) : null);
        _probe.SideFixed = true;
        // Both sticks are held at once, on different axes and at different lengths, so the raw aim
        // shows which source was read.
        var left = new Vector2(0.1f, 0f);
        var right = new Vector2(0f, -0.2f);
        Sticks.Hold(true, left);
        Sticks.Hold(false, right);
        Step();
        var expected = reads switch { "left" => left, "right" => right, "computer" => new Vector2(AimInput.ComputerAimScale, 0f), _ => Vector2.Zero };
        Assert.Equal(expected, _probe.rawAim);
        // Zero is handled apart because normalizing a zero vector divides by zero and gives NaN.
        Assert.Equal(expected == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(expected), _probe.direction);
        // The touch flag follows a stick that was really read; a computer's aim leaves it false.
        Assert.Equal(reads is "left" or "right", _probe.JoystickOnZero);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Raw_aim_is_kept_for_the_computer_and_the_sticks(bool computer)
    {
        BuildProbe(GameMode.Single, playerTwo: true, owner: computer ? Computer(true) : null);
        // Held in both cases: for the computer it is a decoy on the owner's own side and must not
        // reach rawAim.
        Sticks.Hold(false, new Vector2(0.03f, -0.04f));
        Step();
        Assert.Equal(computer ? new Vector2(AimInput.ComputerAimScale, 0f) : new Vector2(0.03f, -0.04f), _probe.rawAim);
        Assert.Equal(1f, _probe.direction.Length(), 5);
    }

    [Fact]
    public void An_aim_override_replaces_the_stick_and_leaves_the_touch_as_it_was()
    {
        BuildProbe(GameMode.Versus, playerTwo: false);
        Sticks.Hold(true, new Vector2(0f, 0.25f));
        Step();
        Assert.True(_probe.JoystickOnZero);
        _probe.Held = new Vector2(-0.1f, 0f);
        // The stick is let go on the same step as the override begins, so a controller that still
        // read it would clear JoystickOnZero.
        Sticks.LetGo();
        Step();
        Assert.Equal(new Vector2(-0.1f, 0f), _probe.rawAim);
        Assert.Equal(new Vector2(-1f, 0f), _probe.direction);
        Assert.Equal(new Vector2(-1f, 0f), _probe.Power);
        Assert.True(_probe.JoystickOnZero); // not read while overridden
        _probe.Held = null;
        // With the override gone the stick is read again, and only now does the earlier release
        // show.
        Step();
        Assert.Equal(Vector2.Zero, _probe.rawAim);
        Assert.False(_probe.JoystickOnZero);
    }

    [Fact]
    public void A_frozen_power_ignores_the_aim_and_the_release_until_it_thaws()
    {
        BuildProbe(GameMode.Versus, playerTwo: false);
        WarmUp();
        Sticks.Hold(true, new Vector2(0.25f, 0f));
        Step();
        // Frozen after the push has armed the trigger and set Power to (1, 0), so both the later
        // turn of the aim and the release have something to change if the freeze fails.
        _probe.Frozen = true;
        Sticks.Hold(true, new Vector2(0f, -0.25f));
        Step();
        Assert.Equal(new Vector2(0f, -1f), _probe.direction); // the aim itself still moves the weapon
        Assert.Equal(new Vector2(1f, 0f), _probe.Power);
        Sticks.LetGo();
        Step(3);
        Assert.Equal(0, _probe.Fired);

        _probe.Frozen = false;
        PushAndRelease(true, new Vector2(0f, -0.25f));
        // Exactly one shot: the release made while frozen was not kept and fired late.
        Assert.Equal(1, _probe.Fired);
        Assert.Equal(new Vector2(0f, -1f), _probe.Power);
    }
}
