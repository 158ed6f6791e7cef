/*
 * Plays a nine second show in which the pet walks to a tree, stamps, is hit by one apple and eats
 * another. Perform poses the pet and Stage scripts the tree, apples, sounds and bursts; they meet
 * only through the shared times and Walk, so a moved moment must move in both. Each prop is placed
 * afresh from the show's time, and the apples' targets come from where the pet's head and mouth
 * will be at given times.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It stamps under an apple tree. The first apple lands on its head; for the second it is ready.</summary>
internal sealed class AppleTree() : Show(9, ShowIcons.Apple)
{
    /// <summary>
    /// The hop spans 1.75 to 2.45 around this, and the tree's wobble, the apples' wobble, the thud
    /// and the leaves all start on it.
    /// </summary>
    private const float StampsAt = 2.3f;
    private const float BonkedAt = 3;
    private const float CatchesAt = 5.6f;
    private const float TreeGoneAt = 8.4f;
    private const float BoughHeight = 23;

    private static readonly Vector3 Trunk = new(-15.5f, 0, 27);
    /// <summary>
    /// Holds at (-6, 18) from 1.65 to 6.9, so the stamp, the bonk and the catch happen on one spot,
    /// and is home at 8.5, before the show ends.
    /// </summary>
    private static readonly Stroll Walk = new(
        (0, 0, 0, 0),
        (0.3f, 0, 1, 0),
        (0.8f, -3.5f, 7, 45),
        (1.65f, -6, 18, 0),
        (6.9f, -6, 18, 0),
        (7.7f, -3, 8, -30),
        (8.5f, 0, 0, 0)
    );

    public override IEnumerable<IBakeable> Ingredients => [Trees.Broadleaf];

    public override void Perform(Poser p, Instant t)
    {
        Walk.Apply(p);
        p.Glance(-14 * t.During(1, 2), 30 * t.During(1, 2))
            .Between(StampsAt - 0.55f, StampsAt + 0.15f, q => q.Hop(0.4f));
        p.Bonked(BonkedAt).Repeating(BonkedAt + 0.2f, 4.5f, 0.6f, q => q.Reel());
        p.Catch(CatchesAt, up: 42).Munch(t.During(CatchesAt, 7.6f));
    }

    public override void Stage(ShowSet set)
    {
        set.Presenter(new MoveItemsAppleTree { Clips = [set.Voice.Ouch, set.Voice.Wonder] });
        var tree = set.Thing(Trees.Broadleaf);
        set.Script(t => tree.Put(Trunk, 1.5f * t.Pop(0, TreeGoneAt), new(0, 0, 2.5f * t.Wobble(StampsAt, 1.1f))));
        foreach (var place in new Vector3[] { new(-17, 22, 15), new(-12.5f, 24.5f, 14), new(-2, 24, 18) })
            AddApple(set, _ => place, TreeGoneAt);

        // Read just before each contact, so the apples aim at the head as it is on the point of
        // being hit or fed.
        var (head, mouth) = (
            set.Where(set.Frame.Crown, BonkedAt - 0.03f) + Vector3.Up,
            set.Where(set.Frame.Mouth, CatchesAt - 0.05f)
        );
        // Falling ends at head and Toss starts from it, so the apple does not jump when the one
        // takes over at BonkedAt.
        var bonker = AddApple(
            set,
            t => t.Time < BonkedAt ? Falling(t, head, BonkedAt) : t.Toss(head, new(-14, 1, 12), BonkedAt, 4, 7),
            TreeGoneAt
        );
        var treat = AddApple(set, t => Falling(t, mouth, CatchesAt - 0.05f), CatchesAt + 0.12f);

        set.Say(0, set.Voice.Wow).Say(CatchesAt + 0.5f, set.Voice.Yum);
        set.Cues.Footsteps(Walk)
            .Sound(StampsAt, CommonSounds.Thud)
            .Kick(StampsAt, set.Pet.Belly, 5)
            .Sound(StampsAt, ShowSounds.Rustle);
        // At this time bonker still hangs at BoughHeight, as its fall starts at 2.5, so the leaves
        // come from the bough.
        set.Cues.Burst(StampsAt, Toys.Leaves, bonker, 3)
            .Sound(BonkedAt, CommonSounds.Bonk)
            .Burst(BonkedAt, Effects.Stars, set.Pet.Crown, 3);
        set.Cues.Watch(4.5f, treat).Swallowing(CatchesAt, set.Pet);
    }

    /// <summary>
    /// Keeps the target's x and z, so the apple hangs straight above it until half a second before
    /// landing. The fall speeds up: halfway through that time it has covered a quarter of the drop.
    /// </summary>
    private static Vector3 Falling(Instant t, Vector3 target, float lands) =>
        target with
        {
            Y = float.Lerp(BoughHeight, target.Y, Ease.InQuad.At(t.Share(lands - 0.5f, lands))),
        };

    private static Transform AddApple(ShowSet set, Func<Instant, Vector3> place, float goneAt)
    {
        var apple = set.Thing(Snacks.Apple);
        set.Script(t => apple.Put(place(t), 1.15f * t.Pop(0.3f, goneAt), new(0, 0, 25 * t.Wobble(StampsAt, 1.2f))));
        return apple;
    }
}
