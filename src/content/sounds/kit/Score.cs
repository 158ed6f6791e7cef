namespace Blabbit.Content;

/// <summary>
/// A loop of music in <see cref="Notation"/>. Every line repeats until the loop is full, so a pattern may be one bar.
/// Bass and backing follow the chords: 1, 3, 5 and 8 are a chord's root, third, fifth and octave, x is all of it.
/// </summary>
public sealed record Score(string Name)
{
    /// <summary>Music lies under the effects.</summary>
    private const float Loudness = 0.6f;

    private const float TailSeconds = 2;
    private const int LowestBass = 36;
    private const int LowestBacking = 53;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 112;

    public int BeatsPerBar { get; init; } = 4;
    public int Bars { get; init; } = 16;

    /// <summary>How late the off-beats come: 0 is straight, 1 a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>Such as "C | Am | F G7"; also m7, maj7, sus and dim.</summary>
    public required string Chords { get; init; }

    public required string Tune { get; init; }
    public string BassLine { get; init; } = "1 . . 1 5 . 1 .";
    public string Backing { get; init; } = ". x . x . x . x";

    /// <summary>Kick, snare, hat, shaker (r), tom, bongo, wood and cymbal by their letters; "kh" is two at once.</summary>
    public string Beat { get; init; } = "k h s h k kh s h";

    public Instrument Lead { get; init; } = Instrument.Marimba;

    /// <summary>Takes the tune over for the second half of the loop.</summary>
    public Instrument? SecondLead { get; init; }

    public Instrument BassVoice { get; init; } = Instrument.Bass;
    public Instrument BackingVoice { get; init; } = Instrument.Pluck;

    private float BarSeconds => BeatsPerBar * 60 / Tempo;

    public static implicit operator SoundClip(Score score) =>
        new(score.Name, Synth.Count(score.Bars * score.BarSeconds), Synth.Rate, score.Render, inSixteenBits: true)
        {
            IsSeamless = true,
        };

    private void Render(float[] loop)
    {
        var mix = new float[loop.Length + Synth.Count(TailSeconds)];
        PlayTune(mix);
        FollowChords(mix, Backing, BackingVoice, LowestBacking, 0.075f);
        new Reverb(1.1f, 0.5f, Synth.Rate).Process(mix);
        FollowChords(mix, BassLine, BassVoice, LowestBass, 0.22f);
        PlayDrums(mix);

        // What still rings at the end is heard over the start.
        for (var i = 0; i < mix.Length; i++)
            loop[i % loop.Length] += mix[i];
        Synth.Match(loop, Loudness);
    }

    private void PlayTune(float[] mix)
    {
        foreach (var (word, start, length) in Repeated(Tune))
        {
            var voice = start >= Bars / 2f ? SecondLead ?? Lead : Lead;
            foreach (var note in word.Split('+'))
                Play(mix, voice, Notation.Key(note), start, length, 0.24f);
        }
    }

    private void FollowChords(float[] mix, string pattern, Instrument voice, int lowest, float level)
    {
        var chords = Repeated(Chords).ToList();
        foreach (var (word, start, length) in Repeated(pattern))
        {
            var (root, notes) = Notation.Chord(chords.Last(chord => chord.Start <= start + 1e-3f).Word);
            var key = InOctave(root);
            int[] keys = word switch
            {
                "x" => Array.ConvertAll(notes, note => InOctave(root + note)),
                "1" => [key],
                "3" => [key + notes[1]],
                "5" => [key + notes[2]],
                "8" => [key + 12],
                _ => throw new FormatException($"{Name}: \"{word}\" is none of 1, 3, 5, 8 and x."),
            };
            foreach (var each in keys)
                Play(mix, voice, each, start, length, level);
        }

        // Keeping every chord within one octave leads smoothly from each to the next.
        int InOctave(int semitone) => lowest + (semitone + 120 - lowest) % 12;
    }

    private void PlayDrums(float[] mix)
    {
        foreach (var (word, start, _) in Repeated(Beat))
        {
            foreach (var letter in word)
            {
                var hit = Drums.Of(letter).Samples;
                var (first, level) = (SampleAt(start), 0.55f * Accent(start));
                for (var i = 0; i < hit.Length; i++)
                    mix[first + i] += hit[i] * level;
            }
        }
    }

    private void Play(float[] mix, Instrument voice, int key, float start, float length, float level) =>
        voice.Play(key, length * BarSeconds * 0.9f, mix, SampleAt(start), level * Accent(start));

    private float Accent(float bar) => bar * BeatsPerBar % 1 is < 0.01f or > 0.99f ? 1 : 0.8f;

    private int SampleAt(float bar)
    {
        var beat = bar * BeatsPerBar;
        var late = Swing / 3 * Maths.PingPong(beat, 0.5f);
        return Synth.Count((beat + late) * 60 / Tempo);
    }

    private IEnumerable<(string Word, float Start, float Length)> Repeated(string line)
    {
        var (events, bars) = (Notation.Read(line), Notation.Bars(line).Length);
        if (bars > 0 && Bars % bars != 0)
            throw new FormatException($"{Name}: a line of {bars} bars does not fill {Bars}.");
        return Enumerable
            .Range(0, bars == 0 ? 0 : Bars / bars)
            .SelectMany(round => events.Select(entry => entry with { Start = entry.Start + round * bars }));
    }
}
