/*
 * Plays the quest chain of a running app and checks how its progress and rewards are stored. One
 * test plays as many quests as the database holds, once for each edition. Another sends reward
 * messages over MessageBus and reads the outcome from the saved coins, the player's level and the
 * shown text. The last has the setup's Prepare callback write quest codes to the preferences and
 * reads the states that the database gives them.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Tests;

public class QuestTests
{
    /// <summary>The land editions take the two land maps in turn.</summary>
    public static TheoryData<string, string> Journeys =>
        [
            .. Editions.All.Select(
                (edition, index) =>
                    (
                        edition.Name,
                        edition.Role is { Swims: true } ? "WalkSceneSea"
                        : index % 2 == 0 ? "WalkScene2"
                        : "WalkScene"
                    )
            ),
        ];

    [Theory]
    [MemberData(nameof(Journeys))]
    public void Every_edition_can_finish_its_chain(string edition, string map)
    {
        using var app = TestApp.Start(
            new Setup
            {
                Edition = Editions.Named(edition),
                Scene = map,
                Coins = 1000,
            }
        );
        var quests = app.Find<QuestDatabase>().Quests;

        foreach (var _ in quests)
            QuestScenarios.PlayQuest(app);

        Assert.True(quests.Count >= 8);
        Assert.All(quests, quest => Assert.Equal(QuestState.Abandoned, quest.State));
    }

    [Fact]
    public void Only_a_well_formed_reward_pays_and_only_the_first_asks_for_a_rating()
    {
        using var app = TestApp.Start("WalkScene", coins: 0);
        // None of these may pay: a string with fewer than two parts, a part that is no usable
        // number, or an int in place of a string.
        foreach (var value in (object[])["", "50", "fifty_20", "50_lots", "50_NaN", 50])
            MessageBus.Send(new("Reward", "Coin", value));
        Assert.Equal((0, false), (PlayerPrefsKey.GetGameCoins(), Prefs.Has("Game_Quest_0")));

        // Only the first two parts count: 50 coins, and 20 experience that leaves the player on
        // level 2 with 15 over.
        MessageBus.Send(new("Reward", "Coin", "50_20_ignored"));
        app.Seconds(0.5f);
        Assert.Equal(
            (50, 2, 15),
            (PlayerPrefsKey.GetGameCoins(), Player.Instance!.CurrentLevel, Player.Instance.CurrentExp)
        );
        Assert.Equal("Great! $50 Exp 20", app.Text("Description"));

        // The first reward opened this panel, so it has to be closed before the second can show
        // that it stays away.
        app.Press("RatePanel/Close");
        MessageBus.Send(new("Reward", "Coin", "1_1"));
        Assert.False(app.IsShown("RatePanel"));
    }

    [Fact]
    public void Quests_that_were_finished_are_not_given_again_but_one_that_was_begun_is()
    {
        // Codes 2 and 3 both come back as Abandoned, 1 as Active and 0 as WaitingToStart.
        using var app = TestApp.Start(new Setup { Scene = "WalkScene", Prepare = () => Store(2, 3, 1, 0, 2) });
        app.Seconds(4);

        Assert.Equal(
            [
                QuestState.Abandoned,
                QuestState.Abandoned,
                QuestState.Active,
                QuestState.WaitingToStart,
                QuestState.Abandoned,
            ],
            app.Find<QuestDatabase>().Quests.Take(5).Select(quest => quest.State)
        );

        static void Store(params int[] codes)
        {
            foreach (var (index, code) in codes.Index())
                Prefs.SetInt($"Game_Quest_{index}", code);
        }
    }
}
