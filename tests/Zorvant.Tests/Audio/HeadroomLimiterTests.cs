
namespace Zorvant.Tests.Audio;

public class HeadroomLimiterTests
{
    [Theory]
    [InlineData(0.3f, 1f)]          // one quiet sound: untouched
    [InlineData(0.84f, 1f)]         // exactly at the ceiling
    [InlineData(1.68f, 0.5f)]       // two loud hits together: halved
    [InlineData(4.2f, 0.2f)]        // a pile-up
    public void The_gain_keeps_the_summed_peaks_under_the_ceiling(float load, float gain)
    {
        var limiter = new HeadroomLimiter();
        Assert.Equal(gain, limiter.Update(load, 0.016f), 3);
        Assert.True(load * limiter.Gain <= HeadroomLimiter.DefaultCeiling + 1e-5f);
    }

    [Fact]
    public void The_gain_drops_at_once_and_climbs_back_gradually_never_past_what_fits()
    {
        var limiter = new HeadroomLimiter { ReleasePerSecond = 1f };
        limiter.Update(1.68f, 0.016f);
        Assert.Equal(0.5f, limiter.Gain, 3);
        limiter.Update(0.3f, 0.1f);
        Assert.Equal(0.6f, limiter.Gain, 3);
        // The load grows again before the gain is back: the gain follows it down, not up.
        limiter.Update(1.2f, 0.1f);
        Assert.Equal(0.7f, limiter.Gain, 3);
        limiter.Update(0.3f, 1f);
        Assert.Equal(1f, limiter.Gain, 3);
    }

    [Fact]
    public void A_clip_reports_the_loudest_sample_still_to_come()
    {
        var samples = new short[AudioClip.PeakBlock * 4];
        samples[10] = -32768;                         // block 0: full scale
        samples[AudioClip.PeakBlock * 2 + 5] = 8192;  // block 2: a quarter
        var clip = new AudioClip("envelope", samples, 1000);
        float block = AudioClip.PeakBlock / 1000f;

        Assert.Equal(1f, clip.Peak, 3);
        Assert.Equal(1f, clip.PeakFrom(block * 0.9f), 3);
        Assert.Equal(0.25f, clip.PeakFrom(block * 1.1f), 3);
        Assert.Equal(0.25f, clip.PeakFrom(block * 2.5f), 3);
        Assert.Equal(0f, clip.PeakFrom(block * 3.1f), 3);
        Assert.Equal(0f, clip.PeakFrom(10f), 3);
    }
}
