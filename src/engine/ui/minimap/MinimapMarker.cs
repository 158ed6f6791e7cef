namespace Blabbit.Engine;

/// <summary>Shows its entity on the <see cref="Minimap"/> for as long as it is running.</summary>
public sealed class MinimapMarker : Component
{
    /// <summary>Null is the map's own dot.</summary>
    public Texture? Icon;

    public Color Color = Color.White;

    /// <summary>In layout units.</summary>
    public float Size = 12;

    /// <summary>The icon's top points the way the entity faces.</summary>
    public bool ShowsHeading;

    /// <summary>Beyond the map's reach it stays on the rim, and so shows the way.</summary>
    public bool StaysOnRim;

    /// <summary>Higher ones are drawn over lower ones.</summary>
    public int Order { get; init; }

    /// <summary>The running markers, in drawing order.</summary>
    public static IReadOnlyList<MinimapMarker> All => Launch.State<Running>();

    protected override void OnEnable()
    {
        var running = Launch.State<Running>();
        running.Insert(running.Count(marker => marker.Order <= Order), this);
    }

    protected override void OnDisable() => Launch.State<Running>().Remove(this);

    private sealed class Running : List<MinimapMarker>;
}
