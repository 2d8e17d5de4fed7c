using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.MapPicker;

/// <summary>
/// A horizontal list that can run without end: items sit <see cref="ItemSpacing"/> apart, only the
/// ones near the viewport exist (recycled by template name), and when the list is let go it coasts and
/// then snaps the nearest item onto the snap centre in the middle of the viewport. Positions are
/// item numbers; the item provider turns a number into an item, or refuses it.
/// </summary>
public sealed class LoopListView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Below this speed (items per second) a coasting list starts snapping.</summary>
    private const float SnapStartSpeed = 2.5f;

    private readonly List<LoopListItem> _shown = new();
    private readonly Dictionary<string, Func<LoopListItem>> _templates = new();
    private readonly Dictionary<string, Stack<LoopListItem>> _pool = new();
    private Func<LoopListView, int, LoopListItem?>? _provider;
    private int _itemCount;
    private float _center;
    private float _velocity;
    private float _snapVelocity;
    private float _dragStartCenter;
    private float _dragStartX;
    private int _dragPointer = -1;
    private int? _snapTarget;

    /// <summary>The object the items are created under; defaults to this object.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>Canvas units between the centres of two neighbouring items.</summary>
    public float ItemSpacing { get; set; } = 300f;

    /// <summary>How many items lie between the start edge (where a panel move puts its item) and the snap centre.</summary>
    public int StartToSnapItems { get; set; }

    /// <summary>Smoothing time of the snap, seconds.</summary>
    public float SnapSmoothTime { get; set; } = 0.1f;

    /// <summary>Fraction of the coasting speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.02f;

    public bool IsDragging { get; private set; }

    /// <summary>True while the list moves by itself (coasting or snapping).</summary>
    public bool IsMoving => _velocity != 0f || _snapTarget != null;

    /// <summary>Fractional list position at the snap centre.</summary>
    public float CenterPosition => _center;

    /// <summary>Items made and filled, in no order.</summary>
    public IReadOnlyList<LoopListItem> ShownItems => _shown;

    public int ShownItemCount => _shown.Count;

    public LoopListItem GetShownItemByIndex(int index) => _shown[index];

    /// <summary>Where the list is heading: the running snap's item, else the nearest one.</summary>
    public int TargetItemIndex => _snapTarget ?? CurSnapNearestItemIndex;

    /// <summary>The position of the item nearest to the snap centre.</summary>
    public int CurSnapNearestItemIndex => (int)MathF.Round(_center);

    /// <summary>Makes the items of <paramref name="templateName"/>; the factory builds one unfilled item.</summary>
    public void RegisterTemplate(string templateName, Func<LoopListItem> factory) => _templates[templateName] = factory;

    /// <summary>
    /// Starts the list. <paramref name="itemCount"/> below 0 makes it endless (the provider decides
    /// which positions exist); otherwise positions 0 to count − 1 exist.
    /// </summary>
    public void InitListView(int itemCount, Func<LoopListView, int, LoopListItem?> provider)
    {
        _itemCount = itemCount;
        _provider = provider;
        RecycleAll();
        RefreshShown();
    }

    /// <summary>Puts item <paramref name="itemIndex"/> at the start edge, shifted by <paramref name="offset"/> canvas units; the list then snaps.</summary>
    public void MovePanelToItemIndex(int itemIndex, float offset)
    {
        _center = itemIndex + StartToSnapItems - offset / Math.Max(1f, ItemSpacing);
        _velocity = 0f;
        _snapVelocity = 0f;
        _snapTarget = (int)MathF.Round(_center);
        RefreshShown();
    }

    /// <summary>Glides the item at <paramref name="itemIndex"/> onto the snap centre.</summary>
    public void SnapToItem(int itemIndex)
    {
        if (!Exists(itemIndex)) return;
        _velocity = 0f;
        _snapTarget = itemIndex;
    }

    /// <summary>Ends a running snap at once, with the target item exactly on the centre.</summary>
    public void FinishSnapImmediately()
    {
        int target = _snapTarget ?? CurSnapNearestItemIndex;
        _center = target;
        _velocity = 0f;
        _snapVelocity = 0f;
        _snapTarget = null;
        RefreshShown();
    }

    /// <summary>Refreshes every shown item's distance to the snap centre.</summary>
    public void UpdateAllShownItemSnapData()
    {
        for (int i = 0; i < _shown.Count; i++)
            _shown[i].DistanceWithViewPortSnapCenter = (_shown[i].ItemIndex - _center) * ItemSpacing;
    }

    /// <summary>A fresh or recycled item of the named template, parented under the content, not yet filled.</summary>
    public LoopListItem? NewListViewItem(string templateName)
    {
        if (_pool.TryGetValue(templateName, out var stack) && stack.Count > 0)
        {
            var reused = stack.Pop();
            reused.Owner.SetActive(true);
            return reused;
        }
        if (!_templates.TryGetValue(templateName, out var factory))
        {
            Log.Warning("LOOPLISTVIEW: no template named " + templateName);
            return null;
        }
        var item = factory();
        item.TemplateName = templateName;
        var obj = item.Owner;
        if (obj.Parent != (Content ?? Owner)) obj.SetParent(Content ?? Owner, keepWorldPose: false);
        return item;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (IsDragging) return;
        IsDragging = true;
        _dragPointer = e.PointerId;
        _dragStartX = e.CanvasPosition.X;
        _dragStartCenter = _center;
        _velocity = 0f;
        _snapTarget = null;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsDragging || e.PointerId != _dragPointer) return;
        float before = _center;
        _center = _dragStartCenter - (e.CanvasPosition.X - _dragStartX) / Math.Max(1f, ItemSpacing);
        ClampToExisting();
        float dt = Time.UnscaledDeltaTime;
        if (dt > 0f) _velocity = MathHelper.Lerp(_velocity, (_center - before) / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!IsDragging || e.PointerId != _dragPointer) return;
        IsDragging = false;
        _dragPointer = -1;
        if (MathF.Abs(_velocity) < SnapStartSpeed) StartSnap();
    }

    /// <summary>The mouse wheel steps one item per notch.</summary>
    public void OnScroll(PointerEventData e)
    {
        if (e.ScrollDelta == 0f) return;
        SnapToItem(TargetItemIndex + (e.ScrollDelta > 0f ? -1 : 1));
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        _dragPointer = -1;
        if (_velocity != 0f) StartSnap();
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        if (!IsDragging && dt > 0f) Move(dt);
        RefreshShown();
    }

    private void Move(float dt)
    {
        if (_velocity != 0f)
        {
            _center += _velocity * dt;
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (ClampToExisting() || MathF.Abs(_velocity) < SnapStartSpeed) StartSnap();
            return;
        }
        if (_snapTarget is not int target) return;
        _center = Smoothing.SmoothDamp(_center, target, ref _snapVelocity, SnapSmoothTime, dt);
        if (MathF.Abs(_center - target) < 0.0005f)
        {
            _center = target;
            _snapVelocity = 0f;
            _snapTarget = null;
        }
    }

    private void StartSnap()
    {
        int target = (int)MathF.Round(_center);
        // Nudge a slow flick on to the next item in its direction rather than back.
        if (_velocity > 0.5f && target < _center) target++;
        else if (_velocity < -0.5f && target > _center) target--;
        _snapVelocity = _velocity;
        _velocity = 0f;
        while (!Exists(target) && target > CurSnapNearestItemIndex) target--;
        while (!Exists(target) && target < CurSnapNearestItemIndex) target++;
        _snapTarget = target;
    }

    private bool Exists(int position) => position >= 0 && (_itemCount < 0 || position < _itemCount);

    /// <summary>Keeps the centre on existing positions; true when it had to.</summary>
    private bool ClampToExisting()
    {
        float max = _itemCount < 0 ? float.MaxValue : _itemCount - 1;
        float clamped = Math.Clamp(_center, 0f, Math.Max(0f, max));
        if (clamped == _center) return false;
        _center = clamped;
        _velocity = 0f;
        return true;
    }

    /// <summary>Makes the items the viewport can show, recycles the rest and places them.</summary>
    private void RefreshShown()
    {
        if (_provider == null) return;
        var view = Owner.GetComponent<UIRect>();
        float halfWidth = (view?.Size.X ?? Canvas.Size.X) * 0.5f;
        int reach = (int)MathF.Ceiling(halfWidth / Math.Max(1f, ItemSpacing)) + 1;
        int first = (int)MathF.Floor(_center) - reach;
        int last = (int)MathF.Ceiling(_center) + reach;

        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            var item = _shown[i];
            if (item.ItemIndex < first || item.ItemIndex > last || item.IsDestroyed)
            {
                Recycle(item);
                _shown.RemoveAt(i);
            }
        }
        for (int p = first; p <= last; p++)
        {
            if (IsShown(p)) continue;
            if (!Exists(p)) continue;
            LoopListItem? item;
            try { item = _provider(this, p); }
            catch (Exception e)
            {
                Log.Exception(e, "list item " + p);
                item = null;
            }
            if (item == null) continue;
            item.ItemIndex = p;
            _shown.Add(item);
        }
        for (int i = 0; i < _shown.Count; i++)
        {
            var rect = _shown[i].Owner.GetComponent<UIRect>();
            if (rect != null) rect.AnchoredPosition = new Vector2((_shown[i].ItemIndex - _center) * ItemSpacing, rect.AnchoredPosition.Y);
        }
    }

    private bool IsShown(int position)
    {
        for (int i = 0; i < _shown.Count; i++)
            if (_shown[i].ItemIndex == position) return true;
        return false;
    }

    private void Recycle(LoopListItem item)
    {
        if (item.IsDestroyed) return;
        item.Owner.SetActive(false);
        if (!_pool.TryGetValue(item.TemplateName, out var stack))
        {
            stack = new Stack<LoopListItem>();
            _pool[item.TemplateName] = stack;
        }
        stack.Push(item);
    }

    private void RecycleAll()
    {
        for (int i = 0; i < _shown.Count; i++) Recycle(_shown[i]);
        _shown.Clear();
    }
}
