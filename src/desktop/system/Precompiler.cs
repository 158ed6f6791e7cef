using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Blabbit.Desktop;

/// <summary>
/// Has the runtime compile the game on spare cores. Left alone, it compiles each method at its first call, which
/// stalls the frame of the first collision, spawn or explosion for up to 50 ms. Its threads give way to any other
/// work, so that a scene loading meanwhile, with every core busy baking, is not slowed by them. The first of them
/// begins with the library code that compiling the game does not reach (<see cref="WarmUp"/>).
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
    public static Task Start()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var types = new Lazy<ConcurrentQueue<Type>>(() =>
            new(Assemblies.SelectMany(name => Assembly.Load(name).GetTypes()))
        );
        var working = Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads);
        for (var i = working; i > 0; i--)
        {
            // Threads of its own, since a pool thread left humbled would slow whatever the pool gives it next.
            var isFirst = i == working;
            new Thread(() =>
            {
                Standing.GiveWay(Standing.Humblest);
                try
                {
                    if (isFirst)
                        WarmUp.Run();
                    while (types.Value.TryDequeue(out var type))
                        Compile(type);
                }
                catch (Exception problem)
                {
                    done.TrySetException(problem);
                }
                if (Interlocked.Decrement(ref working) == 0)
                    done.TrySetResult();
            })
            {
                IsBackground = true,
                Name = "Precompiler",
            }.Start();
        }
        return done.Task;
    }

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
