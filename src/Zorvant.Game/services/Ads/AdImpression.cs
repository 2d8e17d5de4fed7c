namespace Zorvant.Game.Services.Ads;

/// <summary>What an advertising service reports about one advertisement seen: who served it and what it earned (USD).</summary>
public readonly record struct AdImpression(string AdNetwork, string AdUnit, string Placement, string InstanceName, double Revenue);
