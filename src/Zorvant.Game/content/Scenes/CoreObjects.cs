using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// The long-lived objects every scene relies on. The first scene makes them; any scene started
/// on its own (in a test or a debug run) makes the ones still missing.
/// </summary>
public static class CoreObjects
{
    /// <summary>Whether the arena pictures of the pickers are rendered; a headless run that never shows them leaves them out.</summary>
    public static bool RenderArenaIcons = true;

    public static void Ensure()
    {
        Make<GameManager>("GameManager");
        if (GameData.Instance == null)
        {
            Make<GameData>("GameData");
            Make<MapController>("MapController");
            if (GameData.Instance != null)
            {
                CatalogueArt.Apply(GameData.Instance);
                WeaponAssemblies.WarnUnknownKeys(GameData.Instance.Weapons);
                if (RenderArenaIcons) GameData.Instance.AddComponent<ArenaIconWorker>();
            }
        }
        Make<MapController>("MapController");
        Make<GameSceneManager>("GameSceneManager");
        if (LoadingController.Instance == null)
        {
            var obj = new SceneObject("LoadingController");
            obj.SetActive(false);
            var element = LoadingOverlayBuilder.Build(obj);
            obj.AddComponent<LoadingController>().loadingElement = element;
            obj.SetActive(true);
        }
        if (SoundManager.Instance == null)
        {
            var obj = new SceneObject("SoundManager");
            obj.AddComponent<AudioSource>();
            obj.AddComponent<SoundManager>().clickClip = SoundBank.Get(SoundNames.Click);
        }
        if (SceneMusic.Instance == null)
        {
            var obj = new SceneObject("SceneMusic");
            var source = obj.AddComponent<AudioSource>();
            source.Clip = SoundBank.MenuMusic;
            source.Loop = true;
            source.PlayOnAwake = true;
            source.Volume = 0.8f;
            obj.AddComponent<SceneMusic>().source = source;
        }
        Make<TournamentController>("TournamentController");
        Make<DialogManager>("DialogManager");
        TournamentScreens.Register();
        Make<LocalAnalyticController>("LocalAnalyticController");
        if (AdsManager.Instance == null) new SceneObject("AdsManager").AddComponent<AdsManager>();
    }

    private static void Make<T>(string name) where T : Singleton<T>, new()
    {
        if (Singleton<T>.Instance == null) new SceneObject(name).AddComponent<T>();
    }
}
