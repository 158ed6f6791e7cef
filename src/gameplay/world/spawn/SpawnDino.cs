namespace Blabbit.Gameplay.Walk;

/// <summary>Puts one copy of a template at each of its points as the scene starts. Nobody counts or replaces them.</summary>
public sealed class SpawnDino : Component
{
    public required Prefab Dinos;
    public Transform[] RandomPoint = [];
    public bool IsPool = true;

    public ObjectPool? EffectPool { get; private set; }

    protected override void OnStart()
    {
        EffectPool = ObjectPool.Named("EffectPool");
        foreach (var (index, point) in RandomPoint.Index())
            StartRoutine(Place(point, index * SpawnManager.Stagger));
    }

    private IEnumerator<Wait> Place(Transform point, float delay)
    {
        yield return Wait.Seconds(delay);
        if (IsPool)
            EffectPool!.Spawn(Dinos, point.Position, Quaternion.Identity);
        else
            Dinos.Spawn(point.Position, Quaternion.Identity);
    }
}
