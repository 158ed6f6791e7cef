namespace Blabbit.Gameplay.Shell;

public static class Extensions
{
    /// <summary>Every order is equally likely. It draws from the game's dice, so a seed deals the same cards again.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Dice.Game.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
