namespace Blabbit.Content;

/// <summary>Music that plays on while its scene is loaded again for each level, and ends when another one opens.</summary>
internal sealed class LevelMusic : Component
{
    private readonly string scene = SceneLoader.ActiveName;

    /// <summary>Starts it, unless it is playing already.</summary>
    public static void Keep(SoundClip music)
    {
        if (Launch.Instance<LevelMusic>() is not null)
            return;
        var entity = SceneSound.AddMusic(music).Entity;
        entity.IsPersistent = true;
        Launch.SetInstance(entity.Add(new LevelMusic()));
    }

    protected override void OnFrame()
    {
        if (SceneLoader.ActiveName != scene)
            Entity.Remove();
    }
}
