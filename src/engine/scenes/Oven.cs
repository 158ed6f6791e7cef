using System.Collections.Concurrent;

namespace Blabbit.Engine;

/// <summary>
/// Runs a scene's bakes on the thread pool, but finishes what it has begun before it begins more. A bake that shares
/// its own work out, such as the land's grids, would otherwise see its parts queue behind a hundred coats and models,
/// and the land, which takes longest, would be done on one core while the rest kept the others busy.
/// </summary>
/// <remarks>
/// Parallel loops inside a bake take the scheduler they run under, so their parts come back here, ahead of the bakes
/// still waiting. Each thing queued asks the pool for one turn, and each turn runs whatever comes first then, so the
/// pool's own ways of keeping its cores busy, and of adding threads when some wait, still hold.
/// </remarks>
/// <param name="askForTurn">Has the turn that it is given taken once, later: on the pool, or by a test, in its order.</param>
public sealed class Oven(Action<Action> askForTurn) : TaskScheduler
{
    /// <summary>
    /// Threads for each core that the pool starts at once while the game waits for a scene. Bakes of one creature wait
    /// for its sculpted body, one thread sculpting while the others hold theirs idle; the pool, left alone, adds
    /// threads only slowly, and on a small machine every core but one may stand still meanwhile. While frames go on
    /// the pool is left as it is, since more threads than cores would take turns from the game's own.
    /// </summary>
    private const int ThreadsPerCore = 3;

    /// <summary>Serves all launches, as the pool does; it keeps nothing but the work that is waiting.</summary>
    public static readonly Oven Shared = new(turn =>
        ThreadPool.UnsafeQueueUserWorkItem(static turn => turn(), turn, preferLocal: false)
    );

    private readonly Lock rushing = new();
    private int rushes;
    private int usualThreads;

    private readonly ConcurrentQueue<Task> begun = new();
    private readonly ConcurrentQueue<Task> waiting = new();

    /// <summary>Starts a bake, after any already in the oven.</summary>
    public Task Bake(Action bake) =>
        Task.Factory.StartNew(bake, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    /// <summary>Waits for <paramref name="bakes"/> with the pool widened, for a game that draws nothing meanwhile.</summary>
    public void AwaitAll(Task[] bakes)
    {
        Rush(true);
        try
        {
            Task.WaitAll(bakes);
        }
        finally
        {
            Rush(false);
        }
    }

    protected override void QueueTask(Task task)
    {
        // Something that is queued from a running bake is part of it.
        (IsMine ? begun : waiting).Enqueue(task);
        askForTurn(RunNext);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        IsMine && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [.. begun, .. waiting];

    /// <summary>A bake of this oven is running on this thread.</summary>
    private bool IsMine => Current == this;

    /// <summary>Widens the pool for the first of several waits at once, and narrows it again after the last.</summary>
    private void Rush(bool begins)
    {
        lock (rushing)
        {
            ThreadPool.GetMinThreads(out var workers, out var waitingForIo);
            if (begins && rushes++ == 0)
            {
                usualThreads = workers;
                ThreadPool.SetMinThreads(Math.Max(workers, Environment.ProcessorCount * ThreadsPerCore), waitingForIo);
            }
            else if (!begins && --rushes == 0)
                ThreadPool.SetMinThreads(usualThreads, waitingForIo);
        }
    }

    private void RunNext()
    {
        // A task that was run inline meanwhile is taken and passed over; each turn still runs at most one.
        while (begun.TryDequeue(out var task) || waiting.TryDequeue(out task))
        {
            if (TryExecuteTask(task))
                return;
        }
    }
}
