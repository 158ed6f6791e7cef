/*
 * Begin shows the main item and schedules the clips, then one timer brings in HideApple after
 * ShowAppleTime and another calls HideChildItem after MoveTime.
 */
namespace Blabbit.Gameplay.Pet;

/// <summary>Shows an item, and later a second.</summary>
public sealed class MoveitemWooFive() : ItemProp(usualCode: 1)
{
    public Entity HideApple = null!;

    /// <summary>Seconds.</summary>
    public float MoveTime;

    /// <summary>Seconds from the start.</summary>
    public float ShowAppleTime;

    public void ShowApple() => HideApple.SetActive(true);

    public override void HideChildItem()
    {
        base.HideChildItem();
        HideApple.SetActive(false);
    }

    protected override void Begin()
    {
        ShowItem();
        ScheduleClips();
        CallAfter(ShowAppleTime, ShowApple);
        CallAfter(MoveTime, HideChildItem);
    }

    protected override void Cancel(int code)
    {
        HideChildItem();
        // Otherwise a ShowApple still waiting for its time would bring the second item up after
        // the cancel.
        DropPending();
    }
}
