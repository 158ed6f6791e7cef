namespace Blabbit.Content.Creatures;

/// <summary>Every species. Each is drawn up in a file of its own, at whatever scale suits it, and then sized.</summary>
public static partial class Bestiary
{
    public static IReadOnlyList<Species> All => [Tyrannosaurus];

    public static Species WithPrefix(string prefix) => All.Single(species => species.Prefix == prefix);
}
