using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>It rolls over to bat a ball of yarn, the camera rolls with it, and the ball ends up on the lens.</summary>
internal sealed class YarnPlay() : Show(9, ShowIcons.Yarn)
{
    private const float KicksAt = 4.8f;
    private const float GetsUpAt = 6.15f;
    private const float Radius = 1.9f;
    private const float CloseDepth = -35;

    private static readonly float[] Bats = [2.4f, 3.2f, 4, KicksAt];

    private static readonly Baked<Mesh> Yarn = Toys.Make(b =>
    {
        b.Sphere(Vector3.Zero, 0.95f, Theme.Red.Shaded(0.3f));
        for (var i = 0; i < 15; i++)
        {
            var offset = (i % 5 - 2) * 0.19f;
            var turn = Quaternion.Euler(i / 5 * 65, i / 5 * 50, 0);
            var strand = new MeshBuilder().Ring(
                MathF.Sqrt(1 - offset * offset),
                0.085f,
                _ => Theme.Red.Lighter(i / 5 * 0.12f),
                16
            );
            b.Add(strand.ToMesh(), turn * Vector3.Forward * offset, turn);
        }
    });

    public override void Perform(Poser p, Instant t)
    {
        var (rolled, bat) = (t.During(1.4f, GetsUpAt + 0.55f, 0.55f), t.Pulses(Bats, 0.25f));
        p.Crouch(t.During(0.2f, 1.6f)).Wiggle(t.During(0.2f, 6)).Surprised(t.During(0.2f, 1.6f));
        p.Topple(rolled, -1)
            .Look(50 * rolled)
            .Displace(Vector3.Left * 2 * rolled)
            .Jaw(0.3f * rolled + 0.3f * bat)
            .Happy(t.During(3.4f, 4.6f));
        foreach (var arm in p.Rig.Arms)
            p.Swing(arm, (25 + 18 * arm.Side * t.Wave(2.5f)) * rolled + 30 * bat);
        p.Surprised(t.During(5, 6.3f, 0.1f)).Between(6.6f, 7.9f, q => q.Shake()).Chuckle(t.During(7.8f, 9));
    }

    public override void Stage(ShowSet set)
    {
        var backdrop = set.Item.Child("Backdrop").At(0, 7, 24).Scaled(MoveItemSmiTwo.BackdropScale);
        var rays = backdrop.Child("Rays").Add(new SpriteRenderer(Surfaces.Rays) { Color = Theme.Yellow }).Transform;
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
        var paws = set.Where(new(paw.End, paw.Tip), Bats[0]) + new Vector3(-0.6f, 0.9f, -0.6f) * Radius;
        var lens = new Vector3(0, PetCamera.Home.Y - 0.7f, CloseDepth + 8);
        set.Script(t =>
        {
            var place =
                t.Toss(new(-16, Radius, -9), paws, 0, Bats[0], 0)
                + Vector3.Up * 3 * MathF.Abs(t.Wave(0.625f)) * (1 - t.Share(KicksAt, KicksAt + 0.01f));
            place = t.Toss(place, lens, KicksAt, 5.2f, 2) + Vector3.Down * 12 * Ease.InQuad.At(t.Share(5.6f, 6.3f));
            yarn.Put(place, Radius * t.Pop(0, 6.5f), new(0, 0, -200 * MathF.Min(t.Time, 5.2f)));
            rays.Put(Vector3.Zero, 4.5f * t.Pop(1.5f, 6.4f), new(0, 0, 25 * t.Time));
        });
        foreach (var bat in Bats)
            set.Cues.Sound(bat, CommonSounds.Pop);
        set.Say(0, set.Voice.Wow)
            .Say(2.2f, set.Voice.Purr)
            .Say(3.7f, set.Voice.Giggle)
            .Say(5.5f, set.Voice.UhOh)
            .Say(7.9f, set.Voice.Giggle);
        set.Cues.Watch(0, yarn)
            .Sound(1.8f, CommonSounds.Thud)
            .Kick(1.8f, set.Pet.Belly, 5)
            .Sound(5.2f, CommonSounds.Bonk)
            .Watch(6, null);
    }
}
