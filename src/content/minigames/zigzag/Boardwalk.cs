/*
 * Defines the pieces of the zigzag road, the pickups on it and the water triggers beside it. Build
 * makes a piece by showing its deck and closing each open side with AddOverboard, which Beach also
 * uses for its shore. Pickup makes coin, gem and melon alike from a mesh, points and a sound. Both
 * falling and collecting go through a ZIRBlock that sits beside a trigger collider.
 */
using Blabbit.Gameplay.Minigames.Zigzag;

namespace Blabbit.Content.Scenes;

/// <summary>The pieces of the runner's path, and what lies on it. The planks' tops are at height 0.</summary>
internal static class Boardwalk
{
    /// <summary>
    /// The side of a square piece. Deck spaces its four boards for a length of 2, so they don't
    /// follow a change here.
    /// </summary>
    public const int Size = 2;

    /// <summary>Of the triggers beside the path.</summary>
    public static readonly Layer Overboard = new(12);

    /// <summary>
    /// Planks is declared further down and is still null while this field is set. The lambda reads
    /// it only when a piece is built, hence the null-forgiving mark. NearestStraight looks for the
    /// names Straight and Jetty, so a renamed prefab must be renamed there too.
    /// </summary>
    public static readonly Prefab Straight = new(
        "Straight",
        piece => Build(piece, Planks!, Vector3.Left, Vector3.Right)
    );

    /// <summary>A straight piece with the beach on its +x side, where there is no water to fall into.</summary>
    public static readonly Prefab Jetty = new("Jetty", piece => Build(piece, Planks!, Vector3.Left));

    /// <summary>Entered along +z and left along +x.</summary>
    public static readonly Prefab Corner = new(
        "Corner",
        piece => Build(piece, Landing!, Vector3.Left, Vector3.Forward)
    );

    /// <summary>How far its middle may stray over the edge before the runner falls.</summary>
    private const float Grace = 0.15f;

    private static readonly Color Wood = Color.Hex(0xEDB469);
    private static readonly Prefab Glitter = new("Glitter", BuildGlitter);
    private static readonly Baked<Mesh> Planks = new(() => Deck(Wood).ToMesh());

    /// <summary>
    /// The discs end 0.02 and 0.035 above the planks, so the red one shows on top of the cream and
    /// neither flickers against the wood.
    /// </summary>
    private static readonly Baked<Mesh> Landing = new(() =>
        Deck(Theme.Red.Lighter(0.15f))
            .Cone(default, new(0, 0.02f, 0), 0.62f, 0.62f, Theme.Cream, 16)
            .Cone(default, new(0, 0.035f, 0), 0.34f, 0.34f, Theme.Red, 16)
            .ToMesh()
    );

    private static readonly Baked<Mesh> Gem = new(() =>
        new MeshBuilder()
            .Cone(new(0, -0.36f, 0), new(0, 0.1f, 0), 0, 0.4f, Theme.Purple, 6)
            .Cone(new(0, 0.1f, 0), new(0, 0.3f, 0), 0.4f, 0.22f, Theme.Pink, 6)
            .ToMesh()
    );

    /// <summary>
    /// The stripes alternate by sixteenths of the way round. As 16 is even, u = 0 and u = 1 get the
    /// same colour and the seam matches.
    /// </summary>
    private static readonly Baked<Mesh> Melon = new(() =>
        new MeshBuilder()
            .Surface(
                16,
                8,
                (u, v) =>
                    Quaternion.Euler(v * 180 - 90, -u * 360, 0) * Vector3.Forward * new Vector3(0.44f, 0.48f, 0.44f),
                (u, _) => MathF.Round(u * 16) % 2 == 0 ? Theme.Green.Lighter(0.3f) : Theme.Green.Shaded(0.8f)
            )
            .Cone(new(0, 0.45f, 0), new(0.08f, 0.66f, 0), 0.05f, 0.04f, Theme.Cocoa, 5)
            .ToMesh()
    );

    public static IBakeable[] Ingredients => [Planks, Landing, Gem, Melon, CoinModel.Mesh];

    /// <summary>
    /// Each read builds a new list with new prefabs, so keep the list rather than read this
    /// repeatedly.
    /// </summary>
    public static List<ItemDrop> Drops =>
        [
            new(Pickup("Coin", CoinModel.Mesh, 10, CommonSounds.Coin), 6),
            new(Pickup("Gem", Gem, 30, CommonSounds.Sparkle), 2),
            new(Pickup("Melon", Melon, 100, CreatureSounds.Bite)),
        ];

    private static MeshBuilder Deck(Color color)
    {
        var deck = new MeshBuilder().Box(new(0, -0.25f, 0), new(1.8f, 0.2f, Size), Theme.Cocoa);
        // Boards 0.46 deep, one every 0.5, leave gaps of 0.04 over the dark base. Odd and even
        // ones are shifted 0.03 to opposite sides.
        for (var i = 0; i < 4; i++)
            deck.Box(
                new(0.03f - i % 2 * 0.06f, -0.1f, i * 0.5f - 0.75f),
                new(Size, 0.2f, 0.46f),
                color.Shaded(Noise.Hash(i) * 0.2f)
            );
        foreach (var x in new[] { -1.02f, 1.02f })
            deck.Cone(new(x, -1.5f, 0), new(x, 0.14f, 0), 0.15f, 0.15f, Theme.Wood, 7);
        return deck;
    }

    private static void Build(Entity piece, Mesh mesh, params Vector3[] openSides)
    {
        // PopIn goes on the model, a child of its own, and so apart from the triggers.
        piece.Child("Model").Showing(mesh).Add(new PopIn());
        piece.Add(new ZIRRemoveAfterDistance());
        // The box's middle is 2 from the piece's and its width is 2 - 0.3 = 1.7, so its near face
        // is at 1.15: Grace beyond the deck's edge at 1. Beach.Planks repeats that 1.15 and must
        // follow a change.
        foreach (var side in openSides)
            AddOverboard(piece, side * Size, new(Size - 2 * Grace));
    }

    /// <summary>Water beside the path: a runner that reaches it falls in.</summary>
    public static Entity AddOverboard(Entity parent, Vector3 place, Vector3 size)
    {
        var water = new Entity("Overboard", parent) { Layer = Overboard }.At(place);
        water.Add(new BoxCollider { IsTrigger = true, Size = size });
        // The tag limits the fall to the player, and nameof keeps the call in step if Die is
        // renamed.
        water.Add(new ZIRBlock { touchFunctions = [new(nameof(ZIRPlayer.Die), ZigzagTags.Player)] });
        return water;
    }

    /// <summary>The straight piece nearest to a place, of those still on the water.</summary>
    public static Transform? NearestStraight(Vector3 place) =>
        World
            .All.Where(piece => piece.Name is "Straight" or "Jetty" && piece.IsActive)
            .MinBy(piece => Vector3.Distance(piece.Transform.Position, place))
            ?.Transform;

    private static Prefab Pickup(string name, Baked<Mesh> mesh, int points, SoundClip sound) =>
        new(
            name,
            pickup =>
            {
                var model = pickup.Child("Model").Showing(mesh, CoinModel.Material);
                model.Add(new PopIn { Delay = 0.15f });
                model.Add(
                    new Mirror(() =>
                    {
                        // In degrees: a turn takes 2.4 seconds, and each unit along the path adds
                        // 15, so pickups 2 apart are 30 degrees out of step and a row moves like a
                        // wave.
                        var phase =
                            Clock.RealTime * 150 + (pickup.Transform.Position.X + pickup.Transform.Position.Z) * 15;
                        // Doubling the phase gives two bobs a turn, between heights 0.57 and 0.73.
                        model.At(0, 0.65f + 0.08f * Maths.Sin(phase * 2), 0).Turned(0, phase, 0);
                    })
                );
                // The trigger is on the pickup and not on the model, so it stays still while the
                // model bobs.
                pickup.Add(new SphereCollider { IsTrigger = true, Radius = 0.85f });
                pickup.Add(new ZIRRemoveAfterDistance());
                pickup.Add(
                    new ZIRBlock
                    {
                        touchFunctions = [new(functionParameter: points)],
                        removeAfterTouches = 1,
                        soundHit = sound,
                        deathEffect = Glitter,
                    }
                );
            }
        );

    private static void BuildGlitter(Entity glitter)
    {
        glitter.Emitter(Effects.Sparkles, 0.9f);
        glitter.Add(new ZIRRemoveAfterTime());
    }
}
