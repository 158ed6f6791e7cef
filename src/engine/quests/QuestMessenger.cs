namespace Blabbit.Engine;

/// <summary>What its entity has to tell the quests. Another component decides when.</summary>
public sealed class QuestMessenger : Component
{
    public List<QuestMessage> Messages = [];

    /// <summary>Those that are running.</summary>
    public static IReadOnlyList<QuestMessenger> All => Launch.State<List<QuestMessenger>>();

    public void Send(int index) => MessageBus.Send(Messages[index]);

    public bool CanAdvance(Quest quest)
    {
        foreach (var message in Messages)
        {
            if (message.Message == quest.Goal.Message && message.Parameter == quest.Goal.Parameter)
                return true;
        }
        return false;
    }

    protected override void OnEnable() => Launch.State<List<QuestMessenger>>().Add(this);

    protected override void OnDisable() => Launch.State<List<QuestMessenger>>().Remove(this);
}
