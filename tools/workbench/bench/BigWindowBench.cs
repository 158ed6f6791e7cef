using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>
/// The main scenes in a maximised window: <c>wide-</c> at 1920 × 1080 and <c>tall-</c> at 1080 × 1920. Only their
/// drawn frames tell anything new; the other figures are those of the case they copy.
/// </summary>
internal sealed class BigWindowBench : IBenchCases
{
    private static readonly string[] Scenes =
    [
        "pet-idle",
        "walk-jungle",
        "walk-canyon",
        "walk-sea",
        "town-run",
        "Games",
    ];

    public IEnumerable<BenchCase> Cases
    {
        get
        {
            IBenchCases[] sources = [new PetBench(), new WalkBench(), new TownCases(), new TableGameBench()];
            var main = sources.SelectMany(source => source.Cases).Where(c => Scenes.Contains(c.Name)).ToList();
            return
            [
                .. main.Select(c => Sized(c, "wide-", (1920, 1080))),
                .. main.Select(c => Sized(c, "tall-", (1080, 1920))),
            ];
        }
    }

    private static BenchCase Sized(BenchCase original, string prefix, (int Width, int Height) size) =>
        original with
        {
            Name = prefix + original.Name,
            Setup = original.Setup with { Size = size },
            Frames = 60,
        };
}
