/*
 * Compares the states, cues and speeds that controllers rely on with what each species' animation
 * graph does. Rows collects the controllers' state tables by species prefix, and Prefixes makes a
 * test case of each species that has one. Some tests walk the graph's transitions as data through
 * Sequels. Others mount a model in a sandbox, drive its animator by the parameters a controller
 * would set, and measure the resulting states or bones.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Controllers;
using Blabbit.Gameplay.Wild;

namespace Blabbit.Tests;

/// <summary>Holds every species' animation graph against the state tables of the controllers that play it.</summary>
public class RepertoireTests
{
    /// <summary>
    /// Seconds per step while Await watches the animator.
    /// </summary>
    private const float Tick = 0.05f;

    /// <summary>
    /// Creates each concrete controller through its parameterless constructor just to read its
    /// profile. Controllers with the same prefix have their rows pooled.
    /// </summary>
    private static readonly ILookup<string, StateRow> Rows = typeof(SpeciesController)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SpeciesController)) && !type.IsAbstract)
        .Select(type => ((SpeciesController)Activator.CreateInstance(type)!).Profile)
        .SelectMany(profile => profile.States.Rows, (profile, row) => (profile.Prefix, row))
        .ToLookup(pair => pair.Prefix, pair => pair.row);

    /// <summary>
    /// Species without a controller are left out, as there are no rows to hold them against.
    /// </summary>
    public static TheoryData<string> Prefixes =>
        [.. Bestiary.All.Select(species => species.Prefix).Where(Rows.Contains)];

    /// <summary>A flyer's axes are trimmed by how it leans, which is measured from its anatomy, not its sculpted body.</summary>
    [Theory]
    [InlineData("Rex")]
    [InlineData("Ptero")]
    public void Listing_a_creature_for_a_scene_leaves_its_body_to_the_bakes(string prefix)
    {
        var like = Bestiary.WithPrefix(prefix);
        // A new object with borrowed parts, so it cannot have been sculpted already by another
        // test that uses the listed species.
        var unseen = new Species("Unseen", prefix, like.Skeleton, like.Anatomy)
        {
            Coat = like.Coat,
            Cry = like.Cry,
            Features = like.Features,
        };
        var role = new Blabbit.Content.Role(
            unseen,
            () => prefix == "Ptero" ? new PterosaursAI() : new TyrannosaurusAI(),
            Blabbit.Content.Diet.Meat,
            Blabbit.Content.Weapon.Jaws
        );

        // Listing is forced to the end, because a lazy sequence would do no work until it is read.
        _ = role.Ingredients.ToList();

        Assert.False(unseen.IsSculpted);
    }

    [Theory, MemberData(nameof(Prefixes))]
    public void Every_state_is_reached_by_parameters_and_lasts_long_enough_for_its_cues(string prefix)
    {
        var graph = Repertoire.Of(Bestiary.WithPrefix(prefix)).Value;
        // The search starts from the graph's first state.
        List<AnimationState> reached = [graph.States[0]];
        // The list grows while it is walked. Union keeps the order and appends only new states, so
        // each is expanded once and the loop ends when nothing new turns up. For each one Sequels
        // tries 7 × 9 × 4 × 3 = 756 parameter settings.
        for (var i = 0; i < reached.Count; i++)
            reached = [.. reached.Union(Sequels(reached[i]).Select(name => graph.Find(name)!))];

        var tested = Rows[prefix].SelectMany(row => row.States.Concat(row.NextStates));
        // Each state that a row names, as current or next, must be reachable.
        Assert.Empty(tested.Select(name => $"{prefix}|{name}").Except(reached.Select(state => state.ToString())));
        // The reverse check: the graph may hold no state that the search did not reach.
        Assert.Empty(graph.States.Except(reached));
        Assert.All(graph.States, state => Assert.True(state.Length >= 0.4f, $"{state} is too short"));
    }

    [Theory, MemberData(nameof(Prefixes))]
    public void From_every_state_it_comes_to_rest_walks_off_dies_and_gets_up(string prefix)
    {
        using var app = TestApp.Sandbox();
        var animator = Mount(prefix).Animator;
        foreach (var state in animator.Graph.States)
        {
            // Each trial begins afresh, or the Move or Idle value of the one before would steer
            // it.
            Begin(state);
            Await(20, "Idle", "IdleA", "Idle1A", "Idle2A");

            Begin(state);
            animator.SetInteger("Move", 1);
            Await(5, "Walk", "Swim");

            Begin(state);
            animator.SetInteger("Idle", -1);
            Await(1, "Die", "Die1", "Die2", "DieOnGround");
            // Idle leaves -1 before the trigger is set, so that the revival is not asked for while
            // the parameter still calls for death. There is no Begin here, since getting up must
            // follow from the fallen state.
            animator.SetInteger("Idle", 0);
            animator.SetTrigger("Revival");
            Await(0.5f, "Die-", "Die1-", "Die2-");

            // Steps the animator until it is in one of the goals, and fails once the time is used
            // up. It returns without a step if a goal already holds. One second allows about 20
            // steps.
            void Await(float seconds, params string[] goals)
            {
                while (!goals.Any(goal => animator.Current.IsName($"{prefix}|{goal}")))
                {
                    Assert.True(
                        (seconds -= Tick) > 0,
                        $"From {state} it is in {animator.Current.Name}, not {goals[0]}."
                    );
                    animator.Advance(Tick);
                }
            }
        }

        void Begin(AnimationState state)
        {
            animator.Reset();
            animator.Play(state.Name);
        }
    }

    [Theory, MemberData(nameof(Prefixes))]
    public void A_foot_is_down_on_a_step_the_jaws_are_shut_on_a_bite_and_the_body_lies_on_a_fall(string prefix)
    {
        using var app = TestApp.Sandbox();
        var (model, _) = Mount(prefix);
        var figure = Figure.Of(model.Species);
        var cues =
            from row in Rows[prefix]
            from cue in row.Cues
            where cue.Frame > 0
            from state in row.States
            from pace in new[] { 0.7f, 4 }
            // Each cue is tried at a slow and a fast pace, as the pose may depend on it. Cues on
            // frame 0 are left out.
            select (state, cue.Name, cue.Frame, pace);
        foreach (var (state, cue, frame, pace) in cues.Distinct())
        {
            // A graph with this state alone has no transitions, so the pose is surely that of the
            // clip under test.
            var alone = new AnimationGraph().Declare(Pacer.Pace, Pacer.Drift);
            alone.State(state, Repertoire.Of(model.Species).Value.Find($"{prefix}|{state}")!.Clip);
            var animator = new Animator(alone, [.. model.Bones]);
            // Pace and drift are scaled by leg length, so the same numbers suit small and large
            // species.
            animator.SetFloat(Pacer.Pace, pace * figure.Leg);
            animator.SetFloat(Pacer.Drift, 0.7f * figure.Leg);
            animator.Play(state, frame / Poser.CueFrames);
            // A step of no time applies the pose without moving past the cue's frame.
            animator.Advance(0);
            // For a step, the lowest toes must be near their rest height: with a leg of 2, from
            // 0.06 below to 0.14 above. For a bite, the jaw must be within 9 degrees of its rest
            // rotation. For a fall, the root's sideways axis must be within about 26 degrees of
            // vertical, whichever side is up. Swimmers need not lie down, and other cues pass
            // unchecked.
            var fits = cue switch
            {
                "Step" => figure.Feet.Min(foot => Toes(model, foot).Y - foot.Tip.Y) / figure.Leg
                    is > -0.03f
                        and < 0.07f,
                "Bite" => Quaternion.Angle(model[model.Rig.Jaw].LocalRotation, Quaternion.Identity) < 9,
                "Die" => figure.Plan == BodyPlan.Swimmer || MathF.Abs(model[model.Rig.Root].Right.Y) > 0.9f,
                _ => true,
            };
            Assert.True(fits, $"{state} at pace {pace} does not show its {cue} on frame {frame}.");
        }
    }

    [Theory]
    [InlineData("Rex", "Walk", 5)]
    [InlineData("Rex", "Walk", -2.5f)]
    [InlineData("Rex", "Run", 19)]
    [InlineData("Comp", "Run", 12)]
    [InlineData("Tric", "Walk", 4.5f)]
    [InlineData("Smilo", "Run", 19)]
    [InlineData("Diplo", "Walk", 1.25f)]
    [InlineData("Ptero", "Walk", 5)]
    public void Planted_feet_do_not_slide_at_the_speed_the_body_is_moved(string prefix, string gait, float speed)
    {
        using var app = TestApp.Sandbox();
        var (model, animator) = Mount(prefix);
        var figure = Figure.Of(model.Species);
        // Move is 1 for a walk and 2 for a run.
        animator.SetInteger("Move", gait == "Walk" ? 1 : 2);
        var (slid, framesDown) = (0f, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            var before = figure.Feet.Select(foot => Toes(model, foot)).ToArray();
            // The test moves the body itself, by a sixtieth of the speed per frame, so planted
            // toes stay put only if the animation carries them back as fast.
            animator.Transform.Position += Vector3.Forward * speed / 60;
            app.Frames(1);
            foreach (var (foot, was) in figure.Feet.Zip(before))
            {
                var now = Toes(model, foot);
                // The first frames are skipped to let the gait settle. A foot counts as planted
                // only if it is low both before and after the frame, so lifting and landing do not
                // count as sliding.
                if (frame > 90 && MathF.Max(now.Y, was.Y) < foot.Tip.Y + 0.015f * figure.Leg)
                    (slid, framesDown) = (slid + MathF.Abs(now.Z - was.Z), framesDown + 1);
            }
        }

        // Must come before the ratio, which would divide by zero if no foot was ever down.
        Assert.True(framesDown > 20, $"Its feet were down in {framesDown} frames only.");
        // Slide as a share of the distance the body went in those frames, counted per foot. At
        // speed 5, 60 planted frames cover 5 units, so the feet may slide 0.75 in all.
        Assert.InRange(slid / (framesDown * MathF.Abs(speed) / 60), 0, 0.15f);
    }

    private static (CreatureModel Model, Animator Animator) Mount(string prefix)
    {
        var model = CreatureModel.Mount(new(prefix), Bestiary.WithPrefix(prefix));
        return (model, model.Animate(Repertoire.Of(model.Species)));
    }

    /// <summary>
    /// Takes the tip's offset from the end bone at rest and carries it through the bone's present
    /// transform.
    /// </summary>
    private static Vector3 Toes(CreatureModel model, Limb foot) =>
        model[foot.End].TransformPoint(foot.Tip - foot.End.Position);

    /// <summary>The states that one can lead to, under all that a controller may set.</summary>
    private static IEnumerable<AnimationName> Sequels(AnimationState state) =>
        from move in new[] { 0, 1, 2, 3, -1, 10, -10 }
        from idle in Enumerable.Range(-1, 9)
        from flags in Enumerable.Range(0, 4)
        from slant in new[] { (Pitch: 0f, Delta: 45), (Pitch: -0.75f, Delta: -45), (Pitch: 0.25f, Delta: 170) }
        let exit = state
            .Transitions.Where(exit =>
                exit.Conditions.All(test =>
                    test.Holds(
                        test.Parameter.ToString() switch
                        {
                            "Move" => move,
                            "Idle" => idle,
                            "Attack" => flags & 1,
                            "OnGround" => flags & 2,
                            "Pitch" => slant.Pitch,
                            "Delta" => slant.Delta,
                            _ => 1,
                        }
                    )
                )
            )
            .MinBy(exit => exit.ExitTime ?? 0)
        where exit is not null
        select exit.Target;
}
