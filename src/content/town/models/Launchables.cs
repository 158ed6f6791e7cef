/*
 * Equips trees and crates to be sent flying whole. A subclass first puts its look on the entity in
 * Build and then calls MakeLaunchable, which adds the collider, the destructible data and a watch
 * that plays the crumbs and the sound.
 */
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>Something that a single butt sends into the sky in one piece.</summary>
internal abstract class Launchable(string name, Color crumbs, SoundClip sound) : Fixture(name)
{
    /// <summary>
    /// The entity's origin is taken to lie at the foot: a size of 6.5 in height puts the collider's
    /// centre at 3.25.
    /// </summary>
    protected void MakeLaunchable(Entity entity, Vector3 size)
    {
        entity.Layer = DestructibleManager.destructibleLayer;
        entity.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        entity.Add(new Poof { Puffs = 6 });
        // The watch below reads destroyed from this object, so it depends on Destructible marking
        // this very one.
        var data = new DestructibleData { health = 8, lifetime = 4 };
        entity.Add(new Destructible { destructible = entity.Name, destructibleData = data });
        entity.Whenever(
            () => data.destroyed,
            () =>
            {
                TownEffects.Smash(entity.Transform.Position, crumbs);
                AudioManager.PlayOnceAt(sound, entity.Transform.Position);
            }
        );
    }
}

internal sealed class Tree(SceneryModel model, Color leaves) : Launchable("Tree", leaves, TownSounds.Uproot)
{
    /// <summary>
    /// Broadleaf is listed twice, so an even pick gives it two times in five.
    /// </summary>
    public static readonly Tree[] All =
    [
        new(Trees.Broadleaf, Paints.Green),
        new(Trees.Blossom, Paints.Pink),
        new(Trees.Conifer, Paints.Green),
        new(Trees.Broadleaf, Paints.Green),
        new(Trees.Golden, Paints.Orange),
    ];

    private const float Scale = 0.27f;

    public override void Bake() => model.Bake();

    protected override void Build(Entity entity)
    {
        // Only the first three levels are kept, and a model with fewer would fail here. They go
        // into a new array as altered copies, so the model's own levels stay as they were.
        var look = model.Place(Vector3.Zero, 0, Scale, entity).Require<MeshRenderer>();
        // The town is seen from end to end, and has no use for the flat pictures of a far forest.
        look.Levels =
        [
            look.Levels![0] with
            {
                MaxDistance = 30,
            },
            look.Levels[1] with
            {
                MaxDistance = 55,
            },
            look.Levels[2] with
            {
                MaxDistance = 300,
            },
        ];
        MakeLaunchable(entity, new(1.4f, 6.5f, 1.4f));
    }
}

internal sealed class Crate() : Launchable("Crate", Paints.Wood, TownSounds.Crunch)
{
    public static readonly Crate Wooden = new();

    /// <summary>
    /// Shared by the mesh and the collider, so that they stay the same size.
    /// </summary>
    private const float Side = 1.7f;

    /// <summary>
    /// The plain box lies 0.05 inside each printed side, so that the two surfaces never coincide
    /// and flicker.
    /// </summary>
    private readonly Baked<Mesh> mesh = new(() =>
        new Toy()
            .Box(new(0, Side / 2, 0), new(Side - 0.1f, Side - 0.02f, Side - 0.1f), Paints.Wood)
            .Taper(default, new(Side), new(Side), Side, (Decal.Crate, Paints.Wood))
            .ToMesh()
    );

    public override void Bake() => mesh.Bake();

    protected override void Build(Entity entity)
    {
        Show(entity, mesh);
        MakeLaunchable(entity, new(Side));
    }
}
