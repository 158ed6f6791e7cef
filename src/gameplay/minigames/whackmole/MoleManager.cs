namespace Blabbit.Gameplay.Minigames.WhackMole;

/// <summary>Raises the moles in batches.</summary>
public sealed class MoleManager : Component
{
    private const float SecondsBetweenBatches = 1;
    private const float SecondsBetweenMoles = 0.3f;

    /// <summary>The size of a batch, over the share of the round that has been played.</summary>
    public required Curve maxMoles;

    public List<MoleController> moles = [];
    public bool generate;

    public void StartGenerate() => StartRoutine(Generate());

    /// <summary>The batch that is on its way still comes.</summary>
    public void StopGenerate() => generate = false;

    public IEnumerator<Wait> Generate()
    {
        generate = true;
        while (generate)
        {
            yield return Wait.Seconds(SecondsBetweenBatches);
            for (var left = (int)maxMoles.Evaluate(GameManager.time); left > 0; left--)
            {
                Dice.Game.Pick(moles).Up();
                yield return Wait.Seconds(SecondsBetweenMoles);
            }
        }
    }

    protected override void OnCreate() =>
        moles = World.FindAllTagged(MinigameTags.GameTag1).ConvertAll(mole => mole.Require<MoleController>());
}
