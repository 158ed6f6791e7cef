namespace Blabbit.Gameplay.Walk;

/// <summary>Keeps two or three water pickups standing, each on one of its points.</summary>
public sealed class RandomWater : Component
{
    public required Prefab WaterPrefab;
    public Transform[] RandomPoint = [];

    /// <summary>One for each point. A marked point takes no pickup while an unmarked one exists.</summary>
    public bool[] HaveWater = [];

    public static RandomWater? Instance => Launch.Instance<RandomWater>();

    public List<Entity> Waters { get; } = [];

    public void DestroyCall(Entity water)
    {
        if (Waters.Remove(water))
            water.Remove();
        if (Waters.Count <= 1)
            PlaceTwo();
    }

    protected override void OnCreate() => Launch.SetInstance(this);

    protected override void OnStart() => PlaceTwo();

    private void PlaceTwo()
    {
        Place();
        Place();
    }

    private void Place()
    {
        var point = Dice.Game.Range(0, RandomPoint.Length);
        if (HaveWater[point] && Array.IndexOf(HaveWater, false) is >= 0 and var free)
            point = free;
        Waters.Add(WaterPrefab.Spawn(RandomPoint[point].Position, parent: Transform));
    }
}
