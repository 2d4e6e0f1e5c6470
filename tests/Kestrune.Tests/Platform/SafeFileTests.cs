/*
 * Tests the guarded file helper, which reads a file whole up to a size cap and moves damaged files
 * aside. Each test works in its own temporary folder, removed afterwards. The reads cover regular
 * files, chains of links, missing targets, files over the cap, and the non-regular kinds that
 * SpecialFiles creates.
 */
using Grimhaven.Engine.App;

namespace Grimhaven.Kestrune.Tests.Platform;

public sealed class SafeFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("grimhaven-files-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>
    /// MemberData looks for its source in the test class by default, so this passes on the shared
    /// list.
    /// </summary>
    public static TheoryData<string> Kinds() => SpecialFiles.Kinds();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Anything_but_a_regular_file_is_refused_at_once_and_left_where_it_is(string kind)
    {
        var path = PathOf("state.json");
        SpecialFiles.Make(kind, path);

        // Opening a pipe can block for good, so the read runs under a time limit. The exception is
        // recorded and returned as a value for the checks below.
        var refusal = SpecialFiles.Within(() => Record.Exception(() => SafeFile.ReadAll(path, 1024)));

        // IsType accepts the exact type only, so a subclass such as FileNotFoundException would
        // fail here.
        var io = Assert.IsType<IOException>(refusal);
        Assert.Contains(path, io.Message);
        Assert.Contains("not a regular file", io.Message);
        Assert.True(SpecialFiles.StillThere(kind, path));
    }

    [Fact]
    public void A_regular_file_is_read_whole_through_a_chain_of_links_and_nothing_there_reads_as_null()
    {
        var bytes = new byte[70_000];
        new Random(5).NextBytes(bytes);
        File.WriteAllBytes(PathOf("real"), bytes);
        File.CreateSymbolicLink(PathOf("first"), PathOf("real"));
        File.CreateSymbolicLink(PathOf("second"), PathOf("first"));
        File.CreateSymbolicLink(PathOf("dangling"), PathOf("gone"));

        // The cap equals the file's length, so a file of exactly the permitted size must be
        // accepted.
        Assert.Equal(bytes, SafeFile.ReadAll(PathOf("second"), bytes.Length));
        Assert.Null(SafeFile.ReadAll(PathOf("missing"), 10));
        // A link whose target is gone counts as nothing there, just like a missing file.
        Assert.Null(SafeFile.ReadAll(PathOf("dangling"), 10));
    }

    public static TheoryData<string, int> Oversized()
    {
        // Files under /proc claim a length of 0, so only the count while reading can stop them.
        var cases = new TheoryData<string, int> { { "", 100 } };
        if (OperatingSystem.IsLinux()) cases.Add("/proc/self/status", 16);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Oversized))]
    public void A_file_past_the_cap_is_refused_whatever_length_it_claims(string path, int cap)
    {
        // Static case data cannot know the folder of a single test, so the case without a path
        // gets its file here, one byte over the cap: 101 bytes against 100.
        if (path.Length == 0)
        {
            path = PathOf("big");
            File.WriteAllBytes(path, new byte[cap + 1]);
        }

        var refusal = Assert.Throws<InvalidDataException>(() => SafeFile.ReadAll(path, cap));
        Assert.Contains(path, refusal.Message);
    }

    [Fact]
    public void A_file_moved_aside_keeps_its_bytes_under_a_fresh_name_each_time()
    {
        var path = PathOf("notes.json");
        File.WriteAllText(path, "first");
        var first = SafeFile.MoveAside(path, DateTimeOffset.UtcNow);
        File.WriteAllText(path, "second");
        // The two moves may fall within the same clock reading, so the time alone cannot be relied
        // on to keep the names apart.
        var second = SafeFile.MoveAside(path, DateTimeOffset.UtcNow);

        Assert.False(File.Exists(path));
        Assert.NotEqual(first, second);
        Assert.StartsWith(path + "-corrupt-", first, StringComparison.Ordinal);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("second", File.ReadAllText(second));
    }
}
