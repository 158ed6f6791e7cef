using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>A place that a quest sends the player to.</summary>
public sealed class TriggerPoint : Component
{
    /// <summary>Seconds before another entry counts.</summary>
    private const float Rest = 3;

    public SoundClip? EnterAudio;

    private float BeforeTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Layer != WalkLayers.Player || Clock.Time - BeforeTime <= Rest)
            return;
        BeforeTime = Clock.Time;
        Entity.Get<QuestMessenger>()?.Send(0);
        AudioController.Instance?.PlaySound(EnterAudio, 1);
        UIWalkScene.Instance?.SpawnTriggerEffect(Transform.Position);
    }
}
