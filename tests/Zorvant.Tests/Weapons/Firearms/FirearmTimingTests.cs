/*
 * Drives each shooter from its real assembly through scripted stick readings and checks its
 * counters step by step. Holding an aim gives ordinary shots, paced by CoolDownShoot, while
 * letting go after a push fires the skill, paced by SkillCounter. The tests therefore call Build
 * first, get past the warm-up, and then alternate Hold, LetGo and Step. A stick change takes
 * effect on the next step, so the expected counts depend on every Step in between. The full-pool
 * tests keep shots in flight by giving DestroyInTime a hugely negative time.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Firearms;

/// <summary>The timings that define each shooter, driven through its real assembly step by step.</summary>
public class FirearmTimingTests : FirearmFixture
{
    /// <summary>Gaps between ordinary shots while the aim is held from the start.</summary>
    public static TheoryData<string, int[]> ShotGaps => new()
    {
        // Four a magazine, then the reload holds the fifth back to 110 steps after the fourth.
        { "Gun", new[] { 40, 40, 40, 110, 40, 40, 40, 110 } },
        { "Sniper", new[] { 55, 55, 55, 55, 55, 55 } },
        { "Bazouka", new[] { 60, 60, 60, 60, 60 } },
        { "Arc", new[] { 50, 50, 50, 50, 50 } },
    };

    [Theory]
    [MemberData(nameof(ShotGaps))]
    public void Ordinary_shots_leave_at_their_pace_after_the_warm_up(string key, int[] gaps)
    {
        Build(key);
        Hold(Right);
        var shots = new List<int>();
        // Collects one shot more than there are gaps. The limit of 1000 steps stops a shooter that
        // does not fire from looping for ever.
        for (int step = 1; step <= 1000 && shots.Count <= gaps.Length; step++)
        {
            Step();
            // CoolDownShoot returns to 0 on the step of a shot, so reading 0 after a step marks
            // one.
            if (Controller.CoolDownShoot == 0) shots.Add(step);
        }
        Assert.Equal(WeaponController.WarmUpSteps + 1, shots[0]);
        // For the Gun, counted from its first shot, the next ones fall on steps 40, 80, 120 and
        // 230, the last being the one delayed by the reload.
        for (int i = 0; i < gaps.Length; i++) Assert.Equal(gaps[i], shots[i + 1] - shots[i]);
    }

    [Theory]
    [InlineData("Gun")]
    [InlineData("Sniper")]
    [InlineData("Bazouka")]
    [InlineData("Arc")]
    public void No_shot_leaves_while_the_aim_is_zero(string key)
    {
        Build(key);
        WarmUp();
        // The stick counts as held with a reading of zero, which differs from letting it go. The
        // 300 steps are longer than the longest gap in ShotGaps, 110.
        Sticks.Hold(true, Vector2.Zero);
        Step(300);
        Assert.All(OrdinaryPool, shot => Assert.False(shot.ActiveSelf));
    }

    [Theory]
    [InlineData("Gun", 190)]
    [InlineData("Sniper", 220)]
    [InlineData("Bazouka", 220)]
    [InlineData("bomb", 90)]
    [InlineData("Arc", 200)]
    public void Skill_fires_on_release_once_per_cool_down(string key, int cooldown)
    {
        Build(key);
        // Inside the warm-up nothing arms, however the stick moves.
        for (int i = 0; i < 48; i++) PushAndRelease(Right);
        // The 48 pairs took 96 steps. The counter would be positive had any release fired the
        // skill.
        Assert.True(SkillCounter <= 0);

        Step(10);
        // Held still at the centre with the finger on it: no shot.
        Hold(Right);
        Step();
        Hold(Vector2.Zero);
        // The push has armed the skill, but returning to the centre is no release, so the counter
        // must not start until LetGo.
        Step(5);
        Assert.True(SkillCounter <= 0);
        Sticks.LetGo();
        Step();
        Assert.Equal(cooldown, SkillCounter);

        // Pushing and letting go while it cools arms nothing: once ready, an untouched stick waits.
        PushAndRelease(Right);
        // The push and the release each took a step, so the counter is two lower and was not
        // restarted.
        Assert.Equal(cooldown - 2, SkillCounter);
        // For the Gun the counter goes from 190 to 188 and then, after 187 more steps, to 1.
        Step(cooldown - 3);
        Assert.Equal(1, SkillCounter);
        Step(6);
        // The counter passes zero and stays there, which shows that the release made during the
        // cool-down was not saved up for later.
        Assert.True(SkillCounter < 0);
        PushAndRelease(Right);
        Assert.Equal(cooldown, SkillCounter);
    }

    public static TheoryData<string, bool, Color, Color> Indicators => new()
    {
        { "Gun", false, FirearmColours.SkyBlue, WeaponColours.Black },
        { "Gun", true, WeaponColours.Red, WeaponColours.Black },
        { "Sniper", false, WeaponColours.Cyan, WeaponColours.Black },
        { "Sniper", true, WeaponColours.Red, WeaponColours.Black },
        { "Bazouka", true, WeaponColours.White, FirearmColours.Clear },
        { "bomb", false, WeaponColours.Black, WeaponColours.White },
        { "Arc", false, FirearmColours.SkyBlue, WeaponColours.Black },
        { "Arc", true, WeaponColours.Red, WeaponColours.Black },
    };

    [Theory]
    [MemberData(nameof(Indicators))]
    public void Indicator_shows_ready_and_spent(string key, bool playerTwo, Color ready, Color spent)
    {
        Build(key, playerTwo);
        WarmUp();
        Assert.Equal(ready, Controller.gunsprite!.Color);
        PushAndRelease(Right);
        // Past the bow's ghost phase, which fades every drawing of its owner.
        Step(61);
        // The shortest skill cool-down is 90 steps, for the bomb, so 61 steps after the release
        // every shooter is still cooling and must show its spent colour.
        Assert.Equal(spent, Controller.gunsprite.Color);
    }

    [Fact]
    public void Pistol_fan_fires_three_bullets_ten_degrees_apart_and_frees_the_turn_next_step()
    {
        Build("Gun");
        WarmUp();
        var gun = (Gun)Controller;
        Hold(Right);
        Step();
        Sticks.LetGo();
        Step();
        Assert.True(gun.SuperBullet!.ActiveSelf && gun.SuperBullet1!.ActiveSelf && gun.SuperBullet2!.ActiveSelf);
        // The rotation lock is set on the firing step and must be gone one step later.
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, gun.rb!.Constraints);
        // The shots turn along their flight afterwards; their launch directions keep the fan.
        float Heading(SceneObject s) => MathHelper.ToDegrees(MathF.Atan2(s.GetComponent<Rigidbody2D>()!.Velocity.Y, s.GetComponent<Rigidbody2D>()!.Velocity.X));
        Assert.Equal(10f, Delta(Heading(gun.SuperBullet1), Heading(gun.SuperBullet)), 1);
        Assert.Equal(-10f, Delta(Heading(gun.SuperBullet2), Heading(gun.SuperBullet)), 1);
        Step();
        Assert.Equal(RigidbodyConstraints2D.None, gun.rb.Constraints);
    }

    /// <summary>
    /// Signed difference of two headings, wrapped to between -180 and 180. The remainder in C#
    /// keeps its sign, so 540 is added to make it positive: for -175 and 175, -350 becomes 190 and
    /// then 10.
    /// </summary>
    private static float Delta(float a, float b) => ((a - b) % 360f + 540f) % 360f - 180f;

    [Fact]
    public void Sniper_bullets_hit_at_their_fixed_damage_and_the_super_bullet_leaves_turned_half_a_turn()
    {
        Build("Sniper");
        var rifle = (Sniper)Controller;
        Hold(Right);
        Step(WeaponController.WarmUpSteps + 1);
        var first = Array.Find(rifle.arrow, s => s.ActiveSelf)!;
        Assert.Equal(Sniper.BulletDamage, first.GetComponent<CollisionWeapon>()!.DAMAGE);
        // Read before the release step, so the expected direction comes from the angle the rifle
        // had when the shot was triggered.
        float rotation = rifle.rb!.Rotation;
        Sticks.LetGo();
        Step();
        Assert.True(rifle.SuperBullet!.ActiveSelf);
        // It leaves forward, along the rifle's muzzle (its −y), like the ordinary bullets.
        var v = rifle.SuperBullet.GetComponent<Rigidbody2D>()!.Velocity;
        var forward = ShooterControllerFrame(rotation, new Vector2(0f, -1f));
        // Allows about 8 degrees of error. A bullet launched backwards would give a value near -1.
        Assert.True(Vector2.Dot(Vector2.Normalize(v), forward) > 0.99f);
    }

    private static Vector2 ShooterControllerFrame(float rotation, Vector2 local) => ShooterController.InFrame(local, rotation);

    /// <summary>
    /// Sideways fire gives the ordinary recoil and straight down gives the rocket jump. The third
    /// row sits exactly on the threshold and must still give the recoil, which pins the comparison
    /// as strict.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, Bazouka.Recoil)]
    [InlineData(0f, -1f, Bazouka.RocketJump)]
    [InlineData(0.7141428f, -0.7f, Bazouka.Recoil)]
    public void Bazooka_jumps_only_when_fired_steeper_than_the_threshold(float x, float y, int expected)
    {
        // Rounding in the normalization could land just above or below the threshold, so the
        // sideways value is adjusted until the result is exact.
        if (y == Bazouka.SteepDown) x = SideGivingExactly(y, x);
        Build("Bazouka");
        var launcher = (Bazouka)Controller;
        Assert.False(launcher.mainHing!.UseLimits);
        Assert.Equal(0, launcher.PowerRecul);
        WarmUp();
        Hold(new Vector2(x, y));
        Step();
        // Confirms that the launcher's own aim is exactly on the threshold; otherwise the third
        // row would prove nothing about equality.
        if (expected == Bazouka.Recoil && y == -0.7f) Assert.Equal(-0.7f, launcher.Power.Y);
        Sticks.LetGo();
        Step();
        Assert.Equal(expected, launcher.PowerRecul);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, launcher.rb!.Constraints);
        // The release step sets the counter to SkillCooldownSteps and each later step takes one
        // off, so this stops at FreeAt + 1 with the lock still on. The next step reaches FreeAt
        // and frees the launcher.
        Step(Bazouka.SkillCooldownSteps - Bazouka.FreeAt - 1);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, launcher.rb.Constraints);
        Step();
        Assert.Equal(RigidbodyConstraints2D.None, launcher.rb.Constraints);
    }

    /// <summary>A sideways reading near <paramref name="x"/> whose normalized aim has exactly <paramref name="y"/> as its y.</summary>
    private static float SideGivingExactly(float y, float x)
    {
        // Walks outwards from x in both directions, one representable float at a time, comparing
        // exactly. The start is already close, since 0.7141428 squared plus 0.49 is nearly 1. If
        // 100000 tries each way find nothing it throws, so the test cannot go on with an inexact
        // reading.
        float up = x, down = x;
        for (int i = 0; i < 100000; i++)
        {
            if (Vector2.Normalize(new Vector2(up, y)).Y == y) return up;
            if (Vector2.Normalize(new Vector2(down, y)).Y == y) return down;
            up = MathF.BitIncrement(up);
            down = MathF.BitDecrement(down);
        }
        throw new InvalidOperationException("no reading normalizes to exactly " + y);
    }

    [Fact]
    public void Bazooka_rockets_are_scaled_once_and_hit_at_their_fixed_damage()
    {
        Build("Bazouka");
        var launcher = (Bazouka)Controller;
        Hold(Right);
        Step(WeaponController.WarmUpSteps + 1);
        // One rocket has been fired by now and the others still wait in the pool. All must have
        // the same scale, so launching may not apply it again.
        Assert.All(launcher.arrow, r => Assert.Equal(Bazouka.RocketScale, r.Transform.LocalScale.X, 4));
        var rocket = Array.Find(launcher.arrow, s => s.ActiveSelf)!;
        Assert.Equal(Bazouka.RocketDamage, rocket.GetComponent<CollisionWeapon>()!.DAMAGE);
    }

    [Fact]
    public void Bomb_pool_runs_dry_but_the_cool_down_still_starts()
    {
        Build("bomb");
        var launcher = (bomb)Controller;
        WarmUp();
        int thrown = 0;
        // Runs one throw more than the pool holds. On that last pass no bomb is left, yet the
        // cool-down must start and the number in flight stays at the pool's size.
        for (int i = 0; i < launcher.SuperBullet.Length + 1; i++)
        {
            // A fuse that never runs out keeps every bomb in flight.
            foreach (var b in launcher.SuperBullet) b.GetComponent<DestroyInTime>()!.time = -100000;
            PushAndRelease(Right);
            Assert.Equal(bomb.SkillCooldownSteps, launcher.Cooldown);
            thrown = Array.FindAll(launcher.SuperBullet, b => b.ActiveSelf).Length;
            Assert.Equal(Math.Min(i + 1, launcher.SuperBullet.Length), thrown);
            // Runs the cool-down out, so the next push and release meet a ready skill.
            Step(bomb.SkillCooldownSteps);
        }
        Assert.Equal(launcher.SuperBullet.Length, thrown);
    }

    [Fact]
    public void Exhausted_pool_skips_the_shot_but_restarts_the_pace()
    {
        Build("Sniper");
        var rifle = (Sniper)Controller;
        Hold(Right);
        Step(WeaponController.WarmUpSteps + 1);
        int flying = 1;
        // The first shot is already out, so Length - 1 beats empty the pool and the last two find
        // nothing to fire. CoolDownShoot must return to 0 on those as well.
        for (int i = 0; i < rifle.arrow.Length + 1; i++)
        {
            foreach (var b in rifle.arrow) b.GetComponent<DestroyInTime>()!.time = -100000;
            Step(Sniper.ShotInterval);
            Assert.Equal(0, rifle.CoolDownShoot);
            flying = Array.FindAll(rifle.arrow, b => b.ActiveSelf).Length;
        }
        Assert.Equal(rifle.arrow.Length, flying);
    }

    /// <summary>
    /// Reads the names of the clips played so far. The cast needs the test runtime to use
    /// NullAudioBackend.
    /// </summary>
    private List<string> Played => ((NullAudioBackend)Runtime.Audio).Played;

    private int Count(string clip) => Played.FindAll(name => name == clip).Count;

    private void ListenToSounds()
    {
        var sound = new SceneObject("SoundManager");
        sound.AddComponent<AudioSource>();
        sound.AddComponent<SoundManager>();
    }

    [Theory]
    [InlineData("Gun", 40)]
    [InlineData("Sniper", 55)]
    [InlineData("Bazouka", 60)]
    [InlineData("Arc", 50)]
    public void Full_pool_restarts_the_pace_silently_and_leaves_the_magazine_and_the_draw_alone(string key, int interval)
    {
        ListenToSounds();
        Build(key);
        // The bow is heard through its release sound, the other shooters through PowerAbility.
        string shotClip = Controller is Arc bow ? bow.ReleaseSound!.Name : Controller.PowerAbility!.Name;
        // The warm-up passes with the stick untouched, so no ordinary shot is spent and the first
        // step with an aim is a firing beat.
        WarmUp();
        // Every shot already out, far off and lasting for ever.
        for (int i = 0; i < OrdinaryPool.Length; i++)
        {
            OrdinaryPool[i].Transform.Position2 = new Vector2(100f + 10f * i, 100f);
            OrdinaryPool[i].GetComponent<DestroyInTime>()!.time = -100000;
            OrdinaryPool[i].SetActive(true);
        }
        int sounds = Count(shotClip);
        // Baseline for the next step. A real arrow would set the bow's Cooldown to its draw pause,
        // so a drop of exactly one shows that the empty beat left the draw alone.
        int cooldown = Controller.Cooldown;

        Hold(Right);
        Step();
        Assert.Equal(0, Controller.CoolDownShoot);
        Assert.Equal(sounds, Count(shotClip));
        Assert.Equal(cooldown - 1, Controller.Cooldown);
        // An empty beat must neither use up a round nor start the reload.
        if (Controller is Gun gun) Assert.Equal((0, 0), (gun.ShootNumber, gun.ReloadTime));

        // One shot back: the next beat fires it, with its sound.
        OrdinaryPool[0].SetActive(false);
        // The pace restarted on the empty beat, so the returned shot leaves exactly one interval
        // later and not at once.
        Step(interval);
        Assert.True(OrdinaryPool[0].ActiveSelf);
        Assert.Equal(sounds + 1, Count(shotClip));
        if (Controller is Gun counted) Assert.Equal(1, counted.ShootNumber);
    }

    [Theory]
    [InlineData("Gun", 40)]
    [InlineData("Sniper", 55)]
    [InlineData("Bazouka", 60)]
    [InlineData("Arc", 50)]
    public void Ordinary_fire_keeps_its_pace_while_the_skill_cools(string key, int interval)
    {
        Build(key);
        Hold(Right);
        Step(WeaponController.WarmUpSteps + 1);
        Assert.Equal(0, Controller.CoolDownShoot);
        Sticks.LetGo();
        Step();
        Assert.True(SkillCounter > 0);
        Hold(Right);
        // The release step took the count to 1, so these steps bring it to interval - 1, and the
        // next one fires. For the Gun it reads 0, 1, 39, 0.
        Step(interval - 2);
        Assert.Equal(interval - 1, Controller.CoolDownShoot);
        Step();
        Assert.Equal(0, Controller.CoolDownShoot);
        Assert.True(SkillCounter > 0);
    }

    [Fact]
    public void Bow_dash_answers_its_own_counter_through_the_draw_pause_and_leaves_the_faded_bow_alone()
    {
        Build("Arc");
        var bow = (Arc)Controller;
        Hold(Right);
        Step(WeaponController.WarmUpSteps + 1);
        // The first arrow has just left: the string rests, the dash is ready all the same.
        Assert.Equal(Arc.DrawPause, bow.Cooldown);
        Sticks.LetGo();
        Step();
        // The dash starts although the shared Cooldown is still in the draw pause, because it
        // depends on CooldownUlt.
        Assert.Equal(Arc.DashCooldownSteps, bow.CooldownUlt);
        // Step 30 is inside the 60-step ghost phase. The bow must keep the faint alpha, so its
        // indicator colour may not overwrite the fade.
        Step(30);
        Assert.Equal(GhostMode.Faint, bow.gunsprite!.Alpha, 2);
    }

    [Fact]
    public void Bow_dash_is_a_ghost_for_exactly_sixty_steps()
    {
        Build("Arc");
        var bow = (Arc)Controller;
        WarmUp();
        var body = Owner.GetComponentInChildren<ShapeRenderer>()!;
        PushAndRelease(Right);
        Assert.Equal(Arc.DashCooldownSteps, bow.CooldownUlt);
        Assert.True(Torso.Velocity.X > 0f);
        Assert.Equal(WeaponLayers.Ghost, body.Owner.Layer);
        Assert.Equal(GhostMode.Faint, body.Alpha, 2);
        // The dash began on the release step. The body is still a ghost 59 steps later and is back
        // on its own layer, at full alpha, after the 60th.
        Step(59);
        Assert.Equal(WeaponLayers.Ghost, body.Owner.Layer);
        Step();
        Assert.Equal(WeaponLayers.Body1, body.Owner.Layer);
        Assert.Equal(1f, body.Alpha, 2);
    }

    [Fact]
    public void Bow_string_is_drawn_to_the_hand_only_while_aiming_and_ready()
    {
        Build("Arc");
        var bow = (Arc)Controller;
        var hand = new SceneObject("Drawing Hand");
        hand.Transform.Position2 = new Vector2(-3f, 2f);
        bow.Bras = hand;
        // Inside the warm-up no arrow leaves, so the draw holds.
        Hold(Right);
        Step(50);
        Frames();
        // While aiming, the middle point of the string follows the hand and the last one stays on
        // the second attachment.
        Assert.Equal(hand.Transform.Position2, bow.ArcFil!.Points[1]);
        Assert.Equal(bow.AttachFil2!.Transform.Position2, bow.ArcFil.Points[2]);
        Sticks.LetGo();
        Step();
        Frames();
        // At rest the middle point falls back onto the first, so no pull towards the hand is left
        // in the line.
        Assert.Equal(bow.ArcFil.Points[0], bow.ArcFil.Points[1]);
        Assert.Equal(bow.AttachFil1!.Transform.Position2, bow.ArcFil.Points[0]);
    }
}
