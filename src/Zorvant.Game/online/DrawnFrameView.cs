/*
 * Replays a host's frames on renderers the guest already has. The constructor fixes each
 * renderer's index in the track, and that index is the id frames use, so both sides must list
 * their renderers in the same order. Show applies one frame and can be called again with the next,
 * since each call sets or hides every living renderer that is not local. Release lifts the pose
 * and head overrides only; tints, sizes, texts, bar fills and camera stay as last shown.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Online;

/// <summary>
/// Shows a <see cref="DrawnFrame"/> on the guest's copy of the match: every renderer of the list
/// drawn where the host drew it (through its pose override) with the host's tint, size and text,
/// the rest hidden, and the camera where the host's was.
/// </summary>
public sealed class DrawnFrameView
{
    private readonly Renderer[] _renderers;
    private readonly bool[] _local;
    private readonly barre? _bar1, _bar2;
    private readonly FighterMarker? _marker1, _marker2;
    /// <summary>
    /// Index of each fighter's head renderer, also its id in a frame; -1 when none was found, and
    /// Tag then does nothing.
    /// </summary>
    private readonly int _head1 = -1, _head2 = -1;

    /// <param name="director">The guest's own match, whose bars and fighter tags show the host's.</param>
    public DrawnFrameView(ReplayTrack track, GameBegin? director)
    {
        _renderers = new Renderer[track.RendererCount];
        for (int i = 0; i < _renderers.Length; i++) _renderers[i] = track.RendererAt(i);
        _local = DrawnFrameCapture.LocalRenderers(track);
        if (director == null) return;
        _bar1 = director.LeftHealthBar?.GetComponentInChildren<barre>(true);
        _bar2 = director.RightHealthBar?.GetComponentInChildren<barre>(true);
        var head1 = director.Character1?.Tete?.GetComponent<Renderer>();
        var head2 = director.Character2?.Tete?.GetComponent<Renderer>();
        for (int i = 0; i < _renderers.Length; i++)
        {
            if (_renderers[i] == head1) _head1 = i;
            if (_renderers[i] == head2) _head2 = i;
        }
        foreach (var marker in Runtime.Current.Scenes.FindAll<FighterMarker>())
        {
            if (marker.fighter == director.Character1) _marker1 = marker;
            if (marker.fighter == director.Character2) _marker2 = marker;
        }
    }

    public int RendererCount => _renderers.Length;

    public void Show(DrawnFrame frame, Camera? camera)
    {
        // Both sequences rise, so one cursor merges them in a single pass. With entry ids 2 and 5,
        // indices 0, 1, 3 and 4 are hidden. Unsorted entries would be skipped and their renderers
        // hidden.
        int e = 0;
        for (int i = 0; i < _renderers.Length; i++)
        {
            var r = _renderers[i];
            if (r.IsDestroyed || _local[i]) continue;
            while (e < frame.EntryCount && frame.Entries[e].Id < i) e++;
            if (e >= frame.EntryCount || frame.Entries[e].Id != i)
            {
                r.OverridePose(Matrix.Identity, false);
                continue;
            }
            ref readonly var d = ref frame.Entries[e];
            // Scale, then rotation, then translation: the order that undoes the capture's split. A
            // pose with M11 = -2 and M22 = 2 arrives as scale (2, -2) at 180 degrees and
            // multiplies back to the same values.
            var m = Matrix.CreateScale(d.Scale.X, d.Scale.Y, 1f) * Matrix.CreateRotationZ(MathHelper.ToRadians(d.Rotation)) * Matrix.CreateTranslation(d.Position.X, d.Position.Y, 0f);
            r.OverridePose(m, true);
            r.Color = d.Color;
            if (r is ShapeRenderer shape) shape.Size = d.Size;
        }
        for (int t = 0; t < frame.TextCount; t++)
        {
            int id = frame.TextIds[t];
            if (id < _renderers.Length && _renderers[id] is TextRenderer text && !text.IsDestroyed) text.Text = frame.Texts[t];
        }
        if (_bar1?.fill != null) _bar1.fill.FillAmount = frame.Health1;
        if (_bar2?.fill != null) _bar2.fill.FillAmount = frame.Health2;
        Tag(_marker1, frame, _head1);
        Tag(_marker2, frame, _head2);
        // A frame never filled has size 0 and leaves the camera alone. Z stays the guest's own, as
        // frames carry only x and y.
        if (camera != null && frame.CameraSize > 0f)
        {
            var local = camera.Transform.Position;
            camera.Transform.Position = new Vector3(frame.CameraPosition, local.Z);
            camera.OrthographicSize = frame.CameraSize;
        }
    }

    private static void Tag(FighterMarker? marker, DrawnFrame frame, int head)
    {
        if (marker == null || head < 0) return;
        int e = frame.IndexOf((ushort)head);
        // While the head is not among the entries, the tag keeps its previous override.
        if (e >= 0) marker.HeadOverride = frame.Entries[e].Position;
    }

    /// <summary>Gives every renderer back its own pose.</summary>
    public void Release()
    {
        foreach (var r in _renderers) if (!r.IsDestroyed) r.ClearPoseOverride();
        if (_marker1 != null) _marker1.HeadOverride = null;
        if (_marker2 != null) _marker2.HeadOverride = null;
    }
}
