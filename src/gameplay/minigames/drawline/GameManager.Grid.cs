/*
 * Lays out the cells, dots and lines of the chosen level and keeps them for the rest of the game.
 * TryCreateLevel checks all it needs, clears leftovers, stores the grid's measures, makes the
 * cells, then the pairs, and last the marker. That order matters, because cells read the row and
 * column counts and pairs write into finished cells. GridCell and Line reach the result through
 * the static properties.
 */
using static Blabbit.Gameplay.Minigames.MinigameTags;

namespace Blabbit.Gameplay.Minigames.GameDrawLine;

// Builds the level between the scene's two pivots.
public sealed partial class GameManager
{
    /// <summary>One unit square, with a collider and a <see cref="GridCell"/>.</summary>
    public required Prefab gridCellPrefab;

    public required Prefab gridLinePrefab;

    /// <summary>A dot: a sprite with a child "Number".</summary>
    public required Prefab cellContentPrefab;

    /// <summary>A colour for each pair of the largest level.</summary>
    public required Color[] color_cell;

    public float gridCellZPosition;
    public float cellContentZPosition = -5;
    public float cellContentScaleFactor = 0.7f;

    /// <summary>A line's width, as a share of the dots' scale.</summary>
    public float gridLineWidthFactor = 0.5f;

    public Transform? grid;

    private Vector2 gridSize;

    public static int numberOfRows => Now.Rows;
    public static int numberOfColumns => Now.Columns;

    /// <summary>Row by row from the top left.</summary>
    public static IReadOnlyList<GridCell> gridCells => Now.Cells;

    /// <summary>By pair.</summary>
    public static IReadOnlyList<Line> gridLines => Now.Lines;

    public static Level? currentLevel => Now.Level;

    private static Layout Now => Launch.State<Layout>();

    private bool TryCreateLevel()
    {
        grid ??= World.Find("Grid")?.Transform;
        // These checks come before the first removal, so a failed call leaves the cells and lines
        // of the scene as they were. Levels count from 1, hence the subtraction.
        if (
            Mission.wantedMission is not { } mission
            || mission.levelsManagerComponent?.levels.ElementAtOrDefault(wantlevel_id - 1) is not { } level
            || !Fits(level, mission.rowsNumber * mission.colsNumber)
            || grid?.Find("Contents") is not { } contents
            || World.Find("GridTopPivot")?.Transform.Position is not { } top
            || World.Find("GridBottomPivot")?.Transform.Position is not { } bottom
            || World.Find("GridLines")?.Transform is not { } lines
        )
            return false;

        foreach (var leftover in World.FindAllTagged(GameTag1).Concat(World.FindAllTagged(GameTag2)))
            leftover.Remove();
        (Now.Rows, Now.Columns, Now.Level) = (mission.rowsNumber, mission.colsNumber, level);
        gridSize = Vector2.Abs(bottom.XY - top.XY);
        var cellSize = gridSize / new Vector2(numberOfColumns, numberOfRows);
        // The longer side of a cell over the shorter, so never below the scale factor itself.
        // Square cells give 0.7, and cells of 1.5 by 1 give 1.05.
        var dotScale = MathF.Max(cellSize.X / cellSize.Y, cellSize.Y / cellSize.X) * cellContentScaleFactor;
        Now.Cells =
        [
            .. Enumerable
                .Range(0, numberOfRows * numberOfColumns)
                .Select(index => MakeCell(index, top, cellSize, contents)),
        ];
        // The cells must be stored by now, since PlaceDot looks them up through gridCells.
        Now.Lines = [.. level.dotsPairs.Select((_, pair) => MakePair(level, pair, dotScale, grid.Position, lines))];
        SetUpMarker(dotScale, mission.missionColor);
        return true;
    }

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison guards both ends: of
    /// 25 cells, both -1 and 25 are refused.
    /// </summary>
    private bool Fits(Level level, int cellCount) =>
        level.dotsPairs.Count <= color_cell.Length
        && level.dotsPairs.TrueForAll(pair =>
            (uint)pair.firstDot.index < cellCount && (uint)pair.secondDot.index < cellCount
        );

    private GridCell MakeCell(int index, Vector3 top, Vector2 size, Transform parent)
    {
        // With five columns, index 7 is row 1, column 2. Its middle lies 2.5 cells right of the
        // top pivot and 1.5 below it, as rows run downwards.
        var (row, column) = Math.DivRem(index, numberOfColumns);
        var middle = top.XY + size * new Vector2(column + 0.5f, -row - 0.5f);
        var entity = gridCellPrefab.Spawn(new(middle, gridCellZPosition), parent: parent).Scaled(new Vector3(size, 1));
        entity.Name = $"GridCell-{index + 1}";
        var cell = entity.Require<GridCell>();
        cell.index = index;
        cell.DefineAdjacents(row, column);
        return cell;
    }

    private Line MakePair(Level level, int pair, float dotScale, Vector3 position, Transform parent)
    {
        var (first, second) = (level.dotsPairs[pair].firstDot.index, level.dotsPairs[pair].secondDot.index);
        // Each dot gets the other as its target, so the line can be begun at either end.
        PlaceDot(level, pair, first, second, dotScale).Name = $"Pair{pair + 1}-FirstElement";
        PlaceDot(level, pair, second, first, dotScale).Name = $"Pair{pair + 1}-SecondElement";
        var line = gridLinePrefab.Spawn(position, parent: parent).Require<Line>();
        line.Entity.Name = $"Line {first}-{second}";
        line.SetWidth(dotScale * gridLineWidthFactor);
        line.SetColor(color_cell[pair]);
        // Equals the line's place in gridLines, which is how a cell's gridLineIndex leads back to
        // its line.
        line.index = pair;
        return line;
    }

    private Entity PlaceDot(Level level, int pair, int index, int otherIndex, float scale)
    {
        var (cell, color) = (gridCells[index], color_cell[pair]);
        // Set before anything is drawn, so that a press on the dot finds its line. GridCell.Reset
        // leaves it in place for cells with a dot.
        cell.gridLineIndex = cell.elementPairIndex = pair;
        (cell.topBackgroundColor, cell.isEmpty, cell.tragetIndex) = (color, false, otherIndex);

        var dot = cellContentPrefab.Spawn(cell.Transform).At(0, 0, cellContentZPosition).Scaled(scale);
        var sprite = dot.Require<SpriteRenderer>();
        (sprite.Sprite, sprite.Color) = (level.dotsPairs[pair].sprite, color);
        var number = dot.Transform.Find("Number")!.Entity.Require<TextRenderer>();
        number.Text = level.showPairsNumber ? $"{pair + 1}" : "";
        // The opposite of the dot's colour, to stand out: red (1, 0, 0) gets cyan (0, 1, 1).
        number.Color = new(1 - color.R, 1 - color.G, 1 - color.B);
        return dot;
    }

    private sealed class Layout
    {
        public int Rows;
        public int Columns;
        public GridCell[] Cells = [];
        public Line[] Lines = [];
        public Level? Level;
    }
}
