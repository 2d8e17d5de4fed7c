
/*
 * Moves between the home, set-up and gameplay scenes again and again and compares what is alive
 * afterwards, so that anything a scene fails to release shows up as growth. Counts are read only
 * after a few frames have run on the newly opened screen. The last test compares object identity
 * instead of counts.
 */
namespace Zorvant.Tests.Menus;

/// <summary>Going back and forth between the screens leaves nothing behind in the physics world.</summary>
public class SceneChurnTests : MenuFixture
{
    [Fact]
    public void Ignored_pairs_do_not_pile_up_from_screen_to_screen()
    {
        OpenSetup(GameMode.Single);
        Frames(5);
        // The first visit is the baseline: the check is for growth against it, not for a fixed
        // number of pairs.
        int first = Runtime.Physics.IgnoredPairCount;
        for (int i = 0; i < 3; i++)
        {
            OpenHome();
            Frames(5);
            OpenSetup(GameMode.Single);
            Frames(5);
        }
        Assert.Equal(first, Runtime.Physics.IgnoredPairCount);
    }

    /// <summary>
    /// Each object adds 1 plus its descendants, so a root with two childless children gives 3.
    /// Persistent roots are included, so an object left there counts too.
    /// </summary>
    private int LiveObjects()
    {
        int Count(IReadOnlyList<Zorvant.Engine.Core.SceneObject> objects)
        {
            int n = 0;
            foreach (var o in objects) n += 1 + Count(o.Children);
            return n;
        }
        return Count(Runtime.Scenes.ActiveScene.RootObjects) + Count(Runtime.Scenes.Persistent.RootObjects);
    }

    [Fact]
    public void Trips_home_set_up_match_and_back_leave_nothing_behind()
    {
        var marks = new List<(int Objects, int Pairs, int Colliders)>();
        for (int trip = 0; trip < 6; trip++)
        {
            OpenHome();
            Frames(3);
            OpenSetup(GameMode.Single);
            Frames(3);
            Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
            Frames(60);
            OpenHome();
            Frames(3);
            // Taken on the home screen each time, so trips are compared in the same scene.
            marks.Add((LiveObjects(), Runtime.Physics.IgnoredPairCount, Runtime.Physics.ColliderCount));
        }
        // The first trip may still fill caches; from the second on, each trip ends where the last did.
        for (int i = 2; i < marks.Count; i++) Assert.Equal(marks[1], marks[i]);
    }

    [Fact]
    public void Each_set_up_screen_reuses_the_mirrored_face_instead_of_painting_a_new_one()
    {
        OpenSetup(GameMode.Single);
        var first = SelectMenu.Instance!.character2UIPicker!.faceRandomRightSprite;
        OpenHome();
        OpenSetup(GameMode.Single);
        var second = SelectMenu.Instance!.character2UIPicker!.faceRandomRightSprite;
        Assert.NotNull(first);
        Assert.Same(first, second);
    }
}
