/*
 * Builds the WalkScene setup, lets a caller replace it, and returns a running app for the caller
 * to dispose.
 */
namespace Blabbit.Tests;

internal static class Walks
{
    /// <summary>The jungle, a few frames in.</summary>
    public static TestApp Start(Func<Setup, Setup>? change = null)
    {
        var setup = new Setup { Scene = "WalkScene" };
        var app = TestApp.Start(change?.Invoke(setup) ?? setup);
        app.Frames(2);
        return app;
    }
}
