using System.Text.Json;

namespace Zorvant.Game.State.Controls;

/// <summary>
/// Which key of each keyboard half and which input of each player's gamepad does each action.
/// Kept as JSON text under <see cref="StoreKey"/>; a stored text that cannot be read, or that would
/// give one key two jobs, is dropped for the defaults with a warning. A key serves one action of
/// one half only (in a two-player match both halves steer at once); a pad input serves one action
/// of its pad. Escape and F11 (back, fullscreen) and the pad's B (back) are never bound.
/// </summary>
public sealed class ControlBindings
{
    public const string StoreKey = "CONTROL_BINDINGS";

    /// <summary>Number of <see cref="ControlAction"/>s.</summary>
    public const int ActionCount = 5;

    private static readonly Key[][] DefaultKeys =
    {
        new[] { Key.W, Key.S, Key.A, Key.D, Key.Space },
        new[] { Key.Up, Key.Down, Key.Left, Key.Right, Key.RightControl },
    };

    private static readonly PadInput[] DefaultPad =
        { PadInput.LeftStickUp, PadInput.LeftStickDown, PadInput.LeftStickLeft, PadInput.LeftStickRight, PadInput.X };

    private static ControlBindings? _current;
    private static IPreferenceStore? _loadedFrom;

    private readonly Key[][] _keys = { new Key[ActionCount], new Key[ActionCount] };
    private readonly PadInput[][] _pads = { new PadInput[ActionCount], new PadInput[ActionCount] };

    public ControlBindings() => SetDefaults();

    /// <summary>Raised after the bindings changed (a rebind or a reset).</summary>
    public event Action? Changed;

    /// <summary>The bindings of the current preference store, read from it the first time they are asked for.</summary>
    public static ControlBindings Current
    {
        get
        {
            var store = PlayerPrefs.Store;
            if (_current == null || _loadedFrom != store)
            {
                _loadedFrom = store;
                _current = Load();
            }
            return _current;
        }
    }

    public static bool IsReserved(Key key) => key is Key.None or Key.Escape or Key.F11 or Key.Count || !Enum.IsDefined(key);

    public static bool IsKeyboard(ControlDevice device) => device is ControlDevice.LeftKeys or ControlDevice.RightKeys;

    /// <summary>Key of <paramref name="action"/> on keyboard half 0 (left) or 1 (right).</summary>
    public Key KeyFor(int half, ControlAction action) => _keys[Math.Clamp(half, 0, 1)][(int)action];

    /// <summary>Pad input of <paramref name="action"/> for player 0 or 1.</summary>
    public PadInput PadFor(int player, ControlAction action) => _pads[Math.Clamp(player, 0, 1)][(int)action];

    /// <summary>The binding as the player reads it.</summary>
    public string Describe(ControlDevice device, ControlAction action) => IsKeyboard(device)
        ? BindingNames.Of(KeyFor((int)device, action))
        : BindingNames.Of(PadFor((int)device - 2, action));

    /// <summary>Binds <paramref name="key"/> to an action of a keyboard half; <paramref name="holder"/> names who has it when it is taken.</summary>
    public BindResult TryBind(ControlDevice device, ControlAction action, Key key, out (ControlDevice Device, ControlAction Action) holder)
    {
        holder = default;
        if (!IsKeyboard(device)) return BindResult.WrongDevice;
        if (IsReserved(key)) return BindResult.Reserved;
        int half = (int)device;
        for (int h = 0; h < 2; h++)
            for (int a = 0; a < ActionCount; a++)
            {
                if (_keys[h][a] != key || (h == half && a == (int)action)) continue;
                holder = ((ControlDevice)h, (ControlAction)a);
                return BindResult.Taken;
            }
        if (_keys[half][(int)action] == key) return BindResult.Bound;
        _keys[half][(int)action] = key;
        Store();
        return BindResult.Bound;
    }

    /// <summary>Binds <paramref name="input"/> to an action of a player's gamepad.</summary>
    public BindResult TryBind(ControlDevice device, ControlAction action, PadInput input, out (ControlDevice Device, ControlAction Action) holder)
    {
        holder = default;
        if (IsKeyboard(device)) return BindResult.WrongDevice;
        if (input == PadInput.None || !Enum.IsDefined(input)) return BindResult.Reserved;
        int player = (int)device - 2;
        for (int a = 0; a < ActionCount; a++)
        {
            if (_pads[player][a] != input || a == (int)action) continue;
            holder = (device, (ControlAction)a);
            return BindResult.Taken;
        }
        if (_pads[player][(int)action] == input) return BindResult.Bound;
        _pads[player][(int)action] = input;
        Store();
        return BindResult.Bound;
    }

    /// <summary>Every set back to the game's own keys and pad inputs, saved.</summary>
    public void ResetToDefaults()
    {
        SetDefaults();
        Store();
    }

    private void SetDefaults()
    {
        for (int h = 0; h < 2; h++) Array.Copy(DefaultKeys[h], _keys[h], ActionCount);
        for (int p = 0; p < 2; p++) Array.Copy(DefaultPad, _pads[p], ActionCount);
    }

    private void Store()
    {
        PlayerPrefs.SetString(StoreKey, ToJson());
        try { Changed?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "bindings change"); }
    }

    // ---- the stored text ---------------------------------------------------------------------

    /// <summary>{"LeftKeys":{"Up":"W",...},"RightKeys":{...},"Pad1":{"Up":"LeftStickUp",...},"Pad2":{...}}</summary>
    public string ToJson()
    {
        var all = new Dictionary<string, Dictionary<string, string>>();
        for (int d = 0; d < 4; d++)
        {
            var set = new Dictionary<string, string>();
            for (int a = 0; a < ActionCount; a++)
                set[((ControlAction)a).ToString()] = d < 2 ? _keys[d][a].ToString() : _pads[d - 2][a].ToString();
            all[((ControlDevice)d).ToString()] = set;
        }
        return JsonSerializer.Serialize(all);
    }

    /// <summary>The bindings in the preference store; the defaults when none are stored or the stored ones are unusable.</summary>
    public static ControlBindings Load()
    {
        var bindings = new ControlBindings();
        if (!PlayerPrefs.HasKey(StoreKey)) return bindings;
        string text = PlayerPrefs.GetString(StoreKey, "");
        if (bindings.TryRead(text, out string? problem)) return bindings;
        Log.Warning("CONTROLS: the saved bindings cannot be used (" + problem + "); using the defaults");
        return new ControlBindings();
    }

    /// <summary>Reads a stored text over the defaults; entries it lacks keep their default. False (and the defaults kept) when unusable.</summary>
    private bool TryRead(string text, out string? problem)
    {
        Dictionary<string, Dictionary<string, string>>? all;
        try { all = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(text); }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            problem = "not readable: " + e.Message;
            return false;
        }
        if (all == null) { problem = "empty"; return false; }
        foreach (var (deviceName, set) in all)
        {
            if (!Enum.TryParse<ControlDevice>(deviceName, out var device) || !Enum.IsDefined(device) || set == null)
            {
                problem = "unknown set " + deviceName;
                SetDefaults();
                return false;
            }
            foreach (var (actionName, value) in set)
            {
                if (!Enum.TryParse<ControlAction>(actionName, out var action) || !Enum.IsDefined(action) || value == null)
                {
                    problem = "unknown action " + actionName;
                    SetDefaults();
                    return false;
                }
                if (!Place(device, action, value))
                {
                    problem = value + " cannot do " + actionName + " of " + deviceName;
                    SetDefaults();
                    return false;
                }
            }
        }
        problem = Clash();
        if (problem == null) return true;
        SetDefaults();
        return false;
    }

    private bool Place(ControlDevice device, ControlAction action, string value)
    {
        if (IsKeyboard(device))
        {
            if (!Enum.TryParse<Key>(value, out var key) || IsReserved(key) || int.TryParse(value, out _)) return false;
            _keys[(int)device][(int)action] = key;
            return true;
        }
        if (!Enum.TryParse<PadInput>(value, out var input) || input == PadInput.None || !Enum.IsDefined(input) || int.TryParse(value, out _)) return false;
        _pads[(int)device - 2][(int)action] = input;
        return true;
    }

    /// <summary>The first key or pad input doing two jobs, or null.</summary>
    private string? Clash()
    {
        var keys = new HashSet<Key>();
        for (int h = 0; h < 2; h++)
            for (int a = 0; a < ActionCount; a++)
                if (!keys.Add(_keys[h][a])) return _keys[h][a] + " bound twice";
        for (int p = 0; p < 2; p++)
        {
            var inputs = new HashSet<PadInput>();
            for (int a = 0; a < ActionCount; a++)
                if (!inputs.Add(_pads[p][a])) return _pads[p][a] + " bound twice";
        }
        return null;
    }
}
