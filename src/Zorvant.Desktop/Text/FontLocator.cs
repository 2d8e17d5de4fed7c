/*
 * Picks the font files for text drawing by checking which ones exist, without reading the fonts
 * themselves. Find chooses the search for the platform: Windows and macOS test fixed paths, while
 * Linux walks the font directories first and then asks fontconfig through FcMatch. The result is a
 * regular and a bold path. A null regular path means no font was found, and a null bold path only
 * means that bold has to be simulated by TextEngine.
 */
using System.Diagnostics;

namespace Zorvant.Desktop.Text;

/// <summary>Finds a TTF on this machine: the first family of the preference list that is installed wins.</summary>
internal static class FontLocator
{
    /// <summary>
    /// In order of preference. The file names drive the directory search; Family is used only for
    /// the fontconfig query.
    /// </summary>
    private static readonly (string Family, string Regular, string Bold)[] LinuxFonts =
    {
        ("DejaVu Sans", "DejaVuSans.ttf", "DejaVuSans-Bold.ttf"),
        ("Liberation Sans", "LiberationSans-Regular.ttf", "LiberationSans-Bold.ttf"),
        ("Noto Sans", "NotoSans-Regular.ttf", "NotoSans-Bold.ttf"),
    };

    /// <summary>
    /// An I/O or access failure during the search ends like an empty search, so TextEngine.Load
    /// needs only its null check.
    /// </summary>
    public static (string? Regular, string? Bold) Find()
    {
        try
        {
            if (OperatingSystem.IsWindows()) return FindWindows();
            if (OperatingSystem.IsMacOS()) return FindMac();
            return FindLinux();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return (null, null);
        }
    }

    private static (string?, string?) FindWindows()
    {
        string dir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
        // The names are tried as pairs, so the bold file belongs to the same family as the regular
        // one.
        foreach (var (reg, bold) in new[] { ("segoeui.ttf", "segoeuib.ttf"), ("arial.ttf", "arialbd.ttf") })
        {
            string r = Path.Combine(dir, reg);
            if (File.Exists(r)) return (r, ExistingOrNull(Path.Combine(dir, bold)));
        }
        return (null, null);
    }

    private static (string?, string?) FindMac()
    {
        string[] regular = { "/System/Library/Fonts/Helvetica.ttc", "/Library/Fonts/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial.ttf" };
        string[] bold = { "/Library/Fonts/Arial Bold.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf" };
        foreach (var r in regular)
            if (File.Exists(r))
            {
                // The first existing bold file is taken whichever regular file was found, so
                // Helvetica can be paired with Arial Bold.
                foreach (var b in bold) if (File.Exists(b)) return (r, b);
                return (r, null);
            }
        return (null, null);
    }

    private static (string?, string?) FindLinux()
    {
        var dirs = new List<string> { "/usr/share/fonts", "/usr/local/share/fonts" };
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!string.IsNullOrEmpty(home))
        {
            dirs.Add(Path.Combine(home, ".local/share/fonts"));
            dirs.Add(Path.Combine(home, ".fonts"));
        }
        foreach (var (family, regName, boldName) in LinuxFonts)
        {
            // Both start at null again for each family, so a bold file found without its regular
            // face is not carried over to the next family.
            string? r = null, b = null;
            foreach (var dir in dirs)
            {
                if (!Directory.Exists(dir)) continue;
                // The ??= keeps the hit from the earliest directory and skips further walks once a
                // file is found.
                r ??= FirstFile(dir, regName);
                b ??= FirstFile(dir, boldName);
            }
            // Starting a process is the fallback, used only when no directory held the file. Bold
            // is asked for only once a regular face is settled.
            r ??= FcMatch(family, bold: false);
            if (r != null) return (r, b ?? FcMatch(family, bold: true));
        }
        return (null, null);
    }

    private static string? FirstFile(string dir, string name)
    {
        // The enumeration is lazy, so returning on the first match ends the walk of the directory
        // tree.
        foreach (var f in Directory.EnumerateFiles(dir, name, new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true }))
            return f;
        return null;
    }

    /// <summary>Asks fontconfig, accepting the answer only when it really is the family asked for (fc-match always answers something).</summary>
    private static string? FcMatch(string family, bool bold)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match", new[] { "-f", "%{family}|%{file}", family + (bold ? ":style=Bold" : "") })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p == null) return null;
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit(2000);
            // The answer has the form "DejaVu Sans|/path/DejaVuSans.ttf". Splitting at the last
            // bar leaves the family on the left and the file on the right.
            int bar = output.LastIndexOf('|');
            if (bar < 0) return null;
            string fam = output[..bar], file = output[(bar + 1)..].Trim();
            if (!fam.Contains(family, StringComparison.OrdinalIgnoreCase)) return null;
            // A family without a bold face can be answered with another style, so the path itself
            // must mention Bold.
            if (bold && !file.Contains("Bold", StringComparison.OrdinalIgnoreCase)) return null;
            return File.Exists(file) && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string? ExistingOrNull(string path) => File.Exists(path) ? path : null;
}
