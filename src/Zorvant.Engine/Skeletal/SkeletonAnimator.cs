namespace Zorvant.Engine.Skeletal;

/// <summary>
/// Plays looping bone-angle clips on a hierarchy of bones (scene objects found by name below this
/// one). Runs in real time so it keeps moving while the game is paused or loading.
/// </summary>
public sealed class SkeletonAnimator : Component
{
    private readonly Dictionary<string, SkeletonClip> _clips = new();
    private readonly Dictionary<string, SceneObject> _bones = new();
    private SceneObject? _root;
    private float _rootBaseY;
    private float _time;

    public SkeletonClip? Current { get; private set; }

    public float Speed { get; set; } = 1f;

    public IReadOnlyCollection<string> ClipNames => _clips.Keys;

    public void AddClip(SkeletonClip clip) => _clips[clip.Name] = clip;

    /// <summary>Binds a bone name to the object it turns; <paramref name="isRoot"/> also takes the clip's lift.</summary>
    public void BindBone(string name, SceneObject bone, bool isRoot = false)
    {
        _bones[name] = bone;
        if (isRoot)
        {
            _root = bone;
            _rootBaseY = bone.GetComponent<UIRect>()?.AnchoredPosition.Y ?? bone.Transform.LocalPosition.Y;
        }
    }

    /// <summary>Starts a clip from its beginning, looping. Unknown names log a warning and keep the current clip.</summary>
    public bool Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Log.Warning("SKELETON: no animation named " + name);
            return false;
        }
        Current = clip;
        _time = 0f;
        Apply();
        return true;
    }

    protected internal override void Update()
    {
        if (Current == null) return;
        _time += Time.UnscaledDeltaTime * Speed;
        Apply();
    }

    private void Apply()
    {
        var clip = Current!;
        foreach (var (name, bone) in _bones)
            if (clip.TrySample(name, _time, out float angle)) bone.Transform.LocalRotation = angle;

        if (_root == null) return;
        float lift = clip.SampleLift(_time);
        var rect = _root.GetComponent<UIRect>();
        if (rect != null) rect.AnchoredPosition = new Microsoft.Xna.Framework.Vector2(rect.AnchoredPosition.X, _rootBaseY + lift);
        else
        {
            var p = _root.Transform.LocalPosition;
            _root.Transform.LocalPosition = new Microsoft.Xna.Framework.Vector3(p.X, _rootBaseY + lift, p.Z);
        }
    }
}
