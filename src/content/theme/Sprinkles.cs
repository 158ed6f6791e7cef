/*
 * Burst and Confetti throw flecks into one shared list, OnFrame moves and ages them and drops the
 * spent ones, and Draw turns each one left into a quad. Places and speeds are in the widget's own
 * space with y pointing up, since Throw converts the screen point once at the start.
 */
namespace Blabbit.Content;

/// <summary>Little pictures that fly over the interface, where the world's particles cannot go. They fly in a pause too.</summary>
public sealed class Sprinkles : Widget
{
    /// <summary>Layout units per second squared.</summary>
    private const float Gravity = 620;

    /// <summary>
    /// The share of its speed that a fleck loses per second. Against the gravity of 620 it limits
    /// the fall to about 326 units per second.
    /// </summary>
    private const float Drag = 1.9f;

    private static readonly Color[] Rainbow = [Theme.Red, Theme.Yellow, Theme.Green, Theme.Blue, Theme.Pink];

    private readonly List<Fleck> flecks = [];

    /// <summary>From a point of the screen.</summary>
    public void Burst(Vector2 from, Texture picture, int count = 8, float size = 30)
    {
        for (var i = 0; i < count; i++)
            Throw(from, picture, Color.White, new(size), speed: 380, life: 0.8f);
    }

    /// <summary>
    /// Passing no picture makes a fleck paper: a plain coloured rectangle that also tumbles in
    /// Draw.
    /// </summary>
    public void Confetti(Vector2 from, int count = 70)
    {
        for (var i = 0; i < count; i++)
            Throw(from, null, Dice.Cosmetic.Pick(Rainbow), new(15, 9), speed: 760, life: 2.2f);
    }

    protected override void OnFrame()
    {
        // Runs backwards, so that removing a fleck shifts only those that have already been moved.
        for (var i = flecks.Count - 1; i >= 0; i--)
        {
            var fleck = flecks[i];
            fleck.Speed -= (fleck.Speed * Drag + Vector2.UnitY * Gravity) * Clock.FrameTime;
            fleck.Place += fleck.Speed * Clock.FrameTime;
            fleck.Life -= Clock.FrameTime;
            if (fleck.Life <= 0)
                flecks.RemoveAt(i);
        }
    }

    protected override void Draw(in Placement place, Overlay overlay)
    {
        foreach (var fleck in flecks)
        {
            // The angle follows from the life that is left, so no turning state is kept. Size
            // stays full until the last quarter of a second, then shrinks to nothing: at 0.1 s
            // left it is 0.4 of full.
            var (angle, half) = (fleck.Spin * fleck.Life, fleck.Size / 2 * Maths.Clamp01(fleck.Life * 4));
            var right = new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * half.X;
            // Paper also tumbles about its long side.
            var up =
                new Vector2(-Maths.Sin(angle), Maths.Cos(angle))
                * half.Y
                * (fleck.Picture is null ? Maths.Cos(angle * 2) : 1);
            // Corners go round from the top left, and each carries the matching corner of the
            // picture, whose y runs down.
            overlay.Quad(
                fleck.Picture,
                place.Vertex(fleck.Place - right + up, Vector2.Zero, fleck.Color),
                place.Vertex(fleck.Place + right + up, Vector2.UnitX, fleck.Color),
                place.Vertex(fleck.Place + right - up, Vector2.One, fleck.Color),
                place.Vertex(fleck.Place - right - up, Vector2.UnitY, fleck.Color)
            );
        }
    }

    private void Throw(Vector2 from, Texture? picture, Color color, Vector2 size, float speed, float life)
    {
        var dice = Dice.Cosmetic;
        // The added 0.6 favours flying upward: at Burst's speed of 380 it is worth 228 units per
        // second. Life varies too, from 0.56 to 0.8 s for Burst, so the flecks don't all vanish at
        // once.
        flecks.Add(
            new(picture, color, size * dice.Range(0.7f, 1.2f), dice.Range(-400f, 400))
            {
                Place = FromScreen(from),
                Speed = (dice.InCircle() + Vector2.UnitY * 0.6f) * speed,
                Life = life * dice.Range(0.7f, 1),
            }
        );
    }

    /// <summary>
    /// Must stay a reference type: OnFrame changes the fleck through a local variable, and a
    /// struct's changes would not reach the list.
    /// </summary>
    private sealed record Fleck(Texture? Picture, Color Color, Vector2 Size, float Spin)
    {
        public Vector2 Place;
        public Vector2 Speed;
        public float Life;
    }
}
