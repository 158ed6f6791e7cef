namespace Blabbit.Content;

/// <summary>A cream card over a dimmed screen. Switch <paramref name="Root"/> on to show it; put things under <paramref name="Card"/>.</summary>
public sealed record Panel(Entity Root, Entity Card, Label Title)
{
    /// <summary>Puts a red cross on the card's corner.</summary>
    public Button AddClose(Action clicked, string name = "Close") =>
        Card.RoundButton(name, Spot.TopRight(-20, -20, 60), Icons.Close, Theme.Red, clicked);

    /// <summary>A tap on the dim screen beside the card does as its cross does; one on the card is the card's.</summary>
    public void CloseBeside(Action clicked)
    {
        Root.Add(new Button()).Clicked += clicked;
        Card.Add(new Button());
    }
}

public static class Panels
{
    extension(Entity parent)
    {
        /// <summary>A hidden panel that pops in and takes all presses. Its title covers the card's top 50 units, its frame 24 all round.</summary>
        public Panel Panel(string name, string title, float width, float height, Color? titleColor = null)
        {
            var root = parent.Veil(name).Inactive();
            var card = root.Card("Card", Spot.Center(0, 0, width, height));
            card.Add(new PopIn { From = 0.6f });
            var plateWidth = Maths.Clamp(Typeface.Width(title) * 32 + 70, 180, width - 110);
            var plate = card.Put(
                "Plate",
                Spot.Top(0, -10, plateWidth, 72),
                Buttons.KeyFace(titleColor ?? Theme.Orange)
            );
            plate.Entity.SetActive(title != "");
            return new(root, card, plate.Entity.Text("Title", Spot.Fill(18, 9, 18, 0), title, 32));
        }

        /// <summary>Dims its parent and takes its presses.</summary>
        public Entity Veil(string name) =>
            parent.Put(name, Spot.Fill(), new Image { Color = Theme.Dusk, BlocksPointer = true }).Entity;

        /// <summary>Cream in a wooden frame.</summary>
        public Entity Card(string name, Spot spot) =>
            parent
                .Put(
                    name,
                    spot,
                    new Image
                    {
                        Texture = Surfaces.Card,
                        Corner = 56,
                        BlocksPointer = true,
                    }
                )
                .Entity;

        /// <summary>A darker hollow in a card, to group things in.</summary>
        public Entity Well(string name, Spot spot) => parent.Sliced(name, spot, Surfaces.Hollow, 20, Theme.Sand).Entity;

        /// <summary>A list that scrolls up and down; returns its content, which is <paramref name="height"/> units tall.</summary>
        public Entity ScrollList(string name, Spot spot, float height)
        {
            var view = parent.Put(name, spot, new Widget { Clips = true }).Entity;
            var content = view.Put("Content", Spot.AcrossTop(-height / 2, height), new Widget());
            view.Add(new ScrollView { Content = content });
            return content.Entity;
        }

        /// <summary>Beams that turn slowly behind all else in their parent.</summary>
        public Image Rays(Spot spot, Color color)
        {
            var rays = parent.Picture("Rays", spot, Surfaces.Rays);
            rays.Color = color;
            rays.Entity.Add(new Sway { Spin = 20 });
            rays.Transform.SetSiblingIndex(0);
            return rays;
        }
    }
}
