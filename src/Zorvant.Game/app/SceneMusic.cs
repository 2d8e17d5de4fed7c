
namespace Zorvant.Game.App;

/// <summary>
/// The menu music: one player for the whole run, playing in the splash, home, set-up and
/// tournament scenes and silent in the match.
/// </summary>
public sealed class SceneMusic : Component
{
    public static SceneMusic? Instance { get; private set; }

    public AudioSource? source;

    protected override void Awake()
    {
        if (Instance != null && !Instance.IsDestroyed)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        SceneObject.DontDestroyOnLoad(Owner);
        source ??= GetComponent<AudioSource>();
        UpdateMusic();
        if (source != null) source.Mute = !SaveGameData.Sound.Value;
        SaveGameData.Sound.OnValueChange += OnSoundChanged;
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        SaveGameData.Sound.OnValueChange -= OnSoundChanged;
        Instance = null;
    }

    private void OnSoundChanged(bool on)
    {
        if (source != null) source.Mute = !on;
    }

    /// <summary>
    /// Turns the music source on exactly when the active scene is a menu scene, and makes sure an
    /// enabled source is really playing: a source given its track after it was enabled has never
    /// started, and enabling alone would leave it silent.
    /// </summary>
    public void UpdateMusic()
    {
        if (source == null) return;
        bool menu = GameSceneManager.GetCurrentSceneIndex() < GameSceneManager.GAMEPLAY_SCENE;
        if (source.Enabled != menu) source.Enabled = menu;
        if (menu && !source.IsPlaying) source.Play();
    }
}
