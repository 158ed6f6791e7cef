/*
 * Gives the pool three templates: a popup with a star, a header and a line of text, and two glints
 * that differ only in their icon. Both builders end in LeaveAfter, which makes the entity fade and
 * go back to the pool by itself, so whoever spawns one need not despawn it.
 */
namespace Blabbit.Content;

/// <summary>The words that spring up for a kill, a new level and a finished quest.</summary>
internal static class Popups
{
    private const float Seconds = 2.6f;
    private const float FadeSeconds = 0.4f;

    /// <summary>Gives the pool their templates, and returns their container.</summary>
    public static Entity Add(ObjectPool pool)
    {
        pool.Templates.Add(new("Pickup", popup => BuildPopup(popup, pool)));
        pool.Templates.Add(new("Pickeffect", glint => BuildGlint(glint, pool, Icons.Coin)));
        pool.Templates.Add(new("Pickeffect2", glint => BuildGlint(glint, pool, Icons.Star)));
        return Canvas.Create("Popups").Box("PickUps", Spot.Center(0, 0, 0));
    }

    private static void BuildPopup(Entity popup, ObjectPool pool)
    {
        popup.Add(new Widget());
        popup.Picture("Icon", Spot.Center(0, 100, 56), Icons.Star);
        var header = popup.Text("Header", Spot.Center(0, 40, 350, 64), "", 46);
        header.Outline = 5;
        header.Entity.Add(new PopIn());

        // Only some popups choose an outline for this line, so a dark pill keeps it readable.
        var description = popup.Text("Description", Spot.Center(0, -8, 330, 32), "", 24);
        description.Shadow = 0;
        var pill = popup.Sliced("Pill", Spot.Center(0, -8, 0, 40), Surfaces.Trough, 40);
        pill.Transform.SetSiblingIndex(0);
        // The pill follows the text as it changes: 200 units of text give 240, with 20 to spare at
        // each end. A hidden line gives 0, so no empty pill is left.
        pill.Mirroring(() => pill.Size.X = description.Entity.IsActiveSelf ? description.TextSize.X + 40 : 0);
        LeaveAfter(Seconds, popup, pool);
    }

    private static void BuildGlint(Entity glint, ObjectPool pool, Icon icon)
    {
        glint.Add(new Image { Texture = icon, Size = new(56) });
        glint.Add(new PopIn());
        LeaveAfter(1, glint, pool);
    }

    private static void LeaveAfter(float seconds, Entity entity, ObjectPool pool)
    {
        var fade = entity.Add(new FadeGroup { BlocksPointer = false });
        entity.Add(
            new WhenShown(() =>
            {
                // The last fade left this pooled entity at 0, so it must be made visible again. A
                // popup then stays full for 2.6 - 0.4 = 2.2 seconds before it fades.
                fade.Alpha = 1;
                entity
                    .Transform.TweenValue(1, 0, FadeSeconds, alpha => fade.Alpha = alpha)
                    .After(seconds - FadeSeconds)
                    .OnRealTime()
                    .Then(() => pool.Despawn(entity));
            })
        );
    }
}
