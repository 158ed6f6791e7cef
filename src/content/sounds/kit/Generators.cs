namespace Blabbit.Content;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>The raw materials of a <see cref="Synth"/> recipe.</summary>
public static class Generators
{
    extension(Synth synth)
    {
        /// <summary><paramref name="wobble"/> is a vibrato: so many times a second, by such a share of the pitch.</summary>
        public Track Tone(
            Contour hertz,
            Waveform wave = Waveform.Sine,
            float at = 0,
            float? length = null,
            (float Hertz, float Depth) wobble = default
        )
        {
            var phase = 0f;
            return synth
                .Track(at, length)
                .Fill(
                    (time, progress) =>
                    {
                        var vibrato = 1 + wobble.Depth * MathF.Sin(MathF.Tau * wobble.Hertz * time);
                        var step = hertz.At(progress) * vibrato / Synth.Rate;
                        phase = (phase + step) % 1;
                        return wave switch
                        {
                            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
                            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
                            _ => Saw(phase, step),
                        };
                    }
                );
        }

        public Track Hiss(float at = 0, float? length = null) =>
            synth.Track(at, length).Fill((_, _) => synth.Dice.Range(-1f, 1f));

        /// <summary>Tiny crackles, so many a second: gravel, fire, rain, crunching.</summary>
        public Track Grains(Contour perSecond, float at = 0, float? length = null)
        {
            const float ringing = 0.985f;
            var (dice, level) = (synth.Dice, 1f);
            return synth
                .Track(at, length)
                .Fill(
                    (_, progress) =>
                    {
                        level = dice.Chance(perSecond.At(progress) / Synth.Rate) ? dice.Value() : level * ringing;
                        return MathF.Max(level, 1e-4f) * dice.Range(-1f, 1f);
                    }
                );
        }

        /// <summary>A drum-like knock whose pitch drops as it dies.</summary>
        public Track Thump(float hertz, float decay, float at = 0) =>
            synth
                .Tone([hertz * 2, hertz * 1.1f, hertz * 0.9f, hertz * 0.8f, hertz * 0.7f], at: at, length: decay * 5)
                .Decay(decay)
                .Drive(2);

        /// <summary>The middle of a heavy blow: all that a small loudspeaker can give of it.</summary>
        public Track Knock(float hertz, float decay) =>
            synth.Hiss().BandPass([hertz, hertz * 0.6f], 2).Decay(decay).Drive(3);

        /// <summary>Rising blips around a pitch, scattered over a stretch of time.</summary>
        public void Bubbles(int count, float hertz, float at, float length, float level = 0.3f)
        {
            for (var i = 0; i < count; i++)
            {
                var (pitch, when) = (hertz * synth.Dice.Range(0.6f, 1.8f), synth.Dice.Value());
                synth
                    .Tone([pitch, pitch * 1.9f], at: at + when * length, length: 0.07f)
                    .Decay(0.02f)
                    .Level(level * (1 - 0.7f * when));
            }
        }

        /// <summary>Notes such as "C5 E5 . G5 -", one every <paramref name="step"/> seconds; see <see cref="Notation"/>.</summary>
        public Track Notes(Instrument instrument, string notes, float step = 0.1f, float at = 0)
        {
            var track = synth.Track(at);
            var bar = step * Notation.Words(notes).Length;
            foreach (var (word, start, length) in Notation.Read(notes))
            {
                foreach (var note in word.Split('+'))
                    instrument.Play(Notation.Key(note), length * bar, track.Samples, Synth.Count(start * bar), 1);
            }
            return track;
        }
    }

    /// <summary>A sawtooth whose edge is rounded over two samples, which keeps high notes clean.</summary>
    internal static float Saw(float phase, float step)
    {
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
