/*
 * Builds the things that a quest asks the player to touch, and the meshes for them. Flag, Find,
 * Footprint and Runaway each start from Prop, which makes a child at the given place and hangs the
 * goal message on it, and then add a look and a trigger of their own. QuestChain calls them while
 * a quest's prefab is being built, once for each deed needed, with the same goal for all props of
 * that quest.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>What quests put into the world. Each prop sends its quest's goal when the player gets to it.</summary>
internal static class QuestProps
{
    /// <summary>Units per second: any player at a walk is faster.</summary>
    private const float RunawaySpeed = 6;

    public static readonly Baked<Mesh> Egg = new(SpottedEgg);

    /// <summary>
    /// A sheet wrapped round the z axis: u goes round and v from front to back. The cosine swings
    /// five times in a turn, which puts the tips at 2.55 and the notches at 1.25. With 40 steps
    /// round, each of them falls on a vertex. The sixth power keeps the orange near the rim.
    /// </summary>
    public static readonly Baked<Mesh> Star = new(() =>
        new MeshBuilder()
            .Surface(
                40,
                8,
                (u, v) =>
                    Quaternion.Euler(0, 0, -u * 360)
                    * new Vector3(
                        0,
                        Maths.Sin(v * 180) * (1.9f + 0.65f * Maths.Cos(u * 1800)),
                        Maths.Cos(v * 180) * 0.9f
                    ),
                (_, v) => Color.Lerp(Theme.Yellow, Theme.Orange, MathF.Pow(Maths.Sin(v * 180), 6))
            )
            .ToMesh()
    );

    /// <summary>
    /// Reaches 14 units below its place, so that no gap shows under it on a slope.
    /// </summary>
    private static readonly Baked<Mesh> Pole = new(() =>
        new MeshBuilder()
            .Cone(Vector3.Down * 14, Vector3.Up * 15, 0.42f, 0.28f, Theme.Wood)
            .Sphere(Vector3.Up * 15.4f, 0.75f, Theme.Yellow)
            .ToMesh()
    );

    /// <summary>
    /// Narrows from 4.4 high at the pole to a blunt tip, and the ripple grows with u, so the cloth
    /// stays fixed to the pole. The exact test for 0.5 works because 4 steps put a row there; an
    /// odd number would lose the cream stripe.
    /// </summary>
    private static readonly Baked<Mesh> Pennant = new(() =>
        new MeshBuilder()
            .Surface(
                12,
                4,
                (u, v) => new(u * 7, 12.4f + (2.2f - 4.4f * v) * (1 - u * 0.92f), 0.5f * u * Maths.Sin(u * 540)),
                (_, v) => v == 0.5f ? Theme.Cream : Theme.Red
            )
            .ToMesh()
    );

    public static void Flag(Entity parent, Vector3 place, QuestMessage goal)
    {
        var flag = Prop(parent, "Flag", place, goal).Showing(Pole);
        var cloth = flag.Child("Pennant").Showing(Pennant, new() { DoubleSided = true, Emission = Theme.Red * 0.2f });
        // Only the child swings, so the pole and its reach stay still.
        cloth.Transform.TurnBy(new(0, 50, 0), 1.2f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        Finds.AddReach(flag, radius: 8);
        flag.Add(new TriggerPoint { EnterAudio = CommonSounds.Sparkle });
    }

    public static void Find(Entity parent, Vector3 place, QuestMessage goal, Mesh mesh)
    {
        var find = Prop(parent, "Find", place, goal);
        Finds.Show(find, mesh, Theme.Yellow);
        find.Add(new DestroyWhenTrigger { CollectSound = CommonSounds.Coin, Offset = Finds.Hover });
    }

    /// <summary>
    /// The halo hangs under the sign, so both bob together, while the reach sits on the mark itself
    /// and keeps its place. The random phase stops a trail from bobbing in step.
    /// </summary>
    public static void Footprint(Entity parent, Vector3 place, QuestMessage goal)
    {
        var mark = Prop(parent, "Footprint", place, goal);
        var sign = mark.Child("Sign").At(Finds.Hover);
        sign.Add(new Sway { Drift = new(0, 0.4f), Phase = Dice.Cosmetic.Value() });
        var halo = sign.Child("Halo");
        halo.Add(
            new SpriteRenderer(Surfaces.Rays)
            {
                Size = new(9),
                FacesCamera = true,
                Color = Theme.Yellow,
            }
        );
        mark.Add(
            new TrailWhenTrigger
            {
                Par = halo,
                TrailRend = sign.Add(
                    new SpriteRenderer(Icons.Footprint)
                    {
                        Size = new(4.5f),
                        FacesCamera = true,
                        SortingOrder = 1,
                    }
                ),
                ChangeTex = Icons.Chosen,
                Col = Finds.AddReach(mark, radius: 5.5f),
                Audio = CommonSounds.Right,
            }
        );
    }

    /// <summary>A little one that runs round and round a course.</summary>
    public static void Runaway(Entity parent, Vector3[] course, QuestMessage goal, Species species)
    {
        var home = parent.Child("Runaway");
        // Starts on the last point of the course, so that the way to the first one closes the
        // round. An empty course would throw here.
        var runner = Prop(home, "Runner", course[^1], goal);
        var model = CreatureModel.Mount(runner, species).Sized(species == Bestiary.Hatchling ? 5.5f : 2.5f);
        // Its usual green would vanish in the grass.
        model.Wear(skin: 2, eyes: 0);
        model.Perform(Move.Run);
        Finds.AddGlitter(runner.Child("Glitter").At(Finds.Hover));
        Finds.AddReach(runner, radius: 4);
        runner.Add(new CompsonathsMove { Parent = home, offset = Finds.Hover });
        // The time follows from the length, so large and small rings are run at the same speed: a
        // level ring of 26 units takes about 27 seconds. Any other ease would slow the runner
        // somewhere in each round.
        runner
            .Transform.Follow(course, new Route(course).Length / RunawaySpeed, facing: Facing.AheadUpright)
            .Eased(Ease.Linear)
            .Looped();
    }

    /// <summary>
    /// The messenger goes on the same entity that callers give their trigger to.
    /// </summary>
    private static Entity Prop(Entity parent, string name, Vector3 place, QuestMessage goal)
    {
        var prop = parent.Child(name).At(place);
        prop.Add(new QuestMessenger { Messages = [goal] });
        return prop;
    }

    /// <summary>
    /// The radius is 0 at both ends, which closes the shell, and the term in t makes the lower half
    /// fuller: 1.2 at three quarters down against 1.0 at one quarter. The narrow range of noise
    /// gives the spots crisp edges.
    /// </summary>
    private static Mesh SpottedEgg() =>
        new MeshBuilder()
            .Tube(
                t => Vector3.Up * 2.1f * Maths.Cos(t * 180),
                t => Maths.Sin(t * 180) * (1.25f + 0.6f * t),
                _ => Theme.Cream,
                24,
                28
            )
            .Paint(
                (point, _, shell) =>
                    Color.Lerp(shell, Theme.Teal, Maths.SmoothStep(0.18f, 0.26f, Noise.At(point * 1.3f)))
            )
            .ToMesh();
}
