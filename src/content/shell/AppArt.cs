using Blabbit.Content.Creatures;
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>The pictures by which an edition is known in ads and in the store.</summary>
public static class AppArt
{
    private static readonly Color[] Colors =
    [
        Theme.Orange,
        Theme.Blue,
        Theme.Pink,
        Theme.Teal,
        Theme.Purple,
        Theme.Yellow,
        Theme.Red,
    ];

    /// <summary>Square and opaque, since caches keep it as a JPEG; <see cref="IconFrame"/> rounds it.</summary>
    private static readonly Baked<Edition, Picture> IconOf = new(edition =>
        new(100, 100, b => b.Burst(100, 100, ColorOf(edition)).Stamp(Portrait.Face(edition.Species), 50, 54, 96), 2.56f)
    );

    private static readonly Baked<Edition, Picture> FigureOf = new(edition =>
        new(100, 100, b => b.Stamp(Standing(edition).Picture, 50, 50, 100), 5.12f)
    );

    private static readonly Baked<Edition, Picture> PosterOf = new(edition =>
        new(360, 400, b => PaintPoster(b, edition), 1.6f)
    );

    private static readonly Picture IconFrame = new(
        100,
        100,
        b => b.Line(Box(6, 6, 88, 88, 14), 11, Theme.Ink).Line(Box(6, 6, 88, 88, 14), 4.5f, Color.White)
    );

    extension(Edition edition)
    {
        public Picture Icon => IconOf[edition];
        public Picture Poster => PosterOf[edition];

        /// <summary>Its dinosaur from head to foot, with nothing behind it.</summary>
        public Picture Likeness => FigureOf[edition];

        /// <summary>Its dinosaur's name.</summary>
        public string Title => edition.ProductName.Replace("Blabbit ", "");

        /// <summary>Every other edition, starting with the next one.</summary>
        public Edition[] Others =>
            [
                .. Editions.All.SkipWhile(each => each.Name != edition.Name).Skip(1),
                .. Editions.All.TakeWhile(each => each.Name != edition.Name),
            ];
    }

    public static Color ColorOf(Edition edition) => Colors[(uint)Synth.SeedOf(edition.Name) % Colors.Length];

    /// <summary>Any square picture in a frame with round corners.</summary>
    /// <param name="waits">
    /// An egg stands behind it, to be seen while the picture is still blank: an edition's icon, which is opaque, is
    /// painted only when somebody first looks for it.
    /// </param>
    public static Image AppIcon(this Entity parent, string name, Spot spot, Texture? icon, bool waits = false)
    {
        var box = parent.Box(name, spot);
        if (waits)
            box.Put(
                "Waiting",
                Spot.Fill(spot.Size.X * 0.22f),
                new Image { Texture = Icons.Egg, Fit = ImageFit.Contain }
            );
        var picture = box.Put(
            "Picture",
            Spot.Fill(spot.Size.X * 0.06f),
            new Image { Texture = icon, Fit = ImageFit.Cover }
        );
        box.Picture("Frame", Spot.Fill(), IconFrame);
        return picture;
    }

    private static Portrait Standing(Edition edition) =>
        new(edition.Species)
        {
            Framing = Framing.Whole,
            Yaw = 38,
            Jaw = 12,
            Size = 512,
        };

    private static Brush Burst(this Brush brush, float width, float height, Color color) =>
        brush
            .Fill(Box(0, 0, width, height), color.Lighter(0.25f), color.Shaded(0.25f))
            .Stamp(Surfaces.Rays, width / 2, height / 2, height * 1.3f);

    private static void PaintPoster(Brush brush, Edition edition) =>
        brush
            .Burst(360, 400, ColorOf(edition))
            .Fill("M0 325Q90 290 180 305T360 300V400H0Z", Color.Hex(0x96D445), Color.Hex(0x3C9F3A))
            .Soft(Oval(180, 332, 110, 14), Color.Black.WithAlpha(0.25f), 6)
            .Stamp(edition.Likeness, 180, 208, 290)
            .Stamp(Wordmark.Picture, 180, 50, 230)
            .Text(edition.Title, 180, 368, MathF.Min(36, 320 / Typeface.Width(edition.Title)), Color.White, 4);
}
