namespace Blabbit.Gameplay.Shell;

/// <summary>Removes its entity <see cref="time"/> seconds after it starts.</summary>
public sealed class Destroy : Component
{
    public float time;

    protected override void OnStart() => Entity.Remove(time);
}

/// <summary>Removes a burst of particles <see cref="life_time"/> seconds after it starts.</summary>
public sealed class partical_destory : Component
{
    public float life_time;

    protected override void OnStart() => Entity.Remove(life_time);
}

/// <summary>Removes an explosion when it has had its second.</summary>
public sealed class ExplosionController : Component
{
    protected override void OnStart() => Entity.Remove(1);
}
