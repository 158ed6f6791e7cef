/*
 * Sends the pet away to hide behind a thin palm, lets it peek out on both sides, and has it leap
 * up with a "boo" before it runs back. Run holds the route that Perform applies and Stage uses for
 * the footsteps. Stage plants the tree and bush by the pet's sampled position, so they follow
 * changes to the route or to Depth.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It runs off and hides behind a tree that is far too thin, and is very pleased with its "boo".</summary>
internal sealed class Peekaboo() : Show(10.2f, ShowIcons.Peek)
{
    private const float Depth = MoveItemsTree.Dolly + 3;
    private const float BooAt = 7.1f;

    /// <summary>
    /// The heading goes on from 175 to 360 instead of back to 0, so the pet completes its turn and
    /// faces front for the rest.
    /// </summary>
    private static readonly Stroll Run = new(
        (0, 0, 0, 0),
        (0.6f, -1, 2, 150),
        (1.9f, -1, Depth - 2, 175),
        (2.6f, 0, Depth, 360),
        (8, 0, Depth, 360),
        (9.7f, 0, 0, 360)
    );

    public override IEnumerable<IBakeable> Ingredients => [Trees.Palm, Plants.BerryBush];

    public override void Perform(Poser p, Instant t)
    {
        Run.Apply(p);
        var hiding = t.During(2.6f, BooAt, 0.4f);
        // Positive for the first peek and negative for the second, which sends the lean to the
        // other side. The two windows must not overlap, or they would cancel out.
        var peek = t.During(4, 5.1f) - t.During(5.4f, 6.5f);
        // Fades out during either peek, so the eyes open and the paws come down whenever the head
        // is out.
        var shy = hiding * (1 - MathF.Abs(peek));
        p.Crouch(1.2f * hiding).Lids(shy).Arms(75 * shy, -10 * shy, 70 * shy).Chuckle(0.4f * shy);
        p.Shift(x: 0.25f * peek).Lean(roll: -15 * peek).Look(-8 * peek, 0, -14 * peek).Surprised(MathF.Abs(peek));

        var boo = t.During(BooAt - 0.1f, 8.1f, 0.18f);
        p.Lift(3.5f * t.Arc(BooAt - 0.1f, BooAt + 0.5f))
            .Arms(45 * boo, 85 * boo)
            .Jaw(boo)
            .Surprised(boo)
            .Chuckle(t.During(8, 10.2f));
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(new MoveItemsTree());
        var (tree, bush) = (set.Thing(Trees.Palm), set.Thing(Plants.BerryBush));
        // Sampled at 3.4, when the pet has stopped and has not yet leaned out. The trunk stands
        // five units from the nose, on the side the pet came from.
        var root = new Vector3(set.Where(set.Frame.Crown, 3.4f).X, 0, set.Where(set.Frame.Nose, 3.4f).Z - 5);
        set.Script(t =>
        {
            // The plants appear before the pet stops at 2.6 and are gone soon after the boo, which
            // clears the way for the run back at 8.
            var there = t.Pop(2.3f, BooAt + 0.15f);
            tree.Put(root, 1.15f * there, new(0, 90, 0));
            bush.Put(root, 1.2f * there, new(0, 0, 3 * t.Wave(5.5f)));
        });
        set.Say(0, set.Voice.Giggle).Say(3.1f, set.Voice.Giggle).Say(BooAt, set.Voice.Boo).Say(8.3f, set.Voice.Laugh);
        set.Cues.Footsteps(Run)
            .Sound(2.3f, CommonSounds.Pop)
            .Sound(4.1f, ShowSounds.Tiptoe)
            .Sound(BooAt - 0.1f, ShowSounds.Rustle);
        // The dust is kicked up as the leap's arc ends.
        set.Cues.Burst(BooAt, Toys.Leaves with { Burst = 50 }, set.Pet.Mouth, 4).Kick(BooAt + 0.5f, set.Pet.Belly, 5);
    }
}
