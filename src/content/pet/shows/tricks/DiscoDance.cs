/*
 * Stages a dance in bars of music under a mirror ball, on a floor of 25 tiles. Perform goes from
 * swaying to pointing, a hop with a pirouette, fast dancing and a finale; Stage hangs the ball
 * from a hoist, puts the hat on the head, darkens the scene and calls AddTile for each tile.
 * Steps, tile colours and sound keep together because all count from StartsAt in units of
 * DiscoBeat.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>A mirror ball comes down, the floor lights up, and it dances in a party hat.</summary>
internal sealed class DiscoDance() : Show(9.6f, Icons.Music)
{
    private const float StartsAt = 0.6f;
    private const float Bar = 4 * ShowSounds.DiscoBeat;
    /// <summary>
    /// Counted in bars, so a new DiscoBeat shifts the dance; the show's length of 9.6 s does not
    /// follow, and the finale has to fit before it.
    /// </summary>
    private const float Finale = StartsAt + 3.5f * Bar;

    /// <summary>Makes up for the dark, so that the floor shines and still takes the shadow.</summary>
    private const float Glow = 1.25f;

    private static readonly Vector3 BallAloft = new(-6, 44, 0);

    private static readonly Baked<Mesh> MirrorBall = Toys.Make(b =>
    {
        b.Sphere(Vector3.Zero, 0.95f, Theme.Purple).Cone(Vector3.Zero, Vector3.Up * 12, 0.04f, 0.04f, Color.White, 4);
        for (var row = -3; row <= 3; row++)
        {
            // Fewer mirrors towards the poles keep the spacing even: 15 at the equator, then 13,
            // 10 and 4. Row 3 gives 15 times the cosine of 72 degrees, 4.6, cut to 4.
            var count = (int)(15 * Maths.Cos(row * 24));
            for (var i = 0; i < count; i++)
            {
                var turn = Quaternion.Euler(row * 24, 360f * i / count, 0);
                // Adding 3 to the row, which starts at -3, keeps the colour index from going
                // negative.
                b.Add(
                    Solids.Quad,
                    turn * Vector3.Back,
                    turn,
                    new(0.37f),
                    Toys.Rainbow[(i + row + 3) % 6].Lighter(0.5f + 0.4f * Noise.Hash(i, row))
                );
            }
        }
    });

    private static readonly Baked<Mesh> PartyHat = Toys.Make(b =>
        b.Tube(
                t => Vector3.Up * 1.7f * t,
                t => 0.72f * (1 - t),
                t => (int)(t * 6) % 2 == 0 ? Theme.Pink : Theme.Yellow,
                24,
                14
            )
            .Sphere(Vector3.Up * 1.7f, 0.2f, Theme.Blue)
    );

    private static readonly Baked<Mesh> Tile = Toys.Make(b =>
        b.Box(Vector3.Zero, new(0.94f, 0.04f, 0.94f), Color.White)
    );

    public override void Perform(Poser p, Instant t)
    {
        var (second, third) = (StartsAt + Bar, StartsAt + 2 * Bar);
        p.Look(0, 20 * t.During(0, 0.8f)).Repeating(StartsAt - 0.1f, second + 0.2f, Bar / 2, q => q.Dance());

        // Pointing at the sky, left and right.
        var (pointing, side) = (
            t.During(second - 0.1f, third + 0.1f, 0.2f),
            Maths.Clamp(2 * t.Wave(1, StartsAt), -1, 1)
        );
        // The arm on the pointing side goes to 50 + 55 = 105, the other to 50 - 55 = -5, and they
        // swap as the side changes sign.
        foreach (var arm in p.Rig.Arms)
            p.Arm(arm, 40 * pointing, (50 + 55 * side * arm.Side) * pointing)
                .RaisePaw(arm.Side, 0.7f * pointing * MathF.Max(0, side * arm.Side), 0.4f * pointing);
        p.Shift(x: -0.14f * side * pointing)
            .Lean(roll: 9 * side * pointing)
            .Look(22 * side * pointing, 14 * pointing)
            .Jaw(0.4f * pointing)
            .Wiggle(pointing);

        p.Between(third - 0.1f, third + 1.1f, q => q.Hop(0.4f)).Pirouette(360 * t.Ramp(third + 0.1f, third + 0.9f));
        var banging = t.During(third + 1, Finale, 0.2f);
        p.Repeating(third + 1, Finale, Bar / 4, q => q.Dance()).Look(0, 16 * t.Wave(2, 0.45f) * banging);
        p.Lift(2 * t.Arc(Finale - 0.1f, Finale + 0.4f)).Triumph(t.During(Finale - 0.1f, Seconds));
    }

    public override void Stage(ShowSet set)
    {
        var hoist = set.Item.Child("Hoist").At(BallAloft).Scaled(0.5f).Transform;
        // The film gets the hoist to lower from 44 to 21.5 and to bring from half to full size.
        // The ball is the hoist's child, so the script only has to spin it.
        var film = set.Presenter(set.Film(set.View(new(0, 9.5f, 0), 50, pitch: 9)));
        (film.IsBGMove, film.BGTrans, film.MoveBGPos) = (true, hoist, BallAloft with { Y = 21.5f });
        (film.IsBGScale, film.ScaleBGSize) = (true, Vector3.One);

        var (ball, hat) = (
            set.Thing(MirrorBall, Material.Unlit with { DoubleSided = true }, hoist),
            set.Thing(PartyHat)
        );
        set.Script(t =>
        {
            ball.Put(Vector3.Zero, 2.4f, new(0, 90 * t.Time, 0));
            hat.Wear(set.Pet.Pate, set.Frame.HeadSize * 0.7f * t.Pop(0.3f, 9.3f), sunk: 0.5f);
        });
        for (var i = 0; i < 25; i++)
            AddTile(set, i % 5 - 2, i / 5 - 2);
        set.Darken(0, Finale + 0.6f);
        set.Stream(Effects.Sparkles with { Rate = 22 }, 3, ball, StartsAt, Finale);
        set.Stream(Toys.Notes with { Area = new(2.6f, 0.6f, 0) }, 3.2f, set.Pet.Belly, StartsAt, Finale - 1);
        set.Say(0, set.Voice.Wow).Say(StartsAt + 2 * Bar, set.Voice.Whee).Say(Finale, set.Voice.Hooray);
        set.Cues.Sound(StartsAt, ShowSounds.Disco).Burst(Finale, Effects.Confetti, set.Pet.Belly, 3.6f);
    }

    private static void AddTile(ShowSet set, int x, int z)
    {
        const float Size = 4;
        var tile = set.Thing(Tile, Material.Lit);
        // The ring counts steps from the middle tile, 0 to 4. It delays a corner by 0.32 s on the
        // way in, and on the way out the corners leave first.
        var (look, ring) = (tile.Entity.Require<MeshRenderer>(), Math.Abs(x) + Math.Abs(z));
        set.Script(t =>
        {
            tile.Put(new(x * Size, 0.03f, z * Size), Size * t.Pop(0.08f * ring, 9.4f - 0.08f * ring));
            // The extra bar is four whole beats, so colours still change on the beat. It also
            // keeps the sum positive before StartsAt, as long as a bar is longer than that;
            // otherwise the cast would round towards 0 and the index could turn negative.
            look.Color =
                Toys.Rainbow[(ring + (int)((t.Time + Bar - StartsAt) / ShowSounds.DiscoBeat)) % Toys.Rainbow.Count]
                    .Lighter(0.15f) * Glow;
        });
    }
}
