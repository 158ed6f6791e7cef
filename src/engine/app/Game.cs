namespace Blabbit.Engine;

/// <summary>What an <see cref="App"/> plays: a named product with its scenes and resources.</summary>
public sealed record Game(string ProductName, string PackageId, IReadOnlyList<SceneRecipe> Scenes)
{
    /// <summary>Makers of what the rules load by path; see <see cref="Engine.Resources"/>.</summary>
    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } =
        Scenes.SelectMany(scene => scene.Resources).DistinctBy(resource => resource.Path).ToDictionary();
}
