/*
 * Runs the same visit on three maps, with a different edition on each. Outing ties a map's own
 * scene to an edition, and VisitGrove steers to the first grove in the map's list, then turns the
 * window wide for a last picture.
 */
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
        new(name, new() { Scene = map.SceneName, Edition = Editions.Named(edition) }, pilot => VisitGrove(pilot, map));

    private static void VisitGrove(Pilot pilot, WalkMap map)
    {
        var (player, grove) = (pilot.Find<Player>().Transform, map.Groves[0]);
        pilot.Back();
        pilot.Seconds(1.5f);
        pilot.Shot("start");
        // The distance is negative inside the grove, so a radius of 8 would end the run below -4,
        // well past the rim.
        pilot.HeadFor(() => map.GroundAt(grove.Center), () => grove.DistanceTo(player.Position.XZ) < -grove.Radius / 2);
        pilot.Shot("grove");
        pilot.Resize(1280, 720);
        pilot.Seconds(1);
        pilot.Shot("grove-wide");
    }
}
