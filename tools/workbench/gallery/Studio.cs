using Blabbit.Playthrough;
using SkiaSharp;

namespace Blabbit.Workbench;

/// <summary>An empty scene with a camera, in which a sheet puts things up and photographs them.</summary>
internal sealed class Studio(Pilot pilot, string folder)
{
    public Pilot Pilot => pilot;

    /// <summary>Where the sheets go, for files that belong with them.</summary>
    public string Folder => folder;

    public Camera Camera { get; } =
        new Entity("Camera").Add(
            new Camera
            {
                FieldOfView = 25,
                Far = 5000,
                Background = Color.Hex(0xD5ECF7),
            }
        );

    /// <summary>Lays pictures of one size out in rows.</summary>
    public static Texture Grid(int columns, IEnumerable<Texture> pictures)
    {
        var cells = pictures.ToList();
        var (width, height) = (cells[0].Width, cells[0].Height);
        return Texture.Painted(
            width * Math.Min(columns, cells.Count),
            height * ((cells.Count + columns - 1) / columns),
            canvas =>
            {
                canvas.Clear(SKColors.White);
                foreach (var (index, cell) in cells.Index())
                {
                    using var image = cell.ToImage();
                    canvas.DrawImage(
                        image,
                        index % columns * width,
                        index / columns * height,
                        SKSamplingOptions.Default
                    );
                }
            }
        );
    }

    /// <summary>A lawn at height 0, to stand things on.</summary>
    public Entity AddFloor() =>
        new Entity("Floor").Showing(
            new MeshBuilder().Box(new(0, -0.5f, 0), new(600, 1, 600), Color.Hex(0xA9D98A)).ToMesh()
        );

    /// <summary>
    /// Photographs a box, lit from over the camera's shoulder. At yaw 0 the camera looks along +z, so 180 sees the face
    /// of something that faces forward.
    /// </summary>
    public Texture Shoot(Bounds subject, float yaw, float pitch = 10, int width = 360, int height = 360)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        var seen = subject.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted)).Extents;
        var reach = MathF.Max(seen.Y, seen.X * height / width) * 1.03f;
        var distance = reach / MathF.Tan(Camera.FieldOfView / 2 * Maths.DegToRad) + seen.Z / 2;
        Camera.Transform.SetLocal(subject.Center + rotation * Vector3.Back * distance, rotation, Vector3.One);
        Lighting.Current.SunDirection = Quaternion.Euler(45, yaw - 35, 0) * Vector3.Back;
        Lighting.Current.ShadowDistance = distance * 2;
        return pilot.App.Host.Display.Capture(Camera, width, height);
    }
}
