/*
 * Turns the soak's command line into a SoakOptions, or into null and an error text at the first
 * argument it can't accept. Options come as name and value pairs in any order, a repeated one
 * overwrites the earlier, and --minutes alone is compulsory.
 */
using System.Globalization;

namespace Zorvant.Desktop.Soak;

/// <summary>What <c>zorvant soak</c> was asked for.</summary>
internal sealed class SoakOptions
{
    public const string Usage =
        "Usage: zorvant soak --minutes M [--seed S] [--prefs FILE] [--log FILE]\n" +
        "Plays the game in its window with random pointer and key input for M minutes and prints, as\n" +
        "JSON lines, the memory and live objects every minute and the exceptions seen; exit code 1 when\n" +
        "there was any. Without --prefs it plays on a fresh preference file of its own.\n";

    public double Minutes;
    /// <summary>
    /// A fixed default, so soaks started without --seed share the same seed.
    /// </summary>
    public int Seed = 1;
    public string? PrefsPath;
    public string? LogPath;

    public static SoakOptions? Parse(string[] args, out string? error)
    {
        var o = new SoakOptions();
        error = null;
        bool minutes = false;
        for (int i = 0; i < args.Length; i++)
        {
            // Null when the option is the last argument; the checks below then fail and report the
            // missing value.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--minutes":
                    // The negated comparison also refuses NaN, which a plain Minutes <= 0 would
                    // let through. The upper limit is 1440 minutes, itself allowed.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out o.Minutes) || !(o.Minutes > 0) || o.Minutes > 24 * 60)
                    {
                        error = "--minutes needs a number of minutes, above 0 and at most a day";
                        return null;
                    }
                    minutes = true;
                    // Steps over the value, which would otherwise be read as an unknown option.
                    i++;
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out o.Seed)) { error = "--seed needs a whole number"; return null; }
                    i++;
                    break;
                case "--prefs":
                    if (string.IsNullOrWhiteSpace(value)) { error = "--prefs needs a file name"; return null; }
                    o.PrefsPath = value;
                    i++;
                    break;
                case "--log":
                    if (string.IsNullOrWhiteSpace(value)) { error = "--log needs a file name"; return null; }
                    o.LogPath = value;
                    i++;
                    break;
                default:
                    error = "unknown option: " + args[i];
                    return null;
            }
        }
        // Tracked by a flag, so the message for a missing option differs from the one for a bad
        // value.
        if (!minutes)
        {
            error = "--minutes is needed";
            return null;
        }
        return o;
    }
}
