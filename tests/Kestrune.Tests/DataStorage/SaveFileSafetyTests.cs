/*
 * Puts saving and loading under conditions that could destroy progress: a locked file, a damaged
 * file that cannot be renamed, broken text and an oversized store. Each test first puts a good
 * state with gold 500 on disk, provokes the failure, then opens a new store on the same folder.
 * Reading 500 back from that new store proves the state on disk, not just the one in memory.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.DataStorage;
using Store = Kestrune.DataStorage.DataStorage;

namespace Grimhaven.Kestrune.Tests.DataStorage;

/// <summary>Ways a save could have lost the player's progress: each keeps the last good state.</summary>
public sealed class SaveFileSafetyTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void A_save_file_that_cannot_be_opened_is_left_alone_and_not_overwritten()
    {
        var store = _folder.Open();
        store.Set("gold", 500);
        store.Save();

        Store locked;
        // FileShare.None makes any other open of the file fail until this block ends.
        using (new FileStream(_folder.Main, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            locked = _folder.Open();
            Assert.True(locked.SavesHeld);
        }
        // The lock is gone by now, so the file could be written; only the held state from the
        // failed load keeps this 0 from replacing the 500.
        locked.Set("gold", 0);
        locked.Save();

        Assert.Equal([GameData.FileName], _folder.FileNames());
        Assert.Equal(500, _folder.Open().Get("gold", 0));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_keeps_the_backup_until_a_new_file_is_in_place()
    {
        // A name so long that "-corrupt-<time>" cannot be added to it, so the damaged file stays put.
        var name = new string('d', 235);
        // With the common limit of 255 characters, 235 plus the 9 of "-corrupt-" leaves 11 for the
        // time, while "-bak" and "-tmp" still fit at 239.
        var main = Path.Combine(_folder.Path, name);
        var good = new PersistentData();
        good.Set("gold", 500);
        File.WriteAllBytes(main + "-bak", SaveStreams.Write(good));
        File.WriteAllBytes(main, [1, 2, 3]);

        var store = new Store(name, _folder.Path);
        Assert.Equal(500, store.Get("gold", 0));
        Directory.CreateDirectory(main + "-tmp"); // the write step fails
        Assert.NotNull(Record.Exception(store.Save));
        // The failed save must not have used up the backup, as it is still the only good copy.
        Assert.Equal(500, new Store(name, _folder.Path).Get("gold", 0));

        // With the obstacle removed the same steps must succeed, and the new 600 must win over
        // both the damaged file and the backup.
        Directory.Delete(main + "-tmp");
        var again = new Store(name, _folder.Path);
        again.Set("gold", 600);
        again.Save();
        Assert.Equal(600, new Store(name, _folder.Path).Get("gold", 0));
    }

    // Built in code and kept out of discovery: attribute arguments and the runner's serialized
    // cases would both turn a lone surrogate into a replacement character.
    public static TheoryData<string, string> BrokenText => new()
    {
        { "name" + (char)0xD800, "x" },
        { "name", "a" + (char)0xD800 + "b" },
        { "name", ((char)0xDC00).ToString() },
    };

    [Theory]
    [MemberData(nameof(BrokenText), DisableDiscoveryEnumeration = true)]
    public void Text_with_a_broken_character_is_refused_at_set(string key, string value)
    {
        var store = _folder.Open();
        store.Set("gold", 500);
        store.Set(key, value);
        Assert.Contains(_log.Errors, e => e.Contains("broken character"));
        // The refused text must not block later saves: gold is still written and read back.
        store.Save();
        var reloaded = _folder.Open();
        Assert.Equal(500, reloaded.Get("gold", 0));
        Assert.False(reloaded.ContainsKey(key) && key != "gold");
    }

    [Fact]
    public void Whole_characters_outside_the_basic_plane_round_trip()
    {
        var store = _folder.Open();
        // Each of these symbols takes two chars, a surrogate pair, so the check for broken
        // characters must accept surrogates that are properly paired.
        store.Set("emblem 🜏", "🗡 Grimhaven");
        store.Save();
        Assert.Equal("🗡 Grimhaven", _folder.Open().Get("emblem 🜏", ""));
    }

    [Fact]
    public void A_store_too_large_for_a_save_file_fails_before_any_file_is_touched()
    {
        var store = _folder.Open();
        store.Set("gold", 500);
        store.Save();
        // Each x needs at least one byte, so this value alone exceeds the limit.
        store.Set("blob", new string('x', (int)SaveFileLimits.MaxFileBytes + 1));
        Assert.Throws<SaveFormatException>(store.Save);
        // No backup or temporary file exists, so the size was checked before the main file was
        // moved.
        Assert.Equal([GameData.FileName], _folder.FileNames());
        Assert.Equal(500, _folder.Open().Get("gold", 0));
    }
}
