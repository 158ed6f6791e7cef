namespace Blabbit.Content.Creatures;

/// <summary>Where a row of a patch lies: at which t of its form, and at which share of its length.</summary>
internal readonly record struct Row(float T, float Share)
{
    /// <summary>The share of the rows that go where the outline bends; the rest go by length.</summary>
    private const float ForBends = 0.35f;

    public static Row Plain(int row, int rows) => new((float)row / rows, (float)row / rows);

    public static Row[] Spread(int rows, Form form)
    {
        var steps = rows * 4;
        var (lengths, bends) = (new float[steps + 1], new float[steps + 1]);
        foreach (var u in (ReadOnlySpan<float>)[0, 0.5f, 1])
            Measure(form, u, lengths, bends);
        float[] costs =
        [
            .. lengths.Zip(
                bends,
                (length, bend) => float.Lerp(length / lengths[^1], bend / MathF.Max(bends[^1], 1), ForBends)
            ),
        ];
        var spread = new Row[rows + 1];
        for (var row = 0; row <= rows; row++)
        {
            var (step, rest) = costs.Locate(costs[^1] * row / rows);
            spread[row] = new((step + rest) / steps, float.Lerp(lengths[step], lengths[step + 1], rest) / lengths[^1]);
        }
        return spread;
    }

    /// <summary>Adds the running length and the running bend, in degrees, of one line down the form.</summary>
    private static void Measure(Form form, float u, float[] lengths, float[] bends)
    {
        var (point, stride, length, bend) = (form(u, 0), Vector3.Zero, 0f, 0f);
        for (var step = 1; step < lengths.Length; step++)
        {
            var next = form(u, (float)step / (lengths.Length - 1)) - point;
            lengths[step] += length += next.Length();
            bends[step] += bend += MathF.Min(Vector3.Angle(stride, next), 40);
            (point, stride) = (point + next, next);
        }
    }
}
