namespace Blabbit.Engine;

/// <summary>The two kinds of interface root. They hold the same widgets, and differ in which hit test sees them.</summary>
[Flags]
public enum Toolkit
{
    Canvas = 1,
    Tessel = 2,
    Both = Canvas | Tessel,
}

/// <summary>The root of a tree of widgets. It covers the screen, and measures it in layout units.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Portrait = new(480, 800);
    public static readonly Vector2 Landscape = new(800, 480);

    public Toolkit Toolkit = Toolkit.Canvas;

    /// <summary>Null is <see cref="Portrait"/> or <see cref="Landscape"/>, by the screen's shape.</summary>
    public Vector2? ReferenceResolution;

    /// <summary>0 makes the reference's width fill the screen, 1 its height. Null keeps all of the reference in view.</summary>
    public float? Match;

    /// <summary>Higher ones are drawn over lower ones, and get the pointer first.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Screen pixels of one layout unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var scale = Screen.Size / (ReferenceResolution ?? (Screen.IsLandscape ? Landscape : Portrait));
            return Match is { } match ? Maths.Lerp(scale.X, scale.Y, match) : MathF.Min(scale.X, scale.Y);
        }
    }

    /// <summary>The screen in layout units.</summary>
    public Vector2 Size => Screen.Size / ScaleFactor;

    /// <summary>The running canvases, back to front.</summary>
    internal static List<Canvas> All => Launch.State<Running>();

    /// <summary>Makes a root entity to put widgets under.</summary>
    public static Entity Create(string name = "Canvas", int sortingOrder = 0, Toolkit toolkit = Toolkit.Canvas)
    {
        var root = new Entity(name) { Layer = Layer.Interface };
        root.Add(new Canvas { SortingOrder = sortingOrder, Toolkit = toolkit });
        return root;
    }

    /// <summary>Where a point of the screen lies, in layout units from the canvas's centre.</summary>
    public Vector2 FromScreen(Vector2 point) => (point - Screen.Size / 2) / ScaleFactor;

    internal static void DrawAll(Overlay overlay)
    {
        foreach (var canvas in All)
            Draw(canvas.Entity, Placement.Of(canvas), overlay);
    }

    protected override void OnEnable() => All.Insert(All.Count(canvas => canvas.SortingOrder <= SortingOrder), this);

    protected override void OnDisable() => All.Remove(this);

    private static void Draw(Entity parent, in Placement outer, Overlay overlay)
    {
        var children = parent.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var entity = children[i].Entity;
            if (!entity.IsActive || entity.Get<Canvas>() is not null)
                continue;
            var place = outer.Inside(entity, out var widget);
            if (place.Tint.A <= 0)
                continue;
            overlay.Clip = place.Clip;
            if (widget is { Enabled: true, Color.A: > 0 })
                widget.Draw(place, overlay);
            Draw(entity, place, overlay);
        }
    }

    private sealed class Running : List<Canvas>;
}
