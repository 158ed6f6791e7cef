using Blabbit.Content.Creatures;

namespace Blabbit.Content;

public static class Editions
{
    public static readonly IReadOnlyList<Edition> All =
    [
        new("tyrannosaurus", "Blabbit Tyrannosaurus", Bestiary.Tyrannosaurus),
    ];

    public static Edition Default => All[0];

    public static Edition Named(string name) => All.Single(edition => edition.Name == name);
}
