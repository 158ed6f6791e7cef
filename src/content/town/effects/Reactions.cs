namespace Blabbit.Content.Town;

/// <summary>Lets sights and sounds follow the rules' state, so that the rules need not know of them.</summary>
internal static class Reactions
{
    /// <summary>Reacts each time a value is found to differ from the frame before.</summary>
    public static void OnChange(this Entity entity, Func<int> read, Action react)
    {
        int? last = null;
        entity.Add(
            new Mirror(() =>
            {
                var now = read();
                if (now != (last ?? now))
                    react();
                last = now;
            })
        );
    }

    /// <summary>Reacts each time a condition comes true.</summary>
    public static void Whenever(this Entity entity, Func<bool> condition, Action react) =>
        entity.OnChange(
            () => condition() ? 1 : 0,
            () =>
            {
                if (condition())
                    react();
            }
        );
}
