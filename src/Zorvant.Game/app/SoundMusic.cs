
namespace Zorvant.Game.App;

/// <summary>Any other music or ambience source: muted while the sound setting is off.</summary>
public sealed class SoundMusic : Component
{
    public AudioSource? source;

    protected override void Awake()
    {
        source ??= GetComponent<AudioSource>();
        if (source != null) source.Bus = AudioBus.Music;
        if (source != null && !SaveGameData.Sound.Value) source.Mute = true;
        SaveGameData.Sound.OnValueChange += OnSoundChanged;
    }

    protected override void OnDestroy() => SaveGameData.Sound.OnValueChange -= OnSoundChanged;

    private void OnSoundChanged(bool on)
    {
        if (source != null) source.Mute = !on;
    }
}
