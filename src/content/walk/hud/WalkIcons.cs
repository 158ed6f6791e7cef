/*
 * Draws the wide screen with arrows across it that WalkHud shows on its turning tip.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

internal static class WalkIcons
{
    public static readonly Icon WideScreen = new(b =>
        b.Solid(Box(8, 22, 84, 56, 10), Theme.Blue)
            .Fill(Box(14, 28, 72, 44, 5), Theme.Cream)
            .Fill(Of("M20 50 34 39V46H50V54H34V61Z").Paired().Grown(1), Theme.Orange)
    );
}
