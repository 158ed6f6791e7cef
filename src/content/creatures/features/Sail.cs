/*
 * Raises a thickened sheet along the spine. In AddTo, Root finds the place on the back for each t,
 * and Sheet goes up from there to an arched edge. FromRib drives both the sag of the skin and the
 * rib colour in Brush, so shape and paint agree.
 */
namespace Blabbit.Content.Creatures;

/// <summary>Skin stretched between ribs that stand on the back. Its height is in the anatomy's own units.</summary>
public sealed record Sail(Stretch Stretch, float Height, int Ribs) : IFeature
{
    /// <summary>How deep the skin sags between two ribs, as a share of the height.</summary>
    public float Sag { get; init; } = 0.09f;

    public void AddTo(Maquette maquette)
    {
        var height = Height * maquette.Anatomy.Unit;
        var (first, last) = (Root(0), Root(1));
        // The cross product depends on the order of the ends: swapping first and last would turn
        // the sail upside down.
        var upright = Vector3.Cross(Vector3.Right, last.Position - first.Position).Normalized;
        var chord = (last.Position - first.Position).Normalized;

        Site Root(float t) => Stretch.On(maquette, t, 0);
        Vector3 Sheet(float up, float t)
        {
            var arch = MathF.Pow(MathF.Max(Maths.Sin(t * 180), 0), 0.55f) * (1 - Sag * FromRib(t));
            var fanned = (upright + chord * (t - 0.5f) * 0.7f).Normalized;
            // Starting 0.2 of the height below the root buries the lower edge in the back.
            return Root(t).Position + fanned * float.Lerp(-0.2f, arch, up) * height;
        }

        var form = Forms.Cushion(Sheet, Vector3.Left, height * 0.13f);
        maquette.Add(
            new(new(8, Ribs * 4, form, (_, t, _) => Root(t).Weights), new(160, 224, Brush)) { IsPaired = false }
        );
    }

    /// <summary>
    /// 0 on a rib, 1 midway between two. Five ribs stand at t = 0.1, 0.3, 0.5, 0.7 and 0.9.
    /// </summary>
    private float FromRib(float t) => MathF.Abs(Maths.Cos(t * Ribs * 180));

    private Color Brush(Coat coat, Fleck fleck)
    {
        var up = Forms.Across(fleck.U);
        var skin = Color.Lerp(
            coat.Accent,
            Color.Lerp(coat.Accent, coat.Belly, 0.65f),
            Maths.SmoothStep(0.8f, 0.2f, up)
        );
        var hemmed = Color.Lerp(skin, coat.Accent.Darker(0.2f), Paint.Edge(up - 0.9f, 0.02f));
        return Color.Lerp(hemmed, coat.Main, Paint.Edge(0.55f - up * 0.4f - FromRib(fleck.V), 0.1f));
    }
}
