namespace Blabbit.Engine;

/// <summary>How to make one scene. A recipe is built again at every visit, so it keeps no state of its own.</summary>
public abstract class SceneRecipe(string name)
{
    public string Name => name;

    /// <summary>Otherwise the scene is centred between side bars in a wide window.</summary>
    public virtual bool AllowsLandscape => false;

    /// <summary>The heavy things that <see cref="Build"/> will use; they are baked side by side, off the main thread.</summary>
    public virtual IEnumerable<IBakeable> Ingredients => [];

    /// <summary>
    /// What it may use only a little after it opens, such as the other coats of creatures that come later: baked behind
    /// its first frames, below the game and the drawing, and kept for it as its ingredients are; in lockstep, before its
    /// first frame. Whatever asks for one first must make do without it until it is baked.
    /// </summary>
    public virtual IEnumerable<IBakeable> Afterwards => [];

    /// <summary>What its rules load by path. Every scene of the game can load them; a path's first maker counts.</summary>
    public virtual IEnumerable<(string Path, Func<object> Make)> Resources => [];

    /// <summary>Makes the scene's entities and sets their fields. No hook runs before it returns.</summary>
    public abstract void Build();
}
