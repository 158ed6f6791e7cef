namespace Blabbit.Engine;

/// <summary>A test of one animator parameter; made by <see cref="When"/>.</summary>
public sealed record Condition(AnimationName Parameter, Func<float, bool> Holds, bool IsTrigger = false);

/// <summary>The conditions that transitions wait for.</summary>
public static class When
{
    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static Condition Trigger(string name) => new(name, value => value != 0, IsTrigger: true);

    public static Condition True(string name) => new(name, value => value != 0);

    public static Condition False(string name) => new(name, value => value == 0);

    /// <summary>The integer has one of these values.</summary>
    public static Condition Is(string name, params int[] values) => new(name, value => values.Contains((int)value));

    public static Condition IsNot(string name, params int[] values) => new(name, value => !values.Contains((int)value));

    public static Condition Above(string name, float limit) => new(name, value => value > limit);

    public static Condition Below(string name, float limit) => new(name, value => value < limit);
}
