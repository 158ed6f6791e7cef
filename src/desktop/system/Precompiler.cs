using System.Reflection;
using System.Runtime.CompilerServices;

namespace Blabbit.Desktop;

/// <summary>
/// Has the runtime compile the game on spare cores. Left alone, it compiles each method at its first call, which
/// stalls the frame of the first collision, spawn or explosion for up to 50 ms.
/// </summary>
public static class Precompiler
{
    private const int MostThreads = 3;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly string[] Assemblies = ["Blabbit.Engine", "Jitter2", "Blabbit.Gameplay", "Blabbit.Content"];

    /// <summary>Nothing has to wait for it: a method that is called sooner is compiled then, as ever.</summary>
    public static Task Start() => Task.Run(CompileAll);

    private static void CompileAll() =>
        Parallel.ForEach(
            Assemblies.SelectMany(name => Assembly.Load(name).GetTypes()),
            new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads) },
            Compile
        );

    private static void Compile(Type type)
    {
        MethodBase[] methods = [.. type.GetConstructors(Declared), .. type.GetMethods(Declared)];
        foreach (var method in methods.Where(IsWorthCompiling))
        {
            // A virtual method is skipped unless it has an entry point already.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static bool IsWorthCompiling(MethodBase method) =>
        !method.ContainsGenericParameters && method.GetMethodBody() is not null && !IsBoilerplate(method);

    /// <summary>Automatic properties and a record's members are inlined or hardly called. Lambdas have names in angle brackets.</summary>
    private static bool IsBoilerplate(MethodBase method) =>
        method.IsDefined(typeof(CompilerGeneratedAttribute)) && !method.Name.StartsWith('<');
}
