namespace Blabbit.Engine;

/// <summary>A round piece of a chart with the <see cref="MinimapMarker"/>s on it. Up is where the main camera looks.</summary>
public sealed class Minimap : Widget
{
    private const int Corners = 40;

    /// <summary>The world from above, with +z at its top.</summary>
    public required Texture Chart;

    /// <summary>The x and z that the chart covers.</summary>
    public required Rect Charted;

    /// <summary>What the map is centred on.</summary>
    public required Transform Center;

    /// <summary>For markers without an icon.</summary>
    public required Texture Dot;

    /// <summary>The distance in the world from the map's centre to its rim.</summary>
    public float Reach = 200;

    private static float Heading => Camera.MainOrNull?.Transform.EulerAngles.Y ?? 0;

    /// <summary>Where a marker shows, with the rim at distance 1; null when it is out of reach.</summary>
    public Vector2? SpotOf(MinimapMarker marker)
    {
        var spot = Turned((marker.Transform.Position - Center.Position).XZ / Reach, -Heading);
        return spot.Length() <= 1 ? spot
            : marker.StaysOnRim ? spot.Normalized
            : null;
    }

    protected internal override void Draw(in Placement place, Overlay overlay)
    {
        DrawChart(place, overlay);
        for (var i = 0; i < MinimapMarker.All.Count; i++)
        {
            if (SpotOf(MinimapMarker.All[i]) is { } spot)
                DrawMarker(place, overlay, MinimapMarker.All[i], spot);
        }
    }

    /// <summary>Clockwise, in degrees.</summary>
    private static Vector2 Turned(Vector2 vector, float angle) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(-angle * Maths.DegToRad));

    private void DrawChart(Placement place, Overlay overlay)
    {
        var heading = Heading;
        OverlayVertex At(Vector2 spot)
        {
            var share = (Center.Position.XZ + Turned(spot, heading) * Reach - Charted.Min) / Charted.Size;
            return place.Vertex(place.Area.Center + spot * place.Area.Size / 2, new(share.X, 1 - share.Y), Color);
        }
        OverlayVertex Rim(int corner) => At(Turned(Vector2.UnitY, 360f * corner / Corners));

        for (var corner = 0; corner < Corners; corner++)
            overlay.Triangle(Chart, At(Vector2.Zero), Rim(corner), Rim(corner + 1));
    }

    private void DrawMarker(Placement place, Overlay overlay, MinimapMarker marker, Vector2 spot)
    {
        var middle = place.Area.Center + spot * (place.Area.Size - new Vector2(marker.Size)) / 2;
        var angle = marker.ShowsHeading ? marker.Transform.EulerAngles.Y - Heading : 0;
        OverlayVertex Corner(float u, float v) =>
            place.Vertex(middle + Turned(new(u - 0.5f, 0.5f - v), angle) * marker.Size, new(u, v), marker.Color);

        overlay.Quad(marker.Icon ?? Dot, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }
}
