namespace Blabbit.Gameplay.Pet;

/// <summary>Follows the first of three clips, which the pet plays itself, with the other two.</summary>
public sealed class MoveItemsSounds() : ActionProp(usualCode: 1)
{
    /// <summary>Seconds between the second clip and the third.</summary>
    public const float Breath = 0.5f;

    public void PlaySecondSound()
    {
        Say(Clips[1]);
        CallAfter(Clips[1].Seconds + Breath, PlayThirdSound);
    }

    public void PlayThirdSound()
    {
        Say(Clips[2]);
        CallAfter(Clips[2].Seconds, HideChildItem);
    }

    protected override void Begin()
    {
        Home.RestorePosition(MainCamera);
        CallAfter(Clips[0].Seconds, PlaySecondSound);
    }

    protected override void Cancel(int code) => CancelCalls();
}
