/*
 * Holds one tween's settings and progress, and packs its animated value into a Vector4 so that one
 * interpolation serves every kind. Tween fills an instance after Reset, captures From through Read
 * before the first Apply unless HasFrom is set, then applies Progress on each step and the eased
 * FinalProgress at the end. Kind selects the cast of Target or the setter to call, so these must
 * agree.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Tweening;

/// <summary>
/// The state of one running tween. Instances are pooled: <see cref="Version"/> grows on every
/// reuse so an old <see cref="TweenHandle"/> can tell its tween is gone.
/// </summary>
internal sealed class TweenCore
{
    public int Version;
    public TweenKind Kind;
    public object? Target;
    public Component? TargetComponent;
    public SceneObject? Link;
    public Vector4 From;
    public Vector4 To;
    /// <summary>
    /// Read is skipped while this is true, so a supplied From survives the start.
    /// </summary>
    public bool HasFrom;
    public Action<float>? FloatSetter;
    public Action<Vector2>? VectorSetter;
    public Action<Color>? ColorSetter;
    public Action? Complete;
    public float Duration;
    public float DelayLeft;
    /// <summary>
    /// Time within the current play; a play of 0.5 that reaches 0.6 carries 0.1 into the next.
    /// </summary>
    public float Elapsed;
    public Ease Ease;
    /// <summary>
    /// Total plays; at zero or below Advance never finishes the tween, which repeats until it is
    /// killed or its target goes.
    /// </summary>
    public int Loops;
    public int LoopsDone;
    public LoopType LoopType;
    public bool Unscaled;
    public bool Started;
    /// <summary>
    /// Step skips a paused tween before Advance, so its delay stands still too.
    /// </summary>
    public bool Paused;
    /// <summary>
    /// A flag rather than immediate removal, so callbacks can kill tweens while Step walks the list
    /// by index; Compact removes them afterwards.
    /// </summary>
    public bool Dead;

    public void Reset()
    {
        // Runs on entry to the pool and again on reuse, so a number stored earlier matches neither
        // state.
        Version++;
        Kind = TweenKind.Delay;
        Target = null;
        TargetComponent = null;
        Link = null;
        From = To = Vector4.Zero;
        HasFrom = false;
        FloatSetter = null;
        VectorSetter = null;
        ColorSetter = null;
        Complete = null;
        Duration = DelayLeft = Elapsed = 0f;
        Ease = Ease.OutQuad;
        Loops = 1;
        LoopsDone = 0;
        LoopType = LoopType.Restart;
        Unscaled = false;
        Started = false;
        Paused = false;
        Dead = false;
    }

    /// <summary>True once the object or component it animates has been destroyed.</summary>
    public bool TargetGone =>
        (Link != null && Link.IsDestroyed) || (TargetComponent != null && TargetComponent.IsDestroyed);

    /// <summary>The eased position in the current loop, 0..1 (may overshoot for Back and Elastic).</summary>
    public float Progress
    {
        get
        {
            float t = Duration > 0f ? Math.Clamp(Elapsed / Duration, 0f, 1f) : 1f;
            // Odd plays run backwards: with LoopsDone at 1, a quarter of the way through gives t =
            // 0.75 before easing.
            if (LoopType == LoopType.Yoyo && (LoopsDone & 1) == 1) t = 1f - t;
            return Easing.Evaluate(Ease, t);
        }
    }

    /// <summary>Where the tween rests when it finishes: a yoyo with an even number of plays ends where it began.</summary>
    public float FinalProgress => LoopType == LoopType.Yoyo && Loops > 0 && (Loops & 1) == 0 ? 0f : 1f;

    /// <summary>
    /// Unused components are zero, as in the To values the factories build, so they stay zero when
    /// blended.
    /// </summary>
    public Vector4 Read()
    {
        switch (Kind)
        {
            case TweenKind.LocalPosition: return new Vector4(((Transform)Target!).LocalPosition, 0f);
            case TweenKind.AnchoredPosition: return new Vector4(((UIRect)Target!).AnchoredPosition, 0f, 0f);
            case TweenKind.Scale: return new Vector4(((Transform)Target!).LocalScale, 0f, 0f);
            case TweenKind.Rotation: return new Vector4(((Transform)Target!).LocalRotation, 0f, 0f, 0f);
            case TweenKind.GraphicAlpha: return new Vector4(((UIGraphic)Target!).Alpha, 0f, 0f, 0f);
            case TweenKind.GroupAlpha: return new Vector4(((CanvasGroup)Target!).Alpha, 0f, 0f, 0f);
            case TweenKind.RendererAlpha: return new Vector4(((Renderer)Target!).Alpha, 0f, 0f, 0f);
            case TweenKind.GraphicColor: return ((UIGraphic)Target!).Color.ToVector4();
            case TweenKind.RendererColor: return ((Renderer)Target!).Color.ToVector4();
            default: return From;
        }
    }

    public void Apply(float eased)
    {
        // The weight is not clamped, so overshoot passes the end: from 10 to 20 at 1.1 gives 21.
        var v = From + (To - From) * eased;
        switch (Kind)
        {
            case TweenKind.LocalPosition: ((Transform)Target!).LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case TweenKind.AnchoredPosition: ((UIRect)Target!).AnchoredPosition = new Vector2(v.X, v.Y); break;
            case TweenKind.Scale: ((Transform)Target!).LocalScale = new Vector2(v.X, v.Y); break;
            case TweenKind.Rotation: ((Transform)Target!).LocalRotation = v.X; break;
            case TweenKind.GraphicAlpha: ((UIGraphic)Target!).SetAlpha(v.X); break;
            case TweenKind.GroupAlpha: ((CanvasGroup)Target!).Alpha = v.X; break;
            case TweenKind.RendererAlpha: ((Renderer)Target!).SetAlpha(v.X); break;
            case TweenKind.GraphicColor: ((UIGraphic)Target!).Color = new Color(v); break;
            case TweenKind.RendererColor: ((Renderer)Target!).Color = new Color(v); break;
            case TweenKind.Float: FloatSetter?.Invoke(v.X); break;
            case TweenKind.Vector: VectorSetter?.Invoke(new Vector2(v.X, v.Y)); break;
            case TweenKind.Color: ColorSetter?.Invoke(new Color(v)); break;
        }
    }
}
