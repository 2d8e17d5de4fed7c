using Microsoft.Xna.Framework;

namespace Zorvant.Game.Online;

/// <summary>
/// Fills a <see cref="DrawnFrame"/> from the newest step the instant replay recorded: every renderer
/// shown, by its place in the replay's renderer list (the guest builds the same match, so the same
/// list), with its pose, tint and shape size, the texts shown, and the camera.
/// </summary>
public static class DrawnFrameCapture
{
    /// <summary>
    /// Drawn by each side on its own: the backgrounds, which follow the camera as a whole and by
    /// layer (both sides have the camera where the host's is, so they land in the same place).
    /// Left out of the snapshots, they cost nothing to send however much the camera moves.
    /// </summary>
    public static bool IsLocal(Renderer renderer)
    {
        for (var o = renderer.Owner; o != null; o = o.Parent)
            if (o.GetComponent<Parallax>() != null || o.GetComponent<RandomBackgrounds>() != null) return true;
        return false;
    }

    /// <summary>Which renderers of the track each side draws on its own (see <see cref="IsLocal"/>).</summary>
    public static bool[] LocalRenderers(ReplayTrack track)
    {
        var local = new bool[track.RendererCount];
        for (int i = 0; i < local.Length; i++) local[i] = IsLocal(track.RendererAt(i));
        return local;
    }

    public static bool Fill(ReplayTrack track, DrawnFrame into, uint step, bool[]? local = null)
    {
        if (track.FramesHeld == 0) return false;
        long frame = track.LastFrame;
        into.Clear();
        into.Step = step;
        into.CameraPosition = track.CameraAt(frame);
        into.CameraSize = track.CameraSizeAt(frame);
        int shown = track.ShownCount(frame);
        for (int k = 0; k < shown; k++)
        {
            int id = track.ShownRenderer(frame, k);
            if (id > ushort.MaxValue || (local != null && id < local.Length && local[id])) continue;
            var m = track.ShownPose(frame, k);
            float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            float det = m.M11 * m.M22 - m.M12 * m.M21;
            var entry = new DrawnEntry
            {
                Id = (ushort)id,
                Position = new Vector2(m.M41, m.M42),
                Rotation = MathHelper.ToDegrees(MathF.Atan2(m.M12, m.M11)),
                Scale = new Vector2(sx, sx > 1e-6f ? det / sx : 0f),
                Color = track.ShownColor(frame, k),
                Size = track.ShownSize(frame, k),
            };
            if (!into.Add(entry)) break;
            if (track.RendererAt(id) is TextRenderer text && !string.IsNullOrEmpty(text.Text)) into.AddText((ushort)id, text.Text);
        }
        // The track keeps them in the order it walked the objects; a frame keeps them by id.
        Array.Sort(into.Entries, 0, into.EntryCount, ById.Instance);
        return true;
    }

    private sealed class ById : IComparer<DrawnEntry>
    {
        public static readonly ById Instance = new();

        public int Compare(DrawnEntry a, DrawnEntry b) => a.Id.CompareTo(b.Id);
    }
}
