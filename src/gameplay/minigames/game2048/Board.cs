namespace Blabbit.Gameplay.Minigames.Game2048;

public enum Movement
{
    none,
    left,
    right,
    up,
    down,
}

/// <summary>A column from the left and a row from the top.</summary>
public readonly record struct Square(int X, int Y)
{
    /// <summary>Also the name of the tile that was made here.</summary>
    public override string ToString() => $"{X}_{Y}";
}

/// <summary>One tile's part in a move; <paramref name="Value"/> is its own, before any merge.</summary>
public readonly record struct Slide(Square From, Square To, int Value, bool Merges);

/// <summary>The rules of a grid of tile values, addressed [x, y], in which 0 is an empty square.</summary>
public static class Board
{
    public const int SIZE = 4;

    /// <summary>At [k, x, y]: which real square lies at (x, y) of the board turned by k quarters.</summary>
    private static readonly Square[,,] rotMatrix = Turnings();

    /// <summary>Row by row from the top.</summary>
    public static IReadOnlyList<Square> Squares { get; } =
    [.. Enumerable.Range(0, SIZE * SIZE).Select(index => new Square(index % SIZE, index / SIZE))];

    extension(int[,] grid)
    {
        public ref int At(Square square) => ref grid[square.X, square.Y];

        public List<Square> EmptySquares() => [.. Squares.Where(square => grid.At(square) == 0)];

        public bool HasMove() =>
            Squares.Any(square =>
                grid.At(square) is var value
                && (
                    value == 0
                    || (square.X > 0 && grid[square.X - 1, square.Y] == value)
                    || (square.Y > 0 && grid[square.X, square.Y - 1] == value)
                )
            );

        /// <summary>Makes a move, and answers the slides it was made of: none when nothing changed.</summary>
        public List<Slide> Move(Movement movement)
        {
            // Every move is a move upward on a turned board.
            var turns = movement switch
            {
                Movement.left => 1,
                Movement.down => 2,
                Movement.right => 3,
                _ => 0,
            };
            List<Slide> slides = [];
            for (var x = 0; x < SIZE; x++)
                SlideColumn(grid, turns, x, slides);
            return slides;
        }
    }

    private static void SlideColumn(int[,] grid, int turns, int x, List<Slide> slides)
    {
        // Rows above this one are settled, so that a merged tile never merges again.
        var stop = 0;
        for (var row = 1; row < SIZE; row++)
        {
            var value = ValueIn(row);
            if (value == 0)
                continue;
            var target = row;
            while (target > stop && ValueIn(target - 1) == 0)
                target--;
            var merges = target > stop && ValueIn(target - 1) == value;
            if (merges)
                stop = target--;
            if (target == row)
                continue;
            var slide = new Slide(rotMatrix[turns, x, row], rotMatrix[turns, x, target], value, merges);
            grid.At(slide.To) += value;
            grid.At(slide.From) = 0;
            slides.Add(slide);
        }

        int ValueIn(int row) => grid.At(rotMatrix[turns, x, row]);
    }

    private static Square[,,] Turnings()
    {
        var layers = new Square[4, SIZE, SIZE];
        for (var turns = 0; turns < 4; turns++)
        for (var x = 0; x < SIZE; x++)
        for (var y = 0; y < SIZE; y++)
            layers[turns, x, y] = turns == 0 ? new(x, y) : layers[turns - 1, y, SIZE - 1 - x];
        return layers;
    }
}
