namespace Blabbit.Content.Pet;

/// <summary>
/// The place where a pet lives. The ground is level at height 0 wherever shows play, and nothing tall may stand in the
/// <see cref="Planting.Stage"/>.
/// </summary>
internal abstract class Setting
{
    private const float Size = 512;

    private readonly Baked<Ground> ground;
    private readonly Baked<Planting[]> plantings;
    private readonly Baked<WaterSheet>? water;

    /// <summary>The height of the water, below which nothing is planted.</summary>
    private readonly float shore;

    protected Setting(GroundLook look, float? waterLevel = null)
    {
        shore = waterLevel ?? float.MinValue;
        ground = new(() =>
            new(Ground.Survey(Size, 256, HeightAt, MixAt), look with { WaterLevel = waterLevel ?? look.WaterLevel })
        );
        plantings = new(Plant);
        water = waterLevel is { } level ? new(() => WaterSheet.Over(ground, WaterLook.Lake, level)) : null;
    }

    /// <summary>The colours of the grass that waves around the pet.</summary>
    public abstract Shades Grass { get; }

    /// <summary>The colour of what feet kick up.</summary>
    public virtual Color Dust => Color.White;

    /// <summary>What dips now and then under the <see cref="Percher"/>.</summary>
    public virtual Baked<Mesh> Dipper => Perches.Leaf;

    /// <summary>What sits on the <see cref="Dipper"/>.</summary>
    public virtual Baked<Mesh> Percher => Critters.Dragonfly;

    public IEnumerable<IBakeable> Ingredients =>
        [
            ground,
            .. water is null ? [] : new[] { water },
            Skies.Ingredient,
            Decor.GrassFrames.For(Grass),
            Dipper,
            .. plantings.Value.Select(planting => planting.Model),
        ];

    public Surroundings Build()
    {
        AddAir();
        ground.Value.Place();
        water?.Value.Place(shore);
        foreach (var planting in plantings.Value)
            planting.Place(ground, shore);
        return new(World.Find<SkyDome>(), Decor.AddWavingGrass(Grass), Decor.AddDippingLeaf(Dipper, Percher));
    }

    /// <summary>1 on the bare patch where the pet stands and on the track that leads to it, 0 well away from both.</summary>
    protected static float Trodden(Vector3 at)
    {
        var rough = Noise.At(at.X * 0.22f, at.Z * 0.22f) * 1.4f;
        var patch = new Vector2(at.X, (at.Z - 1) * 0.8f).Length() + rough;
        var track = MathF.Abs(at.X - 5 * MathF.Sin(at.Z * 0.085f) + at.Z * 0.06f) + rough;
        return MathF.Max(Maths.SmoothStep(10, 7, patch), at.Z is > 0 and < 75 ? Maths.SmoothStep(4.5f, 2, track) : 0);
    }

    protected abstract float HeightAt(Vector2 place);

    protected abstract GroundMix MixAt(Vector3 at, Vector3 normal);

    protected abstract Planting[] Plant();

    /// <summary>The sky, the light and whatever drifts in it.</summary>
    protected abstract void AddAir();
}
