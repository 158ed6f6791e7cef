namespace Blabbit.Gameplay.Shell;

/// <summary>Gives the renderer on its entity any colour at all.</summary>
public sealed class RandomColor : Component
{
    protected override void OnStart()
    {
        var (renderer, dice) = (Entity.Require<Renderer>(), Dice.Cosmetic);
        renderer.Material = renderer.Material with { Color = new(dice.Value(), dice.Value(), dice.Value(), 1) };
    }
}
