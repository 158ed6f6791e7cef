namespace Blabbit.Desktop;

/// <summary>
/// How much work the renderer takes on. Cameras draw at most <paramref name="MaxPixels"/>, and are scaled up beyond.
/// A software renderer is handed a camera's surfaces <paramref name="DrawsPerFlush"/> at a time: its threads shade
/// each part while the next is prepared, and sorting the smaller parts into tiles costs the submitting thread less.
/// </summary>
public sealed record Quality(
    bool IsLightweight,
    uint Samples,
    int ShadowMapSize,
    float DetailBias,
    int MaxPixels,
    int DrawsPerFlush
)
{
    public static readonly Quality Full = new(false, 4, 2048, 0.5f, int.MaxValue, int.MaxValue);
    public static readonly Quality Light = new(true, 0, 1024, 1, 1280 * 720, 16);

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    public static Quality For(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Light : Full;
}
