namespace Blabbit.Content.Creatures;

public static class LivePortrait
{
    private const float FieldOfView = 16;

    /// <summary>Room around the body at rest, for it to move in.</summary>
    private const float Margin = 1.16f;

    /// <summary>Far from anything else that a scene may have.</summary>
    private static readonly Vector3 Studio = new(0, -2000, 0);

    public static IBakeable[] Ingredients(Species species) => [species, Moves.Of(species)];

    /// <summary>A moving dinosaur in the interface, standing on the lower edge of a square. One to a scene.</summary>
    /// <param name="yaw">As a <see cref="Portrait"/>'s.</param>
    public static Performer Live(this Entity parent, string name, Spot spot, Species species, Move move, float yaw)
    {
        var pixels = (int)Math.Min(spot.Size.X * 1.5f, 640);
        var picture = new Texture(pixels, pixels) { HasMipmaps = false };
        parent.Picture(name, spot, picture);

        var stage = new Entity(name).At(Studio).Turned(0, 180 - yaw, 0);
        var outline = Bounds.Of([
            .. species.Sculpture.Body.Positions.Select(point => stage.Transform.Rotation * point),
        ]);
        var half = MathF.Max(outline.Size.X, outline.Max.Y) * Margin / 2;
        var distance = half / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        var camera = new Entity($"{name} camera").Turned(5, 0, 0);
        camera.At(Studio + new Vector3(outline.Center.X, half * 0.88f, 0) - camera.Transform.Forward * distance);
        camera.Add(
            new Camera
            {
                Target = picture,
                Background = Color.Clear,
                FieldOfView = FieldOfView,
                Near = distance / 4,
                Far = distance * 2,
            }
        );
        return CreatureModel.Mount(stage, species).CloseUp().Perform(move);
    }
}
