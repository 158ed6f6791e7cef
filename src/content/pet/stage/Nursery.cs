/*
 * Puts a small creature beside the pet and lets the player send it about by clicking the ground.
 * Add builds the hatchling, a navigation mesh limited to Lawns, and a click target for each lawn
 * that passes the click to the movement. Chart makes the animations, driven by the "Speed"
 * parameter: it waits, toddles while moving and cheers on stopping.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>A hatchling that toddles to wherever the ground around the pet is clicked.</summary>
internal static class Nursery
{
    private const float Height = 4.6f;

    /// <summary>Units of the world per second.</summary>
    private const float Speed = 6;

    /// <summary>Where it may go, in x and z: before the pet, and up both its sides.</summary>
    private static readonly Rect[] Lawns =
    [
        Rect.Between(new(-9, -10), new(9, -5)),
        Rect.Between(new(-13, -5), new(-6, 34)),
        Rect.Between(new(8, -5), new(11, 6)),
    ];

    private static readonly Baked<AnimationGraph> Graph = new(Chart);

    public static IEnumerable<IBakeable> Ingredients => [Bestiary.Hatchling, Graph];

    private static float Scale => Height / Bestiary.Hatchling.Rig.Height;

    public static void Add()
    {
        var baby = new Entity("Hatchling").At(5, 0, -6).Turned(0, 205, 0).Scaled(Scale);
        // The rectangle only bounds the search; the lawns decide where it can walk. They meet
        // along z = -5, where their x ranges overlap (-9 to -6 and 8 to 9), so it can pass from
        // one to another.
        var mesh = new NavMesh(
            Rect.Between(new(-14, -13), new(12, 35)),
            1,
            at => Lawns.Any(lawn => lawn.Contains(at.XZ))
        );
        var movement = baby.Add(
            new PlayerMovement
            {
                animator = CreatureModel.Mount(baby, Bestiary.Hatchling).Animate(Graph),
                agent = baby.Add(
                    new NavAgent
                    {
                        Mesh = mesh,
                        Speed = Speed,
                        StoppingDistance = 0.7f,
                    }
                ),
                slowingSpeed = Speed / 2,
            }
        );

        var voice = baby.Add(new SoundSource());
        foreach (var lawn in Lawns)
        {
            // The box is one unit thick and centred at -0.5, which puts its top at ground level.
            var ground = new Entity("Lawn").At(lawn.Center.X, -0.5f, lawn.Center.Y);
            // Two units wider than the lawn on each side, so a click just beyond the edge still
            // counts.
            ground.Add(new BoxCollider { Size = new(lawn.Width + 4, 1, lawn.Height + 4) });
            ground.Add(new ClickTarget()).Clicked += click =>
            {
                movement.OnGroundClick(click);
                voice.PlayOnce(ShowSounds.Peep, 0.4f);
                Effects.Sparkles.PlayAt(click.WorldPosition, 1.2f);
            };
        }
    }

    private static AnimationGraph Chart()
    {
        const float Cycle = Gait.ShortestCycle;
        var figure = Creatures.Figure.Of(Bestiary.Hatchling);
        // Converts world speed to leg lengths per second: with a scale of 2 and a leg of 0.5, 6 /
        // 2 / 0.5 = 6. The stride then covers the ground at the agent's speed and the feet don't
        // slide.
        var pace = Speed / Scale / figure.Leg;
        var toddle = figure.Loop(
            "Toddle",
            Cycle,
            p => Gait.Run(6, 13).Apply(p.Travel(z: pace * Cycle * p.Phase), pace)
        );

        var graph = new AnimationGraph();
        graph.State(figure.Loop("Wait", 3, p => p.Stand()), "Locomotion").To("Toddle", 0.1f, When.Above("Speed", 1));
        graph.State(toddle, "Locomotion").To("Cheer", 0.1f, When.Below("Speed", 1));
        // Plays once after a walk, then returns to waiting.
        graph.State(figure.Once("Cheer", 0.6f, p => p.Cheer())).Then("Wait");
        graph.Bake();
        return graph;
    }
}
