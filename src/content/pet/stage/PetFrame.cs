using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>A place on a body at rest, and the bone that carries it.</summary>
internal readonly record struct Landmark(Bone Bone, Vector3 Point);

/// <summary>How one species stands before the camera so that it fills the picture, and where the parts of it are.</summary>
internal sealed class PetFrame
{
    private const float Tallest = 18.5f;

    /// <summary>Any taller, and its folded wings would not fit.</summary>
    private const float TallestFlyer = 15.5f;

    /// <summary>The depth at which the feet nearest the camera stand.</summary>
    private const float FrontLine = -2.5f;

    /// <summary>The part of the picture, in -1..1, that the pet may fill; only its tail and wing tips go beyond.</summary>
    private const float HalfWidth = 0.86f;
    private const float Top = 0.74f;

    private static readonly Baked<Species, PetFrame> Frames = new(species => new(species));

    private PetFrame(Species species)
    {
        Figure = Creatures.Figure.Of(species);
        Rotation = Quaternion.Euler(0, 180 + YawOf(Rig.Plan), 0);
        Fit();

        var head = species.Anatomy.Head;
        Mouth = new(Rig.Head, Vector3.Lerp(Rig.Snout, head.Hinge, 0.12f) + Vector3.Down * head.Radius * 0.15f);
        Nose = new(Rig.Head, TopOf(head.Place(head.Muzzle.At + Vector3.Forward * head.Muzzle.Radius * 0.7f), 0.12f));
        Crown = new(Rig.Head, TopOf(head.Centre, 0.2f));
        Pate = new(Rig.Head, Vector3.Min(Crown.Point, head.Centre + Vector3.Up * head.Radius * 1.15f));
        Spout = head.ProboscisLine is { } trunk ? new(Rig.Proboscis[^1], trunk.At(1).At) : Mouth;
    }

    public Creatures.Figure Figure { get; }
    public Rig Rig => Figure.Rig;
    public float Scale { get; private set; }

    /// <summary>Where its origin is at home.</summary>
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; }
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From its hips to what it turns about, in the body's own space.</summary>
    public Vector3 Pivot =>
        Vector3.Forward
        * (Rig.Snout.Z - Rig.Root.Position.Z)
        * Rig.Plan switch
        {
            BodyPlan.Quadruped => 0.42f,
            BodyPlan.Swimmer => 0.35f,
            _ => 0,
        };

    /// <summary>The narrowest picture, width over height, that keeps its snout in view while it turns on the spot.</summary>
    public float TurningAspect
    {
        get
        {
            var centre = Position + Rotation * (Rig.Root.Position + Pivot) * Scale;
            var reach = (Rig.Snout.Z - Rig.Root.Position.Z - Pivot.Z) * Scale + HeadSize * 0.4f;
            return PetCamera.Aspect * MathF.Max(1, PetCamera.Project(centre with { X = reach }).X);
        }
    }

    /// <summary>The radius of its skull in the world: the measure for what it eats and wears.</summary>
    public float HeadSize => Figure.Species.Anatomy.Head.Radius * Scale;

    public Landmark Mouth { get; }

    /// <summary>The top of the muzzle, or of the horn on it.</summary>
    public Landmark Nose { get; }
    public Landmark Crown { get; }

    /// <summary>Where a hat sits: on the skull, and not on the tip of a crest.</summary>
    public Landmark Pate { get; }

    /// <summary>The tip of a trunk, or else the mouth.</summary>
    public Landmark Spout { get; }

    public static PetFrame Of(Species species) => Frames[species];

    /// <summary>Degrees by which it is turned from the camera, so that a long body shows behind the head.</summary>
    public static float YawOf(BodyPlan plan) =>
        plan switch
        {
            BodyPlan.Quadruped => 24,
            BodyPlan.Swimmer => 24,
            BodyPlan.Flyer => 8,
            _ => 14,
        };

    /// <summary>The foot or flipper on a side that is nearest the player.</summary>
    public static Limb PawOf(Rig rig, int side) =>
        (rig.Plan is BodyPlan.Quadruped or BodyPlan.Swimmer ? rig.Arms : rig.Legs)[side < 0 ? 0 : 1];

    /// <summary>An offset in the world, in the body's own axes and units.</summary>
    public Vector3 ToBody(Vector3 offset) => Rotation.Inverted * offset / Scale;

    /// <summary>Where in the world a landmark is at a moment of a performance.</summary>
    public Vector3 Locate(Landmark landmark, Performance performance, float time, float seconds) =>
        Position + Rotation * Solve(performance, time, seconds).Place(landmark.Bone, landmark.Point) * Scale;

    private PoseSolver Solve(Performance performance, float time, float seconds)
    {
        var poser = new Poser(Figure, time / seconds, seconds);
        PetGraph.OverStance(performance)(poser);
        return new(poser);
    }

    private void Fit()
    {
        var stance = Solve((_, _) => { }, 0, 1);
        var mesh = Figure.Species.Sculpture.Levels[^2];
        var isWinged = Rig.Plan is BodyPlan.Flyer or BodyPlan.Swimmer;
        HashSet<Bone> mayStickOut =
        [
            .. Rig.Tail,
            .. Rig.Arms.Where(_ => isWinged).SelectMany(arm => arm.Bones.Skip(Rig.Plan == BodyPlan.Flyer ? 0 : 2)),
        ];
        Vector3[] outline =
        [
            .. from i in Enumerable.Range(0, mesh.VertexCount)
            let bone = Rig.Bones[mesh.Skin![i].Bone(0)]
            where !mayStickOut.Contains(bone)
            select Rotation * stance.Place(bone, mesh.Positions[i]),
        ];
        var paw = PawOf(Rig, 1).End;
        var front = (Rotation * stance.Place(paw, paw.Position)).Z;

        for (Scale = (Rig.Plan == BodyPlan.Flyer ? TallestFlyer : Tallest) / Bounds.Of(outline).Max.Y; ; Scale *= 0.98f)
        {
            Position = new(0, 0, FrontLine - front * Scale);
            var seen = Seen(outline);
            Position -= Vector3.Right * seen.Center.X * MathF.Abs(PetCamera.Home.Z) * PetCamera.Aspect * 0.38f;
            if (seen.Extents.X <= HalfWidth && seen.Max.Y <= Top)
                return;
        }
    }

    private Bounds Seen(Vector3[] outline) =>
        Bounds.Of(Array.ConvertAll(outline, point => new Vector3(PetCamera.Project(Position + point * Scale), 0)));

    /// <summary>The highest point of the head over a place, within some share of the skull's radius of it.</summary>
    private Vector3 TopOf(Vector3 place, float reach)
    {
        var (mesh, radius) = (Figure.Species.Sculpture.Body, Figure.Species.Anatomy.Head.Radius * reach);
        var near = mesh.Positions.Where(
            (point, i) => mesh.Skin![i].Bone(0) == Rig.Head.Index && (point - place).XZ.Length() < radius
        );
        return place with { Y = near.Append(place).Max(point => point.Y) };
    }
}
