using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

/// <summary>What a screen would show if it were drawn before any of its hooks ran.</summary>
public class FirstFrameTests
{
    [Theory]
    [InlineData("LoadingScene", 540, 900, "Way/Bar")]
    [InlineData("LoadingSceneBack", 540, 900, "Way/Bar")]
    [InlineData("LoadingScene", 1280, 720, "Way/Bar")]
    [InlineData("FirstLoading", 540, 900, "Foot/Bar")]
    [InlineData("FirstLoading", 1280, 720, "Foot/Bar")]
    public void A_loading_screen_keeps_its_bar_clear_of_the_wordmark_as_soon_as_it_is_built(
        string scene,
        int width,
        int height,
        string barPath
    )
    {
        var first = AsBuilt(
            new Setup
            {
                Scene = scene,
                Size = (width, height),
                ExtraScenes = [new EmptyScene("WalkScene"), new EmptyScene("OutDoor")],
            },
            () => (Rect("Wordmark"), Rect(barPath))
        );

        var (wordmark, bar) = first;
        Assert.True(bar.Max.Y < wordmark.Min.Y, $"the bar {bar} reaches the wordmark {wordmark}");
    }

    [Fact]
    public void The_hub_shows_the_coins_as_soon_as_it_is_built()
    {
        var shown = AsBuilt(new Setup { Scene = "Games", Coins = 200 }, () => Widget("Wallet").Require<Label>().Text);

        Assert.Equal("200", shown);
    }

    /// <summary>
    /// Goes to the setup's scene from another one, as a player does, and looks at it as soon as it is built: no hook
    /// of its own has run yet, so whatever would be drawn then must already be right.
    /// </summary>
    private static T AsBuilt<T>(Setup setup, Func<T> look)
    {
        using var pilot = new Pilot(
            setup with
            {
                Scene = "Sandbox",
                ExtraScenes = [.. setup.ExtraScenes, new EmptyScene("Sandbox")],
            }
        );
        pilot.Frames(2);
        SceneLoader.Load(setup.Scene!);
        for (var frames = 0; SceneLoader.ActiveName != setup.Scene; frames++)
        {
            Assert.True(frames < 600, $"{setup.Scene} never opened");
            pilot.App.Frame(draw: false);
        }
        return look();
    }

    private static Entity Widget(string path) =>
        World.All.First(entity => entity.Transform.Find(path) is not null).Transform.Find(path)!.Entity;

    private static Rect Rect(string path) => Widget(path).Require<Widget>().ScreenRect;
}
