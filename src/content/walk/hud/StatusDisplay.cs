using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>The player's face, bars, level and coins, in the top left 336 × 104 of the screen.</summary>
internal sealed class StatusDisplay
{
    /// <summary>The icon of a bar that is emptier than this throbs.</summary>
    private const float Low = 0.25f;

    /// <summary>Just round what it holds, so that the minimap may stand beside it on a narrow screen.</summary>
    public const float Width = 336;
    private const float Height = 104;

    /// <summary>Cut to the round badge below, and free to stick out of it above.</summary>
    public static readonly Baked<Species, Texture> Faces = new(species => new Picture(
        84,
        84,
        b =>
            b.Within(
                Figure.Circle(42, 38, 34) + Figure.Box(0, 0, 84, 38),
                face => face.Stamp(Portrait.Face(species), 42, 38, 74)
            )
    ));

    public StatusDisplay(Entity parent, Species species)
    {
        var box = parent.Put("Status", Spot.TopLeft(0, 0, Width, Height), new Widget());
        var entity = box.Entity;
        entity.Add(
            new UIPosition
            {
                CurrentUIType = UIType.Canvas,
                ContainerCanvas = box,
                Offset = new(Width / 2, -Height / 2, 0),
                IsUpdate = true,
            }
        );
        entity
            .Put("Badge", Spot.TopLeft(46, -48, 84), Buttons.RoundFace(Theme.Yellow))
            .Entity.Picture("Face", Spot.Fill(), Faces[species]);
        Health = Warning(Bar(entity, "Health", Spot.TopLeft(222, -21, 220, 24), Theme.Red, Icons.Heart));
        Water = Warning(Bar(entity, "Water", Spot.TopLeft(222, -50, 220, 24), Theme.Blue, Icons.Water));
        Experience = Bar(entity, "Experience", Spot.TopLeft(166, -81, 108, 24), Theme.Green, Icons.Star);
        Level = Experience.Entity.Parent!.Text("Level", Spot.Fill(16, 0, 6, 0), "Level 1", 16).Hopping();
        Coins = entity.Counter("Coins", Spot.TopLeft(279, -81, 106, 30), Icons.Coin).Hopping();
    }

    public Image Health { get; }
    public Image Water { get; }
    public Image Experience { get; }
    public Label Level { get; }
    public Label Coins { get; }

    private static Image Bar(Entity parent, string name, Spot spot, Color color, Texture icon)
    {
        // The display fills it directly.
        var bar = parent.Bar(name, spot, color, icon);
        bar.Enabled = false;
        bar.Fill!.FillAmount = 1;
        return bar.Fill;
    }

    private static Image Warning(Image fill)
    {
        var icon = fill.Transform.Parent!.Find("Icon")!.Entity;
        return fill.Mirroring(() =>
            icon.Scaled(fill.FillAmount < Low ? 1.15f + 0.2f * Maths.Sin(Clock.Time * 720) : 1)
        );
    }
}
