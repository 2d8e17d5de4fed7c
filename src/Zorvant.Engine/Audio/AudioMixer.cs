namespace Zorvant.Engine.Audio;

/// <summary>
/// The gain of each <see cref="AudioBus"/>, 0..1, applied on top of every sound's own volume before
/// it reaches the device. Sources on a bus follow a change at once, also while they play.
/// </summary>
public sealed class AudioMixer
{
    private readonly float[] _gain = { 1f, 1f };

    /// <summary>Raised after a bus gain changed (sources re-apply their volume).</summary>
    public event Action<AudioBus>? Changed;

    public float GetVolume(AudioBus bus) => _gain[Index(bus)];

    /// <summary>Sets a bus gain; values outside 0..1 are clamped and a value that is not a number reads as full.</summary>
    public void SetVolume(AudioBus bus, float volume)
    {
        float v = float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f;
        int i = Index(bus);
        if (_gain[i] == v) return;
        _gain[i] = v;
        try { Changed?.Invoke(bus); }
        catch (Exception e) { Log.Exception(e, "audio bus change"); }
    }

    private static int Index(AudioBus bus) => bus == AudioBus.Music ? 1 : 0;
}
