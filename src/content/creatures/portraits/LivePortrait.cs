namespace Blabbit.Content.Creatures;

public static class LivePortrait
{
    private const float FieldOfView = 16;

    /// <summary>Room around the body at rest, for it to move in.</summary>
    private const float Margin = 1.16f;

    /// <summary>Room kept at the edges when the move reaches further than that.</summary>
    private const float MoveMargin = 1.04f;

    /// <summary>Poses looked at through the move, and the share of the body's points measured in each.</summary>
    private const int Samples = 24;
    private const int Stride = 7;

    /// <summary>Tries at framing a move: each leaves only perspective's share of the misfit to the next.</summary>
    private const int Fittings = 4;

    /// <summary>Far from anything else that a scene may have.</summary>
    private static readonly Vector3 Studio = new(0, -2000, 0);

    public static IBakeable[] Ingredients(Species species) => [species, Moves.Of(species)];

    /// <summary>A moving dinosaur in the interface, standing on the lower edge of a square. One to a scene.</summary>
    /// <param name="yaw">As a <see cref="Portrait"/>'s.</param>
    /// <param name="treadmill">For a gait: as a <see cref="Performer.Treadmill"/>.</param>
    public static Performer Live(
        this Entity parent,
        string name,
        Spot spot,
        Species species,
        Move move,
        float yaw,
        float treadmill = 0
    )
    {
        var pixels = (int)Math.Min(spot.Size.X * 1.5f, 640);
        var picture = new Texture(pixels, pixels) { HasMipmaps = false };
        parent.Picture(name, spot, picture);

        var stage = new Entity(name).At(Studio).Turned(0, 180 - yaw, 0);
        var outline = Bounds.Of([
            .. species.Sculpture.Body.Positions.Select(point => stage.Transform.Rotation * point),
        ]);
        var model = CreatureModel.Mount(stage, species).CloseUp();
        var performer = model.Perform(move);
        if (treadmill > 0)
            performer.Treadmill = treadmill;
        var half = MathF.Max(outline.Size.X, outline.Max.Y) * Margin / 2;
        var camera = new Entity($"{name} camera")
            .Turned(5, 0, 0)
            .Add(
                new Camera
                {
                    Target = picture,
                    Background = Color.Clear,
                    FieldOfView = FieldOfView,
                }
            );
        // A dance swings the head out of the room left at rest, and nearer the lens: the picture is made to hold
        // every pose of the move as it will be seen, and is moved and widened only as far as that needs.
        var reached = Swept(performer, model.Body);
        var (aim, edge) = (Studio + new Vector3(outline.Center.X, half * 0.88f, 0), (MoveMargin - 1) / 2);
        for (var fitting = 0; ; fitting++)
        {
            var distance = half / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
            camera.Transform.Position = aim - camera.Transform.Forward * distance;
            (camera.Near, camera.Far) = (distance / 4, distance * 2);
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in reached)
            {
                var seen = camera.WorldToViewport(point).XY;
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
            if ((low.X >= edge && low.Y >= edge && high.X <= 1 - edge && high.Y <= 1 - edge) || fitting == Fittings)
                break;
            (low, high) = (
                Vector2.Min(low - new Vector2(edge), Vector2.Zero),
                Vector2.Max(high + new Vector2(edge), Vector2.One)
            );
            var shift = ((low + high) / 2 - new Vector2(0.5f)) * 2 * half;
            aim += camera.Transform.Rotation * new Vector3(shift, 0);
            half *= MathF.Max(high.X - low.X, high.Y - low.Y);
        }
        return performer;
    }

    /// <summary>Points of the body in poses all through a move's loop. The move is then set back to its start.</summary>
    private static List<Vector3> Swept(Performer performer, SkinnedMeshRenderer body)
    {
        var (animator, move) = (performer.Animator, performer.Standing.ToString());
        // The gaits go by the speed that the body is measured at once it runs.
        if (animator.HasParameter(Pacer.Pace))
            animator.SetFloat(Pacer.Pace, performer.Treadmill);
        // Its loop's length goes by that speed.
        animator.Advance(0);
        var step = animator.Current.Length / Samples;
        List<Vector3> reached = [.. body.PosedPoints(Stride)];
        for (var i = 0; i < Samples; i++)
        {
            animator.Advance(step);
            reached.AddRange(body.PosedPoints(Stride));
        }
        animator.Play(move);
        return reached;
    }
}
