using System.Collections.Concurrent;
using Blabbit.Content;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>
/// Records what each scene plays under a random player, and what each scenario plays, and prints how loud, how wide
/// and how clean it is. The pet is also spoken to now and then.
/// </summary>
internal static class Listen
{
    /// <summary>Seconds between the phrases said to the pet, and of each stretch of play between looks at the time.</summary>
    private const float Chatter = 8;

    /// <summary>Pixels of a recording's spectrogram per second.</summary>
    private const int PixelsPerSecond = 20;

    /// <summary>With a folder, each recording is also drawn there as a spectrogram.</summary>
    public static bool Run(float minutes, string only, int seeds, string? folder)
    {
        var heard = new ConcurrentDictionary<string, Row>();
        var scenes =
            from scene in Editions.Default.ToGame().Scenes
            where scene.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase) && IsPlayed(scene.Name)
            from seed in Enumerable.Range(1, seeds)
            select (
                $"{scene.Name} {seed}",
                (Action)(() => heard[$"{scene.Name} {seed}"] = Measure(Play(scene.Name, seed, minutes * 60)))
            );
        var scenarios =
            from scenario in Scenario.All
            where scenario.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)
            select (scenario.Name, (Action)(() => heard[$"~{scenario.Name}"] = Measure(Play(scenario))));
        var passed = Jobs.TryAll("listen", [.. scenes, .. scenarios]);
        if (folder is not null)
            Draw(heard, folder);

        Console.WriteLine($"{"what", -34} {"s", 5} {"LUFS", 7} {"peak", 6} {"click", 6} {"at s", 6} {"width", 6}");
        foreach (var (name, row) in heard.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            Console.WriteLine(
                $"{name, -34} {row.Seconds, 5:0} {row.Lufs, 7:0.0} {row.Peak, 6:0.00} {row.Click, 6:0.000} "
                    + $"{row.ClickAt, 6:0.0} {row.Width, 6:0.00}{(row.Unfinite > 0 ? $" {row.Unfinite} not finite" : "")}"
            );
        }
        var modes = heard
            .Where(pair => pair.Key[0] != '~')
            .GroupBy(pair => pair.Key.Split(' ')[0])
            .OrderBy(mode => mode.Key, StringComparer.Ordinal);
        foreach (var mode in modes)
        {
            var lufs = mode.Select(pair => pair.Value.Lufs).Where(float.IsFinite).ToList();
            if (lufs.Count > 0)
                Console.WriteLine($"{mode.Key, -20} median {Median(lufs), 6:0.0} LUFS over {lufs.Count}");
        }
        return passed;
    }

    private static void Draw(ConcurrentDictionary<string, Row> heard, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, row) in heard)
        {
            var mono = row.Tape.Samples.Select(pair => (pair.X + pair.Y) / 2).ToArray();
            var picture = SoundSheets.Spectrogram(new(name, mono, Listener.Rate), (int)(row.Seconds * PixelsPerSecond));
            File.WriteAllBytes(
                Path.Combine(folder, $"{name.TrimStart('~').Replace(' ', '-')}.png"),
                picture.EncodePng()
            );
        }
    }

    private static bool IsPlayed(string scene) =>
        !scene.Contains("Logo") && !scene.Contains("Loading") && scene != "Main";

    private static float Median(List<float> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>A minute or so of a random player, who starts again whenever it has left the scene.</summary>
    private static Tape Play(string scene, int seed, float seconds)
    {
        Tape tape = new([], []);
        for (var run = 0; seconds > 0; run++)
        {
            using var pilot = new Pilot(new Setup { Scene = scene, Seed = seed * 100 + run }.WithAds());
            var monkey = new Monkey(pilot, new(seed * 100 + run));
            var start = Clock.RealTime;
            if (tape.Samples.Count > 0)
                tape.Breaks.Add(tape.Samples.Count);
            tape.Samples.AddRange(
                pilot.Speaker.Record(() =>
                {
                    while (Clock.RealTime - start < seconds && pilot.Scene == scene && !pilot.App.IsQuitting)
                    {
                        var left = MathF.Min(Chatter, seconds - (Clock.RealTime - start));
                        if (scene == "OutDoor")
                            Chat(pilot, monkey, 180 + 20 * run, left);
                        else if (scene.StartsWith("Walk", StringComparison.Ordinal))
                            Stroll(pilot, monkey, new(seed * 100 + run), left);
                        else
                            monkey.Play(left);
                    }
                })
            );
            seconds -= Clock.RealTime - start + Clock.FrameTime;
        }
        return tape;
    }

    /// <summary>Says something to the pet, waits for the answer, and then presses about for a moment.</summary>
    private static void Chat(Pilot pilot, Monkey monkey, float hertz, float seconds)
    {
        var end = Clock.RealTime + seconds;
        pilot.Say(Speech.Babble(1.5f, hertz));
        pilot.Seconds(MathF.Min(4.5f, end - Clock.RealTime));
        monkey.Play(MathF.Min(1, end - Clock.RealTime));
        pilot.Seconds(end - Clock.RealTime);
    }

    /// <summary>
    /// Walks on and turns now and then, as a player exploring the open world does, with a moment of random pressing
    /// between the turns.
    /// </summary>
    private static void Stroll(Pilot pilot, Monkey monkey, Dice dice, float seconds)
    {
        var end = Clock.RealTime + seconds;
        while (Clock.RealTime < end && !pilot.App.IsQuitting)
        {
            pilot.Input.SetKey(Key.W, true);
            var turn = dice.Chance(0.5f) ? Key.A : Key.D;
            pilot.Input.SetKey(turn, true);
            pilot.Seconds(dice.Range(0.3f, 1.2f));
            pilot.Input.SetKey(turn, false);
            pilot.Seconds(dice.Range(1.5f, 4));
            if (dice.Chance(0.3f))
                monkey.Play(0.5f);
        }
        pilot.Input.SetKey(Key.W, false);
    }

    private static Tape Play(Scenario scenario)
    {
        using var pilot = new Pilot(scenario.Setup);
        // As the tests do, the scenario starts once the first frame has run.
        var samples = pilot.Speaker.Record(() =>
        {
            pilot.Frames(1);
            scenario.Play(pilot);
        });
        return new(samples, [.. pilot.Speaker.Breaks]);
    }

    /// <summary>Clicks are sought within each launch of the game, since a quit ends its sound wherever it is.</summary>
    private static Row Measure(Tape recording)
    {
        var tape = recording.Samples;
        var unfinite = tape.Count(sample => !float.IsFinite(sample.X) || !float.IsFinite(sample.Y));
        int[] edges = [0, .. recording.Breaks, tape.Count];
        var (click, at) = edges
            .Zip(edges.Skip(1))
            .Select(part =>
                Hearing.LargestClick(tape.GetRange(part.First, part.Second - part.First)) is var (size, second)
                    ? (size, second + (float)part.First / Listener.Rate)
                    : default
            )
            .MaxBy(found => found.size);
        return new(
            recording,
            (float)tape.Count / Listener.Rate,
            Hearing.Loudness(tape),
            Hearing.Peak(tape),
            click,
            at,
            Hearing.Width(tape),
            unfinite
        );
    }

    /// <summary>Samples, and where one launch of the game gives way to the next.</summary>
    private sealed record Tape(List<Vector2> Samples, List<int> Breaks);

    private sealed record Row(
        Tape Tape,
        float Seconds,
        float Lufs,
        float Peak,
        float Click,
        float ClickAt,
        float Width,
        int Unfinite
    );
}
