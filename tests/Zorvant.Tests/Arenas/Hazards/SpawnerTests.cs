/*
 * Checks the block spawner and the meteor spawner, which both drop objects from a fixed pool on a
 * timer. The tests run the game to chosen moments just before or after a drop is due and count the
 * active objects in the pool. Switching an object off returns it to the pool, and a drop that
 * finds no idle object does nothing.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

public class SpawnerTests : HazardFixture
{
    private const string Crates =
        "{ \"shape\": \"box\", \"at\": [0, 12], \"type\": \"blockSpawner\", \"solid\": false, \"settings\": { \"fireTime\": 2, \"TimeDepartBloc\": 1, " +
        "\"MinPosition\": -6, \"MaxPosition\": 6, \"hauteurObjectmin\": 8, \"hauteurObjectmax\": 10, \"pooledAmount\": 3 } }";

    /// <summary>
    /// The layout takes the switch as a number, so true is written as 1 and false as 0.
    /// </summary>
    private static string Meteors(bool enable) =>
        "{ \"shape\": \"box\", \"at\": [2, 12], \"type\": \"meteorSpawner\", \"solid\": false, \"settings\": { \"fireTime\": 1, " +
        "\"MinPosition\": -3, \"MaxPosition\": 3, \"pooledAmount\": 3, \"Enable\": " + (enable ? 1 : 0) + " } }";

    private static int InPlay(List<SceneObject> pool)
    {
        int n = 0;
        foreach (var o in pool) if (o.ActiveSelf) n++;
        return n;
    }

    /// <summary>
    /// Takes a moment on the game clock, not a duration: RunTo(5.1f) after RunTo(1.02f) runs only
    /// the 4.08 s between.
    /// </summary>
    private void RunTo(float seconds) => Runtime.RunSeconds(seconds - Time.Elapsed);

    [Theory]
    // seconds of game time, blocks in play: the first drop after 1 s, then one every 2 s until the pool of 3 is out
    [InlineData(0.9f, 0)]
    [InlineData(1.1f, 1)]
    [InlineData(2.9f, 1)]
    [InlineData(3.1f, 2)]
    [InlineData(5.1f, 3)]
    [InlineData(9.1f, 3)]
    public void The_block_spawner_drops_its_pool_on_time_and_then_nothing(float seconds, int inPlay)
    {
        var arena = Build(Crates);
        var spawner = Hazard<CreateTerrain>(arena);
        RunTo(seconds);
        // The whole pool exists before the first drop; only the active flag tells which blocks are
        // in play.
        Assert.Equal(3, spawner.blocs.Count);
        Assert.Equal(inPlay, InPlay(spawner.blocs));
        if (inPlay == 0) return;
        Assert.InRange(spawner.blocPoolPosition.X, -6f, 6f);
        Assert.InRange(spawner.blocPoolPosition.Y, 8f, 10f);
        Assert.Equal(spawner.xpos, spawner.blocPoolPosition.X);
    }

    [Fact]
    public void A_dropped_block_lands_where_it_was_dropped_and_one_broken_comes_back_to_the_pool()
    {
        var arena = Build(Crates);
        var spawner = Hazard<CreateTerrain>(arena);
        // Just after the drop at 1 s, so the crate has barely fallen from its starting height of 8
        // to 10.
        RunTo(1.02f);
        var crate = spawner.blocs[0];
        Assert.True(crate.ActiveSelf);
        Assert.Equal(spawner.xpos, crate.Transform.Position2.X, 1);
        Assert.True(crate.Transform.Position2.Y > 7f);
        RunTo(5.1f);
        Assert.Equal(3, InPlay(spawner.blocs));
        // The drops at 1, 3 and 5 s used up the pool, so this block is the only idle one when the
        // 7 s drop comes.
        spawner.blocs[1].SetActive(false);
        RunTo(7.1f);
        Assert.True(spawner.blocs[1].ActiveSelf);
    }

    [Fact]
    public void The_meteor_spawner_waits_one_period_then_drops_from_high_over_its_span()
    {
        var arena = Build(Meteors(true));
        var spawner = Hazard<MeteoreApparition>(arena);
        RunTo(0.95f);
        Assert.Equal(0, InPlay(spawner.blocs));
        RunTo(1.03f);
        Assert.Equal(1, InPlay(spawner.blocs));
        var meteor = spawner.blocs[0];
        // xpos is an offset from the spawner, which stands at x = 2, so meteors start between -1
        // and 5.
        Assert.Equal(2f + spawner.xpos, meteor.Transform.Position2.X, 1);
        Assert.InRange(spawner.xpos, -3f, 3f);
        // Compared to whole units, since the meteor has already been falling for a moment.
        Assert.Equal(MeteoreApparition.DropHeight, meteor.Transform.Position2.Y, 0);
        Assert.Equal(WorldScale.Length(40f), MeteoreApparition.DropHeight);
    }

    [Fact]
    public void Meteors_go_back_to_the_pool_when_their_time_is_up_and_fall_again()
    {
        var arena = Build(Meteors(true));
        var spawner = Hazard<MeteoreApparition>(arena);
        RunTo(3.5f);
        Assert.Equal(3, InPlay(spawner.blocs));
        RunTo(4.5f);
        // All three were in play at 4 s: nothing fell.
        Assert.Equal(3, InPlay(spawner.blocs));
        RunTo(6.5f);
        // The pool must not grow, as meteors are reused. The number in play depends on when each
        // one's time ran out, so it is only bounded.
        Assert.Equal(3, spawner.blocs.Count);
        Assert.InRange(InPlay(spawner.blocs), 1, 3);
    }

    [Fact]
    public void A_switched_off_meteor_spawner_drops_nothing()
    {
        var arena = Build(Meteors(false));
        var spawner = Hazard<MeteoreApparition>(arena);
        RunTo(4.5f);
        Assert.Equal(0, InPlay(spawner.blocs));
        spawner.Enable = true;
        RunTo(5.5f);
        // One drop in the second after switching on: the drops missed while off are not made up.
        Assert.Equal(1, InPlay(spawner.blocs));
    }
}
