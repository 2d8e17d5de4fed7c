
/*
 * Renders each clip in the bank and holds it to the length, peak and edge rules of its group:
 * music, ambience or short effect. Other tests compare the name constants with the bank, ask for
 * an unknown name, and export the bank as WAV files. Clips are shared between calls, so a test
 * must not change their samples.
 */
namespace Zorvant.Tests.Audio;

public class SoundBankTests
{
    public SoundBankTests() => Log.ToConsole = false;

    public static TheoryData<string> AllNames => new(SoundBank.Names);

    /// <summary>
    /// One case per name, so a failure tells which sound broke.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_sound_renders_at_a_sensible_length_and_level(string name)
    {
        AudioClip clip = SoundBank.Get(name);
        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        float peak = AudioMeasure.Peak(clip.Samples) / 32767f;
        if (name == SoundNames.MenuMusic || name.StartsWith("fight_music_", StringComparison.Ordinal))
        {
            Assert.InRange(clip.Length, 20f, 40f);
            Assert.InRange(peak, 0.28f, 0.36f); // about -10 dBFS, under the effects
        }
        else if (name.StartsWith("ambience_", StringComparison.Ordinal))
        {
            Assert.InRange(clip.Length, 8f, 20f);
            Assert.InRange(peak, 0.26f, 0.34f);
        }
        else
        {
            Assert.InRange(clip.Length, 0.03f, 2f);
            Assert.InRange(peak, 0.35f, 0.72f); // about -3 to -9 dBFS
        }
        // A loop has to join its own start, while a one-shot must begin and end near zero; 330 is
        // about 1 % of full scale, low enough not to click.
        if (SoundBank.IsLoop(name)) Assert.True(AudioMeasure.LoopsSmoothly(clip.Samples), name + " clicks at its loop point");
        else
        {
            Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 330);
            Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 330);
        }
    }

    [Fact]
    public void Names_and_constants_match_one_to_one()
    {
        // GetValue(null) works only on static fields, so each public field of SoundNames must be a
        // string constant. Sorting makes declaration order irrelevant, while a missing, extra or
        // doubled name still fails.
        var constants = typeof(SoundNames).GetFields().Select(f => (string)f.GetValue(null)!).ToArray();
        Assert.Equal(constants.Order(), SoundBank.Names.Order());
        // The second request must return the same object, not a fresh render.
        Assert.Same(SoundBank.Get(SoundNames.Coin), SoundBank.Get(SoundNames.Coin));
    }

    [Fact]
    public void Unknown_name_warns_once_and_plays_a_short_silence()
    {
        var warnings = new List<string>();
        void Listen(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        Log.Written += Listen;
        try
        {
            AudioClip first = SoundBank.Get("no_such_sound");
            // The repeated request is the point: two calls may leave only one warning in the list.
            SoundBank.Get("no_such_sound");
            Assert.InRange(first.Length, 0.01f, 0.2f);
            Assert.Equal(0, AudioMeasure.Peak(first.Samples));
            Assert.Single(warnings, w => w.Contains("no_such_sound"));
        }
        finally
        {
            // The log is static, so a listener left behind would go on collecting during later
            // tests.
            Log.Written -= Listen;
        }
    }

    /// <summary>
    /// Doubles as the listening tool: set ZORVANT_SOUND_EXPORT to a folder and run this test to get every clip as a WAV.
    /// </summary>
    [Fact]
    public void Export_writes_a_playable_wav_for_every_sound()
    {
        string? asked = Environment.GetEnvironmentVariable("ZORVANT_SOUND_EXPORT");
        string folder = asked ?? Path.Combine(Path.GetTempPath(), "zorvant-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            SoundBank.ExportAll(folder);
            // Counts all WAV files in the folder, so a folder named by the variable must not
            // already hold others.
            Assert.Equal(SoundBank.Names.Count, Directory.GetFiles(folder, "*.wav").Length);
            byte[] wav = File.ReadAllBytes(Path.Combine(folder, SoundNames.Coin + ".wav"));
            short[] samples = SoundBank.Get(SoundNames.Coin).Samples;
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
            // In the 44-byte header the sample rate is at byte 24 and the data size at byte 40.
            // Samples take two bytes each, so sample 100 sits at 44 + 200.
            Assert.Equal(44100, BitConverter.ToInt32(wav, 24));
            Assert.Equal(samples.Length * 2, BitConverter.ToInt32(wav, 40));
            Assert.Equal(samples[100], BitConverter.ToInt16(wav, 44 + 200));
        }
        finally
        {
            // Only the temporary folder is removed; one the user asked for is kept for listening.
            if (asked == null && Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
