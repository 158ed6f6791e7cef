/*
 * Plays the walking scene's quests through a Pilot and checks titles, rewards, coins and the drink
 * of water on the way. PlayQuest does the work for the chain: it follows the guide's goals, round
 * by round, until the quest's state leaves Active. WholeChain calls it for one quest after another
 * and relaunches in between, while Water heads for a drop without any quest. PlayQuest needs a
 * scene with a QuestDatabase, a QuestGuide and a Player in it, and takes the quest that is active
 * when it is called.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

public sealed class QuestScenarios : IScenarios
{
    private static readonly Setup Jungle = new() { Scene = "WalkScene", Coins = 100 };

    public IEnumerable<Scenario> Scenarios =>
        [new("quests-chain", Jungle, WholeChain), new("quests-water", Jungle, Water)];

    /// <summary>Plays the next quest to its reward by going where the guide points.</summary>
    public static void PlayQuest(Pilot pilot, bool photograph = false)
    {
        var (database, guide) = (pilot.Find<QuestDatabase>(), pilot.Find<QuestGuide>());
        pilot.WaitUntil(() => database.Active is not null);
        // Held in a local, so the loop goes on judging this quest even if database.Active moves to
        // another.
        var quest = database.Active!;
        var hero = Player.Instance!.Transform;
        // One quest may take several rounds, since a round is over when the guide's goal changes
        // or its time is up. Rounds 0 to 15 may run; a seventeenth trips the check below, which
        // keeps a stuck player from looping for ever.
        for (var rounds = 0; quest.State == QuestState.Active; rounds++)
        {
            pilot.Expect(
                rounds < 16,
                $"\"{quest.Title}\" to be done, not the player at {hero.Position} and the goal at {guide.Goal?.Position}"
            );
            // When all of a kind lie dead, new ones come once the carcasses have gone.
            pilot.WaitUntil(
                () =>
                {
                    // The condition acts as well as looks: a game-over panel that comes up during
                    // the wait is answered here, or the wait could run out behind it.
                    ContinueIfAsked(pilot);
                    return guide.Goal is not null || quest.State != QuestState.Active;
                },
                120
            );
            // The wait also ends when the quest is done, and then there may be nothing left to
            // chase.
            if (guide.Goal is not { } goal)
                break;
            var giveUpAt = Clock.RealTime + 20;
            bool IsOver() => guide.Goal != goal || Clock.RealTime > giveUpAt;
            // Heights are left out by comparing XZ, so a flyer far above its goal still counts as
            // near. Stopping 22 short leaves room for the dive, the picture and the landing before
            // the last approach.
            pilot.Chase(goal, () => IsOver() || Vector2.Distance(goal.Position.XZ, hero.Position.XZ) < 22);
            // Over a goal at height 3, a flyer at 10 dives and one at 9 doesn't.
            if (hero.Position.Y > goal.Position.Y + 6 && Player.Instance.PlayerCreature is { CanFly: true })
                pilot.HoldAction(CreatureButtons.Dive, 3);
            if (photograph && rounds == 0)
                ShootPastThePlayer(pilot, quest.Id);
            if (quest.Goal.Message == Deeds.Killed && Player.Instance.PlayerMove is { IsFlying: true })
                pilot.Press("FlyLand");
            if (quest.Goal.Message == Deeds.Killed)
                pilot.Fight(goal, IsOver);
            else
                pilot.Chase(goal, IsOver);
        }
        pilot.Seconds(0.5f);
        // The rating panel is optional, so its absence is no failure; if it is there, the caller
        // gets the screen back without it.
        if (!pilot.CanPress("RatePanel/Close"))
            return;
        pilot.Shot("rate");
        pilot.Press("RatePanel/Close");
    }

    private static void ContinueIfAsked(Pilot pilot)
    {
        if (Clock.TimeScale == 0 && pilot.CanPress("GameOverPanel/Continue"))
            pilot.Press("GameOverPanel/Continue");
    }

    /// <summary>What lies straight ahead is behind the player's back, so the camera is dragged a little aside.</summary>
    private static void ShootPastThePlayer(Pilot pilot, string name)
    {
        pilot.Drag(Screen.Size / 2, Screen.Size / 2 + Vector2.UnitX * 90, frames: 4);
        pilot.Frames(8);
        pilot.Shot(name);
    }

    private static void WholeChain(Pilot pilot)
    {
        PlayQuest(pilot, photograph: true);
        // The setup gives 100 coins and this quest pays 10, hence the 110 below.
        pilot.ExpectEqual("Great! $10 Exp 4", pilot.Text("Description"));
        pilot.ExpectEqual(110, PlayerPrefsKey.GetGameCoins());
        pilot.Shot("reward");
        PlayQuest(pilot, photograph: true);

        // Two quests are done by now, and the game must come back at the next one, not at "Find
        // the flag", where the relaunch with the plain Jungle setup begins again.
        pilot.Relaunch(Jungle with { Coins = null });
        pilot.Seconds(4);
        pilot.ExpectEqual("Gather the eggs", pilot.Text("QuestTitle"));
        while (pilot.Find<QuestDatabase>().Quests[^1].State != QuestState.Abandoned)
            PlayQuest(pilot, photograph: true);
        pilot.Seconds(4);
        pilot.Expect(!pilot.IsShown("Tracker") && !pilot.IsShown("Header"));

        pilot.Relaunch(Jungle);
        pilot.Seconds(4);
        pilot.ExpectEqual("Find the flag", pilot.Text("QuestTitle"));
    }

    private static void Water(Pilot pilot)
    {
        var (keeper, hero) = (pilot.Find<RandomWater>(), Player.Instance!);
        // MinBy gives null for an empty list, so at least one drop has to stand.
        var drop = keeper.Waters.MinBy(water => Vector3.Distance(water.Transform.Position, hero.Transform.Position))!;
        pilot.Chase(drop.Transform, () => Vector3.Distance(drop.Transform.Position, hero.Transform.Position) < 20);
        ShootPastThePlayer(pilot, "drop");
        pilot.Chase(drop.Transform, () => !drop.IsAlive);
        pilot.ExpectEqual(Creature.Full, hero.PlayerCreature!.Water);
        // Two drops may share a point, and one may stand on the way, so the drink may have been the second.
        pilot.Expect(
            keeper.Waters.Count is 2 or 3,
            $"two or three drops to stand after a drink, not {keeper.Waters.Count}"
        );
    }
}
