/*
 * Holds the keys of one animated property and turns a time into a value written to the scene. Keys
 * are sorted as they are added, and sampling depends on that order. During playback the clip calls
 * Apply for each of its tracks in turn; Apply picks the target, samples the keys and writes the
 * result to the transform or a component. When two tracks of a clip write the same property, the
 * later one wins.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Animation;

/// <summary>Keyframes of one property of one target. Keys are kept in time order whatever order they are added in.</summary>
public sealed class AnimationTrack
{
    private readonly List<Keyframe> _keys = new();

    internal AnimationTrack(AnimatedProperty property, SceneObject? target, Action<float>? setter)
    {
        Property = property;
        Target = target;
        Setter = setter;
    }

    public AnimatedProperty Property { get; }

    /// <summary>The animated object; null means the object of the animator that plays the clip.</summary>
    public SceneObject? Target { get; }

    public Action<float>? Setter { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>
    /// Reads the last key only, which is the latest because Insert keeps the list sorted.
    /// </summary>
    public float Length => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key; <paramref name="ease"/> shapes the way from this key to the next.</summary>
    public AnimationTrack Key(float time, float value, Ease ease = Ease.Linear) =>
        Insert(new Keyframe(time, new Vector4(value, 0f, 0f, 0f), ease, Property == AnimatedProperty.Active));

    public AnimationTrack Key(float time, Color value, Ease ease = Ease.Linear) =>
        Insert(new Keyframe(time, value.ToVector4(), ease, false));

    /// <summary>Adds a key that keeps its value until the next key.</summary>
    public AnimationTrack Hold(float time, float value) =>
        Insert(new Keyframe(time, new Vector4(value, 0f, 0f, 0f), Ease.Linear, true));

    private AnimationTrack Insert(Keyframe key)
    {
        if (!float.IsFinite(key.Time) || key.Time < 0f)
        {
            Log.Warning("Animation key at an invalid time " + key.Time + " ignored");
            return this;
        }
        // Searches from the end, so keys added in time order need no shifting. A key with the same
        // time as an existing one goes after it, which makes an instant jump between two values
        // possible.
        int i = _keys.Count;
        while (i > 0 && _keys[i - 1].Time > key.Time) i--;
        _keys.Insert(i, key);
        return this;
    }

    /// <summary>
    /// Needs at least one key; Apply checks that first. Times outside the keys give the nearest
    /// end's value.
    /// </summary>
    internal Vector4 Sample(float time)
    {
        int n = _keys.Count;
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[n - 1].Time) return _keys[n - 1].Value;
        // Finds the last key at or before the time, stopping at n - 2 so that i + 1 stays a valid
        // index. With keys at 0, 1 and 3 and time 2, i ends at 1 and t below is (2 - 1) / 2 = 0.5.
        int i = 0;
        while (i < n - 2 && _keys[i + 1].Time <= time) i++;
        var a = _keys[i];
        var b = _keys[i + 1];
        if (a.Hold) return a.Value;
        float span = b.Time - a.Time;
        float t = span > 0f ? (time - a.Time) / span : 1f;
        return Vector4.Lerp(a.Value, b.Value, Easing.Evaluate(a.Ease, t));
    }

    internal void Apply(SceneObject owner, float time)
    {
        if (_keys.Count == 0) return;
        var target = Target ?? owner;
        if (target.IsDestroyed) return;
        var v = Sample(time);
        var t = target.Transform;
        switch (Property)
        {
            case AnimatedProperty.PositionX:
            case AnimatedProperty.PositionY:
            {
                // Only one axis is written and the rest is read back, so separate X and Y tracks
                // can move the same object together.
                bool x = Property == AnimatedProperty.PositionX;
                var rect = target.GetComponent<UIRect>();
                if (rect != null)
                {
                    var p = rect.AnchoredPosition;
                    rect.AnchoredPosition = x ? new Vector2(v.X, p.Y) : new Vector2(p.X, v.X);
                }
                else
                {
                    var p = t.LocalPosition;
                    t.LocalPosition = x ? new Vector3(v.X, p.Y, p.Z) : new Vector3(p.X, v.X, p.Z);
                }
                break;
            }
            case AnimatedProperty.Scale: t.LocalScale = new Vector2(v.X); break;
            case AnimatedProperty.ScaleX: t.LocalScale = new Vector2(v.X, t.LocalScale.Y); break;
            case AnimatedProperty.ScaleY: t.LocalScale = new Vector2(t.LocalScale.X, v.X); break;
            case AnimatedProperty.Rotation: t.LocalRotation = v.X; break;
            // The first component found takes the alpha and the others are left alone.
            case AnimatedProperty.Alpha:
            {
                var group = target.GetComponent<CanvasGroup>();
                if (group != null) { group.Alpha = v.X; break; }
                var graphic = target.GetComponent<UIGraphic>();
                if (graphic != null) { graphic.SetAlpha(v.X); break; }
                target.GetComponent<Renderer>()?.SetAlpha(v.X);
                break;
            }
            case AnimatedProperty.Color:
            {
                var graphic = target.GetComponent<UIGraphic>();
                if (graphic != null) { graphic.Color = new Color(v); break; }
                var renderer = target.GetComponent<Renderer>();
                if (renderer != null) renderer.Color = new Color(v);
                break;
            }
            case AnimatedProperty.Active: target.SetActive(v.X >= 0.5f); break;
            // The setter is skipped too when the owner is destroyed, and an exception from it is
            // caught and logged by the clip's Sample.
            case AnimatedProperty.Custom: Setter?.Invoke(v.X); break;
        }
    }
}
