/*
 * Builds the quest tag on a panel and the marks for the goal in the world. Add puts a guide beside
 * the database and hands it the marks, then has a Mirror on the panel run Show, which copies the
 * active quest and the bearing of the guide's goal into the tag. The Mirror sits on the panel
 * because Show itself switches the tag on and off.
 */
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>Shows what the active quest wants, and the way to it: on a tag, on the minimap and in the world.</summary>
internal static class QuestTracker
{
    /// <summary>
    /// An arrow that points down with its tip at the origin, so its position is that of the tip.
    /// </summary>
    private static readonly Baked<Mesh> Pointer = new(() =>
        new MeshBuilder()
            .Cone(Vector3.Up * 2.4f, Vector3.Zero, 1.7f, 0, Theme.Yellow, 14)
            .Cone(Vector3.Up * 2.4f, Vector3.Up * 4.6f, 0.75f, 0.75f, Theme.Yellow, 10)
            .ToMesh()
    );

    public static void Add(Entity panel, QuestDatabase database)
    {
        var guide = database.Entity.Add(new QuestGuide { Database = database, Marks = AddMarks() });
        var tag = panel.Box("Tracker", Spot.TopLeft(160, -140, 304, 56)).Inactive();
        tag.Add(new PopIn());
        tag.Add(new WhenShown(() => AudioController.Instance?.PlaySound("DropItemShow")));
        tag.Sliced("Pill", Spot.Fill(16, 0, 0, 0), Surfaces.Trough, 56);
        var picture = tag.Picture("QuestPicture", Spot.Left(30, 0, 58), null);
        var title = tag.Text("QuestTitle", Spot.Fill(64, 26, 48, 5), "", 18);
        var bar = tag.Bar("QuestProgress", Spot.Bottom(8, 16, 180, 16), Theme.Yellow);
        var arrow = tag.Picture("QuestArrow", Spot.Right(-27, 0, 36), Icons.Up);
        arrow.Color = Theme.Yellow;
        panel.Add(new Mirror(Show));

        // The cast keeps the division from dropping to whole numbers: 3 of 4 fills the bar to
        // 0.75, not 0.
        void Show()
        {
            tag.SetActive(database.Active is not null);
            if (database.Active is not { } quest)
                return;
            (picture.Texture, title.Text, bar.Value) = (quest.Picture, quest.Title, (float)quest.Count / quest.Needed);
            // A quest may have no goal to point at, and then the tag stays without its arrow. The
            // turn is negative because positive angles go anticlockwise.
            arrow.Enabled = guide.Goal is not null;
            if (guide.Goal is { } goal)
                arrow.Entity.Turned(0, 0, -BearingOf(goal.Position));
        }
    }

    /// <summary>Degrees to the right of where the camera looks.</summary>
    private static float BearingOf(Vector3 place)
    {
        // Measured from the player but against the camera's heading, and height plays no part.
        // With the camera at 30 degrees, a goal straight along x gives 60. The result may pass a
        // full turn, which a rotation does not mind.
        var way = place - Player.Instance!.Transform.Position;
        return MathF.Atan2(way.X, way.Z) * Maths.RadToDeg - Camera.Main.Transform.EulerAngles.Y;
    }

    private static Entity AddMarks()
    {
        // Starts hidden, and nothing here shows it: it is handed to the guide.
        var marks = new Entity("QuestGoal").Inactive();
        marks.Add(
            new MinimapMarker
            {
                Icon = Icons.Star,
                Size = 24,
                StaysOnRim = true,
                Order = 1,
            }
        );
        var pointer = marks
            .Child("Pointer")
            .At(0, 10, 0)
            .Showing(Pointer, new() { Emission = Theme.Orange * 0.45f, Gloss = 0.6f });
        pointer.Add(new Sway { Drift = new(0, 1), Period = 1 });
        return marks;
    }
}
