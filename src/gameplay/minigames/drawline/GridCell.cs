namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>One cell of the grid. Its child "background" fills it once a line through it is complete.</summary>
public sealed class GridCell : Component
{
    public const int None = -1;

    public int index;
    public List<int> adjacents = [];

    /// <summary>False for a cell with a dot.</summary>
    public bool isEmpty = true;

    /// <summary>The pair of its dot.</summary>
    public int elementPairIndex = None;

    /// <summary>It is part of a drawn path.</summary>
    public bool currentlyUsed;

    /// <summary>The pair that owns it.</summary>
    public int gridLineIndex = None;

    /// <summary>The cell at which the path through this one must end.</summary>
    public int tragetIndex = None;

    public Color topBackgroundColor;

    public SpriteRenderer Background => Transform.Find("background")!.Entity.Require<SpriteRenderer>();

    public SpriteRenderer? Dot => FindChildByTag(Transform, MinigameTags.GameTag3)?.Entity.Get<SpriteRenderer>();

    /// <summary>The first direct child with a tag; the empty tag finds nothing.</summary>
    public static Transform? FindChildByTag(Transform? parent, string tag) =>
        tag == "" ? null : parent?.Children.FirstOrDefault(child => child.Entity.Tag == tag);

    public void DefineAdjacents(int row, int column)
    {
        adjacents.Clear();
        AddAdjacent((row, column + 1));
        AddAdjacent((row, column - 1));
        AddAdjacent((row - 1, column));
        AddAdjacent((row + 1, column));
    }

    /// <summary>One outside the grid is left out.</summary>
    public void AddAdjacent((int Row, int Column) place)
    {
        var (rows, columns) = (GameManager.numberOfRows, GameManager.numberOfColumns);
        if (place.Row >= 0 && place.Row < rows && place.Column >= 0 && place.Column < columns)
            adjacents.Add(place.Row * columns + place.Column);
    }

    public bool OneOfAdjacents(int cellIndex) => adjacents.Contains(cellIndex);

    public void Reset()
    {
        currentlyUsed = false;
        if (isEmpty)
            tragetIndex = gridLineIndex = None;
    }
}
