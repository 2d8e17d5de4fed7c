/*
 * Follows the shield from the gesture that raises it, stick held down for 45 steps, through its
 * growth, expiry and recovery. Repeated raises weaken it, so the tests that raise it first step 70
 * times to begin at full strength. Other tests write the shield's state directly to reach a
 * situation without the gesture. StepsOnTheMove replaces Steps where several raises must count as
 * one series.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Fighter;

public class ShieldTests : FighterFixture
{
    private NullAudioBackend Audio => (NullAudioBackend)Runtime.Audio;

    /// <summary>
    /// Steps with the ground memory kept fresh, as feet that keep touching down in a fight keep it:
    /// a fighter crouched motionless over its shield lets it run out, and the gesture count restarts.
    /// </summary>
    private void StepsOnTheMove(PlayerDirection pd, int n)
    {
        for (int i = 0; i < n; i++)
        {
            pd.ColTime = 100;
            Runtime.FixedStep();
        }
    }

    private int ShieldSounds()
    {
        int n = 0;
        // Counts every play since the start of the test, so callers compare running totals.
        foreach (var name in Audio.Played) if (name == "shield_up") n++;
        return n;
    }

    [Fact]
    public void Quick_raises_get_shorter_and_smaller_and_the_fifth_is_silent()
    {
        // The sounds counted below are played through this manager, which has to exist before the
        // first raise.
        var sound = new SceneObject("SoundManager");
        sound.AddComponent<AudioSource>();
        sound.AddComponent<SoundManager>();
        var f = Fighter();
        var stick = new HeldStick();
        var pd = f.playerDirection!;
        pd.InputOverride = stick;
        var shield = pd.Shield!;
        var ability = shield.GetComponent<BouclierAbility>()!;
        var life = shield.GetComponent<DestroyInTime>()!;
        Steps(70); // full strength comes 60 steps in

        stick.Value = -Vector2.UnitY;
        int[] lives = new int[5];
        float[] sizes = new float[5];
        int[] sounds = new int[5];
        for (int raise = 0; raise < 5; raise++)
        {
            // The stick stays down throughout, so each block of 45 steps ends on the step of the
            // next raise and the values read are those of that raise.
            StepsOnTheMove(pd, 45);
            Assert.True(shield.ActiveSelf, "raise " + (raise + 1) + " did not fire");
            lives[raise] = life.timeToDesactive;
            sizes[raise] = ability.sizeMax;
            sounds[raise] = ShieldSounds();
        }
        // The lives follow from a full 140 divided by 1.4 at each raise with the fraction dropped:
        // 100, then 71.4 to 71, 50.7 to 50, 35.7 to 35, and 25.
        Assert.Equal(new[] { 100, 71, 50, 35, 25 }, lives);
        Assert.Equal(6f / 1.4f / 1.4f, sizes[1], 3);
        // The total stays at 4 on the last raise, which is how its silence shows.
        Assert.Equal(new[] { 1, 2, 3, 4, 4 }, sounds);
    }

    [Fact]
    public void The_second_quick_shield_lives_71_steps_and_grows_to_about_3_06()
    {
        var f = Fighter();
        var stick = new HeldStick();
        var pd = f.playerDirection!;
        pd.InputOverride = stick;
        var shield = pd.Shield!;
        var ability = shield.GetComponent<BouclierAbility>()!;
        Steps(70);
        stick.Value = -Vector2.UnitY;
        // 90 steps are two raises of 45, so the loop below begins on the step that raised the
        // second shield.
        StepsOnTheMove(pd, 90);
        stick.Value = Vector2.Zero;
        Assert.True(shield.ActiveSelf);
        Assert.Equal(1f, ability.baseSize);
        int alive = 1; // the raise step counts
        float biggest = 0f;
        while (shield.ActiveSelf && alive < 500)
        {
            Runtime.FixedStep();
            alive++;
            biggest = Math.Max(biggest, ability.size);
        }
        Assert.Equal(71, alive);
        // The target is 6 / 1.4 / 1.4 = 3.06. Growth comes in increments, so the last one may
        // overshoot by up to one growFactor.
        Assert.InRange(biggest, 3.06f, 3.06f + ability.growFactor);
        Assert.True(ability.reachMaxSize);
    }

    [Fact]
    public void The_torso_is_held_still_after_a_raise_until_the_hold_is_down_to_one()
    {
        var f = Fighter();
        var stick = new HeldStick();
        var pd = f.playerDirection!;
        pd.InputOverride = stick;
        Steps(70);
        stick.Value = -Vector2.UnitY;
        Steps(45);
        // Set to 10 and counted down on the same step.
        Assert.Equal(9, pd.timeShield);
        stick.Value = Vector2.Zero;
        var torso = pd.RelativeCorpsPoint!;
        var held = torso.Position;
        // The hold drops by one per step, from the 9 checked above down to 2, and the torso must
        // stay put for those seven steps.
        for (int left = 8; left >= 2; left--)
        {
            Runtime.FixedStep();
            Assert.Equal(left, pd.timeShield);
        }
        Assert.True(Vector2.Distance(held, torso.Position) < 0.1f, "torso moved " + Vector2.Distance(held, torso.Position));
        // Two more steps take the hold from 2 through 1 to 0; the position is no longer checked
        // because the torso is free again.
        Steps(2);
        Assert.Equal(0, pd.timeShield);
    }

    [Fact]
    public void Full_strength_returns_100_steps_after_the_last_raise_has_gone()
    {
        var f = Fighter();
        var pd = f.playerDirection!;
        pd.InputOverride = new HeldStick();
        var life = pd.Shield!.GetComponent<DestroyInTime>()!;
        var ability = pd.Shield.GetComponent<BouclierAbility>()!;
        Steps(5);
        // A weakened shield is written by hand, with the life a fifth raise would leave, so no
        // gesture is needed.
        life.timeToDesactive = 25;
        ability.sizeMax = 1f;
        // Zeroing this starts the wait afresh: the weak values last through 99 steps and the 100th
        // restores 140 and 6.
        pd.ShieldIntensity = 0;
        Steps(99);
        Assert.Equal(25, life.timeToDesactive);
        Runtime.FixedStep();
        Assert.Equal(140, life.timeToDesactive);
        Assert.Equal(6f, ability.sizeMax);
    }

    [Fact]
    public void A_weapon_blow_on_a_grown_shield_takes_a_unit_off_it()
    {
        var f = Fighter();
        var pd = f.playerDirection!;
        pd.InputOverride = new HeldStick();
        var shield = pd.Shield!;
        var ability = shield.GetComponent<BouclierAbility>()!;
        // The shield is lifted clear of the fighter and switched on directly, so that the blade
        // meets it from above.
        shield.Transform.Position = new Vector3(0f, 4f, 0f);
        shield.SetActive(true);
        Steps(30);
        Assert.True(ability.reachMaxSize);
        float grown = ability.size;
        var blade = new SceneObject("Blade") { Tag = "arme", Layer = 12 };
        // The blade starts 3.5 above the shield's centre with no speed and falls on it under
        // gravity.
        blade.Transform.LocalPosition2 = new Vector2(0f, 7.5f);
        blade.AddComponent<Rigidbody2D>();
        blade.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 0.6f);
        // Stopping on the first step that reports a hit leaves room for one blow only, hence
        // exactly one unit lost.
        for (int i = 0; i < 60 && !ability.attackedShield; i++) Runtime.FixedStep();
        Assert.True(ability.attackedShield);
        Assert.Equal(grown - 1f, ability.size, 3);
        // The visible scale has to follow the reduced size within the same step.
        Assert.Equal(new Vector2(ability.size), shield.Transform.LocalScale);
    }
}
