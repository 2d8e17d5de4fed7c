namespace Zorvant.Desktop.Text;

/// <summary>Lines of a text after wrapping and shrinking, kept until the text or its box changes.</summary>
internal sealed class TextLayout
{
    public string Text = "";
    public float RequestedSize;
    public float BoxWidth;
    public float BoxHeight;
    public bool Bold;
    public bool Wrap;
    public bool Shrink;

    public readonly List<string> Lines = new();
    /// <summary>Width of each line in layout units at <see cref="Size"/>.</summary>
    public readonly List<float> LineWidths = new();
    public float Size;

    public bool Matches(string text, float size, float boxW, float boxH, bool bold, bool wrap, bool shrink) =>
        RequestedSize == size && Bold == bold && Wrap == wrap && Shrink == shrink &&
        (!(wrap || shrink) || (BoxWidth == boxW && BoxHeight == boxH)) &&
        (ReferenceEquals(Text, text) || string.Equals(Text, text, StringComparison.Ordinal));
}
