namespace Blabbit.Engine;

/// <summary>Smooth repeatable noise in about -1..1, with features one unit apart.</summary>
public static class Noise
{
    /// <summary>A fixed value in 0..1 for each grid point.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + 1013904223);
        h = (h ^ h >> 13) * 1274126177;
        return ((h ^ h >> 16) & 0xFFFFFF) / (float)0x1000000;
    }

    public static float At(float x, float y, int seed = 0)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Fade(x - cellX), Fade(y - cellY));
        var near = float.Lerp(Hash(cellX, cellY, seed), Hash(cellX + 1, cellY, seed), u);
        var far = float.Lerp(Hash(cellX, cellY + 1, seed), Hash(cellX + 1, cellY + 1, seed), u);
        return float.Lerp(near, far, v) * 2 - 1;
    }

    public static float At(Vector3 point)
    {
        var layer = (int)MathF.Floor(point.Z);
        return float.Lerp(At(point.X, point.Y, layer), At(point.X, point.Y, layer + 1), Fade(point.Z - layer));
    }

    /// <summary>Several layers, each twice as fine and half as strong as the one before.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0)
    {
        float sum = 0,
            total = 0,
            strength = 1;
        for (var i = 0; i < octaves; i++)
        {
            sum += At(x, y, seed + i * 31) * strength;
            total += strength;
            // Turning each layer hides the grid.
            (x, y, strength) = (x * 1.6f + y * 1.2f, y * 1.6f - x * 1.2f, strength / 2);
        }
        return sum / total;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
