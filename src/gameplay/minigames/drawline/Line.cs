/*
 * Keeps the path of one pair and the pieces that show it. AddPoint grows it and Shorten cuts it,
 * keeping three lists in step: path[i] lies at points[i], and linePieces[i - 1] joins points i - 1
 * and i. The manager adds to path itself, just before each AddPoint. Complete and Shorten also
 * change the look of the cells.
 */
namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>The line of one pair of dots, drawn in straight pieces from cell to cell.</summary>
public sealed class Line : Component
{
    /// <summary>Carries a <see cref="LineRenderer"/>.</summary>
    public required Prefab linePiecePrefab;

    public Texture? lineTexture;
    public Material? lineMaterial;
    public float lineWidth;

    /// <summary>Its pair.</summary>
    public int index;

    /// <summary>Its cells, from the dot at which it was begun.</summary>
    public List<int> path = [];

    public List<Vector3> points = [];
    public List<LineRenderer> linePieces = [];
    public bool completedLine;

    public int numberOfPoints => points.Count;

    private Level.DotsPair Pair => GameManager.currentLevel!.dotsPairs[index];

    /// <summary>
    /// The with expression makes a copy, so Material.Flat keeps its own colour. Pieces take the
    /// material when they are made, so this must come before the first.
    /// </summary>
    public void SetColor(Color color) =>
        lineMaterial = (lineMaterial ?? Material.Flat with { Texture = lineTexture }) with { Color = color };

    public void SetWidth(float width) => lineWidth = width;

    public void AddPoint(Vector3 point)
    {
        if (points.Contains(point))
            return;
        points.Add(point);
        // The first dot only records its point; a piece needs two.
        if (points is not [.., var previous, _])
            return;
        var piece = linePiecePrefab.Spawn(Transform.Position, parent: Transform).Require<LineRenderer>();
        piece.Entity.Name = $"LinePiece-[{numberOfPoints - 2},{numberOfPoints - 1}]";
        piece.Material = lineMaterial ?? piece.Material;
        piece.StartWidth = piece.EndWidth = lineWidth;
        // Reaching past both points closes the corners.
        var overhang = (point - previous).Normalized * lineWidth / 2;
        // From x 0 to x 1 with width 0.35, the piece runs from -0.175 to 1.175.
        piece.Points.AddRange(previous - overhang, point + overhang);
        linePieces.Add(piece);
    }

    /// <summary>Fills its cells and changes its dots.</summary>
    public void Complete(float fillAlpha)
    {
        completedLine = true;
        foreach (var cell in path.Select(cell => GameManager.gridCells[cell]))
        {
            cell.Background.Color = cell.topBackgroundColor.WithAlpha(fillAlpha);
            cell.Background.Enabled = true;
            cell.Dot?.Sprite = Pair.connectSprite;
        }
    }

    public void ClearPath()
    {
        completedLine = false;
        Shorten(0);
    }

    /// <summary>Cuts it back so that it ends in a cell.</summary>
    public void RemoveElements(int cellIndex)
    {
        // In a path 4, 5, 6, cell 5 is at place 1, so two cells stay and 6 goes. A cell outside
        // the path changes nothing.
        if (path.IndexOf(cellIndex) is >= 0 and var place)
            Shorten(place + 1);
    }

    public void ResetGridCell(GridCell cell)
    {
        cell.Reset();
        cell.Background.Color = Color.White;
        cell.Background.Enabled = false;
    }

    private void Shorten(int length)
    {
        // Goes from the end, so that each removal takes the last entry and the lists stay in step.
        for (var last = path.Count - 1; last >= length; last--)
        {
            var cell = GameManager.gridCells[path[last]];
            ResetGridCell(cell);
            cell.Dot?.Sprite = Pair.sprite;
            path.RemoveAt(last);
            points.RemoveAt(last);
            // No piece leads to the first point, so there is none to remove.
            if (last == 0)
                break;
            linePieces[last - 1].Entity.Remove();
            linePieces.RemoveAt(last - 1);
        }
    }
}
