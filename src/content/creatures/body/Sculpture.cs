namespace Blabbit.Content.Creatures;

/// <summary>A species' finished meshes, and the means to paint them in any coat.</summary>
public sealed class Sculpture
{
    private readonly Atlas atlas;

    public Sculpture(Species species)
    {
        var maquette = new Maquette(species);
        atlas = new(maquette.Pieces);
        Levels =
        [
            .. Enum.GetValues<Reach>().Select(level => new Mesher(species.Rig, atlas, level).Join(maquette.Pieces)),
        ];
        (Eyes, DistantEyes) = (maquette.Eyes.Eyeballs(24), maquette.Eyes.Eyeballs(8));
    }

    /// <summary>One for each <see cref="Reach"/>, finest first.</summary>
    public IReadOnlyList<Mesh> Levels { get; }

    public Mesh Body => Levels[0];
    public Mesh Eyes { get; }
    public Mesh DistantEyes { get; }

    public Texture Painted(Coat coat) => atlas.Painted(coat);
}
