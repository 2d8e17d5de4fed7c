/*
 * Sizes and places a group's children as a block of equal cells. LayoutGroup collects the active
 * children, asks ComputePreferredSize for the block's size when an enabled ContentSizeFitter sits
 * on the same object, then calls Arrange. Both go through Shape, so the size asked for and the
 * cells placed follow the same rules. Each setter marks the layout dirty, which makes the next
 * LateUpdate lay out again.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>Lays the active children out in equal cells, row by row (or column by column) from a start corner.</summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private GridConstraint _constraint = GridConstraint.Flexible;
    private int _constraintCount = 2;
    private GridCorner _startCorner = GridCorner.UpperLeft;
    private bool _fillColumnsFirst;

    public Vector2 CellSize { get => _cellSize; set { _cellSize = value; SetDirty(); } }

    public Vector2 Spacing { get => _spacing; set { _spacing = value; SetDirty(); } }

    public GridConstraint Constraint { get => _constraint; set { _constraint = value; SetDirty(); } }

    /// <summary>The fixed number of columns or rows (with a fixed constraint).</summary>
    public int ConstraintCount { get => _constraintCount; set { _constraintCount = Math.Max(1, value); SetDirty(); } }

    public GridCorner StartCorner { get => _startCorner; set { _startCorner = value; SetDirty(); } }

    /// <summary>Fills a column before moving to the next instead of a row.</summary>
    public bool FillColumnsFirst { get => _fillColumnsFirst; set { _fillColumnsFirst = value; SetDirty(); } }

    protected override Vector2 ComputePreferredSize(List<UIRect> children)
    {
        var rect = Owner.GetComponent<UIRect>();
        // A flexible grid takes its line length from the rect's current size, and a missing rect
        // counts as zero size. Shape never returns counts below 1, so an empty grid still asks for
        // one cell.
        Shape(rect?.Size ?? Vector2.Zero, children.Count, out _, out int x, out int y);
        return new Vector2(
            Padding.Horizontal + x * _cellSize.X + Math.Max(0, x - 1) * _spacing.X,
            Padding.Vertical + y * _cellSize.Y + Math.Max(0, y - 1) * _spacing.Y);
    }

    protected override void Arrange(UIRect self, List<UIRect> children)
    {
        int n = children.Count;
        if (n == 0) return;
        var size = self.Size;
        Shape(size, n, out int perLine, out int countX, out int countY);

        float requiredX = countX * _cellSize.X + (countX - 1) * _spacing.X;
        float requiredY = countY * _cellSize.Y + (countY - 1) * _spacing.Y;
        // Alignment decides how much of the free space goes before the block: 400 units of width
        // and a 320-unit block, centred, start 40 in. A block larger than the space makes this
        // share negative.
        float startX = Padding.Left + (size.X - Padding.Horizontal - requiredX) * AlignX(ChildAlignment);
        float startY = Padding.Top + (size.Y - Padding.Vertical - requiredY) * AlignYFromTop(ChildAlignment);
        bool fromRight = _startCorner == GridCorner.UpperRight || _startCorner == GridCorner.LowerRight;
        bool fromBottom = _startCorner == GridCorner.LowerLeft || _startCorner == GridCorner.LowerRight;

        for (int i = 0; i < n; i++)
        {
            int col = _fillColumnsFirst ? i / perLine : i % perLine;
            int row = _fillColumnsFirst ? i % perLine : i / perLine;
            // Mirrors within the used counts, so a short last line leaves its gap on the side away
            // from the start corner.
            if (fromRight) col = countX - 1 - col;
            if (fromBottom) row = countY - 1 - row;
            Place(children[i],
                startX + col * (_cellSize.X + _spacing.X),
                startY + row * (_cellSize.Y + _spacing.Y),
                _cellSize.X, _cellSize.Y);
        }
    }

    /// <summary>Cells per row (or column when filling columns first), and the columns and rows actually used.</summary>
    private void Shape(Vector2 size, int n, out int perLine, out int countX, out int countY)
    {
        int cols, rows;
        if (_constraint == GridConstraint.FixedColumnCount)
        {
            cols = _constraintCount;
            rows = CeilDiv(n, cols);
        }
        else if (_constraint == GridConstraint.FixedRowCount)
        {
            rows = _constraintCount;
            cols = CeilDiv(n, rows);
        }
        else if (_fillColumnsFirst)
        {
            rows = Fit(size.Y - Padding.Vertical, _cellSize.Y, _spacing.Y);
            cols = CeilDiv(n, rows);
        }
        else
        {
            cols = Fit(size.X - Padding.Horizontal, _cellSize.X, _spacing.X);
            rows = CeilDiv(n, cols);
        }

        if (_fillColumnsFirst)
        {
            perLine = Math.Max(1, rows);
            countY = Math.Clamp(rows, 1, Math.Max(1, n));
            countX = Math.Clamp(cols, 1, Math.Max(1, CeilDiv(n, perLine)));
        }
        else
        {
            // The counts are trimmed to what n children fill, while perLine is not: 3 children in
            // 5 fixed columns give perLine 5 but countX 3, so alignment centres three cells, not
            // five.
            perLine = Math.Max(1, cols);
            countX = Math.Clamp(cols, 1, Math.Max(1, n));
            countY = Math.Clamp(rows, 1, Math.Max(1, CeilDiv(n, perLine)));
        }
    }

    private static int Fit(float space, float cell, float spacing)
    {
        if (cell + spacing <= 0f) return 1;
        // N cells have only N - 1 gaps, so one spacing is added to the space: (350 + 10) / (100 +
        // 10) gives 3 cells. The 0.001 keeps an exact fit from losing a cell to rounding.
        return Math.Max(1, (int)MathF.Floor((space + spacing + 0.001f) / (cell + spacing)));
    }

    /// <summary>
    /// Rounds up so a part-filled line counts: 7 children in lines of 3 need 3 lines.
    /// </summary>
    private static int CeilDiv(int a, int b) => b <= 0 ? a : (a + b - 1) / b;
}
