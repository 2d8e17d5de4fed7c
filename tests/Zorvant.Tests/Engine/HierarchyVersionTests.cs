
/*
 * Compares SceneObject.HierarchyVersion before and after one change to a parent and child. Hiding,
 * showing, reparenting and destroying must change it, while a move or a call that sets what is
 * already so must not.
 */
namespace Zorvant.Tests.Engine;

/// <summary>The tree's version tells a follower of the tree (the replay recorder) when its shape changed.</summary>
public sealed class HierarchyVersionTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData("hide", true)]
    [InlineData("show again", true)]
    [InlineData("show when shown", false)]
    [InlineData("new parent", true)]
    [InlineData("same parent", false)]
    [InlineData("destroy", true)]
    [InlineData("move", false)]
    public void TheVersionMovesExactlyWhenTheTreeChanges(string change, bool moves)
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent);
        var other = new SceneObject("Other");
        // The child has to be hidden before the version is read, or the hiding would count as the
        // change under test.
        if (change == "show again") child.SetActive(false);
        long before = SceneObject.HierarchyVersion;

        switch (change)
        {
            case "hide": child.SetActive(false); break;
            case "show again": child.SetActive(true); break;
            case "show when shown": child.SetActive(true); break;
            case "new parent": child.SetParent(other); break;
            case "same parent": child.SetParent(parent); break;
            case "destroy": SceneObject.Destroy(child); _f.Frames(1); break;
            case "move": child.Transform.LocalPosition2 = new Microsoft.Xna.Framework.Vector2(3f, 1f); break;
        }

        // Only a difference is checked, so one change may move the version by more than one.
        Assert.Equal(moves, SceneObject.HierarchyVersion != before);
    }
}
