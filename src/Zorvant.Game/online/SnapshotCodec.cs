/*
 * Packs a DrawnFrame into a snapshot packet and unpacks it again, sending only what differs from a
 * baseline frame both sides hold. A frame goes through Quantize before Write, so the values
 * compared and remembered are the ones the reader will rebuild. Write and TryRead must agree field
 * by field: header, removed ids, changed entries, texts, particles, all little-endian. Entries are
 * kept in rising id order on both sides, which lets each method merge frame and baseline in one
 * pass. Writer and Reader carry a sticky Failed flag, so the code can run on after an overrun and
 * test once at a checkpoint.
 */
using System.Buffers.Binary;
using System.Text;
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Online;

/// <summary>
/// Writes a drawn frame as the difference from a baseline frame the guest already has (or whole,
/// with no baseline), quantized: positions and sizes to 1/100 unit, angles to 1/182 degree, scales
/// to 1/1000, the camera to 1/1024 unit, health to 1/65535. <see cref="Quantize"/> puts a frame on that grid first, so
/// what the host remembers sending is exactly what the guest decodes. Reading checks every count,
/// order and length and gives false for anything malformed.
/// </summary>
public static class SnapshotCodec
{
    /// <summary>
    /// Quanta per unit. Stored in a signed 16-bit number, this limits positions and sizes to
    /// -327.68 to 327.67.
    /// </summary>
    private const float PositionScale = 100f;
    /// <summary>
    /// A full turn is 65536 quanta, so 90 degrees is 16384 and a 16-bit overflow is exactly one
    /// turn.
    /// </summary>
    private const float AngleScale = 65536f / 360f;
    /// <summary>
    /// In 16 bits this limits a scale to -32.768 to 32.767.
    /// </summary>
    private const float ScaleScale = 1000f;
    private const float CameraScale = 1024f;
    /// <summary>
    /// An unsigned 16-bit number at this scale ends just under 256.
    /// </summary>
    private const float CameraSizeScale = 256f;
    /// <summary>
    /// One byte at this scale ends at 255 / 32, about 7.97.
    /// </summary>
    private const float ParticleSizeScale = 32f;

    /// <summary>
    /// Bits of the mask byte that precedes an entry's fields; the fields follow in the order of the
    /// bits. IsNew marks an entry that takes nothing from the baseline.
    /// </summary>
    private const byte HasPosition = 1, HasRotation = 2, HasScale = 4, HasColor = 8, HasSize = 16, IsNew = 32;
    // The position and angle changed by little: one signed byte of quanta each instead of two bytes.
    private const byte Small = 64;
    private const byte AllFields = HasPosition | HasRotation | HasScale | HasColor | HasSize;

    /// <summary>
    /// Kind, frame, baseline, step, camera x and y, camera size and the two health values: 27
    /// bytes. TryPeek reads the frame number at offset 1 and the baseline number at offset 5, so
    /// moving these fields means changing it too.
    /// </summary>
    public const int HeaderBytes = 1 + 4 + 4 + 4 + 4 + 4 + 2 + 2 + 2;

    /// <summary>Puts every number of the frame on the wire's grid.</summary>
    public static void Quantize(DrawnFrame frame)
    {
        // Rounding here keeps tiny movements off the wire: 1.234 and 1.231 both become 1.23, so
        // Write finds no difference. Unrounded, they would count as a change that sends the same
        // number twice.
        frame.CameraPosition = new Vector2(Q32(frame.CameraPosition.X, CameraScale), Q32(frame.CameraPosition.Y, CameraScale));
        frame.CameraSize = QU16(frame.CameraSize, CameraSizeScale);
        frame.Health1 = QU16(Math.Clamp(frame.Health1, 0f, 1f), ushort.MaxValue);
        frame.Health2 = QU16(Math.Clamp(frame.Health2, 0f, 1f), ushort.MaxValue);
        for (int i = 0; i < frame.EntryCount; i++)
        {
            ref var e = ref frame.Entries[i];
            e.Position = new Vector2(Q16(e.Position.X, PositionScale), Q16(e.Position.Y, PositionScale));
            // Through the bits and back, which also brings the angle into 0 to just under 360
            // degrees.
            e.Rotation = Angle(AngleBits(e.Rotation));
            e.Scale = new Vector2(Q16(e.Scale.X, ScaleScale), Q16(e.Scale.Y, ScaleScale));
            e.Size = new Vector2(Q16(e.Size.X, PositionScale), Q16(e.Size.Y, PositionScale));
        }
        for (int i = 0; i < frame.ParticleCount; i++)
        {
            ref var p = ref frame.Particles[i];
            p.Position = new Vector2(Q16(p.Position.X, PositionScale), Q16(p.Position.Y, PositionScale));
            p.Size = QU8(p.Size, ParticleSizeScale);
        }
    }

    /// <summary>Writes <paramref name="frame"/> against <paramref name="baseline"/> (null: whole). Returns the length, or -1 when it does not fit.</summary>
    public static int Write(Span<byte> into, DrawnFrame frame, DrawnFrame? baseline)
    {
        var w = new Writer(into);
        w.U8((byte)OnlineMessage.Snapshot);
        w.U32(frame.Frame);
        // 0 stands for no baseline, so a real frame must never be numbered 0; TryPeek refuses one
        // that is.
        w.U32(baseline?.Frame ?? 0);
        w.U32(frame.Step);
        // The camera casts have no clamp of their own and rely on Quantize having brought the
        // values into range.
        w.I32((int)MathF.Round(frame.CameraPosition.X * CameraScale));
        w.I32((int)MathF.Round(frame.CameraPosition.Y * CameraScale));
        w.U16((ushort)MathF.Round(frame.CameraSize * CameraSizeScale));
        w.U16((ushort)MathF.Round(Math.Clamp(frame.Health1, 0f, 1f) * ushort.MaxValue));
        w.U16((ushort)MathF.Round(Math.Clamp(frame.Health2, 0f, 1f) * ushort.MaxValue));

        // Removed: shown in the baseline, not now.
        int removedAt = w.Reserve(2);
        int removed = 0;
        if (baseline != null)
        {
            // Both lists rise by id, so j only moves forward. With ids 2, 5, 9 in the baseline and
            // 2, 9 in the frame, only 5 is written.
            int j = 0;
            for (int i = 0; i < baseline.EntryCount; i++)
            {
                ushort id = baseline.Entries[i].Id;
                while (j < frame.EntryCount && frame.Entries[j].Id < id) j++;
                if (j < frame.EntryCount && frame.Entries[j].Id == id) continue;
                w.U16(id);
                removed++;
            }
        }
        // The count is known only after the walk, so it goes into the two bytes reserved ahead of
        // the ids.
        w.PatchU16(removedAt, (ushort)removed);

        int changedAt = w.Reserve(2);
        int changed = 0;
        // Starting at -1 gives id 0 a gap of 1, so a gap of 0 never occurs and the reader can
        // treat it as malformed.
        int lastId = -1;
        for (int i = 0; i < frame.EntryCount; i++)
        {
            ref readonly var e = ref frame.Entries[i];
            int b = baseline?.IndexOf(e.Id) ?? -1;
            byte mask;
            // With nothing to compare against, the whole entry is sent in absolute values.
            if (b < 0) mask = AllFields | IsNew;
            else
            {
                ref readonly var o = ref baseline!.Entries[b];
                mask = 0;
                if (e.Position != o.Position) mask |= HasPosition;
                if (e.Rotation != o.Rotation) mask |= HasRotation;
                if (e.Scale != o.Scale) mask |= HasScale;
                if (e.Color != o.Color) mask |= HasColor;
                if (e.Size != o.Size) mask |= HasSize;
                if (mask == 0) continue;
            }
            // Differences are taken in whole quanta, not in floats, so that the reader's addition
            // lands on exactly the same grid point.
            int dx = 0, dy = 0, da = 0;
            if (b >= 0)
            {
                ref readonly var o = ref baseline!.Entries[b];
                dx = Q16Bits(e.Position.X, PositionScale) - Q16Bits(o.Position.X, PositionScale);
                dy = Q16Bits(e.Position.Y, PositionScale) - Q16Bits(o.Position.Y, PositionScale);
                // The casts wrap the difference to the shorter way round. From 359.9 to 0.1
                // degrees the bits go from 65518 to 18; the raw -65500 becomes 36, which fits a
                // signed byte.
                da = (short)(ushort)(AngleBits(e.Rotation) - AngleBits(o.Rotation));
                // All three must fit, since one bit covers both fields; that allows up to 1.27
                // units and about 0.7 degrees upwards. An entry where only colour, scale or size
                // changed also has three zero differences, so the mask test keeps Small off it:
                // the reader rejects Small without a position or rotation.
                if (dx is >= sbyte.MinValue and <= sbyte.MaxValue && dy is >= sbyte.MinValue and <= sbyte.MaxValue && da is >= sbyte.MinValue and <= sbyte.MaxValue
                    && (mask & (HasPosition | HasRotation)) != 0)
                    mask |= Small;
            }
            // Ids rise: each is written as its distance from the one before, one byte when under 255.
            int gap = e.Id - lastId;
            lastId = e.Id;
            // 255 is the escape value, so a gap of exactly 255 also takes the long form. Id 10
            // after 7 is the byte 3; id 400 after 10 is 255 followed by 400 in two bytes.
            if (gap < 255) w.U8((byte)gap);
            else { w.U8(255); w.U16(e.Id); }
            w.U8(mask);
            if ((mask & Small) != 0)
            {
                if ((mask & HasPosition) != 0) { w.U8((byte)(sbyte)dx); w.U8((byte)(sbyte)dy); }
                if ((mask & HasRotation) != 0) w.U8((byte)(sbyte)da);
            }
            else
            {
                // Absolute values, for new entries and for moves too large for a byte.
                if ((mask & HasPosition) != 0) { w.I16(Q16Bits(e.Position.X, PositionScale)); w.I16(Q16Bits(e.Position.Y, PositionScale)); }
                if ((mask & HasRotation) != 0) w.U16(AngleBits(e.Rotation));
            }
            if ((mask & HasScale) != 0) { w.I16(Q16Bits(e.Scale.X, ScaleScale)); w.I16(Q16Bits(e.Scale.Y, ScaleScale)); }
            if ((mask & HasColor) != 0) w.U32(e.Color.PackedValue);
            if ((mask & HasSize) != 0) { w.I16(Q16Bits(e.Size.X, PositionScale)); w.I16(Q16Bits(e.Size.Y, PositionScale)); }
            changed++;
        }
        w.PatchU16(changedAt, (ushort)changed);

        // Texts: the ones gone, then the ones new or changed.
        int goneAt = w.Reserve(1);
        int gone = 0;
        // Texts are matched by search, so unlike entries they need no order.
        if (baseline != null)
            for (int i = 0; i < baseline.TextCount; i++)
                if (TextIndex(frame, baseline.TextIds[i]) < 0) { w.U16(baseline.TextIds[i]); gone++; }
        w.PatchU8(goneAt, (byte)gone);
        int textsAt = w.Reserve(1);
        int texts = 0;
        for (int i = 0; i < frame.TextCount; i++)
        {
            int b = baseline == null ? -1 : TextIndex(baseline, frame.TextIds[i]);
            // A text with the same id and content is left out; the reader carries it over from the
            // baseline.
            if (b >= 0 && baseline!.Texts[b] == frame.Texts[i]) continue;
            w.U16(frame.TextIds[i]);
            w.Text(frame.Texts[i]);
            texts++;
        }
        w.PatchU8(textsAt, (byte)texts);

        // Particles have no ids to match them by, so the whole list is sent each time.
        w.U16((ushort)frame.ParticleCount);
        for (int i = 0; i < frame.ParticleCount; i++)
        {
            ref readonly var p = ref frame.Particles[i];
            w.I16(Q16Bits(p.Position.X, PositionScale));
            w.I16(Q16Bits(p.Position.Y, PositionScale));
            w.U8((byte)MathF.Round(p.Size * ParticleSizeScale));
            w.U32(p.Color.PackedValue);
        }
        // After a failure the buffer holds a partial packet that must not be sent.
        return w.Failed ? -1 : w.Length;
    }

    /// <summary>The frame and baseline numbers of a snapshot packet, without decoding it.</summary>
    public static bool TryPeek(ReadOnlySpan<byte> data, out uint frame, out uint baseline)
    {
        frame = baseline = 0;
        // The length test comes first, so the fixed offsets below are within the data.
        if (data.Length < HeaderBytes || data.Length > OnlineProtocol.MaxSnapshotBytes || data[0] != (byte)OnlineMessage.Snapshot) return false;
        frame = BinaryPrimitives.ReadUInt32LittleEndian(data[1..]);
        baseline = BinaryPrimitives.ReadUInt32LittleEndian(data[5..]);
        // A baseline must be older than the frame; 0 passes for any real frame and means a whole
        // snapshot.
        return frame != 0 && baseline < frame;
    }

    /// <summary>Decodes a snapshot into <paramref name="into"/> from <paramref name="baseline"/> (which must be the frame it names). False when malformed.</summary>
    public static bool TryRead(ReadOnlySpan<byte> data, DrawnFrame? baseline, DrawnFrame into)
    {
        // On false, into may already be cleared and partly filled, so it must not be drawn. It
        // must also be a different object from baseline, which is read while into is being filled.
        if (!TryPeek(data, out uint frame, out uint baselineFrame)) return false;
        if (baselineFrame != 0 && (baseline == null || baseline.Frame != baselineFrame)) return false;
        // A whole snapshot ignores any baseline passed in.
        if (baselineFrame == 0) baseline = null;
        var r = new Reader(data[1..]);
        // Steps over the frame and baseline numbers that TryPeek has already returned.
        r.U32(); r.U32();
        into.Clear();
        into.Frame = frame;
        into.Step = r.U32();
        float cx = r.I32() / CameraScale, cy = r.I32() / CameraScale;
        into.CameraPosition = new Vector2(cx, cy);
        into.CameraSize = r.U16() / CameraSizeScale;
        into.Health1 = r.U16() / (float)ushort.MaxValue;
        into.Health2 = r.U16() / (float)ushort.MaxValue;

        int removedCount = r.U16();
        // Checked before the stack allocation, so a packet cannot ask for more than MaxEntries
        // ids.
        if (removedCount > DrawnFrame.MaxEntries || (baseline == null && removedCount > 0)) return false;
        Span<ushort> removed = stackalloc ushort[removedCount];
        for (int i = 0; i < removedCount; i++)
        {
            removed[i] = r.U16();
            // Strictly rising ids let the merge below follow the removals with one index, and rule
            // out duplicates.
            if (i > 0 && removed[i] <= removed[i - 1]) return false;
        }
        int changedCount = r.U16();
        if (changedCount > DrawnFrame.MaxEntries || r.Failed) return false;

        // bi walks the baseline's entries and ri the removals. With baseline 2, 5, 9, removal 5
        // and a change to 9, the first pass copies 2, skips 5 and updates 9.
        int bi = 0, ri = 0, nb = baseline?.EntryCount ?? 0;
        int lastChanged = -1;
        // One pass more than there are changes: in the last one id stays at int.MaxValue, so the
        // inner loop carries over the rest of the baseline.
        for (int c = 0; c <= changedCount; c++)
        {
            // The next changed entry (or none after the last), then everything of the baseline before it.
            int id = int.MaxValue;
            byte mask = 0;
            if (c < changedCount)
            {
                int gap = r.U8();
                id = gap == 255 ? r.U16() : lastChanged + gap;
                mask = r.U8();
                // Covers a short packet, a gap of 0, an id that does not rise or exceeds 16 bits,
                // and a mask bit that has no meaning.
                if (r.Failed || gap == 0 || id > ushort.MaxValue || id <= lastChanged || (mask & ~(AllFields | IsNew | Small)) != 0) return false;
                lastChanged = id;
            }
            while (bi < nb && baseline!.Entries[bi].Id < id)
            {
                ushort bid = baseline.Entries[bi].Id;
                if (ri < removedCount && removed[ri] == bid) ri++;
                else if (!into.Add(baseline.Entries[bi])) return false;
                bi++;
            }
            if (c == changedCount) break;
            DrawnEntry e;
            if ((mask & IsNew) != 0)
            {
                if ((mask & AllFields) != AllFields || (mask & Small) != 0) return false;
                // A new entry whose id the baseline also shows replaces it, so the old one is
                // stepped over and not copied later.
                if (bi < nb && baseline!.Entries[bi].Id == id) bi++;
                e = new DrawnEntry { Id = (ushort)id };
            }
            else
            {
                // An update needs its entry in the baseline and at least one field to change.
                if (bi >= nb || baseline!.Entries[bi].Id != id || (mask & AllFields) == 0) return false;
                e = baseline.Entries[bi++];
            }
            // An id cannot be both changed and removed in one packet.
            if (ri < removedCount && removed[ri] == id) return false;
            if ((mask & Small) != 0)
            {
                if ((mask & (HasPosition | HasRotation)) == 0) return false;
                if ((mask & HasPosition) != 0)
                {
                    // The baseline value goes back to quanta before the byte is added: 1.23 is
                    // 123, and a byte of -5 makes 118, or 1.18. A sum outside 16 bits could not
                    // have been written, so it is refused.
                    int x = Q16Bits(e.Position.X, PositionScale) + (sbyte)r.U8();
                    int y = Q16Bits(e.Position.Y, PositionScale) + (sbyte)r.U8();
                    if (x is < short.MinValue or > short.MaxValue || y is < short.MinValue or > short.MaxValue) return false;
                    e.Position = new Vector2(x / PositionScale, y / PositionScale);
                }
                // The cast wraps past a full turn: 65530 plus 10 gives 4.
                if ((mask & HasRotation) != 0) e.Rotation = Angle((ushort)(AngleBits(e.Rotation) + (sbyte)r.U8()));
            }
            else
            {
                // C# evaluates arguments from left to right, so X is read before Y, as Write put
                // them.
                if ((mask & HasPosition) != 0) e.Position = new Vector2(r.I16() / PositionScale, r.I16() / PositionScale);
                if ((mask & HasRotation) != 0) e.Rotation = Angle(r.U16());
            }
            if ((mask & HasScale) != 0) e.Scale = new Vector2(r.I16() / ScaleScale, r.I16() / ScaleScale);
            if ((mask & HasColor) != 0) e.Color = new Color(r.U32());
            if ((mask & HasSize) != 0) e.Size = new Vector2(r.I16() / PositionScale, r.I16() / PositionScale);
            if (r.Failed || !into.Add(e)) return false;
        }
        if (ri != removedCount) return false; // a removal of something the baseline does not show

        int gone = r.U8();
        if (gone > DrawnFrame.MaxTexts || (baseline == null && gone > 0)) return false;
        Span<ushort> goneIds = stackalloc ushort[gone];
        for (int i = 0; i < gone; i++) goneIds[i] = r.U16();
        // Baseline texts are carried over first, then the loop below overwrites or adds. An id
        // listed as gone that the baseline does not have is simply ignored, unlike an unknown
        // removed entry.
        if (baseline != null)
            for (int i = 0; i < baseline.TextCount; i++)
                if (goneIds.IndexOf(baseline.TextIds[i]) < 0 && !into.AddText(baseline.TextIds[i], baseline.Texts[i])) return false;
        int texts = r.U8();
        if (texts > DrawnFrame.MaxTexts || r.Failed) return false;
        for (int i = 0; i < texts; i++)
        {
            ushort id = r.U16();
            if (!r.Text(out var text)) return false;
            int at = TextIndex(into, id);
            if (at >= 0) into.Texts[at] = text;
            else if (!into.AddText(id, text)) return false;
        }

        int particles = r.U16();
        if (particles > DrawnFrame.MaxParticles || r.Failed) return false;
        for (int i = 0; i < particles; i++)
        {
            var p = new DrawnParticle
            {
                Position = new Vector2(r.I16() / PositionScale, r.I16() / PositionScale),
                Size = r.U8() / ParticleSizeScale,
                Color = new Color(r.U32()),
            };
            if (r.Failed) return false;
            into.AddParticle(p);
        }
        // Bytes left over make the packet malformed just as missing ones do.
        return !r.Failed && r.Remaining == 0;
    }

    private static int TextIndex(DrawnFrame frame, ushort id)
    {
        for (int i = 0; i < frame.TextCount; i++) if (frame.TextIds[i] == id) return i;
        return -1;
    }

    /// <summary>
    /// NaN and infinity become 0, and values beyond the range stick at its end: at 100 quanta per
    /// unit, 400 becomes 32767, or 327.67.
    /// </summary>
    private static short Q16Bits(float v, float scale) => (short)Math.Clamp(MathF.Round(float.IsFinite(v) ? v * scale : 0f), short.MinValue, short.MaxValue);
    private static float Q16(float v, float scale) => Q16Bits(v, scale) / scale;
    /// <summary>
    /// Half the int range still allows about a million units at the camera's scale. The full
    /// int.MaxValue would round up to 2^31 as a float, which an int cannot hold.
    /// </summary>
    private static float Q32(float v, float scale) => (int)Math.Clamp(MathF.Round(float.IsFinite(v) ? v * scale : 0f), int.MinValue / 2, int.MaxValue / 2) / scale;
    /// <summary>
    /// Negative values become 0.
    /// </summary>
    private static float QU16(float v, float scale) => (ushort)Math.Clamp(MathF.Round(float.IsFinite(v) ? v * scale : 0f), 0, ushort.MaxValue) / scale;
    private static float QU8(float v, float scale) => (byte)Math.Clamp(MathF.Round(float.IsFinite(v) ? v * scale : 0f), 0, byte.MaxValue) / scale;

    private static ushort AngleBits(float degrees)
    {
        if (!float.IsFinite(degrees)) return 0;
        float d = degrees % 360f;
        if (d < 0f) d += 360f;
        // The mask folds a result of 65536 back to 0, as for 359.999 degrees. A negative angle has
        // been moved up a turn by now: -90 becomes 270, or 49152.
        return (ushort)((int)MathF.Round(d * AngleScale) & 0xFFFF);
    }

    private static float Angle(ushort bits) => bits / AngleScale;

    private ref struct Writer(Span<byte> buffer)
    {
        private readonly Span<byte> _b = buffer;
        public int Length;
        /// <summary>
        /// Once set it stays set: later writes and patches do nothing, and Write reports -1 at the
        /// end.
        /// </summary>
        public bool Failed;

        private bool Room(int n)
        {
            if (Failed || Length + n > _b.Length || Length + n > OnlineProtocol.MaxSnapshotBytes) { Failed = true; return false; }
            return true;
        }

        /// <summary>
        /// Returns the offset for a later patch. If there was no room the offset is useless, but
        /// Failed then stops the patch from using it.
        /// </summary>
        public int Reserve(int n) { int at = Length; if (Room(n)) Length += n; return at; }
        public void U8(byte v) { if (Room(1)) _b[Length++] = v; }
        public void U16(ushort v) { if (Room(2)) { BinaryPrimitives.WriteUInt16LittleEndian(_b[Length..], v); Length += 2; } }
        public void I16(short v) { if (Room(2)) { BinaryPrimitives.WriteInt16LittleEndian(_b[Length..], v); Length += 2; } }
        public void U32(uint v) { if (Room(4)) { BinaryPrimitives.WriteUInt32LittleEndian(_b[Length..], v); Length += 4; } }
        public void I32(int v) { if (Room(4)) { BinaryPrimitives.WriteInt32LittleEndian(_b[Length..], v); Length += 4; } }
        public void PatchU8(int at, byte v) { if (!Failed) _b[at] = v; }
        public void PatchU16(int at, ushort v) { if (!Failed) BinaryPrimitives.WriteUInt16LittleEndian(_b[at..], v); }

        public void Text(string text)
        {
            // One length byte comes before the text, so MaxTextBytes must not go above 255.
            Span<byte> bytes = stackalloc byte[DrawnFrame.MaxTextBytes];
            int n = Encoding.UTF8.GetByteCount(text) <= DrawnFrame.MaxTextBytes
                ? Encoding.UTF8.GetBytes(text, bytes)
                : 0; // longer than a text may be: sent empty
            U8((byte)n);
            if (Room(n)) { bytes[..n].CopyTo(_b[Length..]); Length += n; }
        }
    }

    private ref struct Reader(ReadOnlySpan<byte> data)
    {
        private readonly ReadOnlySpan<byte> _d = data;
        private int _at;
        /// <summary>
        /// Once set, the numeric reads return 0 without moving on, so a 0 means nothing until this
        /// flag has been checked.
        /// </summary>
        public bool Failed;
        public int Remaining => _d.Length - _at;

        private bool Has(int n)
        {
            if (Failed || _at + n > _d.Length) { Failed = true; return false; }
            return true;
        }

        public byte U8() => Has(1) ? _d[_at++] : (byte)0;
        public ushort U16() { if (!Has(2)) return 0; var v = BinaryPrimitives.ReadUInt16LittleEndian(_d[_at..]); _at += 2; return v; }
        public short I16() { if (!Has(2)) return 0; var v = BinaryPrimitives.ReadInt16LittleEndian(_d[_at..]); _at += 2; return v; }
        public uint U32() { if (!Has(4)) return 0; var v = BinaryPrimitives.ReadUInt32LittleEndian(_d[_at..]); _at += 4; return v; }
        public int I32() { if (!Has(4)) return 0; var v = BinaryPrimitives.ReadInt32LittleEndian(_d[_at..]); _at += 4; return v; }

        public bool Text(out string text)
        {
            text = "";
            int n = U8();
            if (n > DrawnFrame.MaxTextBytes || !Has(n)) return false;
            // The second argument makes invalid UTF-8 throw instead of becoming replacement
            // characters; the exception thrown derives from ArgumentException.
            try { text = new UTF8Encoding(false, true).GetString(_d.Slice(_at, n)); }
            catch (ArgumentException) { Failed = true; return false; }
            _at += n;
            return true;
        }
    }
}
