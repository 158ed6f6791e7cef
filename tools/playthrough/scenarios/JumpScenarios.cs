using Blabbit.Gameplay.Minigames.GameJump;
using Blabbit.Gameplay.Minigames.GameJump.Tessaro;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

public sealed class JumpScenarios : IScenarios
{
    /// <summary>Beyond this the hopper must be on its way back to the middle.</summary>
    private const float Edge = 5;

    public IEnumerable<Scenario> Scenarios =>
        [new("jump-thirty-hops", new Setup { Scene = "GameJump", Coins = 0 }.WithAds(), Play)];

    private static PlayerController Player => GameJumpManager.Instance.playerController;

    public static void Begin(Pilot pilot)
    {
        pilot.WaitUntil(() => pilot.IsShown("Menu"));
        pilot.Press("Menu/Play");
        pilot.WaitUntil(() => !Player.touchDisable);
    }

    /// <summary>Waits for the moment, hops, and waits for the outcome.</summary>
    public static void Hop(Pilot pilot, Func<PlaneController, float, bool>? likes = null)
    {
        likes ??= (raft, offset) => offset < HalfWidth(raft) - 0.4f && IsWise(raft);
        pilot.WaitUntil(() => NextRow().Any(raft => likes(raft, OffsetAtLanding(raft))));
        Leap(pilot);
    }

    /// <summary>
    /// Leaps when no raft of the next row is in reach; false if the player's raft went off first. The rafts float so
    /// close that such a gap, between two rings, may take a minute to come by.
    /// </summary>
    public static bool Miss(Pilot pilot)
    {
        var game = GameJumpManager.Instance;
        pilot.WaitUntil(
            () => game.gameOver || NextRow().All(raft => OffsetAtLanding(raft) > HalfWidth(raft) + 0.15f),
            seconds: 90
        );
        if (game.gameOver)
            return false;
        Leap(pilot);
        return true;
    }

    private static void Leap(Pilot pilot)
    {
        pilot.Tap(Screen.Size / 2);
        pilot.WaitUntil(() => !Player.isTouched || GameJumpManager.Instance.gameOver, seconds: 1);
    }

    private static IEnumerable<PlaneController> NextRow() =>
        World
            .FindAll<PlaneController>()
            .Where(raft => MathF.Abs(raft.Transform.Position.Z - Player.Transform.Position.Z - 3) < 1);

    private static float HalfWidth(PlaneController raft) => raft.Entity.GetInChildren<BoxCollider>()!.Size.X / 2;

    private static float OffsetAtLanding(PlaneController raft) =>
        MathF.Abs(
            raft.Transform.Position.X + raft.dir.X * raft.speed * Player.playerJump.Length - Player.Transform.Position.X
        );

    /// <summary>The raft leaves room for the next wait before it reaches the edge.</summary>
    private static bool IsWise(PlaneController raft) =>
        (Player.Transform.Position.X + raft.dir.X * 4) * raft.dir.X < Edge;

    private static void Play(Pilot pilot)
    {
        pilot.Seconds(1.7f);
        pilot.Shot("menu");
        Begin(pilot);
        pilot.Seconds(0.4f);
        pilot.Shot("nest");
        var expected = 0;
        for (var hop = 1; hop <= 30; hop++)
        {
            Hop(pilot);
            expected += (int)
                (Player.Entity.GetInParents<PlaneController>() ?? throw pilot.Failure($"hop {hop} missed")).type;
            if (hop is 2 or 30)
                pilot.Shot($"hop-{hop}");
        }
        pilot.ExpectEqual($"{expected}", pilot.Text("TopBar/Score"));
        pilot.Press("Mute");
        var leaps = Miss(pilot) ? 31 : 30;
        pilot.Seconds(0.45f);
        pilot.Shot("splash");
        pilot.Seconds(1.3f);
        pilot.Shot("result");

        var coins = CoinManager.Instance.Coins;
        pilot.Expect(coins > 0 && Player.count == leaps);
        pilot.ExpectEqual(($"{expected}", $"{coins}"), (pilot.Text("Result/Best"), pilot.Text("Result/Coins")));
        pilot.Press("Result/Leave");
        pilot.CloseAd();
        pilot.WaitForScene("Games");
        pilot.ExpectEqual((coins, expected), (PlayerPrefsKey.GetGameCoins(), Prefs.GetInt("HIGHSCORE")));
    }
}
