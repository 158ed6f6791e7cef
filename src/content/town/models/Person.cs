/*
 * Builds the townspeople and moves them in code. The entity carries the collider, the body and the
 * behaviour, while a child figure with its own child for the arms carries the look. Fret changes
 * only those children, so the animation never fights the physics. A separate watch on the Human
 * component sets off the squeal.
 */
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>A wooden peg doll, who sways about and hops in a panic when the dinosaur comes near.</summary>
internal sealed class Person(Color shirt, Color skin, Color hair, Color? hat = null) : Fixture("Person")
{
    public static readonly Person[] All =
    [
        new(Paints.Red, Color.Hex(0xFFD9B5), Color.Hex(0x6B4226)),
        new(Paints.Blue, Color.Hex(0xC68B5B), Color.Hex(0x2E2430), Paints.Blue),
        new(Paints.Pink, Color.Hex(0xFFE0C4), Color.Hex(0xFFD04D)),
        new(Paints.Orange, Color.Hex(0xF2BE8C), Color.Hex(0x4A3226), Paints.Yellow),
        new(Paints.Yellow, Color.Hex(0xA8714A), Color.Hex(0x2E2430)),
        new(Paints.Purple, Color.Hex(0xFFD9B5), Color.Hex(0xE8E6EE)),
        new(Paints.Teal, Color.Hex(0xFFE0C4), Color.Hex(0xE8672E)),
    ];

    private const float Shoulder = 1.1f;
    /// <summary>
    /// Panic is complete at 20 and begins at 1.4 times that, 28.
    /// </summary>
    private const float PanicDistance = 20;

    private readonly Baked<Mesh> trunk = new(() => DesignTrunk(shirt, skin, hair, hat));

    /// <summary>
    /// Modelled with the shoulders at height zero and hung at Shoulder by Build, so that turning
    /// the arms swings them from there.
    /// </summary>
    private readonly Baked<Mesh> arms = new(() =>
        new Toy()
            .Both(
                (toy, side) =>
                    toy.Rod(new(side * 0.3f, 0, 0), new(side * 0.68f, -0.5f, 0), 0.13f, shirt, sides: 4)
                        .Ball(new(side * 0.72f, -0.56f, 0), new(0.17f), skin, 5)
            )
            .ToMesh()
    );

    public override void Bake()
    {
        trunk.Bake();
        arms.Bake();
    }

    protected override void Build(Entity entity)
    {
        entity.Layer = TownLayers.Human;
        var figure = Show(entity.Child("Figure"), trunk).Transform;
        // The arms are drawn up to 51 away and the trunk up to 85, so distant people cost one mesh
        // less.
        var hands = Show(figure.Entity.Child("Arms").At(0, Shoulder, 0), arms, SmallReach * 0.6f).Transform;
        // A random start for each person keeps a crowd from moving in step. The sum may pass 1,
        // which does no harm as the motion repeats.
        var offset = Dice.Cosmetic.Value();
        var graph = new AnimationGraph();
        graph.State(new ScriptedClip("Fret", 1.6f, phase => Fret(figure, hands, phase + offset)) { Loops = true });
        entity.Add(new Animator(graph));
        entity.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * 1.05f,
                Height = 2.1f,
                Surface = new(0.6f, 0.4f),
            }
        );
        // Frozen rotation keeps a pushed person upright; the leaning seen is the figure's alone.
        AddSleepingBody(
            entity,
            new()
            {
                Mass = 1.2f,
                Drag = 1,
                Frozen = Freeze.Rotation,
            }
        );
        entity.Add(new Poof { Puffs = 5 });
        entity.Add(new HumanAI());
        var human = entity.Add(new Human());
        entity.Whenever(() => human.playerDead, () => Squeal(entity.Transform.Position));
    }

    /// <summary>
    /// The hair sits 0.12 back from the head's middle, so the face looks along positive Z, which
    /// Fret counts as straight ahead. The shirt closes at 0.38, just below the top of the legs at
    /// 0.44, so no gap shows.
    /// </summary>
    private static Mesh DesignTrunk(Color shirt, Color skin, Color hair, Color? hat)
    {
        var toy = new Toy()
            .Both((legs, side) => legs.Box(new(side * 0.19f, 0.22f, 0.04f), new(0.28f, 0.44f, 0.4f), Paints.Tyre))
            .Turned(default, [new(0.2f, 1.3f), new(0.38f, 1.05f), new(0.48f, 0.4f), new(0, 0.38f)], shirt)
            .Head(new(0, 1.68f, 0), 0.5f, Decal.Face, skin)
            .Ball(new(0, 1.79f, -0.12f), new(0.54f, 0.5f, 0.5f), hair);
        if (hat is { } felt)
            toy.Turned(
                new(0, 2, -0.04f),
                [new(0, 0.45f), new(0.42f, 0.36f), new(0.5f, 0.06f), new(0.72f, 0), new(0, -0.02f)],
                felt
            );
        return toy.ToMesh();
    }

    private static void Fret(Transform figure, Transform hands, float phase)
    {
        // Measured in the parent's space, because the figure's own turns with every step and would
        // disturb the angle.
        var toMonster = figure.Parent!.InverseTransformPoint(TownCamera.Monster);
        // The edges are given far to near, so fright rises as the monster approaches: 0 at 28, a
        // half at 24, 1 at 20.
        var fright = Maths.SmoothStep(PanicDistance * 1.4f, PanicDistance, toMonster.Length());
        // Angles are in degrees. One phase holds one sway and five hops, and both end where they
        // began, so the loop has no jump.
        var (sway, hop) = (Maths.Sin(phase * 360), MathF.Abs(Maths.Sin(phase * 900)));
        var stare = MathF.Atan2(toMonster.X, toMonster.Z) * Maths.RadToDeg;
        // At full fright the figure squashes to 0.85 of its height on landing and stretches to 1.1
        // at the top of a hop, growing wider or narrower to match.
        figure.SetLocal(
            Vector3.Up * hop * fright * 0.7f,
            Quaternion.Euler(-10 * fright, Maths.Lerp(sway * 25, stare, fright), sway * 7),
            Vector3.One + new Vector3(-0.5f, 1, -0.5f) * (hop - 0.6f) * fright * 0.25f
        );
        // Calm arms swing 20 degrees either way; in panic they are thrown up and flap between -115
        // and -175.
        hands.LocalRotation = Quaternion.Euler(Maths.Lerp(sway * 20, -115 - hop * 60, fright), 0, 0);
    }

    private static void Squeal(Vector3 place)
    {
        Effects.Stars.PlayAt(place + Vector3.Up * 1.5f, 1.6f);
        AudioManager.PlayOnceAt(Dice.Cosmetic.Pick(TownSounds.Squeals), place);
    }
}
