/*
 * Runs a show in which the pet hangs sideways and bats a ball of yarn, the last time into the
 * camera. Perform rolls the pet and swings its arms; Stage hands view and backdrop to
 * MoveItemSmiTwo and moves the ball by script. Both read Bats and GetsUpAt, and Stage takes the
 * ball's resting place from the paw at the first bat, so a changed pose moves the ball too.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It dives after a ball of yarn and hangs in the air; the camera rolls with it, and gets the ball on its lens.</summary>
internal sealed class YarnPlay() : Show(9, ShowIcons.Yarn)
{
    private const float KicksAt = 4.8f;
    private const float GetsUpAt = 6.15f;
    private const float Radius = 1.9f;
    private const float CloseDepth = -35;

    private static readonly float[] Bats = [2.4f, 3.2f, 4, KicksAt];

    /// <summary>Hides the landscape, which would lie on its side.</summary>
    private static readonly Picture Sunburst = new(
        100,
        100,
        b =>
            b.Fill(Figure.Circle(50, 50, 49), Theme.Blue)
                .Fill(Figure.Of("M50 50 45 0H55Z").Around(16) & Figure.Circle(50, 50, 49), Theme.Blue.Lighter(0.35f))
                .Glow(50, 50, 26, Color.White),
        6
    );

    private static readonly Baked<Mesh> Yarn = Toys.Make(b =>
    {
        b.Sphere(Vector3.Zero, 0.95f, Theme.Red.Shaded(0.3f));
        for (var i = 0; i < 20; i++)
        {
            // Each of four bundles has its own turn and five strands, from -0.38 to 0.38. The
            // ring's radius, the root of 1 minus the squared offset, keeps a strand on the unit
            // sphere: 0.925 at the edge.
            var offset = (i % 5 - 2) * 0.19f;
            var turn = Quaternion.Euler(i / 5 * 48, i / 5 * 75, 0);
            var strand = new MeshBuilder().Ring(
                MathF.Sqrt(1 - offset * offset),
                0.085f,
                _ => Theme.Red.Lighter(i / 5 * 0.09f),
                16
            );
            b.Add(strand.ToMesh(), turn * Vector3.Forward * offset, turn);
        }
    });

    public override IEnumerable<IBakeable> Ingredients => [Sunburst];

    public override void Perform(Poser p, Instant t)
    {
        var (rolled, bat) = (t.During(1.4f, GetsUpAt + 0.55f, 0.55f), t.Pulses(Bats, 0.25f));
        p.Crouch(t.During(0.2f, 1.6f)).Wiggle(t.During(0.2f, 6)).Surprised(t.During(0.2f, 1.6f));
        p.Spin(roll: 90 * rolled)
            .Dangle(rolled, 0.3f)
            .Displace(new Vector3(-2.5f, 3 + 0.4f * t.Wave(0.6f), 1) * rolled)
            .Look(0, -6 * rolled)
            .Jaw(0.3f * rolled + 0.3f * bat)
            .Happy(t.During(3.4f, 4.6f));
        foreach (var arm in p.Rig.Arms)
            p.Swing(arm, (35 + 18 * arm.Side * t.Wave(2.5f)) * rolled + 30 * bat);
        p.Surprised(t.During(5, 6.3f, 0.1f)).Between(6.6f, 7.9f, q => q.Shake()).Chuckle(t.During(7.8f, 9));
    }

    public override void Stage(ShowSet set)
    {
        // The rays are a child of the backdrop, so the script can spin and scale them without
        // touching the transform that MoveItemSmiTwo is given.
        var backdrop = set.Item.Child("Backdrop").At(0, PetCamera.Home.Y, 16).Scaled(MoveItemSmiTwo.BackdropScale);
        var rays = backdrop.Child("Rays").Add(new SpriteRenderer(Sunburst)).Transform;
        set.Add(
            new MoveItemSmiTwo
            {
                MoveTime = set.Seconds,
                MoveTarget = new Entity("View").At(0, 0, CloseDepth).Transform,
                BG = backdrop.Transform,
            }
        );

        var yarn = set.Thing(Yarn);
        var paw = PetFrame.PawOf(set.Frame.Rig, 1);
        // One radius away from the paw, so that the surface of the ball and not its centre meets
        // it.
        var paws = set.Where(new(paw.End, paw.Tip), Bats[0]) + Vector3.Back * Radius;
        var lens = new Vector3(0, PetCamera.Home.Y - 0.7f, CloseDepth + 8);
        set.Script(t =>
        {
            // The absolute wave of 0.625 a second touches 0 every 0.8 s, so the ball is back at
            // the paws at 2.4, 3.2, 4 and 4.8 s, the times in Bats; a new spacing there needs a
            // new frequency here. The last factor ends the dips at the kick.
            var place =
                t.Toss(new(-16, Radius, -9), paws, 0, Bats[0], 0)
                + Vector3.Down
                    * 2.5f
                    * t.Share(1.4f, Bats[0])
                    * MathF.Abs(t.Wave(0.625f))
                    * (1 - t.Share(KicksAt, KicksAt + 0.01f));
            // Starts from the place just worked out, so the order matters. From 5.6 s the ball
            // drops by 12, off the lens.
            place = t.Toss(place, lens, KicksAt, 5.2f, 2) + Vector3.Down * 12 * Ease.InQuad.At(t.Share(5.6f, 6.3f));
            // The spin freezes at 5.2 s, when the ball reaches the lens.
            yarn.Put(place, Radius * t.Pop(0, 6.5f), new(0, 0, -200 * MathF.Min(t.Time, 5.2f)));
            rays.Put(Vector3.Zero, 5.4f * t.Pop(1.5f, 6.4f), new(0, 0, 25 * t.Time));
        });
        foreach (var bat in Bats)
            set.Cues.Sound(bat, CommonSounds.Pop);
        set.Say(0, set.Voice.Wow)
            .Say(2.2f, set.Voice.Purr)
            .Say(3.7f, set.Voice.Giggle)
            .Say(5.5f, set.Voice.UhOh)
            .Say(7.9f, set.Voice.Giggle);
        set.Cues.Watch(0, yarn)
            .Sound(1.4f, CommonSounds.Whoosh)
            .Sound(GetsUpAt + 0.5f, CommonSounds.Thud)
            .Kick(GetsUpAt + 0.5f, set.Pet.Belly, 5)
            .Sound(5.2f, CommonSounds.Bonk)
            .Watch(6, null);
    }
}
