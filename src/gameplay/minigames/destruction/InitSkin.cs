namespace Blabbit.Gameplay.Minigames.Destruction;

/// <summary>Dresses the town's dinosaur in the skin that was chosen in the shop.</summary>
public sealed class InitSkin : Component
{
    public required SkinnedMeshRenderer SkinRender;

    protected override void OnCreate() => Wardrobe.Dress(SkinRender, Wardrobe.Chosen);
}
