/*
 * Follows the app from its launch into the first scenes and checks where it ends up without any
 * player's help. Empty scenes take the place of the real targets, so only the way to them is
 * tested. The last test covers the other way out of the app, from a link to the browser.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("Blabbit Rex", 0, "WalkScene")]
    [InlineData("Blabbit Rex", 1, "WalkScene2")]
    [InlineData("Blabbit Reduriduri", 1, "WalkSceneSea")]
    [InlineData("Dadorozorizo!", 0, "WalkSceneSea")]
    public void The_loading_scene_leads_to_the_map_of_the_edition_and_the_choice(string product, int choice, string map)
    {
        using var app = TestApp.Start(
            new Setup
            {
                Scene = "LoadingScene",
                Edition = Editions.Default with { ProductName = product },
                ExtraScenes = [new EmptyScene(map)],
                Prepare = () => Prefs.SetInt("Game_Walk_Scene", choice),
            }
        );
        // Three frames catch the loading while it is under way, with the bar neither empty nor
        // full.
        app.Frames(3);
        var loading = app.Find<UILoading>();
        Assert.InRange(loading.ProgressBar.FillAmount, 0.1f, 0.9f);
        // The figure runs along a track of 320 centred on zero: a fill of 0.25 puts it at -80, and
        // 0.5 at 0.
        Near.Equal(new(loading.ProgressBar.FillAmount * 320 - 160, 50, 0), loading.DinoPos.LocalPosition);

        app.WaitForScene(map);
    }

    [Fact]
    public void The_start_screen_asks_for_the_microphone_and_goes_on_without_it()
    {
        using var app = TestApp.Start(
            new Setup { Scene = "Sandbox", ExtraScenes = [new EmptyScene("Sandbox"), new EmptyScene("OutDoor")] }
        );
        // The app starts in another scene so that the microphone can be refused before "Main"
        // loads.
        app.Microphone.IsPermitted = false;
        SceneLoader.Load("Main");

        app.WaitForScene("FirstLoading", seconds: 1.1f);

        Assert.Equal(1, app.Microphone.PermissionRequests);
        Assert.Equal(new(0, 0, 540, 900), PlayerPrefsKey.SafeArea);
    }

    [Fact]
    public void Only_web_links_reach_the_browser()
    {
        List<Uri> opened = [];
        using var app = TestApp.Start(Setup.Sandbox() with { Devices = host => host with { Browser = opened.Add } });

        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "https://example.org/a" })
            Links.Open(link);

        Assert.Equal([new Uri("https://example.org/a")], opened);
        // One warning for each of the three refused links.
        Assert.Equal(3, app.Log.Warnings.Count);
    }
}
