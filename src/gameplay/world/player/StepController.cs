using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>Gives the player's creature footsteps that match the ground.</summary>
public sealed class StepController : Component
{
    /// <summary>Where the ground is looked at.</summary>
    public required Transform PosTrans;

    /// <summary>One for each of the terrain's ground layers; a layer without one is silent.</summary>
    public IReadOnlyList<SoundClip> StepSounds = [];

    /// <summary>Otherwise the creature plays its species' own step.</summary>
    public bool CanUse = true;

    private Terrain? terrain;
    private float[] weights = [];

    /// <summary>The layer of the last step.</summary>
    public int surfaceIndex { get; private set; }

    public void PlayStepSound()
    {
        surfaceIndex = GetMainTexture(PosTrans.Position);
        if (surfaceIndex < StepSounds.Count)
            AudioController.Instance?.PlaySoundAt(
                StepSounds[surfaceIndex],
                Dice.Cosmetic.Range(0.4f, 0.75f),
                PosTrans.Position
            );
    }

    /// <summary>The layer with the largest share; of equals, the first.</summary>
    public int GetMainTexture(Vector3 worldPos)
    {
        var (mix, main) = (GetTextureMix(worldPos), 0);
        for (var layer = 1; layer < mix.Length; layer++)
        {
            if (mix[layer] > mix[main])
                main = layer;
        }
        return main;
    }

    /// <summary>Each layer's share of the ground; none beyond the map. The next call reuses the array.</summary>
    public float[] GetTextureMix(Vector3 worldPos)
    {
        for (var layer = 0; layer < weights.Length; layer++)
            weights[layer] = terrain!.Contains(worldPos) ? terrain.WeightAt(layer, worldPos) : 0;
        return weights;
    }

    protected override void OnStart()
    {
        terrain = Terrain.Active;
        weights = new float[terrain?.Data.LayerWeights.Count ?? 0];
    }
}
