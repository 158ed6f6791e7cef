/*
 * Draws one sheet with a row per bug and a column per entry in Views. Shoot mounts a bug on a
 * floor of its own, steps its animator through the views and removes the floor, bug included,
 * after the last picture.
 */
using Blabbit.Content;

namespace Blabbit.Workbench;

internal sealed class BugSheets : ISheets
{
    private static readonly (string State, float Time, float Yaw)[] Views =
    [
        ("Idle", 0, 180),
        ("Idle", 0.3f, 135),
        ("Scuttle", 0.2f, 90),
        ("Attack", 0.3f, 110),
        ("Attack", 0.52f, 110),
        ("Dead", 0.6f, 135),
    ];

    public IEnumerable<Sheet> Sheets =>
        [new("bugs", studio => Studio.Grid(Views.Length, Bug.All.SelectMany(bug => Shoot(studio, bug))))];

    private static IEnumerable<Texture> Shoot(Studio studio, Bug bug)
    {
        var stage = studio.AddFloor();
        var animator = bug.Mount(stage.Child(bug.Name));
        foreach (var (state, time, yaw) in Views)
        {
            // The snail stays in Idle throughout, though time and yaw still follow the view.
            animator.Play(bug == Bug.Snail ? "Idle" : state, time);
            studio.Pilot.Frames(1);
            yield return studio.Shoot(bug.Bounds.Grown(1), yaw, 15, 300, 260);
        }
        stage.RemoveNow();
    }
}
