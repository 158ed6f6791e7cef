/*
 * Stores one integer per quest in Prefs, keyed by the quest's position in the database, and reads
 * them back in OnStart. SaveAction writes every state through CodeOf. Because the position is the
 * key, reordering the list would hand stored progress to other quests.
 */
namespace Blabbit.Gameplay.Walk;

/// <summary>Remembers which quests are done. Once the last one is, the next visit starts them all again.</summary>
public sealed class SaveQuest : Component
{
    private const int Endless = 10000;

    public required QuestDatabase database;
    public List<Quest> ResetQuests = [];

    /// <summary>As they are stored.</summary>
    private enum Code
    {
        /// <summary>
        /// The numbers are what is stored, from 0 for Waiting to 3 for Over, so reordering them
        /// would change the meaning of existing saves.
        /// </summary>
        Waiting,
        Active,
        Successful,
        Over,
    }

    public List<Quest> quests => database.Quests;

    public void SaveAction()
    {
        foreach (var (index, quest) in quests.Index())
            Store(index, CodeOf(quest.State));
    }

    public void ResetQuest() => ResetQuests.ForEach(quest => quest.MaxTimes = Endless);

    protected override void OnStart()
    {
        // The last quest alone decides: of five, a 2 or 3 under Game_Quest_4 resets every stored
        // code, whatever the others hold.
        var startsOver = IsFinished(quests.Count - 1);
        foreach (var (index, quest) in quests.Index())
        {
            // Only finished quests have their state restored, and both finished codes come back as
            // Abandoned; one stored as Active is left as it was loaded.
            if (startsOver)
                Store(index, Code.Waiting);
            else if (IsFinished(index))
                quest.State = QuestState.Abandoned;
        }
    }

    private static string KeyOf(int index) => $"Game_Quest_{index}";

    private static void Store(int index, Code code) => Prefs.SetInt(KeyOf(index), (int)code);

    private static bool IsFinished(int index) => (Code)Prefs.GetInt(KeyOf(index)) is Code.Successful or Code.Over;

    private static Code CodeOf(QuestState state) =>
        state switch
        {
            QuestState.Active => Code.Active,
            QuestState.Successful => Code.Successful,
            QuestState.Abandoned or QuestState.Disabled => Code.Over,
            _ => Code.Waiting,
        };
}
