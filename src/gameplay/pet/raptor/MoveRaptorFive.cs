namespace Blabbit.Gameplay.Pet;

/// <summary>The raptor's long turn with an item, which stays in the scene afterwards.</summary>
public sealed class MoveRaptorFive : RaptorProp
{
    // Seconds from the start.
    public const float SecondClipTime = 8.5f;
    public const float ThirdClipTime = 18;

    /// <summary>Seconds for which it counts as running; the clips come all the same.</summary>
    public float MoveTime = 10;

    public void HideItem() => IsMove = false;

    public void DelaySound1() => Say(Audio_2);

    public void DelaySound2() => Say(Audio_3);

    protected override void Begin()
    {
        TakePet(rootMotion: true);
        CallAfter(MoveTime, HideItem);
        CallAfter(SecondClipTime, DelaySound1);
        CallAfter(ThirdClipTime, DelaySound2);
    }
}
