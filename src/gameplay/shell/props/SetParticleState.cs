namespace Blabbit.Gameplay.Shell;

/// <summary>Lets particles play only while the renderer on its entity is in view.</summary>
public sealed class SetParticleState : Component
{
    public ParticleSystem?[] ParticleSet = [];

    protected override void OnBecameVisible()
    {
        foreach (var system in ParticleSet)
            system.OrNull()?.Play();
    }

    protected override void OnBecameInvisible()
    {
        foreach (var system in ParticleSet)
            system.OrNull()?.Stop();
    }
}
