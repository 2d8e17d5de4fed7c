using System.Net.NetworkInformation;

namespace Zorvant.Game.State;

/// <summary>
/// Carries the player's choices from the menus into the match. Lives for the whole run and is not
/// saved: every run starts from the values below. Menus write it, the match reads it.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const int AiLevelMax = 6;

    public GameMode GameMode = GameMode.Single;

    /// <summary>Fighter 1, always a human player.</summary>
    public CharacterPicker character1Picker;

    /// <summary>Fighter 2: the second player, the computer opponent or the tournament opponent.</summary>
    public CharacterPicker character2Picker;

    /// <summary>Arena chosen on the set-up screen: 0 = random, k ≥ 1 = catalogue arena k − 1.</summary>
    public int MapUIIndex = 21;

    /// <summary>Computer level in Single mode; 1 to 6 once the level button was pressed.</summary>
    public int AiLevel;

    public int WinMatchCoin = 100;

    /// <summary>How often the loading screen was shown in this run.</summary>
    public int LoadingCount;

    /// <summary>Coins carried by one flying coin of a match reward.</summary>
    public int priceFlyCoin = 10;

    /// <summary>Coins carried by one flying coin of the tournament prize.</summary>
    public int tournamentFlycoinPrice = 50;

    public int WinSurvivalCoinPerKill = 10;

    public bool TwoPlayerSurvival;

    /// <summary>Fighter 2 gets fighter 1's weapon.</summary>
    public bool RandomSameWeapon;

#pragma warning disable CA2211 // run-wide values shared with the menus, as plain statics
    /// <summary>Scaled game time of this run in seconds; paused time does not count.</summary>
    public static float InGameTime;

    /// <summary>The rating dialog was offered in this run.</summary>
    public static bool isRateShowed;
#pragma warning restore CA2211

    /// <summary>Only one human plays: Single, Tournament, or Survival without a second player.</summary>
    public bool OnePlayer => IsOnePlayer(GameMode, TwoPlayerSurvival);

    public bool Survival => GameMode == GameMode.Survival;

    protected override void Update() => InGameTime += Time.FrameDeltaTime;

    /// <summary>Weapons the two set-up panels start on (0 = random); set from the command line to look at one weapon.</summary>
    public static int StartWeapon1, StartWeapon2;

    public static bool IsOnePlayer(GameMode mode, bool twoPlayerSurvival) =>
        mode == GameMode.Single || mode == GameMode.Tournament || (mode == GameMode.Survival && !twoPlayerSurvival);

    /// <summary>Arena of a Single or Versus match. With the random choice every call draws again.</summary>
    public int GetMapIndex() => GetMapIndex(MapUIIndex, GameData.Instance?.Maps.Count ?? 0);

    /// <summary>
    /// <paramref name="mapUIIndex"/> − 1, or for 0 a random arena from 0 to <paramref name="mapCount"/> − 1:
    /// every arena of the catalogue can be drawn (the last one, Castle Walls, used to be left out).
    /// </summary>
    public static int GetMapIndex(int mapUIIndex, int mapCount)
    {
        if (mapUIIndex != 0) return mapUIIndex - 1;
        if (mapCount < 1)
        {
            Log.Warning("GAMEMANAGER GetMapIndex: no arenas to draw from; using arena 0");
            return 0;
        }
        return GameRandom.Range(0, mapCount);
    }

    /// <summary>A random unlocked face for a human player (never face 0).</summary>
    public static int GetPlayerRandomFaceIndex()
    {
        if (GameData.Instance is { } data) return GetPlayerRandomFaceIndex(data.Faces);
        Log.Warning("GAMEMANAGER GetPlayerRandomFaceIndex: no game data; using face 1");
        return 1;
    }

    /// <summary>
    /// Draws uniformly among the unlocked faces 1 to count − 1; face 1 when none is unlocked.
    /// Counts then walks instead of building a list, so a match start allocates nothing here.
    /// </summary>
    public static int GetPlayerRandomFaceIndex(IReadOnlyList<FaceData> faces)
    {
        int unlocked = 0;
        for (int i = 1; i < faces.Count; i++)
            if (!faces[i].IsLocked()) unlocked++;
        if (unlocked == 0) return 1;

        int pick = GameRandom.Range(0, unlocked);
        for (int i = 1; i < faces.Count; i++)
        {
            if (faces[i].IsLocked()) continue;
            if (pick-- == 0) return i;
        }
        return 1;
    }

    /// <summary>The device reports some network. Never throws.</summary>
    public static bool HasInternet()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (Exception e)
        {
            Log.Warning("GAMEMANAGER HasInternet: " + e.Message);
            return false;
        }
    }

    /// <summary>The computer-level button: 1, 2, ... 6, then 1 again.</summary>
    public void PressAiLevel() => AiLevel = NextAiLevel(AiLevel);

    public static int NextAiLevel(int level)
    {
        int next = (level + 1) % AiLevelMax;
        return next == 0 ? AiLevelMax : next;
    }

    /// <summary>The set-up screen's second-player button; only Survival has a second player to add.</summary>
    public void ToggleTwoPlayerSurvival()
    {
        if (GameMode == GameMode.Survival) TwoPlayerSurvival = !TwoPlayerSurvival;
    }
}
