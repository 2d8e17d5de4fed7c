/*
 * Turns script text into the list of ScriptCommand that ScriptRunner plays, or into one error
 * message. Load reads the file under a size limit and splits it on newlines; Parse then takes the
 * lines in order and stops at the first bad one. A null list comes with an error, and a list comes
 * with a null error, so a caller need test only one of them. Ranges are checked here, which lets
 * the runner use X and Y as they are.
 */
using System.Globalization;

namespace Zorvant.Desktop.Scripting;

/// <summary>Reads an input script, checking every line before the game starts so a typo fails fast.</summary>
internal static class ScriptParser
{
    public static List<ScriptCommand>? Load(string path, out string? error)
    {
        string[] lines;
        try
        {
            // A false return with no problem given is reported as a missing file; otherwise the
            // problem text is shown.
            if (!Zorvant.Engine.Prefs.SafeFile.TryReadText(path, MaxScriptBytes, out string text, out string? problem))
            {
                error = "cannot read the script " + Escaped(path) + ": " + (problem ?? "there is no such file");
                return null;
            }
            lines = text.Split('\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = "cannot read the script " + Escaped(path) + ": " + e.Message;
            return null;
        }
        return Parse(lines, path, out error);
    }

    /// <summary>The largest script read.</summary>
    public const int MaxScriptBytes = 1 << 20;

    /// <summary>Text as it may be printed to a terminal: controls and anything outside printable ASCII as escapes.</summary>
    public static string Escaped(string text)
    {
        var b = new System.Text.StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (c >= ' ' && c < (char)0x7F) b.Append(c);
            else if (c == '\t') b.Append("\\t");
            else if (char.IsLetterOrDigit(c) || char.IsPunctuation(c) || char.IsSymbol(c) || c == ' ') b.Append(c);
            else b.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
        }
        return b.ToString();
    }

    public static List<ScriptCommand>? Parse(IReadOnlyList<string> lines, string name, out string? error)
    {
        var commands = new List<ScriptCommand>();
        error = null;
        for (int n = 0; n < lines.Count; n++)
        {
            // Splitting on newlines leaves a carriage return on files with Windows line ends, so
            // it is trimmed along with the outer blanks. A # marks a comment only at the start of
            // a line; later in the line it belongs to the argument.
            string line = lines[n].TrimEnd('\r').Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int lineNo = n + 1;
            int space = line.IndexOfAny(new[] { ' ', '\t' });
            string verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
            string rest = space < 0 ? "" : line[(space + 1)..].Trim();
            // The verb ignores case, but rest keeps its case and inner spaces for names and paths;
            // args is the same text cut at white space, for counting and reading numbers.
            string[] args = rest.Length == 0 ? Array.Empty<string>() : rest.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string Fail(string what) => Escaped(name) + ":" + lineNo + ": " + Escaped(what) + " (in \"" + Escaped(line) + "\")";
            switch (verb)
            {
                case "wait":
                    if (args.Length != 1 || !TryFloat(args[0], out float secs) || secs < 0f) { error = Fail("wait needs a number of seconds"); return null; }
                    commands.Add(new ScriptCommand(ScriptOp.Wait, lineNo, rest, secs));
                    break;
                case "frames":
                    if (args.Length != 1 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames < 0)
                    { error = Fail("frames needs a whole number"); return null; }
                    commands.Add(new ScriptCommand(ScriptOp.Frames, lineNo, rest, frames));
                    break;
                case "await":
                    // await NAME SECONDS: waits until a button named or labelled NAME is up, failing after SECONDS.
                    if (args.Length < 2 || !TryFloat(args[^1], out float limit) || limit < 0f) { error = Fail("await needs a button name and a number of seconds"); return null; }
                    // The last word is the limit and all before it is the name, so await "New
                    // Game" 5 gives the name New Game and the limit 5 without needing the quotes.
                    commands.Add(new ScriptCommand(ScriptOp.Await, lineNo, Unquote(rest[..rest.LastIndexOfAny(new[] { ' ', '\t' })].Trim()), limit));
                    break;
                case "click":
                    if (rest.Length == 0) { error = Fail("click needs a button name or label"); return null; }
                    commands.Add(new ScriptCommand(ScriptOp.Click, lineNo, Unquote(rest)));
                    break;
                case "tap":
                    // Both ends of the range are allowed: 0 and 1 are the edges of the window,
                    // which the runner scales to pixels.
                    if (args.Length != 2 || !TryFloat(args[0], out float x) || !TryFloat(args[1], out float y) || x < 0f || x > 1f || y < 0f || y > 1f)
                    { error = Fail("tap needs X and Y between 0 and 1"); return null; }
                    commands.Add(new ScriptCommand(ScriptOp.Tap, lineNo, rest, x, y));
                    break;
                case "key":
                    if (args.Length != 1 || !KeyMap.TryParse(args[0], out var key)) { error = Fail("key needs a key name such as Space, Enter, Escape, A, D1"); return null; }
                    commands.Add(new ScriptCommand(ScriptOp.Key, lineNo, rest, Key: key));
                    break;
                case "hold":
                    if (args.Length != 2 || !KeyMap.TryParse(args[0], out var held) || !TryFloat(args[1], out float holdSecs) || holdSecs < 0f)
                    { error = Fail("hold needs a key name and a number of seconds"); return null; }
                    commands.Add(new ScriptCommand(ScriptOp.Hold, lineNo, rest, holdSecs, Key: held));
                    break;
                case "screenshot":
                    if (rest.Length == 0) { error = Fail("screenshot needs a file"); return null; }
                    commands.Add(new ScriptCommand(ScriptOp.Screenshot, lineNo, Unquote(rest)));
                    break;
                case "memory":
                    // The argument is optional here and may be empty; it is handed to the memory
                    // probe when the command runs.
                    commands.Add(new ScriptCommand(ScriptOp.Memory, lineNo, Unquote(rest)));
                    break;
                case "quit":
                    if (args.Length != 0) { error = Fail("quit takes nothing after it"); return null; }
                    commands.Add(new ScriptCommand(ScriptOp.Quit, lineNo));
                    break;
                default:
                    error = Fail("unknown command \"" + verb + "\"");
                    return null;
            }
        }
        return commands;
    }

    /// <summary>
    /// Strips one outer pair of quotes and leaves inner ones alone; the length check keeps a lone
    /// quote mark from being taken as both ends.
    /// </summary>
    private static string Unquote(string s) => s.Length >= 2 && s[0] == '"' && s[^1] == '"' ? s[1..^1] : s;

    /// <summary>
    /// The invariant culture makes 0.5 read the same on every machine. NaN and infinity are refused
    /// because NaN would slip past range checks such as secs &lt; 0, and an infinite wait would not
    /// end.
    /// </summary>
    private static bool TryFloat(string s, out float v) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
