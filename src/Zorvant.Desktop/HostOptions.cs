/*
 * Turns the command line into a HostOptions object and works out a window size that fits the
 * display. Parse walks the arguments once, filling public fields through TryInt and
 * WhyNotAFileName, and gives up at the first mistake with a message for the user. FitWindow is a
 * separate pure calculation that takes the asked size and the display's size, which Parse does not
 * know.
 */
using System.Globalization;

namespace Zorvant.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed class HostOptions
{
    public string? PrefsPath;
    public string? ScreenshotPath;
    /// <summary>
    /// Nullable options stay null when not given, so a value such as --seed 0 can be told from no
    /// seed.
    /// </summary>
    public int? Frames;
    public string? ScriptPath;
    public int? Seed;
    public string? LogPath;
    public bool Help;
    public int Width = 1280;
    public int Height = 720;
    public bool Fullscreen;
    public bool Sandbox;
    public bool NoVideo;
    public bool Offline;

    // Developer switches, not in the usage text.
    public int? GalleryCount;
    public bool NoVsync;
    public bool Perf;
    public int Weapon1, Weapon2;

    /// <summary>
    /// A raw string: the indentation of the closing quotes is stripped from each line, so text
    /// moved left of them no longer compiles.
    /// </summary>
    public const string Usage =
        """
        Usage: zorvant [options]

          --prefs FILE          use FILE as the preference store instead of the user's;
                                the events and reminder files go beside it
          --screenshot FILE     save the window as a PNG after --frames frames, then quit
          --frames N            frames to run before the screenshot (default 60); alone, quit after N frames
          --script FILE         run an input script (see below), then quit
          --seed N              seed every random draw, so a run can be repeated
          --log FILE            write the log to FILE instead of the user's log folder
          --size WxH            window size in pixels (default 1280x720)
          --fullscreen          start in borderless fullscreen
          --sandbox             open the fighter sandbox (a flat test arena) instead of the menus
          --no-video            no reward break is ever ready (offers of a video answer "no video")
          --offline             the reward breaks count as unreachable (offers answer "try again later")
          --help                show this text

        Script commands, one a line (blank lines and lines starting with # are skipped):
          wait SECONDS          let SECONDS of real time pass
          frames N              let N frames pass
          click NAME            click the UI button whose object name or label is NAME
          tap X Y               tap at X, Y in 0..1 of the window (y from the top)
          key NAME              press and release a key (Space, Enter, Escape, A, D1, F5, ...)
          hold NAME SECONDS     hold a key down for SECONDS
          screenshot FILE       save the window as a PNG
          memory LABEL          print a JSON line: resident memory, managed heap, live objects
          quit                  quit the game
        An unknown command, or a button that is not found, fails the run with exit code 2.

        Keys: F11 or Alt+Enter toggles fullscreen; Escape is the back key.
        """;

    /// <summary>The largest drawing surface asked for: past it graphics drivers fail or stall.</summary>
    public const int MaxSurface = 8192;

    /// <summary>
    /// The window size to open: the asked size, made to fit the display when its size is known
    /// (0 when not) and the largest drawing surface, keeping the asked shape.
    /// </summary>
    public static (int Width, int Height) FitWindow(int width, int height, int displayWidth, int displayHeight)
    {
        float scale = 1f;
        // An unknown display size leaves only the surface limit of 8192.
        int maxW = displayWidth > 0 ? Math.Min(displayWidth, MaxSurface) : MaxSurface;
        int maxH = displayHeight > 0 ? Math.Min(displayHeight, MaxSurface) : MaxSurface;
        // The smaller of the two ratios wins, so both sides fit. Asking 2560x1000 on a 1280x720
        // display gives ratios 0.5 and 0.72, and the window becomes 1280x500.
        if (width > maxW) scale = Math.Min(scale, maxW / (float)width);
        if (height > maxH) scale = Math.Min(scale, maxH / (float)height);
        // Only shrinks: a size that already fits is returned untouched.
        if (scale >= 1f) return (width, height);
        // The 320x180 floor takes priority over the shape: 5120x400 on a 1280x720 display scales
        // to 1280x100 and is raised to 1280x180.
        return (Math.Max(320, (int)(width * scale)), Math.Max(180, (int)(height * scale)));
    }

    /// <summary>Parses the arguments; on a mistake returns null and sets <paramref name="error"/>.</summary>
    public static HostOptions? Parse(string[] args, out string? error)
    {
        // A repeated option overwrites the earlier value. --help does not end the parse, so a
        // mistake after it is still reported.
        var o = new HostOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next()
            {
                // Advances the loop's own index, so the value is not read again as an option. It
                // takes whatever comes next, even with a leading dash, which lets --seed accept
                // -5.
                if (i + 1 < args.Length) return args[++i];
                return null;
            }
            switch (a)
            {
                case "--help" or "-h" or "-?" or "/?":
                    o.Help = true;
                    break;
                case "--prefs":
                    o.PrefsPath = Next();
                    if (string.IsNullOrWhiteSpace(o.PrefsPath)) { error = "--prefs needs a file name"; return null; }
                    // The pattern matches only a non-null result, that is, a reason for refusal;
                    // null means the path can be used.
                    if (WhyNotAFileName(o.PrefsPath) is string notFile) { error = "--prefs must name a file: " + notFile; return null; }
                    break;
                case "--screenshot":
                    o.ScreenshotPath = Next();
                    if (string.IsNullOrWhiteSpace(o.ScreenshotPath)) { error = "--screenshot needs a file name"; return null; }
                    break;
                case "--frames":
                    // A missing value and a malformed one end in the same error, because TryInt
                    // returns false for null.
                    if (!TryInt(Next(), out int frames) || frames < 1) { error = "--frames needs a positive number"; return null; }
                    o.Frames = frames;
                    break;
                case "--script":
                    o.ScriptPath = Next();
                    if (o.ScriptPath == null) { error = "--script needs a file"; return null; }
                    break;
                case "--seed":
                    if (!TryInt(Next(), out int seed)) { error = "--seed needs a whole number"; return null; }
                    o.Seed = seed;
                    break;
                case "--log":
                    o.LogPath = Next();
                    if (o.LogPath == null) { error = "--log needs a file"; return null; }
                    break;
                case "--size":
                {
                    // A missing value becomes an empty string, which splits into one part and
                    // fails the count check below. Both 1280x720 and 1280X720 are accepted; large
                    // sizes pass here, as limiting them is the job of FitWindow.
                    var parts = (Next() ?? "").Split('x', 'X');
                    if (parts.Length != 2 || !TryInt(parts[0], out int w) || !TryInt(parts[1], out int h) || w < 320 || h < 180)
                    {
                        error = "--size needs WIDTHxHEIGHT, at least 320x180";
                        return null;
                    }
                    o.Width = w;
                    o.Height = h;
                    break;
                }
                case "--fullscreen":
                    o.Fullscreen = true;
                    break;
                case "--sandbox":
                    o.Sandbox = true;
                    break;
                case "--no-video":
                    o.NoVideo = true;
                    break;
                case "--offline":
                    o.Offline = true;
                    break;
                case "--gallery":
                    // Zero means the gallery without stress shapes, while null means no gallery
                    // was asked for.
                    o.GalleryCount = 0;
                    // The count is optional, so the next argument is looked at first and consumed
                    // only if it is a number: in "--gallery --perf" the second word stays an
                    // option.
                    if (i + 1 < args.Length && TryInt(args[i + 1], out int count)) { o.GalleryCount = count; i++; }
                    break;
                case "--no-vsync":
                    o.NoVsync = true;
                    break;
                case "--perf":
                    o.Perf = true;
                    break;
                case "--weapons":
                {
                    // Developer switch: the pickers start on these catalogue weapons, e.g. --weapons 32,1.
                    var parts = (Next() ?? "").Split(',');
                    // Only the count and the sign are checked here, since the parser does not know
                    // how many weapons the catalogue holds.
                    if (parts.Length != 2 || !TryInt(parts[0], out int w1) || !TryInt(parts[1], out int w2) || w1 < 0 || w2 < 0)
                    {
                        error = "--weapons needs two catalogue indices, like 32,1";
                        return null;
                    }
                    o.Weapon1 = w1;
                    o.Weapon2 = w2;
                    break;
                }
                default:
                    error = "unknown option: " + a;
                    return null;
            }
        }
        return o;
    }

    /// <summary>
    /// Invariant culture makes the same arguments parse alike on any system. Text that is null, not
    /// a whole number or beyond the range of int gives false.
    /// </summary>
    private static bool TryInt(string? s, out int value) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Null when <paramref name="path"/> can name a file (one that exists or can be made); otherwise why not.</summary>
    internal static string? WhyNotAFileName(string path)
    {
        try
        {
            // Tested on the text as typed, because a folder that does not exist yet would pass the
            // Directory.Exists test below.
            if (path.EndsWith('/') || path.EndsWith(Path.DirectorySeparatorChar)) return path + " ends with a folder separator";
            // Relative paths are resolved against the current folder, so the messages below show
            // the full location. Nothing is created or opened here.
            string full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return full + " is a folder";
            if (string.IsNullOrEmpty(Path.GetFileName(full))) return full + " has no file name";
            return null;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException or IOException)
        {
            // A path the system rejects becomes a reason to show the user instead of ending the
            // program.
            return e.Message;
        }
    }
}
