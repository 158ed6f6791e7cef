using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>The canvas for the health bars of wild creatures and enemies, under the rest of the interface.</summary>
internal static class FloatingBars
{
    private const float Height = 15;

    private static readonly Prefab Bar = new(
        "BloodProgress",
        bar =>
        {
            var trough = bar.Add(
                new Image
                {
                    Texture = Surfaces.Trough,
                    Corner = Height,
                    Size = new(76, Height),
                }
            );
            var fill = bar.Sliced("Fill", Spot.Fill(2.5f), Surfaces.Liquid[Theme.Red], Height);
            bar.Add(new EnergyBarFollow { Blood = trough, BloodImage = fill });
        }
    );

    public static void Add()
    {
        var canvas = Canvas.Create("FloatingBars");
        canvas.Add(new UIResolution());
        canvas.Add(new BloodProgressControl { BloodProgress = Bar });
    }
}
