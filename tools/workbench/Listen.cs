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
    /// <summary>Seconds between the phrases said to the pet.</summary>
    private const float Chatter = 8;

    public static bool Run(float minutes, string only, int seeds)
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

        Console.WriteLine($"{"what", -34} {"s", 5} {"LUFS", 7} {"peak", 6} {"click", 6} {"at s", 6} {"width", 6}");
        foreach (var (name, row) in heard.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            Console.WriteLine(
                $"{name, -34} {row.Seconds, 5:0} {row.Lufs, 7:0.0} {row.Peak, 6:0.00} {row.Click, 6:0.000} "
                    + $"{row.ClickAt, 6:0.0} {row.Width, 6:0.00}{(row.Unfinite > 0 ? $" {row.Unfinite} not finite" : "")}"
            );
        }
        foreach (var mode in heard.Where(pair => pair.Key[0] != '~').GroupBy(pair => pair.Key.Split(' ')[0]))
        {
            var lufs = mode.Select(pair => pair.Value.Lufs).Where(float.IsFinite).ToList();
            if (lufs.Count > 0)
                Console.WriteLine($"{mode.Key, -20} median {Median(lufs), 6:0.0} LUFS over {lufs.Count}");
        }
        return passed;
    }

    private static bool IsPlayed(string scene) =>
        scene is not ("Logo" or "PlainLogo" or "Main" or "FirstLoading" or "LoadingScene" or "LoadingHome");

    private static float Median(List<float> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>A minute or so of a random player, who starts again whenever it has left the scene.</summary>
    private static List<Vector2> Play(string scene, int seed, float seconds)
    {
        List<Vector2> tape = [];
        for (var run = 0; seconds > 0; run++)
        {
            using var pilot = new Pilot(new Setup { Scene = scene, Seed = seed * 100 + run }.WithAds());
            var monkey = new Monkey(pilot, new(seed * 100 + run));
            var start = Clock.RealTime;
            tape.AddRange(
                pilot.Speaker.Record(() =>
                {
                    while (Clock.RealTime - start < seconds && pilot.Scene == scene && !pilot.App.IsQuitting)
                    {
                        if (scene == "OutDoor")
                            pilot.Microphone.Say(Speech.Babble(1.5f, 180 + 20 * run));
                        monkey.Play(MathF.Min(Chatter, seconds - (Clock.RealTime - start)));
                    }
                })
            );
            seconds -= Clock.RealTime - start + Clock.FrameTime;
        }
        return tape;
    }

    private static List<Vector2> Play(Scenario scenario)
    {
        using var pilot = new Pilot(scenario.Setup);
        return pilot.Speaker.Record(() => scenario.Play(pilot));
    }

    private static Row Measure(List<Vector2> tape)
    {
        var unfinite = tape.Count(sample => !float.IsFinite(sample.X) || !float.IsFinite(sample.Y));
        var (click, at) = Hearing.LargestClick(tape);
        return new(
            (float)tape.Count / Listener.Rate,
            Hearing.Loudness(tape),
            Hearing.Peak(tape),
            click,
            at,
            Hearing.Width(tape),
            unfinite
        );
    }

    private sealed record Row(
        float Seconds,
        float Lufs,
        float Peak,
        float Click,
        float ClickAt,
        float Width,
        int Unfinite
    );
}
