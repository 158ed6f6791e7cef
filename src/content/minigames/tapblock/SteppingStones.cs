/*
 * Makes the blocks that the player taps, in three shapes of stone and three of lily pad, along
 * with the lone stone that the hatchling starts from. Block assembles a prefab from a collider,
 * the game's BlockBehavior and a model, and AddLooks gives that model its mesh and foam. The foam
 * value also tells the kinds apart: above 0 means a stone. Block undoes the turn and stretch of
 * the parent that the rows are laid in, so those must change together with RowPitch.
 */
using Blabbit.Gameplay.Minigames.TapBlock;

namespace Blabbit.Content.Scenes;

/// <summary>The blocks: pale stones with a footprint, and lily pads.</summary>
internal static class SteppingStones
{
    /// <summary>World units from one row to the next.</summary>
    public const float RowPitch = 1.75f;

    private const float Top = 0.34f;
    /// <summary>
    /// Counts the shapes of each sort, and Ingredients bakes as many. BuildPad gives 1 and 2 their
    /// own look, so a fourth pad would come out as plain as the first.
    /// </summary>
    private const int Kinds = 3;

    private static readonly Material Wet = new() { Color = new(0.84f, 0.8f, 0.72f), Gloss = 0.4f };
    private static readonly Material Spoilt = new()
    {
        Color = new(1, 0.3f, 0.35f),
        Emission = new(0.55f, 0.03f, 0.03f),
    };

    /// <summary>
    /// Must stay above Stones and Pads. Static fields are set in the order of the text, and those
    /// two call For on these meshes while they are being set.
    /// </summary>
    private static readonly Baked<int, Mesh> StoneMeshes = new(BuildStone);
    private static readonly Baked<int, Mesh> PadMeshes = new(BuildPad);

    private static readonly Picture Foam = new(
        100,
        100,
        b =>
            b.Soft(Figure.Circle(50, 50, 41), Color.White, 2)
                .Line(Figure.Circle(50, 50, 47), 1.6f, Color.White.WithAlpha(0.6f))
    );

    public static readonly Prefab[] Stones =
    [
        .. Enumerable
            .Range(0, Kinds)
            .Select(kind => Block("Stone", StoneMeshes.For(kind), TapBlockSounds.Step, foam: 0.75f, width: 2)),
    ];
    public static readonly Prefab[] Pads =
    [
        .. Enumerable
            .Range(0, Kinds)
            .Select(kind => Block("Pad", PadMeshes.For(kind), CommonSounds.Wrong, foam: 0, width: PadReach)),
    ];

    public static IEnumerable<IBakeable> Ingredients =>
        Enumerable.Range(0, Kinds).SelectMany(kind => new[] { StoneMeshes.For(kind), PadMeshes.For(kind) });

    /// <summary>Where feet stand, by the rows from the start.</summary>
    public static Vector3 PlaceOf(float x, int row) => new(x, Top, row * RowPitch);

    /// <summary>
    /// Drops to height 0 because the mesh itself rises to Top. Without a collider or a
    /// BlockBehavior, this stone is only for show.
    /// </summary>
    public static void AddFirstStone(Vector3 top) =>
        AddLooks(new Entity("First stone").At(top with { Y = 0 }), StoneMeshes[0], foam: 0.75f);

    /// <summary>
    /// How much of its column a lily pad answers to. A stone takes the whole column, so that a small finger that
    /// lands between the two is counted on the stone's side.
    /// </summary>
    private const float PadReach = 1.3f;

    /// <summary><paramref name="width"/> is that of the part of its column that answers a tap.</summary>
    private static Prefab Block(string name, Baked<Mesh> mesh, SoundClip sound, float foam, float width) =>
        new(
            name,
            entity =>
            {
                // Sizes are in the parent's space, where a row is 1 high; the stretch there makes
                // that 1.75 in the world, so the rows leave no gap between them.
                entity.Add(new BoxCollider { Size = new(width, 1, 0.4f) });
                entity.Add(
                    new BlockBehavior
                    {
                        soundClip = sound,
                        usedMaterial = foam > 0 ? Wet : Material.Lit,
                        wrongMaterial = Spoilt,
                    }
                );
                // Undoes the stretch and the turn of the space that the rows lie in.
                var graphics = entity.Child("Graphics").Scaled(new Vector3(1, 1 / RowPitch, 1));
                var model = graphics.Child("BlockBase_00");
                // The -90 lays the model level again. A pad gets a random turn for variety, but a
                // stone must not, or its footprint would no longer point up the river.
                model.Transform.LocalRotation =
                    Quaternion.Euler(-90, 0, 0) * Quaternion.Euler(0, foam > 0 ? 0 : Dice.Cosmetic.Range(0f, 360), 0);
                AddLooks(model, mesh, foam);
            }
        );

    private static void AddLooks(Entity entity, Mesh mesh, float foam)
    {
        entity.Showing(mesh);
        if (foam > 0)
            entity
                .Child("Foam")
                .At(0, 0.02f, 0)
                .Turned(90, 0, 0)
                .Add(new SpriteRenderer(Foam) { Size = new(2.35f, 2.05f), Color = Color.White.WithAlpha(foam) })
                .Entity.Add(
                    new Sway
                    {
                        Swell = 0.03f,
                        Period = 1.4f,
                        Phase = Dice.Cosmetic.Value(),
                    }
                );
    }

    private static Mesh BuildStone(int kind)
    {
        // Half of the stone's profile as radius and height, from the middle of the top to just
        // under the water. Surface spins it round the upright axis.
        Vector2[] outline =
        [
            new(0, Top),
            new(0.5f, Top),
            new(0.72f, Top - 0.02f),
            new(0.84f, Top - 0.1f),
            new(0.9f, Top - 0.22f),
            new(0.9f, -0.1f),
        ];
        Shades rock = new(0x625A70, 0xCFC8C6);
        var stone = new MeshBuilder().Surface(
            24,
            outline.Length - 1,
            (u, v) =>
            {
                var (along, way) = (v * (outline.Length - 1), Growth.Toward(-360 * u));
                // Finds the piece of the outline for v: 0.5 gives along = 2.5, half way between
                // points 2 and 3. The Min is for v = 1, where index 5 would have no point after
                // it.
                var index = Math.Min((int)along, outline.Length - 2);
                var point = Vector2.Lerp(outline[index], outline[index + 1], along - index);
                // Noise is read by direction rather than by u, so the stone closes without a step
                // where u = 1 meets u = 0.
                var lumps = 1 + 0.15f * Noise.At(way.X * 2, way.Z * 2, kind);
                return way * new Vector3(1, 0, 0.84f) * point.X * lumps + Vector3.Up * point.Y;
            },
            (u, v) => rock.At(1.25f - v * 1.2f + 0.5f * v * Noise.At(u * 14, v * 5, kind))
        );
        // The toe lies ahead of its own origin, so the turns of -38, 0 and 38 degrees fan three of
        // them out from one spot.
        var toe = new MeshBuilder().Ellipsoid(new(0, 0, 0.36f), new(0.11f, 0.02f, 0.27f), Theme.Orange, 10).ToMesh();
        foreach (var yaw in (float[])[-38, 0, 38])
            stone.Add(toe, new(0, Top, -0.22f), Quaternion.Euler(0, yaw, 0));
        return stone.Ellipsoid(new(0, Top, -0.16f), new(0.2f, 0.022f, 0.2f), Theme.Orange, 10).ToMesh();
    }

    private static Mesh BuildPad(int kind)
    {
        var pad = AddLeaf(new(), kind == 2 ? new(0.12f, 0.05f, 0) : new(0, 0.05f, 0), kind == 2 ? 0.54f : 0.68f);
        // Sits 0.02 lower than the big leaf, because the two overlap a little and would flicker at
        // one height.
        if (kind == 2)
            AddLeaf(pad, new(-0.5f, 0.03f, -0.36f), 0.28f);
        if (kind == 1)
            AddBlossom(pad, new(0.22f, 0.08f, -0.2f));
        return pad.ToMesh();
    }

    /// <summary>A disc with ribs, a raised rim and a notch.</summary>
    private static MeshBuilder AddLeaf(MeshBuilder builder, Vector3 center, float radius)
    {
        const int Columns = 24;
        Shades green = new(0x2C8C45, 0x6CCB4E);
        // Sweeps 332 of 360 degrees, which leaves a notch of 28. The cube of v keeps the leaf flat
        // until near the rim: a third of the way out in v it has risen by just 0.002, at the edge
        // by 0.05.
        return builder.Surface(
            Columns,
            3,
            (u, v) => center + Growth.Toward(-14 - 332 * u) * radius * MathF.Sqrt(v) + Vector3.Up * 0.05f * v * v * v,
            (u, v) => green.At(v * 0.75f + ((int)MathF.Round(u * Columns) % 3 == 0 ? 0.3f : 0))
        );
    }

    private static void AddBlossom(MeshBuilder builder, Vector3 center)
    {
        var petal = new MeshBuilder().Ellipsoid(new(0, 0, 0.15f), new(0.07f, 0.03f, 0.15f), Color.White, 6).ToMesh();
        // Even petals lie low and pink, odd ones stand steeper and paler, six of each. At 30
        // degrees apart, the inner ones fill the gaps between the outer.
        for (var i = 0; i < 12; i++)
            builder.Add(
                petal,
                center,
                Quaternion.Euler(i % 2 == 0 ? -15 : -48, i * 30, 0),
                tint: Theme.Pink.Lighter(i % 2 * 0.5f)
            );
        builder.Sphere(center + Vector3.Up * 0.08f, 0.07f, Theme.Yellow, 6);
    }
}
