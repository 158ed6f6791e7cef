using Blabbit.Content;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Gives every scene random input for a while. A logged error, a NaN or a dead end fails it.</summary>
internal static class Soak
{
    public static bool Run(float minutes, string only, bool allEditions)
    {
        var runs =
            from edition in allEditions ? Editions.All : [Editions.Default]
            from scene in edition.ToGame().Scenes.Named(scene => scene.Name, only)
            let setup = new Setup { Edition = edition, Scene = scene.Name }
            select ($"{edition.Name} {scene.Name}", (Action)(() => Play(setup, minutes * 60)));
        return Jobs.TryAll("soak", [.. runs]);
    }

    /// <summary>Each time the random player finds its way out, the scene starts again with another seed.</summary>
    private static void Play(Setup setup, float seconds)
    {
        for (var seed = 1; seconds > 0; seed++)
        {
            using var pilot = new Pilot(setup.WithAds() with { Seed = seed });
            var monkey = new Monkey(pilot, new(seed));
            monkey.Play(seconds);
            seconds -= Clock.RealTime;
            if (seconds <= 0 && !pilot.App.IsQuitting)
                monkey.GoHome();
        }
    }
}
