using System.Text.Json;

namespace Zorvant.Game.Services;

/// <summary>
/// Remote settings on the desktop: an optional local file, remote-settings.json beside the
/// preference file, holding one JSON object of keys and values, e.g. {"Time_Rate": 120}. The
/// file is read in the background with a short time-out; its values are checked and activated on
/// the main thread. A missing, unreadable, slow or broken file leaves the defaults (logged); a
/// value of another type than its key's default, or a key the game does not register, is ignored.
/// </summary>
public sealed class FileRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-settings.json";
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(1.5);

    private readonly Func<CancellationToken, Task<string>>? _read;
    private readonly TimeSpan _timeout;
    private Dictionary<string, object> _defaults = new();
    private Dictionary<string, object> _active = new();
    private Task<string>? _fetch;

    /// <param name="path">The settings file, or null when there is none to read.</param>
    /// <param name="read">Reads the file's text; the file system unless a test gives another.</param>
    public FileRemoteConfig(string? path, TimeSpan? timeout = null, Func<CancellationToken, Task<string>>? read = null)
    {
        FilePath = path;
        _timeout = timeout ?? DefaultTimeout;
        _read = read ?? (path == null ? null : _ => Task.FromResult(ReadFile(path)));
    }

    public string? FilePath { get; }

    /// <summary>The largest settings file read: a handful of keys.</summary>
    public const int MaxFileBytes = 64 * 1024;

    private static string ReadFile(string path)
    {
        if (SafeFile.TryReadText(path, MaxFileBytes, out string text, out string? problem)) return text;
        if (problem == null) throw new FileNotFoundException("no settings file", path);
        throw new IOException(path + " was not read: " + problem);
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        var copy = new Dictionary<string, object>(defaults.Count);
        foreach (var pair in defaults) copy[pair.Key] = pair.Value;
        _defaults = copy;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // A local file has nothing to cache: every fetch reads it.
        if (_read == null) _fetch = Task.FromException<string>(new FileNotFoundException("no settings file"));
        else
        {
            // The read is asked to stop at the time-out, and the fetch gives up then whether it stops or not.
            var cancel = new CancellationTokenSource(_timeout);
            var read = _read;
            var reading = Task.Run(() => read(cancel.Token));
            reading.ContinueWith(_ => cancel.Dispose(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            _fetch = reading.WaitAsync(_timeout);
        }
        return _fetch;
    }

    public Task<bool> ActivateAsync() => Task.FromResult(Activate());

    private bool Activate()
    {
        var fetch = _fetch;
        _fetch = null;
        if (fetch == null || !fetch.IsCompleted)
        {
            Log.Info("REMOTE SETTINGS: nothing fetched to activate");
            return false;
        }
        if (!fetch.IsCompletedSuccessfully)
        {
            var why = fetch.Exception?.GetBaseException();
            // No file is the usual case; a file that is there and cannot be read is worth a warning.
            var level = why is FileNotFoundException or DirectoryNotFoundException ? LogLevel.Info : LogLevel.Warning;
            Log.Write(level, "REMOTE SETTINGS: " + Reason(why) + "; the built-in values stay");
            return false;
        }
        Dictionary<string, object>? values;
        try
        {
            values = Parse(fetch.Result);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException or OverflowException)
        {
            Log.Warning("REMOTE SETTINGS: " + FileName + " could not be read (" + e.Message + "); the built-in values stay");
            values = null;
        }
        if (values == null) return false;
        _active = values;
        Log.Info("REMOTE SETTINGS: " + values.Count + " value(s) from " + (FilePath ?? "the settings"));
        return true;
    }

    private string Reason(Exception? e) => e switch
    {
        FileNotFoundException or DirectoryNotFoundException => "no " + FileName,
        TimeoutException or OperationCanceledException => FileName + " took too long to read",
        null => "the fetch failed",
        _ => FileName + " could not be read: " + e.Message,
    };

    private Dictionary<string, object>? Parse(string text)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            Log.Warning("REMOTE SETTINGS: " + FileName + " is not valid JSON (" + e.Message + "); the built-in values stay");
            return null;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning("REMOTE SETTINGS: " + FileName + " must hold one object of keys and values; the built-in values stay");
                return null;
            }
            var values = new Dictionary<string, object>();
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (!_defaults.TryGetValue(member.Name, out object? sample))
                {
                    Log.Warning("REMOTE SETTINGS: unknown key " + member.Name + " ignored");
                    continue;
                }
                object? value = Convert(member.Value, sample);
                if (value == null)
                {
                    Log.Warning("REMOTE SETTINGS: " + member.Name + " = " + member.Value.GetRawText() + " is not a " + TypeName(sample) + "; ignored");
                    continue;
                }
                values[member.Name] = value;
            }
            return values;
        }
    }

    /// <summary>The value in the type of the key's default, or null when it is not of that type.</summary>
    private static object? Convert(JsonElement e, object sample) => sample switch
    {
        bool => e.ValueKind is JsonValueKind.True or JsonValueKind.False ? e.GetBoolean() : null,
        int => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int i) ? i : null,
        long => e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out long l) ? l : null,
        string => e.ValueKind == JsonValueKind.String ? e.GetString() : null,
        _ => null,
    };

    private static string TypeName(object sample) => sample switch
    {
        bool => "true or false",
        int or long => "whole number",
        string => "text",
        _ => sample.GetType().Name,
    };

    public RemoteValue GetValue(string key)
    {
        if (_active.TryGetValue(key, out object? value)) return new RemoteValue(value, RemoteValue.Origin.Remote);
        if (_defaults.TryGetValue(key, out value)) return new RemoteValue(value, RemoteValue.Origin.Default);
        return default;
    }
}
