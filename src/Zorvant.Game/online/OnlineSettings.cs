namespace Zorvant.Game.Online;

/// <summary>
/// How a machine hosts or joins: the port, and the connection key both sides must share (a
/// setting of the player's, never written in the log). Loss (a packet layer of the network
/// library, every datagram) and a round trip (the game's packets held back half of it on arrival)
/// can be simulated for measurements.
/// </summary>
public sealed record OnlineSettings
{
    /// <summary>Used when the player has not set a key of their own; it only keeps apart other programs on the port.</summary>
    public const string DefaultKeySetting = "zorvant-versus";

    public int Port { get; init; } = OnlineProtocol.DefaultPort;

    public string ConnectionKey { get; init; } = DefaultKeySetting;

    /// <summary>Simulated round trip in milliseconds (0: none).</summary>
    public int SimulatedRoundTripMs { get; init; }

    /// <summary>Simulated packet loss in percent (0: none).</summary>
    public int SimulatedLossPercent { get; init; }

    /// <summary>Fixed steps between two snapshots; the guest draws between them.</summary>
    public int SnapshotEverySteps { get; init; } = 1;

    /// <summary>Seconds without a word from the other side before the connection counts as dropped.</summary>
    public int DisconnectTimeoutMs { get; init; } = 5000;
}
