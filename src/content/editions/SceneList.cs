namespace Blabbit.Content;

/// <summary>Every scene of the game.</summary>
internal static class SceneList
{
    public static SceneRecipe[] Of(Edition edition) =>
        // csharpier-ignore
        [new HubScene()];
}
