using System.Text;

namespace Zorvant.Engine.Prefs;

/// <summary>
/// Reading and writing the small files the game keeps (preferences, settings, reminders, events,
/// catalogues, layouts) so that no file can stop the game: a read takes regular files only, up to a
/// size limit, and says why it refused anything else; a write never goes through a symbolic link to
/// somewhere else, and every writer gets a temporary name of its own.
/// </summary>
public static class SafeFile
{
    /// <summary>The largest file the game reads unless a reader says otherwise: 4 MiB, far above any file it writes.</summary>
    public const int DefaultLimit = 4 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Reads <paramref name="path"/> whole. True with the bytes when it is a regular file (or a link
    /// to one) of at most <paramref name="maxBytes"/>; false with <paramref name="problem"/> null when
    /// there is no file, and false with the reason when the file is refused or cannot be read.
    /// A link that loops or leads nowhere is refused; a FIFO or a device reads as empty without being
    /// opened (it reports no length), so it can never hang the game or fill its memory.
    /// </summary>
    public static bool TryReadBytes(string path, int maxBytes, out byte[] bytes, out string? problem)
    {
        bytes = Array.Empty<byte>();
        problem = null;
        try
        {
            if (string.IsNullOrEmpty(path)) { problem = "no file name"; return false; }
            if (Directory.Exists(path)) { problem = "it is a folder"; return false; }
            var info = new FileInfo(path);
            if (info.LinkTarget != null)
            {
                FileSystemInfo? target;
                try { target = info.ResolveLinkTarget(returnFinalTarget: true); }
                catch (IOException) { problem = "it is a link that loops"; return false; }
                if (target == null || !target.Exists) { problem = "it is a link to nothing"; return false; }
                if (target is DirectoryInfo || Directory.Exists(target.FullName)) { problem = "it is a link to a folder"; return false; }
                info = new FileInfo(target.FullName);
            }
            if (!info.Exists) return false;
            if (IsSpecial(info)) { problem = "it is a device, not a file"; return false; }
            long length = info.Length;
            if (length > maxBytes) { problem = "it is " + length + " bytes, over the limit of " + maxBytes; return false; }
            // A FIFO or a device reports no length: an empty file reads the same without opening it.
            if (length == 0) return true;
            using var stream = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.None);
            var buffer = new byte[(int)Math.Min(length + 1, (long)maxBytes + 1)];
            int total = 0;
            while (total < buffer.Length)
            {
                int n = stream.Read(buffer, total, buffer.Length - total);
                if (n == 0) break;
                total += n;
            }
            if (total > maxBytes) { problem = "it grew past the limit of " + maxBytes + " bytes while being read"; return false; }
            bytes = total == buffer.Length ? buffer : buffer.AsSpan(0, total).ToArray();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = "it could not be read (" + e.Message + ")";
            return false;
        }
    }

    /// <summary>Like <see cref="TryReadBytes"/>, then decodes strict UTF-8 (a byte-order mark is skipped); text that is not UTF-8 is refused.</summary>
    public static bool TryReadText(string path, int maxBytes, out string text, out string? problem)
    {
        text = "";
        if (!TryReadBytes(path, maxBytes, out var bytes, out problem)) return false;
        try
        {
            int start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
            text = StrictUtf8.GetString(bytes, start, bytes.Length - start);
            return true;
        }
        catch (DecoderFallbackException)
        {
            problem = "it is not UTF-8 text";
            return false;
        }
    }

    /// <summary>
    /// Null when <paramref name="path"/> may be written or appended to: it does not exist yet, or it
    /// is a regular file that is not a symbolic link. Otherwise why not.
    /// </summary>
    public static string? WhyNotWritable(string path)
    {
        try
        {
            if (Directory.Exists(path)) return "it is a folder";
            var info = new FileInfo(path);
            if (info.LinkTarget != null) return "it is a symbolic link (to " + info.LinkTarget + "); the game does not write through links";
            if (info.Exists && IsSpecial(info)) return "it is a device, not a file";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return e.Message;
        }
    }

    /// <summary>A temporary name beside <paramref name="target"/> that no other writer, in this process or another, uses.</summary>
    public static string TempNameFor(string target) =>
        target + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" +
        Guid.NewGuid().ToString("N")[..8] + ".tmp";

    /// <summary>True for a device on Windows. Elsewhere the file system tells .NET nothing of a file's
    /// kind; a FIFO or a device reports a length of 0 there, and a read of length 0 never opens it.</summary>
    private static bool IsSpecial(FileInfo info) =>
        OperatingSystem.IsWindows() && (info.Attributes & FileAttributes.Device) != 0;
}
