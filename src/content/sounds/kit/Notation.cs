namespace Blabbit.Content;

/// <summary>
/// Music as text. Bars are divided by "|", and the words of a bar share it evenly. "." is a rest and "-" holds the
/// word before. A note is written "C4" (middle C), "F#5" or "Bb3", and "+" joins notes that sound together.
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string text) => text.Split('|', Tidy);

    public static string[] Words(string bar) => bar.Split([' ', '\n', '\r'], Tidy);

    /// <summary>Each word with its start and length in bars.</summary>
    public static List<(string Word, float Start, float Length)> Read(string text)
    {
        List<(string Word, float Start, float Length)> events = [];
        foreach (var (bar, words) in Bars(text).Select(Words).Index())
        {
            var length = 1f / words.Length;
            foreach (var (place, word) in words.Index())
            {
                if (word == "-" && events.Count > 0)
                    events[^1] = events[^1] with { Length = events[^1].Length + length };
                else
                    events.Add((word, bar + place * length, length));
            }
        }
        events.RemoveAll(entry => entry.Word == ".");
        return events;
    }

    /// <summary>In semitones, with middle C at 60.</summary>
    public static int Key(string note)
    {
        var (semitone, rest) = Root(note);
        return int.TryParse(rest, out var octave)
            ? 12 * (octave + 1) + semitone
            : throw new FormatException($"The note \"{note}\" lacks its octave.");
    }

    /// <summary>A chord's root in semitones above C, and its notes in semitones above the root.</summary>
    public static (int Root, int[] Intervals) Chord(string name)
    {
        var (root, kind) = Root(name);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"\"{name}\" is no chord that a score knows."),
        };
        return (root, intervals);
    }

    private static (int Semitone, string Suffix) Root(string word)
    {
        var semitone = Letters.IndexOf(word[0]);
        return word[1..] switch
        {
            _ when semitone < 0 => throw new FormatException($"\"{word}\" does not start with a note's letter."),
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }
}
