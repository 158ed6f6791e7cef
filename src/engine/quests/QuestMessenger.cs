namespace Blabbit.Engine;

/// <summary>What its entity has to tell the quests. Another component decides when.</summary>
public sealed class QuestMessenger : Component
{
    public List<QuestMessage> Messages = [];

    public void Send(int index) => MessageBus.Send(Messages[index]);
}
