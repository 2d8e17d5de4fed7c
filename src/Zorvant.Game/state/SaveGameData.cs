
/*
 * Binds the game's settings, counters and tournament progress to fixed preference keys through
 * typed wrappers. Reading a wrapper's Value queries PlayerPrefs and gives the default set here
 * while the key is absent; assigning it writes to the store, then calls the subscribers. Save
 * therefore has nothing to collect from the wrappers and only flushes the store.
 */
namespace Zorvant.Game.State;

/// <summary>Every setting and counter the game remembers between runs, one saved value per key.</summary>
public static class SaveGameData
{
    public static readonly MBool Sound;
    public static readonly MBool IsJoyStickLeft;
    public static readonly MBool IsShowHealthBar;
    public static readonly MBool Outline;
    /// <summary>
    /// Wallet reads and writes this balance; a direct write would change what its labels should
    /// show without raising ShownChanged.
    /// </summary>
    public static readonly MInt Coin;
    public static readonly MInt TournamentSaveState;
    public static readonly MClass<TournamentCharacterList> tournamentCharacterList;
    public static readonly MInt TournamentSaveMode;
    public static readonly MBool TournamentSecondChanged;
    public static readonly MInt BestSurvivalScore;
    public static readonly MBool RateButtonClicked;
    public static readonly MInt PlayGameCountPerDay;
    public static readonly MInt PlayGameCount;
    public static readonly MInt DayID;
    public static readonly MInt PlayDayCount;
    public static readonly MFloat MusicVolume;
    public static readonly MFloat EffectsVolume;
    public static readonly MBool Fullscreen;
    public static readonly MBool ControlsCardShown;

    // An explicit static constructor: all wrappers are made together, the first time any is touched.
    static SaveGameData()
    {
        Sound = new MBool("SOUND", true);
        IsJoyStickLeft = new MBool("JOY_STICK_LEFT", true);
        // The spelling of the key is part of the saved data: under another spelling the stored
        // choice is not found and reads as true.
        IsShowHealthBar = new MBool("SHOW_HELATH_BAR", true);
        Outline = new MBool("OUTLINE", true);
        Coin = new MInt("COIN", 0);
        TournamentSaveState = new MInt("TOURNAMENT_STATE", 0);
        // Until the key is written, reads return this one list, so edits made in place show up in
        // later reads without being saved.
        tournamentCharacterList = new MClass<TournamentCharacterList>("TOURNAMENT_CHARACTER_LIST", new TournamentCharacterList());
        TournamentSaveMode = new MInt("TOURNAMENT_MODE", 0);
        TournamentSecondChanged = new MBool("TournamentSecondChanged", false);
        BestSurvivalScore = new MInt("BEST_SURVIVAL_SCORE", 0);
        RateButtonClicked = new MBool("RateButtonClicked", false);
        PlayGameCountPerDay = new MInt("PlayGameCountPerDay", 0);
        PlayGameCount = new MInt("PlayGameCount", 0);
        // With -1 as the default, an absent key reads differently from a stored 0.
        DayID = new MInt("DayID", -1);
        PlayDayCount = new MInt("PlayDayCount", 0);
        MusicVolume = new MFloat("MUSIC_VOLUME", 1f);
        EffectsVolume = new MFloat("EFFECTS_VOLUME", 1f);
        Fullscreen = new MBool("FULLSCREEN", false);
        ControlsCardShown = new MBool("CONTROLS_CARD_SHOWN", false);
    }

    /// <summary>Asks the store to write everything to disk.</summary>
    public static void Save() => PlayerPrefs.Save();
}
