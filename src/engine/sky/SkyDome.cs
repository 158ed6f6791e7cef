namespace Blabbit.Engine;

/// <summary>Draws the sky behind everything else, for a camera with perspective.</summary>
public sealed class SkyDome : Renderer
{
    /// <summary>The cloud picture goes round the horizon this often.</summary>
    private const int CloudRepeats = 2;

    private static readonly Mesh Ball = new MeshBuilder()
        .Surface(32, 20, (u, v) => Quaternion.Euler(v * 180 - 90, u * 360, 0) * Vector3.Forward, (_, _) => Color.White)
        .ToMesh();

    public SkyLook Look;

    /// <summary>Degrees a second that the clouds drift.</summary>
    public float Drift = 0.25f;

    /// <summary>The sky's program by day leaves the moon and the stars out.</summary>
    private readonly Material day;

    private readonly Material night;

    /// <param name="clouds">
    /// A band from the zenith down to the horizon. Red: how brightly the sun lights a cloud there. Green and blue: how
    /// deep inside a puff or a heap the place lies, one half at the edge. Alpha: billows, for wisps and overcast.
    /// </param>
    public SkyDome(Texture clouds)
    {
        CastsShadows = false;
        // After the land, so that only the sky that shows is shaded.
        SortingOrder = 1000;
        Material = day = new()
        {
            Shading = Shading.Sky,
            Hazed = false,
            DoubleSided = true,
            Maps = [clouds],
            Values = new Vector4[8],
        };
        night = day with { HasExtras = true };
    }

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new(1e6f));

    protected override void Collect(in View view, List<DrawItem> items)
    {
        Material = Look.Night > 0 ? night : day;
        var values = Material.Values;
        values[0] = Look.Zenith.Rgba;
        values[1] = Look.Horizon.Rgba;
        values[2] = Look.Glow.Rgba;
        values[3] = Look.CloudLight.Rgba;
        values[4] = Look.CloudShade.Rgba;
        values[5] = Look.Clouds.Amounts;
        values[6] = new(Look.Sun, Look.Night);
        values[7] = new(CloudRepeats, Clock.Time * Drift / 360 % 1, Look.Fog, 0);
        var far = view.Projection.M43 / (1 - view.Projection.M33);
        items.Add(Item(Ball, Matrix4x4.Place(view.Eye, Quaternion.Identity, new(far * 0.98f))));
    }
}
