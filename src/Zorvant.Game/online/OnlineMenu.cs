/*
 * Turns clicks and key presses on the home screen into calls on OnlineSession, and looks for hosts
 * while the player is choosing whom to join. AddTo builds the widgets and wires the buttons to the
 * handlers; Open creates an OnlineGuest that serves here only as a finder, and Update polls it,
 * reads the keys and sends a probe about once a second. Host and Join stop the finder first, then
 * replace the running session through OnlineSession.Create. The _joining flag decides whether
 * Update types and probes, and the status line shows how each step went.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Online;

/// <summary>
/// The home screen's Online button and its panel. Host: listens on the default port and shows the
/// address and port to give the other player, until a guest comes (the match starts) or Cancel.
/// Join: an address typed with the number keys and the full stop, Join, and the hosts found on the
/// local network listed as buttons. The panel also shows why the last session ended. The player's
/// own weapon, face and colour are the ones last picked on the set-up screen; the host's arena is
/// its set-up screen's arena.
/// </summary>
public sealed class OnlineMenu : Component
{
    /// <summary>
    /// Sizes both the button row and the list of hosts. The row in AddTo is spaced for three: (i -
    /// 1) * 340 gives -340, 0 and 340, so another count would sit off centre.
    /// </summary>
    public const int FoundShown = 3;

    /// <summary>Host on, and ask for hosts on, this machine only instead of the local network (set for test runs).</summary>
    public static bool LoopbackOnly { get; set; } = Environment.GetEnvironmentVariable("ZORVANT_ONLINE_LOOPBACK") == "1";

    public SceneObject? panel;
    public UIText? status;
    public UIText? address;
    public UIButton?[] found = new UIButton?[FoundShown];

    /// <summary>
    /// Entries are only added at the end, so _found[i] is the host behind button found[i].
    /// </summary>
    private readonly List<IPEndPoint> _found = new();
    private string _typed = "";
    /// <summary>
    /// Set by Open and cleared by Close, Host and Join; Cancel leaves it as it is.
    /// </summary>
    private bool _joining;
    private OnlineGuest? _finder;
    /// <summary>
    /// Seconds until the next probe. Open sets it to 0, so the first Update after opening probes at
    /// once.
    /// </summary>
    private float _probeIn;

    /// <summary>Adds the button and the panel to the home screen's canvas.</summary>
    public static OnlineMenu AddTo(SceneObject canvas)
    {
        var obj = new SceneObject("OnlineMenu", canvas);
        obj.AddComponent<UIRect>().Stretch();
        // The component sits on the parent object and not on the panel, so it does not go inactive
        // with the panel and Start can reopen it after a lost connection.
        var menu = obj.AddComponent<OnlineMenu>();
        MenuWidgets.Button(obj, "Online", "Online", ButtonStyle.Secondary, new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(300f, 90f), menu.Open);

        var panel = new SceneObject("OnlinePanel", obj);
        MenuWidgets.Rect(panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100f, 760f));
        var back = panel.AddComponent<UIImage>();
        back.Color = Palette.Panel;
        back.CornerRadius = 30f;
        back.OutlineColor = Palette.Primary;
        back.OutlineWidth = 4f;
        MenuWidgets.Text(panel, "OnlineTitle", "Online Versus", 60f, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(900f, 80f), bold: true, color: Palette.Primary);
        menu.status = MenuWidgets.Text(panel, "OnlineStatus", "", 34f, new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(1000f, 100f));
        menu.status.WordWrap = true;
        MenuWidgets.Button(panel, "OnlineHost", "Host", ButtonStyle.Primary, new Vector2(0.5f, 1f), new Vector2(-260f, -270f), new Vector2(360f, 90f), menu.Host);
        MenuWidgets.Button(panel, "OnlineCancel", "Cancel", ButtonStyle.Neutral, new Vector2(0.5f, 1f), new Vector2(260f, -270f), new Vector2(360f, 90f), menu.Cancel);
        MenuWidgets.Text(panel, "OnlineAddressLabel", "Host address (type it, then Join):", 30f, new Vector2(0.5f, 1f), new Vector2(0f, -370f), new Vector2(1000f, 40f), color: Palette.TextSecondary);
        menu.address = MenuWidgets.Text(panel, "OnlineAddress", "", 44f, new Vector2(0.5f, 1f), new Vector2(-170f, -440f), new Vector2(620f, 70f), bold: true);
        MenuWidgets.Button(panel, "OnlineJoin", "Join", ButtonStyle.Secondary, new Vector2(0.5f, 1f), new Vector2(330f, -440f), new Vector2(260f, 80f), menu.JoinTyped);
        MenuWidgets.Text(panel, "OnlineFoundLabel", "Hosts on this network:", 30f, new Vector2(0.5f, 1f), new Vector2(0f, -520f), new Vector2(1000f, 40f), color: Palette.TextSecondary);
        for (int i = 0; i < FoundShown; i++)
        {
            // Each button needs its own copy: a for loop has one i for all its passes, so every
            // handler would otherwise see its final value 3, and JoinFound(3) matches no host.
            int slot = i;
            var b = MenuWidgets.Button(panel, "OnlineFound" + i, "", ButtonStyle.Neutral, new Vector2(0.5f, 1f), new Vector2((i - 1) * 340f, -600f), new Vector2(320f, 70f), () => menu.JoinFound(slot));
            // Stays hidden until OnHostFound has a host to put on it.
            b.Owner.SetActive(false);
            menu.found[i] = b;
        }
        MenuWidgets.Button(panel, "OnlineBack", "Back", ButtonStyle.Neutral, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(300f, 80f), menu.Close);
        menu.panel = panel;
        panel.SetActive(false);
        return menu;
    }

    protected override void Start()
    {
        // Back from a session that ended: say why.
        if (OnlineSession.Current?.Message is { } said && said.StartsWith("Connection lost", StringComparison.Ordinal))
        {
            // Open writes its own greeting to the status line, so the reason has to be set after
            // it. Clearing the message last keeps the next visit to the home screen from opening
            // the panel again.
            Open();
            SetStatus(said);
            OnlineSession.Current!.ClearMessage();
        }
    }

    public void Open()
    {
        panel?.SetActive(true);
        SetStatus("Host a match, or join one.");
        _joining = true;
        _probeIn = 0f;
        // StopFinder sets the field to null, so opening after Close, Host or Join gets a new
        // finder.
        _finder ??= new OnlineGuest(new OnlineSettings());
        _finder.HostFound += OnHostFound;
    }

    public void Close()
    {
        _joining = false;
        StopFinder();
        panel?.SetActive(false);
    }

    private void Host()
    {
        StopFinder();
        _joining = false;
        var session = OnlineSession.Create();
        if (!session.StartHost(new OnlineSettings(), LoopbackOnly ? IPAddress.Loopback : IPAddress.Any))
        {
            SetStatus("Could not open port " + OnlineProtocol.DefaultPort + ".");
            return;
        }
        // StartHost has assigned Host by now. The port shown is the one the running host reports,
        // not the one in the settings.
        SetStatus("Waiting for a guest. Give them the address " + (LoopbackOnly ? "127.0.0.1" : LocalAddress()) + " and the port " + session.Host!.LocalPort + ".");
    }

    private void Cancel()
    {
        // Disposes the host and guest ends, but the session object stays as Current until the next
        // Create or its own destruction.
        OnlineSession.Current?.Stop();
        SetStatus("Stopped.");
    }

    private void JoinTyped()
    {
        if (!IPAddress.TryParse(_typed, out var ip)) { SetStatus("That is not an address: type four numbers with full stops, like 192.168.1.20."); return; }
        Join(new IPEndPoint(ip, OnlineProtocol.DefaultPort));
    }

    private void JoinFound(int slot)
    {
        if (slot < _found.Count) Join(_found[slot]);
    }

    private void Join(IPEndPoint host)
    {
        StopFinder();
        _joining = false;
        var session = OnlineSession.Create();
        // With no GameManager the picker is all zeros; StartGuest then replaces weapon 0 with the
        // start weapon.
        var choice = GameManager.Instance?.character1Picker ?? default;
        // True means only that the attempt has begun. How it ends comes later, through the Joined
        // and Left handlers in OnlineSession.
        if (!session.StartGuest(new OnlineSettings(), host.Address.ToString(), host.Port, choice)) { SetStatus("Could not join " + host + "."); return; }
        SetStatus("Joining " + host + "...");
    }

    protected override void Update()
    {
        if (panel == null || !panel.ActiveSelf) return;
        // The prefix must match the text built in OnlineSession.Lost, as it must in Start.
        // Comparing with the shown text avoids setting the same status again on each update.
        if (OnlineSession.Current is { Message: { } message } && status != null && status.Text != message && message.StartsWith("Connection lost", StringComparison.Ordinal)) SetStatus(message);
        if (!_joining) return;
        Type();
        _finder?.Poll();
        _probeIn -= Time.UnscaledDeltaTime;
        if (_probeIn <= 0f && _finder != null)
        {
            _probeIn = 1f;
            if (LoopbackOnly) _finder.Discover(OnlineProtocol.DefaultPort, new IPEndPoint(IPAddress.Loopback, OnlineProtocol.DefaultPort));
            else _finder.Discover(OnlineProtocol.DefaultPort);
        }
    }

    private void Type()
    {
        var input = Runtime.Current.Input;
        // Adding d to D0 or NumPad0 relies on the ten digit keys having consecutive values in Key.
        for (int d = 0; d <= 9; d++)
            if (input.WasKeyPressed(Key.D0 + d) || input.WasKeyPressed(Key.NumPad0 + d)) Add((char)('0' + d));
        if (input.WasKeyPressed(Key.Period)) Add('.');
        if (input.WasKeyPressed(Key.Backspace) && _typed.Length > 0) _typed = _typed[..^1];
        if (address != null) address.Text = _typed.Length == 0 ? "_" : _typed;
    }

    private void Add(char c)
    {
        // 15 characters hold the longest dotted IPv4 address: four groups of three digits and
        // three full stops.
        if (_typed.Length < 15) _typed += c;
    }

    private void OnHostFound(IPEndPoint host)
    {
        // IPEndPoint compares by address and port, so a host that answers several probes takes one
        // slot. Once the slots are full, later hosts are ignored.
        if (_found.Contains(host) || _found.Count >= FoundShown) return;
        _found.Add(host);
        var b = found[_found.Count - 1];
        if (b == null) return;
        b.Owner.SetActive(true);
        if (b.Owner.GetComponentInChildren<UIText>() is { } label) label.Text = host.ToString();
    }

    private void StopFinder()
    {
        // Can be called at any time, also twice in a row, since a null finder ends it here. Close,
        // Host, Join and OnDestroy all rely on that.
        if (_finder == null) return;
        _finder.HostFound -= OnHostFound;
        _finder.Dispose();
        _finder = null;
    }

    protected override void OnDestroy() => StopFinder();

    private void SetStatus(string text)
    {
        if (status != null) status.Text = text;
    }

    /// <summary>This machine's first IPv4 address on a network, the one to give the other player.</summary>
    public static string LocalAddress()
    {
        try
        {
            // The first match in the resolver's order wins, so a machine with several network
            // adapters may show the address of any one of them. A failed lookup or no match falls
            // through to the loopback address.
            foreach (var a in Dns.GetHostAddresses(Dns.GetHostName()))
                if (a.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(a)) return a.ToString();
        }
        catch (SocketException) { }
        return "127.0.0.1";
    }
}
