using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>
/// A small child's first minutes in the open world, as it plays them: holding forward, doing nothing, or tapping the
/// screen anywhere. Whatever the seed, the map or the pet, nobody should be killed in that time.
/// </summary>
public sealed class FirstMinutesScenarios : IScenarios
{
    /// <summary>Seconds that a child is given before anything may come for it.</summary>
    public const float Span = 180;

    public enum Style
    {
        HoldsForward,
        StandsStill,
        TapsAnywhere,
    }

    public IEnumerable<Scenario> Scenarios =>
        [
            Story(Style.HoldsForward, WalkMaps.Jungle, "tyrannosaurus", seed: 1),
            Story(Style.StandsStill, WalkMaps.Canyon, "triceratops", seed: 2),
            Story(Style.TapsAnywhere, WalkMaps.Jungle, "stegosaurus", seed: 3),
            IntoTheWilds(WalkMaps.Jungle),
            IntoTheWilds(WalkMaps.Canyon),
        ];

    /// <summary>Units from the start beyond which hunters live.</summary>
    private const float Wilds = 200;

    /// <summary>Units from the start that its first view takes in.</summary>
    private const float FirstView = 100;

    /// <summary>Plays one start of a map and tells how it went.</summary>
    public static Outcome Play(Pilot pilot, Style style, float seconds = Span)
    {
        pilot.DrawEvery = 0;
        pilot.WaitUntil(() => Player.Instance is not null && World.Find<UIWalkScene>() is not null, 30);
        var (scene, taps) = (pilot.Scene, new Dice(Clock.FrameCount + 17));
        var hero = Player.Instance!;
        var start = hero.Transform.Position;
        if (style == Style.HoldsForward)
            pilot.Input.SetKey(Key.W, true);
        var end = Clock.Time + seconds;
        var farthest = 0f;
        while (Clock.Time < end)
        {
            if (style == Style.TapsAnywhere)
            {
                pilot.Tap(new Vector2(taps.Value(), taps.Value()) * Screen.Size);
                pilot.Frames(taps.Range(18, 29));
            }
            else
                pilot.Frames(30);
            if (pilot.Scene != scene || pilot.App.IsQuitting)
                return new(Died: false, Clock.Time, farthest, "left the open world");
            farthest = MathF.Max(farthest, Vector2.Distance(hero.Transform.Position.XZ, start.XZ));
            if (IsDown(hero))
                return new(Died: true, Clock.Time, farthest, Killer(hero));
        }
        pilot.Input.SetKey(Key.W, false);
        return new(Died: false, Clock.Time, farthest, "");
    }

    private static Scenario Story(Style style, WalkMap map, string edition, int seed) =>
        new(
            $"walk-first-minutes-{map.SceneName}-{edition}-{style}",
            new Setup
            {
                Edition = Editions.Named(edition),
                Scene = map.SceneName,
                Seed = seed,
            },
            pilot =>
            {
                pilot.Seconds(1);
                pilot.Shot("start");
                var outcome = Play(pilot, style);
                pilot.Shot("three-minutes-on");
                pilot.Expect(!outcome.Died, $"a child to live through its first minutes, not {outcome}");
            }
        )
        {
            IsOnTour = style == Style.HoldsForward,
        };

    /// <summary>
    /// Away from the start there is a fight to be had: the nearest hunter, or another on the way, takes on a player who
    /// goes up to it. One that runs from the player is left for the next.
    /// </summary>
    private static Scenario IntoTheWilds(WalkMap map) =>
        new(
            $"walk-wilds-{map.SceneName}",
            new Setup { Scene = map.SceneName },
            pilot =>
            {
                pilot.DrawEvery = 0;
                var hero = Player.Instance!.PlayerCreature!;
                var hunters = Wildlife
                    .Of(map)
                    .Herds.Where(herd => herd.Kind.Damage >= 3 && herd.Kind.Role.Diet == Diet.Meat);
                bool IsHunter(Creature other) =>
                    !other.IsDead && hunters.Any(herd => herd.Kind.Prefab.Name == other.Entity.Name);
                bool IsRunning(Creature other) => other.behavior == Behaviors.ToFlee && other.objTGT == hero.Entity;
                bool Fights(Creature other) => other.behavior == Behaviors.Battle && other.objTGT == hero.Entity;
                Creature? Nearest() =>
                    World
                        .FindAll<Creature>()
                        .Where(other => IsHunter(other) && !IsRunning(other))
                        .MinBy(other => Vector3.Distance(other.Position, hero.Position));
                Creature? Foe() => World.FindAll<Creature>().FirstOrDefault(other => IsHunter(other) && Fights(other));
                pilot.WaitUntil(() => Nearest() is not null, 30);
                var quarry = Nearest()!;
                pilot.Expect(
                    Vector3.Distance(quarry.Position, map.StartPosition) > Wilds,
                    $"the {quarry.Entity.Name} to live out in the wilds"
                );
                pilot.HeadFor(
                    () => (quarry = quarry.IsDead || IsRunning(quarry) ? Nearest() ?? quarry : quarry).Position,
                    () => Foe() is not null,
                    150
                );
                // Where the hunter stands as it turns. A hungry one runs at a player that it sees, so one that
                // arrived at the near edge of its home's square may meet a player well inside the wilds' bound: beyond
                // the start's first view is what counts.
                var place = Vector3.Distance(Foe()!.Position, map.StartPosition);
                pilot.Expect(place > FirstView, $"the fight to be out in the wilds, not {place:0} from the start");
                pilot.Shot("a-fight-in-the-wilds");
            }
        )
        {
            IsOnTour = map == WalkMaps.Jungle,
        };

    private static bool IsDown(Player hero) =>
        UIWalkScene.Instance?.IsGameOver == true
        || hero.PlayerCreature?.IsDead == true
        || hero.PlayerMove?.IsDead == true;

    /// <summary>Whoever was after the player, or else what else it was.</summary>
    private static string Killer(Player hero)
    {
        var body = hero.PlayerCreature;
        var foe = World
            .FindAll<Creature>()
            .Where(other => other != body && other.objTGT == hero.Entity)
            .MinBy(other => Vector3.Distance(other.Position, hero.Transform.Position));
        if (foe is not null)
            return $"{foe.Entity.Name} ({foe.behavior}, food {foe.Food:0}, {Vector3.Distance(foe.Position, hero.Transform.Position):0} away)";
        return body?.IsInWater == true ? "water" : "nobody seen";
    }

    /// <summary>How a start went: when it ended, how far the player got, and who ended it.</summary>
    public readonly record struct Outcome(bool Died, float Time, float Farthest, string Cause);
}
