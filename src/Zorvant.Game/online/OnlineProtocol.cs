namespace Zorvant.Game.Online;

/// <summary>
/// The wire format of online Versus. The host plays the match; the guest sends its stick every
/// fixed step and draws the host's snapshots of what is on screen. Every message starts with its
/// kind; every field has a fixed size or a bounded count, so a reader knows at once when a packet
/// is short, long or out of range and drops it.
/// </summary>
public static class OnlineProtocol
{
    /// <summary>Bumped whenever a message changes shape; a peer of another version is turned away.</summary>
    public const ushort Version = 1;

    /// <summary>The port a host listens on unless told otherwise.</summary>
    public const int DefaultPort = 47320;

    /// <summary>Guest input packet: kind, acknowledged frame, step, count, then up to <see cref="InputRedundancy"/> readings.</summary>
    public const int InputRedundancy = 4;
    public const int InputReadingBytes = 5;
    public const int InputHeaderBytes = 1 + 4 + 4 + 1;
    public const int MaxInputBytes = InputHeaderBytes + InputRedundancy * InputReadingBytes;

    /// <summary>Largest snapshot either side writes or reads.</summary>
    public const int MaxSnapshotBytes = 48 * 1024;

    /// <summary>Largest message of any other kind (hello, sound, result, setup).</summary>
    public const int MaxControlBytes = 512;

    /// <summary>Frames the host keeps to delta against, and the guest keeps to delta from.</summary>
    public const int FrameHistory = 64;

    /// <summary>How far ahead of the newest one a step or frame number may jump (ten seconds of steps); further is taken for garbage.</summary>
    public const uint MaxJump = 500;

    /// <summary>
    /// Stale packets in a row after which the newest number is taken for garbage (a corrupted
    /// packet that jumped ahead) and the stream is followed again from the packet at hand.
    /// </summary>
    public const int ResyncAfterStale = 10;

    /// <summary>Discovery probe and reply tag, so stray datagrams on the port are told apart.</summary>
    public const uint DiscoveryMagic = 0x5A4F5256; // "ZORV"
}

/// <summary>The first byte of every message.</summary>
public enum OnlineMessage : byte
{
    Input = 1,
    Snapshot = 2,
    Sound = 3,
    Setup = 4,
    Result = 5,
    Choice = 6,
}
