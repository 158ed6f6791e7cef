namespace Blabbit.Engine;

/// <summary>The quests of a scene, in the order in which they are given.</summary>
public sealed class QuestDatabase : Component
{
    public List<Quest> Quests = [];

    public Quest? Active => Quests.Find(static quest => quest.State == QuestState.Active);

    public Quest? Find(string id) => Quests.Find(quest => quest.Id == id);

    protected override void OnDestroy() => Quests.ForEach(MessageBus.RemoveListener);
}
