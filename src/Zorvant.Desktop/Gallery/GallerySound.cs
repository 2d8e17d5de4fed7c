
/*
 * Start synthesises two clips and starts the looping hum, Update repeats the blip on unscaled
 * time, and OnDestroy releases the hum's voice.
 */
namespace Zorvant.Desktop.Gallery;

/// <summary>Exercises the sound backend: a quiet looping hum and a blip twice a second (pooled one-shots).</summary>
internal sealed class GallerySound : Component
{
    private AudioClip? _blip;
    private IAudioVoice? _hum;
    private float _next;

    protected override void Start()
    {
        _blip = Tone("blip", 880f, 0.08f);
        _hum = Runtime.Current.Audio.CreateVoice(Tone("hum", 110f, 1f));
        _hum.Loop = true;
        _hum.Volume = 0.1f;
        _hum.Play();
    }

    protected override void Update()
    {
        if (Time.UnscaledElapsed < _next || _blip == null) return;
        // Counts from now, not from the missed moment, so a long stall causes one blip and no
        // burst.
        _next = Time.UnscaledElapsed + 0.5f;
        Runtime.Current.Audio.PlayOneShot(_blip, 0.3f, (Time.FrameCount % 5) * 0.1f);
    }

    protected override void OnDestroy() => _hum?.Dispose();

    private static AudioClip Tone(string name, float hz, float seconds)
    {
        const int rate = 22050;
        var s = new short[(int)(rate * seconds)];
        for (int i = 0; i < s.Length; i++)
        {
            // Fades 200 samples (about 9 ms) at both ends, so clips and the hum's loop point do
            // not click.
            float env = MathF.Min(1f, MathF.Min(i, s.Length - i) / 200f);
            s[i] = (short)(MathF.Sin(MathF.Tau * hz * i / rate) * env * 12000f);
        }
        return new AudioClip(name, s, rate);
    }
}
