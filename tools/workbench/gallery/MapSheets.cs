/*
 * Builds whole maps and photographs them from a camera placed behind and above a subject. Open
 * builds the map and lets it settle; Places and Weathers then take their pictures in that one
 * world through Shoot. Weather and season are changed between pictures, so the order in which the
 * grid draws its items matters.
 */
using Blabbit.Content;

namespace Blabbit.Workbench;

/// <summary>Each map from its named places, as a player sees it, and from the air; and the first map in every weather.</summary>
internal sealed class MapSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
        [
            .. WalkMaps.All.Select(map => new Sheet($"map-{map.SceneName}", studio => Places(studio, map))),
            new("map-weathers", Weathers),
            new("map-postcards", _ => Studio.Grid(2, WalkMaps.Choices.Select(choice => choice.Postcard.Texture))),
        ];

    private static Texture Places(Studio studio, WalkMap map)
    {
        Open(studio, map);
        // The map needs at least three meadows, groves and hunting grounds. Each place is seen
        // from a yaw 100 degrees on from the last, starting at 0.
        Place[] places =
        [
            map.Meadows[0],
            map.Meadows[2],
            map.Groves[0],
            map.Groves[2],
            map.HuntingGrounds[0],
            map.HuntingGrounds[2],
        ];
        return Studio.Grid(
            3,
            [
                Shoot(studio, map.StartPosition, map.StartYaw),
                .. places.Select((place, i) => Shoot(studio, map.GroundAt(place.Center), i * 100)),
                Shoot(studio, map.GroundAt(new(WalkMap.Margin + 60, 600)), -60),
                Shoot(studio, map.StartPosition with { Y = WalkMap.Ceiling - 40 }, map.StartYaw),
            ]
        );
    }

    private static Texture Weathers(Studio studio)
    {
        var map = WalkMaps.Jungle;
        var sky = Open(studio, map);
        return Studio.Grid(
            4,
            Enumerable
                .Range(0, Climate.Weathers.Count + 1)
                .Select(id =>
                {
                    // The range runs one past the last weather; that extra picture is weather 0 in
                    // autumn, while the others are in spring.
                    var isAutumn = id == Climate.Weathers.Count;
                    sky.ChangeWeather(isAutumn ? 0 : id);
                    sky.ChangeSeason(isAutumn ? Season.Autumn : Season.Spring);
                    // Waits out the sky's snow time before shooting, since the same sky still
                    // carries the previous picture's weather.
                    studio.Pilot.Seconds(sky.SnowTime);
                    return Shoot(studio, map.StartPosition, map.StartYaw, 480);
                })
        );
    }

    private static Sky Open(Studio studio, WalkMap map)
    {
        (studio.Camera.FieldOfView, studio.Camera.Near, Lighting.Current.ShadowDistance) = (45, 1, 110);
        var sky = World.Build(map.Build);
        // Switched off before the ten seconds run, so that the weather does not change by itself
        // then or between pictures.
        sky.UpdatesWeather = false;
        studio.Pilot.Seconds(10);
        return sky;
    }

    /// <summary>
    /// The camera stands 33 back from the subject along the yaw and 16 up, pitched by 9 degrees.
    /// Heights follow from the width: 640 gives 400, and 480 gives 300.
    /// </summary>
    private static Texture Shoot(Studio studio, Vector3 subject, float yaw, int width = 640)
    {
        studio.Camera.Entity.At(subject - Growth.Toward(yaw) * 33 + Vector3.Up * 16).Turned(9, yaw, 0);
        studio.Pilot.Frames(2);
        return studio.Pilot.App.Host.Display.Capture(studio.Camera, width, width * 5 / 8);
    }
}
