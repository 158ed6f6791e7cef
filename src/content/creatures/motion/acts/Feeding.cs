namespace Blabbit.Content.Creatures;

/// <summary>Eating and drinking. These begin and end with the head down, so that they follow each other smoothly.</summary>
public static class Feeding
{
    /// <summary>How far down the head is between two mouthfuls.</summary>
    public const float Poised = 0.7f;

    extension(Poser p)
    {
        /// <summary>Bites on a cue frame, and tugs the mouthful free.</summary>
        public Poser Tear(float frame)
        {
            var bites = Poser.Cue(frame);
            var down = p.Key((0, Poised), (bites, 1), (bites + 0.1f, 0.97f), (bites + 0.28f, 0.55f), (1, Poised));
            var tug = p.Hold(bites, bites + 0.1f, bites + 0.22f, 1);
            p.Stoop(down).Shift(z: -0.08f * tug).Look(14 * p.Wobble(bites, 3), 0, 18 * p.Wobble(bites, 3));
            return p.Jaw(0.8f * p.Hold(0, bites * 0.6f, bites * 0.8f, bites))
                .Lids(0.6f * tug)
                .Proboscis(-45 * tug)
                .Wag(2, 30);
        }

        /// <summary>Throws its head back and swallows.</summary>
        public Poser Gulp()
        {
            var up = p.Hold(0, 0.3f, 0.72f, 1);
            p.Stoop(Poised * (1 - up * 0.8f)).Look(0, 24 * up + 6 * p.Wave(3) * up).Jaw(0.3f * up * (1 + p.Wave(3)));
            return p.Swell(0.05f * p.Pulse(0.75f, 0.15f)).Happy(up).Wag(3, 40);
        }

        /// <summary>Chews, with the jaws meeting on each cue frame.</summary>
        public Poser Chew(params ReadOnlySpan<float> frames)
        {
            var (up, shut) = (p.Hold(0, 0.2f, 0.8f, 1), p.Beats(0.11f, frames));
            p.Stoop(Poised - 0.35f * up).Jaw(0.4f * up * (1 - shut)).Turn(p.Rig.Jaw, yaw: 6 * p.Wave(4) * up);
            return p.Head(3 * shut, 0, 5 * p.Wave(1)).Happy(0.8f * up).Proboscis(-110 * up).Wag(2, 28);
        }

        /// <summary>Loops: laps at the water.</summary>
        public Poser Drink() =>
            p.Stoop(0.96f + 0.03f * p.Wave(3))
                .Jaw(0.18f + 0.14f * p.Wave(3, 0.2f))
                .Swell(0.02f * p.Wave(3, 0.5f))
                .Lids(0.55f)
                .Proboscis(10 * p.Wave(3))
                .Wag(1, 22);

        /// <summary>Reaches up into a tree and plucks a mouthful on a cue frame.</summary>
        public Poser Browse(float frame)
        {
            var bites = Poser.Cue(frame);
            var reach = p.Hold(0, bites * 0.8f, bites, bites + 0.2f);
            p.Neck(12 - 16 * reach, 10 * p.Wave(1)).Head(-28 * reach, 0, 14 * p.Wobble(bites, 2)).Lean(-3 * reach);
            return p.Shift(z: 0.1f * reach).Jaw(0.8f * p.Hold(0.2f, bites * 0.8f, bites * 0.9f, bites)).Wag(1, 24);
        }
    }
}
