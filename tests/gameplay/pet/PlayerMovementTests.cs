/*
 * Checks how the hatchling walks to a clicked point, first in the full scene and then on a small
 * navigation mesh built by hand.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Tests;

public class PlayerMovementTests
{
    [Fact]
    public void The_hatchling_goes_round_the_pet_and_ignores_clicks_only_just_after_arriving()
    {
        using var app = PetApp.AtHome(PetApp.Of("hadrosaurs"));
        var baby = app.Find<PlayerMovement>();
        var (behind, before) = (new Vector3(-9, 0, 16), new Vector3(-4, 0, -5.5f));

        app.TapOn(behind);
        app.WaitUntil(() =>
        {
            // Asserting inside the condition tests the position throughout the walk, not only at
            // its end.
            Assert.True(baby.agent.Mesh!.Contains(baby.Transform.Position));
            return Vector3.Distance(baby.Transform.Position, behind) < 0.01f;
        });
        // This click follows the arrival at once and is lost; the same click two seconds later is
        // obeyed.
        app.TapOn(before);
        app.Seconds(2);
        Near.Equal(behind, baby.Transform.Position, 0.01f);

        app.TapOn(before);
        app.WaitUntil(() => Vector3.Distance(baby.Transform.Position, before) < 0.01f);
    }

    [Fact]
    public void A_path_bends_round_a_wall_and_there_is_none_to_an_island()
    {
        // The first wall leaves a gap at Z 8 to 10, while the second spans the full depth and cuts
        // off what lies beyond X 15.
        var mesh = new NavMesh(
            new(0, 0, 20, 10),
            1,
            at => at is not ({ X: > 4 and < 5, Z: < 8 } or { X: > 14 and < 15 })
        );

        var path = mesh.FindPath(new(1, 0, 1), new(9, 0, 1));

        Assert.InRange(path.Count, 2, 4);
        Assert.Contains(path, corner => corner.Z > 8);
        Assert.Equal(new(9, 0, 1), path[^1]);
        Assert.Empty(mesh.FindPath(new(1, 0, 1), new(18, 0, 1)));
        // The point lies 5 outside the edge, beyond the radius of 4; the next lies 3 outside and
        // is moved onto the edge.
        Assert.Null(mesh.Sample(new(-5, 0, 1), radius: 4));
        Near.Equal(new(0, 0, 1), mesh.Sample(new(-3, 0, 1), radius: 4)!.Value, 0.05f);
    }
}
