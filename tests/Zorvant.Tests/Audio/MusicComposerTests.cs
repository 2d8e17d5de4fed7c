
/*
 * Checks the path from note text to finished loop: names become frequencies, a pattern becomes
 * timed notes, and a composed song becomes PCM that joins end to start.
 */
namespace Zorvant.Tests.Audio;

public class MusicComposerTests
{
    /// <summary>
    /// The last two rows are names that cannot be read, H being no note letter here and C lacking
    /// an octave; both give 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185.00f)]
    [InlineData("Bb2", 116.54f)]
    [InlineData("H4", 0f)]
    [InlineData("C", 0f)]
    public void Note_names_give_equal_tempered_frequencies(string name, float hz)
    {
        Assert.Equal(hz, TrackerPattern.NoteFrequency(name), 0.02f);
    }

    [Fact]
    public void Pattern_reads_holds_rests_and_hits_on_the_grid()
    {
        Log.ToConsole = false;
        // Bars take no step, but the unreadable Q9 does. C4 with two holds covers 16 to 18, the
        // hits land on 20 and 21, Q9 uses up 23, and E4 covers 24 and 25.
        var notes = TrackerPattern.Parse("C4 - - . | x X . Q9 E4 -", startStep: 16);
        Assert.Equal(
            new[] { (16, 3), (20, 1), (21, 1), (24, 2) },
            notes.Select(n => (n.Step, n.Steps)).ToArray());
        Assert.Equal(0f, notes[1].Frequency);
        Assert.True(notes[1].Velocity < notes[2].Velocity);
    }

    [Fact]
    public void Tails_wrap_round_so_the_loop_has_no_seam()
    {
        // One long note on the last step: its tail must sound at the start of the loop, not be cut at the end.
        var song = new MusicComposer(120f, bars: 1);
        var pad = new SynthPatch { Wave = Waveform.Triangle, Attack = 0.01f, Decay = 0.5f, DecayCurve = 1f, Volume = 1f };
        song.Add(pad, ". . . . . . . . . . . . . . . A3");
        short[] pcm = song.Render();

        Assert.Equal((int)Math.Round(song.LoopSeconds * 44100), pcm.Length);
        Assert.True(AudioMeasure.Peak(pcm.AsSpan(0, 2000)) > 3000, "tail missing at the loop start");
        Assert.True(AudioMeasure.LoopsSmoothly(pcm));
    }
}
