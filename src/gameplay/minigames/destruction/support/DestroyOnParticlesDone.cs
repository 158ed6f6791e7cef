namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Removes an effect once the last of its particles is gone.</summary>
public sealed class DestroyOnParticlesDone : Component
{
    private List<ParticleSystem> systems = [];

    /// <summary>Collects the effect's particle systems, and ends those that would go on for ever.</summary>
    public void Initialize()
    {
        systems = [.. Entity.AllInChildren<ParticleSystem>()];
        foreach (var system in systems)
        {
            if (float.IsInfinity(system.Style.Duration))
                system.Stop();
        }
    }

    protected override void OnFrame()
    {
        if (!systems.Exists(static system => system.IsPlaying))
            Entity.Remove();
    }
}
