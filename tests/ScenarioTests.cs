/*
 * Plays each scenario as a test case of its own, found again by name, so two scenarios must not
 * share one.
 */
namespace Blabbit.Tests;

public class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory(SkipTestWithoutData = true)]
    [MemberData(nameof(Names))]
    public void Plays_through(string name)
    {
        var scenario = Scenario.All.Single(candidate => candidate.Name == name);
        using var app = TestApp.Start(scenario.Setup);
        scenario.Play(app);
    }
}
