using static Blabbit.Content.Figure;

namespace Blabbit.Content;

internal static class Speeches
{
    private static readonly Picture Balloon = new(
        220,
        130,
        b => b.Inked(Box(22, 4, 194, 122, 30) + "M26 52 4 76 26 80Z", Theme.Cream)
    );

    /// <summary>A balloon that points at a dinosaur on its left; returns its inside, about 170 × 100.</summary>
    public static Entity SpeechBalloon(this Entity parent, float x, float y)
    {
        var balloon = parent.Picture("Balloon", Spot.Center(x, y, Balloon.Size.X, Balloon.Size.Y), Balloon).Entity;
        balloon.Add(new PopIn { Delay = 0.2f });
        return balloon.Box("Inside", Spot.Fill(34, 14, 16, 14));
    }
}
