/*
 * Fires the gauntlet's powers on two armed fighters and checks the exact step on which each
 * lasting effect ends. Arm builds the pair and stores it in the fields; Use then waits until the
 * skill is ready, forces a power and returns on the release step, with the cool-down at its full
 * 200. From there each engine step takes one off the cool-down, so a test reaches an edge of a
 * phase by stepping a counted number of times and reading the state just before and just after it.
 * GameBegin.STOP is static and shared with the game code, so it is cleared before a pair is armed.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.RandomPower;

/// <summary>
/// The jewelled gauntlet's powers that act on the other fighter (confusion, slow-down) and its
/// meteors: each ends on its own step whatever happens to the match, and a new fight starts clean.
/// </summary>
public class GauntletEffectTests : StateFixture
{
    /// <summary>
    /// The same object is handed to the controller when the pair is armed, so Hold and LetGo here
    /// are what the gauntlet reads on its next step.
    /// </summary>
    private readonly ScriptedSticks _sticks = new();
    private InfinityGauntlet _gauntlet = null!;
    private Character _owner = null!, _other = null!;

    /// <summary>
    /// Leaves the skill still warming up, since Use does the waiting. A null position puts the
    /// other fighter at (3, 0), with the owner at the origin.
    /// </summary>
    private void Arm(Vector2? otherAt = null)
    {
        GameBegin.STOP = false;
        _gauntlet = ArmedPair.Arm<InfinityGauntlet>(_sticks, out _owner, out _other, otherAt: otherAt);
        // Entered by hand because no match is running here that could name the other fighter.
        _gauntlet.rivals.Add(_other);
    }

    /// <summary>Loads <paramref name="power"/> and fires it; the release step is the step with cool-down 200.</summary>
    private void Use(int power)
    {
        while (_gauntlet.Cooldown > 0 || _gauntlet.timeFirsAtt <= WeaponController.WarmUpSteps) ArmedPair.Steps(1);
        // Set only after the wait, so that a power drawn during the waiting steps cannot replace
        // the wanted one.
        _gauntlet.StatePower = power;
        _sticks.Hold(true, new Vector2(0.25f, 0f));
        ArmedPair.Steps(1);
        _sticks.LetGo();
        ArmedPair.Steps(1);
        // Proves that the release fired the skill, and fixes the zero point for the tests: n steps
        // later the cool-down reads 200 - n, for example 31 after 169 steps.
        Assert.Equal(InfinityGauntlet.SkillCooldownSteps, _gauntlet.Cooldown);
    }

    private (float X, float Y) Offsets(Character c) => (c.playerDirection!.Devx, c.playerDirection.Devy);

    // Confusion runs from the release step (cool-down 200) through cool-down 101: 100 steps, and ends
    // on the step of cool-down 100, decided match or not.
    [Theory]
    [InlineData(99, true, false)]
    [InlineData(100, false, false)]
    [InlineData(99, true, true)]
    [InlineData(100, false, true)]
    [InlineData(160, false, true)]
    public void Confusion_steers_only_the_other_fighter_and_ends_after_exactly_100_steps(int stepsAfter, bool confused, bool matchEndsMeanwhile)
    {
        Arm();
        Use(InfinityGauntlet.Confusion);
        var offsets = (_gauntlet.confusionX, _gauntlet.confusionY);
        Assert.InRange(offsets.confusionX, -5f, 5f);
        Assert.InRange(offsets.confusionY, -5f, 5f);
        Assert.Equal(offsets, Offsets(_other));
        // Set after the firing, so the match is decided while the confusion is already running.
        if (matchEndsMeanwhile) GameBegin.STOP = true;
        // Something else (the computer's own gestures) writing the offset does not outlast the confusion either.
        _other.playerDirection!.Devx = 0f;
        // After 99 steps the cool-down is 101 and both offsets must be whole again although Devx
        // was just zeroed, so the gauntlet has to keep writing them; after 100 steps both must be
        // back to zero.
        ArmedPair.Steps(stepsAfter);
        Assert.Equal((0f, 0f), Offsets(_owner));
        Assert.Equal(confused ? offsets : (0f, 0f), Offsets(_other));
        Assert.Equal(confused, _gauntlet.ChangePlayer);
        GameBegin.STOP = false;
    }

    [Fact]
    public void In_a_match_the_confusion_finds_the_other_fighter_through_the_match_director()
    {
        // Arms the pair without adding a rival, which leaves the director as the link to the other
        // fighter that this test sets up.
        GameBegin.STOP = false;
        _gauntlet = ArmedPair.Arm<InfinityGauntlet>(_sticks, out _owner, out _other);
        // A director that only names the fighters: it does not set the match up.
        var obj = new SceneObject("GameBegin");
        // Kept inactive until both fighters are assigned, so the director never becomes active
        // without them; it is then disabled before the next engine step.
        obj.SetActive(false);
        var director = obj.AddComponent<GameBegin>();
        director.Character1 = _owner;
        director.Character2 = _other;
        obj.SetActive(true);
        director.Enabled = false;
        Use(InfinityGauntlet.Confusion);
        Assert.Equal((_gauntlet.confusionX, _gauntlet.confusionY), Offsets(_other));
        Assert.Equal((0f, 0f), Offsets(_owner));
        ArmedPair.Steps(InfinityGauntlet.SkillCooldownSteps - InfinityGauntlet.ConfusionEnd);
        Assert.Equal((0f, 0f), Offsets(_other));
    }

    [Fact]
    public void In_survival_the_confusion_reaches_the_enemies_in_range_and_lets_them_go_when_it_ends()
    {
        Arm();
        // Never handed to the gauntlet, which must find the enemies by itself. The near one stands
        // 5 units from the owner, the far one 5 units beyond the range.
        var enemies = new SceneObject("Enemies").AddComponent<SurvivalEnemies>();
        var near = new PooledStickman(Zorvant.Game.Content.Fighters.FighterBuilder.Build(2, new Vector2(5f, 0f)));
        var far = new PooledStickman(Zorvant.Game.Content.Fighters.FighterBuilder.Build(2, new Vector2(InfinityGauntlet.ConfusionRange + 5f, 0f)));
        enemies.stickmen.Add(near);
        enemies.stickmen.Add(far);
        Use(InfinityGauntlet.Confusion);
        var offsets = (_gauntlet.confusionX, _gauntlet.confusionY);
        Assert.Equal(offsets, Offsets(near.Character));
        Assert.Equal((0f, 0f), Offsets(far.Character));
        ArmedPair.Steps(InfinityGauntlet.SkillCooldownSteps - InfinityGauntlet.ConfusionEnd);
        Assert.Equal((0f, 0f), Offsets(near.Character));
        enemies.Owner.SetActive(false);
        SceneObject.Destroy(enemies.Owner);
    }

    [Fact]
    public void Meteors_fall_for_170_steps_and_land_around_the_other_fighter()
    {
        Arm();
        Use(InfinityGauntlet.Meteors);
        Assert.True(_gauntlet.MeteorLOL!.Enable);
        bool fell = false;
        for (int i = 0; i < 169; i++)
        {
            ArmedPair.Steps(1);
            // Looked at on each step because a meteor need not be active at the end; one that is
            // within 3 units sideways of the ribs on a single step is enough, whatever its height.
            foreach (var m in _gauntlet.MeteorLOL.meteors)
                if (m.ActiveSelf && MathF.Abs(m.Transform.Position2.X - _other.rib!.Position.X) < 3f) fell = true;
        }
        Assert.Equal(31, _gauntlet.Cooldown);
        Assert.True(_gauntlet.MeteorLOL.Enable);
        Assert.True(fell, "no meteor fell near the other fighter");
        // The 170th step takes the cool-down from 31 to 30, and the meteors must stop on it.
        ArmedPair.Steps(1);
        Assert.False(_gauntlet.MeteorLOL.Enable);
    }

    /// <summary>A weightless stand-in fighter: one free body, so only the slow-down changes its speed.</summary>
    private static Rigidbody2D Floating(Character into, Vector2 at)
    {
        var part = new SceneObject("Part", into.Owner);
        part.Transform.Position2 = at;
        var body = part.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        return body;
    }

    [Fact]
    public void The_slow_down_holds_back_the_other_fighter_in_its_reach_and_then_lets_it_go()
    {
        Arm();
        var near = new SceneObject("Near").AddComponent<Character>();
        var far = new SceneObject("Far").AddComponent<Character>();
        var inReach = Floating(near, new Vector2(0f, 20f));
        var outOfReach = Floating(far, new Vector2(0f, 30f));
        // The armed opponent gives way to two weightless bodies, set far above the pair, so that
        // gravity and held sticks do not disturb the measured speeds.
        _gauntlet.rivals.Clear();
        _gauntlet.rivals.Add(near);
        _gauntlet.rivals.Add(far);
        (float, float) Kick()
        {
            // Both speeds are reset before each measurement, so a result shows the effect of one
            // step only: 0.5 times keep inside the field, 0.5 outside.
            inReach.Velocity = outOfReach.Velocity = new Vector2(0f, 0.5f);
            ArmedPair.Steps(1);
            return (inReach.Velocity.Y, outOfReach.Velocity.Y);
        }
        Use(InfinityGauntlet.SlowDown);
        var field = _gauntlet.Ralentissement!;
        var keep = field.GetComponent<SlowField>()!.keep;
        // The bodies are moved only now because they are placed relative to the field as it lies
        // after the firing: about 1.1 units away and 8 units away.
        inReach.Position = field.Transform.Position2 + new Vector2(1f, 0.5f);
        outOfReach.Position = field.Transform.Position2 + new Vector2(0f, 8f);
        var slowed = Kick();
        Assert.Equal(0.5f * keep, slowed.Item1, 3);
        Assert.Equal(0.5f, slowed.Item2, 3);

        // Kick has already used one step, so this reaches step SlowLife - 1 after the firing, with
        // the field still there; the next step must remove it.
        ArmedPair.Steps(Zorvant.Game.Weapons.RandomPower.InfinityGauntlet.InfinityGauntletTuning.SlowLife - 2);
        Assert.True(field.ActiveSelf);
        ArmedPair.Steps(1);
        Assert.False(field.ActiveSelf);
        Assert.Equal((0.5f, 0.5f), Kick());
    }

    [Fact]
    public void The_jewel_glows_only_once_the_cool_down_is_over()
    {
        Arm();
        Use(InfinityGauntlet.RayPower);
        // The glow of the firing step was set before it fired; the step after, it is out.
        ArmedPair.Steps(1);
        Assert.Equal(0, _gauntlet.ImageReflet!.Color.A);
        // The step that brings the cool-down to 0 still leaves the jewel dark; it lights one step
        // later.
        ArmedPair.Steps(_gauntlet.Cooldown);
        Assert.Equal(0, _gauntlet.Cooldown);
        ArmedPair.Steps(1);
        Assert.Equal(0, _gauntlet.ImageReflet.Color.A);
        ArmedPair.Steps(1);
        var jewel = InfinityGauntlet.JewelColours[_gauntlet.StatePower];
        Assert.Equal(new Color(jewel, 0.3f), _gauntlet.ImageReflet.Color);
        Assert.Equal(jewel, _gauntlet.ImageCrystale!.Color);
    }

    [Fact]
    public void A_new_fight_scene_starts_clean_of_a_confusion_meteors_and_slow_down_still_running()
    {
        const int FightScene = 77;
        // The scene's loader is Arm itself, so each load replaces the gauntlet and both fighters
        // held in the fields.
        Runtime.Scenes.Register(FightScene, "fight", _ => Arm());
        Runtime.Scenes.LoadScene(FightScene);
        ArmedPair.Steps(1);
        Use(InfinityGauntlet.Confusion);
        Assert.NotEqual((0f, 0f), Offsets(_other));
        ArmedPair.Steps(10);
        Use(InfinityGauntlet.Meteors);
        var oldOther = _other;

        Runtime.Scenes.LoadScene(FightScene);
        ArmedPair.Steps(1);
        Assert.NotSame(oldOther, _other);
        // Nothing is fired in the new fight, so an effect seen here could only come from the old
        // one. Checking on each of 150 steps also catches one that returns briefly.
        for (int i = 0; i < 150; i++)
        {
            ArmedPair.Steps(1);
            Assert.Equal((0f, 0f), Offsets(_other));
            Assert.False(_gauntlet.ChangePlayer);
            Assert.False(_gauntlet.MeteorLOL!.Enable);
            Assert.False(_gauntlet.Ralentissement!.ActiveSelf);
        }
    }
}
