/*
 * Plays the built game as its own process and judges it by its log, its exit code and the sound it
 * plays. RealGame.Click takes pixels, so the first test looks up the buttons beforehand in an
 * in-process TestApp. The speech test makes its words with the programs espeak-ng and sox, feeds
 * them in as the microphone, and compares question and answer through VoicedSpan and PitchOf.
 */
using System.Runtime.InteropServices;
using NWaves.Features;

namespace Blabbit.Tests;

/// <summary>These run on the wall clock, so they get the machine to themselves.</summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection<RealGameTests>]
public class RealGameTests
{
    private const int MicrophoneRate = 44100;

    [Fact]
    public void It_answers_the_mouse_a_resize_and_a_key_and_keeps_its_data_folder_to_itself()
    {
        // The second place is worked out for 900x500, the size the window has by the time Games is
        // clicked.
        var (enter, games) = (PlaceOf("Enter", "FirstLoading", 360, 600), PlaceOf("Games", "OutDoor", 900, 500));
        using var game = new RealGame();
        game.Start("--size 360x600 --no-ads");

        game.UntilScene("FirstLoading");
        game.UntilScene("OutDoor", () => game.Click(enter.X, enter.Y));
        game.Resize(900, 500);
        game.UntilScene("Games", () => game.Click(games.X, games.Y));
        game.UntilScene("OutDoor", () => game.HitKey("Escape"));

        var (exitCode, output) = game.StartAnother();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(game.DataFolder, Assert.Single(output.Split('\n')));
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error"));
    }

    [Fact]
    public void Spoken_words_come_back_once_whole_and_higher()
    {
        // Seconds of silence before the words, and of listening after them.
        const int Lead = 2;
        const int Afterwards = 7;
        using var game = new RealGame();
        RealGame.Run("espeak-ng", $"-w {game.PathOf("words.wav")} \"hello little dinosaur\"");
        RealGame.Run(
            "sox",
            $"{game.PathOf("words.wav")} -t f32 -r {MicrophoneRate} {game.MicrophoneFile} pad {Lead} 60"
        );
        // The file is raw 32-bit floats without a header, so its bytes can be read as samples
        // directly.
        var spoken = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(game.MicrophoneFile)).ToArray();
        var (from, to) = VoicedSpan(spoken, MicrophoneRate);

        game.Start("--scene OutDoor --size 180x300 --no-ads");
        game.Until(() => game.Log.Any(line => line.Contains(game.MicrophoneFile)));
        // The length played when the log names the microphone file stands for second zero of the
        // recording, which lets places in the two sounds be compared.
        var opened = game.Played.Length;
        game.Until(() => game.Played.Length > opened + (to + Afterwards) * Listener.Rate);

        var heard = game.Played[(opened + (int)(from * Listener.Rate))..];
        var (answerFrom, answerTo) = VoicedSpan(heard, Listener.Rate);
        // What was heard is cut to begin with the words, so the pause is the answer's start less
        // their length: words of 1.5 s answered at 2.3 s give 0.8 s. An answer given twice would
        // fail the next check, as its span would be too long.
        Assert.InRange(answerFrom - (to - from), 0, 2);
        Assert.Equal(to - from, answerTo - answerFrom, 0.25f);
        Assert.InRange(PitchOf(heard, Listener.Rate) / PitchOf(spoken, MicrophoneRate), 1.2f, 1.7f);
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        using var game = new RealGame();

        var (exitCode, output) = RealGame.Run("dotnet", $"{RealGame.Executable} --data-dir {game.DataFolder}");

        Assert.NotEqual(0, exitCode);
        Assert.Contains("display", Assert.Single(output.Split('\n')));
    }

    /// <summary>Where a window of some size shows a button, from its top left corner.</summary>
    private static (int X, int Y) PlaceOf(string button, string scene, int width, int height)
    {
        using var app = TestApp.Start(new Setup { Scene = scene, Size = (width, height) });
        app.WaitUntil(() => app.CanPress(button));
        var place = app.Reach(button).Widget.ScreenRect.Center + Screen.Viewport.Min;
        // Widgets are measured up from the bottom and the mouse down from the top: in a window 600
        // high, 150 becomes 450.
        return ((int)place.X, height - (int)place.Y);
    }

    /// <summary>The seconds at which a recording first and last is loud.</summary>
    private static (float From, float To) VoicedSpan(float[] sound, float rate)
    {
        // The limit follows the recording's own peak, so its volume does not matter. In pure
        // silence both searches give -1, hence a time just below zero.
        var loud = sound.Max() * 0.15f;
        return (
            Array.FindIndex(sound, sample => sample > loud) / rate,
            Array.FindLastIndex(sound, sample => sample > loud) / rate
        );
    }

    /// <summary>
    /// Takes the median over pieces of 50 ms, without the quiet and the unpitched ones, so that a
    /// few misread pieces do not shift it. At least one piece must have a pitch, or the index
    /// fails.
    /// </summary>
    private static float PitchOf(float[] sound, int rate)
    {
        var loud = sound.Max() * 0.3f;
        var pitches = sound
            .Chunk(rate / 20)
            .Where(chunk => chunk.Max() > loud)
            .Select(chunk => Pitch.FromYin(chunk, rate, low: 60, high: 400))
            .Where(hertz => hertz > 0)
            .Order()
            .ToList();
        return pitches[pitches.Count / 2];
    }
}
