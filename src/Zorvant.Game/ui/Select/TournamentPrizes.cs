namespace Zorvant.Game.UI.Select;

/// <summary>
/// Prize coins of the three tournament difficulties, shown under the difficulty buttons. The
/// tournament model pays the same amounts once it exists; until then this is their one home.
/// Difficulties are numbered as they are saved: 0 easy, 1 normal, 2 hard.
/// </summary>
public static class TournamentPrizes
{
    public const int Easy = 0;
    public const int Normal = 1;
    public const int Hard = 2;

    public const int EasyRewardCoin = 100;
    public const int NormalRewardCoin = 200;
    public const int HardRewardCoin = 300;

    public static int RewardOf(int difficulty) => difficulty switch
    {
        Normal => NormalRewardCoin,
        Hard => HardRewardCoin,
        _ => EasyRewardCoin,
    };

    /// <summary>The analytics event of pressing Play for a tournament at this difficulty.</summary>
    public static string PlayEventOf(int difficulty) => difficulty switch
    {
        Normal => "TOURNAMENT_NORMAL_PLAY",
        Hard => "TOURNAMENT_HARD_PLAY",
        _ => "TOURNAMENT_EASY_PLAY",
    };
}
