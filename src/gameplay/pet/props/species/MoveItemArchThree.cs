namespace Blabbit.Gameplay.Pet;

/// <summary>Shows an item, and then some more things one by one.</summary>
public sealed class MoveItemArchThree() : ItemProp(usualCode: 1)
{
    /// <summary>This one goes at its time, where the others come.</summary>
    private const int VanishingApple = 5;

    public Entity[] Apples = [];

    /// <summary>Seconds from the start, for each of the apples.</summary>
    public float[] ShowAppleTimes = [];

    /// <summary>Seconds.</summary>
    public float MoveTime = 10;

    public IEnumerator<Wait> ShowApple(int index)
    {
        yield return Wait.Seconds(ShowAppleTimes[index]);
        Apples[index].SetActive(index != VanishingApple);
    }

    public override void HideChildItem()
    {
        base.HideChildItem();
        foreach (var apple in Apples)
            apple.SetActive(false);
    }

    protected override void Begin()
    {
        ShowItem();
        Home.Restore(MainCamera);
        CallAfter(MoveTime, HideChildItem);
        ScheduleClips();
        for (var i = 0; i < Apples.Length; i++)
            StartRoutine(ShowApple(i));
    }

    protected override void Cancel(int code)
    {
        HideChildItem();
        DropPending();
    }
}
