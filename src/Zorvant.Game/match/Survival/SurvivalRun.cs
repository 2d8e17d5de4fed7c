namespace Zorvant.Game.Match.Survival;

/// <summary>Where the survival mode plugs into the director; empty until the survival mode exists.</summary>
public static class SurvivalRun
{
    public static ISurvivalRun? Current { get; set; }
}
