using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Zorvant.Desktop.Audio;

/// <summary>
/// Sound through MonoGame's OpenAL: clips become <see cref="SoundEffect"/>s on first use (kept in
/// <see cref="AudioClip.BackendData"/>), one-shots play on pooled instances with a cap on how many
/// overlap (the oldest is cut), voices wrap one instance each. Any failure of the device turns the
/// backend silent with a single warning instead of crashing the game. A <see cref="HeadroomLimiter"/>
/// turns every sounding instance down together whenever their peaks could add up past its ceiling.
/// </summary>
internal sealed class OpenAlAudioBackend : IAudioBackend
{
    public const int MaxOneShots = 24;

    // How far the device may be behind our clock; a sound is taken as that much younger than it is.
    private const float StartSlack = 0.05f;

    private readonly List<OneShot> _playing = new(MaxOneShots);
    private readonly List<Voice> _voices = new();
    private readonly HeadroomLimiter _limiter = new();
    private long _lastUpdate = Stopwatch.GetTimestamp();
    private float _appliedGain = 1f;
    private bool _failed;

    private struct OneShot
    {
        public SoundEffectInstance Instance;
        public ClipData Owner;
        public AudioClip Clip;
        public float Volume;
        public long StartedAt;
    }

    /// <summary>The gain the limiter applies to everything that sounds, 0..1.</summary>
    public float Gain => _limiter.Gain;

    private OpenAlAudioBackend() { }

    public bool Available => !_failed;

    /// <summary>Opens the sound device, or falls back to the silent backend when there is none.</summary>
    public static IAudioBackend Create()
    {
        try
        {
            SoundEffect.MasterVolume = 1f;
            // A tiny buffer proves the device really plays, not only that the library loaded.
            using var probe = new SoundEffect(new byte[64], 22050, AudioChannels.Mono);
            using var inst = probe.CreateInstance();
            inst.Volume = 0f;
            return new OpenAlAudioBackend();
        }
        catch (Exception e)
        {
            Log.Warning("No audio device (" + e.GetType().Name + ": " + e.Message + "); the game runs silently.");
            return new NullAudioBackend();
        }
    }

    private sealed class ClipData
    {
        public required SoundEffect Effect;
        public readonly Stack<SoundEffectInstance> Free = new();
    }

    private ClipData? Data(AudioClip clip)
    {
        if (clip.BackendData is ClipData d) return d;
        if (clip.Samples.Length == 0 || clip.SampleRate <= 0) return null;
        var bytes = MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i + 1 < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        d = new ClipData { Effect = new SoundEffect(bytes, Math.Clamp(clip.SampleRate, 8000, 48000), AudioChannels.Mono) };
        clip.BackendData = d;
        return d;
    }

    public void PlayOneShot(AudioClip clip, float volume, float pitch = 0f)
    {
        if (_failed || volume <= 0f) return;
        try
        {
            Reclaim();
            if (_playing.Count >= MaxOneShots)
            {
                var oldest = _playing[0].Instance;
                _playing.RemoveAt(0);
                oldest.Stop();
                oldest.Dispose();
            }
            var data = Data(clip);
            if (data == null) return;
            var inst = data.Free.Count > 0 ? data.Free.Pop() : data.Effect.CreateInstance();
            volume = Math.Clamp(volume, 0f, 1f);
            long now = Stopwatch.GetTimestamp();
            _playing.Add(new OneShot { Instance = inst, Owner = data, Clip = clip, Volume = volume, StartedAt = now });
            Limit(now);
            inst.Volume = volume * _limiter.Gain;
            inst.Pitch = Math.Clamp(pitch, -1f, 1f);
            inst.Play();
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    private void Reclaim()
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var inst = _playing[i].Instance;
            var owner = _playing[i].Owner;
            if (inst.State != SoundState.Stopped) continue;
            _playing.RemoveAt(i);
            if (owner.Free.Count < 8) owner.Free.Push(inst);
            else inst.Dispose();
        }
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        if (_failed) return new SilentVoice();
        try
        {
            var data = Data(clip);
            if (data == null) return new SilentVoice();
            var voice = new Voice(this, data.Effect.CreateInstance(), clip);
            _voices.Add(voice);
            return voice;
        }
        catch (Exception e)
        {
            Fail(e);
            return new SilentVoice();
        }
    }

    /// <summary>Once a frame: lets the limiter's gain come back as sounds end.</summary>
    public void Update()
    {
        if (_failed) return;
        try
        {
            Reclaim();
            Limit(Stopwatch.GetTimestamp());
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    /// <summary>Sums what is still to sound, moves the limiter and, when its gain changed, turns every instance to it.</summary>
    private void Limit(long now)
    {
        float load = 0f;
        for (int i = 0; i < _playing.Count; i++)
        {
            var shot = _playing[i];
            float age = (float)Stopwatch.GetElapsedTime(shot.StartedAt, now).TotalSeconds - StartSlack;
            load += shot.Clip.PeakFrom(age) * shot.Volume;
        }
        for (int i = 0; i < _voices.Count; i++) load += _voices[i].Load;
        float dt = (float)Stopwatch.GetElapsedTime(_lastUpdate, now).TotalSeconds;
        _lastUpdate = now;
        float gain = _limiter.Update(load, dt);
        if (Math.Abs(gain - _appliedGain) < 0.002f) return;
        _appliedGain = gain;
        for (int i = 0; i < _playing.Count; i++)
            if (_playing[i].Instance.State == SoundState.Playing) _playing[i].Instance.Volume = _playing[i].Volume * gain;
        for (int i = 0; i < _voices.Count; i++) _voices[i].ApplyGain();
    }

    private void Fail(Exception e)
    {
        if (_failed) return;
        _failed = true;
        Log.Warning("Audio stopped working (" + e.GetType().Name + ": " + e.Message + "); the game continues silently.");
    }

    private sealed class Voice : IAudioVoice
    {
        private readonly OpenAlAudioBackend _owner;
        private readonly AudioClip _clip;
        private SoundEffectInstance? _inst;
        private bool _loop;
        private float _volume = 1f;
        private bool _playing;

        public Voice(OpenAlAudioBackend owner, SoundEffectInstance inst, AudioClip clip)
        {
            _owner = owner;
            _inst = inst;
            _clip = clip;
        }

        /// <summary>What this voice adds to the limiter's load: a looping or fresh voice may play its loudest part.</summary>
        public float Load => _playing && _inst != null ? _clip.Peak * _volume : 0f;

        public void ApplyGain()
        {
            var i = Live;
            if (i == null) return;
            try { i.Volume = _volume * _owner._limiter.Gain; }
            catch (Exception e) { _owner.Fail(e); }
        }

        public bool Loop
        {
            get => _loop;
            set
            {
                _loop = value;
                // OpenAL cannot change looping on a playing source; it applies at the next Play.
                var i = Live;
                if (i == null) return;
                try { if (i.State == SoundState.Stopped) i.IsLooped = value; }
                catch (Exception e) { _owner.Fail(e); }
            }
        }

        public float Volume
        {
            get => _volume;
            set
            {
                _volume = Math.Clamp(value, 0f, 1f);
                ApplyGain();
            }
        }

        public bool IsPlaying
        {
            get
            {
                var i = Live;
                try { return i != null && i.State == SoundState.Playing; }
                catch (Exception) { return false; }
            }
        }

        private SoundEffectInstance? Live => _owner._failed ? null : _inst;

        public void Play()
        {
            var i = Live;
            if (i == null) return;
            try
            {
                _playing = true;
                _owner.Limit(Stopwatch.GetTimestamp());
                i.Volume = _volume * _owner._limiter.Gain;
                if (i.State == SoundState.Paused) { i.Resume(); return; }
                if (i.State == SoundState.Stopped) i.IsLooped = _loop;
                i.Play();
            }
            catch (Exception e) { _owner.Fail(e); }
        }

        public void Pause()
        {
            var i = Live;
            if (i == null) return;
            _playing = false;
            try { if (i.State == SoundState.Playing) i.Pause(); }
            catch (Exception e) { _owner.Fail(e); }
        }

        public void Stop()
        {
            var i = Live;
            if (i == null) return;
            _playing = false;
            try { i.Stop(); }
            catch (Exception e) { _owner.Fail(e); }
        }

        public void Dispose()
        {
            var i = _inst;
            _inst = null;
            _playing = false;
            _owner._voices.Remove(this);
            if (i == null) return;
            try { i.Stop(); i.Dispose(); }
            catch (Exception) { /* the device is gone; nothing left to release */ }
        }
    }

    private sealed class SilentVoice : IAudioVoice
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
