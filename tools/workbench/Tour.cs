/*
 * Plays the picked scenarios one after another in a single window and writes their pictures to the
 * folder as numbered PNG files. With more than eight picked and no share given, it plays none
 * itself: it starts four processes with the same options and a share number each, and passes only
 * if all of them exit with 0. Having a share keeps those from splitting again.
 */
using System.Diagnostics;
using Blabbit.Desktop;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Plays the scenarios in a real window, with a picture at each named step and at a failure.</summary>
internal sealed class Tour(string folder, string only, bool fine)
{
    /// <summary>A window belongs to its process's main thread, so a long tour is shared out among processes.</summary>
    private const int Shares = 4;

    private const int DrawEvery = 120;
    private const int StripColumns = 10;

    public bool Run(int? share)
    {
        var scenarios = Scenario.All.Where(s => s.IsOnTour || s.Name == only).Named(s => s.Name, only);
        if (share is null && scenarios.Count > Shares * 2)
            return RunInShares(scenarios.Count);
        Directory.CreateDirectory(folder);
        using var window = new PilotWindow(fine ? Quality.Full : null);
        // Each process numbers the same list, so the shares don't overlap: of nine scenarios,
        // share 0 plays 0, 4 and 8, and share 1 plays 1 and 5.
        var mine = scenarios.Where((_, index) => share is null || index % Shares == share);
        var failed = mine.Count(scenario => !Jobs.Try(scenario.Name, () => Play(scenario, window)));
        return failed == 0;
    }

    private bool RunInShares(int count)
    {
        // ToList starts all the processes before the first wait, so they run side by side.
        var processes = Enumerable
            .Range(0, Shares)
            .Select(share =>
                Jobs.Again(["tour", "--out", folder, "--only", only, "--fine", $"{fine}", "--share", $"{share}"])
            )
            .ToList();
        processes.ForEach(process => process.WaitForExit());
        var passed = processes.All(process => process.ExitCode == 0);
        Console.WriteLine($"tour: {count} scenarios, {(passed ? "all passed" : "not all passed")}");
        return passed;
    }

    private void Play(Scenario scenario, PilotWindow window)
    {
        var watch = Stopwatch.StartNew();
        // Steps, strips and a failure share this count, so a scenario's files sort in the order
        // taken.
        var shots = 0;
        using var pilot = new Pilot(scenario.Setup, window)
        {
            DrawEvery = DrawEvery,
            Photographer = Photograph,
            StripMaker = (step, pictures) => Save(step, Studio.Grid(StripColumns, pictures)),
        };
        try
        {
            pilot.Frames(1);
            scenario.Play(pilot);
        }
        catch (ScenarioException)
        {
            // Taken before the pilot is disposed of; only a ScenarioException gets this picture.
            Photograph("failed");
            throw;
        }
        Console.WriteLine($"ok {scenario.Name}: {shots} pictures, {watch.Elapsed.TotalSeconds:0.0} s");

        void Photograph(string step) => Save(step, window.CaptureScreen());

        void Save(string step, Texture picture) =>
            File.WriteAllBytes(Path.Combine(folder, $"{scenario.Name}-{++shots:00}-{step}.png"), picture.EncodePng());
    }
}
