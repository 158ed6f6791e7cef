/*
 * Drives a quest through its State setter, which looks after both the listening and the messages
 * sent. Setting Active begins a run, and OnMessage counts toward the goal and sets Successful
 * itself. The quest is registered with the bus only while active, because each change of state
 * first removes it.
 */
namespace Blabbit.Engine;

public enum QuestState
{
    WaitingToStart,
    Active,
    Successful,
    Failed,
    Abandoned,
    Disabled,
}

/// <summary>A task that, while active, counts one kind of message and succeeds when it has heard enough of them.</summary>
public sealed class Quest(string id, string title, QuestMessage goal, int needed = 1) : IMessageListener
{
    public string Id => id;
    public string Title => title;
    public QuestMessage Goal => goal;
    public Texture? Picture { get; init; }
    public int Needed => needed;
    public int Count { get; private set; }
    public int MaxTimes { get; set; } = 1;
    public int TimesTaken { get; private set; }

    public IReadOnlyList<QuestMessage> SendsAtStart { get; init; } = [];
    public IReadOnlyList<QuestMessage> SendsAtSuccess { get; init; } = [];

    public bool CanBeTaken =>
        TimesTaken < MaxTimes && State is QuestState.WaitingToStart or QuestState.Successful or QuestState.Failed;

    public QuestState State
    {
        get;
        set
        {
            // Setting Active on an active quest neither restarts the count nor uses up another
            // turn.
            if (field == value)
                return;
            field = value;
            MessageBus.RemoveListener(this);
            if (value == QuestState.Active)
                Begin();
            else if (value == QuestState.Successful)
                SendAll(SendsAtSuccess);
        }
    }

    public void OnMessage(QuestMessage args)
    {
        // With needed at 3, the third message ends the quest.
        if (++Count >= needed)
            State = QuestState.Successful;
    }

    private static void SendAll(IEnumerable<QuestMessage> messages)
    {
        foreach (var message in messages)
            MessageBus.Send(message);
    }

    private void Begin()
    {
        Count = 0;
        TimesTaken++;
        // Listening starts before SendsAtStart goes out, so a start message that matches the goal
        // already counts.
        MessageBus.AddListener(this, goal.Message, goal.Parameter);
        SendAll(SendsAtStart);
    }
}
