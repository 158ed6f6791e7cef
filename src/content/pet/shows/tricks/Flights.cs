/*
 * Holds the shows in which the pet flies, with what they share in Flight: hovering, landing,
 * camera, wingbeats and the lift. LoopTheLoop and SkyFishing call the base Perform and Stage first
 * and add their own moves, props and sounds on top. The lift raises the pet to Altitude, and their
 * displacements come on top of that height, so they must be back at 0 before the descent begins at
 * 6.8 s.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>A show on the wing. The prop that lifts the pet knows only the actions 2 and 3.</summary>
internal abstract class Flight(float seconds, Picture icon) : Show(seconds, icon)
{
    protected const float Altitude = 8;

    /// <summary>Seconds before the end at which it starts to come down.</summary>
    private const float Descent = 2.2f;

    public override void Perform(Poser p, Instant t)
    {
        // For nine seconds this is 7.7 s, also the time of the second kick in Stage; the two sums
        // must stay the same.
        var lands = Seconds - Descent + 0.9f;
        p.Repeating(0, lands + 0.1f, 0.5f, q => q.Hover())
            .Crouch(t.Pulse(lands + 0.1f, 0.25f))
            .Triumph(0.6f * t.During(lands + 0.2f, Seconds));
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(set.Film(set.View(new(0, 14.5f, 0), 64)));
        AddLift(set);
        for (var time = 0.15f; time < Seconds - Descent + 0.6f; time += 0.5f)
            set.Cues.Sound(time, CreatureSounds.Wingbeat, 0.7f);
        set.Say(0, set.Voice.Hup).Say(Seconds - 1.1f, set.Voice.Hooray);
        set.Cues.Kick(0.05f, set.Pet.Belly, 6).Kick(Seconds - Descent + 0.9f, set.Pet.Belly, 6);
    }

    /// <summary>One prop serves both actions; the one that is no flight keeps its height of 0.</summary>
    private void AddLift(ShowSet set)
    {
        var pet = set.Pet.Entity;
        // A prop already on the pet is used again, so the slots filled by another flight are kept.
        var lift =
            pet.Get<MoveItemPte>()
            ?? pet.Add(
                new MoveItemPte
                {
                    playerControl = set.Pet.Controller,
                    PlayerTrans = pet.Transform,
                    ActionTime = new float[3],
                }
            );
        // Number 2 fills slot 1 and ActionPos_2, number 3 fills slot 2 and ActionPos_3. The ref
        // makes the assignment write into the prop's own field, and only its Y changes.
        lift.ActionTime[set.Number - 1] = Seconds - Descent;
        (set.Number == 2 ? ref lift.ActionPos_2 : ref lift.ActionPos_3).Y = Altitude;
    }
}

/// <summary>A great circle across the sky and a somersault, with a trail of stars.</summary>
internal sealed class LoopTheLoop() : Flight(9, Icons.Wing)
{
    private const float Radius = 3.5f;

    public override void Perform(Poser p, Instant t)
    {
        base.Perform(p, t);
        var round = 360 * t.Ramp(1.4f, 4.2f);
        // The circle stands above the starting point and closes there: a quarter of the way round
        // is (3.5, 3.5), half is (0, 7).
        p.Displace(new Vector3(Maths.Sin(round), 1 - Maths.Cos(round), 0) * Radius).Spin(roll: -round);
        // The somersault begins 0.1 s after the leap and ends 0.1 s before it, so the turn happens
        // in the air.
        p.Lift(5 * t.Arc(4.6f, 6.4f))
            .Spin(pitch: -360 * t.Ramp(4.7f, 6.3f))
            .Happy(t.During(1.4f, 6.6f))
            .Jaw(0.5f * t.During(1.4f, 6.6f));
    }

    public override void Stage(ShowSet set)
    {
        base.Stage(set);
        var rainbow = set.Thing(Toys.RainbowArch, Material.Unlit);
        set.Script(t => rainbow.Put(new(0, -8, 80), 46 * t.Pop(3.8f, 8.6f)));
        foreach (var wing in set.Frame.Rig.Arms)
            set.Stream(
                Effects.Stars with
                {
                    Rate = 22,
                    Speed = 0.3f,
                    Gravity = 0,
                    Life = 1.1f,
                },
                3.5f,
                set.Pet.Model[wing.End],
                1.4f,
                6.4f
            );
        set.Say(1.9f, set.Voice.Whee).Say(4.9f, set.Voice.Whee);
        set.Cues.Sound(2.5f, CommonSounds.Whoosh).Sound(3.8f, CommonSounds.Sparkle).Sound(5.3f, CommonSounds.Whoosh);
    }
}

/// <summary>Fish leap up from under the cliff, and it darts about to catch every one.</summary>
internal sealed class SkyFishing() : Flight(9, Icons.Fish)
{
    /// <summary>
    /// Both methods read this list. The times are 1.7 s apart, twice the 0.85 given to each pulse,
    /// and must be above 1, since the splash comes a second earlier.
    /// </summary>
    private static readonly (float Time, float Side)[] Catches = [(2.2f, -1), (3.9f, 1), (5.6f, -1)];

    public override void Perform(Poser p, Instant t)
    {
        base.Perform(p, t);
        foreach (var (time, side) in Catches)
        {
            var dart = t.Pulse(time, 0.85f) * side;
            p.Displace(Vector3.Right * 3.5f * dart)
                .Spin(roll: 12 * dart)
                .Catch(time, 35 * side, 8)
                .Munch(t.During(time, time + 1, 0.2f));
        }
    }

    public override void Stage(ShowSet set)
    {
        base.Stage(set);
        foreach (var (time, side) in Catches)
        {
            // The fish gets the same Altitude as the lift, so that it comes up to where the pet is
            // flying.
            set.Feed(Snacks.Fish, new(11 * side, 0, 12), time, Altitude);
            set.Say(time + 0.4f, set.Voice.Yum).Cues.Sound(time - 1, CommonSounds.Splash, 0.6f);
        }
    }
}
