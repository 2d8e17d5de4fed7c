
namespace Zorvant.Game.App;

/// <summary>Prepares the game for a runtime: saved data, random seed, sounds, the five scenes; then opens the splash.</summary>
public static class GameBootstrap
{
    /// <summary>The developers' fighter sandbox; not part of the players' scene flow.</summary>
    public const int SandboxSceneIndex = 5;

    public static void Start(Runtime runtime, BootOptions options)
    {
        // The sounds are made on worker threads from the start, while the rest starts and the window opens.
        SoundBank.RenderAllInBackground();
        string prefsPath = options.PrefsPath ?? PreferencePaths.DefaultFile();
        // This run owns the file while it plays; a second window on it opens it read-only.
        var store = new JsonFilePreferenceStore(prefsPath, exclusive: true);
        PlayerPrefs.Store = store;
        PlayerPrefs.SaveOnFocusLossAndQuit(runtime);
        runtime.Quitting += store.Dispose;
        Log.Info("PREFS: " + prefsPath + (store.ReadOnly ? " (read-only: another instance holds it)" : ""));
        string prefsFolder = Path.GetDirectoryName(Path.GetFullPath(prefsPath))!;
        try
        {
            // A read-only run leaves the records to the instance that owns the file.
            DesktopServices.Install(prefsFolder, store.ReadOnly ? null : options.StateFolder ?? prefsFolder, options.Seed);
        }
        catch (Exception e)
        {
            // No file beside the preferences may stop the game: it plays without them.
            Log.Warning("SERVICES: the settings, events and reminder files could not be opened (" + e.Message + "); playing without them");
            DesktopServices.Install(null, null, options.Seed);
        }

        GameRandom.Seed(options.Seed ?? Environment.TickCount);
        ParticleSystem.Random01 = static () => GameRandom.Value;
        if (options.DataRoot != null) GameData.DataRoot = options.DataRoot;
        GameManager.StartWeapon1 = Math.Max(0, options.Weapon1);
        GameManager.StartWeapon2 = Math.Max(0, options.Weapon2);
        VideoBreak.NoVideo = options.NoVideo;
        VideoBreak.Offline = options.Offline;

        CoreObjects.RenderArenaIcons = true;
        AnalyticsService.CheckDependencies();

        RegisterScenes(runtime.Scenes);
        runtime.Scenes.LoadScene(options.Sandbox ? SandboxSceneIndex : GameSceneManager.LOADING_SCENE);
    }

    public static void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(GameSceneManager.LOADING_SCENE, "Splash", SplashSceneBuilder.Build);
        scenes.Register(GameSceneManager.HOME_SCENE, "Home", HomeSceneBuilder.Build);
        scenes.Register(GameSceneManager.SELECT_SCENE, "Select", SelectSceneBuilder.Build);
        scenes.Register(GameSceneManager.TOURNAMENT_SCENE, "Tournament", TournamentSceneBuilder.Build);
        scenes.Register(GameSceneManager.GAMEPLAY_SCENE, "Gameplay", GameplaySceneBuilder.Build);
        scenes.Register(SandboxSceneIndex, "Sandbox", SandboxSceneBuilder.Build);
    }
}
