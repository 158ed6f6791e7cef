/*
 * Writes about a million characters to a GameLog kept in a real temporary folder, then checks the
 * folder's total size and that debug.log ends with the newest line.
 */
namespace Blabbit.Tests;

public class GameLogTests
{
    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap()
    {
        var directory = Directory.CreateTempSubdirectory();
        using (var log = new GameLog(verbose: false))
        using (var folder = new DiskFolder(directory.FullName, log))
        {
            log.KeepIn(folder);
            for (var i = 0; i < 1000; i++)
                log.Write(LogLevel.Info, new('x', 1000));
            log.Write(LogLevel.Warning, "last");
        }

        // The log and folder are disposed by now, so nothing is still writing.
        Assert.InRange(
            directory.GetFiles().Sum(file => file.Length),
            GameLog.LargestFile / 2,
            GameLog.LargestFile * 2 + 10
        );
        Assert.Equal("warning: last", File.ReadLines(Path.Join(directory.FullName, "debug.log")).Last());
        directory.Delete(recursive: true);
    }
}
