/*
 * Checks the log file against a real temporary directory: how files are named, what is written,
 * which old files are deleted and what happens after disposal. Start times are passed in instead
 * of read from the clock, so the expected names can be spelled out exactly.
 */
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Raylib.Logging;

namespace Grimhaven.Desktop.Tests.Logging;

public sealed class LogFileTests : IDisposable
{
    private static readonly DateTime Start = new(2031, 4, 5, 6, 7, 8);

    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly string _directory = Directory.CreateTempSubdirectory("grimhaven-logs-").FullName;

    [Fact]
    public void NamesTheFileByStartTimeAndKeepsEveryLineWritten()
    {
        using (var log = LogFile.Create(_directory, Start))
        {
            Assert.Equal(Path.Combine(_directory, "grimhaven-20310405-060708.log"), log.Path);
            log.Write(LogLevel.Info, "first");
            log.Write(LogLevel.Error, "second");
        }

        var lines = File.ReadAllLines(Path.Combine(_directory, "grimhaven-20310405-060708.log"));
        // Only the line endings are compared, which leaves the text before the level free; INFO is
        // padded to the width of ERROR.
        Assert.Collection(lines,
            line => Assert.EndsWith("INFO  first", line),
            line => Assert.EndsWith("ERROR second", line));
    }

    [Fact]
    public void StartsInTheSameSecondGetTheirOwnFiles()
    {
        using var first = LogFile.Create(_directory, Start);
        // The first log is still open here, so the second start has to choose another name, with
        // the suffix -1.
        using var second = LogFile.Create(_directory, Start);

        Assert.NotEqual(first.Path, second.Path);
        Assert.Equal("grimhaven-20310405-060708-1.log", Path.GetFileName(second.Path));
    }

    [Fact]
    public void KeepsOnlyTheNewestFilesAndLeavesOthersAlone()
    {
        File.WriteAllText(Path.Combine(_directory, "notes.txt"), "");
        // Twelve files, from 05:56:08 to 06:07:08. The next one, at 06:08:08, with ten kept,
        // leaves 05:59:08 as the oldest.
        for (var minutes = -11; minutes <= 0; minutes++) LogFile.Create(_directory, Start.AddMinutes(minutes)).Dispose();

        using var newest = LogFile.Create(_directory, Start.AddMinutes(1), keep: 10);

        var kept = LogNames();
        Assert.Equal(10, kept.Length);
        Assert.Equal("grimhaven-20310405-055908.log", kept[0]);
        Assert.Equal(Path.GetFileName(newest.Path), kept[^1]);
        Assert.True(File.Exists(Path.Combine(_directory, "notes.txt")));
    }

    [Fact]
    public void AStartWithItsClockSetBackKeepsItsOwnFile()
    {
        for (var minutes = 0; minutes < 3; minutes++) LogFile.Create(_directory, Start.AddMinutes(minutes)).Dispose();

        // By name this new file is the oldest of four. Keeping two must therefore spare it and the
        // newest other, 06:09:08, rather than simply the two latest names.
        using var early = LogFile.Create(_directory, Start.AddDays(-1), keep: 2);

        Assert.Equal([Path.GetFileName(early.Path), "grimhaven-20310405-060908.log"], LogNames());
    }

    [Fact]
    public void LinesAfterDisposeAreDropped()
    {
        var log = LogFile.Create(_directory, Start);
        log.Dispose();

        log.Write(LogLevel.Info, "late"); // a sink still attached must not throw

        Assert.Empty(File.ReadAllText(log.Path));
    }

    /// <summary>
    /// The pattern leaves out notes.txt, and ordinal order is time order because the digits in the
    /// names have fixed widths.
    /// </summary>
    private string[] LogNames() =>
        [.. Directory.GetFiles(_directory, "grimhaven-*.log").Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal)];

    public void Dispose() => Directory.Delete(_directory, recursive: true);
}
