namespace Blabbit.Playthrough;

public static class Discovery
{
    /// <summary>One of each class that implements an interface, from the interface's own assembly, by name.</summary>
    public static IEnumerable<T> AllOf<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
