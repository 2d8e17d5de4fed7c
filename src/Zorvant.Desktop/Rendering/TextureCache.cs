/*
 * Turns an image's straight-alpha pixels into a mipmapped texture on first use and returns that
 * same texture until the image's Version changes. Get finds or creates the entry and calls Upload,
 * which fills level 0 and then averages each smaller level from the one before it. All uploads
 * share the two scratch arrays, so calls must not overlap.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zorvant.Desktop.Rendering;

/// <summary>
/// GPU copies of the game's run-time images, kept in <see cref="Image.BackendData"/>. Pixels are
/// premultiplied on upload (linear filtering of straight alpha bleeds dark fringes into edges) and
/// get a box-filtered mip chain so sprites drawn small stay smooth.
/// </summary>
internal sealed class TextureCache
{
    private readonly GraphicsDevice _device;
    private Color[] _level = Array.Empty<Color>();
    private Color[] _next = Array.Empty<Color>();

    public TextureCache(GraphicsDevice device) => _device = device;

    private sealed class Entry
    {
        public required Texture2D Texture;
        public int Version;
    }

    public Texture2D? Get(Image image)
    {
        // A disposed texture, or BackendData of another type, falls through to a fresh upload.
        if (image.BackendData is Entry e && !e.Texture.IsDisposed)
        {
            if (e.Version != image.Version) Upload(image, e);
            return e.Texture;
        }
        try
        {
            var entry = new Entry { Texture = new Texture2D(_device, image.Width, image.Height, true, SurfaceFormat.Color) };
            Upload(image, entry);
            // Stored only after the upload succeeds, so a failure is logged and tried again on the
            // next call.
            image.BackendData = entry;
            return entry.Texture;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "uploading image " + image.Name);
            return null;
        }
    }

    private void Upload(Image image, Entry entry)
    {
        int w = image.Width, h = image.Height;
        if (_level.Length < w * h) _level = new Color[w * h];
        var src = image.Pixels;
        for (int i = 0; i < w * h; i++)
        {
            var c = src[i];
            int a = c.A;
            // Adding 127 rounds to nearest: 200 at alpha 128 gives 25727 / 255 = 100.
            _level[i] = a == 255 ? c : new Color((byte)((c.R * a + 127) / 255), (byte)((c.G * a + 127) / 255), (byte)((c.B * a + 127) / 255), (byte)a);
        }
        var tex = entry.Texture;
        tex.SetData(0, null, _level, 0, w * h);
        for (int level = 1; level < tex.LevelCount; level++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            if (_next.Length < nw * nh) _next = new Color[nw * nh];
            for (int y = 0; y < nh; y++)
            {
                // Clamping matters once a side is down to 1: both samples then read row 0.
                int y0 = Math.Min(y * 2, h - 1), y1 = Math.Min(y * 2 + 1, h - 1);
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(x * 2, w - 1), x1 = Math.Min(x * 2 + 1, w - 1);
                    var a = _level[y0 * w + x0]; var b = _level[y0 * w + x1];
                    var c = _level[y1 * w + x0]; var d = _level[y1 * w + x1];
                    _next[y * nw + x] = new Color(
                        (byte)((a.R + b.R + c.R + d.R + 2) >> 2), (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
                        (byte)((a.B + b.B + c.B + d.B + 2) >> 2), (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
                }
            }
            // The arrays can be longer than this level, so the count is explicit. The swap below
            // makes this level the source of the next.
            tex.SetData(level, null, _next, 0, nw * nh);
            (_level, _next) = (_next, _level);
            w = nw; h = nh;
        }
        // Set last, so a re-upload that throws leaves the old number and is repeated.
        entry.Version = image.Version;
    }
}
