namespace Zorvant.Game.App;

/// <summary>What the host tells the game when it starts it.</summary>
public sealed class BootOptions
{
    /// <summary>Preference file to use instead of the user's own (tests and automated runs).</summary>
    public string? PrefsPath { get; init; }

    /// <summary>
    /// Folder for what the game records on this machine (the events file, the reminder schedule);
    /// beside the preference file when not given.
    /// </summary>
    public string? StateFolder { get; init; }

    /// <summary>Seeds every random draw so a run can be repeated.</summary>
    public int? Seed { get; init; }

    /// <summary>Where the data folders live; defaults to "Data" next to the executable.</summary>
    public string? DataRoot { get; init; }

    /// <summary>Open the fighter sandbox (a flat test arena) instead of the splash.</summary>
    public bool Sandbox { get; init; }

    /// <summary>Catalogue indices the two fighters' weapon pickers start on (0 = random).</summary>
    public int Weapon1 { get; init; }

    public int Weapon2 { get; init; }

    /// <summary>No rewarded video is ever ready this run.</summary>
    public bool NoVideo { get; init; }

    /// <summary>The rewarded videos count as unreachable this run.</summary>
    public bool Offline { get; init; }
}
