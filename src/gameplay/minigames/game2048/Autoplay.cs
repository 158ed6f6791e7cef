namespace Blabbit.Gameplay.Minigames.Game2048;

/// <summary>Chooses moves by their mean outcome over every tile that may come next, gathering large tiles in a corner.</summary>
public static class Autoplay
{
    /// <summary>Of two equally good moves the later one is made.</summary>
    private static readonly Movement[] Directions = [Movement.up, Movement.right, Movement.down, Movement.left];

    /// <summary>The values that a new tile can have.</summary>
    private static readonly int[] MOVES = [2, 4];

    private static readonly double[] PROBABILITIES = [0.9, 0.1];

    /// <summary>A slope along each diagonal.</summary>
    private static readonly Func<Square, int>[] weight_matrices =
    [
        square => 3 - square.X - square.Y,
        square => square.X - square.Y,
    ];

    /// <summary>Looks <paramref name="depth"/> moves ahead. None when no move changes the board.</summary>
    public static Movement Choose(int[,] grid, int depth) => Best(grid, 2 * Math.Max(depth, 1)).Movement;

    private static (Movement Movement, double Worth) Best(int[,] grid, int layers)
    {
        var best = (Movement: Movement.none, Worth: 0.0);
        foreach (var direction in Directions)
        {
            var moved = (int[,])grid.Clone();
            if (moved.Move(direction).Count > 0 && MeanWorth(moved, layers - 1) is var worth && worth >= best.Worth)
                best = (direction, worth);
        }
        return best;
    }

    private static double MeanWorth(int[,] grid, int layers)
    {
        var (sum, weights) = (0.0, 0.0);
        foreach (var square in grid.EmptySquares())
        {
            foreach (var (value, probability) in MOVES.Zip(PROBABILITIES))
            {
                grid.At(square) = value;
                sum += probability * (layers > 1 ? Best(grid, layers - 1).Worth : Worth(grid));
                weights += probability;
            }
            grid.At(square) = 0;
        }
        return weights == 0 ? 0 : sum / weights;
    }

    private static int Worth(int[,] grid) =>
        grid.HasMove()
            ? weight_matrices.Max(weight => Math.Abs(Board.Squares.Sum(square => weight(square) * grid.At(square))))
            : 0;
}
