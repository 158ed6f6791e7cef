/*
 * Turns a footprint, a health, a wall colour and a design into a building that can be rammed and
 * brought down. Bake makes the two meshes, which all copies of the building share; Build gives an
 * entity its renderer, collider and DestructibleBuilding. From then on the rules change the state,
 * and two watchers on the entity answer it with falling bricks and, at the end, a heap of rubble.
 */
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>A building: its looks, the box that stops the dinosaur, and how many butts it can take.</summary>
internal sealed class Building(string name, Vector2 footprint, float health, Color walls, Func<Toy> design)
    : Fixture(name)
{
    /// <summary>Beyond this a building is too small to be missed, and the long town would cost its triangles.</summary>
    private const float Reach = 300;

    private readonly Baked<Mesh> mesh = new(() => design().ToMesh());
    private readonly Baked<Mesh> rubble = new(() => Rubble(footprint, walls));

    public Vector2 Footprint => footprint;

    public override void Bake()
    {
        mesh.Bake();
        rubble.Bake();
    }

    protected override void Build(Entity entity)
    {
        // Place and turn are noted now, so that the rubble lies where the building was put up,
        // even if the entity is moved before it is destroyed.
        var (height, place, turn) = (mesh.Value.Bounds.Max.Y, entity.Transform.Position, entity.Transform.Rotation);
        // Made anew for each entity, because the destroyed flag in it belongs to one building
        // alone.
        var data = new DestructibleData
        {
            health = health,
            shakeRange = 30,
            shakeReduction = 4,
            CollisionClip = TownSounds.WallHit,
            ExplosionClip = TownSounds.SmallBoom,
        };
        var look = entity
            .Child("Model")
            .Add(new MeshRenderer(mesh) { Material = Toy.Matt, Levels = [new(mesh, Reach)] });
        entity.Add(new SeeThrough { Look = look });
        // The height comes from the mesh, so a flag or chimney raises the box too, while porches
        // and awnings stick out of it, as the footprint leaves them out.
        entity.Add(
            new BoxCollider
            {
                Center = Vector3.Up * height / 2,
                Size = new(footprint.X, height, footprint.Y),
                Surface = Surface.Slippery,
            }
        );
        var building = entity.Add(new DestructibleBuilding { destructible = entity.Name, destructibleData = data });
        // Fires on entering SHAKE, not during it: a further hit while the state stays the same
        // sheds no more bricks.
        entity.Whenever(() => building.state == DestructibleBuilding.State.SHAKE, () => ShedBricks(look.Bounds));
        entity.Whenever(() => data.destroyed, () => LeaveRubble(place, turn));
    }

    /// <summary>
    /// Static, as a field initializer cannot use the instance. The fixed seed gives the same heap
    /// for the same footprint at every run.
    /// </summary>
    private static Mesh Rubble(Vector2 footprint, Color walls)
    {
        var (heap, dice) = (new MeshBuilder(), new Dice(7));
        Color[] colors = [walls, walls.Shaded(0.2f), Paints.Stone, Paints.Brick];
        for (var i = 0; i < 22; i++)
        {
            var place = dice.InCircle() * footprint * 0.48f;
            var turn = Quaternion.Euler(dice.Range(-25f, 25), dice.Range(0f, 360), dice.Range(-25f, 25));
            heap.Add(
                ParticleLooks.Chip,
                new(place.X, 0.1f, place.Y),
                turn,
                new Vector3(2, 1.1f, 1.3f) * dice.Range(0.6f, 1.2f),
                dice.Pick(colors)
            );
        }
        return heap.ToMesh();
    }

    private void ShedBricks(Bounds bounds)
    {
        // The point of the box nearest to a spot 4 above the monster's position, so the bricks fly
        // from the side being hit.
        var wound = bounds.ClosestPoint(TownCamera.Monster + Vector3.Up * 4);
        Effects.Crumbs.PlayAt(wound, 3.2f, walls);
        Effects.Dust.PlayAt(wound, 3);
        TownCamera.Jolt(0.5f);
    }

    /// <summary>
    /// A separate entity and not a child, so that it outlasts the building.
    /// </summary>
    private void LeaveRubble(Vector3 place, Quaternion turn) =>
        new Entity("Rubble").At(place).Showing(rubble).Transform.Rotation = turn;
}
