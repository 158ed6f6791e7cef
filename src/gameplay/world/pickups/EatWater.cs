using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>A drink to walk into. It sits on a child of the pickup.</summary>
public sealed class EatWater : Component
{
    public SoundClip? CollectAudio;

    /// <summary>Where the effect plays.</summary>
    public Vector3 Offset;

    private bool isDrunk;

    protected override void OnTriggerEnter(Collider other)
    {
        // A dinosaur has several colliders, and more than one may arrive before the pickup is gone.
        if (isDrunk || other.Entity.Layer != WalkLayers.Player)
            return;
        isDrunk = true;
        Player.Instance?.AddWater();
        AudioController.Instance?.PlaySound(CollectAudio, 1);
        UIWalkScene.Instance?.SpawnCollectEffect(Transform.Position + Offset);
        RandomWater.Instance?.DestroyCall(Entity.Parent!);
    }
}
