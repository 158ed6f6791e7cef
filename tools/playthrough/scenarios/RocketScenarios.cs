/*
 * Takes the rocket game from its start screen through flights, results and shop, with pictures and
 * checks on the way. RocketFlyer does the flying. One scenario crashes, goes on after a video,
 * crashes again, shops and flies with what it bought; another climbs to 1000 metres; the other two
 * look through the shop on a tall and on a wide screen. They share the Rocket setup, which starts
 * with no coins, so the purse at the end can be worked out from the flights.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.Rocket;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

internal sealed class RocketScenarios : IScenarios
{
    /// <summary>A long flight needs a few hundred at a time.</summary>
    private const int MostEntities = 1000;

    private static readonly Setup Rocket = new Setup { Scene = "GameRocket", Coins = 0 }.WithAds();

    public IEnumerable<Scenario> Scenarios =>
        [
            new("rocket-crash-continue-shop", Rocket, CrashContinueAndShop),
            new("rocket-to-the-moon", Rocket, ToTheMoon) { IsOnTour = false },
            new("rocket-shop-tall", Rocket, LookInTheShop),
            new("rocket-shop-wide", Rocket with { Size = (1280, 720) }, LookInTheShop),
        ];

    /// <summary>From the start screen, the shop's cards, scrolled to their far end, and its list.</summary>
    private static void LookInTheShop(Pilot pilot)
    {
        pilot.Seconds(0.5f);
        // The tutorial may or may not be up at this point, and both cases go on to the shop.
        if (pilot.IsShown("Tutorial"))
            pilot.Press("Seen");
        pilot.Press("OpenShop");
        pilot.Seconds(0.6f);
        pilot.Shot("cards");
        var tabs = pilot.Find<ScrollView>();
        var middle = tabs.Widget.ScreenRect.Center;
        // Dragging left by 80% of the width moves the cards on, so the offset must have grown
        // above 0 once they have had time to settle.
        pilot.Drag(middle, middle - new Vector2(tabs.Widget.ScreenRect.Width * 0.8f, 0), frames: 20);
        pilot.Seconds(1.5f);
        pilot.Shot("cards-scrolled");
        pilot.Expect(tabs.Offset.X > 0, "the cards scroll");
        pilot.Press("ShowList");
        pilot.Seconds(0.6f);
        pilot.Shot("list");
        pilot.Press("CloseShop");
    }

    private static void CrashContinueAndShop(Pilot pilot)
    {
        pilot.Seconds(0.5f);
        pilot.Shot("tutorial");
        pilot.Press("Seen");
        pilot.Seconds(1);
        pilot.Shot("start");
        var flyer = new RocketFlyer(pilot);
        flyer.Launch();
        pilot.Seconds(0.3f);
        pilot.Shot("lift-off");
        flyer.FlyTo(metres: 12);
        pilot.Shot("climbing");

        // The flyer taps only when it is asked to, so during this wait the rocket is left to
        // itself until it stops.
        pilot.WaitUntil(() => flyer.IsStopped);
        pilot.Seconds(0.7f);
        pilot.Shot("offer");
        // The ship is stopped here, so FlyTo begins by watching the video and then climbs on; the
        // check after it makes sure that a rewarded one was shown.
        flyer.FlyTo(metres: 24);
        pilot.Expect(pilot.Ads.Shown.Contains("rewardedVideo"));
        pilot.Shot("flying-on");
        pilot.WaitUntil(() => flyer.IsStopped);
        pilot.Press("Decline");
        pilot.Seconds(0.3f);
        pilot.Shot("blast");
        pilot.Seconds(2.6f);
        pilot.Shot("result");
        // The cast comes before the doubling: 7.9 coins become 7, and the result must show 14, not
        // 15.
        var earned = (int)flyer.Ship.currentCoins * 2;
        pilot.ExpectEqual($"{earned}", pilot.Text("CurrentCoin"));
        pilot.ExpectEqual(GUIManager.Metres(flyer.Ship.currentHeight), pilot.Text("BestScore"));

        Shop(pilot);
        pilot.Press("GameOver/Restart");
        pilot.Seconds(0.5f);
        // A flyer keeps the ship and the course that it found when it was made, so the restarted
        // game needs a new one.
        flyer = new(pilot);
        flyer.Launch();
        // What was bought as GAS_1 must have reached the ship of the new flight.
        pilot.ExpectEqual(295, flyer.Ship.currentGas);
        pilot.Press("PauseButton");
        pilot.Seconds(0.6f);
        pilot.Shot("pause");
        pilot.Press("Pause/Leave");
        pilot.Press("GameOver/Leave");
        pilot.CloseAd();
        pilot.WaitForScene("Games");
        // The result pays the purse once more, which by then holds the flight's coins twice.
        pilot.ExpectEqual(2 * earned, PlayerPrefsKey.GetGameCoins());
        // The first flight went past 24 metres, and leaving the second one early must not lose
        // that.
        pilot.Expect(Score.Best >= 24);
    }

    private static void Shop(Pilot pilot)
    {
        pilot.Press("GameOver/OpenShop");
        pilot.Seconds(0.5f);
        pilot.Shot("shop");
        pilot.Press("GAS_1/Buy");
        pilot.Seconds(1);
        pilot.Shot("fitting");
        pilot.Press("ShowList");
        pilot.Press("THRUST_1/BuyButton");
        pilot.Seconds(2);
        pilot.Shot("list");
        // Buying must also have fitted the part, and the list must agree with the cards, where it
        // was bought.
        pilot.ExpectEqual("In Use", pilot.Text("GAS_1/Price"));
        // A short flight may not pay for the second.
        if (pilot.CanPress("NoCoins/Ok"))
            pilot.Press("NoCoins/Ok");
        pilot.Press("CloseShop");
    }

    private static void ToTheMoon(Pilot pilot)
    {
        pilot.Press("Dismiss");
        // Videos that fail grant their continues at once, which spares hundreds of them.
        pilot.Ads.FailsToShow = true;
        // A smaller gap than the usual 1.3 lets it take tighter, quicker ways. The crashes that
        // this may bring cost little here, as continues come at once.
        var flyer = new RocketFlyer(pilot) { SafeGap = 0.9f };
        flyer.Launch();
        // The heights must rise, because FlyTo returns at once for one that is already passed.
        // Counting entities at each stop shows whether they pile up as the flight gets longer.
        foreach (var metres in new[] { 45, 80, 200, 400, 600, 800, 1000 })
        {
            flyer.FlyTo(metres);
            pilot.Shot($"{metres}m");
            pilot.Expect(World.All.Count() < MostEntities, $"few entities, not {World.All.Count()}");
        }
        pilot.Seconds(1);
        pilot.Shot("celebration");
        pilot.Seconds(2);
        pilot.Shot("win");
        pilot.ExpectEqual("1000.00m", pilot.Text("Win/CurrentScore"));
        // The purse began at 0, so it must hold just the coins on the panel plus the Economy's
        // WholeFM.
        pilot.ExpectEqual(
            int.Parse(pilot.Text("Win/CurrentCoin")) + Economy.Instance.WholeFM,
            PlayerPrefsKey.GetGameCoins()
        );
        pilot.Press("Win/Leave");
        pilot.WaitForScene("Games");
        pilot.ExpectEqual(1000, Score.Best);
    }
}
