/*
 * Turns the hooks of a component into lines in a diary that the test owns, so that a test can
 * compare their order as text. Probes that share a diary are told apart by the name put before
 * each line.
 */
namespace Blabbit.Tests;

/// <summary>Writes down each hook that it gets.</summary>
internal sealed class Probe(List<string> diary, string name = "") : Component
{
    /// <summary>
    /// Runs after the "frame" line is written, so the line is there even when this throws.
    /// </summary>
    public Action? EachFrame;

    public void Note(string what) => diary.Add(name + what);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void AfterAnimation() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
