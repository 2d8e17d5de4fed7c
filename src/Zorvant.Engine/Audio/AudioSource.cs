/*
 * Plays one clip through a backend voice that the first Play creates and that lives until the clip
 * changes or the component is destroyed. ApplyVolume pushes volume times bus gain to that voice
 * after a change to the volume, the bus, the mute or the mixer. Awake subscribes to the mixer and
 * OnDestroy unsubscribes. One-shots bypass the voice, so their level is fixed when they start.
 */
namespace Zorvant.Engine.Audio;

/// <summary>
/// A sound source on an object: one looping or playing clip plus overlapping one-shots.
/// Disabling it stops what it plays; muting keeps it running silently.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? _voice;
    private AudioClip? _clip;
    private float _volume = 1f;
    private bool _mute;
    private bool _loop;
    private AudioBus _bus;
    private AudioMixer? _mixer;
    private Action<AudioBus>? _onMix;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value) return;
            _clip = value;
            // A voice is bound to the clip it was created with, so it is dropped here; the next
            // Play creates one for the new clip.
            _voice?.Dispose();
            _voice = null;
        }
    }

    public bool Loop
    {
        get => _loop;
        set { _loop = value; if (_voice != null) _voice.Loop = value; }
    }

    public bool PlayOnAwake { get; set; }

    /// <summary>The mixer bus whose gain scales this source (effects unless set).</summary>
    public AudioBus Bus
    {
        get => _bus;
        set { _bus = value; ApplyVolume(); }
    }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); ApplyVolume(); }
    }

    public bool Mute
    {
        get => _mute;
        set { _mute = value; ApplyVolume(); }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    public void Play()
    {
        if (_clip == null || !IsActiveAndEnabled) return;
        _voice ??= Runtime.Current.Audio.CreateVoice(_clip);
        _voice.Loop = _loop;
        ApplyVolume();
        // Stopping first makes a playing or paused voice start over instead of carrying on.
        _voice.Stop();
        _voice.Play();
    }

    public void Stop() => _voice?.Stop();

    public void Pause() => _voice?.Pause();

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || _mute || !IsActiveAndEnabled) return;
        var runtime = Runtime.Current;
        // The clamp comes before the bus gain: volume 0.8 at scale 2 gives 1, and a bus at 0.5
        // still halves it.
        float volume = Math.Clamp(_volume * volumeScale, 0f, 1f) * runtime.Mixer.GetVolume(_bus);
        if (volume <= 0f) return;
        runtime.Audio.PlayOneShot(clip, volume);
    }

    private void ApplyVolume()
    {
        if (_voice == null) return;
        float gain = Runtime.Exists ? Runtime.Current.Mixer.GetVolume(_bus) : 1f;
        _voice.Volume = _mute ? 0f : _volume * gain;
    }

    private void OnMixChanged(AudioBus bus)
    {
        if (bus == _bus) ApplyVolume();
    }

    protected internal override void Awake()
    {
        _mixer = Runtime.Current.Mixer;
        // Kept together with the mixer so OnDestroy removes this same handler from the same mixer.
        _onMix = OnMixChanged;
        _mixer.Changed += _onMix;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => _voice?.Stop();

    protected internal override void OnDestroy()
    {
        if (_mixer != null && _onMix != null) _mixer.Changed -= _onMix;
        _voice?.Dispose();
        _voice = null;
    }
}
