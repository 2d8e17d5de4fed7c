/*
 * Steps a skill weapon through its cool-down, waiting and active states without a display, using
 * scripted sticks in place of touch input. Build sets the game mode and saved stick side, then
 * creates a weapon whose counting subclass records starts and ends and whose marker records
 * whether the ready indicator is on. Tests advance it with Step, one fixed step at a time, and
 * fire it by releasing a stick, by the on-screen button or by leaving the computer-driven fighter
 * alone. The step counts in the tests rest on the default cool-down of 10 and duration of 5.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Combat.Skills;

/// <summary>The cool-down, wait and active states of a skill weapon, stepped headless.</summary>
public class SkillCycleTests : StateFixture
{
    /// <summary>
    /// Stands in for a real skill: it only counts calls, so a skill that started twice or never
    /// ended shows up as a wrong number.
    /// </summary>
    private sealed class CountingSkill : WeaponSkill
    {
        public int Starts, Ends;
        public override void ActiveSkill() => Starts++;
        public override void DeActiveSkill() => Ends++;
    }

    private sealed class Marker : ActiveEffectBase
    {
        public bool Shown;
        public override void Active() => Shown = true;
        public override void DeActive() => Shown = false;
    }

    private readonly GameManager _game;
    private readonly ScriptedSticks _sticks = new();
    private CountingSkill _skill = null!;
    private Marker _marker = null!;

    public SkillCycleTests()
    {
        _game = new SceneObject("GameManager").AddComponent<GameManager>();
    }

    private void Build(GameMode mode, bool leftPlayer, int coolDown = 10, int duration = 5, bool joystickLeft = true)
    {
        _game.GameMode = mode;
        SaveGameData.IsJoyStickLeft.Value = joystickLeft;
        var obj = new SceneObject("SkillWeapon");
        // The object stays inactive while its components are added and filled in, so that the
        // weapon first wakes with its side, timings, effect and sticks already set.
        obj.SetActive(false);
        _marker = obj.AddComponent<Marker>();
        _skill = obj.AddComponent<CountingSkill>();
        _skill.IsLeftPlayer = leftPlayer;
        _skill.CoolDownTick = coolDown;
        _skill.SkillDurationTick = duration;
        _skill.activeEffect = _marker;
        _skill.sticks = _sticks;
        obj.SetActive(true);
    }

    private void Step(int n = 1)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    [Fact]
    public void The_cycle_cools_down_waits_runs_and_cools_down_again()
    {
        Build(GameMode.Versus, leftPlayer: true, coolDown: 10, duration: 5);
        Assert.IsType<WeaponNormal>(_skill.currentState);
        // Nine steps leave the weapon cooling down and the tenth makes it ready, which pins the
        // length to exactly CoolDownTick.
        Step(9);
        Assert.IsType<WeaponNormal>(_skill.currentState);
        Step();
        Assert.IsType<WeaponWaitActive>(_skill.currentState);
        Assert.True(_marker.Shown);

        _sticks.Hold(true, new Vector2(0.3f, 0f));
        // The hold needs a step of its own: the weapon samples the stick on each step, so a touch
        // and release between two steps would go unseen.
        Step();
        _sticks.LetGo();
        Step();
        Assert.IsType<WeaponActive>(_skill.currentState);
        Assert.False(_marker.Shown);
        Assert.Equal(1, _skill.Starts);

        // The skill runs for five steps after the one that started it: four pass without an end,
        // and the fifth ends it and returns to the cool-down.
        Step(4);
        Assert.Equal(0, _skill.Ends);
        Step();
        Assert.Equal(1, _skill.Ends);
        Assert.IsType<WeaponNormal>(_skill.currentState);
        Assert.Contains(Lines, l => l.Text == "Chang State : WeaponActive");
    }

    [Fact]
    public void An_untouched_stick_keeps_the_skill_waiting_with_the_indicator_shown()
    {
        Build(GameMode.Single, leftPlayer: true);
        // Ten steps make the skill ready and 300 more show that waiting has no time limit within
        // that span.
        Step(10 + 300);
        Assert.IsType<WeaponWaitActive>(_skill.currentState);
        Assert.True(_marker.Shown);
        Assert.Equal(0, _skill.Starts);
    }

    [Fact]
    public void A_finger_held_still_at_the_centre_does_not_fire_until_it_lets_go()
    {
        Build(GameMode.Single, leftPlayer: true);
        Step(10);
        // A zero direction still counts as a touch, so it is the release and not any movement of
        // the stick that fires the skill.
        _sticks.Hold(true, Vector2.Zero);
        Step(30);
        Assert.Equal(0, _skill.Starts);
        _sticks.LetGo();
        Step();
        Assert.Equal(1, _skill.Starts);
    }

    [Fact]
    public void A_stick_already_held_when_the_skill_becomes_ready_fires_on_letting_go()
    {
        Build(GameMode.Single, leftPlayer: true);
        _sticks.Hold(true, new Vector2(0f, 0.4f));
        // The stick is down during the whole cool-down and for 15 steps of waiting, so a touch
        // that began before the skill was ready still counts once released.
        Step(25);
        Assert.Equal(0, _skill.Starts);
        _sticks.LetGo();
        Step();
        Assert.Equal(1, _skill.Starts);
    }

    /// <summary>
    /// In Single mode the left fighter follows the saved stick side. In Versus each fighter has the
    /// stick on its own side, and the saved setting is set to the opposite value to show that it is
    /// ignored.
    /// </summary>
    [Theory]
    // side, mode, saved side left → the stick that steers
    [InlineData(true, GameMode.Single, true, true)]
    [InlineData(true, GameMode.Single, false, false)]
    [InlineData(true, GameMode.Versus, false, true)]
    [InlineData(false, GameMode.Versus, true, false)]
    public void Each_side_reads_its_own_steering_stick(bool leftPlayer, GameMode mode, bool joystickLeft, bool readsLeft)
    {
        Build(mode, leftPlayer, joystickLeft: joystickLeft);
        Step(10);
        // Touching the other stick and letting go does nothing; this side's stick does.
        _sticks.Hold(!readsLeft, new Vector2(0.3f, 0f));
        Step();
        _sticks.LetGo();
        Step();
        Assert.Equal(0, _skill.Starts);
        _sticks.Hold(readsLeft, new Vector2(0.3f, 0f));
        Step();
        _sticks.LetGo();
        Step();
        Assert.Equal(1, _skill.Starts);
    }

    [Theory]
    [InlineData(GameMode.Single, false, true)]
    [InlineData(GameMode.Tournament, false, true)]
    [InlineData(GameMode.Survival, false, true)]
    [InlineData(GameMode.Survival, true, false)] // the second player of a survival for two fires their own skill
    [InlineData(GameMode.Versus, false, false)]
    public void The_second_fighter_fires_by_itself_6_to_10_steps_after_ready_unless_a_player_holds_it(GameMode mode, bool twoPlayerSurvival, bool byItself)
    {
        _game.TwoPlayerSurvival = twoPlayerSurvival;
        for (int seed = 0; seed < 12; seed++)
        {
            // The delay is random, so twelve seeds are tried, each with a fresh weapon; seeding
            // before Build makes every round repeatable.
            GameRandom.Seed(seed);
            Build(mode, leftPlayer: false);
            Assert.Equal(byItself, _skill.IsAI);
            Step(10);
            int fired = 0;
            // Counting starts at the step after the skill became ready and stops at the first
            // start. Fifteen steps go past the latest expected one, so a human-held skill has time
            // to fire wrongly.
            for (int i = 1; i <= 15 && _skill.Starts == 0; i++)
            {
                Step();
                if (_skill.Starts > 0) fired = i;
            }
            if (byItself) Assert.InRange(fired, 6, 10);
            else Assert.Equal(0, _skill.Starts);
            // The weapon is removed before the next seed, or it would go on being stepped beside
            // the new one.
            SceneObject.Destroy(_skill.Owner);
        }
    }

    [Fact]
    public void The_skill_button_fires_a_human_skill_and_hides_again()
    {
        var hud = new SceneObject("Hud");
        hud.SetActive(false);
        var buttonObj = new SceneObject("Skill", hud);
        var button = buttonObj.AddComponent<UIButton>();
        var trigger = hud.AddComponent<WeaponTriggerController>();
        trigger.activeSkillButton = button;
        hud.SetActive(true);
        // No skill is ready yet, so the button starts hidden; it appears only once the weapon
        // built below has cooled down.
        Assert.False(trigger.IsShown);

        Build(GameMode.Single, leftPlayer: true);
        Step(10);
        Assert.True(trigger.IsShown);
        button.Click();
        Assert.False(trigger.IsShown);
        Assert.Contains(Lines, l => l.Text == "ONCLICK WeaponTriggerController ");
        // The click hides the button at once, but the skill starts on the next fixed step.
        Step();
        Assert.Equal(1, _skill.Starts);

        // Ready again: shown again; a weapon put away gives the button back.
        Step(5 + 10);
        Assert.True(trigger.IsShown);
        _skill.Owner.SetActive(false);
        Assert.False(trigger.IsShown);
        // Clicking while the weapon is inactive must not be remembered: after it is active again
        // and stepped, the start count is still 1.
        button.Click();
        _skill.Owner.SetActive(true);
        Step();
        Assert.Equal(1, _skill.Starts);
        // The listeners belong to the type and not to this hud, so they are cleared to keep them
        // from reaching later tests.
        WeaponTriggerController.ClearListeners();
    }
}
