/*
 * Draws animation states as strips of six frames, two strips to a row. Strips mounts one model and
 * reuses it for all states of a graph; Strip gives each clip an animator of its own, sets the pace
 * it needs, and frames the body by its rig's measures. The moves sheets use the first species
 * found for each body plan.
 */
using Blabbit.Content.Creatures;
using SkiaSharp;

namespace Blabbit.Workbench;

/// <summary>Every animation state of every species as a strip of frames, and the stock moves on one body of each plan.</summary>
internal sealed class MotionSheets : ISheets
{
    private const int Frames = 6;
    private const int Side = 160;

    public IEnumerable<Sheet> Sheets =>
        [
            .. Bestiary.All.Select(species => Strips($"states-{species.Name}", species, Repertoire.Of(species))),
            .. Bestiary
                .All.DistinctBy(species => species.Rig.Plan)
                .Select(species => Strips($"moves-{species.Name}", species, Moves.Of(species))),
        ];

    private static Sheet Strips(string name, Species species, Baked<AnimationGraph> graph) =>
        new(
            name,
            studio =>
            {
                if (species.Rig.Plan != BodyPlan.Swimmer)
                    studio.AddFloor();
                var model = CreatureModel.Mount(new("Stand"), species);
                return Studio.Grid(2, graph.Value.States.Select(state => Strip(studio, model, state.Clip!)));
            }
        );

    private static Texture Strip(Studio studio, CreatureModel model, AnimationClip clip)
    {
        // A graph with this one state has no transition that could lead away from the clip. Pace
        // and drift are declared because they are set below.
        var alone = new AnimationGraph().Declare(Pacer.Pace, Pacer.Drift);
        alone.State(clip);
        var animator = model.Animate(alone);
        var leg = Figure.Of(model.Species).Leg;
        // Speeds are multiples of leg length, so species of different size are shown at a
        // comparable gait.
        animator.SetFloat(Pacer.Pace, leg * TypicalPace(clip.Name));
        animator.SetFloat(Pacer.Drift, leg * 0.7f);

        // Gaits are seen from the side, where the stride shows, and all else from where the face does.
        var yaw = clip is PacedClip gait && gait.Parameter == Pacer.Pace ? 262 : 232;
        var rig = model.Rig;
        // The largest of height, length and arm span decides. Height 2, length 5 and an arm tip at
        // 1 give max(2.4, 4.75), so 4.75.
        var size = MathF.Max(rig.Height * 1.2f, MathF.Max(rig.Length, rig.Arms[1].Tip.X * 1.6f) * 0.95f);
        var centre = new Vector3(
            0,
            rig.Plan == BodyPlan.Swimmer ? rig.HipHeight : size * 0.46f,
            rig.Snout.Z - rig.Length * 0.36f
        );
        var strip = Studio.Grid(Frames, Enumerable.Range(0, Frames).Select(Shoot));
        strip.Paint(canvas => canvas.Write(clip.Name, 4, 10, 14, Color.Black, align: TextAlign.Left));
        return strip;

        Texture Shoot(int frame)
        {
            // Phases run from 0.1 to about 0.93, missing both ends, where a loop would show the
            // same pose twice. Advancing by zero applies the pose without moving time on.
            animator.Play(clip.Name, (frame + 0.6f) / Frames);
            animator.Advance(0);
            // The frame rises with a body that leaves the ground: at hip height 2 and root height
            // 3 it goes up by 0.4. Below 1.3 hip heights it stays put.
            var height = MathF.Max(0, model[rig.Root].Position.Y - rig.HipHeight * 1.3f);
            return studio.Shoot(
                Bounds.Around(centre + Vector3.Up * height, new Vector3(0.5f, 1, 0.5f) * size),
                yaw,
                12,
                Side,
                Side
            );
        }
    }

    /// <summary>
    /// The trailing minus is tested first, so such a state gets a negative pace even if its name
    /// also contains Run or Atk.
    /// </summary>
    private static float TypicalPace(string state) =>
        state.EndsWith('-') ? -0.9f
        : state.Contains("Run") || state.Contains("Atk") || state == nameof(Move.Charge) ? 4
        : 1.5f;
}
