using Microsoft.Xna.Framework;

namespace Zorvant.Game.Online;

/// <summary>One drawn object of a snapshot: which renderer of the match, where, its tint and (for a shape) its size.</summary>
public struct DrawnEntry
{
    public ushort Id;
    public Vector2 Position;
    /// <summary>Degrees.</summary>
    public float Rotation;
    /// <summary>Negative y for a mirrored pose.</summary>
    public Vector2 Scale;
    public Color Color;
    public Vector2 Size;
}

/// <summary>One living particle as drawn.</summary>
public struct DrawnParticle
{
    public Vector2 Position;
    public float Size;
    public Color Color;
}

/// <summary>
/// What the screen shows at one fixed step of the host: the renderers shown, sorted by id, the
/// texts that are not empty, the particles, and the camera. Every array is made once at its
/// largest size; a frame is refilled in place, so capturing and decoding allocate nothing but the
/// texts that changed.
/// </summary>
public sealed class DrawnFrame
{
    public const int MaxEntries = 1024;
    public const int MaxTexts = 32;
    public const int MaxTextBytes = 64;
    public const int MaxParticles = 512;

    public uint Frame;
    public uint Step;
    public Vector2 CameraPosition;
    public float CameraSize;

    /// <summary>The two fighters' health as the bars show it, 0..1.</summary>
    public float Health1 = 1f, Health2 = 1f;

    public readonly DrawnEntry[] Entries = new DrawnEntry[MaxEntries];
    public int EntryCount;

    public readonly ushort[] TextIds = new ushort[MaxTexts];
    public readonly string[] Texts = new string[MaxTexts];
    public int TextCount;

    public readonly DrawnParticle[] Particles = new DrawnParticle[MaxParticles];
    public int ParticleCount;

    public void Clear()
    {
        EntryCount = 0;
        TextCount = 0;
        ParticleCount = 0;
    }

    public void CopyFrom(DrawnFrame other)
    {
        Frame = other.Frame;
        Step = other.Step;
        CameraPosition = other.CameraPosition;
        CameraSize = other.CameraSize;
        Health1 = other.Health1;
        Health2 = other.Health2;
        EntryCount = other.EntryCount;
        Array.Copy(other.Entries, Entries, EntryCount);
        TextCount = other.TextCount;
        Array.Copy(other.TextIds, TextIds, TextCount);
        Array.Copy(other.Texts, Texts, TextCount);
        ParticleCount = other.ParticleCount;
        Array.Copy(other.Particles, Particles, ParticleCount);
    }

    /// <summary>Adds a shown renderer; ids must come in rising order. False when the frame is full.</summary>
    public bool Add(in DrawnEntry entry)
    {
        if (EntryCount >= MaxEntries) return false;
        Entries[EntryCount++] = entry;
        return true;
    }

    public bool AddText(ushort id, string text)
    {
        if (TextCount >= MaxTexts) return false;
        TextIds[TextCount] = id;
        Texts[TextCount++] = text;
        return true;
    }

    public bool AddParticle(in DrawnParticle particle)
    {
        if (ParticleCount >= MaxParticles) return false;
        Particles[ParticleCount++] = particle;
        return true;
    }

    /// <summary>The index of renderer <paramref name="id"/> among the entries, or -1 (binary search: entries are sorted).</summary>
    public int IndexOf(ushort id)
    {
        int lo = 0, hi = EntryCount - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            int d = Entries[mid].Id - id;
            if (d == 0) return mid;
            if (d < 0) lo = mid + 1;
            else hi = mid - 1;
        }
        return -1;
    }

    /// <summary>
    /// Fills this frame between <paramref name="a"/> and <paramref name="b"/> at <paramref name="t"/> (0..1):
    /// what both show moves between the two; what only one shows is taken from the nearer one;
    /// texts and particles from the nearer one.
    /// </summary>
    public void Interpolate(DrawnFrame a, DrawnFrame b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var near = t < 0.5f ? a : b;
        CopyFrom(near);
        Frame = near.Frame;
        CameraPosition = Vector2.Lerp(a.CameraPosition, b.CameraPosition, t);
        CameraSize = a.CameraSize + (b.CameraSize - a.CameraSize) * t;
        Health1 = b.Health1;
        Health2 = b.Health2;
        var other = near == a ? b : a;
        for (int i = 0; i < EntryCount; i++)
        {
            ref var e = ref Entries[i];
            int j = other.IndexOf(e.Id);
            if (j < 0) continue;
            ref readonly var o = ref other.Entries[j];
            ref readonly var from = ref near == a ? ref e : ref o;
            ref readonly var to = ref near == a ? ref o : ref e;
            var p = Vector2.Lerp(from.Position, to.Position, t);
            float r = from.Rotation + DeltaDegrees(from.Rotation, to.Rotation) * t;
            var s = Vector2.Lerp(from.Scale, to.Scale, t);
            var size = Vector2.Lerp(from.Size, to.Size, t);
            e.Position = p;
            e.Rotation = r;
            e.Scale = s;
            e.Size = size;
        }
    }

    private static float DeltaDegrees(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
