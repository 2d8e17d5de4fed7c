
/*
 * Follows the catalogue pictures from the splash scene to home and the set-up screen, in a runtime
 * built for each test. The constructor swaps in an in-memory preference store, registers the
 * game's scenes and gives the loading scene a small builder of its own; Dispose undoes the store.
 * Each test loads the splash before home, because the splash is what starts the pending pictures.
 */
namespace Zorvant.Tests.App;

/// <summary>The splash leaves the catalogue pictures to worker threads and the loading screen to later; the next scene finds them in place.</summary>
public sealed class DeferredArtTests : IDisposable
{
    /// <summary>
    /// The store is static, so the previous one is kept here and put back in Dispose for the tests
    /// that follow.
    /// </summary>
    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;
    private readonly Runtime _runtime;

    public DeferredArtTests()
    {
        Log.ToConsole = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        _runtime = new Runtime { ScreenWidth = 1920, ScreenHeight = 1080 };
        GameBootstrap.RegisterScenes(_runtime.Scenes);
        _runtime.Scenes.Register(GameSceneManager.LOADING_SCENE, "Boot", _ => CoreObjects.Ensure(firstScene: true));
    }

    public void Dispose()
    {
        _runtime.Dispose();
        PlayerPrefs.Store = _previousStore;
    }

    [Fact]
    public void Pictures_painted_behind_the_splash_are_all_there_when_home_opens()
    {
        _runtime.Scenes.LoadScene(GameSceneManager.LOADING_SCENE);
        var data = GameData.Instance!;
        // Checked right after the splash loads and before any frame runs, so the pictures are
        // still outstanding.
        Assert.True(CatalogueArt.IsPending(data));
        Assert.Null(LoadingController.Instance); // the splash never shows the loading screen

        _runtime.Scenes.LoadScene(GameSceneManager.HOME_SCENE);
        _runtime.RunFrames(2);

        Assert.False(CatalogueArt.IsPending(data));
        Assert.NotNull(LoadingController.Instance);
        Assert.All(data.Faces, f => Assert.True(f.FaceSprite != null && f.Icon != null, f.Name));
        Assert.All(data.Weapons, w => Assert.True(w.Icon != null, w.Name));
        Assert.All(data.Colors, c => Assert.True(c.Icon != null, c.Name));
        Assert.All(data.Maps, m => Assert.True(m.Icon != null, m.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Arena_pictures_are_rendered_for_the_set_up_screen_only_where_the_game_shows_them(bool windowedGame)
    {
        _runtime.Scenes.LoadScene(GameSceneManager.LOADING_SCENE);
        _runtime.Scenes.LoadScene(GameSceneManager.HOME_SCENE);
        var data = GameData.Instance!;
        // This list holds references to the icons of this moment, so an icon replaced later shows
        // up as a different object.
        var plates = data.Maps.ConvertAll(m => m.Icon);

        CoreObjects.RenderArenaIcons = windowedGame;
        try
        {
            _runtime.RunFrames(30);
            Assert.Equal(plates, data.Maps.ConvertAll(m => m.Icon)); // home paints none
            GameManager.Instance!.GameMode = GameMode.Single;
            _runtime.Scenes.LoadScene(GameSceneManager.SELECT_SCENE);
        }
        finally
        {
            // The switch is static, so it is turned off again even when a check above fails.
            CoreObjects.RenderArenaIcons = false;
        }
        // The condition is an exclusive or: with the switch on, each map must have a new icon
        // object, and with it off, the very same one as before.
        for (int i = 0; i < plates.Count; i++)
            Assert.True(windowedGame != ReferenceEquals(plates[i], data.Maps[i].Icon), data.Maps[i].Name);
    }
}
