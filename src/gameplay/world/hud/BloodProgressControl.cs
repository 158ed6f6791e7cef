namespace Blabbit.Gameplay.Walk;

/// <summary>Makes the floating health bars, on the canvas that it sits on.</summary>
public sealed class BloodProgressControl : Component
{
    /// <summary>Its root has an <see cref="EnergyBarFollow"/>.</summary>
    public required Prefab BloodProgress;

    public static BloodProgressControl? Instance => Launch.Instance<BloodProgressControl>();

    public EnergyBarFollow GetBloodFollow(Entity target, Vector3 offset, Vector3 size)
    {
        var bar = BloodProgress.Spawn(Transform).Scaled(size).Require<EnergyBarFollow>();
        (bar.followObject, bar.offset) = (target, offset);
        return bar;
    }

    protected override void OnCreate() => Launch.SetInstance(this);
}
