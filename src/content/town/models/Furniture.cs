/*
 * Builds street things that get knocked about: Furniture breaks into its pieces, while a Hydrant
 * stays whole. Each kind bakes its shape once, and every Build dresses a new entity with that
 * shape, a collider, a sleeping body and the component that reacts to a hit.
 */
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>A piece of street furniture that flies apart.</summary>
internal sealed class Furniture(string name, SoundClip crash, Func<IEnumerable<Toy>> design) : Fixture(name)
{
    /// <summary>
    /// Each Toy in the design becomes one Piece, so the design decides what flies off together.
    /// </summary>
    private readonly Baked<Piece[]> pieces = new(() => Piece.From(design()));

    public override void Bake() => pieces.Bake();

    protected override void Build(Entity entity)
    {
        entity.Layer = TownLayers.Props;
        AddPieces(entity, pieces.Value);
        // One box encloses all the pieces down to the ground, so the thing is hit as a whole.
        entity.Add(BoxCollider.Around(Piece.BoundsOf(pieces.Value)));
        AddSleepingBody(entity, new() { Mass = 2 });
        var prop = entity.Add(
            new Props
            {
                CollisionSound = crash,
                IsDetachChild = true,
                DefaultStrength = 8,
            }
        );
        // IsDetachChild turning false is taken as the moment of breaking, so it has to start out
        // true above.
        entity.Whenever(() => !prop.IsDetachChild, () => TownEffects.Smash(entity.Transform.Position, Paints.White));
    }
}

/// <summary>It can be kicked down the street, and pays for every kick.</summary>
internal sealed class Hydrant() : Fixture("Hydrant")
{
    private readonly Baked<Mesh> mesh = new(() =>
        new Toy()
            .Turned(
                default,
                [new(0, 1.65f), new(0.36f, 1.5f), new(0.46f, 1.2f), new(0.4f, 0.2f), new(0.6f, 0.15f), new(0.6f, 0)],
                Paints.Red
            )
            .Rod(new(0, 1.12f, 0), new(0, 1.27f, 0), 0.56f, Paints.White)
            .Rod(new(-0.68f, 0.78f, 0), new(0.68f, 0.78f, 0), 0.2f, Paints.Yellow, sides: 6)
            .Ball(new(0, 1.7f, 0), new(0.15f), Paints.Yellow, 5)
            .ToMesh()
    );

    public override void Bake() => mesh.Bake();

    protected override void Build(Entity entity)
    {
        entity.Layer = TownLayers.Props;
        Show(entity, mesh);
        // The centre is half the height, which puts the bottom at ground level. The side caps, at
        // 0.68, stick out past the box's 0.5.
        entity.Add(
            new BoxCollider
            {
                Center = new(0, 0.85f, 0),
                Size = new(1, 1.7f, 1),
                Surface = new(0.8f, 0.6f),
            }
        );
        AddSleepingBody(entity, new() { Mass = 3, Drag = 0.3f });
        entity.Add(new FireHydrant { CollisionSound = TownSounds.Clang, Type = "Hydrant" });
    }
}
