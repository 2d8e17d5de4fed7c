using System.Globalization;
using System.Net;

namespace Zorvant.Desktop.Online;

/// <summary>
/// "zorvant host [--port P] [--key K] [--arena I] [--loopback] [options]" and "zorvant join HOST:P [--key K] [options]":
/// an online Versus session started with the game; the other options (--script, --prefs, ...)
/// work as usual. The key may also come from the ZORVANT_ONLINE_KEY environment variable, so it
/// need not appear in a process list.
/// </summary>
internal sealed class OnlineCommand
{
    public bool IsHost;
    public string Address = "";
    public int Port = OnlineProtocol.DefaultPort;
    public string Key = Environment.GetEnvironmentVariable("ZORVANT_ONLINE_KEY") is { Length: > 0 } k ? k : OnlineSettings.DefaultKeySetting;
    public bool LoopbackOnly;
    public int? Arena;

    public static bool IsOnline(string[] args) => args.Length > 0 && args[0] is "host" or "join";

    /// <summary>Takes the online words off the front and out of the options; null (with the error) when they are wrong.</summary>
    public static OnlineCommand? Take(string[] args, out string[] rest, out string? error)
    {
        var command = new OnlineCommand { IsHost = args[0] == "host" };
        var left = new List<string>();
        error = null;
        int i = 1;
        if (!command.IsHost)
        {
            if (args.Length < 2 || !TrySplit(args[1], out command.Address, out command.Port))
            {
                rest = args;
                error = "join needs HOST:PORT";
                return null;
            }
            i = 2;
        }
        for (; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int p) && p is > 0 and < 65536:
                    command.Port = p;
                    i++;
                    break;
                case "--key" when i + 1 < args.Length && args[i + 1].Length > 0:
                    command.Key = args[++i];
                    break;
                case "--arena" when command.IsHost && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int a):
                    command.Arena = a;
                    i++;
                    break;
                case "--loopback":
                    command.LoopbackOnly = true;
                    break;
                default:
                    left.Add(args[i]);
                    break;
            }
        }
        rest = left.ToArray();
        return command;
    }

    private static bool TrySplit(string text, out string host, out int port)
    {
        host = "";
        port = 0;
        int colon = text.LastIndexOf(':');
        if (colon <= 0) return false;
        host = text[..colon];
        return int.TryParse(text[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out port) && port is > 0 and < 65536;
    }

    /// <summary>Opens the session once the game has started.</summary>
    public void Start()
    {
        var settings = new OnlineSettings { Port = IsHost ? Port : 0, ConnectionKey = Key };
        var session = OnlineSession.Create();
        session.Arena = Arena;
        bool ok = IsHost
            ? session.StartHost(settings, LoopbackOnly ? IPAddress.Loopback : IPAddress.Any)
            : session.StartGuest(settings, Address, Port, GameManager.Instance?.character1Picker ?? default);
        if (!ok) Log.Error("ONLINE: the session did not start");
    }
}
