using System.Globalization;

namespace Zorvant.Game.Services;

/// <summary>
/// The few tuning values that may change without a new release. At start it registers the keys
/// with their built-in defaults, asks the service for fresh values and activates them once the
/// fetch has ended, whichever way; nothing waits for it. The static accessors ask the service on
/// every read, so a value activated later counts from the next read.
/// </summary>
public sealed class RemoteSettingController : Singleton<RemoteSettingController>
{
    public const string ShowAdsWithTime_Key = "ShowAdsWithTime";
    public const string TimeAds_Key = "Time_Ads";
    public const string TimeRate_Key = "Time_Rate";
    public const string MAX_ADS_Key = "Ads_max";
    public const string MIN_ADS_Key = "Ads_min";

    public const int DefaultAdsTime = 60;
    public const int DefaultRateTime = 320;
    public const int DefaultMaxAds = 3;
    public const int DefaultMinAds = 2;

    /// <summary>The service of this run; without a settings file every read gives the default.</summary>
    public static IRemoteConfigService Service { get; set; } = new FileRemoteConfig(null);

    /// <summary>The default registered for "ShowAdsWithTime".</summary>
    public bool isShowAdsWithTime;

    /// <summary>The default registered for "Time_Ads", in seconds.</summary>
    public int defaultAdsTime = DefaultAdsTime;

    /// <summary>The default registered for "Time_Rate", in seconds.</summary>
    public int defaultRateTime = DefaultRateTime;

    private Task? _fetch;

    /// <summary>True once the fetch has ended and its activation was asked for.</summary>
    public bool FetchEnded { get; private set; }

    protected override void InitAwake()
    {
        var defaults = new Dictionary<string, object>
        {
            [ShowAdsWithTime_Key] = isShowAdsWithTime,
            [TimeAds_Key] = defaultAdsTime,
            [TimeRate_Key] = defaultRateTime,
            [MAX_ADS_Key] = DefaultMaxAds,
            [MIN_ADS_Key] = DefaultMinAds,
        };
        Service.SetDefaults(defaults);
        FetchData();
    }

    /// <summary>Fetches with a cache age of zero; the activation follows on the main thread when the fetch ends.</summary>
    public void FetchData()
    {
        FetchEnded = false;
        try
        {
            _fetch = Service.FetchAsync(TimeSpan.Zero);
        }
        catch (Exception e)
        {
            Log.Exception(e, "fetching the remote settings");
            _fetch = Task.FromException(e);
        }
    }

    protected override void Update()
    {
        if (_fetch is not { IsCompleted: true }) return;
        _fetch = null;
        FetchEnded = true;
        _ = Service.ActivateAsync();
    }

    public static bool IsShowAdsWithTime => Service.GetValue(ShowAdsWithTime_Key).BooleanValue;

    public static long AdsTime => LongOf(TimeAds_Key, DefaultAdsTime);

    /// <summary>Seconds of game time in a run before the home screen invites the player to rate the game.</summary>
    public static long RateTime => LongOf(TimeRate_Key, DefaultRateTime);

    public static int getIntMaxAds => IntOf(MAX_ADS_Key, DefaultMaxAds);

    public static int getIntMinds => IntOf(MIN_ADS_Key, DefaultMinAds);

    // A read before any default was registered gives the built-in value rather than zero, which
    // would, for one, make the rating invitation due at once.
    private static long LongOf(string key, long builtIn)
    {
        var v = Service.GetValue(key);
        return v.Source == RemoteValue.Origin.None ? builtIn : v.LongValue;
    }

    private static int IntOf(string key, int builtIn)
    {
        var v = Service.GetValue(key);
        if (v.Source == RemoteValue.Origin.None) return builtIn;
        return int.TryParse(v.StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : builtIn;
    }

    /// <summary>A diagnostic nothing in the game calls.</summary>
    public void TestData()
    {
        Log.Info("RemoteSettingController TESTDATA");
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Key {0}: {1}", ShowAdsWithTime_Key, isShowAdsWithTime));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Key {0}: {1}", TimeAds_Key, AdsTime));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Key {0}: {1}", TimeRate_Key, RateTime));
    }
}
