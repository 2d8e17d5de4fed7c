namespace Zorvant.Game.Services;

/// <summary>What the game asks of a remote-configuration service. The desktop one is <see cref="FileRemoteConfig"/>.</summary>
public interface IRemoteConfigService
{
    /// <summary>The values read until fetched ones are activated; each default's type is the key's type.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches fresh values without activating them; fails (the task faults) when none could be had.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values the current ones; true when something was activated.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The current value of a key: the activated one, else its default, else an empty value.</summary>
    RemoteValue GetValue(string key);
}
