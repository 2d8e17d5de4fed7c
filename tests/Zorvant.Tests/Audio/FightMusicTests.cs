
/*
 * Loads the real match scene and reads the fight music player's two audio sources, one for music
 * and one for ambience. OpenMatch chooses mode and arena before the scene loads, and the tests
 * then look at clip, bus, mute and volume. Ducking is checked twice: over many frames in a running
 * match, and directly through TargetGain with its numbers. The last test needs no match and
 * measures the samples of each fight and ambience loop.
 */
namespace Zorvant.Tests.Audio;

/// <summary>
/// The fight's music and ambience in the real match scene: which loops an arena plays, that they
/// sound on the music bus under the sound switch, and how they duck for slow motion and the result.
/// </summary>
public class FightMusicTests : MenuFixture
{
    /// <summary>
    /// Looked up again on each access, so it finds the component of the scene that is loaded now;
    /// read it only after OpenMatch.
    /// </summary>
    private FightMusic Player => FindIn<FightMusic>("FightMusic");

    /// <summary>
    /// Mode and map are set before LoadScene because the scene picks its soundscape from them while
    /// it starts; the three frames let that finish.
    /// </summary>
    private void OpenMatch(GameMode mode, string artKey = "dojo")
    {
        Game.GameMode = mode;
        // The map index counts from 1, so a map at list position 2 is stored as 3. A key that
        // matches no map gives -1 + 1 = 0.
        Game.MapUIIndex = Data.Maps.FindIndex(m => m.Art.Key == artKey) + 1;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);
    }

    [Theory]
    [InlineData("neon", SoundNames.FightMusicCity, SoundNames.AmbienceCity)]
    [InlineData("factory", SoundNames.FightMusicCity, SoundNames.AmbienceMachinery)]
    [InlineData("dojo", SoundNames.FightMusicEast, null)]
    [InlineData("lava", SoundNames.FightMusicPeril, SoundNames.AmbienceMachinery)]
    [InlineData("pirates", SoundNames.FightMusicBright, SoundNames.AmbienceWater)]
    public void An_arena_plays_its_family_loop_and_its_ambience_on_the_music_bus(string artKey, string music, string? ambience)
    {
        OpenMatch(GameMode.Single, artKey);
        var player = Player;
        Assert.True(player.music!.IsPlaying);
        Assert.Equal(music, player.music.Clip!.Name);
        Assert.True(player.music.Loop);
        Assert.Equal(AudioBus.Music, player.music.Bus);
        // An arena without ambience still has the ambience source, only not playing, so its bus
        // can be checked in every row.
        Assert.Equal(ambience != null, player.ambience!.IsPlaying);
        if (ambience != null) Assert.Equal(ambience, player.ambience.Clip!.Name);
        Assert.Equal(AudioBus.Music, player.ambience.Bus);
        // The menu track belongs to another player, which must be quiet or two pieces of music
        // would sound at once.
        Assert.False(SceneMusic.Instance!.source!.IsPlaying);
    }

    [Fact]
    public void Survival_has_a_soundscape_of_its_own()
    {
        OpenMatch(GameMode.Survival);
        // The arena is the default dojo here, which has its own music in Single mode, so this
        // shows that the mode wins over the arena.
        Assert.Equal(ArenaSoundscapes.Survival, Player.Playing);
        Assert.True(Player.music!.IsPlaying);
    }

    [Fact]
    public void Every_arena_of_the_catalogue_has_a_soundscape_chosen_for_it()
    {
        Assert.Empty(Data.Maps.Where(m => !ArenaSoundscapes.Knows(m.Art.Key)).Select(m => m.Art.Key));
        // Guards the line above: if Knows accepted any key, the catalogue check would pass without
        // proving anything.
        Assert.False(ArenaSoundscapes.Knows("no such arena"));
        foreach (var map in Data.Maps)
        {
            var scape = ArenaSoundscapes.ForArtKey(map.Art.Key);
            Assert.Contains(scape.Music, SoundBank.Names);
            if (scape.Ambience != null) Assert.Contains(scape.Ambience, SoundBank.Names);
        }
    }

    [Fact]
    public void Slow_motion_and_the_result_duck_the_music_and_normal_speed_brings_it_back()
    {
        OpenMatch(GameMode.Versus);
        var player = Player;
        float full = player.music!.Volume;
        Assert.Equal(MixLevels.FightMusic, full, 3);

        Time.TimeScale = 0.3f;
        // The gain glides towards its target, so enough frames must pass before it is compared.
        Frames(60);
        Assert.Equal(player.slowMotionDuck, player.Gain, 3);
        Assert.Equal(MixLevels.FightMusic * player.slowMotionDuck, player.music.Volume, 3);
        Assert.Equal(MixLevels.Ambience * player.slowMotionDuck, player.ambience!.Volume, 3);

        Time.TimeScale = 1f;
        Frames(60);
        Assert.Equal(1f, player.Gain, 3);

        // Emptying the right fighter's bar ends the match; the physics step lets the game notice
        // before the music is given time to duck.
        GameBegin.Instance!.RightHealthBar!.GetComponentInChildren<barre>(includeInactive: true)!.StrikeTo(0f);
        Runtime.FixedStep();
        Assert.True(GamePlayMenu.IsMatchDecided());
        Frames(60);
        Assert.Equal(player.resultDuck, player.Gain, 3);
    }

    /// <summary>
    /// Between scale 1 and 0.3 the gain runs in a straight line from 1 to 0.5: at 0.65, halfway, it
    /// is 0.75. Below 0.3 it stays at 0.5, and a decided match gives 0.35 whatever the scale.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(0.65f, false, 0.75f)]
    [InlineData(0.3f, false, 0.5f)]
    [InlineData(0f, false, 0.5f)]
    [InlineData(1f, true, 0.35f)]
    [InlineData(0.3f, true, 0.35f)]
    public void The_duck_follows_the_time_scale_down_to_the_slow_motion_and_the_result_goes_deeper(float scale, bool decided, float gain)
    {
        OpenMatch(GameMode.Versus);
        Assert.Equal(gain, Player.TargetGain(scale, decided), 3);
    }

    [Fact]
    public void The_sound_switch_mutes_both_without_stopping_them()
    {
        OpenMatch(GameMode.Single, "neon");
        SaveGameData.Sound.Value = false;
        Assert.True(Player.music!.Mute);
        Assert.True(Player.ambience!.Mute);
        Assert.True(Player.music.IsPlaying);
        SaveGameData.Sound.Value = true;
        Assert.False(Player.music.Mute);
    }

    public static TheoryData<string> Loops => new(SoundBank.Names.Where(n => n.StartsWith("fight_music_", StringComparison.Ordinal) || n.StartsWith("ambience_", StringComparison.Ordinal)));

    /// <summary>Heard as a player would: never a gap, no offset wasting headroom, and a loop that joins.</summary>
    [Theory]
    [MemberData(nameof(Loops))]
    public void Each_loop_keeps_sounding_in_every_two_seconds_without_an_offset(string name)
    {
        var clip = SoundBank.Get(name);
        int window = clip.SampleRate * 2;
        // Windows do not overlap, and a last stretch shorter than two seconds is not measured.
        for (int start = 0; start + window <= clip.Samples.Length; start += window)
        {
            double sum = 0;
            for (int i = start; i < start + window; i++) sum += (double)clip.Samples[i] * clip.Samples[i];
            // Mean square relative to full scale, in decibels. The limit of -32 dB is an RMS of
            // about 823 out of 32768.
            double rmsDb = 10 * Math.Log10(sum / window / (32768.0 * 32768.0));
            Assert.True(rmsDb > -32, name + " drops to " + rmsDb.ToString("F1") + " dBFS at " + start / clip.SampleRate + " s");
        }
        // The average of a centred wave is near zero; 0.002 allows an offset of about 65 sample
        // steps.
        double mean = clip.Samples.Average(s => (double)s) / 32768.0;
        Assert.InRange(mean, -0.002, 0.002);
        Assert.True(AudioMeasure.LoopsSmoothly(clip.Samples), name + " clicks at its loop point");
    }
}
