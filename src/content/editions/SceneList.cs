/*
 * Assembles the scene recipes that Edition.ToGame hands to the game, passing the edition to nearly
 * all of them.
 */
using Blabbit.Content.Scenes;

namespace Blabbit.Content;

/// <summary>Every scene of the game.</summary>
internal static class SceneList
{
    /// <summary>
    /// Makes fresh recipes at each call, with one walk scene for each map. It doesn't look at the
    /// role or the first scene, so the glider gets the same list, and both logo scenes are present
    /// whichever one an edition starts with.
    /// </summary>
    public static SceneRecipe[] Of(Edition edition) =>
        // csharpier-ignore
        [
            new LogoScene(edition, isPlain: false),
            new LogoScene(edition, isPlain: true),
            new StartScene(edition),
            new FirstLoadingScene(edition),
            new LoadingScene(edition, leadsHome: false),
            new LoadingScene(edition, leadsHome: true),
            .. WalkMaps.All.Select(map => new WalkScene(edition, map)),
            new Town.SelectScene(edition),
            new Town.DestroyScene(edition),
            new RocketScene(edition),
            new TapBlockScene(edition),
            new JumpScene(edition),
            new ZigzagScene(edition),
            new Pet.OutDoorScene(edition),
            new HubScene(),
            new Game2048Scene(edition),
            new DrawLineScene(edition),
            new MemoryScene(edition),
            new WhackMoleScene(edition),
            new MathScene(edition),
            new BreakOutScene(edition),
        ];
}
