/*
 * Checks the panels around the pet: the map picker, the exit question, the promotion, the volume,
 * the photo page and the saving of files. Most tests start the offline pet scene, sometimes with a
 * stored setting prepared beforehand, and press named buttons or the back key. Afterwards they
 * read which panel is shown, the stored values and the time scale, which has to be 1 again when a
 * panel that stops time is gone.
 */
using Blabbit.Gameplay.Pet;

namespace Blabbit.Tests;

public class PetPanelTests
{
    /// <summary>
    /// There are two maps, 0 and 1. A saved number outside them, such as 7 or -1, opens the picker
    /// on map 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void The_picker_opens_on_the_saved_map_and_saves_only_on_setting_out(int saved, int shown)
    {
        using var app = TestApp.Start(
            PetScenarios.Offline with
            {
                Prepare = () => Prefs.SetInt("Game_Walk_Scene", saved),
            }
        );
        app.Press("Walk");
        Assert.Equal(shown, app.Find<UISelectScene>().SceneIndex);

        // 1 - shown is always the other map. Picking it and closing the panel leaves the stored
        // number as it was, even an invalid 7.
        app.Press($"Map{1 - shown}");
        app.Press("SelectPanel/Close");
        Assert.Equal(saved, Prefs.GetInt("Game_Walk_Scene"));

        app.Press("Walk");
        app.Press($"Map{1 - shown}");
        app.Press("Go");
        Assert.Equal(("LoadingScene", 1 - shown), (app.Scene, Prefs.GetInt("Game_Walk_Scene")));
    }

    [Fact]
    public void The_sea_edition_has_no_map_to_pick()
    {
        using var app = TestApp.Start(PetApp.Of("dadorozorizo"));
        app.Press("Walk");
        Assert.Equal("LoadingScene", app.Scene);
    }

    [Fact]
    public void The_back_key_asks_and_takes_the_question_back_and_yes_quits()
    {
        using var app = TestApp.Start(PetScenarios.Offline);
        app.Back();
        app.Back();
        // The first press opened the question and the second closed it, so the game is running
        // again.
        Assert.Equal((false, 1), (app.IsShown("ExitPanel"), Clock.TimeScale));
        app.Back();
        app.Press("ExitPanel/Yes");
        Assert.True(app.App.IsQuitting);
    }

    [Fact]
    public void The_back_key_closes_the_promotion_and_the_pressed_action_plays()
    {
        // Does not use the offline setup, because the promotion has to load before the action
        // button can bring it up.
        using var app = TestApp.Start(new Setup { Scene = "OutDoor" });
        app.WaitForPet();
        app.WaitUntil(() => Gameplay.Shell.CrossPromoController.Instance!.CrossPromoLoaded(), 5);
        app.Press("Action1");
        Assert.True(app.IsShown("PromoWindow"));

        app.Back();
        Assert.False(app.IsShown("PromoWindow") || app.IsShown("ExitPanel"));
        // The action was held back by the promotion, not dropped, so it starts once the window is
        // closed.
        app.WaitUntil(() => app.Pet.GetCurrentAniType() == 1, 1);
    }

    [Fact]
    public void A_saved_volume_beyond_the_slider_counts_as_its_end()
    {
        using var app = TestApp.Start(
            PetScenarios.Offline with
            {
                Prepare = () => Prefs.SetFloat("CurrentVolume", 900),
            }
        );
        app.Frames(2);
        var panel = app.Find<UIMixer>();
        // The limit has to reach the mixer too, not just the slider's position.
        Assert.Equal(panel.VolumeSlider.Max, panel.Group[0].Mixer.Get("ChildVolume"));
    }

    /// <summary>
    /// PNG files begin with the byte 0x89 and JPEG files with 0xFF, so the first byte shows the
    /// real format whatever the file is called.
    /// </summary>
    [Theory]
    [InlineData(FileType.PNG, "png", 0x89)]
    [InlineData(FileType.JPG, "jpg", 0xFF)]
    public void A_photo_is_saved_in_the_format_that_its_name_says(FileType type, string extension, byte firstByte)
    {
        using var app = TestApp.Start(PetScenarios.Offline);
        app.Find<ScreenShotControl>().fileType = type;
        app.Press("Camera");
        app.Press("Save");

        var file = app.Files.Read($"com.blabbit.tyrannosaurus_MainCamera_2026-06-15-10-00-00_540x900.{extension}");
        Assert.Equal(firstByte, file![0]);
        Assert.Equal(540, Texture.Decode(file)!.Width);
        Assert.Equal((false, 1), (app.IsShown("ScreenShotPanel"), Clock.TimeScale));
    }

    [Fact]
    public void The_more_page_stays_shut_while_a_photo_is_being_taken()
    {
        using var app = TestApp.Start(PetScenarios.Offline);
        // Fingers are set in screen coordinates, so the viewport's corner is added to the widget's
        // own position.
        var camera = app.Reach("Camera").Widget.ScreenRect.Center + Screen.Viewport.Min;
        var more = app.Reach("More").Widget.ScreenRect.Center + Screen.Viewport.Min;

        // Two fingers: the second lifts off the gift in the frame after the first has asked for a photo.
        app.Input.SetFinger(1, camera, true);
        app.Input.SetFinger(2, more, true);
        app.Frames(2);
        // Buttons act when a finger lifts. One frame later the photo has been asked for but its
        // panel is not up yet, which is the gap being tested.
        app.Input.SetFinger(1, camera, false);
        app.Frames(1);
        Assert.True(app.Find<ScreenShotControl>().IsTakeShot);
        app.Input.SetFinger(2, more, false);
        app.Frames(2);

        Assert.True(app.IsShown("ScreenShotPanel"));
        Assert.False(app.IsShown("MoreAppsPage"));
    }

    [Fact]
    public void A_photo_that_cannot_be_saved_stays_on_show()
    {
        using var app = TestApp.Start(PetScenarios.Offline);
        app.Files.IsReadOnly = true;
        app.Press("Camera");
        app.Press("Save");

        // The photo would be lost if the panel closed, so it stays and the failure is logged as a
        // warning.
        Assert.True(app.IsShown("ScreenShotPanel"));
        Assert.Contains(app.Log.Warnings, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
    }

    [Fact]
    public void A_photo_that_cannot_be_taken_does_not_stop_time()
    {
        using var app = TestApp.Start(PetScenarios.Offline);
        // With neither a camera nor a pet there is nothing to photograph. The request must end by
        // itself and leave time running.
        Camera.Main.Enabled = false;
        app.Pet.Entity.SetActive(false);
        app.Press("Camera");
        app.Frames(3);
        Assert.Equal((false, 1), (app.Find<ScreenShotControl>().IsTakeShot, Clock.TimeScale));
    }

    [Fact]
    public void Data_is_saved_under_the_data_folder_and_found_there_again()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The app is disposed before the disk folder it writes to, and both are closed before the
        // directory is deleted.
        using (var disk = new DiskFolder(folder, new RecordedLog()))
        using (TestApp.Start(Setup.Sandbox() with { Devices = host => host with { Data = disk } }))
        {
            Assert.True(ScreenShotPath.SaveData("album/a.png", [1]));
            Assert.False(ScreenShotPath.SaveData("b.png", [1], pathIndex: 3));
            Assert.Equal(Path.Join(folder, "album/a.png"), ScreenShotPath.GetPersistentFile("album/a.png"));
            Assert.Null(ScreenShotPath.GetPersistentFile(""));
            // One missing folder at the end of the path is accepted, but two missing levels give
            // null. The parts are passed without the leading slash.
            Assert.NotNull(ScreenShotPath.GetPersistentDataPath([folder.TrimStart('/'), "new"]));
            Assert.Null(ScreenShotPath.GetPersistentDataPath([folder.TrimStart('/'), "two", "deep"]));
        }
        Directory.Delete(folder, recursive: true);
    }
}
