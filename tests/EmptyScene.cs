namespace Blabbit.Tests;

/// <summary>Stands in for a scene that a test only needs to arrive at.</summary>
internal sealed class EmptyScene(string name) : SceneRecipe(name)
{
    public override void Build() { }
}
