using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Turns the frame's touches (the mouse is finger 0) into pointer events on UI objects. Each finger
/// is tracked on its own, so two thumbs can hold two controls at once. On a press the topmost
/// raycast-target graphic is hit and the down handler nearest to it (itself or an ancestor) is
/// called; the up, click and drag handlers are looked up from the same hit and may sit on different
/// objects (a button inside a scroll view clicks, the view drags). A finger that travels
/// <see cref="DragThreshold"/> canvas units starts a drag and can no longer click.
/// The runtime calls <see cref="Process"/> at the start of every frame, before components update.
/// </summary>
public static class UIEventSystem
{
    private static readonly List<PointerRecord> Pointers = new();
    private static readonly List<SceneObject> HoverChain = new();
    private static readonly List<SceneObject> NextHoverChain = new();
    private static readonly PointerEventData HoverData = new();
    private static Runtime? _runtime;
    private static Vector2 _lastHoverPosition = new(float.NaN);

    /// <summary>Canvas units a finger must travel before its press becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>When false no pointer events are sent (presses in progress are cancelled).</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The deepest object under the mouse that takes events, or null.</summary>
    public static SceneObject? Hovered => HoverChain.Count > 0 ? HoverChain[0] : null;

    /// <summary>Topmost UI object under a point in window pixels (y up), whatever handlers it has.</summary>
    public static SceneObject? RaycastScreen(Vector2 screenPixels) => RaycastCanvas(Canvas.ScreenToCanvas(screenPixels));

    public static SceneObject? RaycastCanvas(Vector2 canvasPoint) => UIRaycaster.Raycast(canvasPoint, out _);

    public static bool IsOverUI(Vector2 screenPixels) => RaycastScreen(screenPixels) != null;

    /// <summary>
    /// True when pointer <paramref name="pointerId"/> is over a UI graphic right now: a finger that is
    /// down, or the hovering mouse for id 0.
    /// </summary>
    public static bool IsPointerOverUI(int pointerId)
    {
        var rec = Find(pointerId);
        if (rec != null && rec.Down) return RaycastScreen(rec.Last) != null;
        if (pointerId == 0 && Runtime.Exists && Runtime.Current.Input.PointerPresent)
            return RaycastScreen(Runtime.Current.Input.PointerPosition) != null;
        return false;
    }

    /// <summary>True while pointer <paramref name="pointerId"/> is down and its press began on UI; the game ignores such fingers.</summary>
    public static bool IsPointerCapturedByUI(int pointerId)
    {
        var rec = Find(pointerId);
        return rec != null && rec.Down && rec.Hit != null;
    }

    /// <summary>One frame of pointer, hover, wheel and focus handling.</summary>
    public static void Process(Runtime runtime)
    {
        EnsureRuntime(runtime);
        var input = runtime.Input;
        if (!Enabled)
        {
            CancelAll();
            UpdateHover(null, Vector2.Zero, false);
            return;
        }
        for (int i = 0; i < Pointers.Count; i++) Pointers[i].Seen = false;

        var touches = input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            var rec = Get(t.FingerId);
            rec.Seen = true;
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    if (rec.Down) Release(rec, cancelled: true);
                    Press(rec, t.Position);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (!rec.Down) Press(rec, t.Position); // its start was missed: treat as a new press
                    else Move(rec, t.Position);
                    break;
                case TouchPhase.Ended:
                    if (rec.Down)
                    {
                        Move(rec, t.Position);
                        Release(rec, cancelled: false);
                    }
                    break;
                case TouchPhase.Canceled:
                    if (rec.Down) Release(rec, cancelled: true);
                    break;
            }
        }
        // A finger that vanished without ending (focus loss, a host hiccup) must not stay pressed.
        for (int i = 0; i < Pointers.Count; i++)
            if (Pointers[i].Down && !Pointers[i].Seen) Release(Pointers[i], cancelled: true);

        SceneObject? hover = null;
        bool hoverInteractable = false;
        if (input.PointerPresent) hover = UIRaycaster.Raycast(Canvas.ScreenToCanvas(input.PointerPosition), out hoverInteractable);
        UpdateHover(hoverInteractable ? hover : null, input.PointerPosition, input.PointerPresent);

        if (input.ScrollDelta != 0f && hover != null && hoverInteractable)
        {
            var target = FindHandler(hover, UIEventKind.Scroll);
            if (target != null)
            {
                HoverData.Set(0, input.PointerPosition, Vector2.Zero);
                HoverData.ScrollDelta = input.ScrollDelta;
                Execute(target, UIEventKind.Scroll, HoverData);
                HoverData.ScrollDelta = 0f;
            }
        }

        UIFocus.Process(runtime);
    }

    private static void Press(PointerRecord rec, Vector2 position)
    {
        rec.Clear();
        rec.Down = true;
        rec.Last = position;
        var data = rec.Data;
        data.Set(rec.Id, position, Vector2.Zero);
        data.PressPosition = position;

        var hit = UIRaycaster.Raycast(Canvas.ScreenToCanvas(position), out bool interactable);
        rec.Hit = hit;
        if (hit == null || !interactable) return;

        var down = FindHandler(hit, UIEventKind.Down);
        rec.UpTarget = FindHandler(hit, UIEventKind.Up);
        rec.ClickTarget = FindHandler(hit, UIEventKind.Click);
        rec.DragTarget = FindHandler(hit, UIEventKind.Drag);
        data.PointerPress = down ?? rec.ClickTarget;
        data.PointerDrag = rec.DragTarget;

        var selectable = hit.GetComponentInParent<Selectable>();
        if (selectable != null && selectable.IsInteractable) UIFocus.SetFocus(selectable);
        if (down != null) Execute(down, UIEventKind.Down, data);
    }

    private static void Move(PointerRecord rec, Vector2 position)
    {
        var delta = position - rec.Last;
        rec.Last = position;
        var data = rec.Data;
        data.Set(rec.Id, position, delta);
        if (!rec.PastThreshold)
        {
            float travelled = Vector2.Distance(Canvas.ScreenToCanvas(position), Canvas.ScreenToCanvas(data.PressPosition));
            if (travelled < DragThreshold) return;
            rec.PastThreshold = true;
            if (Alive(rec.DragTarget))
            {
                rec.Dragging = true;
                data.Dragging = true;
                Execute(rec.DragTarget!, UIEventKind.BeginDrag, data);
            }
        }
        if (rec.Dragging && delta != Vector2.Zero && Alive(rec.DragTarget)) Execute(rec.DragTarget!, UIEventKind.Drag, data);
    }

    private static void Release(PointerRecord rec, bool cancelled)
    {
        var data = rec.Data;
        data.Set(rec.Id, rec.Last, Vector2.Zero);
        if (Alive(rec.UpTarget)) Execute(rec.UpTarget!, UIEventKind.Up, data);
        if (!cancelled && !rec.PastThreshold && Alive(rec.ClickTarget))
        {
            // Clicks only count when the finger lifts over the object that took the press, or where it
            // pressed: a finger that never moved meant the button it pressed, even if the button moved
            // away under it in the meantime (a panel popping or sliding in).
            var hit = UIRaycaster.Raycast(Canvas.ScreenToCanvas(rec.Last), out bool interactable);
            bool over = hit != null && interactable && FindHandler(hit, UIEventKind.Click) == rec.ClickTarget;
            bool still = rec.Last == data.PressPosition && rec.ClickTarget!.ActiveInHierarchy;
            if (over || still) Execute(rec.ClickTarget!, UIEventKind.Click, data);
        }
        if (rec.Dragging && Alive(rec.DragTarget)) Execute(rec.DragTarget!, UIEventKind.EndDrag, data);
        rec.Clear();
    }

    private static void CancelAll()
    {
        for (int i = 0; i < Pointers.Count; i++)
            if (Pointers[i].Down) Release(Pointers[i], cancelled: true);
    }

    private static void UpdateHover(SceneObject? hit, Vector2 position, bool present)
    {
        NextHoverChain.Clear();
        for (var o = hit; o != null; o = o.Parent)
        {
            NextHoverChain.Add(o);
            if (o.GetComponent<Canvas>() != null) break;
        }
        HoverData.Set(0, position, present && !float.IsNaN(_lastHoverPosition.X) ? position - _lastHoverPosition : Vector2.Zero);
        for (int i = 0; i < HoverChain.Count; i++)
        {
            var old = HoverChain[i];
            if (!NextHoverChain.Contains(old) && !old.IsDestroyed) Execute(old, UIEventKind.Exit, HoverData);
        }
        for (int i = NextHoverChain.Count - 1; i >= 0; i--)
        {
            var now = NextHoverChain[i];
            if (!HoverChain.Contains(now)) Execute(now, UIEventKind.Enter, HoverData);
        }
        HoverChain.Clear();
        HoverChain.AddRange(NextHoverChain);

        // Moving the mouse over a control takes the keyboard focus along; a still mouse leaves it be.
        bool moved = present && position != _lastHoverPosition;
        _lastHoverPosition = present ? position : new Vector2(float.NaN);
        if (moved && hit != null)
        {
            var selectable = hit.GetComponentInParent<Selectable>();
            if (selectable != null && selectable.IsInteractable && !selectable.Focused) UIFocus.SetFocus(selectable);
        }
    }

    /// <summary>The object nearest to <paramref name="from"/> (itself, then up to its canvas) with a live handler of this kind.</summary>
    internal static SceneObject? FindHandler(SceneObject from, UIEventKind kind)
    {
        for (var o = from; o != null; o = o.Parent)
        {
            var comps = o.Components;
            for (int i = 0; i < comps.Count; i++)
                if (Handles(comps[i], kind)) return o;
            if (o.GetComponent<Canvas>() != null) break;
        }
        return null;
    }

    private static bool Handles(Component c, UIEventKind kind)
    {
        if (!c.IsActiveAndEnabled) return false;
        return kind switch
        {
            UIEventKind.Down => c is IPointerDownHandler,
            UIEventKind.Up => c is IPointerUpHandler,
            UIEventKind.Click => c is IPointerClickHandler,
            UIEventKind.Enter => c is IPointerEnterHandler,
            UIEventKind.Exit => c is IPointerExitHandler,
            UIEventKind.BeginDrag => c is IBeginDragHandler,
            UIEventKind.Drag => c is IDragHandler,
            UIEventKind.EndDrag => c is IEndDragHandler,
            UIEventKind.Scroll => c is IScrollHandler,
            _ => false,
        };
    }

    /// <summary>Calls every handler of this kind on <paramref name="obj"/>; a throwing handler is logged and skipped.</summary>
    private static void Execute(SceneObject obj, UIEventKind kind, PointerEventData data)
    {
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!Handles(c, kind)) continue;
            try
            {
                switch (kind)
                {
                    case UIEventKind.Down: ((IPointerDownHandler)c).OnPointerDown(data); break;
                    case UIEventKind.Up: ((IPointerUpHandler)c).OnPointerUp(data); break;
                    case UIEventKind.Click: ((IPointerClickHandler)c).OnPointerClick(data); break;
                    case UIEventKind.Enter: ((IPointerEnterHandler)c).OnPointerEnter(data); break;
                    case UIEventKind.Exit: ((IPointerExitHandler)c).OnPointerExit(data); break;
                    case UIEventKind.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag(data); break;
                    case UIEventKind.Drag: ((IDragHandler)c).OnDrag(data); break;
                    case UIEventKind.EndDrag: ((IEndDragHandler)c).OnEndDrag(data); break;
                    case UIEventKind.Scroll: ((IScrollHandler)c).OnScroll(data); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, kind + " handler of " + c);
            }
        }
    }

    private static bool Alive(SceneObject? obj) => obj != null && !obj.IsDestroyed;

    private static PointerRecord? Find(int id)
    {
        for (int i = 0; i < Pointers.Count; i++)
            if (Pointers[i].Id == id) return Pointers[i];
        return null;
    }

    private static PointerRecord Get(int id)
    {
        var rec = Find(id);
        if (rec != null) return rec;
        rec = new PointerRecord { Id = id };
        Pointers.Add(rec);
        return rec;
    }

    // Pointer state belongs to one runtime; a new one (a test, a restart) starts clean.
    private static void EnsureRuntime(Runtime runtime)
    {
        if (ReferenceEquals(runtime, _runtime)) return;
        _runtime = runtime;
        Pointers.Clear();
        HoverChain.Clear();
        NextHoverChain.Clear();
        _lastHoverPosition = new Vector2(float.NaN);
        UIFocus.Reset();
    }
}
