/*
 * Builds a feathered biped from Builds.Strider by swapping the head and keeping the preset's
 * trunk, tail and limbs. Head is a new object, not an edit of Strider's head, so a setting left
 * out here, such as Teeth, falls back to the head type's default and not to the preset's value.
 * WithHipsAt then works on the finished copy.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>An ostrich of a dinosaur, with plumes on its arms and tail.</summary>
    public static readonly Species Ornithomimus = new(
        "Ornithomimus",
        "Ornith",
        Skeleton.Biped,
        (
            Builds.Strider with
            {
                Head = new((10.4, 2.6, 1.55))
                {
                    Muzzle = (-0.42, 1.15, 0.32),
                    Tilt = 6,
                    Bridge = 0.4f,
                    MuzzleWidth = 1.4f,
                    BeakFrom = 0.88f,
                    MouthCorner = 0.74f,
                    EyeSize = 0.42f,
                },
            }
        ).WithHipsAt(3.4f)
    )
    {
        // A quill ridge whose span has equal ends, such as -0.68 to -0.68, has no length and so
        // lists a single size. The two ridges ending at 2.97 overlap, and their second arguments,
        // 0.36 and 0, set them apart.
        Coat = new(0xF58FA8, 0xFFF1EC, 0xE36A92, 0x8E5BD9, Patterns.Dapples),
        Cry = Cry.Honk,
        VoiceSize = 0.65f,
        Hide = Hide.Feathers,
        Iris = Iris.Sapphire,
        Features =
        [
            Ridge.OfQuills((-0.7, -0.45), 0, 1.5, 1.2),
            Ridge.OfQuills((-0.68, -0.68), 0.1f, 1.15),
            new ArmFeathers(4, 1.6f),
            Ridge.OfQuills((2.7, 2.97), 0.36f, 1.1, 1.4, 1.7, 1.5),
            Ridge.OfQuills((2.8, 2.97), 0, 1.3, 1.5),
            new Fur((0.72, 0.85), 1, 1.1f, 0, 0.2, 0.4, 0.6, 0.8, 1) { Paint = Paint.Down, Lift = 0.45f },
            new Fur((1.2, 2.3), 4, 1.3f, 0, 0.14, 0.28),
        ],
    };
}
