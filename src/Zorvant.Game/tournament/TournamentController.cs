
namespace Zorvant.Game.Tournament;

/// <summary>
/// The tournament: a knock-out bracket of sixteen entrants over four stages, entrant 0 the player.
/// The player fights one real match per stage; every other pairing of that stage is a coin toss
/// made when the player's result comes in, and after a loss the rest of the bracket is tossed to
/// its end. Lives for the whole run; the bracket, its state and its difficulty are saved values, so
/// a tournament survives restarts (the pending match result and the start level do not).
/// </summary>
public sealed class TournamentController : Singleton<TournamentController>
{
    public const int EntrantCount = 16;
    public const int StageCount = 4;

    /// <summary>The sixteen entrants in bracket order.</summary>
    public List<TournamentCharacter> characters = new();

    /// <summary>Level given to the computer entrants of a new tournament: 0, 1, 2 for easy, normal, hard.</summary>
    public int StartLevelAI;

    /// <summary>
    /// A tournament match has been played and its result is for the bracket screen. It stays set until
    /// the home screen clears it; the result itself is applied once per match however often the
    /// bracket screen opens meanwhile.
    /// </summary>
    public bool JustFighting
    {
        get => _justFighting;
        set
        {
            _justFighting = value;
            if (value) _resultApplied = false;
        }
    }

    private bool _justFighting;
    private bool _resultApplied;

    /// <summary>The result of that match: the player won.</summary>
    public bool IsWinAMatch;

    public int EasyRewardCoin = TournamentPrizes.EasyRewardCoin;
    public int NormalRewardCoin = TournamentPrizes.NormalRewardCoin;
    public int HardRewardCoin = TournamentPrizes.HardRewardCoin;

    /// <summary>Arena of the next match, drawn when the match is started.</summary>
    public int RandomMapIndex;

    /// <summary>The winner of a bracket tossed to its end after the player's loss; null otherwise.</summary>
    public TournamentCharacter? Champion { get; private set; }

    public TournamentState State
    {
        get => (TournamentState)SaveGameData.TournamentSaveState.Value;
        set => SaveGameData.TournamentSaveState.Value = (int)value;
    }

    public TournamentMode Mode
    {
        get => (TournamentMode)SaveGameData.TournamentSaveMode.Value;
        set => SaveGameData.TournamentSaveMode.Value = (int)value;
    }

    public void SelectMode(TournamentMode mode)
    {
        Mode = mode;
        StartLevelAI = (int)mode;
    }

    /// <summary>A fresh bracket: the player first, then fifteen computer entrants with drawn colours, faces and weapons.</summary>
    public void NewTournament() => NewTournament(GameManager.Instance?.character1Picker ?? default);

    /// <summary>A fresh bracket for a player set up as <paramref name="player"/>.</summary>
    public void NewTournament(CharacterPicker player)
    {
        Log.Info("New Tournament");
        State = TournamentState.Processing;
        SaveGameData.TournamentSecondChanged.Value = false;
        JustFighting = false;
        IsWinAMatch = false;
        Champion = null;
        characters.Clear();

        characters.Add(NewPlayer(player));

        var data = GameData.Instance;
        var none = Array.Empty<int>();
        // Every opponent wears a colour the player can tell from their own, in the bracket as in the match.
        var alike = data != null ? ColoursLike(data.Colors, characters[0].picker.colorIndex) : none;
        for (int i = 1; i < EntrantCount; i++)
        {
            var entrant = new TournamentCharacter { Index = i, AiLevel = StartLevelAI };
            if (data != null)
            {
                entrant.picker.colorIndex = GetRandomIndex(data.Colors, alike);
                entrant.picker.faceIndex = GetRandomIndex(data.Faces, none);
                entrant.picker.weaponIndex = GetRandomIndex(data.Weapons, none);
            }
            characters.Add(entrant);
        }
    }

    /// <summary>The colours too like colour <paramref name="index"/> to tell apart, itself included.</summary>
    private static int[] ColoursLike(IReadOnlyList<ColorData> colors, int index)
    {
        if (index < 0 || index >= colors.Count) return Array.Empty<int>();
        var alike = new List<int>();
        for (int i = 0; i < colors.Count; i++)
            if (MatchRandom.ColorsClash(colors[index].Body, colors[i].Body)) alike.Add(i);
        return alike.Count < colors.Count ? alike.ToArray() : Array.Empty<int>();
    }

    private static TournamentCharacter NewPlayer(CharacterPicker picker)
    {
        var entrant = new TournamentCharacter { Index = 0, picker = picker };
        if (entrant.picker.faceIndex == 0) entrant.picker.faceIndex = GameManager.GetPlayerRandomFaceIndex();
        return entrant;
    }

    public void SaveCharacters()
    {
        var list = new TournamentCharacterList();
        for (int i = 0; i < characters.Count; i++) list.characters.Add(characters[i].Clone());
        SaveGameData.tournamentCharacterList.Value = list;
        SaveGameData.Save();
    }

    /// <summary>No tournament any more. The saved bracket is left as it was; nothing reads it once the state is none.</summary>
    public void ResetTournament()
    {
        characters.Clear();
        JustFighting = false;
        IsWinAMatch = false;
        StartLevelAI = 0;
        Champion = null;
        State = TournamentState.None;
        Mode = TournamentMode.Easy;
    }

    public int GetRewardCoin() => Mode switch
    {
        TournamentMode.Easy => EasyRewardCoin,
        TournamentMode.Normal => NormalRewardCoin,
        TournamentMode.Hard => HardRewardCoin,
        _ => 0,
    };

    /// <summary>The entrants still in, in bracket order: while the player is in, the player first and the current opponent second.</summary>
    public List<TournamentCharacter> GetJustFightingCharacters()
    {
        var list = new List<TournamentCharacter>(EntrantCount);
        for (int i = 0; i < characters.Count; i++)
            if (!characters[i].isLost()) list.Add(characters[i]);
        return list;
    }

    /// <summary>The player's current opponent; null when fewer than two entrants are still in.</summary>
    public TournamentCharacter? enemyCharacter
    {
        get
        {
            int found = 0;
            for (int i = 0; i < characters.Count; i++)
            {
                if (characters[i].isLost()) continue;
                if (++found == 2) return characters[i];
            }
            return null;
        }
    }

    /// <summary>The level the computer opponent of a tournament match plays at; null without an opponent.</summary>
    public static int? OpponentLevel() => Instance?.enemyCharacter?.AiLevel;

    /// <summary>A uniform index into <paramref name="list"/> among those not in <paramref name="choicedList"/>; 0 when none is left.</summary>
    public static int GetRandomIndex<T>(IReadOnlyList<T> list, IReadOnlyList<int> choicedList)
    {
        int free = 0;
        for (int i = 0; i < list.Count; i++) if (!Contains(choicedList, i)) free++;
        if (free == 0) return 0;
        int pick = GameRandom.Range(0, free);
        for (int i = 0; i < list.Count; i++)
        {
            if (Contains(choicedList, i)) continue;
            if (pick-- == 0) return i;
        }
        return 0;
    }

    private static bool Contains(IReadOnlyList<int> list, int value)
    {
        for (int i = 0; i < list.Count; i++) if (list[i] == value) return true;
        return false;
    }

    /// <summary>
    /// Applies the result of the match just played (<see cref="IsWinAMatch"/>), once: the player's pairing by the result, the
    /// other pairings of the stage by a toss, and after a loss every stage left by tosses. The
    /// bracket is saved afterwards. A won final leaves the state to the bracket screen's win sequence;
    /// a loss sets it to lose.
    /// </summary>
    public TournamentOutcome ApplyMatchResult()
    {
        if (!JustFighting || _resultApplied) return TournamentOutcome.Nothing;
        if (State != TournamentState.Processing || characters.Count != EntrantCount) return TournamentOutcome.Nothing;
        _resultApplied = true;
        var fighting = GetJustFightingCharacters();
        if (fighting.Count < 2 || fighting[0].Index != 0)
        {
            Log.Warning("TOURNAMENT: the player is not in the bracket any more; nothing to apply");
            return TournamentOutcome.Nothing;
        }
        var player = fighting[0];
        var opponent = fighting[1];
        TournamentOutcome outcome;
        if (IsWinAMatch)
        {
            player.Win();
            opponent.Lose();
            TossPairs(fighting, 2);
            outcome = player.matchResults.Count >= StageCount ? TournamentOutcome.Won : TournamentOutcome.Continues;
        }
        else
        {
            player.Lose();
            opponent.Win();
            TossPairs(fighting, 2);
            for (int stage = player.matchResults.Count; stage < StageCount; stage++)
                TossPairs(GetJustFightingCharacters(), 0);
            Champion = FindChampion();
            outcome = TournamentOutcome.Lost;
        }
        // The bracket first: a run that ends in between finds the result in it and moves the state on when it resumes.
        SaveCharacters();
        if (outcome == TournamentOutcome.Lost) State = TournamentState.Lose;
        return outcome;
    }

    /// <summary>Pairs <paramref name="list"/> from <paramref name="first"/> on, two by two, each pair decided by a fair toss.</summary>
    private static void TossPairs(List<TournamentCharacter> list, int first)
    {
        for (int i = first; i + 1 < list.Count; i += 2)
        {
            if (GameRandom.Value > 0.5f)
            {
                list[i].Win();
                list[i + 1].Lose();
            }
            else
            {
                list[i].Lose();
                list[i + 1].Win();
            }
        }
    }

    /// <summary>The entrant with the most wins, the first such in bracket order.</summary>
    public TournamentCharacter? FindChampion()
    {
        TournamentCharacter? best = null;
        for (int i = 0; i < characters.Count; i++)
            if (best == null || characters[i].WinNumber() > best.WinNumber()) best = characters[i];
        return best;
    }

    /// <summary>
    /// The bracket screen's play action: the player's bracket entry into fighter 1 and the opponent's
    /// into fighter 2 (so the match dresses both as the bracket shows them, whatever the set-up screen
    /// last held, also after a restart), the result marked as pending, the arena drawn and the second
    /// chance made available again. False without an opponent.
    /// </summary>
    public bool StartMatch()
    {
        var enemy = enemyCharacter;
        if (enemy == null)
        {
            Log.Warning("TOURNAMENT: no opponent left to fight");
            return false;
        }
        if (GameManager.Instance is { } gm)
        {
            gm.character1Picker = characters[0].picker;
            gm.character2Picker = enemy.picker;
            // A tournament match is never fought with weapons mirrored by an earlier Single set-up.
            gm.RandomSameWeapon = false;
        }
        JustFighting = true;
        int arenas = MapController.Instance?.Maps.Length ?? 0;
        if (arenas == 0) arenas = GameData.Instance?.Maps.Count ?? 0;
        RandomMapIndex = arenas > 0 ? GameRandom.Range(0, arenas) : 0;
        SaveGameData.TournamentSecondChanged.Value = false;
        return true;
    }

    /// <summary>
    /// Takes the saved bracket as the running one. A bracket that cannot be the game's own (wrong
    /// number of entrants, indexes outside the catalogues, results that no bracket can have) is
    /// dropped with a warning and a fresh tournament of the saved difficulty takes its place. The
    /// coins are a value of their own and are never touched here.
    /// </summary>
    public void LoadCharacters(TournamentCharacterList? saved)
    {
        if (saved == null) Log.Warning("TOURNAMENT: no saved bracket to resume; it starts empty");
        var data = GameData.Instance;
        var counts = new TournamentSaveCheck.Catalogues(data?.Colors.Count ?? int.MaxValue, data?.Weapons.Count ?? int.MaxValue, data?.Faces.Count ?? int.MaxValue);
        if (!Enum.IsDefined(Mode))
        {
            Log.Warning("TOURNAMENT: saved difficulty " + (int)Mode + " is not one; playing easy");
            Mode = TournamentMode.Easy;
        }
        var state = State;
        if (TournamentSaveCheck.IsSound(saved?.characters, state, counts, out var sorted, out string reason))
        {
            characters.Clear();
            for (int i = 0; i < sorted.Count; i++) characters.Add(sorted[i].Clone());
            var you = characters[0];
            if (state == TournamentState.Processing && you.isLost()) State = TournamentState.Lose;
            else if (state == TournamentState.Processing && you.WinNumber() >= StageCount) State = TournamentState.Win;
            Champion = State == TournamentState.Lose ? FindChampion() : null;
            return;
        }
        Log.Warning("TOURNAMENT: the saved bracket cannot be used (" + reason + "); starting a fresh tournament");
        var player = TournamentSaveCheck.SavedPlayerPicker(saved?.characters, counts) ?? GameManager.Instance?.character1Picker ?? default;
        SelectMode(Mode);
        NewTournament(player);
        SaveCharacters();
    }

    /// <summary>The bracket screen opens on the saved tournament when this run has none in memory yet.</summary>
    public void EnsureLoaded()
    {
        if (State == TournamentState.None || characters.Count == EntrantCount) return;
        LoadCharacters(SaveGameData.tournamentCharacterList.Value);
    }
}
