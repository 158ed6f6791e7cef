/*
 * Tests DiskFolder against a real temporary directory: saving, locking, and what it does with
 * files, links, pipes and directories already lying at the names it uses. Most tests lay out the
 * directory first, then open a folder on it, often with a game running through StartOn, and at the
 * end compare the files on disk and the recorded warnings. Some need a Unix system, since they use
 * mkfifo or /dev/zero.
 */
using System.Diagnostics;
using Blabbit.Gameplay.Pet;

namespace Blabbit.Tests;

public sealed class DiskFolderTests : IDisposable
{
    /// <summary>
    /// A fresh directory for each test case, as xUnit makes a new instance for each. Dispose
    /// deletes it with all that the test left in it.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("blabbit").FullName;
    private readonly RecordedLog log = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_change_reaches_the_disk_without_another_frame_or_a_quit()
    {
        using var folder = new DiskFolder(root, log);
        using var app = StartOn(folder);

        Prefs.SetInt("best", 42);

        // No frame is run and nothing is disposed before this wait, so the save has to come about
        // by itself.
        Assert.True(SpinWait.SpinUntil(() => folder.Exists("preferences.json"), TimeSpan.FromSeconds(10)));
        Assert.Contains("\"best\": 42", File.ReadAllText(folder.PathOf("preferences.json")));
    }

    [Fact]
    public void Only_one_game_at_a_time_has_a_folder()
    {
        using (new DiskFolder(root, log))
            Assert.Throws<FolderInUseException>(() => new DiskFolder(root, log));
        // Opens without throwing only if disposing the first folder gave up its hold.
        new DiskFolder(root, log).Dispose();
    }

    [Fact]
    public void The_game_plays_on_in_a_folder_it_cannot_write_and_warns_once()
    {
        // A plain file stands where a parent directory would be needed, so the data directory
        // cannot be created.
        File.WriteAllText(Path.Join(root, "file"), "");
        using var folder = new DiskFolder(Path.Join(root, "file", "data"), log);
        using (StartOn(folder))
        {
            Prefs.SetInt("best", 42);
            Assert.Equal(42, Prefs.GetInt("best"));
            Assert.False(folder.Write("picture.png", [1]));
        }
        // Checked after the game has closed, so both failed saves and anything tried on closing
        // share the one warning.
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void A_planted_giant_is_not_read_and_the_saved_game_starts_afresh()
    {
        var data = Path.Join(root, "data");
        Directory.CreateDirectory(data);
        foreach (var name in new[] { "preferences.json", "MoreAppIcon_0.png" })
        {
            using var giant = File.Create(Path.Join(data, name));
            // Sets the length without writing the content, one byte over the limit.
            giant.SetLength(DataFolder.LargestFile + 1L);
        }
        using var folder = new DiskFolder(data, log);

        Assert.Null(folder.Read("MoreAppIcon_0.png"));
        using (StartOn(folder))
            Assert.Equal(0, Prefs.GetInt("best"));
        // The oversized file is moved aside rather than lost, and the preferences start from the
        // default of 0.
        Assert.True(folder.Exists("preferences.json.damaged-1"));
    }

    [Fact]
    public void A_link_to_a_giant_or_to_a_device_without_end_is_not_read()
    {
        var data = Path.Join(root, "data");
        Directory.CreateDirectory(data);
        var giant = Path.Join(root, "giant");
        using (var file = File.Create(giant))
            file.SetLength(DataFolder.LargestFile + 1L);
        File.CreateSymbolicLink(Path.Join(data, "MoreAppIcon_0.png"), giant);
        // The device reports no useful length and never runs out of bytes, so looking at the
        // length alone would not stop the read.
        File.CreateSymbolicLink(Path.Join(data, "MoreAppIcon_1.png"), "/dev/zero");
        using var folder = new DiskFolder(data, log);

        Assert.Null(folder.Read("MoreAppIcon_0.png"));
        Assert.Null(folder.Read("MoreAppIcon_1.png"));
        Assert.Equal(2, log.Warnings.Count(warning => warning.Contains("too large")));
    }

    [Fact]
    public void Pipes_planted_as_the_games_files_are_refused_without_waiting_for_the_other_end()
    {
        var data = Directory.CreateDirectory(Path.Join(root, "data")).FullName;
        // Opening a pipe to read normally blocks until someone opens it to write, and here nobody
        // does.
        foreach (var name in new[] { "preferences.json", "MoreAppIcon_0.png", ".lock" })
            Process.Start("mkfifo", Path.Join(data, name)).WaitForExit();

        // Stays null if the thread never gets to the end, and Assert.False fails on null as well.
        bool? owned = null;
        // Runs on a background thread, so that a blocked open fails the Join below after thirty
        // seconds instead of hanging the test run.
        var start = new Thread(() =>
        {
            using var folder = new DiskFolder(data, log);
            Assert.Null(folder.Read("MoreAppIcon_0.png"));
            using (StartOn(folder))
                Assert.Equal(0, Prefs.GetInt("best"));
            owned = folder.IsOwned;
        })
        {
            IsBackground = true,
        };
        start.Start();

        Assert.True(start.Join(TimeSpan.FromSeconds(30)), "the game waited on a pipe");
        Assert.False(owned);
        Assert.Contains(log.Warnings, warning => warning.Contains("not a plain file"));
    }

    [Fact]
    public void Directories_at_the_names_used_to_draft_and_to_set_aside_stop_neither()
    {
        File.WriteAllText(Path.Join(root, "preferences.json"), "{ damaged");
        // The first name for setting a file aside is taken, so the damaged file must end up as
        // damaged-2.
        Directory.CreateDirectory(Path.Join(root, "preferences.json.damaged-1"));
        Directory.CreateDirectory(Path.Join(root, ".draft"));
        using var folder = new DiskFolder(root, log);

        using (StartOn(folder))
            Prefs.SetInt("best", 42);

        Assert.Equal("{ damaged", File.ReadAllText(Path.Join(root, "preferences.json.damaged-2")));
        Assert.Contains("\"best\": 42", File.ReadAllText(Path.Join(root, "preferences.json")));
        Assert.DoesNotContain(log.Warnings, warning => warning.Contains("Cannot save"));
    }

    [Fact]
    public void No_name_leads_out_of_the_folder()
    {
        var outside = Path.Join(root, "outside");
        File.WriteAllText(outside, "mine");
        using var folder = new DiskFolder(Path.Join(root, "data"), log);

        // The relative and the absolute path both point at the file beside the data folder; the
        // last name is the folder's own lock, which is refused like the rest.
        foreach (var name in new[] { "../outside", outside, "..", "", ".lock" })
        {
            Assert.Null(folder.Read(name));
            Assert.False(folder.Write(name, [1]));
            folder.Delete(name);
        }
        Assert.Equal("mine", File.ReadAllText(outside));
    }

    [Fact]
    public void A_lock_that_cannot_be_taken_turns_saving_off_for_real()
    {
        // A directory in the place of the lock file keeps the lock from being taken.
        Directory.CreateDirectory(Path.Join(root, ".lock"));
        using var gameLog = new GameLog(verbose: false);
        using var folder = new DiskFolder(root, log);
        gameLog.KeepIn(folder);
        gameLog.Write(LogLevel.Info, "hello");

        Assert.False(folder.Write("preferences.json", [1]));
        // Neither the refused write nor the kept log may have added anything beside the lock.
        Assert.Equal([".lock"], Directory.EnumerateFileSystemEntries(root).Select(Path.GetFileName));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void A_name_too_long_to_save_is_refused_and_leaves_the_warning_for_a_real_fault()
    {
        using var folder = new DiskFolder(root, log);

        // The character takes three bytes in UTF-8, so 90 of them make 270 bytes, over the usual
        // limit of 255 for a file name, though the count of characters is well below it.
        Assert.False(folder.Write(new string('中', 90), [1]));
        Assert.Empty(log.Warnings);

        // A directory at the target name makes a save fail for a reason worth a warning, and the
        // refused name must not have used that warning up.
        Directory.CreateDirectory(Path.Join(root, "taken"));
        Assert.False(folder.Write("taken", [1]));
        Assert.StartsWith("Cannot save taken in", Assert.Single(log.Warnings));
    }

    [Fact]
    public void Links_planted_in_the_folder_are_replaced_and_never_written_through()
    {
        var data = Directory.CreateDirectory(Path.Join(root, "data")).FullName;
        string[] planted = [".draft", "debug.log", "shot.png", "shot.png.draft", ".lock"];
        foreach (var name in planted)
        {
            File.WriteAllText(Path.Join(root, name), "mine");
            // Each link leads to a file outside the data folder that says "mine", so a write that
            // followed the link would change that text.
            File.CreateSymbolicLink(Path.Join(data, name), Path.Join(root, name));
        }

        // The folder is disposed before the log that it reports to, and the files are read only
        // after both are closed.
        using (var gameLog = new GameLog(verbose: false))
        using (var folder = new DiskFolder(data, gameLog))
        {
            gameLog.KeepIn(folder);
            using (StartOn(folder))
            {
                Prefs.SetInt("best", 42);
                Assert.True(ScreenShotPath.SaveData("shot.png", [1, 2, 3]));
            }
            gameLog.Write(LogLevel.Info, "hello");
        }

        Assert.All(planted, name => Assert.Equal("mine", File.ReadAllText(Path.Join(root, name))));
        Assert.Contains("\"best\": 42", File.ReadAllText(Path.Join(data, "preferences.json")));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Join(data, "shot.png")));
        Assert.EndsWith("info: hello", File.ReadAllText(Path.Join(data, "debug.log")).Trim());
    }

    /// <summary>
    /// Swaps only the data folder of the sandbox setup. The caller still owns the folder and
    /// disposes it after the app, which may save while closing.
    /// </summary>
    private static TestApp StartOn(DiskFolder folder) =>
        TestApp.Start(Setup.Sandbox() with { Devices = host => host with { Data = folder } });
}
