using Grimhaven.Engine.Hosting;
using Kestrune.DataStorage;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>
/// Every combination of file, backup and temporary file a save interrupted at any step (or a damaged
/// disk) can leave: the load picks the right state, keeps what it cannot read, and the next save tidies up.
/// </summary>
public sealed class InterruptedSaveTests : IDisposable
{
    private const string Absent = "-";
    private const string Corrupt = "X";

    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();

    // Each file is absent, corrupt, or a store whose "gold" is the given number.
    [Theory]
    [InlineData("1", Absent, Absent, 1, "")]
    [InlineData("1", "2", Absent, 1, "")]                       // stopped after the new file was in place
    [InlineData(Absent, "2", Absent, 2, "")]                    // stopped after the file became the backup
    [InlineData("1", Absent, "3", 1, "")]                       // a temporary file is never read
    [InlineData(Absent, Absent, "3", 0, "")]
    [InlineData(Absent, "2", "3", 2, "")]                       // stopped while writing the temporary file
    [InlineData("1", "2", "3", 1, "")]
    [InlineData("1", Corrupt, Absent, 1, "")]
    [InlineData(Corrupt, "2", Absent, 2, "data.dat-corrupt-")]
    [InlineData(Corrupt, "2", "3", 2, "data.dat-corrupt-")]
    [InlineData(Corrupt, Absent, Absent, 0, "data.dat-corrupt-")]
    [InlineData(Corrupt, Corrupt, Absent, 0, "data.dat-bak-corrupt- data.dat-corrupt-")]
    [InlineData(Absent, Corrupt, Absent, 0, "data.dat-corrupt-")]  // recovered into place, then unreadable
    public void The_load_picks_the_right_state_and_the_next_save_tidies_up(
        string main, string backup, string temporary, int expectedGold, string keptAside)
    {
        Put(_folder.Main, main);
        Put(_folder.Backup, backup);
        Put(_folder.Temporary, temporary);

        var store = _folder.Open();

        Assert.Equal(expectedGold, store.Get("gold", 0));
        Assert.Equal(keptAside.Split(' ', StringSplitOptions.RemoveEmptyEntries), AsideFiles());
        if (expectedGold == 2) Assert.Contains($"Recover {_folder.Main} from {_folder.Backup}", _log.Errors);

        store.Set("gold", expectedGold + 10);
        store.Save();

        Assert.DoesNotContain(_folder.FileNames(), name => name is "data.dat-bak" or "data.dat-tmp");
        Assert.Equal(expectedGold + 10, _folder.Open().Get("gold", 0));
    }

    private string[] AsideFiles() =>
        [.. _folder.FileNames().Where(n => n.Contains("-corrupt-", StringComparison.Ordinal))
            .Select(n => n[..(n.IndexOf("-corrupt-", StringComparison.Ordinal) + "-corrupt-".Length)])];

    private static void Put(string path, string content)
    {
        if (content == Absent) return;
        if (content == Corrupt)
        {
            File.WriteAllBytes(path, [0x00, 0x01, 0x02, 0xFF, 0xFE]);
            return;
        }
        var store = new PersistentData();
        store.Set("gold", int.Parse(content));
        File.WriteAllBytes(path, SaveStreams.Write(store));
    }

    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }
}
