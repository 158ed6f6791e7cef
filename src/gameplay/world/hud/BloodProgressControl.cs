namespace Blabbit.Gameplay.Walk;

/// <summary>Makes the floating health bars, on the canvas that it sits on.</summary>
public sealed class BloodProgressControl : Component
{
    /// <summary>Its root has an <see cref="EnergyBarFollow"/>.</summary>
    public required Prefab BloodProgress;

    /// <summary>The parts of the heads-up display that no bar may lie under.</summary>
    public BarCovers Covers { get; } = new();

    public static BloodProgressControl? Instance => Launch.Instance<BloodProgressControl>();

    public EnergyBarFollow GetBloodFollow(Entity target, Vector3 offset, Vector3 size)
    {
        var bar = BloodProgress.Spawn(Transform).Scaled(size).Require<EnergyBarFollow>();
        (bar.followObject, bar.offset, bar.Covers) = (target, offset, Covers);
        return bar;
    }

    protected override void OnCreate() => Launch.SetInstance(this);
}
