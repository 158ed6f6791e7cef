namespace Blabbit.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>What <see cref="Progress"/> reports for a scene that is ready and only waits to be let in.</summary>
    public const float Ready = 0.9f;

    /// <summary>How long a background load takes in lockstep.</summary>
    private const int LockstepFrames = 6;

    private readonly Task[] work;
    private readonly bool inBackground;
    private int frames;

    internal SceneLoad(SceneRecipe recipe, bool inBackground)
    {
        Recipe = recipe;
        this.inBackground = inBackground;
        Season = Pantry.BeginSeason();
        work = [.. recipe.Ingredients.Distinct().Select(ingredient => Task.Run(ingredient.Bake))];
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
            if (share >= 1)
                AwaitWork();
            Progress = Ready * share;
        }
        return Progress >= Ready && AllowActivation;
    }

    internal void Finish() => Progress = 1;

    private float ShareDone()
    {
        if (!inBackground)
            return 1;
        if (App.Current.Host.Lockstep)
            return (float)++frames / LockstepFrames;
        return (work.Count(task => task.IsCompleted) + 1f) / (work.Length + 1);
    }

    private void AwaitWork() => Log.Guard($"scene {Recipe.Name}", () => Task.WaitAll(work));
}
