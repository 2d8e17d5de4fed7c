
namespace Zorvant.Tests.Combat;

/// <summary>Tests set a bar's health the way the game does: with a blow.</summary>
internal static class HealthSetting
{
    /// <summary>A blow that leaves the bar at <paramref name="hp"/>.</summary>
    public static void StrikeTo(this barre bar, float hp) => bar.Health.Apply(new Blow(bar.Hp - hp));
}
