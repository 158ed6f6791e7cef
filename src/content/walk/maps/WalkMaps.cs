namespace Blabbit.Content;

public static class WalkMaps
{
    public static readonly WalkMap Jungle = new JungleValley();
    public static readonly WalkMap Canyon = new RedCanyon();
    public static readonly WalkMap Sea = new CoralSea();

    /// <summary>The maps that the player chooses between, each with its picture.</summary>
    public static IReadOnlyList<(WalkMap Map, Picture Postcard)> Choices =>
        [(Jungle, Postcards.Jungle), (Canyon, Postcards.Canyon)];

    public static IReadOnlyList<WalkMap> All => [Jungle, Canyon, Sea];
}
