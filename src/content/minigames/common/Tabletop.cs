namespace Blabbit.Content;

/// <summary>
/// The set of a game that is played flat on: a camera before a painted backdrop. It always sees 6 × 10 units, which are
/// a canvas's 480 × 800, so that things in the world and widgets hung on the canvas's centre keep together.
/// </summary>
internal static class Tabletop
{
    public const float LayoutUnitsPerUnit = 80;

    private const float Distance = 20;

    private static readonly Vector2 View = Canvas.Portrait / LayoutUnitsPerUnit;

    /// <summary>Looks at <paramref name="middle"/> in the plane z = 0.</summary>
    public static Camera Add(Picture backdrop, Vector2 middle)
    {
        var camera = AddCamera("Camera", middle, order: 0);
        var sheet = camera.Entity.Child("Backdrop").At(0, 0, 4 * Distance);
        var painting = sheet.Add(
            new SpriteRenderer
            {
                Size = View / View.Y * 2,
                Material = Material.Unlit with { Texture = backdrop },
                CastsShadows = false,
            }
        );
        painting.Mirroring(() =>
            sheet.Scaled(
                camera.OrthographicSize
                    * MathF.Max(camera.Aspect / camera.NarrowestAspect, camera.NarrowestAspect / camera.Aspect)
            )
        );
        return camera;
    }

    public static Camera AddCamera(string name, Vector2 middle, int order) =>
        new Entity(name)
            .At(new(middle, -Distance))
            .Add(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = View.Y / 2,
                    NarrowestAspect = View.X / View.Y,
                    Order = order,
                }
            );

    /// <summary>A picture whose brush units are layout units, under the pieces of the game.</summary>
    public static Entity AddBoard(Picture picture, Vector2 middle) =>
        new Entity("Board")
            .At(new(middle, 1))
            .Add(new SpriteRenderer(picture) { Size = picture.Size / LayoutUnitsPerUnit, SortingOrder = -10 })
            .Entity;

    public static Vector2 OnScreen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;
}
