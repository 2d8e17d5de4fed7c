
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// A train's horn: it sounds once each time the train comes within <see cref="Reach"/> of the
/// world's origin across, a moment before it runs into view, so the fighters hear it coming.
/// </summary>
public sealed class TrainHorn : Component
{
    public AudioClip? clip;

    /// <summary>Distance across from the origin at which the horn sounds.</summary>
    public float Reach = 30f;

    public float Volume = 0.6f;

    private bool _near;

    /// <summary>Times the horn has sounded since the arena was built.</summary>
    public int Sounded { get; private set; }

    protected override void Start() => _near = Near;

    private bool Near => MathF.Abs(Transform.Position2.X) <= Reach;

    protected override void FixedUpdate()
    {
        bool near = Near;
        if (near && !_near)
        {
            Sounded++;
            SoundManager.PlayOneShot(clip, Volume);
        }
        _near = near;
    }
}
