/*
 * Plays the small games from the Games hub to their results and checks that the coins shown there
 * reach the wallet. The Games table ties a scene to the method that plays it. Visit opens a game,
 * runs that method, reads the result and returns to the hub; the scenarios are built from Visit,
 * or from Open where a look is enough. A PlayToResult method starts in the opened game and must
 * end with the result panel up and no ad over it, because Visit reads the panel next.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Minigames.BreakOut;
using Blabbit.Gameplay.Minigames.Game2048;
using Blabbit.Gameplay.Minigames.GameDrawLine;
using Blabbit.Gameplay.Minigames.WhackMole;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

/// <summary>Each table game, and break-out, from the hub to its result and back, with ads and without.</summary>
public sealed class TableGameScenarios : IScenarios
{
    /// <summary>
    /// The order counts, since Scenarios picks by position: Games[0] is opened on the wide screen,
    /// and Games[^2..^1] is math alone, the last but one. A game added at the end would shift that
    /// choice.
    /// </summary>
    private static readonly TableGame[] Games =
    [
        new("2048", "Game2048", Play2048),
        new("drawline", "GameDrawLine", PlayDrawLine),
        new("memory", "GameMemory", PlayMemory),
        new("whackmole", "GameWhackMole", PlayWhackMole),
        new("math", "GameMath", PlayMath),
        new("breakout", "GameBreakOut", PlayBreakOut),
    ];

    private static readonly Setup Hub = new() { Scene = "Games" };

    private static readonly Setup Home = new() { Scene = "OutDoor" };

    /// <summary>
    /// Copies Home, as TallAndHard copies Hub. Static fields are set from top to bottom, so both
    /// must stay below the setups that they copy.
    /// </summary>
    private static readonly Setup NoAdsEver = Home with
    {
        Devices = host => host with { DisplayAds = new NoAds(), VideoAds = new NoAds() },
        Prepare = () => new Entity("MobileAdsManager").Add(new MobileAdsManager()),
    };

    private static readonly Setup TallAndHard = Hub with
    {
        Size = (540, 1170),
        Prepare = () => (GameDrawLineData.Current_Big_Level, GameDrawLineData.Wantlevel_id) = (3, 10),
    };

    public IEnumerable<Scenario> Scenarios =>
        [
            .. Games.Select(game => new Scenario(
                $"games-{game.Name}",
                Hub.WithAds(),
                pilot => PlayAndRelaunch(pilot, game)
            )),
            new("games-from-the-pet", Home.WithAds(), pilot => GoThereAndBack(pilot, Games[^2..^1])),
            new("games-without-ads", NoAdsEver, pilot => GoThereAndBack(pilot, Games)) { IsOnTour = false },
            new("games-tall", TallAndHard, LookAround),
            new("games-wide", Hub with { Size = (1280, 720) }, pilot => Open(pilot, Games[0])),
        ];

    private static void PlayAndRelaunch(Pilot pilot, TableGame game)
    {
        var score = Visit(pilot, game);
        // The game is launched directly this time, and the score just made must come back as its
        // best, so it has to have outlived the first launch.
        pilot.Relaunch(new() { Scene = game.Scene });
        pilot.Frames(2);
        pilot.ExpectEqual(score, pilot.Text("Best"));
    }

    private static void GoThereAndBack(Pilot pilot, TableGame[] games)
    {
        pilot.Seconds(1);
        pilot.Press("Games");
        // The scenario without ads comes through here too, so PassAd has to manage when there is
        // none.
        pilot.PassAd();
        pilot.WaitForScene("Games");
        foreach (var game in games)
            Visit(pilot, game);
        pilot.Seconds(0.8f);
        pilot.Shot("hub");
        pilot.Press("Back");
        pilot.PassAd();
        pilot.WaitForScene("OutDoor");
    }

    private static void LookAround(Pilot pilot)
    {
        foreach (var game in Games)
        {
            Open(pilot, game);
            // Open leaves the pilot inside the game, and relaunching into the hub is a way back
            // that needs no result.
            pilot.Relaunch(TallAndHard);
        }
        pilot.Seconds(0.8f);
        pilot.Shot("hub");
    }

    private static void Open(Pilot pilot, TableGame game)
    {
        pilot.Seconds(0.6f);
        // The hub's buttons bear the names of the scenes that they open, so one string serves for
        // the press and the wait.
        pilot.Press(game.Scene);
        pilot.WaitForScene(game.Scene);
        pilot.Seconds(1.5f);
        pilot.Shot(game.Name);
    }

    /// <summary>Returns the score.</summary>
    private static string Visit(Pilot pilot, TableGame game)
    {
        // Read before the game opens, so that whatever is paid during play or at the result counts
        // toward the sum checked at the end.
        var wallet = PlayerPrefsKey.GetGameCoins();
        Open(pilot, game);
        game.PlayToResult(pilot);
        pilot.Seconds(0.9f);
        pilot.Shot("result");
        var (score, coins) = (pilot.Text("Result/Score"), int.Parse(pilot.Text("Result/Coins")));
        pilot.Expect(coins > 0);
        pilot.Press("Result/Leave");
        pilot.PassAd();
        pilot.WaitForScene("Games");
        pilot.ExpectEqual(wallet + coins, PlayerPrefsKey.GetGameCoins());
        return score;
    }

    private static void Play2048(Pilot pilot)
    {
        var game = pilot.Find<Gameplay.Minigames.Game2048.Game>();
        // Plays with some sense until the game's coin count is 8, so that the result has something
        // to pay; Visit fails on a result of zero coins.
        while (game.coin < 8)
        {
            pilot.Swipe(
                Autoplay.Choose(game.grid, 1) switch
                {
                    Movement.left => -Vector2.UnitX,
                    Movement.right => Vector2.UnitX,
                    Movement.up => Vector2.UnitY,
                    _ => -Vector2.UnitY,
                }
            );
        }
        pilot.Frames(8);
        pilot.Shot("merge");
        // The taps take over from the chosen swipes until the hint shows, for 15 seconds at most.
        // The game is then left through the exit question, which brings up the result without a
        // full board.
        new BlindTaps(pilot, seed: 1).Until(() => pilot.Find<GestureHint>().IsShowing, seconds: 15);
        pilot.Seconds(1.4f);
        pilot.Shot("lost");
        pilot.Press("TopBar/Exit");
        pilot.Seconds(0.5f);
        pilot.Shot("question");
        pilot.Press("ExitQuestion/Yes");
    }

    private static void PlayDrawLine(Pilot pilot)
    {
        for (var level = 1; level < 4; level++)
            pilot.SolveLevel();
        pilot.SolveLevel(shot: "lines");
        // After four solved levels nobody plays on, so the result has to come by itself.
        pilot.WaitUntil(() => pilot.IsShown("Result"), 22);
        pilot.PassAd();
    }

    private static void PlayMemory(Pilot pilot)
    {
        // Three decks are cleared and one pair found before the moves are wasted on purpose;
        // turning down the offer to continue then leads to the result.
        for (var deck = 0; deck < 3; deck++)
            pilot.ClearDeck();
        pilot.TurnCards(matching: true);
        pilot.Shot("pair");
        pilot.RunOutOfMoves();
        pilot.Seconds(0.5f);
        pilot.Shot("offer");
        pilot.Press("Continue/Decline");
    }

    private static void PlayWhackMole(Pilot pilot)
    {
        pilot.Tap(Screen.Size / 2);
        for (var hits = 0; hits < 6; hits++)
            pilot.BonkMole();
        // More than three means that at least four moles are out of the ground at once, which
        // makes a full picture.
        pilot.WaitUntil(
            () => pilot.Find<MoleManager>().moles.Count(mole => mole.state != MoleController.State.UNDER_GROUND) > 3,
            25
        );
        pilot.Seconds(0.25f);
        pilot.Shot("rush");
        pilot.BonkMole();
        pilot.Frames(2);
        pilot.Shot("bonk");
        pilot.WaitUntil(() => pilot.IsShown("Result"), 30);
    }

    private static void PlayMath(Pilot pilot)
    {
        pilot.Press("Menu/Play");
        for (var sums = 0; sums < 9; sums++)
            pilot.AnswerSum();
        pilot.Seconds(0.4f);
        pilot.Shot("sum");
        // Nine sums are answered and then no more, so the round must run out by itself.
        pilot.WaitUntil(() => pilot.IsShown("Result"), 12);
    }

    private static void PlayBreakOut(Pilot pilot)
    {
        var game = GameBreakManager.instance!;
        pilot.Serve();
        // Stops at 5 coins, or earlier if play ends by itself, in which case the wait further down
        // is over at once.
        while (game.currentState == GameState.Playing && game.coin < 5)
            pilot.Rally();
        for (var frame = 0; frame < 30; frame++)
            pilot.Rally();
        pilot.Shot("rally");
        // The pointer is parked at 2% of the width and let go, so nobody returns the ball any more
        // and play can come to its end.
        pilot.MoveTo(Screen.Size * new Vector2(0.02f, 0.3f));
        pilot.PointerUp();
        pilot.WaitUntil(() => game.currentState != GameState.Playing, 120);
        pilot.PassAd();
    }

    /// <summary>
    /// Name labels the scenario and its picture, while Scene is both the scene and the hub's
    /// button.
    /// </summary>
    private sealed record TableGame(string Name, string Scene, Action<Pilot> PlayToResult);
}
