/*
 * Tries the skin shop and the town: buying and wearing a skin, wrecking things for coins, pausing,
 * running out of time and playing on a wide screen. Rampage strings together helpers for a lamp, a
 * hydrant, the depot and a building, and then waits for the end of the run. A helper leaves the
 * dinosaur where it stopped and the next one sets out from there, so their order matters.
 * HoldForward instead measures how long careless play goes unpaid.
 */
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

/// <summary>The skin shop and the town.</summary>
public sealed class TownScenarios : IScenarios
{
    private static readonly Setup Shop = new() { Scene = UISelect.Scene };
    private static readonly Setup Town = new() { Scene = UIDestroyScene.Scene };

    public IEnumerable<Scenario> Scenarios =>
        [
            new("town-shop", Shop.WithAds(), EarnAndWearASkin),
            new("town-rampage", Town, Rampage),
            new("town-sideways", Shop with { Size = (1280, 720) }, LookAround),
            new("town-forward", Town, HoldForward),
        ];

    /// <summary>Seconds in which a dinosaur that is held forward is always paid: the town hall takes longest to sink.</summary>
    private const float LongestIdle = 15;

    /// <summary>From the start, rams the car at the end of the depot's tankers into them, and steps back to watch it burn.</summary>
    public static Vehicle LightTheFuse(Pilot pilot)
    {
        var depot = pilot.Nearest<DestructibleBuilding>("Garage").Transform.Position;
        // Picks the car nearest to a fixed spot beside the depot. Tankers are left out, as one of
        // them might stand nearer and would be rammed in its place.
        var car = World
            .FindAll<Vehicle>()
            .Where(vehicle => vehicle.prefab != "Tanker")
            .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, depot + new Vector3(18, 0, -16.5f)))!;
        var (x, z) = (car.Transform.Position.X, car.Transform.Position.Z);
        // Goes in two straight legs, first across until it is in line with the car, then along Z
        // to 6 short of it, so that the ram pushes the car along Z.
        pilot.RunTo(x, pilot.Monster.Position.Z);
        pilot.RunTo(x, z - 6);
        pilot.Ram(car, () => car.damageEffect);
        BackOff(pilot, 0.4f);
        pilot.Seconds(0.8f);
        pilot.Shot("smoke");
        // The second ram must follow the first: one brings the smoke, the next the fire, and
        // backing off in between gives a new run-up and a clear view for the picture.
        pilot.Ram(car, () => car.vehicleDamageEffect!.onFire);
        BackOff(pilot, 0.5f);
        pilot.Seconds(0.4f);
        pilot.Shot("fire");
        return car;
    }

    /// <summary>As a small child plays: the stick held forward and the dash pressed over and over, for the whole run.</summary>
    private static void HoldForward(Pilot pilot)
    {
        pilot.Seconds(0.5f);
        var (lastCoin, coins, idlest) = (0f, 0, 0f);
        // One pass holds the dash for 0.1 s and waits 0.9 s, so it lasts about a second, and 118
        // of them fit into a run that starts at 02 : 00.
        for (var second = 1; second <= 118; second++)
        {
            pilot.SetStick(0, 1);
            pilot.HoldAction(PadAction.Action1, 0.1f);
            pilot.Seconds(0.9f);
            // Counts all the coin sounds so far, and only a higher count moves lastCoin. Paid at
            // second 5 and next at 17, the idle time peaks at 11, since the 17th second itself
            // already counts as 0.
            if (pilot.Heard.Count(sound => sound == "Coin") is var paid && paid > coins)
                (coins, lastCoin) = (paid, second);
            idlest = MathF.Max(idlest, second - lastCoin);
            if (second is 10 or 60 or 100)
                pilot.Shot($"after-{second}s");
        }
        pilot.SetStick(0, 0);
        pilot.Expect(
            idlest <= LongestIdle,
            $"it went {idlest} s without wrecking anything, and was paid {coins} times"
        );
    }

    private static void BackOff(Pilot pilot, float seconds) => pilot.Steer(0, -1, seconds);

    private static void EarnAndWearASkin(Pilot pilot)
    {
        pilot.Seconds(0.5f);
        pilot.Shot("shop");
        pilot.Press("Next");
        pilot.Press("Select");
        pilot.Seconds(0.5f);
        pilot.Shot("too-few-coins");
        // The first video is offered by the panel that the failed purchase opened, the other two
        // by the shop itself. Waiting for the new total and for a ready video keeps the next press
        // from coming too early.
        foreach (var (button, total) in new[] { ("NoCoinPanel/Video", "300"), ("Video", "400"), ("Video", "500") })
        {
            pilot.Press(button);
            pilot.CloseAd();
            pilot.WaitUntil(() => pilot.Text("Coins") == total && Ads.IsRewardedReady);
        }
        pilot.Press("Select");
        pilot.Seconds(0.5f);
        pilot.Shot("bought");
        // The skin takes all 500 coins. Buying doesn't put it on: the button still says "Select",
        // and a second press makes the skin current.
        pilot.ExpectEqual(("0", "Select"), (pilot.Text("Coins"), pilot.Text("State")));
        pilot.Press("Select");
        pilot.ExpectEqual("Current", pilot.Text("State"));

        // Taken before Enter, while the shop and its model are still there, to compare with what
        // the dinosaur wears in town.
        var skin = pilot.Find<UISelect>().Render.Material;
        pilot.Press("Enter");
        pilot.CloseAd();
        pilot.Seconds(1);
        pilot.ExpectEqual(skin, pilot.Find<InitSkin>().SkinRender.Material);
        pilot.Shot("worn-in-town");
    }

    private static void Rampage(Pilot pilot)
    {
        // Read before anything breaks, because the takings are checked as the difference over the
        // whole run.
        var coins = PlayerPrefsKey.GetGameCoins();
        pilot.Seconds(0.5f);
        pilot.Shot("start");
        BreakAProp(pilot);
        KickAHydrant(pilot);
        BlowUpTheDepot(pilot);
        SinkABuilding(pilot);
        Pause(pilot);

        pilot.WaitUntil(() => pilot.IsShown("OverPanel"), 120);
        pilot.Seconds(0.6f);
        pilot.Shot("time-up");
        var popups = pilot.Heard.Count(sound => sound == "Coin");
        // A coin sound stands for 5 coins, so 12 sounds must have added 60, both in the purse and
        // on the panel.
        pilot.ExpectEqual(coins + 5 * popups, PlayerPrefsKey.GetGameCoins());
        pilot.ExpectEqual($"+{5 * popups}", pilot.Text("Takings"));

        pilot.Press("OverPanel/Restart");
        // The restarted run must show its full two minutes almost at once, before the clock has
        // moved on.
        pilot.WaitUntil(() => pilot.IsShown("Time") && pilot.Text("Time") == "02 : 00", 1);
        pilot.Press("Pause");
        pilot.Press("PausePanel/Exit");
        pilot.WaitForScene(UISelect.Scene);
        // Leaving from the pause panel must set time going again, or the shop would open with its
        // clock stopped.
        pilot.ExpectEqual(1, Clock.TimeScale);
    }

    private static void BreakAProp(Pilot pilot)
    {
        var lamp = pilot.Nearest<Props>("Lamp");
        // The lamp counts as broken once its IsDetachChild turns false.
        pilot.Ram(lamp, () => !lamp.IsDetachChild);
        pilot.Seconds(0.3f);
        pilot.Shot("prop");
    }

    private static void KickAHydrant(Pilot pilot)
    {
        var hydrant = pilot.Nearest<FireHydrant>();
        pilot.Ram(hydrant, () => hydrant.IsSpawn);
        BackOff(pilot, 0.9f);
        pilot.Seconds(1);
        pilot.Shot("hydrant");
    }

    private static void BlowUpTheDepot(Pilot pilot)
    {
        // Listed before the fuse is lit, so that tankers destroyed later are still in hand to be
        // counted.
        var tankers = World.FindAll<Vehicle>().FindAll(vehicle => vehicle.prefab == "Tanker");
        var car = LightTheFuse(pilot);
        pilot.WaitUntil(() => car.destroyed, 6);
        pilot.Seconds(0.25f);
        pilot.Shot("explosion");
        // Three wrecks are enough for the picture of the chain, and the wait after it asks for
        // all. TrueForAll holds for an empty list too, but this wait can't end without three
        // tankers.
        pilot.WaitUntil(() => tankers.Count(tanker => tanker.destroyed) >= 3);
        pilot.Seconds(0.25f);
        pilot.Shot("chain");
        pilot.WaitUntil(() => tankers.TrueForAll(tanker => tanker.destroyed));
        pilot.Seconds(0.7f);
        pilot.Shot("aftermath");
    }

    private static void SinkABuilding(Pilot pilot)
    {
        var building = pilot.Nearest<DestructibleBuilding>("Flats");
        // The building is rammed in two stages, first until it shakes, then until it is destroyed.
        // It goes on sinking after that, so the rubble is pictured when its object is gone.
        pilot.Ram(building, () => building.state == DestructibleBuilding.State.SHAKE);
        pilot.Seconds(0.2f);
        pilot.Shot("shaken");
        pilot.Ram(building, () => building.destructibleData.destroyed);
        pilot.Seconds(1.3f);
        pilot.Shot("sinking");
        pilot.WaitUntil(() => !building.IsAlive, 5);
        pilot.Seconds(1.2f);
        pilot.Shot("rubble");
    }

    private static void Pause(Pilot pilot)
    {
        pilot.Press("Pause");
        var time = pilot.Text("Time");
        pilot.Seconds(2);
        pilot.Shot("pause");
        // The clock's text must be the same after two seconds of waiting, which shows that the
        // pause holds the run's time.
        pilot.ExpectEqual(time, pilot.Text("Time"));
        pilot.Press("Resume");
    }

    private static void LookAround(Pilot pilot)
    {
        pilot.Press("Previous");
        pilot.Seconds(1);
        pilot.Shot("shop");
        pilot.Press("Enter");
        pilot.WaitForScene(UIDestroyScene.Scene);
        pilot.Steer(0, 1, 0.5f);
        pilot.Press("Action1");
        pilot.Seconds(0.6f);
        pilot.Expect(pilot.Monster.Position.Z > Content.Town.TownPlan.Start.Z + 15);
        pilot.Shot("dash");

        // Between two houses, and round behind one of them.
        var homes = pilot.Nearest<DestructibleBuilding>("Cottage").Transform.Position;
        // The villa is sought from the cottage, not from the dinosaur, so that the two are
        // neighbours with a gap to run through.
        var between = pilot.Nearest<DestructibleBuilding>("Villa", to: homes).Transform.Position;
        var middle = (homes + between) / 2;
        // Lines up with the gap first, then runs into it and 9 beyond, so that the step to the
        // left ends behind a house instead of against its wall.
        pilot.RunTo(middle.X, pilot.Monster.Position.Z);
        pilot.RunTo(middle.X, middle.Z);
        pilot.RunTo(middle.X, middle.Z + 9);
        pilot.Steer(-1, 0, 0.6f);
        pilot.Seconds(0.5f);
        pilot.Shot("seen-through-a-house");
        pilot.Press("Pause");
        pilot.Seconds(0.5f);
        pilot.Shot("pause");
    }
}
