/*
 * Sets up two flying species, each from a Flight record and a profile built around it. Static
 * fields are filled in the order they are written, so Wings has to stay above the profiles that
 * use it. WingBends.Both turns the wing limits given here into bends for both sides, and Dimo.Look
 * serves the neck and head of both species.
 */
using Blabbit.Gameplay.Controllers;
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Stock;

/// <summary>Dimorphodon. Its wings sweep back in a dive and twist in a turn.</summary>
public sealed class Dimo() : SpeciesController(Species)
{
    /// <summary>
    /// It has to stay above Species, which stores its value while being built.
    /// </summary>
    internal static readonly Func<Creature, Vector3> Look = c => new(-Bend.Twist(c), -c.headY, c.headX);

    /// <summary>
    /// Starts from Flyers.SmallWings, so values not set here follow that.
    /// </summary>
    private static readonly Flight Wings = Flyers.SmallWings with
    {
        Thrust = (30, 20),
        Sink = 32,
        HoverPush = (40, 40),
    };

    /// <summary>
    /// With a pitch of 20 and a roll of 30, the elbow folds by 20 + 30 / 3 = 30 degrees and the
    /// hand by 20 + 15 = 35. The share is written 1f / 3 because 1 / 3 in integers is 0.
    /// </summary>
    private static readonly SpeciesProfile Species = Flyers.Small(Wings) with
    {
        Prefix = "Dimo",
        Pushes = new(Walk: 10, Run: 40, Back: 5, Strafe: 8),
        Aim = (64, 0, true, 0.5f),
        BonePaths = BonePaths.Flyer(lastNeck: 3, tailBones: 6),
        Bends =
        [
            Flyers.Attitude,
            .. WingBends.Both(shoulderTwist: 35, elbowTwist: (0, 0), elbowFold: 1f / 3, handFold: 0.5f),
            new(Bend.NeckAndHead(0, 3), Look),
            Bend.Tail(0, 5),
        ],
    };
}

/// <summary>Quetzalcoatlus.</summary>
public sealed class Quet() : SpeciesController(Species)
{
    /// <summary>
    /// Starts from an empty Flight, so values not set here are that type's defaults, not those of
    /// Flyers.LargeWings.
    /// </summary>
    private static readonly Flight Wings = new()
    {
        Thrust = (60, 40),
        HoverLift = 40,
        HoverPush = (60, 60),
        WindSpeed = 50,
        Scream = Quet2,
    };

    /// <summary>
    /// Kept as a field of its own because Species extends this profile's States and Cues.
    /// </summary>
    private static readonly SpeciesProfile Family = Flyers.Large(Wings, growlFrame: 2);

    /// <summary>
    /// The hovering row gets the same Wings as Family, so both fly alike.
    /// </summary>
    private static readonly SpeciesProfile Species = Family with
    {
        Prefix = "Quet",
        States = Family.States.With(
            Flyers.Hovering("StatioGrowl", Wings).Cue("Atk", 3),
            Row("IdleB").Cue("Atk", 2).Cue("Bite", 5, 8, 10),
            Row("EatB").Set(Marks.Still).Cue("Step", 0)
        ),
        Cues = Family.Cues.With(
            Cue.Growl(Quet2),
            Voice("Atk", Bright, 1, Quet1, Quet3, Silence, Silence),
            Voice("Repose", Bright, 0.25f, Idlecarn),
            Voice("Food", Bright, 0.1f, Swallow),
            Noise("Bite", (1.5f, 1.75f), 0.1f, Bigstep),
            Step(Medsplash, Medstep),
            Thud(Cue.Die, Bright, 1, dry: Bigstep)
        ),
        Pains = [Quet1, Quet2, Quet3],
        Pushes = new(Walk: 20, Run: 100, Back: 15, Strafe: 16),
        Limits = (4, 15, 6),
        Easing = 0.03f,
        BonePaths = BonePaths.Flyer(lastNeck: 6, tailBones: 0),
        Bends =
        [
            Flyers.Attitude,
            .. WingBends.Both(shoulderTwist: 0, elbowTwist: (-15, 10), elbowFold: 0.5f, handFold: 1),
            new(Bend.NeckAndHead(0, 6), Dimo.Look),
        ],
    };
}
