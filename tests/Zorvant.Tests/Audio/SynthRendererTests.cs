
/*
 * Renders synth patches to PCM and judges the result by numbers: length, peak, zero crossings for
 * pitch and sample-to-sample change for brightness. Most tests build one patch, alter a single
 * knob and compare two renders or two stretches of one render. The last two cover layering with
 * SynthMixer and rendering a seamless loop. The exact comparisons rely on a patch giving the same
 * samples each time, which the first test secures.
 */
namespace Zorvant.Tests.Audio;

public class SynthRendererTests
{
    /// <summary>
    /// Shared base patch; tests vary it using "with", which makes a copy and leaves this one
    /// unchanged.
    /// </summary>
    private static readonly SynthPatch Noise = new() { Wave = Waveform.Noise, Frequency = 2000f, Sustain = 0.1f, Decay = 0.1f, Seed = 4 };

    [Fact]
    public void Same_patch_renders_the_same_and_the_seed_changes_the_noise()
    {
        Assert.Equal(SynthRenderer.Render(Noise), SynthRenderer.Render(Noise));
        Assert.NotEqual(SynthRenderer.Render(Noise), SynthRenderer.Render(Noise with { Seed = 5 }));
    }

    /// <summary>
    /// Each patch drives some part of the synth far beyond normal use, such as feedback, pitch,
    /// filters or timing; the text names the case in a failure.
    /// </summary>
    public static TheoryData<string, SynthPatch> WildPatches => new()
    {
        { "screaming resonance sweep", new() { Wave = Waveform.Saw, Frequency = 80f, LowPass = 50f, LowPassSweep = 12f, Resonance = 1f, Decay = 0.4f } },
        { "deep fm", new() { Wave = Waveform.Square, FmDepth = 40f, FmRatio = 3.3f, Frequency = 3000f, Punch = 1f } },
        { "slide past nyquist", new() { Wave = Waveform.Saw, Frequency = 5000f, Slide = 20f, DeltaSlide = 50f, Sustain = 0.3f } },
        { "brown noise with phaser and crush", new() { Wave = Waveform.BrownNoise, PhaserDelay = 5f, PhaserSweep = 100f, PhaserMix = 1f, BitCrush = 3, Downsample = 7 } },
        { "pink noise high-passed", new() { Wave = Waveform.PinkNoise, HighPass = 18000f, HighPassSweep = 4f, Volume = 1f } },
        { "out of range knobs", new() { Duty = 3f, DutySweep = -50f, Volume = 7f, Resonance = -2f, ArpMultiplier = 1000f, ArpTime = 0.01f, RepeatTime = 0.0001f } },
    };

    [Theory]
    [MemberData(nameof(WildPatches))]
    public void Extreme_patches_stay_finite_and_peak_at_their_volume(string why, SynthPatch patch)
    {
        // The raw floats are checked first because a NaN or infinity would no longer be visible
        // after conversion to 16-bit samples.
        float[] raw = SynthRenderer.RenderRaw(patch, 44100);
        Assert.All(raw, x => Assert.True(float.IsFinite(x), why));
        short[] pcm = SynthRenderer.Render(patch);
        // Volume is clamped before it sets the peak: the patch with Volume 7 is expected at 32767,
        // so its peak must lie between 32567 and 32768.
        int expected = (int)(Math.Clamp(patch.Volume, 0f, 1f) * 32767);
        Assert.InRange(AudioMeasure.Peak(pcm), expected - 200, expected + 1);
    }

    /// <summary>
    /// For the first row, 0.01 + 0.1 + 0.2 = 0.31 s at 44100 Hz gives 13671 samples. The second has
    /// decay alone, and the third shows that the rate passed in is the one used.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.1f, 0.2f, 44100)]
    [InlineData(0f, 0f, 0.05f, 44100)]
    [InlineData(0.2f, 0.5f, 1f, 22050)]
    public void Length_is_attack_plus_sustain_plus_decay(float attack, float sustain, float decay, int rate)
    {
        var patch = new SynthPatch { Attack = attack, Sustain = sustain, Decay = decay };
        Assert.Equal((int)MathF.Round((attack + sustain + decay) * rate), SynthRenderer.Render(patch, rate).Length);
    }

    [Fact]
    public void An_empty_envelope_renders_nothing()
    {
        // Zero length must give an empty array, not an exception from scaling to a peak that does
        // not exist.
        Assert.Empty(SynthRenderer.Render(new SynthPatch { Attack = 0f, Sustain = 0f, Decay = 0f }));
    }

    [Theory]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Noise)]
    public void Hard_edged_sounds_still_start_and_end_at_silence(Waveform wave)
    {
        // No attack and no decay: the fades alone must keep the edges from clicking.
        var patch = new SynthPatch { Wave = wave, Frequency = 433f, Attack = 0f, Sustain = 0.2f, Decay = 0f, Volume = 1f };
        short[] pcm = SynthRenderer.Render(patch);
        // 330 is about 1 % of full scale, while this square wave at Volume 1 would otherwise start
        // near 32767.
        Assert.InRange(Math.Abs((int)pcm[0]), 0, 330);
        Assert.InRange(Math.Abs((int)pcm[^1]), 0, 330);
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(-2f, false)]
    public void Frequency_slide_moves_the_pitch(float slide, bool rises)
    {
        var patch = new SynthPatch { Wave = Waveform.Sine, Frequency = 400f, Slide = slide, Sustain = 0.8f, Decay = 0f };
        short[] pcm = SynthRenderer.Render(patch);
        // Comparing the first and last quarter leaves out the middle, where the pitch is still on
        // its way.
        int quarter = pcm.Length / 4;
        int early = AudioMeasure.ZeroCrossings(pcm.AsSpan(0, quarter));
        int late = AudioMeasure.ZeroCrossings(pcm.AsSpan(pcm.Length - quarter));
        // Over 0.6 s the pitch moves by more than an octave; demand at least half of that.
        if (rises) Assert.True(late > early * 1.5, $"early {early}, late {late}");
        else Assert.True(early > late * 1.5, $"early {early}, late {late}");
    }

    [Fact]
    public void Arpeggio_jumps_the_pitch_once_at_its_time()
    {
        // The jump from 300 to 600 Hz comes at 0.25 s, about the middle of the sound, so the
        // second half should cross zero twice as often as the first.
        var patch = new SynthPatch { Wave = Waveform.Sine, Frequency = 300f, ArpMultiplier = 2f, ArpTime = 0.25f, Sustain = 0.5f, Decay = 0f };
        short[] pcm = SynthRenderer.Render(patch);
        int half = pcm.Length / 2;
        double ratio = AudioMeasure.ZeroCrossings(pcm.AsSpan(half)) / (double)AudioMeasure.ZeroCrossings(pcm.AsSpan(0, half));
        Assert.InRange(ratio, 1.9, 2.1);
    }

    [Fact]
    public void Low_pass_darkens_and_high_pass_brightens()
    {
        // A saw is rich in overtones, which gives the low-pass something to remove and leaves the
        // high-pass something to keep once the 220 Hz fundamental is cut.
        var open = new SynthPatch { Wave = Waveform.Saw, Frequency = 220f, Sustain = 0.3f, Decay = 0f };
        double plain = AudioMeasure.Brightness(SynthRenderer.Render(open));
        double dark = AudioMeasure.Brightness(SynthRenderer.Render(open with { LowPass = 600f }));
        double bright = AudioMeasure.Brightness(SynthRenderer.Render(open with { HighPass = 4000f }));
        Assert.True(dark < plain * 0.3, $"low-pass {dark} vs {plain}");
        Assert.True(bright > plain * 3, $"high-pass {bright} vs {plain}");
    }

    [Fact]
    public void Low_pass_sweep_closes_the_filter_over_time()
    {
        // The negative sweep lowers the cutoff from 8000 Hz as the sound runs, so the last quarter
        // must be much duller than the first.
        var noise = Noise with { Sustain = 0.6f, Decay = 0f, LowPass = 8000f, LowPassSweep = -6f };
        short[] pcm = SynthRenderer.Render(noise);
        int quarter = pcm.Length / 4;
        Assert.True(AudioMeasure.Brightness(pcm.AsSpan(pcm.Length - quarter)) < AudioMeasure.Brightness(pcm.AsSpan(0, quarter)) * 0.2);
    }

    [Fact]
    public void Mix_places_layers_at_their_offsets_and_hits_the_asked_peak()
    {
        var thump = new SynthPatch { Wave = Waveform.Sine, Frequency = 80f, Sustain = 0.05f, Decay = 0.1f, Volume = 1f };
        short[] pcm = SynthMixer.Mix([new(thump), new(Noise with { Volume = 0.5f }, 0.5f)], peak: 0.5f);
        // The late layer decides the length: its 0.5 s offset plus its own duration.
        Assert.Equal((int)MathF.Round((0.5f + Noise.Length) * 44100), pcm.Length);
        // The peak argument sets the level of the whole mix, whatever the layers' volumes: 0.5 of
        // 32767 is just under 16384.
        Assert.InRange(AudioMeasure.Peak(pcm), 16000, 16384);
        // The gap between the thump and the late noise stays silent.
        Assert.Equal(0, AudioMeasure.Peak(pcm.AsSpan((int)(0.2f * 44100), (int)(0.25f * 44100))));
    }

    [Fact]
    public void Loop_render_has_no_seam()
    {
        // In 0.7 s the tone makes 68.11 cycles and the vibrato 3.29, so neither ends where it
        // began; a plain cut would leave a jump at the loop point.
        var hum = new SynthPatch { Wave = Waveform.Triangle, Frequency = 97.3f, VibratoDepth = 0.01f, VibratoSpeed = 4.7f, Sustain = 0.7f };
        short[] pcm = SynthRenderer.RenderLoop(hum);
        // The loop is as long as Sustain alone; attack and decay add nothing, unlike in Render.
        Assert.Equal((int)MathF.Round(0.7f * 44100), pcm.Length);
        Assert.True(AudioMeasure.LoopsSmoothly(pcm));
    }
}
