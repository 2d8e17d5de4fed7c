
namespace Zorvant.Game.App;

/// <summary>The shared channel for short effects, silent while the sound setting is off.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public AudioClip? clickClip;

    /// <summary>The effect channel: the audio source on this object, taken when it starts.</summary>
    public static AudioSource? source;

    public static float Volume
    {
        set { if (source != null) source.Volume = value; }
    }

    protected override void InitAwake()
    {
        source = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
    }

    protected override void Start()
    {
        source ??= GetComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) source = null;
        base.OnDestroy();
    }

    /// <summary>Every clip played on the effect channel, with its volume (an online host passes them on).</summary>
    public static event Action<AudioClip, float>? Played;

    /// <summary>Plays a clip once on the effect channel, overlapping others.</summary>
    public static void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip != null) Played?.Invoke(clip, volumeScale);
        if (!SaveGameData.Sound.Value) return;
        if (Instance == null || source == null)
        {
            Log.Warning("SOUNDMANAGER ERROR: Instance not exist! case play clip:  " + (clip?.Name ?? "null"));
            return;
        }
        source.PlayOneShot(clip, volumeScale);
    }

    public void PlayClickSound() => PlayOneShot(clickClip, 1f);
}
