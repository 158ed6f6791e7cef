namespace Blabbit.Engine;

/// <summary>Starts the next quest whenever the player has been without one for a moment.</summary>
public sealed class QuestGiver : Component
{
    public required QuestDatabase Database;

    /// <summary>Seconds, so that one quest's reward is enjoyed before the next begins.</summary>
    public float Pause = 3;

    private float idleTime;

    protected override void OnFrame()
    {
        idleTime = Database.Active is null ? idleTime + Clock.DeltaTime : 0;
        if (idleTime >= Pause)
            Database.Quests.Find(static quest => quest.CanBeTaken)?.State = QuestState.Active;
    }
}
