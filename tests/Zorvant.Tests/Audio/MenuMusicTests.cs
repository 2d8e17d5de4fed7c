
namespace Zorvant.Tests.Audio;

/// <summary>
/// The menu track as the game builds it, heard through the audio interface: its voice must really be
/// playing on every menu scene and be stopped in the match, whichever way the scenes follow each other.
/// </summary>
public class MenuMusicTests : MenuFixture
{
    private AudioSource Music => SceneMusic.Instance!.source!;

    private void Open(int scene)
    {
        Runtime.Scenes.LoadScene(scene);
        Frames(3);
    }

    [Fact]
    public void The_track_plays_from_the_first_scene_on()
    {
        Assert.True(Music.Enabled);
        Assert.True(Music.IsPlaying);
        Assert.Same(SoundBank.MenuMusic, Music.Clip);
    }

    [Theory]
    [InlineData(new[] { GameSceneManager.HOME_SCENE, GameSceneManager.SELECT_SCENE })]
    [InlineData(new[] { GameSceneManager.SELECT_SCENE, GameSceneManager.GAMEPLAY_SCENE, GameSceneManager.HOME_SCENE })]
    [InlineData(new[] { GameSceneManager.GAMEPLAY_SCENE, GameSceneManager.GAMEPLAY_SCENE, GameSceneManager.SELECT_SCENE })]
    [InlineData(new[] { GameSceneManager.TOURNAMENT_SCENE, GameSceneManager.GAMEPLAY_SCENE, GameSceneManager.TOURNAMENT_SCENE })]
    public void The_voice_plays_exactly_on_the_menu_scenes(int[] road)
    {
        foreach (int scene in road)
        {
            Open(scene);
            bool menu = scene < GameSceneManager.GAMEPLAY_SCENE;
            Assert.Equal(menu, Music.Enabled);
            Assert.Equal(menu, Music.IsPlaying);
        }
    }

    [Fact]
    public void The_sound_switch_mutes_the_playing_track_without_stopping_it()
    {
        Open(GameSceneManager.HOME_SCENE);
        SaveGameData.Sound.Value = false;
        Assert.True(Music.Mute);
        Assert.True(Music.IsPlaying);
        SaveGameData.Sound.Value = true;
        Assert.False(Music.Mute);
    }

    [Fact]
    public void A_source_handed_its_track_after_it_woke_is_started_by_the_menu_check()
    {
        // The order in which the long-lived player used to be put together: enabled first, track after.
        SceneObject.Destroy(SceneMusic.Instance!.Owner);
        Frames(1);
        var obj = new SceneObject("LateMusic");
        var source = obj.AddComponent<AudioSource>();
        source.Clip = new AudioClip("late", new short[100]);
        source.Loop = true;
        source.PlayOnAwake = true;
        obj.AddComponent<SceneMusic>().source = source;
        Assert.True(source.IsPlaying);
    }
}
