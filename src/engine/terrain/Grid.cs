namespace Blabbit.Engine;

/// <summary>A square table of values. A cell beyond its rim reads as the nearest one on it.</summary>
public sealed class Grid<T>
{
    private readonly T[] cells;

    /// <summary>Asks <paramref name="fill"/> for each (column, row), on several threads.</summary>
    public Grid(int resolution, Func<int, int, T> fill)
    {
        Resolution = resolution;
        cells = new T[resolution * resolution];
        Oven.Share(
            0,
            resolution,
            row =>
            {
                for (var column = 0; column < resolution; column++)
                    cells[row * resolution + column] = fill(column, row);
            }
        );
    }

    public int Resolution { get; }

    /// <summary>Row after row.</summary>
    public ReadOnlySpan<T> Cells => cells;

    public T this[int column, int row] =>
        cells[Math.Clamp(row, 0, Resolution - 1) * Resolution + Math.Clamp(column, 0, Resolution - 1)];

    public bool Contains(int column, int row) => (uint)column < Resolution && (uint)row < Resolution;
}
