namespace Blabbit.Gameplay.Walk;

/// <summary>Keeps a quest's flags, trails and finds in the world for as long as it is active.</summary>
public sealed class QuestStage : Component
{
    /// <summary>Seconds that they stay on, so that the last one is seen to be done.</summary>
    private const float Linger = 1.5f;

    public required Quest Quest;
    public required Prefab Props;

    private Entity? standing;

    protected override void OnFrame()
    {
        if (Quest.State == QuestState.Active)
            standing ??= Props.Spawn(Transform);
        else
        {
            standing?.Remove(Linger);
            standing = null;
        }
    }
}
