using Blabbit.Gameplay.Minigames.BreakOut;
using Blabbit.Gameplay.Minigames.GameJump;
using Blabbit.Gameplay.Minigames.Rocket;
using Blabbit.Gameplay.Minigames.TapBlock;
using Blabbit.Gameplay.Minigames.Zigzag;

namespace Blabbit.Playthrough;

/// <summary>
/// The first try of a quick game by a child who taps blind: it gets past what the screen asks of it to start, and
/// then only taps. <see cref="Begin"/> does the first and answers whether the try is over.
/// </summary>
public sealed record FirstTry(string Scene, Func<Pilot, Func<bool>> Begin)
{
    /// <summary>A try can end sooner; a longer one counts as this long.</summary>
    public const float Longest = 60;

    public static readonly FirstTry Rocket = new("GameRocket", FlyRocket);
    public static readonly FirstTry Zigzag = new("GameZigzag", RunZigzag);
    public static readonly FirstTry Hop = new("GameJump", Hopping);
    public static readonly FirstTry BreakOut = new("GameBreakOut", Rally);
    public static readonly FirstTry TapBlock = new("GameTapBlock", Stones);

    public static IReadOnlyDictionary<string, FirstTry> All { get; } =
        new Dictionary<string, FirstTry>
        {
            ["rocket"] = Rocket,
            ["zigzag"] = Zigzag,
            ["hop"] = Hop,
            ["breakout"] = BreakOut,
            ["tapblock"] = TapBlock,
        };

    public Setup Setup(int seed) =>
        new()
        {
            Scene = Scene,
            Coins = 0,
            Seed = seed,
        };

    /// <summary>Answers the seconds from the tap that starts play to the end of the try.</summary>
    public float Play(Pilot pilot, BlindTaps child) => child.Until(Begin(pilot), Longest);

    private static Func<bool> FlyRocket(Pilot pilot)
    {
        pilot.Seconds(0.5f);
        if (pilot.IsShown("Tutorial"))
            pilot.Press("Seen");
        pilot.Seconds(0.5f);
        var ship = pilot.Find<ShipController>();
        pilot.Press("Sky");
        return () => ship.stateMachine.CurrentState?.name != "PLAYING";
    }

    private static Func<bool> RunZigzag(Pilot pilot)
    {
        pilot.Seconds(0.6f);
        pilot.Press("Start");
        var runner = pilot.Find<ZIRPlayer>();
        return () => !runner.Entity.IsActive;
    }

    private static Func<bool> Hopping(Pilot pilot)
    {
        JumpScenarios.Begin(pilot);
        var manager = GameJumpManager.Instance;
        return () => manager.gameOver;
    }

    private static Func<bool> Rally(Pilot pilot)
    {
        pilot.Seconds(0.5f);
        var manager = pilot.Find<GameBreakManager>();
        return () => manager.currentState is GameState.Failed or GameState.Completed;
    }

    private static Func<bool> Stones(Pilot pilot)
    {
        pilot.Seconds(0.5f);
        var manager = pilot.Find<BlockManager>();
        return () => manager.isGameOver;
    }
}
