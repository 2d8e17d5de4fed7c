using Microsoft.Xna.Framework;

namespace Zorvant.Game.Online;

/// <summary>
/// One online Versus session for the whole run, on an object that outlives the scenes. The host
/// waits for a guest, takes its fighter choice, builds the match with the guest's choice for
/// fighter 2, tells the guest what it built, steers fighter 2 by the guest's stick and streams
/// what is drawn; the guest builds the same match, keeps its own copy still, draws the host's
/// frames over it and sends its stick. A dropped connection ends the match on both sides with the
/// log line "ONLINE: connection lost" and goes back to the home screen. Nothing of the guest's is
/// ever written on the host: its choice only fills the second fighter's picker.
/// </summary>
public sealed class OnlineSession : Component
{
    private OnlineHost? _host;
    private OnlineGuest? _guest;
    private readonly DrawnFrame _frame = new();
    private readonly DrawnFrame _shown = new();
    private CharacterPicker _guestChoice;
    private Scene? _boundScene;
    private bool _setupSent;
    private bool _resultSent;
    private DrawnFrameView? _view;
    private uint _step;
    private string? _message;
    private byte[]? _pendingChoice;
    private ReplayTrack? _streamed;
    private barre? _bar1, _bar2;
    private bool _fightSeen;
    private bool[]? _local;
    private byte[]? _pendingSetup;

    public static OnlineSession? Current { get; private set; }

    /// <summary>The arena the host chose (a catalogue index); null: the set-up screen's choice.</summary>
    public int? Arena { get; set; }

    public OnlineHost? Host => _host;
    public OnlineGuest? Guest => _guest;

    /// <summary>What the session last told the player ("Waiting for a guest", "Connection lost", ...).</summary>
    public string? Message => _message;

    /// <summary>Forgets the message once the player has seen it.</summary>
    public void ClearMessage() => _message = null;

    /// <summary>The winner of the last match as this side saw it: 1, 2, or 0 while none.</summary>
    public int LastWinner { get; private set; }

    public static OnlineSession Create()
    {
        Current?.Stop();
        var obj = new SceneObject("Online Session");
        SceneObject.DontDestroyOnLoad(obj);
        return Current = obj.AddComponent<OnlineSession>();
    }

    public bool StartHost(OnlineSettings settings, System.Net.IPAddress bind)
    {
        _host = new OnlineHost(settings);
        _host.GuestMessage += OnGuestMessage;
        _host.GuestLeft += reason => Lost("the other player left", reason);
        _host.GuestJoined += () => _message = "A guest joined";
        _message = "Waiting for a guest on port " + settings.Port;
        SoundManager.Played += PassOnSound;
        return _host.Start(bind);
    }

    public bool StartGuest(OnlineSettings settings, string address, int port, CharacterPicker choice)
    {
        _guest = new OnlineGuest(settings);
        if (choice.weaponIndex == 0) choice.weaponIndex = GameManager.StartWeapon1;
        _guest.Joined += () => { _guest.SendReliable(OnlineMatchSetup.Choice(choice)); _message = "Joined; waiting for the host's match"; };
        _guest.Left += reason => Lost("the host is gone", reason);
        _message = "Joining " + address + ":" + port;
        return _guest.Join(address, port);
    }

    // Sounds of the match reach the guest as events.
    private void PassOnSound(AudioClip clip, float volume)
    {
        if (_host == null || !_host.HasGuest || _boundScene == null) return;
        if (OnlineSounds.TryIndex(clip.Name, out ushort index)) _host.SendSound(index, volume);
    }

    public void Stop()
    {
        SoundManager.Played -= PassOnSound;
        _view?.Release();
        _view = null;
        _host?.Dispose();
        _guest?.Dispose();
        _host = null;
        _guest = null;
    }

    protected override void OnDestroy()
    {
        Stop();
        if (Current == this) Current = null;
    }

    private void Lost(string why, string reason)
    {
        Log.Warning("ONLINE: connection lost: " + why + " (" + reason + ")");
        string detail = reason == "Timeout" ? " (no answer for a few seconds)" : "";
        string waiting = _host != null && _host.IsRunning ? " Still waiting on port " + _host.LocalPort + " for them to join again." : "";
        _message = "Connection lost: " + why + detail + "." + waiting + " Nothing saved was lost.";
        _view?.Release();
        _view = null;
        _boundScene = null;
        if (GameSceneManager.GetCurrentSceneIndex() == GameSceneManager.GAMEPLAY_SCENE) GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
    }

    private void OnGuestMessage(byte[] data) => _pendingChoice = data;

    private void TakeGuestChoice(byte[] data)
    {
        var catalogue = GameData.Instance!;
        if (!OnlineMatchSetup.TryReadChoice(data, catalogue.Weapons.Count, catalogue.Faces.Count, catalogue.Colors.Count, out var picker))
        {
            Log.Warning("ONLINE: dropped a malformed message from the guest");
            return;
        }
        _guestChoice = picker;
        StartHostMatch();
    }

    // The game must be up (past the splash, nothing loading) before a match is built.
    private static bool ReadyForMatch() =>
        GameManager.Instance != null && GameData.Instance != null && GameSceneManager.Instance is { IsLoading: false } &&
        GameSceneManager.GetCurrentSceneIndex() >= GameSceneManager.HOME_SCENE;

    private void StartHostMatch()
    {
        var manager = GameManager.Instance;
        if (manager == null) return;
        manager.GameMode = GameMode.Versus;
        manager.RandomSameWeapon = false;
        var second = _guestChoice;
        if (second.faceIndex == 0) second.faceIndex = GameManager.GetPlayerRandomFaceIndex();
        manager.character2Picker = second;
        if (Arena is int arena) manager.MapUIIndex = arena + 1;
        if (manager.character1Picker.faceIndex == 0) manager.character1Picker.faceIndex = GameManager.GetPlayerRandomFaceIndex();
        // A weapon given on the command line stands for the player's own pick.
        if (manager.character1Picker.weaponIndex == 0) manager.character1Picker.weaponIndex = GameManager.StartWeapon1;
        Log.Info("ONLINE: starting the match");
        GameSceneManager.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
    }

    protected override void Update()
    {
        _host?.Poll();
        _guest?.Poll();
        if (_guest != null) TakeHostMessages();
        if (_pendingChoice != null && _host != null && _host.HasGuest && ReadyForMatch())
        {
            var choice = _pendingChoice;
            _pendingChoice = null;
            TakeGuestChoice(choice);
        }
        if (_pendingSetup != null && _guest != null && ReadyForMatch())
        {
            var setup = _pendingSetup;
            _pendingSetup = null;
            StartGuestMatch(setup);
        }
    }

    protected override void FixedUpdate()
    {
        _step++;
        var scene = Runtime.Current.Scenes.ActiveScene;
        if (scene != _boundScene && GameBegin.Instance != null && DualJoystickTouchController.Instance != null) Bind(scene);
        if (_boundScene == null) return;
        if (_host != null) HostStep();
        if (_guest != null) GuestStep();
    }

    private void Bind(Scene scene)
    {
        var pads = DualJoystickTouchController.Instance!;
        _boundScene = scene;
        _setupSent = _resultSent = _fightSeen = false;
        _view = null;
        LastWinner = 0;
        _bar1 = GameBegin.Instance!.LeftHealthBar?.GetComponentInChildren<barre>(true);
        _bar2 = GameBegin.Instance.RightHealthBar?.GetComponentInChildren<barre>(true);
        if (_host != null)
        {
            // Fighter 2 is the guest's; the host steers fighter 1 with every key.
            pads.Inputs.Second.SetRemote(_host.Remote);
            pads.rightJoystick?.Mirror(pads.Inputs.Second);
            if (pads.leftJoystick != null) pads.leftJoystick.keyMode = StickJoyMode.OnePlayer;
        }
        else
        {
            // The guest's copy of the match stays still under the host's frames; its right joystick is the guest's stick.
            pads.Inputs.First.SetRemote(Still.Instance);
            pads.Inputs.Second.SetRemote(Still.Instance);
            if (pads.rightJoystick != null) pads.rightJoystick.keyMode = StickJoyMode.OnePlayer;
            pads.leftJoystick?.Owner.SetActive(false);
        }
    }

    private void HostStep()
    {
        var director = GameBegin.Instance;
        if (director == null || _host == null || !_host.HasGuest) return;
        if (!_setupSent && director.MapIndex >= 0 && GameManager.Instance is { } manager)
        {
            var first = manager.character1Picker;
            first.weaponIndex = director.weaponIndex1;
            var second = manager.character2Picker;
            second.weaponIndex = director.weaponIndex2;
            _host.SendReliable(OnlineMatchSetup.Setup(director.MapIndex, first, second));
            _setupSent = true;
        }
        var track = InstantReplay.Instance?.Track;
        if (track != null && _streamed != track)
        {
            _streamed = track;
            _local = DrawnFrameCapture.LocalRenderers(track);
            Log.Info("ONLINE: streaming " + track.RendererCount + " renderers");
        }
        if (track != null && !(InstantReplay.Instance!.IsPlaying) && _host.FrameDue() && DrawnFrameCapture.Fill(track, _frame, (uint)Time.FixedStepCount, _local))
        {
            _frame.Health1 = _bar1?.Hp ?? 1f;
            _frame.Health2 = _bar2?.Hp ?? 1f;
            int bytes = _host.SendFrame(_frame);
            _fightSeen = true;
            if (bytes < 0) Log.Warning("ONLINE: frame " + _host.Frame + " of " + _frame.EntryCount + " renderers not sent");
        }
        // The decided flag of the match before stays up until this match's fight has begun.
        if (_fightSeen && !_resultSent && GameBegin.STOP && Banner(director) is int banner)
        {
            bool firstWon = banner == 1;
            _host.SendReliable(OnlineMatchSetup.Result(firstWon));
            LastWinner = firstWon ? 1 : 2;
            _resultSent = true;
            Log.Info("ONLINE: result sent: player " + LastWinner + " won");
        }
    }

    private void GuestStep()
    {
        var guest = _guest!;
        var pads = DualJoystickTouchController.Instance;
        var reading = new InputReading();
        if (pads?.rightJoystick != null)
        {
            var v = pads.rightJoystick.GetInputDirection();
            reading = new InputReading { Stick = new Vector2(v.X, v.Y), Touching = pads.rightJoystick.IsTouching };
        }
        guest.SendInput(_step, reading);
    }

    protected override void LateUpdate()
    {
        if (_guest == null || _boundScene == null) return;
        var track = InstantReplay.Instance?.Track;
        if (_view == null && track != null)
        {
            _view = new DrawnFrameView(track, GameBegin.Instance);
            Log.Info("ONLINE: drawing the host's frames over " + track.RendererCount + " renderers");
        }
        if (_view != null && _guest.Sample(_shown))
        {
            _view.Show(_shown, Camera.Main);
        }
    }

    private void TakeHostMessages()
    {
        var guest = _guest!;
        while (guest.TryTakeMessage(out var message))
        {
            switch ((OnlineMessage)message[0])
            {
                case OnlineMessage.Setup:
                    _pendingSetup = message;
                    break;
                case OnlineMessage.Result:
                    ShowResult(OnlineMatchSetup.ReadResult(message));
                    break;
                case OnlineMessage.Sound:
                    if (OnlineSounds.TryRead(message, out string? name, out float volume)) SoundManager.PlayOneShot(SoundBank.Get(name!), volume);
                    else Log.Warning("ONLINE: dropped a malformed sound from the host");
                    break;
            }
        }
    }

    private void StartGuestMatch(byte[] message)
    {
        var catalogue = GameData.Instance;
        var manager = GameManager.Instance;
        if (catalogue == null || manager == null) return;
        if (!OnlineMatchSetup.TryReadSetup(message, catalogue.Maps.Count, catalogue.Weapons.Count, catalogue.Faces.Count, catalogue.Colors.Count,
                out int arena, out var first, out var second))
        {
            Log.Warning("ONLINE: dropped a malformed set-up from the host");
            return;
        }
        manager.GameMode = GameMode.Versus;
        manager.RandomSameWeapon = false;
        manager.character1Picker = first;
        manager.character2Picker = second;
        manager.MapUIIndex = arena + 1;
        _boundScene = null;
        _view?.Release();
        _view = null;
        _message = null;
        Log.Info("ONLINE: the host's match: arena " + arena + ", weapons " + first.weaponIndex + " and " + second.weaponIndex);
        GameSceneManager.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
    }

    private void ShowResult(int winner)
    {
        if (winner == 0) { Log.Warning("ONLINE: dropped a malformed result from the host"); return; }
        LastWinner = winner;
        Log.Info("ONLINE: result: player " + winner + " won");
        var director = GameBegin.Instance;
        (winner == 1 ? director?.player1WinText : director?.player2WinText)?.SetActive(true);
        director?.resultChoice?.Offer();
    }

    /// <summary>The winner the match shows: 1 or 2 by the banner up, null while neither is (a decision can come a moment before its banner).</summary>
    public static int? Banner(GameBegin? director)
    {
        if (director?.player1WinText?.ActiveSelf == true) return 1;
        if (director?.player2WinText?.ActiveSelf == true) return 2;
        return null;
    }

    /// <summary>A stick nobody touches.</summary>
    private sealed class Still : IActionSource
    {
        public static readonly Still Instance = new();

        public bool Read(out Vector2 stick, out bool touching)
        {
            stick = Vector2.Zero;
            touching = false;
            return true;
        }
    }
}
