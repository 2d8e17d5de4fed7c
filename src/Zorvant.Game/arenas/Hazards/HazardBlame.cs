
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// Remembers when a hazard last had a hand in a fighter's fate (a blast or meteor that hurt it, a
/// fast shuttle or spinner that struck it, a bumper that threw it, a block that gave way under it),
/// so that the end of a match can say whether a hazard decided it: the loser was struck by a
/// hazard in the last <see cref="WindowSteps"/> steps and took no weapon blow since, or the car
/// ran it over.
/// </summary>
public static class HazardBlame
{
    public const int WindowSteps = 150;

    private static readonly long[] LastStep = { long.MinValue / 2, long.MinValue / 2, long.MinValue / 2 };
    private static readonly int[] BlowsThen = new int[3];

    /// <summary>Forgets everything: a new arena is up.</summary>
    public static void Clear()
    {
        for (int i = 0; i < LastStep.Length; i++)
        {
            LastStep[i] = long.MinValue / 2;
            BlowsThen[i] = 0;
        }
    }

    public static void Mark(int side)
    {
        if (side is < 1 or > 2 || MatchState.Current.Decided) return;
        LastStep[side] = Time.FixedStepCount;
        BlowsThen[side] = HazardSides.Bar(side)?.BlowsTaken ?? 0;
    }

    /// <summary>The step at which a hazard last struck fighter <paramref name="side"/>; null if none has since the arena was built.</summary>
    public static long? LastStruck(int side) =>
        side is >= 1 and <= 2 && LastStep[side] > long.MinValue / 2 ? LastStep[side] : null;

    /// <summary>Fighter <paramref name="side"/> was struck by a hazard lately and by no weapon since.</summary>
    public static bool Blamed(int side)
    {
        if (side is < 1 or > 2) return false;
        if (Time.FixedStepCount - LastStep[side] > WindowSteps) return false;
        return (HazardSides.Bar(side)?.BlowsTaken ?? 0) == BlowsThen[side];
    }

    /// <summary>Whether a hazard decided the match that <paramref name="winner"/> (1 or 2) won.</summary>
    public static bool DecidedMatch(GameBegin director, int winner)
    {
        if (director.DecidedBy == MatchDecision.None || winner is < 1 or > 2) return false;
        if (director.DecidedBy == MatchDecision.Zone && director.DecidingZone == "car") return true;
        return Blamed(winner == 1 ? 2 : 1);
    }
}
