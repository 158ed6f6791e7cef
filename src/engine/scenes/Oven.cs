using System.Collections.Concurrent;

namespace Blabbit.Engine;

/// <summary>
/// Runs a scene's bakes, but finishes what it has begun before it begins more. A bake that shares its own work out,
/// such as the land's grids, would otherwise see its parts queue behind a hundred coats and models, and the land, which
/// takes longest, would be done on one core while the rest kept the others busy.
/// </summary>
/// <remarks>
/// A bake shares a loop out with <see cref="Share"/>, so that its parts come back here, ahead of the bakes still
/// waiting. Each thing queued asks for one turn, and each turn runs whatever comes first then.
/// </remarks>
/// <param name="askForTurn">Has the turn that it is given taken once, later: on the oven's threads, or by a test, in its order.</param>
public sealed class Oven(Action<Action> askForTurn) : TaskScheduler
{
    /// <summary>
    /// Threads for each core. Bakes of one creature wait for its sculpted body, one thread sculpting while the others
    /// hold theirs idle; with only a thread for each core, every core but one may stand still meanwhile.
    /// </summary>
    private const int ThreadsPerCore = 3;

    /// <summary>
    /// A map's few dozen bakes load no sooner on more threads than this, and each bake that runs holds its working
    /// arrays meanwhile: on fifteen cores, with forty-five threads the managed heap held 208 MB at the height of a map's
    /// loading against 175 MB with sixteen, and the loading bar stood still for longer.
    /// </summary>
    private const int MostThreads = 16;

    /// <summary>
    /// Below the game's thread and the drawing, so that frames go on while a map bakes behind the loading bar; above the
    /// precompiler.
    /// </summary>
    private const int Niceness = 10;

    /// <summary>Serves all launches, as a pool does; it keeps nothing but the work that is waiting.</summary>
    public static readonly Oven Shared = OnThreadsOfItsOwn();

    private readonly ConcurrentQueue<Task> begun = new();
    private readonly ConcurrentQueue<Task> waiting = new();

    /// <summary>
    /// Runs a loop's turns on the threads of the bake that calls it: in the oven, ahead of the bakes still waiting, and
    /// elsewhere on the pool. A plain parallel loop hands its turns to the pool even in the oven, where they would run
    /// beside the game's thread instead of below it, and queue with no regard for what the oven has begun.
    /// </summary>
    public static void Share(int fromInclusive, int toExclusive, Action<int> body) =>
        Parallel.For(fromInclusive, toExclusive, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, body);

    /// <summary>Starts a bake, after any already in the oven.</summary>
    public Task Bake(Action bake) =>
        Task.Factory.StartNew(bake, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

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

    /// <summary>Threads that stay for the whole process, as the pool's do, waiting for turns.</summary>
    private static Oven OnThreadsOfItsOwn()
    {
        var (turns, called) = (new ConcurrentQueue<Action>(), new SemaphoreSlim(0));
        for (var i = Math.Min(Environment.ProcessorCount * ThreadsPerCore, MostThreads); i > 0; i--)
        {
            new Thread(() =>
            {
                Standing.GiveWay(Niceness);
                while (true)
                {
                    called.Wait();
                    if (turns.TryDequeue(out var turn))
                        turn();
                }
            })
            {
                IsBackground = true,
                Name = "Oven",
            }.Start();
        }
        return new(turn =>
        {
            turns.Enqueue(turn);
            called.Release();
        });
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
