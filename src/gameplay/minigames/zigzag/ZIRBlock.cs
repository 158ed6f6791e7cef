namespace Blabbit.Gameplay.Minigames.Zigzag;

/// <summary>A message that a touched block sends to the first entity with a tag.</summary>
public sealed record TouchFunction(
    string functionName = nameof(ZIRGameController.ChangeScore),
    string targetTag = ZigzagTags.Controller,
    float functionParameter = 100
);

/// <summary>A trigger on or beside the road: a pickup, or the water.</summary>
public sealed class ZIRBlock : Component
{
    public string touchTargetTag = ZigzagTags.Player;
    public List<TouchFunction> touchFunctions = [];

    /// <summary>At 0 or less it stays for ever.</summary>
    public int removeAfterTouches;

    public ScriptedClip? hitAnimation;
    public SoundClip? soundHit;
    public string soundSourceTag = ZigzagTags.Controller;
    public Prefab? deathEffect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != touchTargetTag)
            return;
        foreach (var touch in touchFunctions)
            ZigzagTags.Send(touch.targetTag, touch.functionName, touch.functionParameter);
        if (hitAnimation is not null && Entity.Get<ClipPlayer>() is { } player)
        {
            player.Stop();
            player.Play(hitAnimation.Name);
        }
        if (removeAfterTouches > 0 && --removeAfterTouches == 0)
        {
            deathEffect?.Spawn(Transform.Position + Vector3.Up * 0.5f, Quaternion.Identity);
            Entity.Remove();
        }
        ZigzagTags.PlayOn(soundSourceTag, soundHit);
    }
}
