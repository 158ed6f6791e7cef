/*
 * Checks each controller's profile against the animation graph and skeleton of its species. The
 * roles are gathered once, from wild kinds and editions, and keyed by the controller's type name,
 * which is also what the theories receive as their argument. One test looks up each named state
 * and cue. The other spawns a creature, freezes it, sets its bend angles by hand and measures how
 * far its snout and tail tip move.
 */
using Blabbit.Content;
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Controllers;

namespace Blabbit.Tests;

/// <summary>The tables of all the controllers, against the bodies and the animations that they are given.</summary>
public class ControllerDataTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so no two of these roles may share a controller type.
    /// Editions without a role are dropped by OfType.
    /// </summary>
    private static readonly Dictionary<string, Role> Roles = WildKinds
        .All.Select(kind => kind.Role)
        .Concat(Editions.All.Select(edition => edition.Role).OfType<Role>())
        .ToDictionary(role => role.Controller().GetType().Name);

    public static TheoryData<string> Controllers => [.. Roles.Keys];

    [Theory]
    [MemberData(nameof(Controllers))]
    public void Every_state_and_cue_that_its_table_names_exists(string controller)
    {
        var (role, profile) = (Roles[controller], Roles[controller].Profile);
        var graph = Repertoire.Of(role.Species, role.Axes).Value;
        var rows = profile.States.Rows;

        // Rows hold bare state names while the graph's names carry the profile's prefix, so the
        // two are joined with a bar before the lookup.
        Assert.All(
            rows.SelectMany(row => row.States.Concat(row.NextStates)),
            state => Assert.NotNull(graph.Find($"{profile.Prefix}|{state}"))
        );
        Assert.All(rows.SelectMany(row => row.Cues), cue => Assert.NotNull(profile.Cues.Find(cue.Name)));
    }

    [Theory]
    [MemberData(nameof(Controllers))]
    public void Its_head_bends_toward_what_it_looks_at_and_its_tail_curls_with_a_turn(string controller)
    {
        var role = Roles[controller];
        using var app = Paddock.Start();
        var creature = new Prefab(controller, entity => entity.AddCreature(role))
            .Spawn(Paddock.Plain, Quaternion.Euler(0, 50, 0))
            .Require<SpeciesController>();
        var model = creature.Entity.GetInChildren<CreatureModel>()!;
        var (snout, tailTip) = (Marker(model.Rig.Head, model.Rig.Snout), Marker(model.Rig.Tail[^1], model.Rig.TailTip));
        app.Frames(2);
        // Frozen, it keeps the angles that it is given, and still puts them on its bones.
        creature.AnimSpeed = creature.anm.Speed = 0;

        // A swimmer's head follows spineX, the others' headX and headY. A profile that bends no
        // head skips both branches.
        if (role.Swims && Bends("Head"))
            Assert.True(Shift(snout, () => creature.spineX = 3).X < 0, "The head turns to the left.");
        else if (Bends("Head"))
        {
            Assert.True(
                Shift(snout, () => creature.headX = 4) is { X: < 0 } left && MathF.Abs(left.Y) < -left.X,
                "The head turns to the left."
            );
            // The lift must be more than twice any sideways drift, so that a head swinging aside
            // does not pass for one that lifts.
            Assert.True(
                Shift(snout, () => creature.headY = 4) is { Y: > 0 } up && MathF.Abs(up.X) < up.Y / 2,
                "The head lifts."
            );
        }
        if (Bends("Tail4"))
            Assert.True(
                Shift(tailTip, () => creature.spineX = 3).X < 0,
                "The tail trails on the inside of a left turn."
            );

        bool Bends(string bone) => role.Profile.Bends.Any(bend => bend.Bones.Contains(bone));

        // The marker is placed at the resting point in the model's space and hangs on the bone, so
        // from then on it moves as the bone does.
        Transform Marker(Bone bone, Vector3 atRest)
        {
            var marker = model[bone].Entity.Child("Marker").Transform;
            marker.Position = model.Transform.TransformPoint(atRest);
            return marker;
        }

        // The angles are zeroed first, so one measurement does not leak into the next, and a frame
        // must run after each change for the bones to take it up. Working in the creature's own
        // space cancels its yaw of 50: negative X is left, positive Y is up.
        Vector3 Shift(Transform marker, Action bend)
        {
            (creature.headX, creature.headY, creature.spineX) = (0, 0, 0);
            app.Frames(1);
            var before = creature.Transform.InverseTransformPoint(marker.Position);
            bend();
            app.Frames(1);
            return creature.Transform.InverseTransformPoint(marker.Position) - before;
        }
    }
}
