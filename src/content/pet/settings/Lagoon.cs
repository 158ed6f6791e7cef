/*
 * Describes a sea floor for Setting, with corals for plants and its own pair for the dipping prop.
 * The base gets no waterLevel, so no water sheet is made and no plant is dropped for standing low;
 * the 40 in the look only informs the ground. AddAir adds no sky: it sets haze and light, stands a
 * painted wall of water behind everything, and starts bubbles and two looping shoals.
 */
using static Blabbit.Content.Pet.Planting;

namespace Blabbit.Content.Pet;

/// <summary>The sandy floor of a sunlit lagoon, in a garden of corals.</summary>
internal sealed class Lagoon()
    : Setting(
        new()
        {
            Grass = new(0x3FB59A, 0x8FE0B0),
            WaterLevel = 40,
            RippleLight = 1,
            PatternSize = 30,
        }
    )
{
    private static readonly Color Shallows = Color.Hex(0x8CF0EE);
    // Both the haze and the lower part of the wall have this colour, so distant things melt into
    // the water behind them. The wall's blend reaches it at v = 0.85, a height of 420 - 460 * 0.85
    // = 29.
    private static readonly Color Distance = Color.Hex(0x27A9DB);

    /// <summary>The water itself, as a far wall that brightens toward the surface.</summary>
    private static readonly Baked<Mesh> Depths = new(() =>
        new MeshBuilder()
            .Surface(
                48,
                12,
                (u, v) => Growth.Toward(u * 180 - 90) * 400 + Vector3.Up * (420 - 460 * v),
                (u, v) => Color.Lerp(Distance, Shallows, (0.85f - v) * (2.2f + 0.7f * MathF.Sin(u * 95 + v * 6)))
            )
            .ToMesh()
    );

    public override Shades Grass => new(0x1F9C78, 0x9BF0B4);
    public override Baked<Mesh> Dipper => Perches.Anemone;
    public override Baked<Mesh> Percher => Critters.Minnow;

    // Level out to 62 from the origin, which covers the stage, and at full height from 170.
    protected override float HeightAt(Vector2 place) =>
        (9 + 9 * Noise.Fractal(place.X / 35, place.Y / 35, 2)) * Maths.SmoothStep(62, 170, place.Length());

    // Mostly sand, with grass in patches. Where the noise is about -0.47 there is no sand off the
    // track, yet still a full 1 on it, so the track stays bare.
    protected override GroundMix MixAt(Vector3 at, Vector3 normal) =>
        GroundMix.Grass.With(GroundLayer.Sand, Trodden(at) + 0.75f + 1.6f * Noise.At(at.X / 11, at.Z / 11));

    protected override Planting[] Plant() =>
        [
            new(Reef.Kelp, (15, 18, 1.4f), (19, 30, 1.6f), (-21, 42, 1.6f), (-25, 30, 1.4f), (-15, 58, 1.2f)),
            Wood(Reef.Kelp, 12, 1.3f, 70, 170, gap: 12),
            new(Reef.PinkCoral, (13, 7, 1.2f), (-13, 44, 1.6f), (-10.5f, -9, 0.7f)),
            new(Reef.OrangeCoral, (8.8f, -11, 0.65f), (-20, 22, 1.5f), (14, 46, 1.6f)),
            new(Reef.TubeSponge, (14, 26, 1.5f), (-6, 54, 1.5f)),
            new(Reef.SeaFan, (-20, 34, 1.7f), (7, 58, 1.8f)) { Yaw = 0 },
            Wood(Reef.BrainCoral, 9, 1.6f, 42, 130),
            Wood(Rocks.Boulder, 8, 2.2f, 70, 170),
            Carpet(Reef.Starfish, 8, 0.9f, far: 40),
            Carpet(Reef.SeaGrass, 22, 0.8f),
        ];

    protected override void AddAir()
    {
        var light = Lighting.Current;
        (light.HazeColor, light.HazeStart, light.HazeEnd) = (Distance, 35, 260);
        (light.SkyLight, light.GroundLight) = (new(0.55f, 0.74f, 0.82f), new(0.5f, 0.62f, 0.62f));
        // The wall stands 400 away, past the haze's end at 260, and would be one flat colour if it
        // were hazed.
        new Entity("Depths").Showing(Depths, Material.Unlit with { Hazed = false, DoubleSided = true });
        new Entity("Vent").At(-11, 0, 26).Emitter(Effects.Bubbles with { Life = (5, 7), Rate = 3 }, 3.5f);
        new Entity("Vent").At(10, 0, 12).Emitter(Effects.Bubbles with { Life = (5, 7), Rate = 2 }, 2.5f);
        foreach (var (depth, height, pace) in new[] { (62, 24, 9), (90, 34, -7) })
            AddShoal(depth, height, pace);
    }

    /// <summary>Fish that cross the view again and again.</summary>
    private static void AddShoal(float depth, float height, float pace)
    {
        // Half the crossing. Both ends must be out of view, because the shoal starts over from the
        // first when it reaches the second.
        const float Reach = 55;
        var shoal = new Entity("Shoal").At(-MathF.Sign(pace) * Reach, height, depth);
        for (var i = 0; i < 7; i++)
        {
            var place = new Vector3(Noise.Hash(i, 1) * 18 - 9, Noise.Hash(i, 2) * 7, Noise.Hash(i, 3) * 8);
            shoal.Child("Fish").At(place).Turned(0, MathF.Sign(pace) * 90, 0).Scaled(3).Showing(Critters.Minnow);
        }
        // The sign of pace picks the direction and its size the speed: 9 goes from -55 to 55 in
        // 110 / 9 = 12.2 seconds, -7 goes back the other way in 15.7.
        shoal
            .Transform.MoveAxisTo(Axis.X, MathF.Sign(pace) * Reach, 2 * Reach / MathF.Abs(pace))
            .Eased(Ease.Linear)
            .Looped();
    }
}
