using Blabbit.Content;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Playthrough;

/// <summary>A run through each map, from its start into its nearest grove.</summary>
internal sealed class MapScenarios : IScenarios
{
    public IEnumerable<Scenario> Scenarios =>
        [
            Outing("map-jungle", WalkMaps.Jungle, "tyrannosaurus"),
            Outing("map-canyon", WalkMaps.Canyon, "triceratops"),
            Outing("map-sea", WalkMaps.Sea, "dadorozorizo"),
        ];

    private static Scenario Outing(string name, WalkMap map, string edition) =>
        new(name, new() { Scene = map.SceneName, Edition = Editions.Named(edition) }, pilot => VisitGrove(pilot, map.Groves[0]));

    private static void VisitGrove(Pilot pilot, Place grove)
    {
        var player = pilot.Find<Player>().Transform;
        pilot.Back();
        pilot.Seconds(1.5f);
        pilot.Shot("start");
        for (var frame = 0; frame < 60 * 25 && grove.DistanceTo(player.Position.XZ) > -grove.Radius / 2; frame++)
        {
            var way = (Quaternion.Euler(0, -Camera.Main.Transform.EulerAngles.Y, 0) * (new Vector3(grove.Center.X, 0, grove.Center.Y) - player.Position)).XZ.Normalized;
            pilot.SetStick(way.X, MathF.Max(way.Y, 0.3f));
            pilot.Frames(1);
        }
        pilot.Expect(grove.DistanceTo(player.Position.XZ) < 0, "the grove can be reached");
        pilot.Shot("grove");
        pilot.Resize(1280, 720);
        pilot.Seconds(1);
        pilot.Shot("grove-wide");
    }
}
