using Zorvant.Game;

namespace Zorvant.Tests.Menus;

/// <summary>Going back and forth between the screens leaves nothing behind in the physics world.</summary>
public class SceneChurnTests : MenuFixture
{
    [Fact]
    public void Ignored_pairs_do_not_pile_up_from_screen_to_screen()
    {
        OpenSetup(GameMode.Single);
        Frames(5);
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
}
