using System.Collections.Concurrent;
using System.Diagnostics;
using Blabbit.Desktop;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>What the commands share: choosing by name, reporting failures, and spreading work out.</summary>
internal static class Jobs
{
    public static List<T> Named<T>(this IEnumerable<T> all, Func<T, string> name, string prefix)
    {
        List<T> chosen = [.. all.Where(item => name(item).StartsWith(prefix, StringComparison.OrdinalIgnoreCase))];
        return chosen.Count > 0 || prefix == ""
            ? chosen
            : throw new StartupException(
                $"Nothing is called '{prefix}'. There are: {string.Join(", ", all.Select(name))}."
            );
    }

    /// <summary>Runs a job, and says so if it fails.</summary>
    public static bool Try(string name, Action job)
    {
        try
        {
            job();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED {name}: {(failure is ScenarioException ? failure.Message : failure)}");
            return false;
        }
    }

    /// <summary>Runs jobs on all cores. They get threads of their own, since each may run a game and wait for the pool.</summary>
    public static bool TryAll(string command, List<(string Name, Action Job)> jobs)
    {
        var waiting = new ConcurrentQueue<(string Name, Action Job)>(jobs);
        var failed = 0;
        var threads = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(Work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Console.WriteLine($"{command}: {jobs.Count - failed} passed, {failed} failed");
        return failed == 0;

        void Work()
        {
            while (waiting.TryDequeue(out var next))
            {
                if (!Try(next.Name, next.Job))
                    Interlocked.Increment(ref failed);
            }
        }
    }

    /// <summary>Starts this program again, held to the first <paramref name="cores"/> of ours if any are given.</summary>
    public static Process Again(IEnumerable<string> arguments, bool readOutput = false, int? cores = null)
    {
        string[] line = [typeof(Jobs).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo("dotnet", line) { RedirectStandardOutput = readOutput };
        return cores is { } count ? Affinity.OnCores(count, () => Process.Start(start)!) : Process.Start(start)!;
    }
}
