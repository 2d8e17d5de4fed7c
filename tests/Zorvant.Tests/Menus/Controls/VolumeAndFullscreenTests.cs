
/*
 * Puts a recording audio backend and a fake window into the runtime, changes settings through
 * sliders, keys, touches or saved values, and checks what those two fakes were told. The
 * constructor installs the fakes first; Sounds then builds the objects that carry volumes and
 * display settings to them, and a test opens the settings dialog only after that. Values saved
 * before Sounds runs therefore test start-up, and values changed afterwards test live updates.
 */
namespace Zorvant.Tests.Menus.Controls;

/// <summary>The settings' volume sliders reach the mixer (under the sound switch), and the fullscreen setting reaches the window.</summary>
public class VolumeAndFullscreenTests : DialogFixture
{
    private readonly RecordingAudio _audio = new();
    private readonly FakeWindow _window = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so the recorded voice, last shot and window
    /// requests start empty each time.
    /// </summary>
    public VolumeAndFullscreenTests()
    {
        Runtime.Audio = _audio;
        Runtime.Window = _window;
    }

    /// <summary>
    /// Music is already playing when the frames run, so a test can read the volume of a live voice
    /// straight after this returns. Preferences that should count as saved from an earlier run must
    /// be set before the call.
    /// </summary>
    private (AudioSource Music, AudioSource Effects) Sounds()
    {
        var core = new SceneObject("SoundManager");
        var effects = core.AddComponent<AudioSource>();
        core.AddComponent<SoundManager>();
        core.AddComponent<AudioVolumes>();
        core.AddComponent<DisplaySettings>();

        var musicObj = new SceneObject("Music");
        var music = musicObj.AddComponent<AudioSource>();
        music.Clip = new AudioClip("tune", new short[64], 22050);
        music.Loop = true;
        musicObj.AddComponent<SoundMusic>().source = music;
        music.Play();
        Frames();
        return (music, effects);
    }

    // music and effects volumes set on the sliders, the sound switch → what the device is asked to play at
    [Theory]
    [InlineData(1f, 1f, true, 1f, 1f)]
    [InlineData(0.5f, 1f, true, 0.5f, 1f)]
    [InlineData(1f, 0.3f, true, 1f, 0.3f)]
    [InlineData(0f, 0f, true, 0f, -1f)]        // nothing is sent at volume 0
    [InlineData(0.5f, 0.5f, false, 0f, -1f)]   // the sound switch still mutes all
    public void The_sliders_set_what_music_and_effects_play_at(float musicVolume, float effectsVolume, bool sound, float heardMusic, float heardShot)
    {
        var (music, _) = Sounds();
        SaveGameData.Sound.Value = sound;
        Dialog<SettingDialog>.Show();
        Frames();
        var dialog = SettingDialog.Instance!;

        dialog.musicVolume!.slider!.Value = musicVolume;
        dialog.effectsVolume!.slider!.Value = effectsVolume;
        // The shot comes after both sliders are set because its volume is handed over once, at the
        // moment of playing, whereas the music voice is already running and must follow the
        // slider.
        SoundManager.PlayOneShot(new AudioClip("hit", new short[64], 22050));

        Assert.Equal(heardMusic, _audio.Voice!.Volume, 3);
        Assert.Equal(heardShot, _audio.LastShot, 3);
        // The saved values are compared with the sliders, not with what is heard: in the row with
        // the switch off, 0.5 stays stored while the music voice is at 0.
        Assert.Equal(musicVolume, SaveGameData.MusicVolume.Value, 3);
        Assert.Equal(effectsVolume, SaveGameData.EffectsVolume.Value, 3);
        // Silence must come from the volume alone; the music source goes on playing even at 0 or
        // with sound switched off.
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_focused_slider_steps_with_left_and_right_and_keeps_the_focus()
    {
        Sounds();
        Dialog<SettingDialog>.Show();
        Frames();
        var slider = SettingDialog.Instance!.musicVolume!.slider!;
        UIFocus.SetFocus(slider);

        // Each press is released for a frame so that the next one counts as new. Three steps of
        // 0.1 down from full volume give the 0.7 expected below.
        for (int i = 0; i < 3; i++) { Runtime.Input.SetKey(Key.Left, true); Frames(); Runtime.Input.SetKey(Key.Left, false); Frames(); }

        Assert.Same(slider, UIFocus.Current);
        Assert.Equal(0.7f, SaveGameData.MusicVolume.Value, 3);
        Assert.Equal(0.7f, _audio.Voice!.Volume, 3);
        Assert.Equal("70%", SettingDialog.Instance.musicVolume.percent!.Text);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.9f)]
    public void Pressing_on_the_track_sets_the_volume_under_the_pointer(float along)
    {
        Sounds();
        Dialog<SettingDialog>.Show();
        Seconds(1f); // the panel has slid in
        var rect = SettingDialog.Instance!.effectsVolume!.slider!.Owner.GetComponent<UIRect>()!;
        var r = rect.Rect;
        // The point lies at the given fraction of the slider's width and at half its height, so
        // 0.25 is a quarter of the way along. It goes from layout to canvas here and to screen
        // coordinates below, which is what a touch carries.
        var canvasPoint = Microsoft.Xna.Framework.Vector2.Transform(new Microsoft.Xna.Framework.Vector2(r.X + along * r.Width, r.Y + r.Height / 2f), rect.LayoutToCanvas);
        Runtime.Input.AddTouch(new Touch { FingerId = 0, Phase = TouchPhase.Began, Position = Canvas.CanvasToScreen(canvasPoint) });
        Frames();

        Assert.Equal(along, SaveGameData.EffectsVolume.Value, 2);
        Assert.Equal(along, Runtime.Mixer.GetVolume(AudioBus.Effects), 2);
    }

    [Fact]
    public void Saved_volumes_are_applied_when_the_game_starts()
    {
        // Set before Sounds builds anything, and no dialog is opened, so the volumes can only
        // reach the mixer through the start-up of those objects.
        SaveGameData.MusicVolume.Value = 0.25f;
        SaveGameData.EffectsVolume.Value = 0.6f;
        Sounds();
        Assert.Equal(0.25f, Runtime.Mixer.GetVolume(AudioBus.Music), 3);
        Assert.Equal(0.6f, Runtime.Mixer.GetVolume(AudioBus.Effects), 3);
        Assert.Equal(0.25f, _audio.Voice!.Volume, 3);
    }

    public enum Way { F11, AltEnter, Switch }

    [Theory]
    [InlineData(Way.F11)]
    [InlineData(Way.AltEnter)]
    [InlineData(Way.Switch)]
    public void Each_way_flips_the_window_and_remembers_it(Way way)
    {
        Sounds();
        Dialog<SettingDialog>.Show();
        Frames();
        // Alt+Enter must not also press the focused control.
        UIFocus.SetFocus(SettingDialog.Instance!.fullscreenButton);
        bool clicked = false;
        // The listener acts as a witness: the rate button gets the focus next, so an Enter that
        // leaked through Alt+Enter would set clicked.
        SettingDialog.Instance.rateUsButton!.AddListener(() => clicked = true);
        UIFocus.SetFocus(SettingDialog.Instance.rateUsButton);

        // The first pass must turn fullscreen on and the second off again, which also shows that
        // both the window and the setting start out windowed.
        for (int i = 0; i < 2; i++)
        {
            Flip(way);
            Assert.Equal(i == 0, _window.IsFullscreen);
            Assert.Equal(i == 0, SaveGameData.Fullscreen.Value);
        }
        Assert.False(clicked);
        Assert.Empty(Opener.Opened);
    }

    [Fact]
    public void A_saved_fullscreen_is_asked_for_at_start_and_f11_follows_what_the_window_really_shows()
    {
        SaveGameData.Fullscreen.Value = true;
        Sounds();
        // Comparing the whole list checks that start-up asked exactly once, not merely that the
        // window ended up fullscreen.
        Assert.Equal(new[] { true }, _window.Requests);

        // Left by other means (a window the player restored): F11 goes to fullscreen, not back to a window.
        _window.IsFullscreen = false;
        // The saved setting is still true while the window is not fullscreen. Flipping the setting
        // would ask for a window; flipping the window's real state asks for fullscreen, as
        // expected here.
        Flip(Way.F11);
        Assert.True(_window.IsFullscreen);
    }

    /// <summary>
    /// Performs one complete flip and leaves no key held, so it can be called again at once. Any
    /// value without its own case is treated as the on-screen switch.
    /// </summary>
    private void Flip(Way way)
    {
        var input = Runtime.Input;
        switch (way)
        {
            case Way.F11:
                input.SetKey(Key.F11, true); Frames(); input.SetKey(Key.F11, false); Frames();
                break;
            case Way.AltEnter:
                // Alt goes down a frame before Enter, so it is already held when Enter is first
                // seen.
                input.SetKey(Key.LeftAlt, true); Frames();
                input.SetKey(Key.Enter, true); Frames();
                input.SetKey(Key.Enter, false); input.SetKey(Key.LeftAlt, false); Frames();
                break;
            default:
                Click("SettingsFullscreenToggle");
                break;
        }
    }

    /// <summary>
    /// Obeys a request at once and logs it. Setting IsFullscreen directly adds no request, which
    /// lets a test imitate a change made outside the game.
    /// </summary>
    private sealed class FakeWindow : IGameWindow
    {
        public List<bool> Requests { get; } = new();
        public bool IsFullscreen { get; set; }

        public void SetFullscreen(bool on)
        {
            Requests.Add(on);
            IsFullscreen = on;
        }
    }

    /// <summary>Remembers the last voice made and the volume of the last one-shot (-1: none).</summary>
    private sealed class RecordingAudio : IAudioBackend
    {
        /// <summary>
        /// Holds only the newest voice, so it stands for the music as long as the music source is
        /// the only thing that asks for one.
        /// </summary>
        public RecordingVoice? Voice;
        /// <summary>
        /// Starting at -1 keeps "no shot was sent" apart from a shot sent at volume 0.
        /// </summary>
        public float LastShot = -1f;
        public bool Available => true;
        public void PlayOneShot(AudioClip clip, float volume, float pitch = 0f) => LastShot = volume;
        public IAudioVoice CreateVoice(AudioClip clip) => Voice = new RecordingVoice();
    }

    /// <summary>
    /// Never finishes by itself: IsPlaying changes only when Play, Pause, Stop or Dispose is
    /// called.
    /// </summary>
    private sealed class RecordingVoice : IAudioVoice
    {
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsPlaying { get; private set; }
        public void Play() => IsPlaying = true;
        public void Pause() => IsPlaying = false;
        public void Stop() => IsPlaying = false;
        public void Dispose() => IsPlaying = false;
    }
}
