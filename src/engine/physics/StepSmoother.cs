namespace Blabbit.Engine;

/// <summary>Makes an entity that is moved in physics steps, such as a following camera, glide from frame to frame.</summary>
public sealed class StepSmoother : Component
{
    private SteppedPose? pose;

    protected override void OnEnable() => SteppedPose.All.Add(pose = new(Transform));

    protected override void OnDisable() => SteppedPose.All.Remove(pose!);
}
