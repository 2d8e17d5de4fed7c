/*
 * Checks which slots a ChangeWatch reports after a single change to a small parent and child tree.
 * The constructor builds the tree, sets its starting values and only then follows both transforms
 * and the renderer, so the set-up does not show up in the lists. Each theory case applies one
 * named change, compares Moved, Changed and Reshaped with the expected values, then clears the
 * watch and checks that it still hears the parent. The second test lets another watch take over
 * the child.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Engine;

/// <summary>A change watch lists exactly the followed transforms and renderers that changed, each once, until it is cleared.</summary>
public sealed class ChangeWatchTests : IDisposable
{
    private readonly EngineFixture _f = new();
    private readonly SceneObject _parent;
    private readonly SceneObject _child;
    private readonly ShapeRenderer _shape;
    private readonly ChangeWatch _watch = new(2, 1);

    public ChangeWatchTests()
    {
        _parent = new SceneObject("Parent");
        _parent.Transform.LocalPosition2 = new Vector2(4f, 0f);
        _child = new SceneObject("Child", _parent);
        // The "same ..." cases write these starting values again (1, 2), 30 degrees and red, so
        // changing one here means changing it there too.
        _child.Transform.LocalPosition2 = new Vector2(1f, 2f);
        _child.Transform.LocalRotation = 30f;
        _shape = _child.AddComponent<ShapeRenderer>();
        _shape.Color = Color.Red;
        // Moved lists these slot numbers: 0 for the parent, 1 for the child. Renderers are
        // numbered apart from transforms, so slot 0 in Changed is the shape.
        _watch.Follow(_parent.Transform, 0);
        _watch.Follow(_child.Transform, 1);
        _watch.Follow(_shape, 0);
    }

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData("local position", new[] { 1 }, false, false)]
    [InlineData("same local position", new int[0], false, false)]
    [InlineData("local rotation", new[] { 1 }, false, false)]
    [InlineData("same local rotation", new int[0], false, false)]
    [InlineData("local scale", new[] { 1 }, false, false)]
    [InlineData("world position under a parent", new[] { 1 }, false, false)]
    [InlineData("world rotation under a parent", new[] { 1 }, false, false)]
    [InlineData("translate", new[] { 1 }, false, false)]
    [InlineData("parent and child moved twice", new[] { 0, 1 }, false, false)]
    [InlineData("tint", new int[0], true, false)]
    [InlineData("same tint", new int[0], false, false)]
    [InlineData("alpha", new int[0], true, false)]
    [InlineData("hidden renderer", new int[0], true, false)]
    [InlineData("disabled renderer", new int[0], true, false)]
    [InlineData("destroyed renderer", new int[0], true, false)]
    [InlineData("hidden object", new int[0], false, true)]
    [InlineData("new parent", new[] { 1 }, false, true)] // keeping its place in the world
    [InlineData("destroyed object", new int[0], true, true)]
    public void ListsWhatChangedOnce(string change, int[] moved, bool restyled, bool reshaped)
    {
        switch (change)
        {
            case "local position": _child.Transform.LocalPosition2 = new Vector2(3f, 1f); break;
            case "same local position": _child.Transform.LocalPosition2 = new Vector2(1f, 2f); break;
            case "local rotation": _child.Transform.LocalRotation = 45f; break;
            case "same local rotation": _child.Transform.LocalRotation = 30f; break;
            case "local scale": _child.Transform.LocalScale = new Vector2(-1f, 1f); break;
            // With the parent at (4, 0) this gives a local position of (1, 5), which differs from
            // the starting (1, 2) and so counts as a move.
            case "world position under a parent": _child.Transform.Position2 = new Vector2(5f, 5f); break;
            case "world rotation under a parent": _child.Transform.Rotation = 90f; break;
            case "translate": _child.Transform.Translate(Vector2.UnitX); break;
            case "parent and child moved twice":
                // Two rounds change both transforms twice, yet each slot may be listed only once.
                for (int i = 0; i < 2; i++)
                {
                    _child.Transform.LocalRotation += 10f;
                    _parent.Transform.LocalPosition2 += Vector2.UnitY;
                }
                break;
            case "tint": _shape.Color = Color.Blue; break;
            case "same tint": _shape.Color = Color.Red; break;
            case "alpha": _shape.SetAlpha(0.5f); break;
            case "hidden renderer": _shape.Visible = false; break;
            case "disabled renderer": _shape.Enabled = false; break;
            case "destroyed renderer": SceneObject.Destroy(_shape); _f.Frames(1); break;
            case "hidden object": _child.SetActive(false); break;
            // The child stood at (4, 0) + (1, 2) = (5, 2) in the world. Keeping that place without
            // a parent turns its local position into (5, 2), so slot 1 is moved as well as the
            // tree reshaped.
            case "new parent": _child.SetParent(null); break;
            case "destroyed object": SceneObject.Destroy(_child); _f.Frames(1); break;
        }

        var listed = _watch.Moved.ToArray();
        // The order of the listed slots is not part of the rule, so they are sorted to match the
        // ascending expected arrays.
        Array.Sort(listed);
        Assert.Equal(moved, listed);
        Assert.Equal(restyled ? new[] { 0 } : [], _watch.Changed.ToArray());
        Assert.Equal(reshaped, _watch.Reshaped);

        _watch.Clear();
        Assert.True(_watch.Moved.IsEmpty && _watch.Changed.IsEmpty && !_watch.Reshaped);
        // Only slot 0 is expected although the child hangs under the parent: a parent's move is
        // not listed for its children.
        _parent.Transform.LocalPosition2 += Vector2.UnitX;
        Assert.Equal(new[] { 0 }, _watch.Moved.ToArray()); // listed again after a clear
    }

    [Fact]
    public void AnotherWatchTakingOverLeavesTheFirstLostAndADisposedWatchHearsNothing()
    {
        using var second = new ChangeWatch(1, 0);
        Assert.False(_watch.Lost);
        // Making a second watch takes nothing away; following an already followed transform does.
        // The child is slot 0 in this watch, though slot 1 in the first.
        second.Follow(_child.Transform, 0);
        Assert.True(_watch.Lost);

        _child.Transform.LocalRotation = 80f;
        Assert.True(_watch.Moved.IsEmpty);
        Assert.Equal(new[] { 0 }, second.Moved.ToArray());

        second.Dispose();
        // The rotation to 80 is still listed, so it is cleared first; otherwise the last check
        // could not show that the next rotation went unheard.
        second.Clear();
        _child.Transform.LocalRotation = 10f;
        Assert.True(second.Moved.IsEmpty);
    }
}
