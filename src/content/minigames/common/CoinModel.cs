namespace Blabbit.Content;

/// <summary>A coin with a footprint on it, three quarters of a unit across, upright in the xy plane.</summary>
public static class CoinModel
{
    public static readonly Baked<Mesh> Mesh = new(Build);
    public static readonly Material Material = new() { Gloss = 0.6f, Emission = new(0.08f, 0.06f, 0.04f) };

    private static Mesh Build()
    {
        var flat = new MeshBuilder()
            .Cone(Vector3.Down * 0.04f, Vector3.Up * 0.04f, 0.3f, 0.3f, Color.Hex(0xF7A914), 16)
            .Tube(t => Growth.Toward(t * 360) * 0.3f, _ => 0.065f, _ => Theme.Yellow, 16, 6);
        var toe = new MeshBuilder()
            .Ellipsoid(new(0, 0, 0.14f), new(0.055f, 0.07f, 0.16f), Theme.Yellow.Lighter(0.5f), 6)
            .ToMesh();
        foreach (var yaw in (float[])[-36, 0, 36])
            flat.Add(toe, new(0, 0, -0.13f), Quaternion.Euler(0, yaw, 0));
        return new MeshBuilder().Add(flat.ToMesh(), default, Quaternion.Euler(-90, 0, 0)).ToMesh();
    }
}
