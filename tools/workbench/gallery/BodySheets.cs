/*
 * Draws the sheets of resting bodies: overviews of all species, a study of each, and the skins.
 * With mounts a creature, has it photographed and removes it, so that one body stands at a time.
 * Whole and Face choose what to frame, and both go through Ball, which turns a centre and radius
 * into the box that the studio shoots.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Workbench;

/// <summary>Every species at rest: from three sides with its faces and skins, and all of them side by side.</summary>
internal sealed class BodySheets : ISheets
{
    private static IEnumerable<Species> Everyone => Bestiary.WithHatchling;

    public IEnumerable<Sheet> Sheets =>
        [
            new("bodies-all", studio => Each(studio, 7, model => Whole(studio, model, 230, 280))),
            new("bodies-faces", studio => Each(studio, 7, model => Face(studio, model, 188, 280))),
            new("bodies-portraits", _ => Studio.Grid(7, Everyone.Select(species => Portrait.Face(species).Value))),
            .. Everyone.Select(species => new Sheet($"body-{species.Name}", studio => Study(studio, species))),
            new("skins", Skins),
        ];

    /// <summary>
    /// The floor is added once and stays for all the pictures; the creatures come and go on it as
    /// the grid draws its items.
    /// </summary>
    private static Texture Each(Studio studio, int columns, Func<CreatureModel, Texture> shoot)
    {
        studio.AddFloor();
        return Studio.Grid(columns, Everyone.Select(species => With(species, shoot)));
    }

    private static Texture With(Species species, Func<CreatureModel, Texture> shoot)
    {
        var stand = new Entity("Stand");
        var picture = shoot(CreatureModel.Mount(stand, species).CloseUp());
        // Removed at once, after the picture is taken, so that the next body does not stand inside
        // this one.
        stand.RemoveNow();
        return picture;
    }

    private static Texture Study(Studio studio, Species species)
    {
        const int Side = 400;
        studio.AddFloor();
        // Each shot gets a newly mounted model, so an expression or an open jaw does not carry
        // over into the next.
        Func<CreatureModel, Texture>[] shots =
        [
            model => Whole(studio, model, 180, Side),
            model => Whole(studio, model, 225, Side),
            model => Whole(studio, model, 270, Side),
            model => Whole(studio, model, 325, Side, pitch: 28),
            model => Face(studio, model, 180, Side),
            model => Face(studio, Acting(model, Expression.Happy, jaw: 24), 215, Side),
            model => Face(studio, Acting(model, Expression.Angry, jaw: 35), 250, Side),
            model => Face(studio, Acting(model, Expression.Shut, jaw: 0), 165, Side),
        ];
        return Studio.Grid(4, shots.Select(shot => With(species, shot)));
    }

    /// <summary>The natural skins, the shop's, and the coarser levels of detail.</summary>
    private static Texture Skins(Studio studio)
    {
        var species = Bestiary.Tyrannosaurus;
        studio.AddFloor();
        // Natural skins count from 0 and shop skins from 1. Level 0 is skipped because the other
        // pictures already use the full set of levels.
        Action<CreatureModel>[] changes =
        [
            .. Enumerable.Range(0, Coat.NaturalCount).Select(Natural),
            .. Enumerable.Range(1, Coat.ShopCount).Select(InShop),
            .. species.Sculpture.Levels.Skip(1).Select(Coarse),
        ];
        return Studio.Grid(4, changes.Select(change => With(species, model => Changed(model, change))));

        Action<CreatureModel> Natural(int skin) => model => model.Wear(skin, skin * 5);
        Action<CreatureModel> InShop(int number) => model => model.Body.Material = species.ShopSkin(number);
        // Leaves the coarse mesh as the sole level, with the largest possible limit, so no finer
        // one can be chosen in its place.
        Action<CreatureModel> Coarse(Mesh mesh) => model => model.Body.Levels = [new(mesh, float.MaxValue)];

        Texture Changed(CreatureModel model, Action<CreatureModel> change)
        {
            change(model);
            return Whole(studio, model, 240, 400);
        }
    }

    private static CreatureModel Acting(CreatureModel model, Expression expression, float jaw)
    {
        model.Show(expression, 1);
        model.Pose(model.Rig.Jaw, Quaternion.Euler(jaw, 0, 0));
        return model;
    }

    private static Texture Whole(Studio studio, CreatureModel model, float yaw, int side, float pitch = 10)
    {
        // A body fills its box only loosely, so the picture is framed by its points as the camera sees them.
        var view = Quaternion.Euler(pitch, yaw, 0);
        // The inverse view turns the points into the camera's axes, where X and Y are the
        // picture's width and height. The centre found there is turned back by the view before
        // use, and the larger half-extent gets a tenth more as margin.
        var seen = Bounds.Of([.. model.Body.Mesh.Positions.Select(point => view.Inverted * point)]);
        return Ball(studio, view * seen.Center, MathF.Max(seen.Extents.X, seen.Extents.Y) * 1.1f, yaw, pitch, side);
    }

    /// <summary>
    /// Aims a fifth of the way from the head's centre to the snout, and scales with the head's
    /// radius, so large and small species fill the picture alike.
    /// </summary>
    private static Texture Face(Studio studio, CreatureModel model, float yaw, int side)
    {
        var head = model.Species.Anatomy.Head;
        return Ball(studio, Vector3.Lerp(head.Centre, head.Snout, 0.2f), head.Radius * 1.9f, yaw, 5, side);
    }

    /// <summary>
    /// A box seen at an angle looks wider than it is, so its size is divided by how far a unit cube
    /// spreads in this view. At yaw 45 and pitch 0 the cube spreads by about 1.41 and the box
    /// shrinks by as much, which keeps the scale equal from all angles.
    /// </summary>
    private static Texture Ball(Studio studio, Vector3 centre, float radius, float yaw, float pitch, int side)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, 0).Inverted);
        var cube = Bounds.Around(Vector3.Zero, Vector3.One).Transformed(view).Extents;
        return studio.Shoot(Bounds.Around(centre, new(radius / MathF.Max(cube.X, cube.Y))), yaw, pitch, side, side);
    }
}
