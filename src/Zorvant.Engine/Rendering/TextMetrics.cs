using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>
/// Measures text for layout. The host installs its font's measurer; without one a rough estimate is used.
/// </summary>
public static class TextMetrics
{
    public delegate Vector2 Measurer(string text, float size, bool bold);

    public static Measurer? Current { get; set; }

    /// <summary>Width and height of <paramref name="text"/> at line height <paramref name="size"/>.</summary>
    public static Vector2 Measure(string text, float size, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0f, size);
        if (Current != null) return Current(text, size, bold);
        int lines = 1, longest = 0, run = 0;
        foreach (char ch in text)
        {
            if (ch == '\n') { lines++; run = 0; continue; }
            run++;
            if (run > longest) longest = run;
        }
        return new Vector2(longest * size * (bold ? 0.6f : 0.55f), lines * size);
    }
}
