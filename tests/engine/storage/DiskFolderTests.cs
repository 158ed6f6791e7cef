namespace Blabbit.Tests;

public sealed class DiskFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("blabbit").FullName;
    private readonly RecordedLog log = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_change_reaches_the_disk_without_another_frame_or_a_quit()
    {
        using var folder = new DiskFolder(root, log);
        using var app = StartOn(folder);

        Prefs.SetInt("best", 42);

        Assert.True(SpinWait.SpinUntil(() => folder.Exists("preferences.json"), TimeSpan.FromSeconds(10)));
        Assert.Contains("\"best\": 42", File.ReadAllText(folder.PathOf("preferences.json")));
    }

    [Fact]
    public void Only_one_game_at_a_time_has_a_folder()
    {
        using (new DiskFolder(root, log))
            Assert.Throws<FolderInUseException>(() => new DiskFolder(root, log));
        new DiskFolder(root, log).Dispose();
    }

    [Fact]
    public void The_game_plays_on_in_a_folder_it_cannot_write_and_warns_once()
    {
        File.WriteAllText(Path.Join(root, "file"), "");
        using var folder = new DiskFolder(Path.Join(root, "file", "data"), log);
        using (StartOn(folder))
        {
            Prefs.SetInt("best", 42);
            Assert.Equal(42, Prefs.GetInt("best"));
            Assert.False(folder.Write("picture.png", [1]));
        }
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void No_name_leads_out_of_the_folder()
    {
        var outside = Path.Join(root, "outside");
        File.WriteAllText(outside, "mine");
        using var folder = new DiskFolder(Path.Join(root, "data"), log);

        foreach (var name in new[] { "../outside", outside, "..", "", ".lock" })
        {
            Assert.Null(folder.Read(name));
            Assert.False(folder.Write(name, [1]));
            folder.Delete(name);
        }
        Assert.Equal("mine", File.ReadAllText(outside));
    }

    private static TestApp StartOn(DiskFolder folder) =>
        TestApp.Start(Setup.Sandbox() with { Devices = host => host with { Data = folder } });
}
