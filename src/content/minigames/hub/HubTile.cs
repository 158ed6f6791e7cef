/*
 * Holds the hub's mini-games as data, which HubScene turns into buttons that open the named
 * scenes.
 */
namespace Blabbit.Content;

/// <summary>One mini-game as the hub shows it.</summary>
internal sealed record HubTile(string Scene, string Title, Color Color, Picture Picture)
{
    /// <summary>
    /// The order is the layout: HubScene drops tiles whose scene does not exist and zips the rest
    /// with 3 + 2 + 3 + 2 = 10 places, so an eleventh would not be shown.
    /// </summary>
    public static readonly HubTile[] All =
    [
        new("GameRocket", "Rocket", Theme.Purple, HubArt.Rocket),
        new("GameWhackMole", "Bonk!", Theme.Orange, HubArt.Burrow),
        new("GameMemory", "Memory", Theme.Pink, HubArt.Cards),
        new("GameJump", "Hop", Theme.Green, HubArt.Rafts),
        new("GameZigzag", "Zigzag", Theme.Red, HubArt.Zigzag),
        new("GameDrawLine", "Connect", Theme.Teal, HubArt.Lines),
        new("Game2048", "2048", Theme.Yellow, HubArt.Numbers),
        new("GameBreakOut", "Bricks", Theme.Blue, HubArt.Bricks),
        new("GameTapBlock", "Stones", Theme.Orange, HubArt.Stones),
        new("GameMath", "Math", Theme.Green, HubArt.Sum),
    ];
}
