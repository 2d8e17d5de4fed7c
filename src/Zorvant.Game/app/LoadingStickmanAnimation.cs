
namespace Zorvant.Game.App;

/// <summary>
/// The stickman of the loading overlay. Each time the overlay is shown it plays the next of its
/// animations, so successive loading screens cycle through them.
/// </summary>
public sealed class LoadingStickmanAnimation : Component
{
    public List<string> animations = new() { "run" };

    private SkeletonAnimator? _animator;

    protected override void Awake() => _animator = GetComponent<SkeletonAnimator>();

    protected override void OnEnable()
    {
        if (animations.Count == 0 || _animator == null) return;
        var gm = GameManager.Instance;
        int count = gm?.LoadingCount ?? 0;
        _animator.Play(animations[count % animations.Count]);
        if (gm != null) gm.LoadingCount++;
    }
}
