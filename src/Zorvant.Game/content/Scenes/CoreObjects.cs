
namespace Zorvant.Game.Content.Scenes;

/// <summary>
/// The long-lived objects every scene relies on. The first scene makes them; any scene started
/// on its own (in a test or a debug run) makes the ones still missing.
/// </summary>
public static class CoreObjects
{
    /// <summary>
    /// Whether the arena pictures of the pickers are rendered from the arenas themselves (see
    /// <see cref="EnsureArenaIcons"/>). Only the windowed game turns it on: a headless run or a test
    /// never shows them (a test about the pictures turns it on), and the quick plates stay.
    /// </summary>
    public static bool RenderArenaIcons;

    /// <param name="firstScene">
    /// The first scene (the splash) shows no catalogue picture and never the loading screen: the
    /// pictures are painted on worker threads meanwhile, and the next scene to call this waits for
    /// them and builds the loading screen, so the first frame comes sooner.
    /// </param>
    public static void Ensure(bool firstScene = false)
    {
        Make<GameManager>("GameManager");
        if (GameData.Instance == null)
        {
            Make<GameData>("GameData");
            Make<MapController>("MapController");
            if (GameData.Instance != null)
            {
                WeaponAssemblies.WarnUnknownKeys(GameData.Instance.Weapons);
                if (firstScene) CatalogueArt.Begin(GameData.Instance);
                else ArtReady(GameData.Instance);
            }
        }
        else if (!firstScene && CatalogueArt.IsPending(GameData.Instance))
        {
            ArtReady(GameData.Instance);
        }
        Make<MapController>("MapController");
        Make<GameSceneManager>("GameSceneManager");
        if (LoadingController.Instance == null && !firstScene)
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
            obj.AddComponent<AudioVolumes>();
            obj.AddComponent<DisplaySettings>();
        }
        if (SceneMusic.Instance == null)
        {
            // Built inactive and woken once the track is in place, so the source starts on its enable.
            var obj = new SceneObject("SceneMusic");
            obj.SetActive(false);
            var source = obj.AddComponent<AudioSource>();
            source.Clip = SoundBank.MenuMusic;
            source.Loop = true;
            source.PlayOnAwake = true;
            source.Volume = MixLevels.Music;
            source.Bus = AudioBus.Music;
            obj.AddComponent<SceneMusic>().source = source;
            obj.SetActive(true);
        }
        Make<TournamentController>("TournamentController");
        Make<DialogManager>("DialogManager");
        TournamentScreens.Register();
        if (!HasPadNotice()) PadNotice.Build();
        Make<LocalAnalyticController>("LocalAnalyticController");
        Make<RemoteSettingController>("RemoteSettingController");
        Make<AnalyticsHandler>("AnalyticsHandler");
        Make<AttributionStarter>("AttributionStarter");
        if (NotificationController.Instance == null)
        {
            var reminders = new SceneObject("NotificationController").AddComponent<NotificationController>();
            reminders.notificationData = NotificationData.Load(Path.Combine(GameData.DataRoot, NotificationData.Folder, NotificationData.FileName));
        }
        if (AdsManager.Instance == null) BuildAds();
        Make<AdHelper>("AdHelper");
    }

    private static void ArtReady(GameData data) => CatalogueArt.Finish(data);

    private static GameData? _arenaIconsFor;

    /// <summary>
    /// Renders the arena pictures from the arenas, once, for the first screen that shows them (the
    /// set-up screen, built behind the loading screen), so no frame of the splash or home pays for them.
    /// </summary>
    public static void EnsureArenaIcons()
    {
        var data = GameData.Instance;
        if (!RenderArenaIcons || data == null || ReferenceEquals(_arenaIconsFor, data)) return;
        _arenaIconsFor = data;
        ArenaIcons.Apply(data);
    }

    /// <summary>The advertising manager with the desktop's reward break and the overlay shown while a video is awaited.</summary>
    private static void BuildAds()
    {
        var obj = new SceneObject("AdsManager");
        SceneObject.DontDestroyOnLoad(obj);
        if (AdsManager.RewardedVideos is null or Component { IsDestroyed: true })
            AdsManager.RewardedVideos = VideoBreakBuilder.Build(obj);
        var (overlay, close) = VideoBreakBuilder.BuildWaiting(obj);
        var ads = obj.AddComponent<AdsManager>();
        ads.SetOverlay(overlay, close);
    }

    private static bool HasPadNotice()
    {
        var roots = Runtime.Current.Scenes.Persistent.RootObjects;
        for (int i = 0; i < roots.Count; i++)
            if (!roots[i].IsDestroyed && roots[i].GetComponent<PadNotice>() != null) return true;
        return false;
    }

    private static void Make<T>(string name) where T : Singleton<T>, new()
    {
        if (Singleton<T>.Instance == null) new SceneObject(name).AddComponent<T>();
    }
}
