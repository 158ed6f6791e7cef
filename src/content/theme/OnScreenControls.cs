/*
 * Builds the touch stick and action buttons as children of the entity that the extension methods
 * are called on. Controls makes the holder and returns its inner entity, a place to call Stick and
 * ActionButton on. Both of those lay out their control from the given spot and then pass it to
 * AddKeyCap, which labels it with its keys.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>The virtual controller's stick and buttons, each marked with its keys.</summary>
public static class OnScreenControls
{
    /// <summary>
    /// The 8 wide ink line under the 4 wide cream one leaves 2 units of dark rim on either side.
    /// One arrow is drawn at the top, and Around repeats it four times about the centre.
    /// </summary>
    private static readonly Picture StickBed = new(
        160,
        160,
        b =>
            b.Fill(Circle(80, 80, 76), Theme.Ink.WithAlpha(0.3f))
                .Line(Circle(80, 80, 75), 8, Theme.Ink.WithAlpha(0.55f))
                .Line(Circle(80, 80, 75), 4, Theme.Cream.WithAlpha(0.9f))
                .Fill(Of("M80 13 87 21H73Z").Grown(1.5f).Around(4, 80, 80), Theme.Cream.WithAlpha(0.9f))
    );

    extension(Entity parent)
    {
        /// <summary>The place for the stick and the buttons; it is hidden while the controller is switched off.</summary>
        public Entity Controls()
        {
            // The component sits on the outer entity and is handed the inner one, so switching the
            // inner one off leaves the component's own entity on.
            var holder = parent.Child("TouchControls");
            return holder.Add(new TouchControls { Controls = holder.Child("Controls") }).Controls;
        }

        /// <summary>Named "Stick"; about 150 across.</summary>
        public TouchStick Stick(Spot spot)
        {
            // Only the spot's width counts as the size, so the spot should be square. At 150 the
            // knob is 75 across and travels 48.
            var (bed, size) = (parent.Picture("Stick", spot, StickBed).Entity, spot.Size.X);
            var knob = bed.Put("Knob", Spot.Center(0, 0, size * 0.5f), Buttons.RoundFace(Theme.Cream));
            AddKeyCap(bed, "WASD");
            return bed.Add(new TouchStick { Knob = knob, Travel = size * 0.32f });
        }

        /// <summary>Named after its action, such as "Action1"; 64 to 96 across.</summary>
        public TouchButton ActionButton(PadAction action, Spot spot, Texture icon, Color color)
        {
            var button = parent.Pressable(
                $"{action}",
                spot,
                Buttons.RoundFace(color),
                new TouchButton { Action = action }
            );
            AddKeyCap(button.Entity, $"{VirtualController.KeyOf(action)}");
            return button.WithIcon(icon, 0.64f).Silent();
        }
    }

    private static void AddKeyCap(Entity control, string key)
    {
        const float Size = 12;
        // The text gets 7 units of room on each side, but the cap is never narrower than its
        // height of 22, which keeps a single narrow letter on a square key.
        var spot = Spot.Bottom(0, 2, MathF.Max(Typeface.Width(key) * Size + 14, 22), 22);
        var cap = control.Put("KeyCap", spot, Buttons.KeyFace(Theme.Cream)).Entity;
        cap.Put(
            "Key",
            Spot.Fill(0, 2, 0, 0),
            new Label
            {
                Text = key,
                FontSize = Size,
                Color = Theme.Ink,
            }
        );
    }
}
