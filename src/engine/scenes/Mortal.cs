using System.Diagnostics.CodeAnalysis;

namespace Blabbit.Engine;

/// <summary>Something that can be removed from the world while references to it remain.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortal
{
    /// <summary>Neither null nor removed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };

    /// <summary>Null once it has been removed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IMortal => thing.Exists() ? thing : null;
}
