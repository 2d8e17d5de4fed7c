using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Tweening;

/// <summary>
/// Tweens: values eased over time. Create one with a factory (<see cref="Move(SceneObject, Vector2, float)"/>,
/// <see cref="Scale(SceneObject, float, float)"/>, <see cref="Fade(SceneObject, float, float)"/>,
/// <see cref="Value(float, float, float, Action{float})"/>...) and configure the returned handle.
/// The runtime steps them once per frame before the components' frame callbacks. A tween starts
/// from the target's value when its delay ends, and dies with the object it animates.
/// </summary>
public static class Tween
{
    private static readonly List<TweenCore> Active = new();
    private static readonly Stack<TweenCore> Pool = new();
    private static Runtime? _runtime;

    /// <summary>Tweens currently running or waiting on their delay.</summary>
    public static int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < Active.Count; i++) if (!Active[i].Dead) n++;
            return n;
        }
    }

    // ---- factories ---------------------------------------------------------------------------

    /// <summary>Moves a UI element's anchored position, or else the object's local position (z kept).</summary>
    public static TweenHandle Move(SceneObject obj, Vector2 to, float duration)
    {
        var rect = obj.GetComponent<UIRect>();
        if (rect != null) return Move(rect, to, duration);
        return Move(obj.Transform, new Vector3(to, obj.Transform.LocalPosition.Z), duration);
    }

    public static TweenHandle Move(UIRect rect, Vector2 to, float duration) =>
        Create(TweenKind.AnchoredPosition, rect, rect, rect.Owner, new Vector4(to, 0f, 0f), duration);

    public static TweenHandle Move(Transform transform, Vector3 to, float duration) =>
        Create(TweenKind.LocalPosition, transform, null, transform.Owner, new Vector4(to, 0f), duration);

    public static TweenHandle Scale(SceneObject obj, Vector2 to, float duration) =>
        Create(TweenKind.Scale, obj.Transform, null, obj, new Vector4(to, 0f, 0f), duration);

    public static TweenHandle Scale(SceneObject obj, float to, float duration) => Scale(obj, new Vector2(to), duration);

    /// <summary>Turns the object's local rotation to <paramref name="toDegrees"/>.</summary>
    public static TweenHandle Rotate(SceneObject obj, float toDegrees, float duration) =>
        Create(TweenKind.Rotation, obj.Transform, null, obj, new Vector4(toDegrees, 0f, 0f, 0f), duration);

    /// <summary>Fades the object's <see cref="CanvasGroup"/>, else its <see cref="UIGraphic"/>, else its <see cref="Renderer"/>.</summary>
    public static TweenHandle Fade(SceneObject obj, float to, float duration)
    {
        var group = obj.GetComponent<CanvasGroup>();
        if (group != null) return Fade(group, to, duration);
        var graphic = obj.GetComponent<UIGraphic>();
        if (graphic != null) return Fade(graphic, to, duration);
        var renderer = obj.GetComponent<Renderer>();
        if (renderer != null) return Fade(renderer, to, duration);
        Log.Warning("Tween.Fade: " + obj.Name + " has nothing to fade");
        return Delay(duration, null);
    }

    public static TweenHandle Fade(UIGraphic graphic, float to, float duration) =>
        Create(TweenKind.GraphicAlpha, graphic, graphic, graphic.Owner, new Vector4(to, 0f, 0f, 0f), duration);

    public static TweenHandle Fade(CanvasGroup group, float to, float duration) =>
        Create(TweenKind.GroupAlpha, group, group, group.Owner, new Vector4(to, 0f, 0f, 0f), duration);

    public static TweenHandle Fade(Renderer renderer, float to, float duration) =>
        Create(TweenKind.RendererAlpha, renderer, renderer, renderer.Owner, new Vector4(to, 0f, 0f, 0f), duration);

    /// <summary>Blends a graphic's colour, alpha included.</summary>
    public static TweenHandle Tint(UIGraphic graphic, Color to, float duration) =>
        Create(TweenKind.GraphicColor, graphic, graphic, graphic.Owner, to.ToVector4(), duration);

    public static TweenHandle Tint(Renderer renderer, Color to, float duration) =>
        Create(TweenKind.RendererColor, renderer, renderer, renderer.Owner, to.ToVector4(), duration);

    /// <summary>Eases a number and hands each value to <paramref name="setter"/>; link it to an object with SetLink.</summary>
    public static TweenHandle Value(float from, float to, float duration, Action<float> setter)
    {
        var h = Create(TweenKind.Float, null, null, null, new Vector4(to, 0f, 0f, 0f), duration);
        Active[^1].FloatSetter = setter; // Create has just appended it
        return h.From(from);
    }

    public static TweenHandle Value(Vector2 from, Vector2 to, float duration, Action<Vector2> setter)
    {
        var h = Create(TweenKind.Vector, null, null, null, new Vector4(to, 0f, 0f), duration);
        Active[^1].VectorSetter = setter;
        return h.From(from);
    }

    public static TweenHandle Value(Color from, Color to, float duration, Action<Color> setter)
    {
        var h = Create(TweenKind.Color, null, null, null, to.ToVector4(), duration);
        Active[^1].ColorSetter = setter;
        return h.From(from);
    }

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> (scaled unless SetUpdate(true)).</summary>
    public static TweenHandle Delay(float seconds, Action? callback)
    {
        var h = Create(TweenKind.Delay, null, null, null, Vector4.Zero, seconds);
        return h.OnComplete(callback);
    }

    // ---- control -----------------------------------------------------------------------------

    /// <summary>Kills every tween on <paramref name="obj"/> (its transform or components); returns how many.</summary>
    public static int Kill(SceneObject obj, bool complete = false)
    {
        EnsureRuntime(Runtime.Exists ? Runtime.Current : null);
        int n = 0;
        for (int i = 0; i < Active.Count; i++)
        {
            var c = Active[i];
            if (c.Dead || c.Link != obj) continue;
            KillCore(c, complete);
            n++;
        }
        return n;
    }

    public static bool IsTweening(SceneObject obj)
    {
        for (int i = 0; i < Active.Count; i++)
            if (!Active[i].Dead && Active[i].Link == obj) return true;
        return false;
    }

    public static void KillAll(bool complete = false)
    {
        for (int i = 0; i < Active.Count; i++)
            if (!Active[i].Dead) KillCore(Active[i], complete);
    }

    internal static void KillCore(TweenCore c, bool complete)
    {
        if (c.Dead) return;
        if (!complete || c.TargetGone)
        {
            c.Dead = true;
            return;
        }
        if (!c.Started)
        {
            c.Started = true;
            if (!c.HasFrom) c.From = c.Read();
        }
        Finish(c);
    }

    /// <summary>Advances every tween by this frame's time; called by the runtime once per frame.</summary>
    public static void Step(Runtime runtime)
    {
        EnsureRuntime(runtime);
        if (Active.Count == 0) return;
        float scaled = Time.FrameDeltaTime;
        float unscaled = Time.UnscaledDeltaTime;
        int count = Active.Count; // tweens made by callbacks start next frame
        for (int i = 0; i < count; i++)
        {
            var c = Active[i];
            if (c.Dead) continue;
            if (c.TargetGone) { c.Dead = true; continue; }
            if (c.Paused) continue;
            Advance(c, c.Unscaled ? unscaled : scaled);
        }
        Compact();
    }

    private static void Advance(TweenCore c, float dt)
    {
        if (c.DelayLeft > 0f)
        {
            c.DelayLeft -= dt;
            if (c.DelayLeft > 0f) return;
            dt = -c.DelayLeft;
            c.DelayLeft = 0f;
        }
        if (!c.Started)
        {
            c.Started = true;
            if (!c.HasFrom && c.Kind != TweenKind.Delay) c.From = c.Read();
        }
        c.Elapsed += dt;
        while (c.Elapsed >= c.Duration)
        {
            if (c.Loops > 0 && c.LoopsDone + 1 >= c.Loops)
            {
                Finish(c);
                return;
            }
            c.LoopsDone++;
            if (c.Duration <= 0f) { c.Elapsed = 0f; break; }
            c.Elapsed -= c.Duration;
        }
        SafeApply(c, c.Progress);
    }

    private static void Finish(TweenCore c)
    {
        SafeApply(c, Easing.Evaluate(c.Ease, c.FinalProgress));
        c.Dead = true;
        var done = c.Complete;
        c.Complete = null;
        if (done == null) return;
        try { done(); }
        catch (Exception e) { Log.Exception(e, "tween completion"); }
    }

    private static void SafeApply(TweenCore c, float eased)
    {
        if (c.Kind == TweenKind.Delay) return;
        try { c.Apply(eased); }
        catch (Exception e)
        {
            Log.Exception(e, "tween of " + (c.Link?.Name ?? "a value"));
            c.Dead = true;
        }
    }

    private static TweenHandle Create(TweenKind kind, object? target, Component? targetComponent, SceneObject? link, Vector4 to, float duration)
    {
        EnsureRuntime(Runtime.Exists ? Runtime.Current : null);
        var c = Pool.Count > 0 ? Pool.Pop() : new TweenCore();
        c.Reset();
        c.Kind = kind;
        c.Target = target;
        c.TargetComponent = targetComponent;
        c.Link = link;
        c.To = to;
        c.Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        Active.Add(c);
        return new TweenHandle(c);
    }

    private static void Compact()
    {
        int write = 0;
        for (int read = 0; read < Active.Count; read++)
        {
            var c = Active[read];
            if (c.Dead)
            {
                c.Reset(); // bumps the version so old handles go quiet
                c.Dead = true;
                Pool.Push(c);
            }
            else Active[write++] = c;
        }
        if (write < Active.Count) Active.RemoveRange(write, Active.Count - write);
    }

    // Tweens belong to one runtime; a new runtime (a test, a restart) starts with none.
    private static void EnsureRuntime(Runtime? runtime)
    {
        if (ReferenceEquals(runtime, _runtime)) return;
        _runtime = runtime;
        for (int i = 0; i < Active.Count; i++) Active[i].Dead = true;
        Compact();
    }
}
