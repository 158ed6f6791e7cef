/*
 * Checks when a Baked value is let go and baked again, using a counter in the recipe to tell a new
 * value from a kept one. Each test takes the value, reloads the scene through Reload, and then
 * looks at what is left and how often it was baked.
 */
using System.Runtime.CompilerServices;

namespace Blabbit.Tests;

public class BakedTests
{
    [Fact]
    public void What_no_scene_asks_for_is_let_go_at_the_next_scene_and_baked_again_when_asked_for()
    {
        var bakes = 0;
        var baked = new Baked<object>(() => new Pattern(++bakes));
        using var app = TestApp.Sandbox();
        var first = WeakOf(baked);

        Reload(app);

        Assert.False(first.TryGetTarget(out _));
        Assert.Equal(2, ((Pattern)baked.Value).Number);
    }

    [Fact]
    public void What_is_let_go_stays_shared_for_as_long_as_something_holds_it()
    {
        var bakes = 0;
        var baked = new Baked<object>(() => new Pattern(++bakes));
        using var app = TestApp.Sandbox();
        // This strong reference outlives the collection, so the value must come back as the same
        // object and not as a second bake.
        var holder = baked.Value;

        Reload(app);

        Assert.Same(holder, baked.Value);
        Assert.Equal(1, bakes);
    }

    [Fact]
    public void What_keeps_is_not_let_go_when_a_scene_does_not_ask_for_it()
    {
        var bakes = 0;
        var baked = new Baked<object>(() => new Pattern(++bakes), keeps: true);
        using var app = TestApp.Sandbox();
        var first = WeakOf(baked);

        Reload(app);

        Assert.True(first.TryGetTarget(out var kept));
        Assert.Same(kept, baked.Value);
        Assert.Equal(1, bakes);
    }

    [Fact]
    public void Numbers_and_flags_are_never_let_go()
    {
        var bakes = 0;
        var baked = new Baked<int>(() => ++bakes);
        using var app = TestApp.Sandbox();
        _ = baked.Value;

        Reload(app);

        // A second bake would turn both numbers into 2.
        Assert.Equal((1, 1), (baked.Value, bakes));
    }

    /// <summary>
    /// The frames come before the collection, because a value still held by its Baked cannot be
    /// collected.
    /// </summary>
    private static void Reload(TestApp app)
    {
        SceneLoader.Reload();
        app.Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the value lingers in the test's own frame
    /// and keeps it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<object> WeakOf(Baked<object> baked) => new(baked.Value);

    private sealed record Pattern(int Number);
}
