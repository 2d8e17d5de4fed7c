/*
 * Places boxes under grid, vertical and horizontal layouts and compares where they end up with
 * positions worked out by hand. Each test sets up the layout and its children first and then runs
 * a frame, because layout results are read after the engine has updated. Offset turns the
 * rectangles into distances from the parent's top-left corner, so the expected numbers do not
 * depend on where the parent sits on the canvas.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.UI;

public class LayoutTests : UIFixture
{
    /// <summary>Where a child sits, as (left, top) distances from its parent's top-left corner.</summary>
    private static Vector2 Offset(SceneObject parent, SceneObject child)
    {
        var p = parent.GetComponent<UIRect>()!.Rect;
        var c = child.GetComponent<UIRect>()!.Rect;
        // Y grows upwards, so the parent's top comes first in the subtraction to make distances
        // downwards positive.
        return new Vector2(c.X - p.X, p.Top - c.Top);
    }

    // A 600×400 grid, padding 10, cells 100×50 spaced 20×10: columns at 10, 130, 250..., rows at 10, 70...
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, false, LayoutAlignment.UpperLeft, 5, 2, 250, 10)]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, false, LayoutAlignment.UpperLeft, 5, 4, 130, 70)]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.UpperRight, false, LayoutAlignment.UpperLeft, 5, 0, 250, 10)]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.UpperRight, false, LayoutAlignment.UpperLeft, 5, 4, 130, 70)]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.LowerLeft, false, LayoutAlignment.UpperLeft, 5, 0, 10, 70)]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.LowerLeft, false, LayoutAlignment.UpperLeft, 5, 3, 10, 10)]
    [InlineData(GridConstraint.Flexible, 0, GridCorner.UpperLeft, false, LayoutAlignment.UpperLeft, 7, 4, 490, 10)]
    [InlineData(GridConstraint.Flexible, 0, GridCorner.UpperLeft, false, LayoutAlignment.UpperLeft, 7, 5, 10, 70)]
    [InlineData(GridConstraint.FixedRowCount, 2, GridCorner.UpperLeft, true, LayoutAlignment.UpperLeft, 5, 1, 10, 70)]
    [InlineData(GridConstraint.FixedRowCount, 2, GridCorner.UpperLeft, true, LayoutAlignment.UpperLeft, 5, 2, 130, 10)]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, false, LayoutAlignment.MiddleCenter, 3, 0, 130, 175)]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, false, LayoutAlignment.LowerRight, 2, 1, 490, 340)]
    public void Grid_places_cells(GridConstraint constraint, int count, GridCorner corner, bool columnsFirst,
        LayoutAlignment alignment, int children, int index, float left, float top)
    {
        var canvas = MakeCanvas("ui");
        var grid = Box(canvas, "grid", new Vector2(50, 50), new Vector2(600, 400));
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(100, 50);
        layout.Spacing = new Vector2(20, 10);
        layout.Padding = new RectPadding(10);
        layout.Constraint = constraint;
        // The flexible cases pass 0 and leave the count alone. The column number then comes from
        // the width: 580 inside the padding holds five cells (5 × 100 + 4 × 20 = 580), so index 5
        // opens the second row.
        if (count > 0) layout.ConstraintCount = count;
        // The start corner changes the filling order, not where the block sits. With five cells in
        // three columns from LowerLeft, index 0 is in the lower row at 70 and index 3 in the upper
        // row at 10.
        layout.StartCorner = corner;
        layout.FillColumnsFirst = columnsFirst;
        // Alignment moves the block of used cells. Three cells are 340×50, so centred they start
        // at 10 + (580 - 340) / 2 = 130 and 10 + (380 - 50) / 2 = 175. Two cells at LowerRight end
        // flush with the padding, with no gap kept for the empty third column.
        layout.ChildAlignment = alignment;
        var cells = new List<SceneObject>();
        // The odd starting position and size make sure that a correct result can only come from
        // the layout.
        for (int i = 0; i < children; i++) cells.Add(Box(grid, "cell" + i, new Vector2(999, 999), new Vector2(7, 7)));
        Frames();

        Assert.Equal(new Vector2(left, top), Offset(grid, cells[index]));
        Assert.Equal(new Vector2(100, 50), cells[index].GetComponent<UIRect>()!.Size);
    }

    [Fact]
    public void Vertical_list_stacks_active_children_fits_its_height_and_relayouts_when_one_appears()
    {
        var canvas = MakeCanvas("ui");
        var list = Box(canvas, "list", new Vector2(100, 100), new Vector2(300, 1000));
        // With the pivot on the top edge, a change of height moves the bottom edge and leaves the
        // top at 1000.
        list.GetComponent<UIRect>()!.Pivot = new Vector2(0f, 1f); // grows downwards
        list.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(100, 1000);
        var layout = list.AddComponent<VerticalLayout>();
        layout.Spacing = 10;
        layout.Padding = new RectPadding(5, 5, 20, 20);
        // Widens the children from 50 to 300 - 5 - 5 = 290, while their heights stay their own.
        layout.ControlChildCrossSize = true;
        layout.FitToContent = true;
        var a = Box(list, "a", Vector2.Zero, new Vector2(50, 100));
        var b = Box(list, "b", Vector2.Zero, new Vector2(50, 50));
        var c = Box(list, "c", Vector2.Zero, new Vector2(50, 80));
        // An inactive child takes neither height nor spacing: c starts at 20 + 100 + 10 = 130, and
        // the list is 20 + 100 + 10 + 80 + 20 = 230 tall.
        b.SetActive(false);
        Frames();

        Assert.Equal(new Vector2(5, 20), Offset(list, a));
        Assert.Equal(new Vector2(5, 130), Offset(list, c));
        Assert.Equal(new Vector2(290, 80), c.GetComponent<UIRect>()!.Size);
        Assert.Equal(230f, list.GetComponent<UIRect>()!.Size.Y);
        Assert.Equal(1000f, list.GetComponent<UIRect>()!.Rect.Top); // the top edge stays put

        // b now adds its 50 and one more gap of 10, which moves c from 130 to 190 and the height
        // from 230 to 290.
        b.SetActive(true);
        Frames();
        Assert.Equal(new Vector2(5, 130), Offset(list, b));
        Assert.Equal(new Vector2(5, 190), Offset(list, c));
        Assert.Equal(290f, list.GetComponent<UIRect>()!.Size.Y);
    }

    [Fact]
    public void Horizontal_row_aligns_its_children_as_a_block()
    {
        var canvas = MakeCanvas("ui");
        var row = Box(canvas, "row", new Vector2(0, 0), new Vector2(1000, 200));
        var layout = row.AddComponent<HorizontalLayout>();
        layout.Spacing = 20;
        layout.ChildAlignment = LayoutAlignment.MiddleCenter;
        var a = Box(row, "a", Vector2.Zero, new Vector2(100, 100));
        var b = Box(row, "b", Vector2.Zero, new Vector2(200, 60));
        Frames();
        // 320 wide in all: it starts at (1000 - 320) / 2 and each child is centred vertically.
        Assert.Equal(new Vector2(340, 50), Offset(row, a));
        // b starts after a and the gap, at 340 + 100 + 20 = 460, and its own height gives (200 -
        // 60) / 2 = 70 from the top.
        Assert.Equal(new Vector2(460, 70), Offset(row, b));
    }
}
