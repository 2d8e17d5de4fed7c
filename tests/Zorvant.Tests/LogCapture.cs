
/*
 * Listens to Log.Written from construction until Dispose, so it has to be disposed or it goes on
 * collecting lines from later code.
 */
namespace Zorvant.Tests;

/// <summary>Collects log lines while alive.</summary>
public sealed class LogCapture : IDisposable
{
    public readonly List<(LogLevel Level, string Text)> Lines = new();

    public LogCapture() => Log.Written += OnWritten;

    private void OnWritten(LogLevel level, string text) => Lines.Add((level, text));

    /// <summary>
    /// The level must match exactly, while the text may be any part of the line, compared with
    /// case.
    /// </summary>
    public bool Has(LogLevel level, string text) => Lines.Exists(l => l.Level == level && l.Text.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Log.Written -= OnWritten;
}
