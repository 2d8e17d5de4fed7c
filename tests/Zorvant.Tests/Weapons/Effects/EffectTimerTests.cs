
/*
 * Checks the timing of two effect scripts on small hand-built objects. The bomb tests advance
 * whole frames with Tick or RunSeconds and compare the shown numbers and the blast with elapsed
 * seconds. The dragon test advances bare physics steps and notes the step of each breath.
 * GameBegin.STOP is static and shared between tests, so it is cleared before and after each one.
 */
namespace Zorvant.Tests.Weapons.Effects;

/// <summary>The time bomb's countdown and blast and the dragon's breathing, counted frame by frame and step by step.</summary>
public sealed class EffectTimerTests : StateFixture
{
    // One physics step a frame, so seconds and steps line up.
    private const float Frame = Time.FixedDeltaTime;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with the match
    /// undecided whatever ran before it.
    /// </summary>
    public EffectTimerTests() => GameBegin.STOP = false;

    public override void Dispose()
    {
        GameBegin.STOP = false;
        base.Dispose();
    }

    /// <summary>
    /// Builds the bomb inactive so that Explosion and TimeBombe are assigned before activation
    /// wakes the script. The blast is a separate root object, so its own active flag shows whether
    /// the bomb has gone off.
    /// </summary>
    private (TimeBomb Bomb, SceneObject Blast, TextRenderer Text, ShapeRenderer Look) Bomb()
    {
        var obj = new SceneObject("TimeBomb");
        obj.SetActive(false);
        obj.AddComponent<Rigidbody2D>().GravityScale = 0f;
        var look = obj.AddComponent<ShapeRenderer>();
        var blast = new SceneObject("Blast");
        blast.SetActive(false);
        var countdown = new SceneObject("TimeBombe", obj);
        countdown.SetActive(false);
        var text = countdown.AddComponent<TextRenderer>();
        var bomb = obj.AddComponent<TimeBomb>();
        bomb.Explosion = blast;
        bomb.TimeBombe = countdown;
        obj.SetActive(true);
        return (bomb, blast, text, look);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12345)]
    public void Bomb_counts_down_from_its_draw_once_a_second_and_blows_up_N_plus_3_seconds_in(int seed)
    {
        GameRandom.Seed(seed);
        var (bomb, blast, text, look) = Bomb();
        var shown = new List<(string Text, float At)>();
        float? blewAt = null;
        int drawn = -1;
        // The cap of 2000 frames ends the loop if the bomb stays silent; the null check on blewAt
        // then reports it.
        for (int frame = 1; frame <= 40 * 50 && blewAt == null; frame++)
        {
            Runtime.Tick(Frame);
            // The draw is read after the first tick and kept, because timeToActivate itself runs
            // down to 0 during the countdown.
            if (drawn < 0) drawn = bomb.timeToActivate;
            // Adds an entry only when the visible text differs from the last one, so a number that
            // stays up for a second is recorded once, at the time it appeared.
            if (text.Owner.ActiveSelf && text.Text.Length > 0 && (shown.Count == 0 || shown[^1].Text != text.Text)) shown.Add((text.Text, Time.Elapsed));
            if (blast.ActiveSelf) blewAt = Time.Elapsed;
        }

        Assert.InRange(drawn, 25, 29);
        Assert.Equal(drawn, shown.Count);
        for (int i = 0; i < shown.Count; i++)
        {
            // With a draw of 25 the texts run from "24" at 3 s to "0" at 27 s, and the blast
            // follows at 28 s.
            Assert.Equal((drawn - 1 - i).ToString(), shown[i].Text);
            Assert.Equal(3f + i, shown[i].At, 0.05f);
        }
        Assert.NotNull(blewAt);
        Assert.Equal(drawn + 3f, blewAt!.Value, 0.05f);
        Assert.Equal("", text.Text);
        Assert.False(look.Visible);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, bomb.rb!.Constraints);

        // Spent, it goes off again every second while it is out.
        blast.SetActive(false);
        // The two runs bracket the one-second repeat: nothing at 0.9 s, lit again by 1.05 s.
        Runtime.RunSeconds(0.9f, Frame);
        Assert.False(blast.ActiveSelf);
        Runtime.RunSeconds(0.15f, Frame);
        Assert.True(blast.ActiveSelf);
    }

    [Fact]
    public void Bomb_does_not_go_off_once_the_match_is_decided()
    {
        GameRandom.Seed(3);
        var (bomb, blast, text, _) = Bomb();
        Runtime.RunSeconds(2.5f, Frame);
        GameBegin.STOP = true;
        // At 2.5 s the first number is not yet up, so the remaining count plus 4 s carries the run
        // past the moment the blast would have come. The countdown still reaches 0; only the
        // explosion is held back.
        Runtime.RunSeconds(bomb.timeToActivate + 4f, Frame);
        Assert.Equal(0, bomb.timeToActivate);
        Assert.False(blast.ActiveSelf);
        Assert.Equal("", text.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(83)]
    public void Dragon_breathes_first_on_step_delay_plus_149_and_then_every_151(int delay)
    {
        var head = new SceneObject("Dragon");
        head.SetActive(false);
        var look = head.AddComponent<SpriteRenderer>();
        var fire = new SceneObject("Fire", head);
        fire.SetActive(false);
        var calm = new Sprite(new Image(1, 1), name: "calm");
        var hot = new Sprite(new Image(1, 1), name: "hot");
        var dragon = head.AddComponent<FireDragon>();
        dragon.DelayStartTime = delay;
        dragon.dragonRender = look;
        dragon.normalSprite = calm;
        dragon.activeSprite = hot;
        dragon.Fire = fire;
        look.Sprite = calm;
        head.SetActive(true);

        var breaths = new List<int>();
        int flips = 0;
        Sprite? last = look.Sprite;
        // The last step is the third breath. With a delay of 1 the breaths fall on steps 150, 301
        // and 452, and the loop ends at 452.
        for (int step = 1; step <= delay + 149 + 151 * 2; step++)
        {
            Runtime.FixedStep();
            if (look.Sprite != last) { flips++; last = look.Sprite; }
            if (!fire.ActiveSelf) continue;
            breaths.Add(step);
            // Putting the fire out by hand records a breath as one step instead of a run of lit
            // steps, and lets the next lighting be seen.
            fire.SetActive(false);
        }
        Assert.Equal(new[] { delay + 149, delay + 300, delay + 451 }, breaths);
        // The loop stops on a breathing step, so the head must be showing its active sprite here.
        Assert.Same(hot, look.Sprite);
        // It lights up and flickers through every warm-up, not just once.
        Assert.True(flips >= 3 * 5, "the head flickered " + flips + " times");
    }
}
