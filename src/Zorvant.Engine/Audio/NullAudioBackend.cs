namespace Zorvant.Engine.Audio;

/// <summary>No sound device: nothing is heard, and the game notes what it would have played.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public bool Available => false;

    /// <summary>Clips asked to play, newest last (kept short; tests read it).</summary>
    public List<string> Played { get; } = new();

    /// <summary>The volume the newest one-shot was asked to play at.</summary>
    public float LastVolume { get; private set; }

    public void PlayOneShot(AudioClip clip, float volume, float pitch = 0f)
    {
        LastVolume = volume;
        if (Played.Count > 256) Played.RemoveAt(0);
        Played.Add(clip.Name);
    }

    public IAudioVoice CreateVoice(AudioClip clip) => new NullVoice();

    private sealed class NullVoice : IAudioVoice
    {
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsPlaying { get; private set; }
        public void Play() => IsPlaying = true;
        public void Pause() => IsPlaying = false;
        public void Stop() => IsPlaying = false;
        public void Dispose() => IsPlaying = false;
    }
}
