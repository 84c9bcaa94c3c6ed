/*
 * Writes far more than a log capped at 1000 bytes may hold, then checks that the folder stays
 * bounded and the last line survives.
 */
using TripleBout.Headless;
using TripleBout.Windowless.Storage;

namespace TripleBout.Desktop.Tests.Storage;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        using var folder = new ScratchFolder();
        // Closing the log before the checks lets its files be measured and read in their final
        // state.
        using (var log = new LogFile(folder.File("game.log"), TimeProvider.System, mostBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                log.Write(LogLevel.Info, "All is well.");
            log.Write(LogLevel.Error, "It broke.");
        }

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2200);
        Assert.EndsWith("ERROR It broke.", File.ReadLines(folder.File("game.log")).Last(), StringComparison.Ordinal);
    }
}
