namespace Blabbit.Content.Walk;

public static class WalkMaps
{
    public static readonly WalkMap Jungle = new JungleValley();
    public static readonly WalkMap Canyon = new RedCanyon();
    public static readonly WalkMap Sea = new CoralSea();

    public static IReadOnlyList<WalkMap> All => [Jungle, Canyon, Sea];
}
