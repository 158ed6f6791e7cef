/*
 * Shapes a cone with a crater into the ground and dresses it with lava, smoke and a barrier.
 * HeightAt and AshAt are pure functions of a place, measured in shares of the radius. Add builds
 * the visible parts on the heights that the map reports, so the ground has to be settled before it
 * runs.
 */
namespace Blabbit.Content;

/// <summary>A volcano that is part of a map's ground, with glowing lava and a plume of smoke.</summary>
internal sealed record Volcano(Vector2 Center, float Radius, float Height)
{
    /// <summary>As a share of the radius.</summary>
    private const float Crater = 0.13f;

    private static readonly Shades Lava = new(0xFFC400, 0xFF2E00);

    /// <summary>Brighter than a screen can show, so that the lava still glows through the haze.</summary>
    private static readonly Color Glare = new(1.4f, 1, 1);

    private static readonly ParticleStyle Plume = Effects.Smoke with
    {
        Rate = 0.9f,
        Life = 13,
        Speed = (0.26f, 0.36f),
        Size = (0.9f, 1.3f),
        Growth = 2.6f,
        Gravity = 0,
        Drag = 0,
        Spin = 6,
        Direction = new(0.3f, 1, 0),
        Spread = 14,
        Colors = [Color.Hex(0x9A8F9E, 0.9f)],
        EndColor = Color.Hex(0xF2EEF5, 0.8f),
    };

    public float HeightAt(Vector2 place)
    {
        var offset = (place - Center) / Radius;
        if (offset.LengthSquared() >= 1)
            return 0;
        var (distance, outward) = (offset.Length(), offset.Normalized);
        // The outward direction weighs more than the offset, so the crests run mostly down the
        // slope, and the offset makes them vary along it.
        var gullies = Relief.Ridged(outward * 2.6f + offset, 1, 9) - 0.5f;
        var flank = Maths.InverseLerp(1, Crater, distance);
        // The slope steepens upward: halfway, at a flank of 0.5, the cone has only 0.3125 of its
        // height. Gullies fade to nothing at the foot, so the cone meets the land without a step.
        var cone =
            flank * (0.25f + 0.75f * flank) + gullies * 0.085f * Maths.SmoothStep(0, 0.5f, flank) * (1.35f - flank);
        // The bowl sinks by 0.12 of the height, in full from half the crater's radius inward.
        return Height * (cone - 0.12f * Maths.SmoothStep(Crater, Crater / 2, distance));
    }

    /// <summary>1 where it is bare rock.</summary>
    public float AshAt(Vector2 place) =>
        Maths.SmoothStep(0.72f, 0.55f, Vector2.Distance(place, Center) / Radius + 0.15f * Relief.Rolling(place, 40, 8));

    public void Add(WalkMap map)
    {
        var vent = map.GroundAt(Center) + Vector3.Up * Height * 0.05f;
        var lava = new MeshBuilder().Ellipsoid(
            vent,
            new(Radius * Crater * 0.8f, 3, Radius * Crater * 0.8f),
            Lava.Root,
            10
        );
        foreach (var (yaw, length) in new[] { (166, 0.2f), (200, 0.33f), (238, 0.24f), (320, 0.3f), (80, 0.28f) })
        {
            // A stream starts inside the crater's lip, at 0.11 of the radius, and the longest ends
            // at 0.11 + 0.33 = 0.44, just within the collider's 0.47. Lengthen one and the
            // collider must grow too.
            Vector3 Course(float t) =>
                map.GroundAt(
                    Center + Growth.Toward(yaw + 5 * MathF.Sin(t * 9 + yaw)).XZ * Radius * (Crater * 0.85f + t * length)
                );
            // The extra 0.001 keeps the root from going negative through rounding at the tip,
            // where t is 1.
            lava.Tube(
                Course,
                t => 7.5f * MathF.Sqrt(1.001f - t * t),
                t => Lava.At(t * 1.5f) * Glare,
                rings: 14,
                segments: 5
            );
        }
        var volcano = new Entity("Volcano").Showing(lava.ToMesh(), Material.Unlit);
        var crater = volcano.Child("Crater").At(vent);
        crater.Emitter(Plume, Radius * Crater);
        // Nobody walks into the lava.
        crater.Add(
            new CapsuleCollider
            {
                Radius = Radius * 0.47f,
                Height = Height * 3,
                Surface = Surface.Slippery,
            }
        );
    }
}
