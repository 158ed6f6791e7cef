/*
 * On the player's first touch, plays a sound and an effect, sends 0 through the entity's
 * QuestMessenger and then removes the entity.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>Something to pick up for a quest.</summary>
public sealed class DestroyWhenTrigger : Component
{
    public SoundClip? CollectSound;

    /// <summary>Where the effect plays.</summary>
    public Vector3 Offset;

    private bool isTaken;

    protected override void OnTriggerEnter(Collider other)
    {
        // Without a messenger the item stays where it is and isTaken remains false.
        if (isTaken || other.Entity.Tag != WalkTags.Player || Entity.Get<QuestMessenger>() is not { } messenger)
            return;
        isTaken = true;
        AudioController.Instance?.PlaySound(CollectSound, 1);
        UIWalkScene.Instance?.SpawnCollectEffect(Transform.Position + Offset);
        messenger.Send(0);
        Entity.Remove();
    }
}
