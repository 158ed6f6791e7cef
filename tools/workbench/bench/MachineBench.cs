using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>
/// The main scenes as other machines meet them: <c>wide-</c> in a maximised window of 1920 × 1080, <c>tall-</c> in one
/// of 1080 × 1920, and <c>four-cores-</c> held to four cores. A big window tells only of drawn frames, so its other
/// figures are those of the case it copies; four cores tell of loading and frames as well.
/// </summary>
internal sealed class MachineBench : IBenchCases
{
    private const int SmallMachineCores = 4;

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
                .. main.Select(c => c with { Name = "four-cores-" + c.Name, Cores = SmallMachineCores }),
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
