/*
 * Two scripted runs of the jungle's playing screen, each a Setup paired with a method that drives
 * the Pilot. GameOver drowns the player twice by way of Drown and goes on first for coins, then
 * for a video, so the second half depends on the coins the first half left. MoreGames opens the
 * panel of other games and checks that closing it gives the controls back.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>Dying in the open world and each way on from there, and the panels of the playing screen.</summary>
internal sealed class WalkPanelScenarios : IScenarios
{
    /// <summary>
    /// The coins are added to a copy made by the with expression, so hud-more-games does not get
    /// them.
    /// </summary>
    private static readonly Setup Jungle = new StagedWalk(Editions.Default, WalkMaps.Jungle, () => { }).Setup;

    public IEnumerable<Scenario> Scenarios =>
        [
            new("hud-game-over", (Jungle with { Coins = 25 }).WithAds(), GameOver),
            new("hud-more-games", Jungle, MoreGames),
        ];

    private static void GameOver(Pilot pilot)
    {
        var player = pilot.Find<UIWalkScene>().playerCreature!;
        Drown(pilot);
        pilot.Shot("game-over");
        pilot.Press("GameOverPanel/Continue");
        pilot.Expect(player.Health > 0 && VirtualController.Enabled && pilot.Heard.Contains("Revival"));
        // Going on took 20 of the 25 coins. The 5 left do not cover a second time, which is what
        // brings up NoCoinPanel below.
        pilot.ExpectEqual("5", pilot.Text("Coins"));

        Drown(pilot);
        pilot.Resize(1280, 720);
        pilot.Press("GameOverPanel/Continue");
        pilot.Seconds(0.5f);
        pilot.Shot("no-coins-wide");
        pilot.Press("NoCoinPanel/Close");
        pilot.Press("GameOverPanel/Continue");
        pilot.Press("NoCoinPanel/Video");
        pilot.CloseAd();
        pilot.WaitUntil(() => player.Health > 0 && Clock.TimeScale == 1);
        // The video paid for this revival, so the stored sum is still 5.
        pilot.ExpectEqual(5, PlayerPrefsKey.GetGameCoins());
        pilot.Seconds(1);
        pilot.Shot("revived-wide");

        pilot.Press("CommonPanel/Home");
        pilot.WaitForScene("LoadingSceneBack");
    }

    /// <summary>Into the lake nearest to the start.</summary>
    private static void Drown(Pilot pilot)
    {
        var (hud, lake) = (pilot.Find<UIWalkScene>(), WalkMaps.Jungle.GroundAt(WalkMaps.Jungle.Lakes[0].Center));
        // Walking stops at the first touch of water, so the full stick below pushes on for one
        // more second before the creature is left to drown.
        pilot.HeadFor(() => lake, () => hud.playerCreature!.IsInWater);
        pilot.SetStick(0, 1);
        pilot.Seconds(1);
        pilot.SetStick(0, 0);
        pilot.WaitUntil(() => hud.IsGameOver, 150);
        pilot.Seconds(5);
        pilot.PassAd();
        pilot.WaitUntil(() => pilot.IsShown("GameOverPanel"));
        pilot.Seconds(0.5f);
    }

    private static void MoreGames(Pilot pilot)
    {
        pilot.Press("MiniMap");
        pilot.Seconds(0.5f);
        pilot.Shot("map-zoomed-out");
        pilot.Press("CommonPanel/More");
        pilot.Seconds(0.5f);
        pilot.Shot("more-games");
        pilot.Press("MoreGames/Close");
        pilot.Frames(2);
        pilot.Expect(!pilot.Find<UIWalkScene>().MorePanel.IsActive && pilot.CanPress("Stick"));
    }
}
