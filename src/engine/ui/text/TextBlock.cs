namespace Blabbit.Engine;

/// <summary>A text broken into lines. Measures are in ems.</summary>
internal sealed class TextBlock
{
    public List<(int Start, int Length, float Width)> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => (Lines.Count - 1) * Typeface.LineHeight + Typeface.CapHeight;

    /// <summary>Breaks at line feeds, and at the last space that keeps a line within <paramref name="widest"/>.</summary>
    public void Break(string text, float widest = float.PositiveInfinity)
    {
        Lines.Clear();
        Width = 0;
        var (start, lastSpace) = (0, -1);
        for (var i = 0; i <= text.Length; i++)
        {
            var endsLine = i == text.Length || text[i] == '\n';
            if (!endsLine && text[i] != ' ')
                continue;
            if (lastSpace > start && Typeface.Width(text.AsSpan(start..i)) > widest)
                start = AddLine(text, start, lastSpace);
            if (endsLine)
                start = AddLine(text, start, i);
            lastSpace = i;
        }
    }

    private int AddLine(string text, int start, int end)
    {
        var width = Typeface.Width(text.AsSpan(start..end));
        Lines.Add((start, end - start, width));
        Width = MathF.Max(Width, width);
        return end + 1;
    }
}
