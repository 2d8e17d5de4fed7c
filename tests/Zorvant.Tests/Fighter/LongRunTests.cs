/*
 * Soaks two fighters in random stick input and occasional stuns to show that the physics neither
 * blows up nor lets a body part escape. Input is redrawn at intervals in the same loop that steps
 * the engine and samples the bodies.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Fighter;

public class LongRunTests : FighterFixture
{
    /// <summary>Ten minutes of game time, two fighters, random sticks changing every few tenths of a second.</summary>
    [Fact]
    [Trait("Category", "Slow")]
    public void Ten_minutes_of_random_input_stay_finite_and_inside_the_arena()
    {
        // A fixed seed repeats the same inputs on each run, so a failing step number can be
        // reproduced.
        var rng = new Random(20240611);
        var fighters = new[] { Fighter(1, -3f), Fighter(2, 3f) };
        var sticks = new HeldStick[2];
        var bodies = new List<Rigidbody2D>[2];
        for (int k = 0; k < 2; k++)
        {
            sticks[k] = new HeldStick();
            fighters[k].playerDirection!.InputOverride = sticks[k];
            // Both fighters must obey their sticks, including the second.
            fighters[k].playerDirection!.AI = false;
            bodies[k] = fighters[k].Owner.GetComponentsInChildren<Rigidbody2D>();
        }
        const int steps = 10 * 60 * 50;
        for (int s = 0; s < steps; s++)
        {
            // 15 steps at 50 a second hold each input for 0.3 seconds.
            if (s % 15 == 0)
                for (int k = 0; k < 2; k++)
                {
                    double roll = rng.NextDouble();
                    // One roll decides both things: below 0.2 the stick rests, and above 0.97 it
                    // moves and the torso is stunned as well.
                    sticks[k].Value = roll < 0.2 ? Vector2.Zero
                        : new Vector2((float)(rng.NextDouble() * 2 - 1), (float)(rng.NextDouble() * 2 - 1));
                    if (roll > 0.97) fighters[k].Corps1!.GetComponent<Equilibre>()!.stun = 300f;
                }
            Runtime.FixedStep();
            if (s % 25 != 0) continue;
            for (int k = 0; k < 2; k++)
                foreach (var rb in bodies[k])
                {
                    var p = rb.Position;
                    Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(rb.Rotation), rb.Name + " is not finite at step " + s);
                    // The walls span 10 to 11, so a centre beyond 11 has passed right through one.
                    Assert.True(Math.Abs(p.X) < WallX + 1f && p.Y > -1f && p.Y < 30f, rb.Name + " left the arena at step " + s + ": " + p);
                }
        }
    }
}
