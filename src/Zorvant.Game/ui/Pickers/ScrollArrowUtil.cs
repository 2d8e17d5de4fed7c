using System.Collections;

namespace Zorvant.Game.UI.Pickers;

/// <summary>
/// Shows an up and a down arrow on a vertical grid scroll view while more content lies above or
/// below, and scrolls the grid to the row of an item. The grid has four columns.
/// </summary>
public sealed class ScrollArrowUtil : Component
{
    public const int Columns = 4;

    /// <summary>The viewport.</summary>
    public UIRect? scrollView;

    /// <summary>The scrolled content.</summary>
    public UIRect? content;

    public SceneObject? arrowUp, arrowDown;

    public GridLayout? grid;

    public float cellSize = 100f;

    public float scrollViewHeight, contentHeight, lastContentY;

    public ScrollView? scrollRect;

    public int TestIndex;

    protected override void Start()
    {
        if (scrollRect != null) scrollRect.ValueChanged += OnValueChanged;
        StartCoroutine(MeasureNextFrame());
    }

    protected override void OnDestroy()
    {
        if (scrollRect != null) scrollRect.ValueChanged -= OnValueChanged;
    }

    private IEnumerator MeasureNextFrame()
    {
        yield return null; // the layout is built by then
        Measure();
        Log.Info("ScrollViewHeight: " + scrollViewHeight);
        Log.Info("ContentHeight: " + contentHeight);
        if (grid != null) cellSize = grid.CellSize.Y;
        lastContentY = float.NaN;
        Refresh();
    }

    private void Measure()
    {
        scrollViewHeight = scrollView?.Size.Y ?? 0f;
        contentHeight = content?.Size.Y ?? 0f;
    }

    private void OnValueChanged(Microsoft.Xna.Framework.Vector2 _) => Refresh();

    /// <summary>Updates the arrows from the content's vertical position.</summary>
    public void Refresh()
    {
        if (contentHeight < 1f || content == null) return;
        float y = content.AnchoredPosition.Y;
        if (y == lastContentY) return;
        lastContentY = y;
        arrowUp?.SetActive(y > cellSize);
        arrowDown?.SetActive(contentHeight - scrollViewHeight > y + cellSize);
    }

    /// <summary>Scrolls so the row of <paramref name="indexItem"/> is at the top.</summary>
    public void ScrollToItemIndex(int indexItem)
    {
        Measure();
        if (content == null) return;
        Log.Info("ScrollArrowUtil grid position: " + content.AnchoredPosition);
        float spacing = grid?.Spacing.Y ?? 0f;
        content.AnchoredPosition = new Microsoft.Xna.Framework.Vector2(0f, (cellSize + spacing) * (indexItem / Columns));
        scrollRect?.StopMovement();
    }

    public void Test() => ScrollToItemIndex(0);
}
