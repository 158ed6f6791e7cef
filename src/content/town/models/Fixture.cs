namespace Blabbit.Content.Town;

/// <summary>One kind of thing that stands in the town.</summary>
internal abstract class Fixture(string name) : IBakeable
{
    /// <summary>Small things are not drawn from further away.</summary>
    internal const float SmallReach = 85;

    public abstract void Bake();

    public Entity Place(Vector3 position, float yaw)
    {
        var entity = new Entity(name).At(position).Turned(0, yaw, 0);
        Build(entity);
        return entity;
    }

    protected abstract void Build(Entity entity);

    protected static MeshRenderer Show(Entity entity, Mesh mesh, float reach = SmallReach) =>
        entity.Add(new MeshRenderer(mesh) { Material = Toy.Lacquer, Levels = [new(mesh, reach)] });

    /// <summary>A body that stands still, at no cost, until something knocks it.</summary>
    protected static void AddSleepingBody(Entity entity, Body body) => entity.Add(body).Sleep();

    protected static void AddPieces(Entity entity, IEnumerable<Piece> pieces, float reach = SmallReach)
    {
        foreach (var piece in pieces)
        {
            var child = entity.Child("Piece").At(piece.Place);
            Show(child, piece.Mesh, reach);
            child.Add(new Poof());
        }
    }
}

/// <summary>A part that flies off by itself. Its mesh lies around its own middle, so that it flies outward.</summary>
internal sealed record Piece(Mesh Mesh, Vector3 Place)
{
    public Bounds Bounds => Bounds.Around(Place, Mesh.Bounds.Size);

    public static Piece[] From(IEnumerable<Toy> toys) =>
        [.. from toy in toys let middle = toy.ToMesh().Bounds.Center select new Piece(toy.ToMesh(middle), middle)];

    /// <summary>The box around some pieces, down to the ground.</summary>
    public static Bounds BoundsOf(IEnumerable<Piece> pieces)
    {
        var all = pieces.Select(piece => piece.Bounds).Aggregate((a, b) => a.Including(b));
        return all with { Min = all.Min with { Y = 0 } };
    }
}
