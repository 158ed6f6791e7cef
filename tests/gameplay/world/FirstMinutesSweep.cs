using Blabbit.Content;
using static Blabbit.Playthrough.FirstMinutesScenarios;

namespace Blabbit.Tests;

/// <summary>
/// Many starts of every map by every pet, played as a child plays them. Too long for every run, so it runs only when
/// asked for: <c>-method "*First_minutes*" -explicit only -showLiveOutput</c>. Each row prints a line of its figures.
/// </summary>
public class FirstMinutesSweep
{
    private const int Seeds = 20;

    public static TheoryData<string, string, Style> Starts =>
        [
            .. from map in WalkMaps.All
            from edition in Editions.All
            where (map == WalkMaps.Sea) == (edition.Role?.Swims == true)
            from style in Enum.GetValues<Style>()
            select (map.SceneName, edition.Name, style),
        ];

    [Theory(Explicit = true)]
    [MemberData(nameof(Starts))]
    public void First_minutes_are_safe_for_every_seed(string map, string edition, Style style)
    {
        List<string> deaths = [];
        var farthest = 0f;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var app = TestApp.Start(
                new Setup
                {
                    Scene = map,
                    Edition = Editions.Named(edition),
                    Seed = seed,
                }
            );
            var outcome = Play(app, style);
            farthest = MathF.Max(farthest, outcome.Farthest);
            if (outcome.Died)
                deaths.Add($"seed {seed} at {outcome.Time:0} s by {outcome.Cause}");
        }
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"sweep {map} {edition} {style}: {deaths.Count} of {Seeds} killed, farthest {farthest:0}; {string.Join("; ", deaths)}"
        );
        Assert.Empty(deaths);
    }
}
