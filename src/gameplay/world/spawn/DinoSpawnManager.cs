namespace Blabbit.Gameplay.Walk;

/// <summary>A zone that fills one of the spawner's rows when the player first walks in.</summary>
public sealed class DinoSpawnManager : Component
{
    public required SpawnManager Manager;
    public int SpawnIndex;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Layer != WalkLayers.Player)
            return;
        if (Manager.Dinos[SpawnIndex] is { IsPoolCreated: false } row)
        {
            row.IsPoolCreated = true;
            Manager.RespawnEnter(SpawnIndex);
        }
        Entity.SetActive(false);
    }
}
