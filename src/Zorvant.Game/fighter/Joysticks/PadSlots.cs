
namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>
/// Which gamepad belongs to which player. Pads may come and go at any time: a pad that appears is
/// handed to the first player without one (player 1 before player 2); a pad that goes frees its
/// player, who then takes a spare pad if one is plugged in. Players keep their pad while others
/// come and go, so nobody's fighter changes hands mid-match. Follows the input's connected flags;
/// reading it more than once a frame changes nothing.
/// </summary>
public sealed class PadSlots
{
    public const int Players = 2;

    private static PadSlots? _current;
    private static Runtime? _owner;

    private readonly bool[] _connected = new bool[InputState.MaxGamePads];
    private readonly int[] _playerOf = new int[InputState.MaxGamePads];
    private readonly int[] _padOf = new int[Players];

    public PadSlots()
    {
        Array.Fill(_playerOf, -1);
        Array.Fill(_padOf, -1);
    }

    /// <summary>A pad came or went: which pad, whose it is (or was; -1 for nobody's), and whether it is plugged in now.</summary>
    public event Action<int, int, bool>? Changed;

    /// <summary>The slots of the running game (a new run starts with nobody holding a pad).</summary>
    public static PadSlots Current
    {
        get
        {
            var runtime = Runtime.Current;
            if (_current == null || _owner != runtime)
            {
                _owner = runtime;
                _current = new PadSlots();
            }
            return _current;
        }
    }

    /// <summary>The pad index of player 0 or 1, or -1.</summary>
    public int PadOf(int player) => player is >= 0 and < Players ? _padOf[player] : -1;

    /// <summary>The player holding pad <paramref name="pad"/>, or -1.</summary>
    public int PlayerOf(int pad) => pad is >= 0 and < InputState.MaxGamePads ? _playerOf[pad] : -1;

    /// <summary>Takes in the pads plugged in or pulled out since the last call.</summary>
    public void Sync(InputState input)
    {
        for (int i = 0; i < InputState.MaxGamePads; i++)
        {
            bool now = input.GamePad(i).Connected;
            if (now == _connected[i]) continue;
            _connected[i] = now;
            if (now)
            {
                int player = FirstFreePlayer();
                if (player >= 0) Give(i, player);
                Log.Info("PADS: gamepad " + (i + 1) + " connected" + (player >= 0 ? ", player " + (player + 1) : ", spare"));
                Raise(i, player, true);
                continue;
            }
            int had = _playerOf[i];
            _playerOf[i] = -1;
            if (had >= 0) _padOf[had] = -1;
            Log.Info("PADS: gamepad " + (i + 1) + " disconnected" + (had >= 0 ? ", player " + (had + 1) + " has none" : ""));
            Raise(i, had, false);
            if (had < 0) continue;
            int spare = SparePad();
            if (spare < 0) continue;
            Give(spare, had);
            Raise(spare, had, true);
        }
    }

    private void Give(int pad, int player)
    {
        _playerOf[pad] = player;
        _padOf[player] = pad;
    }

    private int FirstFreePlayer()
    {
        for (int p = 0; p < Players; p++) if (_padOf[p] < 0) return p;
        return -1;
    }

    private int SparePad()
    {
        for (int i = 0; i < InputState.MaxGamePads; i++) if (_connected[i] && _playerOf[i] < 0) return i;
        return -1;
    }

    private void Raise(int pad, int player, bool connected)
    {
        try { Changed?.Invoke(pad, player, connected); }
        catch (Exception e) { Log.Exception(e, "gamepad change"); }
    }
}
