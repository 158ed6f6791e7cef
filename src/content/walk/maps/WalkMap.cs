namespace Blabbit.Content;

/// <summary>
/// One land of the open world: its named places, its shape, and what grows where. It spans 0 to <see cref="Size"/> in
/// x and z, with its water at height 0. Places are given as (x, z).
/// </summary>
public abstract class WalkMap
{
    public const float Size = 2048;

    /// <summary>Nobody gets closer to the map's rim than this.</summary>
    public const float Margin = 92;

    /// <summary>Nobody flies higher.</summary>
    public const float Ceiling = 260;

    public static readonly Vector2 Middle = new(Size / 2);

    protected WalkMap(string sceneName, string title) =>
        (SceneName, Title, Land) = (sceneName, title, new(() => new(this)));

    public string SceneName { get; }
    public string Title { get; }
    public Baked<Land> Land { get; }

    /// <summary>Where the player begins.</summary>
    public abstract Vector2 Start { get; }

    /// <summary>In degrees: over open land, so that a player who only holds forward meets grazers, not deep water or hunters.</summary>
    public abstract float StartYaw { get; }

    /// <summary>On the ground, or at sea at the depth that the swimmer keeps.</summary>
    public virtual Vector3 StartPosition => GroundAt(Start);

    /// <summary>Open and grassy, for grazers. Like the other lists of places, it begins with the nearest to the start.</summary>
    public abstract Place[] Meadows { get; }

    /// <summary>Deep water. Each has a shallow bank at about its radius.</summary>
    public abstract Place[] Lakes { get; }

    /// <summary>Thick with trees, or with kelp.</summary>
    public abstract Place[] Groves { get; }

    /// <summary>Open and bare, for hunters.</summary>
    public abstract Place[] HuntingGrounds { get; }

    public abstract SoundClip Music { get; }

    internal abstract GroundLook GroundLook { get; }
    internal abstract WaterLook WaterLook { get; }
    internal virtual Depths Depths => new(0, Color.Hex(0x1FA0C8), 120);

    /// <summary>What stands on the land. The earlier ones get the first pick of the room.</summary>
    internal abstract IEnumerable<Planting> Plantings { get; }

    /// <summary>The grass and flowers that small plant-eaters graze on.</summary>
    internal abstract IEnumerable<Turf> Turfs { get; }

    /// <summary>The land needs none of its models to be laid out, so they grow beside it.</summary>
    internal IEnumerable<IBakeable> Ingredients =>
        [
            Land,
            Music,
            .. Climate.Ingredients,
            GroundPatterns.Texture,
            .. Plantings.Select(planting => planting.Model),
            .. Turfs.Select(turf => turf.Model),
        ];

    /// <summary>Puts the land into the scene, under a sky.</summary>
    public Sky Build()
    {
        Land.Value.Place();
        AddSights();
        return Climate.Add(Depths);
    }

    /// <summary>The nearest place to a wished-for one that the player gets to: on dry ground, or at the swimmer's depth.</summary>
    public Vector3 WithinReach(Vector2 wish)
    {
        var depth = StartPosition.Y;
        for (var tries = 0; ; tries++)
        {
            var ground = GroundAt(wish + Growth.Toward(tries * Growth.GoldenAngle).XZ * tries);
            if (depth < 0 ? ground.Y < depth - 5 : ground.Y > 0.5f)
                return depth < 0 ? ground with { Y = depth } : ground;
        }
    }

    public Vector3 GroundAt(Vector2 place) => Land.Value.Ground.At(place);

    /// <summary>It goes on beyond the map's rim, for the skyline.</summary>
    internal abstract float HeightAt(Vector2 place);

    internal abstract GroundMix MixAt(Vector3 point, Vector3 normal);

    /// <summary>How thickly trees stand, 0..1.</summary>
    internal virtual float WoodsAt(Vector2 place) =>
        MathF.Max(Maths.SmoothStep(0.02f, 0.4f, Relief.Rolling(place, 190, 21)), Groves.Cover(place))
        * (1 - ClearingAt(place));

    /// <summary>Puts up what is only there to be looked at.</summary>
    internal virtual void AddSights() => SmallLife.AddButterflies();

    /// <summary>1 where nothing large may stand, since the player begins or creatures gather there.</summary>
    internal virtual float ClearingAt(Vector2 place) =>
        MathF.Max(
            new Place("Start", Start, 48).Cover(place),
            MathF.Max(Meadows.Cover(place), HuntingGrounds.Cover(place))
        );
}
