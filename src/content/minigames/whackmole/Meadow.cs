namespace Blabbit.Content;

/// <summary>The clearing in which the hatchlings have dug their burrows.</summary>
internal static class Meadow
{
    public static readonly Vector3[] Burrows =
    [
        .. Enumerable.Range(0, 9).Select(index => new Vector3((index % 3 - 1) * 2.25f, 0, 3.7f - index / 3 * 3.05f)),
    ];

    /// <summary>Where the grown-up stands.</summary>
    public static readonly Vector3 Lookout = new(0, 0, 8);

    private static readonly Baked<Ground> Land = new(() =>
        new(
            Ground.Survey(64, 64, _ => 0, (at, _) => GroundMix.Grass.With(GroundLayer.Sand, SandAt(at))),
            new() { PatternSize = 9 }
        )
    );

    /// <summary>What grows where: so many, of such a scale, between two depths.</summary>
    private static readonly (SceneryModel Model, int Count, float Scale, float Near, float Far)[] Beds =
    [
        (Plants.Grass, 9, 0.2f, -5.8f, -4.8f),
        (Plants.Daisies, 4, 0.26f, -5.8f, -5),
        (Plants.Grass, 20, 0.26f, 3, 11),
        (Plants.PinkFlowers, 7, 0.3f, 5, 10),
        (Plants.Mushrooms, 3, 0.3f, 6, 10),
        (Plants.Fern, 5, 0.36f, 11, 12),
        (Rocks.MossyBoulder, 2, 0.3f, 11, 12),
        (Plants.BerryBush, 3, 0.5f, 13, 15),
        (Plants.Bush, 8, 0.6f, 17, 22),
        (Trees.Blossom, 3, 0.2f, 16, 19),
        (Trees.Palm, 4, 0.24f, 13, 16),
    ];

    public static IEnumerable<IBakeable> Ingredients =>
        [Land, WhackMoleProps.Burrow, WhackMoleProps.Mallet, .. Beds.Select(bed => bed.Model)];

    public static void Add()
    {
        Lighting.Current.ShadowDistance = 32;
        Land.Value.Place();
        foreach (var (index, place) in Burrows.Index())
            new Entity("Burrow")
                .At(place)
                .Turned(0, 77 * index, 0)
                .Add(new MeshRenderer(WhackMoleProps.Burrow) { CastsShadows = false });
        var dice = new Dice(7);
        foreach (var (model, count, scale, near, far) in Beds)
        {
            var places = Enumerable
                .Range(0, count)
                .Select(index => Spread(dice.Range(near, far), (index + dice.Value()) / count))
                .Where(place => SandAt(place) < 0.6f);
            model.Scatter(
                [
                    .. places.Select(place =>
                        SceneryModel.Copy(place, dice.Range(0f, 360), scale * dice.Range(0.8f, 1.2f))
                    ),
                ],
                scale
            );
        }
    }

    /// <summary>A share of the way across the view, which widens with depth.</summary>
    private static Vector3 Spread(float depth, float share) => new((share * 2 - 1) * (4.6f + depth * 0.24f), 0, depth);

    /// <summary>1 or more in the sandpit round the burrows, against which green hatchlings stand out; 0 or less outside it.</summary>
    private static float SandAt(Vector3 place) =>
        MathF.Max(
            2.6f - Burrows.Min(burrow => Vector3.Distance(burrow, place)),
            3.2f - Vector3.Distance(place, Lookout)
        );
}
