
/*
 * Marks one scene's state as decided with a score of 12, loads a second scene, and checks that the
 * static GameBegin values follow the state of the current scene.
 */
namespace Zorvant.Tests.Match;

/// <summary>The match state lives on the match's scene: a new scene is a new, open match.</summary>
public class MatchStateTests : EngineFixture
{
    [Fact]
    public void Each_scene_holds_its_own_match_state_and_a_new_scene_starts_open()
    {
        var part = new SceneObject("part");
        var state = MatchState.Of(part);
        Assert.Same(state, MatchState.Current);
        Assert.Same(state, MatchState.Of(new SceneObject("other part")));
        state.Decided = true;
        state.Score = 12;
        Assert.True(GameBegin.STOP);
        Assert.Equal(12, GameBegin.survivalScore);

        Runtime.Scenes.Register(1, "Next", _ => { });
        Runtime.Scenes.LoadScene(1);
        // One frame passes before the new state is read, so that the requested scene change has
        // taken place.
        Frames(1);

        var next = MatchState.Current;
        Assert.NotSame(state, next);
        Assert.False(next.Decided);
        Assert.Equal(0, next.Score);
        Assert.False(GameBegin.STOP);
        Assert.Same(next, MatchState.Of(new SceneObject("new part")));
    }
}
