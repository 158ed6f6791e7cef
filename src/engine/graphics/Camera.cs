namespace Blabbit.Engine;

/// <summary>Looks along its entity's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    public bool Orthographic;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize = 5;

    /// <summary>On a screen narrower than this (width over height) the view grows upward, and loses nothing at its sides.</summary>
    public float NarrowestAspect;

    public float Near = 0.3f;
    public float Far = 1000;
    public LayerMask Sees = LayerMask.All;

    /// <summary>Null draws over the cameras before it.</summary>
    public Color? Background = Color.Hex(0x8FD0F5);

    /// <summary>It draws into this in place of the screen.</summary>
    public Texture? Target;

    /// <summary>Scenery that would hide this is seen through.</summary>
    public Transform? Subject;

    /// <summary>The depth of what it draws is kept for effects to read.</summary>
    public bool RendersDepth;

    /// <summary>Cameras draw from the lowest to the highest.</summary>
    public int Order { get; init; }

    /// <summary>The running cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Launch.State<Cameras>();

    /// <summary>The first camera that draws to the screen.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? MainOrNull => Launch.State<Cameras>().Find(static camera => camera.Target is null);

    public float Aspect => Target is null ? Screen.Size.X / Screen.Size.Y : (float)Target.Width / Target.Height;

    public View ViewAt(float aspect)
    {
        var widening = MathF.Max(NarrowestAspect / aspect, 1);
        var height =
            2 * widening * (Orthographic ? OrthographicSize : Near * MathF.Tan(FieldOfView / 2 * Maths.DegToRad));
        var projection = Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(height * aspect, height, Near, Far);
        return new(Transform.Position, Transform.Rotation, projection)
        {
            Sees = Sees,
            ClearSight = Subject is { IsAlive: true } ? Vector3.Distance(Subject.Position, Transform.Position) : 0,
        };
    }

    /// <summary>The screen is (0, 0) to (1, 1) from the bottom left; z is the distance along the camera's axis.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewAt(Aspect).WorldToClip);
        var depth = Vector3.Dot(point - Transform.Position, Transform.Forward);
        return new(clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f), depth);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var projection = ViewAt(Aspect).Projection;
        var side = (point.XY * 2 - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return Transform.Position + Transform.Rotation * new Vector3(side * (Orthographic ? 1 : point.Z), point.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new(point, Near));
        return new(origin, ScreenToWorld(new(point, Near + 100)) - origin);
    }

    protected override void OnEnable()
    {
        var cameras = Launch.State<Cameras>();
        cameras.Insert(cameras.Count(camera => camera.Order <= Order), this);
    }

    protected override void OnDisable() => Launch.State<Cameras>().Remove(this);

    private sealed class Cameras : List<Camera>;
}
