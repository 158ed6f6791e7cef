namespace Blabbit.Gameplay.Walk;

/// <summary>Something that runs along a tween until the player catches it for a quest.</summary>
public sealed class CompsonathsMove : Component
{
    /// <summary>Where the effect plays.</summary>
    public Vector3 offset;

    /// <summary>What is removed when it is caught.</summary>
    public required Entity Parent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Layer != WalkLayers.Player || Entity.Get<Collider>() is not { Enabled: true } own)
            return;
        own.Enabled = false;
        Transform.KillTweens();
        if (Entity.Get<QuestMessenger>() is not { } messenger)
            return;
        messenger.Send(0);
        UIWalkScene.Instance?.SpawnCollectEffect(Transform.Position + offset);
        Parent.Remove();
    }
}
