using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas;

/// <summary>
/// No arena loses a match in its first seconds: a fighter who walks straight at the other from
/// "FIGHT!" for <see cref="WalkSeconds"/> reaches no end zone, on every arena, each fighter in turn
/// while the other stands. Played in the real match scene, stepped headless.
/// </summary>
public sealed class OpeningWalkTests : MenuFixture
{
    public const float WalkSeconds = 3f;

    /// <summary>Holds the stick full toward the other fighter.</summary>
    private sealed class WalkForward : IDirectionSource
    {
        public Character? other;

        public Vector2 ReadDirection(PlayerDirection fighter)
        {
            if (other?.rib == null || fighter.rb == null) return Vector2.Zero;
            return new Vector2(other.rib.Position.X >= fighter.rb.Position.X ? 1f : -1f, 0f);
        }
    }

    [Theory]
    [MemberData(nameof(ArenaLayoutTests.Indices), MemberType = typeof(ArenaLayoutTests))]
    public void Walking_forward_from_fight_reaches_no_end_zone(int arena)
    {
        foreach (var (walk1, walk2) in new[] { (true, false), (false, true) })
        {
            bool started = false;
            void Started() => started = true;
            ReadyFightingAnimation.OnAnimationComplete += Started;
            try
            {
                Game.GameMode = GameMode.Versus;
                Game.MapUIIndex = arena + 1;
                GameSceneManager.Instance!.ReplayGame();
                for (int i = 0; i < 1200 && !started; i++) Frames(1);
                Assert.True(started, "the fight did not start on arena " + arena);
                var director = GameBegin.Instance!;
                Assert.Equal(arena, director.MapIndex);
                var one = director.Character1!;
                var two = director.Character2!;
                one.playerDirection!.InputOverride = walk1 ? new WalkForward { other = two } : new Still();
                two.playerDirection!.InputOverride = walk2 ? new WalkForward { other = one } : new Still();

                int steps = (int)MathF.Ceiling(WalkSeconds / Time.FixedDeltaTime);
                for (int i = 0; i < steps && !GameBegin.STOP; i++) Runtime.FixedStep();

                Assert.True(director.DecidedBy != MatchDecision.Zone,
                    $"arena {arena} ({Data.Maps[arena].Name}): walking {(walk1 ? "fighter 1" : "fighter 2")} reached the {director.DecidingZone} zone");
            }
            finally
            {
                ReadyFightingAnimation.OnAnimationComplete -= Started;
                GameBegin.STOP = false;
            }
        }
    }

    private sealed class Still : IDirectionSource
    {
        public Vector2 ReadDirection(PlayerDirection fighter) => Vector2.Zero;
    }
}
