/*
 * Runs survival mode in the real engine: a fighter crossing generated arenas, stickman enemies and
 * flyers being hit or doing harm, the enemy pools under load, and the jump pad. Each test builds a
 * layout from a seed through SurvivalFixture, places fighters, enemies or projectiles, and then
 * advances the simulation with Steps, since nothing moves between calls. Results are read from the
 * shared health bar, whose Hp starts at 1 and whose TimeRecord is the score, and from the objects
 * themselves. BuildLayout must come first, because the enemies and the bar are used only after it.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Survival;

/// <summary>The generated arena walked end to end, and the survival enemies' hit rules, in the real engine.</summary>
public sealed class ArenaAndEnemyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own runtime,
    /// released in Dispose.
    /// </summary>
    private readonly SurvivalFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Seeds 100 to 111, one arena each.
    /// </summary>
    public static IEnumerable<object[]> ManySeeds() { for (int i = 100; i < 112; i++) yield return new object[] { i }; }

    /// <summary>
    /// A player who only walks right, and who, when something stops it for a second and a half,
    /// backs off for a moment before walking on (as a player caught on a platform's corner does).
    /// </summary>
    [Theory]
    [MemberData(nameof(ManySeeds))]
    public void AWalkingFighterReachesTheEndOfTheGeneratedArena(int seed)
    {
        _f.BuildLayout(seed);
        var walker = FighterBuilder.Build(1, new Vector2(-5f, 0.05f));
        var stick = new HeldStick { Value = new Vector2(1f, 0f) };
        walker.playerDirection!.InputOverride = stick;
        var torso = walker.Corps1!;
        float end = _f.GeneratedEnd;
        float best = torso.Transform.Position.X;
        int sinceProgress = 0, backing = 0, steps = 0;
        // The limit of 6000 steps turns a fighter that is stuck for good into a failure with its
        // position instead of an endless loop.
        while (torso.Transform.Position.X < end && steps < 6000)
        {
            _f.Steps(5);
            steps += 5;
            float x = torso.Transform.Position.X;
            // While backing off, progress is not measured. The 40 steps run out after eight rounds
            // of 5, and then the stick points right again.
            if (backing > 0)
            {
                if ((backing -= 5) <= 0) stick.Value = new Vector2(1f, 0f);
                continue;
            }
            // Only a gain of more than 0.3 over the best x counts, so jitter against an obstacle
            // does not reset the timer. The best is kept while backing off, so the walker must get
            // past its old mark.
            if (x > best + 0.3f) { best = x; sinceProgress = 0; }
            else sinceProgress += 5;
            // 75 steps are the second and a half of the summary, which makes 50 steps a second.
            if (sinceProgress >= 75)
            {
                stick.Value = new Vector2(-1f, 0f);
                backing = 40;
                sinceProgress = 0;
            }
        }
        Assert.True(torso.Transform.Position.X >= end, $"seed {seed}: stuck at x {torso.Transform.Position.X:0.0} of {end:0.0} after {steps} steps");
    }

    /// <summary>
    /// Spawns the first pooled stickman with its speed already at zero, then gives it 30 steps to
    /// settle on its feet before anything touches it.
    /// </summary>
    private PooledStickman StandingEnemy(float x)
    {
        var enemy = _f.Enemies.stickmen[0];
        enemy.Controller!.speed = 0f; // it stands where it is put: only the blow moves it
        enemy.Spawn(new Vector2(x, 0.05f));
        _f.Steps(30);
        return enemy;
    }

    [Theory]
    [InlineData(14f, 1f, true, 1f)]   // a hard blow knocks out and scores
    [InlineData(1.5f, 1f, false, 0f)] // a soft touch does not
    [InlineData(14f, 0f, true, 0f)]   // after the player's health ran out, a knock-out no longer counts
    public void ABlowKnocksAStickmanEnemyOutOnlyWhenHardAndScoresOnlyWhileThePlayerLives(float speed, float playerHp, bool knockedOut, float score)
    {
        _f.BuildLayout(5);
        var enemy = StandingEnemy(-10f);
        _f.Bar.StrikeTo(playerHp);
        GameBegin.STOP = playerHp <= 0f; // the run is decided once the bar is empty
        var torso = enemy.Torso!.Transform.Position2;
        // The blade starts 1.2 left of the torso. At 50 steps a second the slow one covers about
        // 1.5 x 0.8 = 1.2 in the 40 steps, so it has time to touch; far fewer steps would let the
        // soft case miss.
        SurvivalFixture.Projectile("Blade", torso + new Vector2(-1.2f, 0f), new Vector2(speed, 0f), HitTags.Weapon, HitLayers.Weapon1, new Vector2(0.15f, 0.9f));
        _f.Steps(40);
        // Checked for the soft touch too: it proves that the blade arrived, so a missing knock-out
        // is due to its low speed.
        Assert.True(enemy.Torso!.GetComponent<Equilibre>()!.stun > 0f, "the blow staggers the enemy itself");
        Assert.Equal(knockedOut, !enemy.Controller!.Enabled);
        Assert.Equal(score, _f.Bar.TimeRecord);
        if (!knockedOut) return;
        _f.Steps(100);
        Assert.False(enemy.Active); // taken out 100 steps after the knock-out
        // A knock-out switches the controller off, so a pooled enemy is only usable again if Spawn
        // switches it back on.
        enemy.Spawn(new Vector2(-10f, 0.05f));
        Assert.True(enemy.Controller.Enabled); // back in play, fighting again
    }

    /// <summary>
    /// Moves an object and all its descendants from the second side's body and weapon layers to the
    /// first side's, leaving other layers alone, so that player two is hit just as player one is.
    /// </summary>
    private static void JoinFirstSide(SceneObject obj)
    {
        if (obj.Layer == HitLayers.Body2) obj.Layer = HitLayers.Body1;
        else if (obj.Layer == HitLayers.Weapon2) obj.Layer = HitLayers.Weapon1;
        for (int i = 0; i < obj.ChildCount; i++) JoinFirstSide(obj.GetChild(i));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)] // in two-player survival the second player shares the one hovering bar
    public void AStickmanEnemyTouchingAPlayerTakesHealthFromTheBarPerContact(int playerNumber)
    {
        _f.BuildLayout(6);
        _f.Manager.TwoPlayerSurvival = playerNumber == 2;
        var player = FighterBuilder.Build(playerNumber, new Vector2(-12f, 0.05f));
        if (playerNumber == 2) JoinFirstSide(player.Owner);
        player.playerDirection!.InputOverride = new HeldStick { Value = new Vector2(1f, 0f) };
        // The enemy stands 1.5 to the right of the player, who walks into it.
        StandingEnemy(-10.5f);
        _f.Steps(150);
        float lost = 1f - _f.Bar.Hp;
        Assert.True(lost > 0f, "the player was hurt");
        float contacts = lost / skinad.EnemyContactDamage;
        // The loss must be a whole number of contact damages: three contacts give 3.00, while
        // damage scaled by time or force would leave a fraction and fail.
        Assert.Equal(MathF.Round(contacts), contacts, 2);
    }

    private static int CountObjects(SceneObject obj)
    {
        int n = 1;
        for (int i = 0; i < obj.ChildCount; i++) n += CountObjects(obj.GetChild(i));
        return n;
    }

    /// <summary>
    /// Counts every root object and its descendants without asking whether they are active, so a
    /// switched-off object still counts and only creating or destroying changes the total.
    /// </summary>
    private int SceneObjects()
    {
        int n = 0;
        var roots = _f.Runtime.Scenes.ActiveScene.RootObjects;
        for (int i = 0; i < roots.Count; i++) n += CountObjects(roots[i]);
        return n;
    }

    [Fact]
    public void EnemiesComeFromThePoolsUpToTheCountTheScoreAllowsAndNothingIsCreated()
    {
        _f.BuildLayout(10);
        var player = FighterBuilder.Build(1, new Vector2(-5f, 0.05f));
        var directorObj = new SceneObject("GameBegin");
        // The object is off while GameBegin is added, so Character1 is already set when it is
        // switched on.
        directorObj.SetActive(false);
        directorObj.AddComponent<GameBegin>().Character1 = player;
        directorObj.SetActive(true);
        var enemies = _f.Enemies;
        enemies.OnFightStarts();
        _f.Steps(2);
        // Counted after the fight has started, so whatever the start itself creates is part of the
        // baseline.
        int objects = SceneObjects();

        foreach (int score in new[] { 0, 40 })
        {
            _f.Bar.TimeRecord = score;
            int allowed = enemies.AllowedAlive(score);
            int most = 0;
            for (int step = 0; step < 1500; step++)
            {
                _f.Bar.StrikeTo(1f); // the player outlives the test
                _f.Steps(1);
                // The peak is compared for equality below, so the test fails both when too many
                // enemies are alive and when the allowed count is never reached.
                most = Math.Max(most, enemies.CountAlive());
            }
            Assert.Equal(allowed, most);
        }
        Assert.True(enemies.AllowedAlive(40) > enemies.AllowedAlive(0) && enemies.Interval(40) < enemies.Interval(0), "the pace rises with the score");
        Assert.Equal(objects, SceneObjects());
        Assert.Equal(0, enemies.Recalled);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(40, 40)]
    [InlineData(60, 40)]
    public void ALoadRunKeepsTheCrowdItAsksForInPlayUpToFortyFromPoolsBuiltBeforeTheFight(int asked, int held)
    {
        // Static and needed while the layout is built, so it is set before BuildLayout and put
        // back even if building throws, or later tests would inherit it.
        SurvivalLayoutBuilder.HeldCrowd = asked;
        try
        {
            _f.BuildLayout(10);
        }
        finally
        {
            SurvivalLayoutBuilder.HeldCrowd = -1;
        }
        var player = FighterBuilder.Build(1, new Vector2(-5f, 0.05f));
        var directorObj = new SceneObject("GameBegin");
        directorObj.SetActive(false);
        directorObj.AddComponent<GameBegin>().Character1 = player;
        directorObj.SetActive(true);
        var enemies = _f.Enemies;
        // Set before OnFightStarts. Asking for 60 still gives a peak of 40, the upper limit.
        enemies.holdAlive = asked;
        enemies.OnFightStarts();
        _f.Steps(2);
        int objects = SceneObjects();

        int most = 0;
        for (int step = 0; step < 120; step++)
        {
            _f.Bar.Health.HoldFull();
            _f.Steps(1);
            most = Math.Max(most, enemies.CountAlive());
        }
        Assert.Equal(held, most);
        Assert.Equal(objects, SceneObjects());
    }

    /// <summary>
    /// Moves the first pooled flyer into place and revives it before switching it on, so it enters
    /// play at the right spot and able to be hit.
    /// </summary>
    private Ai_HP Flyer(Vector2 at)
    {
        var flyer = _f.Enemies.flyers[0];
        flyer.Owner.Transform.Position = new Vector3(at, 0f);
        flyer.Revive();
        flyer.Owner.SetActive(true);
        _f.Steps(2);
        return flyer;
    }

    [Theory]
    [InlineData(HitTags.Weapon, HitLayers.Weapon1, 1f, 0f)]       // a weapon kills it and scores
    [InlineData(SceneObject.Untagged, HitLayers.Body1, 0f, 0.15f)] // a player's body is hurt and it dies without score
    public void AFlyerDiesOnItsFirstTouch(string tag, int layer, float score, float damage)
    {
        _f.BuildLayout(7);
        var flyer = Flyer(new Vector2(-10f, 3f));
        // Starts one unit away at speed 8; 20 steps cover about 3.2, enough to reach the flyer.
        SurvivalFixture.Projectile("Hitter", new Vector2(-11f, 3f), new Vector2(8f, 0f), tag, layer, new Vector2(0.3f, 0.3f));
        _f.Steps(20);
        Assert.True(flyer.HasTouch);
        Assert.Equal(score, _f.Bar.TimeRecord);
        // A body hit leaves 1 - 0.15 = 0.85, while a weapon hit costs the player nothing.
        Assert.Equal(1f - damage, _f.Bar.Hp, 4);

        // Dead, it ignores every further touch, then goes away after four aim ticks.
        SurvivalFixture.Projectile("Second", flyer.Owner.Transform.Position2 + new Vector2(1f, 0f), new Vector2(-8f, 0f), HitTags.Weapon, HitLayers.Weapon1, new Vector2(0.3f, 0.3f));
        SurvivalFixture.Projectile("Third", flyer.Owner.Transform.Position2 + new Vector2(-1f, 0f), new Vector2(8f, 0f), SceneObject.Untagged, HitLayers.Body1, new Vector2(0.3f, 0.3f));
        _f.Steps(20);
        Assert.Equal(score, _f.Bar.TimeRecord);
        Assert.Equal(1f - damage, _f.Bar.Hp, 4);
        Assert.True(flyer.Owner.ActiveSelf); // shown dead for a while
        _f.Steps(80);
        Assert.False(flyer.Owner.ActiveSelf);
    }

    [Fact]
    public void EveryReuseMakesAFlyerFasterUpToItsTopSpeed()
    {
        _f.BuildLayout(8);
        var flyer = _f.Enemies.flyers[0];
        var speeds = new List<float>();
        // Each switch-on counts as one reuse, so the first reading is the start speed and the
        // second is one step higher.
        for (int i = 0; i < 12; i++)
        {
            flyer.Owner.SetActive(true);
            speeds.Add(flyer.MouvementAi!.speed);
            flyer.Owner.SetActive(false);
        }
        Assert.Equal(SurvivalTuning.FlyerStartSpeed, speeds[0], 3);
        Assert.Equal(SurvivalTuning.FlyerStartSpeed + SurvivalTuning.FlyerSpeedStep, speeds[1], 3);
        // The last raise may pass the top speed, but by less than one step, because a flyer
        // already at the top gets no more. The equal final readings show that it stopped.
        Assert.All(speeds, s => Assert.True(s < SurvivalTuning.FlyerTopSpeed + SurvivalTuning.FlyerSpeedStep));
        Assert.Equal(speeds[^1], speeds[^2]);
    }

    [Fact]
    public void AJumpPadThrowsAWalkingFighterUpWholeAndOnce()
    {
        _f.BuildLayout(9);
        var padObj = new SceneObject("Pad") { };
        padObj.Transform.LocalPosition2 = new Vector2(-9f, 0.1f);
        // The quarter turn lays the 0.4 by 1.6 box on its side, making a pad 1.6 wide and 0.4
        // high.
        padObj.Transform.LocalRotation = SurvivorMapGeneration.QuarterTurn;
        var trigger = padObj.AddComponent<BoxCollider2D>();
        trigger.Size = new Vector2(0.4f, 1.6f);
        trigger.IsTrigger = true;
        var pad = padObj.AddComponent<JumpPad>();
        var walker = FighterBuilder.Build(1, new Vector2(-12f, 0.05f));
        walker.playerDirection!.InputOverride = new HeldStick { Value = new Vector2(1f, 0f) };
        float highestHead = 0f, highestFoot = 0f;
        int firstLaunch = -1;
        for (int step = 0; step < 300; step++)
        {
            _f.Steps(1);
            if (pad.Launches > 0 && firstLaunch < 0) firstLaunch = step;
            // The fighter is made of several bodies that can each touch the trigger, so the pad
            // must rest after a throw. On the last step of that rest the count must still be 1:
            // with a rest of 50 and a launch at step 100, that is step 149.
            if (firstLaunch >= 0 && step == firstLaunch + pad.restSteps - 1) Assert.Equal(1, pad.Launches);
            highestHead = MathF.Max(highestHead, walker.Tete!.Transform.Position.Y);
            highestFoot = MathF.Max(highestFoot, walker.Pied1!.Transform.Position.Y);
        }
        Assert.True(firstLaunch >= 0, "the pad threw the fighter");
        Assert.True(highestFoot > 3f, $"feet rose to {highestFoot:0.00}: high enough for the first platform row");
        // Head and foot peaks are tracked separately and may come from different steps; a gap of 3
        // or more would mean that the head flew off without the legs.
        Assert.True(highestHead - highestFoot < 3f, "the body stayed together");
    }
}
