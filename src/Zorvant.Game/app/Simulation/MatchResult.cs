using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zorvant.Game.App.Simulation;

/// <summary>
/// One simulated match: who won (0 when time ran out), how long it lasted in fixed steps and
/// seconds, the hits each fighter landed (steps in which the other's health fell while the match
/// was open) and what was left of their health; then what decided it (and which kind of end zone,
/// when one did), the damaging blows each fighter dealt, and how much of the view's height a
/// standing fighter filled when the fight started; whether an arena hazard decided it; the skills
/// each fighter's weapon fired; and the widest a joint of either ragdoll came apart, in body heights.
/// </summary>
public readonly record struct MatchResult(
    int Match, int Winner, int Steps, float Seconds, int Hits1, int Hits2, float Hp1, float Hp2, int Arena, int Weapon1, int Weapon2,
    MatchDecision Cause, string? Zone, int Blows1, int Blows2, float ViewShare, bool HazardKo = false, int BrokenBodies = 0, bool BothEmptied = false,
    int Skills1 = 0, int Skills2 = 0, float JointGap = 0f)
{
    /// <summary>A match that could not be played.</summary>
    public static MatchResult NotPlayed(int match) =>
        new(match, 0, 0, 0f, 0, 0, 0f, 0f, -1, 0, 0, MatchDecision.None, null, 0, 0, 0f);

    public string ToJson()
    {
        var b = new StringBuilder(160);
        b.Append("{\"match\":").Append(Match.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"winner\":").Append(Winner.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"steps\":").Append(Steps.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"seconds\":").Append(Number(Seconds));
        b.Append(",\"hits1\":").Append(Hits1.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"hits2\":").Append(Hits2.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"hp1\":").Append(Number(Hp1));
        b.Append(",\"hp2\":").Append(Number(Hp2));
        b.Append(",\"arena\":").Append(Arena.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"weapon1\":").Append(Weapon1.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"weapon2\":").Append(Weapon2.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"cause\":\"").Append(CauseName(Cause)).Append('"');
        if (Cause == MatchDecision.Zone && Zone != null) b.Append(",\"zone\":\"").Append(JsonEncodedText.Encode(Zone).Value).Append('"');
        b.Append(",\"blows1\":").Append(Blows1.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"blows2\":").Append(Blows2.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"viewShare\":").Append(Number(ViewShare));
        b.Append(",\"hazardKo\":").Append(HazardKo ? "true" : "false");
        b.Append(",\"broken_bodies\":").Append(BrokenBodies.ToString(CultureInfo.InvariantCulture));
        if (BothEmptied) b.Append(",\"bothEmptied\":true");
        b.Append(",\"skills1\":").Append(Skills1.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"skills2\":").Append(Skills2.ToString(CultureInfo.InvariantCulture));
        b.Append(",\"jointGap\":").Append(Math.Round(float.IsFinite(JointGap) ? JointGap : 0f, 3).ToString("0.###", CultureInfo.InvariantCulture));
        return b.Append('}').ToString();
    }

    internal static string CauseName(MatchDecision cause) => cause switch
    {
        MatchDecision.Damage => "damage",
        MatchDecision.Zone => "zone",
        MatchDecision.Draw => "draw",
        _ => "none",
    };

    /// <summary>Whether either fighter's health stopped being a number.</summary>
    public bool HpNotFinite => !float.IsFinite(Hp1) || !float.IsFinite(Hp2);

    /// <summary>
    /// Up to two decimals, no trailing zeros, a dot whatever the machine's culture. A value that is
    /// not zero but rounds to it keeps three significant digits (4E-07, -0.0012), so nothing reads
    /// as empty that is not; a value that is not a number prints as null.
    /// </summary>
    internal static string Number(float value)
    {
        if (!float.IsFinite(value)) return "null";
        double rounded = Math.Round(value, 2);
        if (rounded == 0.0 && value != 0f) return value.ToString("G3", CultureInfo.InvariantCulture);
        return rounded.ToString("0.##", CultureInfo.InvariantCulture);
    }
}

/// <summary>The totals of a simulation run; <see cref="ViewShare"/> is the mean of the matches' view shares.</summary>
public readonly record struct SimulationSummary(int Matches, int Wins1, int Wins2, int Timeouts, double StepsPerSecond, double ViewShare,
    int Draws = 0, int BothEmptied = 0, int HpNotFinite = 0, int BrokenBodies = 0)
{
    public string ToJson() =>
        "{\"summary\":true,\"matches\":" + Matches.ToString(CultureInfo.InvariantCulture) +
        ",\"wins1\":" + Wins1.ToString(CultureInfo.InvariantCulture) +
        ",\"wins2\":" + Wins2.ToString(CultureInfo.InvariantCulture) +
        ",\"timeouts\":" + Timeouts.ToString(CultureInfo.InvariantCulture) +
        ",\"draws\":" + Draws.ToString(CultureInfo.InvariantCulture) +
        ",\"bothEmptied\":" + BothEmptied.ToString(CultureInfo.InvariantCulture) +
        ",\"hpNotFinite\":" + HpNotFinite.ToString(CultureInfo.InvariantCulture) +
        ",\"broken_bodies\":" + BrokenBodies.ToString(CultureInfo.InvariantCulture) +
        ",\"stepsPerSecond\":" + Math.Round(StepsPerSecond).ToString("0", CultureInfo.InvariantCulture) +
        ",\"viewShare\":" + MatchResult.Number((float)ViewShare) + "}";
}
