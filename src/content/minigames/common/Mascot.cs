using Blabbit.Content.Creatures;

namespace Blabbit.Content;

/// <summary>The edition's dinosaur, who watches a mini-game and feels with the player.</summary>
internal sealed class Mascot
{
    private const float CallVolume = 0.45f;

    private readonly Species species;
    private readonly Performer performer;
    private readonly SoundSource voice;

    /// <summary>Stands it on a point, as large as <paramref name="room"/> (width and height) allows.</summary>
    /// <param name="turn">Degrees from facing the camera toward the right of the screen.</param>
    public Mascot(Species species, Vector3 feet, Vector2 room, float turn = 32)
    {
        this.species = species;
        var facing = Quaternion.Euler(0, 180 - turn, 0);
        var seen = Bounds.Of(Array.ConvertAll(species.Sculpture.Body.Positions, point => facing * point));
        // A flyer is measured with spread wings, but stands with folded ones.
        var width = seen.Size.X * (species.Rig.Plan == BodyPlan.Flyer ? 0.7f : 1);
        var scale = MathF.Min(room.X / width, room.Y / seen.Max.Y);
        var owner = new Entity("Mascot").At(feet - Vector3.Right * seen.Center.X * scale).Scaled(scale);
        owner.Transform.Rotation = facing;
        performer = CreatureModel.Mount(owner, species).CloseUp().Perform();
        voice = owner.Add(new SoundSource());
    }

    public Transform Transform => voice.Transform;

    public static IEnumerable<IBakeable> Ingredients(Species species) =>
        [species, Moves.Of(species), species.Voice.Calls[0]];

    /// <summary>For a small success.</summary>
    public void Hop() => performer.Once(Move.Hop);

    public void Cheer()
    {
        performer.Once(Move.Cheer);
        voice.PlayOnce(species.Voice.Calls[0], CallVolume);
    }

    public void Wince() => performer.Once(Move.Hurt);

    public void Wonder() => performer.Once(Move.Wonder);

    public void KeepTo(Move move) => performer.Play(move);
}
