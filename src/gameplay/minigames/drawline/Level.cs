namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>A mission's levels, which all have the same grid.</summary>
public sealed class LevelsManager : Component
{
    public int numberOfRows = 5;
    public int numberOfCols = 5;
    public List<Level> levels = [];
    public Texture? defaultSprite;
    public bool createRandomColor = true;
}

public sealed class Level
{
    public bool showLevel;
    public bool showPairsNumber = true;
    public List<DotsPair> dotsPairs = [];

    /// <summary>A cell of the grid, counted row by row from the top left.</summary>
    public readonly record struct Dot(int index);

    /// <summary>Two dots to connect. The game colours them from its own table.</summary>
    public sealed class DotsPair
    {
        public required Dot firstDot;
        public required Dot secondDot;
        public Texture? sprite;

        /// <summary>The dots' picture once they are connected.</summary>
        public Texture? connectSprite;

        public bool showPair = true;
        public bool applyColorOnSprite = true;
        public Color color = new(1, 0, 0);
        public Color lineColor;
    }
}
