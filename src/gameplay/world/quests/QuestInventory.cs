/*
 * While enabled, turns quest messages into effects: OnMessage splits the text value at underscores
 * and picks an action by the parameter and the shape of the parts. Coins and experience are paid
 * through Reward, which also saves all quest states, while the other cases retire a quest or ask
 * SpawnManager for animals. A value that fits no case is ignored.
 */
using System.Globalization;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>Does what the quests ask of the game: pays their rewards, retires them and spawns their animals.</summary>
public sealed class QuestInventory : Component, IMessageListener
{
    public required SaveQuest SaveSet;

    /// <summary>It has nothing of its own to save.</summary>
    public static string RecordData() => "null";

    public static void ApplyData(string data) { }

    public void OnMessage(QuestMessage args)
    {
        // A value that is no string becomes "null", a single part, which cannot match the two-part
        // cases for coins and animals.
        var value = args.FirstValue as string ?? "null";
        switch (args.Parameter, value.Split('_'))
        {
            // "50_12.5" pays 50 coins and 12.5 experience; parts after the second are ignored.
            case ("Coin", [var first, var second, ..])
                when IsWhole(first, out var coins) && IsNumber(second, out var exp):
                Reward(coins, exp);
                break;
            // Looks up the whole value, not its parts, so a quest's name may contain underscores.
            // The new state reaches storage only at the next SaveAction.
            case ("MaxTime", _) when SaveSet.database.Find(value) is { } quest:
                (quest.MaxTimes, quest.State) = (1, QuestState.Abandoned);
                break;
            case ("Dinos", [var row, var second, ..]) when IsWhole(second, out var count):
                SpawnManager.Instance?.QuestSpawner(row, count);
                break;
        }
    }

    protected override void OnEnable()
    {
        MessageBus.AddListener(this, "Reward", "Coin");
        MessageBus.AddListener(this, "Reset", "MaxTime");
        MessageBus.AddListener(this, "Spawn", "Dinos");
        MessageBus.AddListener(this, "Spawn", "Items");
    }

    protected override void OnDisable() => MessageBus.RemoveListener(this);

    private static bool IsWhole(string text, out int number) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out number);

    /// <summary>
    /// Parsing also accepts "NaN" and infinities, which would spoil any total they were added to,
    /// hence the finite check.
    /// </summary>
    private static bool IsNumber(string text, out float number) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private void Reward(int coins, float exp)
    {
        PlayerPrefsKey.AddGameCoins(coins);
        Player.Instance?.AddLevelExp(exp);
        var description = FormattableString.Invariant($"Great! ${coins} Exp {exp}");
        SpawnManager.Instance?.SpawnUI("QuestComplete", "Quest Complete", description, "QuestComplete", "");
        SaveSet.SaveAction();
        if (!PlayerPrefsKey.HaveRate)
            UIWalkScene.Instance?.ShowPanel("RatePanel");
    }
}
