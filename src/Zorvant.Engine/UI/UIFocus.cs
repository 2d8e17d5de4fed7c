using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Keyboard and gamepad focus. Navigation only ever moves among the interactable selectables of the
/// topmost canvas that has any, so a dialog on its own higher canvas keeps the focus inside it.
/// Held directions repeat after a short pause. Runs from <see cref="UIEventSystem.Process"/>.
/// </summary>
public static class UIFocus
{
    /// <summary>Seconds a direction is held before it repeats, then the repeat interval (real time).</summary>
    public const float RepeatDelay = 0.4f;
    public const float RepeatInterval = 0.12f;

    private const float StickThreshold = 0.5f;

    private static MoveDirection _held;
    private static float _repeatTimer;

    public static Selectable? Current { get; private set; }

    /// <summary>Raised after the focus moved (null when it was cleared).</summary>
    public static event Action<Selectable?>? Changed;

    /// <summary>When false the keyboard and gamepad do not move or submit (the focus can still be set).</summary>
    public static bool NavigationEnabled { get; set; } = true;

    public static void SetFocus(Selectable? selectable)
    {
        if (selectable != null && selectable.IsDestroyed) selectable = null;
        if (Current == selectable) return;
        var old = Current;
        Current = selectable;
        old?.NotifyFocus(false);
        selectable?.NotifyFocus(true);
        try { Changed?.Invoke(selectable); }
        catch (Exception e) { Log.Exception(e, "focus change"); }
    }

    /// <summary>The canvas navigation works in: the highest sort order among canvases with an interactable selectable.</summary>
    public static Canvas? ScopeCanvas
    {
        get
        {
            Canvas? best = null;
            var all = Selectable.All;
            for (int i = 0; i < all.Count; i++)
            {
                var s = all[i];
                if (!s.IsInteractable) continue;
                var c = s.Canvas;
                if (c == null || !c.IsActiveAndEnabled) continue;
                if (best == null || c.SortOrder > best.SortOrder) best = c;
            }
            return best;
        }
    }

    /// <summary>
    /// Moves the focus one step. Outside the scope (nothing focused, or a dialog opened over the
    /// focused control) the first step lands on the scope's default control instead.
    /// </summary>
    public static void Move(MoveDirection direction)
    {
        var scope = ScopeCanvas;
        if (scope == null) return;
        var current = Current;
        if (current == null || !current.IsInteractable || current.Canvas != scope)
        {
            SetFocus(DefaultIn(scope));
            return;
        }
        bool used;
        try { used = current.OnMove(direction); }
        catch (Exception e) { Log.Exception(e, "move on " + current); used = false; }
        if (used) return;
        var next = FindNearest(current, direction, scope);
        if (next != null) SetFocus(next);
    }

    /// <summary>Submits the focused control when it is on the scope canvas.</summary>
    public static void Submit()
    {
        var current = Current;
        if (current == null || !current.IsInteractable || current.Canvas != ScopeCanvas) return;
        try { current.Submit(); }
        catch (Exception e) { Log.Exception(e, "submit of " + current); }
    }

    /// <summary>The closest interactable selectable in the scope whose centre lies in <paramref name="direction"/>.</summary>
    public static Selectable? FindNearest(Selectable from, MoveDirection direction, Canvas scope)
    {
        var dir = ToVector(direction);
        if (dir == Vector2.Zero) return null;
        var origin = from.CanvasCenter;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        var all = Selectable.All;
        for (int i = 0; i < all.Count; i++)
        {
            var s = all[i];
            if (s == from || !s.IsInteractable || s.Canvas != scope) continue;
            var d = s.CanvasCenter - origin;
            float along = Vector2.Dot(d, dir);
            if (along <= 1f) continue;
            float across = MathF.Abs(d.X * dir.Y - d.Y * dir.X);
            // Sideways distance counts double so a control straight ahead beats a nearer diagonal one,
            // and anything more than 45 degrees off the direction is only a last resort.
            float score = along + 2f * across;
            if (across > along) score += 1e6f;
            if (score < bestScore)
            {
                bestScore = score;
                best = s;
            }
        }
        return best;
    }

    private static Selectable? DefaultIn(Canvas scope)
    {
        Selectable? best = null;
        var all = Selectable.All;
        for (int i = 0; i < all.Count; i++)
        {
            var s = all[i];
            if (!s.IsInteractable || s.Canvas != scope) continue;
            if (s.FocusFirst) return s;
            if (best == null) { best = s; continue; }
            // Otherwise the top-left one, where a reader starts.
            var a = s.CanvasCenter;
            var b = best.CanvasCenter;
            if (a.Y > b.Y + 1f || (MathF.Abs(a.Y - b.Y) <= 1f && a.X < b.X)) best = s;
        }
        return best;
    }

    internal static void Process(Runtime runtime)
    {
        var current = Current;
        if (current != null && (current.IsDestroyed || !current.IsActiveAndEnabled)) SetFocus(null);
        if (!NavigationEnabled) return;

        var input = runtime.Input;
        var dir = ReadDirection(input);
        if (dir == MoveDirection.None)
        {
            _held = MoveDirection.None;
        }
        else if (dir != _held)
        {
            _held = dir;
            _repeatTimer = RepeatDelay;
            Move(dir);
        }
        else
        {
            _repeatTimer -= Time.UnscaledDeltaTime;
            if (_repeatTimer <= 0f)
            {
                _repeatTimer = RepeatInterval;
                Move(dir);
            }
        }

        // Alt+Enter switches fullscreen; it does not also press the focused control.
        bool alt = input.IsKeyDown(Key.LeftAlt) || input.IsKeyDown(Key.RightAlt);
        bool submit = (input.WasKeyPressed(Key.Enter) && !alt) || input.WasKeyPressed(Key.Space);
        for (int i = 0; i < InputState.MaxGamePads && !submit; i++) submit = input.GamePad(i).WasPressed(GamePadButton.A);
        if (submit) Submit();
    }

    private static MoveDirection ReadDirection(InputState input)
    {
        if (input.IsKeyDown(Key.Up)) return MoveDirection.Up;
        if (input.IsKeyDown(Key.Down)) return MoveDirection.Down;
        if (input.IsKeyDown(Key.Left)) return MoveDirection.Left;
        if (input.IsKeyDown(Key.Right)) return MoveDirection.Right;
        for (int i = 0; i < InputState.MaxGamePads; i++)
        {
            var pad = input.GamePad(i);
            if (pad.IsDown(GamePadButton.DPadUp)) return MoveDirection.Up;
            if (pad.IsDown(GamePadButton.DPadDown)) return MoveDirection.Down;
            if (pad.IsDown(GamePadButton.DPadLeft)) return MoveDirection.Left;
            if (pad.IsDown(GamePadButton.DPadRight)) return MoveDirection.Right;
            var s = pad.LeftStick;
            if (MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)) < StickThreshold) continue;
            if (MathF.Abs(s.X) > MathF.Abs(s.Y)) return s.X > 0f ? MoveDirection.Right : MoveDirection.Left;
            return s.Y > 0f ? MoveDirection.Up : MoveDirection.Down;
        }
        return MoveDirection.None;
    }

    private static Vector2 ToVector(MoveDirection d) => d switch
    {
        MoveDirection.Left => new Vector2(-1f, 0f),
        MoveDirection.Right => new Vector2(1f, 0f),
        MoveDirection.Up => new Vector2(0f, 1f),
        MoveDirection.Down => new Vector2(0f, -1f),
        _ => Vector2.Zero,
    };

    // A new runtime keeps what its first scene already set up and drops what the old one left behind.
    internal static void Reset()
    {
        if (Current != null && Current.IsDestroyed) Current = null;
        _held = MoveDirection.None;
        _repeatTimer = 0f;
    }
}
