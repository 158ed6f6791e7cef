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

    /// <summary>No bar lies under the display's controls, its status, or its quest.</summary>
    public static void Add(Entity display)
    {
        var canvas = Canvas.Create("FloatingBars");
        canvas.Add(new UIResolution());
        var bars = canvas.Add(new BloodProgressControl { BloodProgress = Bar });
        // The quest's tag is put up after the display, so they are gathered once the scene is whole.
        display.Add(
            new WhenShown(() =>
            {
                bars.Covers.Set(
                    display
                        .AllInChildren<Widget>()
                        .Where(widget =>
                            widget.Entity.Get<Control>() is not null || widget.Entity.Name is "Status" or "Tracker"
                        )
                );
            })
        );
    }
}
