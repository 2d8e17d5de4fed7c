
/*
 * Checks one-shot sounds and menu music against the saved sound switch, the presence of a manager
 * and the current scene. Sounds are not heard but read back by clip name from the Played list of
 * the audio backend. The music test goes through real scene loads of SceneFlowFixture, since the
 * scene index decides whether the source is enabled.
 */
namespace Zorvant.Tests.App;

public class SoundTests : SceneFlowFixture
{
    private static readonly AudioClip Clip = new("blip", new short[10]);

    private NullAudioBackend Audio => (NullAudioBackend)Runtime.Audio;

    [Fact]
    public void With_sound_off_nothing_plays_and_nothing_is_logged_even_without_a_manager()
    {
        SaveGameData.Sound.Value = false;
        using var log = new LogCapture();
        SoundManager.PlayOneShot(Clip, 1f);
        Assert.Empty(log.Lines);

        // The first call had no manager to play through, so the silence is tested again with one
        // present.
        new SceneObject("SoundManager").AddComponent<SoundManager>();
        SoundManager.PlayOneShot(Clip, 1f);
        Assert.Empty(Audio.Played);
    }

    [Fact]
    public void With_sound_on_a_missing_manager_is_a_warning_and_a_present_one_plays()
    {
        SaveGameData.Sound.Value = true;
        using var log = new LogCapture();
        SoundManager.PlayOneShot(Clip, 1f);
        Assert.True(log.Has(LogLevel.Warning, "SOUNDMANAGER ERROR: Instance not exist! case play clip:  blip"));

        new SceneObject("SoundManager").AddComponent<SoundManager>();
        SoundManager.PlayOneShot(Clip, 0.5f);
        // One entry, not two: the call made without a manager only logged and was not kept for
        // later.
        Assert.Equal(new[] { "blip" }, Audio.Played);
    }

    [Fact]
    public void Menu_music_is_disabled_in_the_match_and_back_on_in_menus_and_follows_the_switch()
    {
        SaveGameData.Sound.Value = true;
        var obj = new SceneObject("Music");
        var source = obj.AddComponent<AudioSource>();
        source.Clip = Clip;
        source.Loop = true;
        var music = obj.AddComponent<SceneMusic>();
        music.source = source;
        music.UpdateMusic();
        Assert.True(source.Enabled);

        GameSceneManager.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        RunUntil(() => Completions > 0);
        SceneMusic.Instance!.UpdateMusic();
        Assert.False(source.Enabled);
        // The match disables the source and leaves Mute alone. Mute belongs to the sound switch,
        // so the two states must not be mixed.
        Assert.False(source.Mute);

        GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
        // The count still includes the first load, hence > 1 for the second.
        RunUntil(() => Completions > 1);
        SceneMusic.Instance.UpdateMusic();
        Assert.True(source.Enabled);

        SaveGameData.Sound.Value = false;
        // No UpdateMusic call and no frame lies between the switch and this check, so the change
        // of the setting itself must reach the source.
        Assert.True(source.Mute);
        SaveGameData.Sound.Value = true;
        Assert.False(source.Mute);
    }

    [Fact]
    public void A_second_music_player_destroys_itself()
    {
        var first = new SceneObject("Music").AddComponent<SceneMusic>();
        var second = new SceneObject("Music2").AddComponent<SceneMusic>();
        Assert.Same(first, SceneMusic.Instance);
        // No frame has run since the second player was added, so it gives way while being added
        // and the first stays the instance.
        Assert.True(second.Owner.IsDestroyed);
    }
}
