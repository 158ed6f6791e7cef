/*
 * Finds an order in which the pairs of a level can be joined without lines crossing. The public
 * Solve turns the level into index pairs and marks their ends as taken; the private one tries
 * pairs in turn, backtracking when the rest can't be joined.
 */
using Blabbit.Gameplay.Minigames.GameDrawLine;

namespace Blabbit.Playthrough;

/// <summary>Solves a level as a child would: one pair after another by the shortest way, in whichever order works.</summary>
public static class DrawLineSolver
{
    /// <summary>The cells of each line, in the order of drawing; null when no order works.</summary>
    public static List<int[]>? Solve(Level level, int side)
    {
        List<(int From, int To)> pairs =
        [
            .. level.dotsPairs.Select(pair => (pair.firstDot.index, pair.secondDot.index)),
        ];
        return Solve(pairs, [.. pairs.SelectMany(pair => new[] { pair.From, pair.To })], side);
    }

    private static List<int[]>? Solve(List<(int From, int To)> pairs, HashSet<int> taken, int side)
    {
        var ways = pairs.ConvertAll(pair => ShortestWay(pair.From, pair.To, taken, side));
        // Taken cells only increase deeper down, so a pair with no way now can't gain one later.
        if (ways.Contains(null))
            return null;
        foreach (var (pair, way) in pairs.Zip(ways))
        {
            if (Solve([.. pairs.Except([pair])], [.. taken, .. way!], side) is { } rest)
                return [way, .. rest];
        }
        return pairs.Count == 0 ? [] : null;
    }

    private static int[]? ShortestWay(int from, int to, HashSet<int> taken, int side)
    {
        HashSet<int> seen = [.. taken];
        Queue<int[]> ways = new([
            [from],
        ]);
        while (ways.TryDequeue(out var way))
        {
            foreach (var next in Neighbours(way[^1], side))
            {
                // The goal is tested before seen, because the dots are in taken and would
                // otherwise be unreachable.
                if (next == to)
                    return [.. way, to];
                if (seen.Add(next))
                    ways.Enqueue([.. way, next]);
            }
        }
        return null;
    }

    /// <summary>
    /// Sharing a row or column stops wrapping: with side 5, cell 4 rejects 5, which is in row 1,
    /// column 0.
    /// </summary>
    private static IEnumerable<int> Neighbours(int cell, int side) =>
        new[] { cell + 1, cell - 1, cell - side, cell + side }.Where(next =>
            next >= 0 && next < side * side && (next / side == cell / side || next % side == cell % side)
        );
}
