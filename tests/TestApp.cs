namespace Blabbit.Tests;

/// <summary>A fresh headless game that has run its first frame. It must be used on one thread: no awaiting.</summary>
internal sealed class TestApp : Pilot
{
    private TestApp(Setup setup)
        : base(setup) { }

    public static TestApp Start(string scene, int? coins = null) => Start(new Setup { Scene = scene, Coins = coins });

    public static TestApp Sandbox(Action? build = null) => Start(Setup.Sandbox(build));

    public static TestApp Start(Setup setup)
    {
        var app = new TestApp(setup);
        try
        {
            app.Frames(1);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }
}
