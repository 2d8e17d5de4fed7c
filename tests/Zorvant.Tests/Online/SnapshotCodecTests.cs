/*
 * Round-trips frames through the snapshot codec and checks both content and size. A small builder
 * makes quantised frames from a few tuples; the theory writes one against a baseline, reads it
 * back with the same baseline and compares the entries one by one. The last test compares byte
 * counts instead, to show that entries equal to the baseline add nothing.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Online;

/// <summary>Snapshots written against a baseline read back as the frame itself, whatever changed between them.</summary>
public class SnapshotCodecTests
{
    private static DrawnFrame Frame(uint number, params (ushort Id, float X, float Angle, uint Color)[] shown)
    {
        var f = new DrawnFrame { Frame = number, Step = number * 2, CameraPosition = new Vector2(number, -1f), CameraSize = 5f, Health1 = 0.5f };
        foreach (var (id, x, angle, color) in shown)
            f.Add(new DrawnEntry { Id = id, Position = new Vector2(x, 1f), Rotation = angle, Scale = new Vector2(1f, -1f), Color = new Color(color), Size = new Vector2(0.3f, 0.2f) });
        // Quantising before use lets the theory ask for exact equality, since the frame already
        // holds the values the codec can carry.
        SnapshotCodec.Quantize(f);
        return f;
    }

    /// <summary>
    /// The property builds fresh frames whenever it is read, so the text that the theory adds to a
    /// frame doesn't leak into a later read.
    /// </summary>
    public static TheoryData<string, DrawnFrame, DrawnFrame> Changes => new()
    {
        // Small moves and turns (one-byte deltas), across the 0/360 degree line too.
        { "small", Frame(1, (3, 1f, 359.9f, 0xFFFFFFFF), (4, 2f, 10f, 0xFFFFFFFF)), Frame(2, (3, 1.2f, 0.5f, 0xFFFFFFFF), (4, 1.9f, 9f, 0xFFFFFFFF)) },
        // Big moves, a recolour, ids more than 255 apart, one gone and one new.
        { "big", Frame(1, (0, 1f, 0f, 0xFFFFFFFF), (700, -50f, 90f, 0xFF0000FF), (900, 3f, 0f, 0xFFFFFFFF)), Frame(2, (0, 40f, 180f, 0xFF00FF00), (700, -50f, 90f, 0xFF0000FF), (1500, 2f, 45f, 0xFFFFFFFF)) },
        // Everything gone.
        { "empty", Frame(1, (5, 1f, 0f, 0xFFFFFFFF)), Frame(2) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_difference_from_the_baseline_reads_back_as_the_frame(string name, DrawnFrame baseline, DrawnFrame frame)
    {
        // The baseline gets no text, so this one is new in the snapshot, and it must come back
        // along with the entries.
        frame.AddText(900, name);
        var buffer = new byte[OnlineProtocol.MaxSnapshotBytes];
        int n = SnapshotCodec.Write(buffer, frame, baseline);
        Assert.True(n > 0);
        var back = new DrawnFrame();
        // Only the n bytes written are handed over, so the reader can't lean on the unused rest of
        // the buffer.
        Assert.True(SnapshotCodec.TryRead(buffer.AsSpan(0, n), baseline, back));

        Assert.Equal(frame.EntryCount, back.EntryCount);
        for (int i = 0; i < frame.EntryCount; i++) Assert.Equal(frame.Entries[i], back.Entries[i]);
        Assert.Equal((frame.CameraPosition, frame.CameraSize, frame.Health1), (back.CameraPosition, back.CameraSize, back.Health1));
        Assert.Equal(name, back.Texts[0]);

        // Against another baseline than the one it names, it is refused.
        var other = Frame(7);
        Assert.False(SnapshotCodec.TryRead(buffer.AsSpan(0, n), other, new DrawnFrame()));
    }

    [Fact]
    public void An_unchanged_renderer_costs_nothing()
    {
        var baseline = Frame(1, (1, 1f, 0f, 0xFFFFFFFF), (2, 2f, 0f, 0xFFFFFFFF));
        var same = Frame(2, (1, 1f, 0f, 0xFFFFFFFF), (2, 2f, 0f, 0xFFFFFFFF));
        var buffer = new byte[OnlineProtocol.MaxSnapshotBytes];
        // A frame without entries, written without a baseline, gives the bare cost. It has the
        // same number as the frame below, 2, and so the same step and camera, which leaves the two
        // entries as the difference being measured.
        int empty = SnapshotCodec.Write(buffer, Frame(2), null);
        Assert.Equal(empty, SnapshotCodec.Write(buffer, same, baseline));
    }
}
