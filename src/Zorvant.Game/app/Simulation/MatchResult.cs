using System.Globalization;
using System.Text;

namespace Zorvant.Game.Simulation;

/// <summary>One simulated match: who won (0 when time ran out), how long it lasted in fixed steps and seconds, the blows each fighter landed and what was left of their health.</summary>
public readonly record struct MatchResult(
    int Match, int Winner, int Steps, float Seconds, int Hits1, int Hits2, float Hp1, float Hp2, int Arena, int Weapon1, int Weapon2)
{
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
        return b.Append('}').ToString();
    }

    /// <summary>Up to two decimals, no trailing zeros, a dot whatever the machine's culture.</summary>
    internal static string Number(float value) =>
        Math.Round(float.IsFinite(value) ? value : 0f, 2).ToString("0.##", CultureInfo.InvariantCulture);
}

/// <summary>The totals of a simulation run.</summary>
public readonly record struct SimulationSummary(int Matches, int Wins1, int Wins2, int Timeouts, double StepsPerSecond)
{
    public string ToJson() =>
        "{\"summary\":true,\"matches\":" + Matches.ToString(CultureInfo.InvariantCulture) +
        ",\"wins1\":" + Wins1.ToString(CultureInfo.InvariantCulture) +
        ",\"wins2\":" + Wins2.ToString(CultureInfo.InvariantCulture) +
        ",\"timeouts\":" + Timeouts.ToString(CultureInfo.InvariantCulture) +
        ",\"stepsPerSecond\":" + Math.Round(StepsPerSecond).ToString("0", CultureInfo.InvariantCulture) + "}";
}
