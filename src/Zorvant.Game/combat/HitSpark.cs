
namespace Zorvant.Game.Combat;

/// <summary>
/// The spark object of a striking part: each time it is shown it bursts its particle systems where
/// it was placed, then hides itself so the next blow can show it again.
/// </summary>
public sealed class HitSpark : Component
{
    public List<ParticleSystem> bursts = new();
    public List<int> burstCounts = new();

    /// <summary>Seconds of game time the spark stays shown.</summary>
    public float lifetime = 0.3f;

    private bool _pending;
    private float _age;

    protected override void OnEnable()
    {
        // The striking part places the spark right after showing it: burst on the next frame, at the contact.
        _pending = true;
        _age = 0f;
    }

    protected override void Update()
    {
        if (_pending)
        {
            _pending = false;
            for (int i = 0; i < bursts.Count; i++)
            {
                bursts[i].Clear();
                bursts[i].Emit(i < burstCounts.Count ? burstCounts[i] : 8);
            }
        }
        _age += Time.FrameDeltaTime;
        if (_age >= lifetime) Owner.SetActive(false);
    }
}
