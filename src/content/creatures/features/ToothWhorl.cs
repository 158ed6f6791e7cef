/*
 * Coils a gum tube around a hub near the muzzle and sets teeth along its outer turn. Spoke gives
 * both their directions, with 0 degrees up and 90 toward +z. Everything is bound to the jaw bone,
 * so the whorl moves with it.
 */
namespace Blabbit.Content.Creatures;

/// <summary>A wheel of teeth that stands in the front of the lower jaw. Measures are in head space.</summary>
public sealed record ToothWhorl(float Radius) : IFeature
{
    private const int Teeth = 11;

    public void AddTo(Maquette maquette)
    {
        var (head, binding) = (maquette.Anatomy.Head, Bindings.To(maquette.Rig.Jaw));
        var hub = new Vector3(0, head.LipHeight - Radius * 0.7f, head.Muzzle.At.Z - Radius * 0.1f);
        Vector3 Spoke(float degrees) => new Vector3(0, Maths.Cos(degrees), Maths.Sin(degrees)) * Radius;

        // Fourteen knots 45 degrees apart make just over one and a half turns, while the radius
        // shrinks from 0.85 to 0.07 of Radius.
        Knot[] coil =
        [
            .. Enumerable
                .Range(0, 14)
                .Select(i => head.Place(new Knot(hub + Spoke(i * 45 - 20) * (0.85f - i * 0.06f), Radius * 0.25f))),
        ];
        var gum = Paint.Fade(_ => Color.Hex(0xF27D92), _ => Color.Hex(0xFFB9C2));
        maquette.Add(new(Maquette.Tube(coil, binding, (8, 36), Vector3.Right, 1.6f), gum) { IsPaired = false });
        for (var i = 0; i < Teeth; i++)
        {
            // The 0.028 lost per 20 degrees nearly matches the coil's 0.06 per 45, which keeps the
            // roots sunk in the gum.
            var (spoke, size) = (Spoke(40 + i * 20) * (1 - i * 0.028f), Radius * (1 - i * 0.04f));
            Knot[] knots =
            [
                head.Place(new Knot(hub + spoke * 0.9f, size * 0.22f)),
                head.Place(new Knot(hub + spoke * 1.35f, size * 0.06f)),
            ];
            maquette.Add(
                new(Maquette.Tube(knots, binding, (6, 6)), Paint.Tooth) { IsPaired = false, Reach = Reach.Middle }
            );
        }
    }
}
