/*
 * Checks how tuning values are read from a JSON settings file and when they replace the defaults.
 * StartController installs a service, adds the controller and runs frames until its fetch ends;
 * the tests then compare the static getters of RemoteSettingController. The getters ask the
 * current service at each read, so the service must be set before the controller starts.
 */
using System.Diagnostics;

namespace Zorvant.Tests.Services;

/// <summary>The tuning values read from the optional local settings file, through the real controller.</summary>
public sealed class RemoteSettingsTests : ServiceFixture
{
    private RemoteSettingController StartController(IRemoteConfigService service)
    {
        RemoteSettingController.Service = service;
        var controller = new SceneObject("RemoteSettingController").AddComponent<RemoteSettingController>();
        // Until the fetch ends and is activated on a frame, every read gives the registered default.
        Assert.Equal(320L, RemoteSettingController.RateTime);
        // The fetch is waited for in real time, with frames running so that its result can be
        // activated. The five-second limit turns a stuck fetch into a failed assertion instead of
        // a hang.
        var clock = Stopwatch.StartNew();
        while (!controller.FetchEnded && clock.Elapsed < TimeSpan.FromSeconds(5)) Frames(1);
        Assert.True(controller.FetchEnded, "the fetch ended");
        return controller;
    }

    /// <summary>
    /// Null text leaves the file absent, which is a different case from a file that cannot be
    /// parsed.
    /// </summary>
    private RemoteSettingController StartWithFile(string? text)
    {
        string path = PathOf(FileRemoteConfig.FileName);
        if (text != null) File.WriteAllText(path, text);
        return StartController(new FileRemoteConfig(path));
    }

    private static (long Rate, long Ads, bool ShowAds, int Max, int Min) Values() =>
        (RemoteSettingController.RateTime, RemoteSettingController.AdsTime, RemoteSettingController.IsShowAdsWithTime,
         RemoteSettingController.getIntMaxAds, RemoteSettingController.getIntMinds);

    /// <summary>
    /// Zero is a valid setting and does not fall back to 320. In the last row only Time_Ads is
    /// taken: "fast" is text, 1 is not a boolean, 3.5 is not whole and 99999999999 does not fit in
    /// an int, so those four keep their defaults. Bad values are judged one by one, while broken
    /// JSON or a top-level array rejects the whole file.
    /// </summary>
    public static TheoryData<string?, long, long, bool, int, int, string> Files => new()
    {
        // Missing, valid, broken, and with values of the wrong type (those alone are ignored).
        { null, 320, 60, false, 3, 2, "no remote-settings.json" },
        { """{ "Time_Rate": 0, "Time_Ads": 45, "ShowAdsWithTime": true, "Ads_max": 5, "Ads_min": 1 }""", 0, 45, true, 5, 1, "5 value(s)" },
        { """{ "Time_Rate": 120 """, 320, 60, false, 3, 2, "is not valid JSON" },
        { """[ 1, 2 ]""", 320, 60, false, 3, 2, "must hold one object" },
        { """{ "Time_Rate": "fast", "ShowAdsWithTime": 1, "Ads_max": 3.5, "Ads_min": 99999999999, "Time_Ads": 30, "Colour": "red" }""", 320, 30, false, 3, 2, "Time_Rate = \"fast\" is not a whole number; ignored" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_settings_file_overrides_the_defaults_only_with_values_of_the_right_type(string? text, long rate, long ads, bool showAds, int max, int min, string logged)
    {
        StartWithFile(text);
        Assert.Equal((rate, ads, showAds, max, min), Values());
        Assert.True(Logged(logged), "logged: " + logged);
    }

    [Fact]
    public void A_file_that_takes_too_long_is_given_up_and_the_defaults_stay()
    {
        // This task never completes, so only the 50 ms limit can end the fetch. The reader is
        // passed in, so no slow.json is needed on disk.
        var never = new TaskCompletionSource<string>();
        StartController(new FileRemoteConfig("slow.json", TimeSpan.FromMilliseconds(50), _ => never.Task));
        Assert.Equal((320L, 60L, false, 3, 2), Values());
        Assert.True(Logged("took too long to read"));
    }

    [Fact]
    public void Each_read_asks_the_service_so_a_later_activation_counts_at_the_next_read()
    {
        string path = PathOf(FileRemoteConfig.FileName);
        File.WriteAllText(path, """{ "Time_Rate": 100 }""");
        var controller = StartController(new FileRemoteConfig(path));
        Assert.Equal(100L, RemoteSettingController.RateTime);

        File.WriteAllText(path, """{ "Time_Rate": 7 }""");
        // The same controller and service are used again, so 7 can appear only if the file is
        // fetched anew and the getter does not hold on to the earlier 100.
        controller.FetchData();
        Frames(1);
        var clock = Stopwatch.StartNew();
        while (!controller.FetchEnded && clock.Elapsed < TimeSpan.FromSeconds(5)) Frames(1);
        Assert.Equal(7L, RemoteSettingController.RateTime);
    }

    [Fact]
    public void Reads_before_any_default_is_registered_give_the_built_in_values()
    {
        // No controller is created, so nothing registers defaults with the service and the getters
        // must supply the values themselves.
        RemoteSettingController.Service = new FileRemoteConfig(null);
        Assert.Equal((320L, 60L, false, 3, 2), Values());
    }

    [Fact]
    public void The_diagnostic_lists_the_three_keys()
    {
        var controller = StartWithFile("""{ "Time_Rate": 90 }""");
        // The file sets only Time_Rate, so the listing mixes one value from the file with two
        // defaults.
        controller.TestData();
        Assert.True(Logged("RemoteSettingController TESTDATA"));
        Assert.True(Logged("Key ShowAdsWithTime: False"));
        Assert.True(Logged("Key Time_Ads: 60"));
        Assert.True(Logged("Key Time_Rate: 90"));
    }
}
