using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>One mark of a trail. It changes its look when the player steps on it.</summary>
public sealed class TrailWhenTrigger : Component
{
    /// <summary>What draws the eye to it until then.</summary>
    public required Entity Par;

    public required SpriteRenderer TrailRend;
    public Texture? ChangeTex;
    public required BoxCollider Col;
    public SoundClip? Audio;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Col.Enabled || other.Entity.Tag != WalkTags.Player || Entity.Get<QuestMessenger>() is not { } messenger)
            return;
        AudioController.Instance?.PlaySound(Audio, 1);
        Col.Enabled = false;
        messenger.Send(0);
        TrailRend.Sprite = ChangeTex;
        Par.Remove();
    }
}
