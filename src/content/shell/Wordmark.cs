/*
 * Paints the word as a picture 440 wide and 150 high, for other art and scenes to stamp or show.
 * The painter calls Letters four times, and Letters puts each letter in the same place each time,
 * so the layers line up: two ink outlines, a white one, then the coloured face from PaintLetter.
 */
namespace Blabbit.Content;

/// <summary>The game's name in tumbling toy letters.</summary>
public static class Wordmark
{
    private const string Name = "Blabbit";
    private const float Size = 96;
    private const float Gap = 5;

    /// <summary>
    /// Indexed by a letter's position, so it needs at least as many colours as Name has letters.
    /// </summary>
    private static readonly Color[] Colors =
    [
        Theme.Green,
        Theme.Yellow,
        Theme.Orange,
        Theme.Red,
        Theme.Pink,
        Theme.Purple,
        Theme.Blue,
    ];

    public static readonly Picture Picture = new(
        440,
        150,
        b =>
        {
            // Each layer covers the whole word before the next begins; otherwise a letter's wide
            // outline would cover its neighbour's face.
            Letters(b, (letter, _) => b.Text(letter, 0, 7, Size, Theme.Ink, 15));
            Letters(b, (letter, _) => b.Text(letter, 0, 0, Size, Theme.Ink, 15));
            Letters(b, (letter, _) => b.Text(letter, 0, 0, Size, Color.White, 10, Color.White));
            Letters(b, (letter, color) => PaintLetter(b, letter, color));
        }
    );

    private static void PaintLetter(Brush brush, string letter, Color color) =>
        brush
            .Text(letter, 0, 2, Size, color.Shaded(0.6f), 4, color.Shaded(0.6f))
            .Text(letter, 0, -1, Size, color, 2.5f, color)
            .Within(Figure.Oval(0, -42, 70, 42), top => top.Text(letter, 0, -1, Size, color.Lighter(0.35f)));

    private static void Letters(Brush brush, Action<string, Color> paint)
    {
        var x = (440 - Typeface.Width(Name) * Size - Gap * (Name.Length - 1)) / 2;
        foreach (var (i, letter) in Name.Index())
        {
            // With seven letters fromMiddle runs from -3 to 3, so the ends hang lower: the first
            // letter gets y 77.7 and a turn of -10, the middle one y 70 and a turn of 2.5.
            var (width, fromMiddle) = (Typeface.Advance(letter) * Size, i - (Name.Length - 1) / 2f);
            var y = 66 + fromMiddle * fromMiddle * 1.3f + i % 2 * 4;
            brush.At(x + width / 2, y, 1, _ => paint($"{letter}", Colors[i]), fromMiddle * 2.5f + (i % 2 * 5 - 2.5f));
            x += width + Gap;
        }
    }
}
