namespace Blabbit.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>What <see cref="Progress"/> reports for a scene that is ready and only waits to be let in.</summary>
    public const float Ready = 0.9f;

    /// <summary>How long a background load takes in lockstep.</summary>
    private const int LockstepFrames = 6;

    /// <summary>
    /// Listing a big scene's ingredients can take a good part of a second, which would freeze the loading bar, so a
    /// background load lists them on a thread of its own. A thread from the pool could be taken back by a wait on the
    /// game's thread, and the listing run there after all.
    /// </summary>
    private readonly Task<Task[]>? listing;
    private readonly bool inBackground;

    private Task[]? work;
    private int frames;

    /// <summary>Another scene was asked for, so what this one would use afterwards is no longer wanted.</summary>
    private volatile bool isLeft;

    // Counted as they go, so that the bar moves while the listing is still under way.
    private int begun;
    private int baked;

    /// <param name="listHere">Lists the ingredients on the game's thread, now, for a load that nobody will advance.</param>
    internal SceneLoad(SceneRecipe recipe, bool inBackground, bool listHere = false)
    {
        Recipe = recipe;
        this.inBackground = inBackground;
        Season = Pantry.BeginSeason();
        if (inBackground && !listHere)
            listing = Task.Factory.StartNew(
                () => StartBaking(recipe),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
        else
            work = StartBaking(recipe);
    }

    /// <summary>While false, the scene is held back at <see cref="Ready"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    internal SceneRecipe Recipe { get; }

    /// <summary>What was baked or asked for from this on is kept for the scene.</summary>
    internal int Season { get; }

    /// <summary>Called once a frame; true when the scene should take over now.</summary>
    internal bool Advance()
    {
        if (Progress < Ready)
        {
            var share = ShareDone();
            // A plain load is built beside its bakes, taking each as it needs it, and waits for the rest after.
            if (share >= 1 && inBackground)
                AwaitWork();
            // A share of the bakes begun so far may shrink as more are listed; the bar never goes back.
            Progress = MathF.Max(Progress, Ready * share);
        }
        return Progress >= Ready && AllowActivation;
    }

    /// <summary>
    /// The scene is built: what it did not take while it was being built is waited for now, before its first frame, so
    /// that nothing it lists is left to bake in mid-play.
    /// </summary>
    internal void Finish()
    {
        AwaitWork();
        Progress = 1;
        var afterwards = BakeAfterwards();
        // In lockstep the scene's first frame finds them baked, as every run does, however busy the machine.
        if (App.Current.Host.Lockstep)
            Log.Guard($"scene {Recipe.Name}", afterwards.Wait);
    }

    /// <summary>
    /// One at a time, since the scene is open by now and what each leaves behind counts against it; each shares its own
    /// work out as it does in a load.
    /// </summary>
    private Task BakeAfterwards()
    {
        var afterwards = Recipe.Afterwards.Distinct().ToArray();
        return Oven.Shared.Bake(() =>
        {
            foreach (var ingredient in afterwards.TakeWhile(_ => !isLeft))
                ingredient.Bake();
        });
    }

    /// <summary>Stops what the open scene bakes afterwards before its next one, so that the next scene's bakes need not wait.</summary>
    internal void Leave() => isLeft = true;

    private float ShareDone()
    {
        if (!inBackground)
            return 1;
        if (App.Current.Host.Lockstep)
            return (float)++frames / LockstepFrames;
        // The listing counts as one more part of the work.
        if (work is null && listing is { IsCompleted: false })
            return Volatile.Read(ref baked) / (Volatile.Read(ref begun) + 1f);
        _ = Work();
        return (Volatile.Read(ref baked) + 1f) / (Volatile.Read(ref begun) + 1);
    }

    private Task[] StartBaking(SceneRecipe recipe) => [.. recipe.Ingredients.Distinct().Select(StartBaking)];

    private Task StartBaking(IBakeable ingredient)
    {
        Interlocked.Increment(ref begun);
        return Oven.Shared.Bake(() =>
        {
            try
            {
                ingredient.Bake();
            }
            finally
            {
                Interlocked.Increment(ref baked);
            }
        });
    }

    /// <summary>The bakes, once they are listed; waits for the listing.</summary>
    private Task[] Work()
    {
        if (work is null)
        {
            try
            {
                work = listing!.Result;
            }
            catch (AggregateException)
            {
                // A recipe that asks the running game what it needs can be listed only on the game's thread.
                work = StartBaking(Recipe);
            }
        }
        return work;
    }

    private void AwaitWork() => Log.Guard($"scene {Recipe.Name}", () => Task.WaitAll(Work()));
}
