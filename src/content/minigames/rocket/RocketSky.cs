/*
 * Builds the backdrop of a flight straight up, and works out the list of sky colours that goes
 * with it. Add hangs the haze and the stars on the camera, as sheets that travel with it, while
 * Drift keeps each cloud and planet in the world, at whichever of its repeated places lies nearest
 * the camera. No height is stored here: the callbacks given to Mirroring read the camera's
 * position and derive place and opacity from it. Colors stands apart from all this and depends on
 * the metres asked for.
 */
using Blabbit.Gameplay.Minigames.Rocket;
using static Blabbit.Content.Figure;

namespace Blabbit.Content.Scenes;

/// <summary>All that lies behind the course: clouds at first, then stars and planets.</summary>
internal static class RocketSky
{
    /// <summary>
    /// Holds the same value as the first entry of Climb, which Colors gives for step 0. The two are
    /// written out separately, so change them together.
    /// </summary>
    public static readonly Color Day = Color.Hex(0x58B8F6);

    /// <summary>One for each ten metres, until space begins.</summary>
    private static readonly uint[] Climb = [0x58B8F6, 0x3F9EF0, 0x3080E2, 0x2C62CC, 0x2E48AC, 0x2B3388, 0x222465];

    /// <summary>Space drifts through these, a hundred metres for each.</summary>
    private static readonly uint[] Depths = [0x17153F, 0x2D1450, 0x0E2C4C, 0x3A1240, 0x0C3340];

    private static readonly Baked<Texture> Stars = new(PaintStars);
    private static readonly Baked<Texture> Haze = new(() =>
        Texture.Computed(2, 64, (_, v) => Color.White.WithAlpha(v * v * 0.75f))
    );
    private static readonly Picture Cloud = new(120, 64, b => b.Cloud(60, 60, 1, Color.Hex(0xCFE4FA)), 3);

    /// <summary>
    /// A planet's index sets its home in Add, 64 higher and 11 further right each time. Five of
    /// them fill the 320 units after which planets repeat, so a sixth needs a longer span there.
    /// </summary>
    private static readonly Picture[] Planets =
    [
        Planet(Theme.Orange, Theme.Cream, hasRing: true),
        Planet(Theme.Teal, Theme.Blue, hasRing: false),
        Planet(Theme.Pink, Theme.Purple, hasRing: true),
        Planet(Theme.Red, Theme.Orange, hasRing: false),
        Planet(Theme.Blue, Color.White, hasRing: true),
    ];

    public static IBakeable[] Ingredients => [Stars, Haze, Cloud, .. Planets];

    /// <summary>As many as a whole flight goes through, so that the day never comes round again.</summary>
    public static Color[] Colors(int metres) =>
        [.. Enumerable.Range(0, metres / ShipController.MetresPerSkyColor + 1).Select(ColorAt)];

    public static void Add(Camera camera)
    {
        var eye = camera.Transform;
        var haze = Sheet(camera, "Haze", Haze, order: -30);
        // Full at height 0, 0.56 at 130 and 0.12 at 260, so a trace of haze is left among the
        // stars.
        haze.Mirroring(() => haze.Color = Color.White.WithAlpha(Maths.Lerp(1, 0.12f, eye.Position.Y / 260)));
        var stars = AddStars(camera);
        stars.Mirroring(() =>
        {
            // Nothing at a height of 110, half at 195, full at 280.
            stars.Color = Color.White.WithAlpha(Maths.InverseLerp(110, 280, eye.Position.Y));
            stars.Enabled = stars.Color.A > 0;
            // The sheet is fixed to the camera, so the stars seem to pass only because the texture
            // slides: a climb of 100 shifts it by 1.2. This needs the Repeats that PaintStars
            // sets.
            stars.TextureOffset = eye.Position.XY * new Vector2(0.012f, -0.012f);
        });
        // A fixed seed gives the same sky each time. The planets go on with the dice where the
        // clouds stop, so an extra draw per cloud also changes the planets' sizes.
        var dice = new Dice(11);
        for (var i = 0; i < 20; i++)
        {
            // Twenty steps of 2.5 make 50, the height after which a cloud repeats, so the layer
            // shows no gap where it comes round.
            var home = new Vector3(i * 8 - 4, 10.5f + i * 2.5f, dice.Range(8f, 26));
            Drift(Cloud, home, dice.Range(3.5f, 6.5f), new(44, 50), y => 0.85f * Maths.InverseLerp(240, 120, y), eye);
        }
        foreach (var (i, planet) in Planets.Index())
            Drift(
                planet,
                new(i * 11 + 5, i * 64, 60),
                dice.Range(20f, 28),
                new(56, 320),
                y => Maths.InverseLerp(170, 260, y),
                eye
            );
    }

    public static MeshRenderer AddStars(Camera camera)
    {
        var stars = Sheet(camera, "Stars", Stars, order: -20);
        stars.TextureScale = new(1.05f, 1.5f);
        return stars;
    }

    /// <summary>
    /// Steps 0 to 6 come straight from Climb. After that each of the Depths takes ten steps to
    /// blend into the next: step 7 is the first of them, step 12 is half way to the second, and
    /// step 57 is back at the first.
    /// </summary>
    private static Color ColorAt(int step)
    {
        if (step < Climb.Length)
            return Color.Hex(Climb[step]);
        var (band, within) = Math.DivRem(step - Climb.Length, 10);
        return Color.Lerp(
            Color.Hex(Depths[band % Depths.Length]),
            Color.Hex(Depths[(band + 1) % Depths.Length]),
            within / 10f
        );
    }

    /// <summary>A picture that fills the camera's view, far behind everything else.</summary>
    private static MeshRenderer Sheet(Camera camera, string name, Texture picture, int order)
    {
        var distance = camera.Far * 0.9f;
        // The view is 2 * distance * tan(half the field of view) high at this distance, so 2.3
        // leaves 15 percent to spare. The width is 0.7 of that, enough for an aspect of up to
        // about 0.8.
        var height = 2.3f * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        var material = Material.Flat with { Texture = picture, Hazed = false };
        var sheet = camera.Entity.Child(name).At(0, 0, distance).Scaled(new Vector3(height * 0.7f, height, 1));
        return sheet.Add(new MeshRenderer(Solids.Quad) { Material = material, SortingOrder = order });
    }

    /// <summary>A picture that comes round again after each <paramref name="span"/>, as clear as the height makes it.</summary>
    private static void Drift(
        Picture picture,
        Vector3 home,
        float width,
        Vector2 span,
        Func<float, float> alphaAt,
        Transform eye
    )
    {
        var sprite = new Entity("Drifter").Add(
            new SpriteRenderer(picture) { Size = picture.Size * width / picture.Size.X, SortingOrder = -10 }
        );
        sprite.Material = sprite.Material with { Hazed = false };
        sprite.Mirroring(() =>
        {
            // Moves home by whole spans to the copy nearest the eye. With home at x = -4, a span
            // of 44 and the eye at 30, 34 / 44 rounds to 1 and the place is 40. The jump comes
            // half a span from the eye, so a span must be wider than the view at that depth.
            var place = home.XY + span * Vector2.Round((eye.Position.XY - home.XY) / span);
            sprite.Transform.Position = new(place, home.Z);
            // Hides copies that would fall near the ground: a cloud with its home at 58 is brought
            // down to 8 while the eye is at 0.
            sprite.Color = Color.White.WithAlpha(place.Y < 9 ? 0 : alphaAt(eye.Position.Y));
        });
    }

    private static Texture PaintStars()
    {
        var dice = new Dice(5);
        Color[] tints = [Color.White, Theme.Cream, Theme.Blue.Lighter(0.6f), Theme.Pink.Lighter(0.6f)];
        Texture stars = new Picture(
            512,
            512,
            b =>
            {
                b.Glow(150, 160, 150, Theme.Purple.WithAlpha(0.4f))
                    .Glow(370, 370, 140, Theme.Blue.WithAlpha(0.3f))
                    .Glow(250, 250, 110, Theme.Pink.WithAlpha(0.2f));
                for (var i = 0; i < 150; i++)
                {
                    // Centres keep 8 from the edges so that no star is cut in two where the
                    // texture repeats.
                    var (x, y, tint) = (dice.Range(8f, 504), dice.Range(8f, 504), dice.Pick(tints));
                    b.Fill(
                        i % 10 == 0 ? Star(x, y, 6, 1.6f, 4) : Circle(x, y, dice.Range(0.6f, 1.6f)),
                        tint.WithAlpha(dice.Range(0.5f, 1))
                    );
                }
            },
            1.5f
        );
        stars.Repeats = true;
        return stars;
    }

    /// <summary>In dusky colours, so that nobody takes it for an obstacle.</summary>
    private static Picture Planet(Color body, Color bands, bool hasRing) =>
        new(
            160,
            100,
            b =>
            {
                var (ball, night) = (Circle(80, 50, 40), Color.Hex(0x1C1850));
                var ring = (Oval(80, 50, 76, 17) - Oval(80, 49, 56, 9)).Turned(-14, 80, 50);
                b.Glow(80, 50, 50, body)
                    .Fill(ball, Color.Lerp(body, night, 0.55f))
                    .Within(
                        ball,
                        c =>
                            c.Line(
                                "M30 36Q80 40 126 16M30 58Q84 62 130 38M40 80Q90 82 130 62",
                                6,
                                Color.Lerp(bands, night, 0.55f).WithAlpha(0.6f)
                            )
                    )
                    .Fill(ball - Circle(68, 40, 42), night.WithAlpha(0.45f));
                // Leaves out the ring where it crosses the upper half of the ball, so that it
                // seems to pass behind the planet there and in front of it below. The box gets the
                // same turn as the ring to keep the cut along its axis.
                if (hasRing)
                    b.Fill(ring - (ball & Box(0, 0, 160, 50).Turned(-14, 80, 50)), Color.Lerp(bands, night, 0.5f));
            }
        );
}
