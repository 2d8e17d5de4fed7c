
namespace Zorvant.Game.App;

/// <summary>
/// Hands the saved music and effects volumes to the engine's mixer, at start and on every change.
/// The sound switch stays above them: with sound off nothing plays whatever the volumes say.
/// </summary>
public sealed class AudioVolumes : Component
{
    private Action<float>? _onMusic;
    private Action<float>? _onEffects;

    protected override void Awake()
    {
        _onMusic = static v => Runtime.Current.Mixer.SetVolume(AudioBus.Music, v);
        _onEffects = static v => Runtime.Current.Mixer.SetVolume(AudioBus.Effects, v);
        SaveGameData.MusicVolume.OnValueChange += _onMusic;
        SaveGameData.EffectsVolume.OnValueChange += _onEffects;
        Apply();
    }

    /// <summary>Sets both bus gains from the saved values.</summary>
    public static void Apply()
    {
        var mixer = Runtime.Current.Mixer;
        mixer.SetVolume(AudioBus.Music, SaveGameData.MusicVolume.Value);
        mixer.SetVolume(AudioBus.Effects, SaveGameData.EffectsVolume.Value);
    }

    protected override void OnDestroy()
    {
        if (_onMusic != null) SaveGameData.MusicVolume.OnValueChange -= _onMusic;
        if (_onEffects != null) SaveGameData.EffectsVolume.OnValueChange -= _onEffects;
    }
}
