using Blabbit.Gameplay.Shell;

namespace Blabbit.Content;

/// <summary>Text, pictures, counters and bars in the game's style.</summary>
public static class Displays
{
    extension(Entity parent)
    {
        /// <summary>Bold, outlined and white: readable over anything.</summary>
        public Label Text(string name, Spot spot, string text, float size = 28, Color? color = null) =>
            parent.Put(
                name,
                spot,
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = color ?? Color.White,
                    Outline = 1 + size * 0.07f,
                    OutlineColor = Theme.Ink,
                    Shadow = size * 0.07f,
                }
            );

        /// <summary>Brown text that wraps, for cream panels.</summary>
        public Label Prose(string name, Spot spot, string text, float size = 24) =>
            parent.Put(
                name,
                spot,
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = Theme.Cocoa,
                    Wraps = true,
                }
            );

        public Image Picture(string name, Spot spot, Texture? picture) =>
            parent.Put(name, spot, new Image { Texture = picture, Fit = ImageFit.Contain });

        /// <summary>Covers its parent with a picture, cropped to fit.</summary>
        public Image Backdrop(Texture picture) =>
            parent.Put("Backdrop", Spot.Fill(), new Image { Texture = picture, Fit = ImageFit.Cover });

        /// <summary>One of the <see cref="Surfaces"/>, stretched between its corners.</summary>
        public Image Sliced(string name, Spot spot, Texture surface, float corner, Color? tint = null) =>
            parent.Put(
                name,
                spot,
                new Image
                {
                    Texture = surface,
                    Corner = corner,
                    Color = tint ?? Color.White,
                }
            );

        /// <summary>A value in a dark pill with an icon on its left end; about 130 × 44. The label has the name, and is the pill's child.</summary>
        public Label Counter(string name, Spot spot, Texture icon, string text = "0")
        {
            var height = spot.Size.Y;
            var pill = parent.Box($"{name}Counter", spot);
            pill.Sliced("Pill", Spot.Fill(height * 0.3f, 2, 0, 2), Surfaces.Trough, height);
            pill.Picture("Icon", Spot.Left(height * 0.5f, 0, height * 1.16f), icon);
            return pill.Text(name, Spot.Fill(height * 1.1f, 2, height * 0.3f, 0), text, height * 0.54f);
        }

        /// <summary>A counter named "Wallet" that shows the player's coins by itself, and hops when they change.</summary>
        public Label Wallet(Spot spot)
        {
            var label = parent.Counter("Wallet", spot, Icons.Coin);
            void Show() => label.SetNumber(PlayerPrefsKey.GetGameCoins());
            // The real sum from the first frame, and no hop for it.
            Show();
            return label.Hopping().Mirroring(Show);
        }

        /// <summary>An empty bar with the icon on its left end; returns its child "FillImage", for rules that fill a picture.</summary>
        public Image FillBar(string name, Spot spot, Color color, Texture? icon = null)
        {
            var height = spot.Size.Y;
            var trough = parent.Sliced(name, spot, Surfaces.Trough, height).Entity;
            var fill = trough.Sliced("FillImage", Spot.Fill(1 + height * 0.1f), Surfaces.Liquid[color], height);
            fill.FillAmount = 0;
            if (icon is not null)
                trough.Picture("Icon", Spot.Left(-height * 0.2f, 0, height * 1.6f), icon);
            return fill;
        }

        /// <summary>A bar to fill by its value, 0..1 unless you set its limits.</summary>
        public Slider Bar(string name, Spot spot, Color color, Texture? icon = null)
        {
            var fill = parent.FillBar(name, spot, color, icon);
            var trough = fill.Entity.Parent!;
            // A bar only shows: presses go through it to the game.
            trough.Add(new FadeGroup { BlocksPointer = false });
            return trough.Add(new Slider { Fill = fill, Interactable = false });
        }

        /// <summary>A bar with a knob to drag; about 44 high.</summary>
        public Slider Slider(string name, Spot spot, Color color, Action<float>? changed = null)
        {
            var (entity, height) = (parent.Box(name, spot), spot.Size.Y);
            var trough = entity.Sliced(
                "Trough",
                Spot.Fill(-6, height * 0.2f, -6, height * 0.2f),
                Surfaces.Trough,
                height
            );
            var fill = trough.Entity.Sliced("Fill", Spot.Fill(4), Surfaces.Liquid[color], height);
            var knob = entity.Put("Knob", Spot.Center(0, -1, height), Buttons.RoundFace(Theme.Cream));
            var slider = entity.Add(new Slider { Fill = fill, Handle = knob });
            entity.Add(new ButtonLook { Face = knob });
            slider.Changed += changed;
            return slider;
        }
    }

    /// <summary>Runs <paramref name="show"/> every frame while the entity is active.</summary>
    public static T Mirroring<T>(this T component, Action show)
        where T : Component
    {
        component.Entity.Add(new Mirror(show));
        return component;
    }

    /// <summary>Makes a label hop whenever its text changes.</summary>
    public static Label Hopping(this Label label)
    {
        const float Seconds = 0.25f;
        var (shown, changedAt) = (label.Text, -Seconds);
        return label.Mirroring(() =>
        {
            if (label.Text != shown && Clock.TimeSinceSceneLoad > Seconds)
                changedAt = Clock.RealTime;
            shown = label.Text;
            label.Entity.Scaled(Maths.Lerp(1.35f, 1, (Clock.RealTime - changedAt) / Seconds));
        });
    }
}
