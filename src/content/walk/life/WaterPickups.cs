/*
 * Scatters places around the start where drops of water can appear, and hands them to a
 * RandomWater with the prefab to put there. Each drop takes its look and its trigger from
 * Finds.Show, and EatWater sits on that same child entity.
 */
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>Big drops of water that hover here and there.</summary>
internal static class WaterPickups
{
    private static readonly SoundClip Sip = Synth.Clip(
        "Sip",
        0.6f,
        s =>
        {
            s.Bubbles(6, 600, 0, 0.3f, 1);
            s.Notes(Instrument.Bell, "G5 D6", 0.1f, at: 0.1f).Level(0.5f);
        },
        0.7f
    );

    private static readonly Baked<Mesh> Drop = new(() =>
        new MeshBuilder()
            .Tube(
                t => Vector3.Up * 2.2f * Maths.Cos(t * 180),
                t => 2.1f * Maths.Sin(t * 180) * Maths.Sin(t * 90),
                t => Color.Lerp(Color.Hex(0xA9ECFF), Color.Hex(0x1F9BF5), t),
                rings: 14,
                segments: 16
            )
            .ToMesh()
    );

    private static readonly Prefab Pickup = new(
        "Water",
        pickup =>
        {
            var drop = pickup.Child("Drop");
            Finds.Show(drop, Drop, Theme.Blue);
            drop.Add(new MinimapMarker { Icon = Icons.Water, Size = 18 });
            drop.Add(new EatWater { CollectAudio = Sip, Offset = Finds.Hover });
        }
    );

    public static void Add(WalkMap map)
    {
        var keeper = new Entity("RandomWater");
        // Steps of 150 degrees give twelve different headings, with neighbours in the list far
        // apart. Point 3 faces 450, which is 90, at 40 + 27 = 67 units before WithinReach has its
        // say.
        Transform[] points =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => map.Start + (Quaternion.Euler(0, i * 150, 0) * Vector3.Forward).XZ * (40 + i * 9))
                .Select(place => keeper.Child("Point").At(map.WithinReach(place)).Transform),
        ];
        keeper.Add(
            new RandomWater
            {
                WaterPrefab = Pickup,
                RandomPoint = points,
                HaveWater = new bool[points.Length],
            }
        );
    }
}
