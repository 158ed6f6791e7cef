/*
 * Plays the tapping game twice in one launch: first until a tap on a wrong block ends it, then
 * until the clock reaches zero. Block finds a block by its row and by whether it is the right one,
 * and Hop uses it to tap the right one again and again. The score, the best and the coins are
 * checked against the number of hops made.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.TapBlock;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

public sealed class TapBlockScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios =>
        [new("tapblock-splash-and-clock", new Setup { Scene = "GameTapBlock", Coins = 7 }.WithAds(), Play)];

    /// <summary>
    /// First throws if no such block stands.
    /// </summary>
    public static BlockBehavior Block(int row, bool isRight) =>
        World.FindAll<BlockBehavior>().First(block => block.Row == row && block.canBeBroken == isRight);

    public static void Hop(Pilot pilot, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // Looked up afresh for each hop, since row 0 is the next row to tap wherever the climb
            // has got to. The twelve frames after it let the hop play out before the next search.
            pilot.TapOn(Block(0, isRight: true).Transform.Position);
            pilot.Frames(12);
        }
    }

    private static void Play(Pilot pilot)
    {
        pilot.Seconds(1.5f);
        pilot.Shot("start");
        pilot.ExpectEqual("01:01", pilot.Text("Clock"));
        Hop(pilot, 11);
        // The twelfth hop is made outside Hop so that the picture falls six frames into it. With
        // the eleven before it, it makes the 12 expected at the result; the wrong tap adds
        // nothing.
        pilot.TapOn(Block(0, isRight: true).Transform.Position);
        pilot.Frames(6);
        pilot.Shot("hopping");
        pilot.Expect(!pilot.IsShown("TapHint"));
        pilot.Seconds(0.3f);
        pilot.TapOn(Block(0, isRight: false).Transform.Position);
        pilot.Seconds(0.5f);
        pilot.Shot("splash");
        pilot.Seconds(1.5f);
        pilot.Shot("result");
        pilot.ExpectEqual(("12", "12"), (pilot.Text("TotalScore"), pilot.Text("Result/Best")));

        pilot.Press("Result/Restart");
        pilot.Seconds(0.2f);
        Hop(pilot, 110);
        pilot.Shot("far-up");
        pilot.WaitUntil(() => pilot.Text("Clock") == "00:00", seconds: 40);
        pilot.Seconds(1.5f);
        pilot.Shot("time-up");
        pilot.Seconds(1);
        pilot.ExpectEqual("110", pilot.Text("TotalScore"));
        pilot.Press("Result/Leave");
        pilot.CloseAd();
        pilot.WaitForScene("Games");
        // The best has gone from 12 to 110, while the purse still holds the 7 coins of the setup:
        // neither round pays.
        pilot.ExpectEqual((110f, 7), (Score.Best, PlayerPrefsKey.GetGameCoins()));
    }
}
