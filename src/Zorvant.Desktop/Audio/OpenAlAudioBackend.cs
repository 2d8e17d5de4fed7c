using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Zorvant.Engine;

namespace Zorvant.Desktop.Audio;

/// <summary>
/// Sound through MonoGame's OpenAL: clips become <see cref="SoundEffect"/>s on first use (kept in
/// <see cref="AudioClip.BackendData"/>), one-shots play on pooled instances with a cap on how many
/// overlap (the oldest is cut), voices wrap one instance each. Any failure of the device turns the
/// backend silent with a single warning instead of crashing the game.
/// </summary>
internal sealed class OpenAlAudioBackend : IAudioBackend
{
    public const int MaxOneShots = 24;

    private readonly List<(SoundEffectInstance Instance, ClipData Owner)> _playing = new(MaxOneShots);
    private bool _failed;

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
            inst.Volume = Math.Clamp(volume, 0f, 1f);
            inst.Pitch = Math.Clamp(pitch, -1f, 1f);
            inst.Play();
            _playing.Add((inst, data));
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
            var (inst, owner) = _playing[i];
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
            return new Voice(this, data.Effect.CreateInstance());
        }
        catch (Exception e)
        {
            Fail(e);
            return new SilentVoice();
        }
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
        private SoundEffectInstance? _inst;
        private bool _loop;
        private float _volume = 1f;

        public Voice(OpenAlAudioBackend owner, SoundEffectInstance inst)
        {
            _owner = owner;
            _inst = inst;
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
                var i = Live;
                if (i == null) return;
                try { i.Volume = _volume; }
                catch (Exception e) { _owner.Fail(e); }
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
                if (i.State == SoundState.Paused) { i.Resume(); return; }
                if (i.State == SoundState.Stopped) i.IsLooped = _loop;
                i.Volume = _volume;
                i.Play();
            }
            catch (Exception e) { _owner.Fail(e); }
        }

        public void Pause()
        {
            var i = Live;
            if (i == null) return;
            try { if (i.State == SoundState.Playing) i.Pause(); }
            catch (Exception e) { _owner.Fail(e); }
        }

        public void Stop()
        {
            var i = Live;
            if (i == null) return;
            try { i.Stop(); }
            catch (Exception e) { _owner.Fail(e); }
        }

        public void Dispose()
        {
            var i = _inst;
            _inst = null;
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
