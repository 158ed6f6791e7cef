namespace Blabbit.Content;

/// <summary>The game's chunky buttons. Each clicks through the scene's sound service unless it is made <c>Silent</c>.</summary>
public static class Buttons
{
    /// <summary>The share of a button's height that its face lies above its middle, over the lip and the shadow.</summary>
    private const float Lift = 0.06f;

    private const float LargestCorner = 44;

    extension(Entity parent)
    {
        /// <summary>A button with an empty face to put things on.</summary>
        public Button BlankButton(string name, Spot spot, Color color, Action? clicked = null) =>
            parent.Pressable(name, spot, KeyFace(color), Wired(clicked));

        public Button IconButton(string name, Spot spot, Texture icon, Color color, Action? clicked = null) =>
            parent.BlankButton(name, spot, color, clicked).WithIcon(icon, 0.64f);

        public Button RoundButton(string name, Spot spot, Texture icon, Color color, Action? clicked = null) =>
            parent.Pressable(name, spot, RoundFace(color), Wired(clicked)).WithIcon(icon, 0.6f);

        /// <summary>The picture itself is the button.</summary>
        public Button PictureButton(string name, Spot spot, Texture picture, Action? clicked = null) =>
            parent.Pressable(name, spot, new() { Texture = picture, Fit = ImageFit.Contain }, Wired(clicked));

        /// <summary>A caption, with an icon at its left for those who cannot read.</summary>
        public Button TextButton(
            string name,
            Spot spot,
            string text,
            Color color,
            Action? clicked = null,
            Texture? icon = null
        )
        {
            var button = parent.BlankButton(name, spot, color, clicked);
            var (face, height) = (button.Face.Entity, spot.Size.Y);
            if (icon is not null)
                face.Picture("Icon", Spot.Left(height * 0.56f, height * Lift, height * 0.62f), icon);
            var room = Spot.Fill(height * (icon is null ? 0.26f : 0.9f), 2 * height * Lift, height * 0.26f, 0);
            face.Text("Caption", room, text, MathF.Min(height * 0.4f, 38));
            return button;
        }

        /// <summary>An icon that lights up and gets a tick when it is on. Give several one <see cref="Toggle.Group"/> for a choice.</summary>
        public Toggle IconToggle(string name, Spot spot, Texture icon, Action<bool>? changed = null)
        {
            var toggle = parent.Pressable(name, spot, KeyFace(Theme.Blue), new Toggle()).WithIcon(icon, 0.68f);
            var face = toggle.Face;
            var tick = face.Entity.Picture("Tick", Spot.TopRight(-10, -9, 30), Icons.Chosen).Entity;
            tick.Add(new PopIn());
            toggle.Changed += changed;
            return toggle.Mirroring(() =>
            {
                face.Texture = Surfaces.Key[toggle.IsOn ? Theme.Yellow : Theme.Blue];
                tick.SetActive(toggle.IsOn);
            });
        }

        /// <summary>A knob that slides to the right when it is on. About 84 × 44.</summary>
        public Toggle Switch(string name, Spot spot, Action<bool>? changed = null)
        {
            var (height, travel) = (spot.Size.Y, (spot.Size.X - spot.Size.Y) / 2);
            var toggle = parent.Pressable(
                name,
                spot,
                new() { Texture = Surfaces.Trough, Corner = height },
                new Toggle()
            );
            var light = toggle.Face.Entity.Sliced("Light", Spot.Fill(4), Surfaces.Liquid[Theme.Green], height);
            var knob = toggle.Face.Entity.Put("Knob", Spot.Center(-travel, -1, height + 8), RoundFace(Theme.Cream));
            toggle.Changed += changed;
            return toggle.Mirroring(() =>
            {
                light.Alpha = Maths.MoveTowards(light.Alpha, toggle.IsOn ? 1 : 0, 0.2f);
                knob.Position = knob.Position with { X = travel * (2 * light.Alpha - 1) };
            });
        }

        /// <summary>Gives any control a face that squashes.</summary>
        public T Pressable<T>(string name, Spot spot, Image face, T control)
            where T : Control
        {
            var entity = parent.Box(name, spot);
            entity.Add(control);
            entity.Add(new ButtonLook { Face = entity.Put("Face", Spot.Fill(), face) });
            return control;
        }
    }

    extension<T>(T button)
        where T : Control
    {
        /// <summary>What is put under this squashes with the button.</summary>
        public Image Face => button.Entity.Require<ButtonLook>().Face;

        public Label Caption => (Label)button.Part("Caption");
        public Image Icon => (Image)button.Part("Icon");

        /// <summary>For a button whose action plays a sound of its own.</summary>
        public T Silent()
        {
            button.Entity.Require<ButtonLook>().Clicks = false;
            return button;
        }

        /// <summary>Swells and shrinks, to be noticed.</summary>
        public T Pulsing()
        {
            button.Entity.Add(new Sway { Swell = 0.035f, Period = 1.1f });
            return button;
        }

        public T WithIcon(Texture icon, float share)
        {
            var half = new Vector2(share / 2);
            var middle = new Vector2(0.5f, 0.5f + Lift);
            button.Face.Entity.Picture("Icon", new(new(middle - half, middle + half), default, default), icon);
            return button;
        }

        private Widget Part(string name) =>
            button.Entity.AllInChildren<Widget>().First(part => part.Entity.Name == name);
    }

    public static Image KeyFace(Color color) => new() { Texture = Surfaces.Key[color], Corner = LargestCorner };

    public static Image RoundFace(Color color) => new() { Texture = Surfaces.RoundKey[color] };

    private static Button Wired(Action? clicked)
    {
        var button = new Button();
        button.Clicked += clicked;
        return button;
    }
}
