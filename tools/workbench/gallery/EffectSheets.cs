/*
 * Draws every particle style held in a public field of Effects, each played alone at the origin
 * and removed after its picture.
 */
using Blabbit.Content;

namespace Blabbit.Workbench;

internal sealed class EffectSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
        [new("effects", studio => Studio.Grid(6, Styles.Select(style => Shoot(studio, style))))];

    /// <summary>
    /// Reading with a null target works for static fields only; values of other types are dropped.
    /// </summary>
    private static IEnumerable<ParticleStyle> Styles =>
        typeof(Effects).GetFields().Select(member => member.GetValue(null)).OfType<ParticleStyle>();

    private static Texture Shoot(Studio studio, ParticleStyle style)
    {
        studio.Camera.Background = Color.Hex(0x4C8FB8);
        var effect = style.PlayAt(Vector3.Zero);
        // A style with a rate gets time to build up.
        studio.Pilot.Seconds(style.Rate > 0 ? 2 : 0.25f);
        var picture = studio.Shoot(Bounds.Around(Vector3.Up * 0.6f, new(3.6f)), 0, width: 220, height: 220);
        effect.Entity.RemoveNow();
        return picture;
    }
}
