namespace Blabbit.Content.Pet;

/// <summary>Where the copies of one model stand in a <see cref="Setting"/>.</summary>
internal sealed record Planting(SceneryModel Model, params (float X, float Z, float Scale)[] Places)
{
    /// <summary>The ground, in x and z, that the pet and the camera cross in the shows.</summary>
    public static readonly Rect Stage = Rect.Between(new(-19, -50), new(12, 40));

    /// <summary>Degrees for all copies; unset, each is turned its own way.</summary>
    public float? Yaw { get; init; }

    /// <summary>The height at which they stand, where it is not the ground's.</summary>
    public float? Height { get; init; }

    /// <summary>Small things, anywhere in view but under the pet's feet.</summary>
    public static Planting Carpet(SceneryModel model, int count, float scale, float far = 60) =>
        Strewn(model, count, scale, -30, far, place => new Vector2(place.X, (place.Y - 3) * 0.7f).Length() > 10.5f);

    /// <summary>Large things, in view between two depths and off the stage.</summary>
    public static Planting Wood(SceneryModel model, int count, float scale, float near, float far, float gap = 0) =>
        Strewn(model, count, scale, near, far, place => !Stage.Contains(place) && MathF.Abs(place.X) > gap);

    public void Place(Ground ground, float waterLevel) =>
        Model.Scatter(
            from place in Places
            let at = ground.At(new(place.X, place.Z))
            where Height is not null || at.Y > waterLevel
            let own = Noise.Hash((int)(place.X * 9), (int)(place.Z * 9))
            select SceneryModel.Copy(at with { Y = Height ?? at.Y }, Yaw ?? own * 360, place.Scale),
            detail: 1.2f
        );

    private static Planting Strewn(
        SceneryModel model,
        int count,
        float scale,
        float near,
        float far,
        Func<Vector2, bool> allows
    )
    {
        var dice = new Dice((int)(count * 131 + scale * 977 + far));
        List<(float, float, float)> places = [];
        while (places.Count < count)
        {
            // As wide as the camera sees at that depth, and some more to the left, where it goes in shows.
            var z = dice.Range(near, far);
            var reach = MathF.Max((z - PetCamera.Home.Z) * 0.27f + 3, 11);
            var place = new Vector2(dice.Range(-reach - 9, reach), z);
            if (allows(place))
                places.Add((place.X, place.Y, scale * dice.Range(0.8f, 1.2f)));
        }
        return new(model, [.. places]);
    }
}
