namespace Blabbit.Playthrough;

/// <summary>What a pilot does with its mouth and its ears.</summary>
public static class Speech
{
    private const int Rate = 10000;
    private const float SyllablesPerSecond = 4;

    /// <summary>Syllables on one note, as loud as somebody talking at the screen.</summary>
    public static SoundClip Babble(float seconds, float hertz = 200)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            var phase = MathF.Tau * hertz * time;
            var voice = MathF.Sin(phase) + 0.5f * MathF.Sin(2 * phase) + 0.3f * MathF.Sin(3 * phase);
            samples[i] = 0.25f * voice * MathF.Abs(MathF.Sin(MathF.PI * SyllablesPerSecond * time));
        }
        return new("Babble", samples, Rate);
    }

    extension(Pilot pilot)
    {
        /// <summary>Speaks into the microphone until the clip is over.</summary>
        public void Say(SoundClip speech)
        {
            pilot.Microphone.Say(speech);
            pilot.Seconds(speech.Seconds);
        }

        /// <summary>What the player hears while <paramref name="play"/> runs its frames, as one channel.</summary>
        public SoundClip Record(Action play) =>
            new("Recording", [.. pilot.Speaker.Record(play).Select(pair => (pair.X + pair.Y) / 2)], Listener.Rate);
    }
}
