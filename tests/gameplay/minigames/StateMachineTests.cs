/*
 * Checks the order in which the state machine runs its callbacks and how it answers wrong calls.
 * Every callback is built by Note, which records its label with the state that is current when it
 * runs, so the list of calls shows both the order and the moment of each state change.
 */
using Blabbit.Gameplay.Minigames;

namespace Blabbit.Tests;

public class StateMachineTests
{
    private readonly StateMachine machine = new();
    private readonly List<string> calls = [];

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with three states and no
    /// current one.
    /// </summary>
    public StateMachineTests()
    {
        foreach (var name in new[] { "A", "B", "C" })
            machine.CreateState(name, Note("update"));
    }

    /// <summary>
    /// The first TAP finds A and runs both of its transitions: "out" and "in" still see A, then B
    /// takes over, so "second" sees B before C does. The B to A transition stays silent because B
    /// was not the state found. The second TAP finds nothing leaving C, "tap" fails on its case,
    /// and the early Update has no state to run.
    /// </summary>
    [Fact]
    public void A_trigger_fires_every_match_of_the_state_it_found_before_each_target_takes_over()
    {
        machine.CreateTransition("A", "B", "TAP", Note("out"), Note("in"));
        machine.CreateTransition("A", "C", "TAP", null, Note("second"));
        machine.CreateTransition("B", "A", "TAP", Note("never"));
        machine.Update();
        machine.SetCurrentState("A");

        machine.ProcessTriggerEvent("tap");
        machine.ProcessTriggerEvent("TAP");
        machine.ProcessTriggerEvent("TAP");
        machine.Update();

        Assert.Equal(["out A", "in A", "second B", "update C"], calls);
    }

    /// <summary>
    /// No state has been set yet, so a trigger is an error here, whereas Update in that condition
    /// is harmless.
    /// </summary>
    [Fact]
    public void Misuse_is_refused()
    {
        Assert.ThrowsAny<ArgumentException>(() => machine.ProcessTriggerEvent("TAP"));
        Assert.Throws<ArgumentException>(() => machine.CreateState("A", null));
        Assert.Throws<KeyNotFoundException>(() => machine.SetCurrentState("D"));
        Assert.Throws<KeyNotFoundException>(() => machine.CreateTransition("A", "D", "TAP"));
    }

    private SMDelegate Note(string what) => () => calls.Add($"{what} {machine.CurrentState?.name}");
}
