/*
 * Builds a vehicle from a list of toys, of which the first becomes the chassis mesh and the others
 * loose pieces. Build shows these on the entity, puts one collider round them all, adds a sleeping
 * body and hands health and sounds to Vehicle, which holds the rules. A watcher on the health then
 * plays the dents.
 */
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>A car, van or bus. Its first piece is the chassis, which stays behind as the wreck.</summary>
internal sealed class Car(string name, float health, float mass, Func<IEnumerable<Toy>> design) : Fixture(name)
{
    /// <summary>It bounces off the dinosaur's shins, and can be chased down the street.</summary>
    private static readonly Surface Tin = new(0.7f, 0.45f);

    /// <summary>
    /// The design runs once here and again for the pieces, so it must give equal toys in the same
    /// order at each call, and build them afresh.
    /// </summary>
    private readonly Baked<Mesh> chassis = new(() => design().First().ToMesh());
    private readonly Baked<Piece[]> pieces = new(() => Piece.From(design().Skip(1)));

    public override void Bake()
    {
        chassis.Bake();
        pieces.Bake();
    }

    protected override void Build(Entity entity)
    {
        entity.Layer = TownLayers.Vehicles;
        var frame = chassis.Value.Bounds;
        Show(entity, chassis, SmallReach * 1.3f);
        // The first piece is seen as far off as the chassis, the rest little more than half as
        // far. There must be at least one piece, or the range throws.
        AddPieces(entity, pieces.Value[..1], SmallReach * 1.3f);
        AddPieces(entity, pieces.Value[1..], SmallReach * 0.75f);
        entity.Child("VanSmoke").At(0, frame.Max.Y + 0.3f, frame.Max.Z - 1);
        entity.Child("Spawners");
        entity.Add(BoxCollider.Around(Piece.BoundsOf(pieces.Value).Including(frame))).Surface = Tin;
        AddSleepingBody(
            entity,
            new()
            {
                Mass = mass,
                Drag = 0.4f,
                AngularDrag = 1.5f,
            }
        );
        entity.Add(new Poof { Puffs = 8 });
        var vehicle = entity.Add(
            new Vehicle
            {
                health = health,
                lifeTime = 5,
                prefab = entity.Name,
                HitClip = TownSounds.CarHit,
                ExplosionClip = TownSounds.Boom,
                fireAudio = entity.Add(
                    new SoundSource
                    {
                        Clip = TownSounds.Fire,
                        Loop = true,
                        Range = 70,
                        FullVolumeWithin = 20,
                    }
                ),
            }
        );
        // Health is watched in steps of ten, so small losses go unseen: from 64 to 61 stays at 6,
        // but 59 gives 5 and a dent. Zero and below count as 0, so hits on a wreck do nothing.
        entity.OnChange(() => vehicle.health > 0 ? (int)vehicle.health / 10 : 0, () => Dent(entity));
    }

    private static void Dent(Entity car)
    {
        Effects.Stars.PlayAt(car.Transform.Position + Vector3.Up * 2, 2.2f);
        TownCamera.Jolt(0.25f);
    }
}
