/*
 * Draws four grey pictures with seeded random ovals and packs them into the four channels of one
 * repeating texture. Combine gives each painter a canvas and a Brush with its own Dice, then
 * copies the result into that painter's channel. The painters lay broad marks first and finer ones
 * over them, so the order of their calls shapes the picture.
 */
using SkiaSharp;

namespace Blabbit.Content;

/// <summary>The small markings of the four ground layers: one tile, a channel for each, grey at one half.</summary>
internal static class GroundPatterns
{
    private const int Side = 512;

    public static readonly Baked<Texture> Texture = new(Combine);

    private static Texture Combine()
    {
        // The order matches GroundLayer, as the index of a painter is also its channel.
        Action<Brush>[] painters = [Turf, Sand, Soil, Rock];
        var tile = new Texture(Side, Side) { Repeats = true };
        Oven.Share(
            0,
            painters.Length,
            channel =>
            {
                var grey = Engine.Texture.Painted(
                    Side,
                    Side,
                    canvas =>
                    {
                        canvas.Clear(new(128, 128, 128));
                        painters[channel](new(canvas, new(channel + 1)));
                    }
                );
                // The marks are pure grey, so the first of a pixel's four values is enough. Each
                // share writes only to its own channel.
                for (var i = 0; i < tile.Pixels.Length; i += 4)
                    tile.Pixels[i + channel] = grey.Pixels[i];
            }
        );
        return tile.Pack();
    }

    private static void Turf(Brush brush)
    {
        brush.Dabs(150, new(34, 24), 0.07f);
        brush.Dabs(900, new(9, 6), 0.08f);
        brush.Dabs(2600, new(6, 1.4f), 0.2f);
    }

    private static void Sand(Brush brush)
    {
        brush.Dabs(120, new(44, 22), 0.05f);
        // Turned by 16 degrees at most, these long thin dabs stay nearly parallel.
        brush.Dabs(420, new(26, 2.6f), 0.13f, turn: 16);
        brush.Dabs(900, new(1.5f, 1.3f), 0.35f);
    }

    private static void Soil(Brush brush)
    {
        brush.Dabs(260, new(26, 15), 0.08f);
        brush.Dabs(900, new(5, 2.5f), 0.14f);
        brush.Stones(130, new(5, 3.6f), 0.72f);
    }

    private static void Rock(Brush brush)
    {
        brush.Stones(170, new(62, 34), 0.5f);
        brush.Dabs(700, new(5, 3), 0.07f);
    }

    private sealed class Brush(SKCanvas canvas, Dice dice)
    {
        /// <summary>See-through ovals, light and dark by turns, each turned by up to <paramref name="turn"/> degrees.</summary>
        public void Dabs(int count, Vector2 radii, float strength, float turn = 180)
        {
            for (var i = 0; i < count; i++)
                Oval(Anywhere(), radii * dice.Range(0.6f, 1.3f), dice.Range(0, turn), i % 2, strength);
        }

        /// <summary>Solid ovals, each with a shadow.</summary>
        public void Stones(int count, Vector2 radii, float grey)
        {
            for (var i = 0; i < count; i++)
            {
                var (place, size, angle) = (Anywhere(), radii * dice.Range(0.5f, 1.3f), dice.Range(0f, 60f));
                // The shadow goes first, so that the stone leaves only its rim showing.
                Oval(place + new Vector2(0, 1.5f), size + Vector2.One, angle, 0, 0.3f);
                Oval(place, size, angle, grey + dice.Range(-0.1f, 0.1f), 1);
            }
        }

        private Vector2 Anywhere() => new Vector2(dice.Value(), dice.Value()) * Side;

        // Drawn again beyond the nearer rims, so that the tile joins up.
        private void Oval(Vector2 place, Vector2 radii, float angle, float grey, float alpha)
        {
            using var paint = new SKPaint { IsAntialias = true, ColorF = new(grey, grey, grey, alpha) };
            for (var copy = 0; copy < 4; copy++)
            {
                // A place of (500, 10) is also drawn at (-12, 10), (500, 522) and (-12, 522). This
                // joins up only while an oval reaches less than half of Side from its middle.
                canvas.Translate(
                    place.X + copy % 2 * (place.X < Side / 2 ? Side : -Side),
                    place.Y + copy / 2 * (place.Y < Side / 2 ? Side : -Side)
                );
                canvas.RotateDegrees(angle);
                canvas.DrawOval(0, 0, radii.X, radii.Y, paint);
                // Without this, the next copy would start from this one's shift and turn.
                canvas.ResetMatrix();
            }
        }
    }
}
