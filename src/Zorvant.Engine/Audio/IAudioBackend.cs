namespace Zorvant.Engine.Audio;

/// <summary>What the host's sound device offers the engine.</summary>
public interface IAudioBackend
{
    /// <summary>False when the machine has no sound device; everything else still works, silently.</summary>
    bool Available { get; }

    /// <summary>Plays a clip once, overlapping others. Volume 0..1, pitch -1..1 (0 = as recorded).</summary>
    void PlayOneShot(AudioClip clip, float volume, float pitch = 0f);

    /// <summary>A voice that can loop, pause and change volume (music, ambience).</summary>
    IAudioVoice CreateVoice(AudioClip clip);
}

public interface IAudioVoice : IDisposable
{
    bool Loop { get; set; }
    float Volume { get; set; }
    bool IsPlaying { get; }
    void Play();
    void Pause();
    void Stop();
}
