/*
 * Scans the three assemblies by reflection and fails with a line for each static field that can be
 * reassigned, leaving out those declared in App and Launch.
 */
using System.Reflection;

namespace Blabbit.Tests;

public class LaunchStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Nothing_changeable_outlives_a_launch()
    {
        string[] assemblies = ["Blabbit.Engine", "Blabbit.Gameplay", "Blabbit.Content"];
        // Readonly and const fields pass, since the field itself is judged and not the object it
        // refers to.
        var changeable = assemblies
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => type != typeof(App) && type != typeof(Launch))
            .Where(type => !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name} belongs in Launch.State");

        Assert.Empty(changeable);
    }
}
