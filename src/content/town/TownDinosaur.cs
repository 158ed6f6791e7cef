/*
 * Puts the player's dinosaur into the town as one entity with a fitted model, a physics body, a
 * single capsule, a PlayerMove and an animator. Add builds them in that order and returns the
 * PlayerMove. The animation graph runs on the parameters Move, MoveSpeed and Dash, and the
 * animator's Step event sets off the footstep sound, the dust and a tremor of the camera. Graph
 * and charge sound are both keyed by species.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>The edition's dinosaur as the town's monster, whatever its species and natural size.</summary>
internal static class TownDinosaur
{
    /// <summary>
    /// One round, slippery post stands for the whole animal, so that it can catch on nothing. It reaches well into the
    /// ground, so it meets small things head on and never climbs them.
    /// </summary>
    private const float Radius = 2.3f;

    /// <summary>How far ahead of the point that it turns about the post stands.</summary>
    private const float Lead = 1.1f;

    /// <summary>
    /// The model is held within this space, which lets one capsule of fixed size serve whatever
    /// species comes.
    /// </summary>
    private static readonly Vector3 Room = new(5.6f, 6.6f, 10.5f);
    private static readonly Layer Layer = new(15);

    private static readonly Baked<Species, AnimationGraph> Graphs = new(Graph);

    private static readonly Baked<Species, SoundClip> Charges = new(species =>
        Synth.Clip(
            "Charge",
            1.1f,
            s =>
            {
                s.Sample(species.Voice.Attacks[0]);
                s.Sample(CommonSounds.Whoosh, pitch: 0.55f).Level(0.7f);
            }
        )
    );

    /// <summary>
    /// No burst of its own: dust comes only from Emit or from a Rate.
    /// </summary>
    private static readonly ParticleStyle Footfall = Effects.Dust with
    {
        Burst = 0,
        Speed = (1, 2.2f),
        Life = (0.35f, 0.6f),
    };

    public static IBakeable[] Ingredients(Species species) => [species, Graphs.For(species)];

    public static PlayerMove Add(Species species, Vector3 place)
    {
        var entity = new Entity("Player") { Layer = Layer }.At(place);
        var model = CreatureModel.Mount(entity, species).Within(Room);
        // How far the scaled snout stands out beyond the front of the post, which lies at 1.1 +
        // 2.3 = 3.4.
        var overreach = species.Bounds.Max.Z * model.Transform.LocalScale.Z - (Lead + Radius);
        // Lets the snout show 0.3 ahead of the post and draws the rest back. A snout at 4.5
        // overreaches by 1.1, so the model moves back by 0.8; one at 3.5 stays where it is.
        model.Transform.LocalPosition += Vector3.Back * MathF.Max(overreach - 0.3f, 0);
        entity.Add(new InitSkin { SkinRender = model.Body });
        // With no gravity and Y frozen, the body keeps the height of its place, and frozen
        // rotation stops collisions from tipping it over.
        entity.Add(
            new Body
            {
                Mass = 150,
                UseGravity = false,
                Frozen = Freeze.Rotation | Freeze.PositionY,
            }
        );
        // A height of 9 around a centre at 2 reaches from -2.5 to 6.5.
        entity.Add(
            new CapsuleCollider
            {
                Center = new(0, 2, Lead),
                Radius = Radius,
                Height = 9,
                Surface = Surface.Slippery,
            }
        );
        // The post goes down through the ground, so it must not collide with the floor, which
        // would push against it all the time.
        Physics.IgnoreLayers(Layer, Outskirts.FloorLayer);

        var player = entity.Add(
            new PlayerMove
            {
                MoveClip = CreatureSounds.Largestep,
                DashClip = Charges[species],
                DashVolume = 0.55f,
            }
        );
        var animator = model.Animate(Graphs[species]);
        animator.On("Step", player.MoveSoundCall);
        AddWeight(player, animator);
        return player;
    }

    private static AnimationGraph Graph(Species species)
    {
        var graph = new AnimationGraph().Declare(Pacer.Pace, Pacer.Drift, "MoveSpeed");
        var (moves, stops) = (When.True("Move"), When.False("Move"));
        // Transitions find their target by name, so the strings below must match the names of
        // these states.
        AnimationState State(Move move) => graph.State(Moves.Clip(species, move));

        State(Move.Idle).To("Walk", moves).Then("Roar");
        State(Move.Roar).To("Walk", moves).Then("Wonder");
        State(Move.Wonder).To("Walk", moves).Then("Idle");
        // Running starts above 0.6 and ends only below 0.5, so a speed that wavers around 0.55
        // does not flip between the gaits. KeepsPhase carries the stride over, so the feet do not
        // jump.
        State(Move.Walk)
            .To("Idle", stops)
            .To(new Transition("Run", When.Above("MoveSpeed", 0.6f)) { KeepsPhase = true });
        State(Move.Run)
            .To("Idle", stops)
            .To(new Transition("Walk", When.Below("MoveSpeed", 0.5f)) { KeepsPhase = true });
        State(Move.Charge).To("Idle", stops).To(new Transition("Run") { ExitTime = 2.2f, KeepsPhase = true });
        // A dash breaks into any state, and Restarts lets a second one begin the charge afresh.
        return graph.FromAny(new Transition("Charge", When.Trigger("Dash")) { Fade = 0.1f, Restarts = true });
    }

    /// <summary>Dust and a tremor at every footfall, and a trail of dust in a dash.</summary>
    private static void AddWeight(PlayerMove player, Animator animator)
    {
        var feet = player.Entity.Child("Feet").At(0, 0.4f, -0.5f);
        var (stamp, trail) = (feet.Emitter(Footfall, 2), feet.Emitter(Footfall with { Rate = 28 }, 3));
        trail.Mirroring(() => trail.RateScale = player.IsDash ? 1 : 0);
        animator.On(
            "Step",
            () =>
            {
                stamp.Emit(3);
                // With no source given, the distance is 0 and the jolt is felt in full. Jolt keeps
                // the larger tremble, so a step does not weaken a stronger shake.
                TownCamera.Jolt(0.12f);
            }
        );
    }
}
