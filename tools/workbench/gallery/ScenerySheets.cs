/*
 * Makes two sheets from scenery content: a grid of single models, and one pond landscape shot at
 * four hours. Studio.Grid pulls the pictures one at a time, so each is set up, captured and
 * cleared before the next. Floor, ground, water and palms stay up between pictures.
 */
using Blabbit.Content;

namespace Blabbit.Workbench;

internal sealed class ScenerySheets : ISheets
{
    private static readonly Type[] Families =
    [
        typeof(Trees),
        typeof(Plants),
        typeof(Rocks),
        typeof(Reef),
        typeof(Landmarks),
    ];

    public IEnumerable<Sheet> Sheets => [new("scenery-models", Models), new("scenery-hours", Hours)];

    private static Texture Models(Studio studio)
    {
        studio.AddFloor();
        // GetValue(null) can read only static fields, so a public instance field in a listed type
        // would throw. OfType drops values that are not models.
        var models = Families
            .SelectMany(family => family.GetFields())
            .Select(member => member.GetValue(null))
            .OfType<SceneryModel>();
        return Studio.Grid(
            9,
            models.Select(model =>
            {
                var entity = new Entity("Model").Showing(model.Mesh, model.Material);
                var picture = studio.Shoot(model.Mesh.Bounds, 0, 14, 210, 210);
                // Must happen before the next model is shown, or both would stand in one picture.
                entity.RemoveNow();
                return picture;
            })
        );
    }

    /// <summary>A pond among palms, from dawn to night.</summary>
    private static Texture Hours(Studio studio)
    {
        // The ground meets the water level of 0 at 40 from the centre: -6 + 9 * 40 / 60. The sand
        // weight falls to 0 at height 1.5.
        var land = Ground.Survey(
            512,
            128,
            place => Maths.Lerp(-6, 3, place.Length() / 60),
            (at, _) => GroundMix.Grass.With(GroundLayer.Sand, 1.5f - at.Y)
        );
        var ground = new Ground(land, new() { WaterLevel = 0 });
        ground.Place();
        WaterSheet.Over(ground, WaterLook.Lake).Place();
        Trees.Palm.Scatter(
            Enumerable
                .Range(0, 60)
                .Select(i =>
                    SceneryModel.Copy(ground.At(Growth.Toward(i * Growth.GoldenAngle).XZ * (60 + i * 3)), i * 50)
                )
        );
        studio.Camera.FieldOfView = 50;
        studio.Camera.Entity.At(-8, 12, 56).Turned(3, 180, 0);
        float[] hours = [6, 11, 18.5f, 23];
        return Studio.Grid(
            2,
            hours.Select(hour =>
            {
                var sky = Skies.Add(hour);
                var picture = studio.Pilot.App.Host.Display.Capture(studio.Camera, 800, 450);
                sky.Entity.RemoveNow();
                return picture;
            })
        );
    }
}
