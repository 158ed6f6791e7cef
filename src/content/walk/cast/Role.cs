using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Controllers;

namespace Blabbit.Content;

public enum Diet
{
    Meat,
    Greens,
}

public enum Weapon
{
    None,
    Jaws,
    Horns,
    Tail,
}

/// <summary>A species as one of its controllers plays it in the open world.</summary>
public sealed record Role(Species Species, Func<SpeciesController> Controller, Diet Diet, Weapon Weapon)
{
    /// <summary>
    /// Multiplies the controller's forces, whatever the body's scale. On land a wild creature's speed in units a second
    /// is about a quarter of this times its push.
    /// </summary>
    public float Size { get; init; } = 2;

    public SpeciesProfile Profile { get; } = Controller().Profile;

    /// <summary>How the bones must lie for the controller's bends to go the right way.</summary>
    public BoneAxes Axes =>
        (Species.Rig.Plan, BendsWhole: Profile.BonePaths.Length > 0) switch
        {
            _ when Species == Bestiary.Ouranosaurus => BoneAxes.UprightNeck,
            (BodyPlan.Biped, true) => BoneAxes.WholeBiped,
            (BodyPlan.Quadruped, true) => BoneAxes.WholeQuadruped,
            (BodyPlan.Flyer, true) => Trimmed(BoneAxes.WholeFlyer),
            (BodyPlan.Swimmer, true) => BoneAxes.WholeSwimmer,
            (BodyPlan.Flyer, false) => Trimmed(BoneAxes.EulerFlyer),
            (BodyPlan.Swimmer, false) => BoneAxes.MarineReptile,
            _ => BoneAxes.EulerNeck,
        };

    public bool Flies => Profile.Locomotion is Flight;
    public bool Swims => Profile.Locomotion is Paddling;
    public bool Jumps => Profile.Locomotion is Walking { Jumps: true };

    public IEnumerable<IBakeable> Ingredients => [Species, Repertoire.Of(Species, Axes)];

    public static Role Of<TController>(Species species, Diet diet, Weapon weapon, float size = 2)
        where TController : SpeciesController, new() =>
        new(species, () => new TController(), diet, weapon) { Size = size };

    /// <summary>
    /// A flyer is driven along its root, which leans forward in flight. The root's axes are tipped back by as much, and
    /// by the angle at which the thrust makes up for the sinking.
    /// </summary>
    private BoneAxes Trimmed(BoneAxes axes)
    {
        var (thrust, sink) = Profile.Locomotion is Flight { Thrust.Level: > 0 } flight
            ? (flight.Thrust.Level, flight.Sink)
            : (1, 0);
        var trim = Flying.RootLean(Species) + MathF.Atan(sink / (thrust * thrust * Size)) * Maths.RadToDeg;
        return axes with { Root = Quaternion.Euler(-trim, 0, 0) * axes.Root };
    }
}
