/*
 * Runs the static GameData store against a temporary folder and checks values, files and log lines
 * after set, save and reload. Calls to GameData reach the store of the current host, which is the
 * fixture's host unless a test enters another. GameData.Clear drops the values in memory, so the
 * next access loads from disk; the tests use that as a restart. A change must therefore be saved
 * before Clear if a later assertion is to see it.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Kestrune.DataStorage;
using Kestrune.DataType;

namespace Grimhaven.Kestrune.Tests.DataStorage;

public sealed class GameDataTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the host exists before the log capture and the save
    /// folder are made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();

    [Fact]
    public void First_start_gives_defaults_and_the_first_save_creates_only_the_file()
    {
        // The default of -1 differs from the int default of 0, so this proves that the caller's
        // fallback comes back for an absent key.
        Assert.Equal(-1, GameData.Get("a_chapter_current_level_index", -1));
        Assert.True(GameData.Music);
        Assert.False(GameData.StoryShown);

        GameData.Save();

        // An exact list of names also proves that no backup or temporary file is left behind.
        Assert.Equal(["data.dat"], _folder.FileNames());
        Assert.Equal([$"Saving {_folder.Main} successfully"], _log.Infos);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Values_survive_a_restart_and_unsaved_changes_do_not()
    {
        GameData.Set("gold", new ShortDouble(123456.789));
        GameData.Set("hero_class_unlocked", true);
        GameData.Sound = false;
        GameData.LastLoginTime = 1.5;
        GameData.Save();
        // Set after the save, so this 1 exists in memory only and must be gone once the file is
        // loaded again.
        GameData.Set("gold", new ShortDouble(1));

        GameData.Clear();

        Assert.Equal(new ShortDouble(123456.789), GameData.Get("gold", new ShortDouble(0)));
        Assert.True(GameData.Get("hero_class_unlocked", false));
        Assert.False(GameData.Sound);
        // The time is kept as a long scaled by ten million: 1.5 * 10,000,000 = 15,000,000. The
        // property scales it back on reading.
        Assert.Equal(15_000_000L, GameData.Get(GameData.LAST_LOGIN_TIME_KEY, 0L));
        Assert.Equal(1.5, GameData.LastLoginTime);
    }

    [Fact]
    public void Setting_a_stored_number_again_allocates_nothing_and_reads_back_and_saves_the_new_value()
    {
        // The first call adds the key and the second takes the overwrite path once, so the cost of
        // either stays out of the measurement.
        GameData.Set("gold", new ShortDouble(1));
        GameData.Set("gold", new ShortDouble(2));

        // The counter covers this thread alone, so tests running in parallel cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 3; i <= 100; i++) GameData.Set("gold", new ShortDouble(i));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Saved while gold is still 100; the int set next lives in memory only and is dropped by
        // Clear.
        GameData.Save();
        // An int over a stored ShortDouble changes the value's type, so the entry has to be
        // replaced and not just updated.
        GameData.Set("gold", 7);
        var replaced = GameData.Get("gold", 0);
        GameData.Clear();

        Assert.Equal(0, allocated);
        Assert.Equal(7, replaced);
        Assert.Equal(new ShortDouble(100), GameData.Get("gold", new ShortDouble(0)));
    }

    [Fact]
    public void A_number_read_through_the_indexer_keeps_its_value_when_the_store_takes_a_new_one()
    {
        GameData.Set("gold", new ShortDouble(1));
        var read = GameData.Storage["gold"];

        // Overwriting a number must not reach back into a value that was already handed out, even
        // though repeated sets allocate nothing.
        GameData.Set("gold", new ShortDouble(2));

        Assert.Equal(new ShortDouble(1), read);
        Assert.Equal(new ShortDouble(2), GameData.Storage["gold"]);
    }

    [Fact]
    public void Hosts_side_by_side_keep_their_own_stores_each_reached_inside_its_frame()
    {
        var other = new HeadlessHost();
        using var otherFolder = new TempSaveFolder(other);
        GameData.Set("gold", 1);
        // Makes the other host current until the block ends, after which GameData reaches the
        // fixture's store again.
        using (other.EnterMainThread())
        {
            Assert.Equal(0, GameData.Get("gold", 0));
            GameData.Set("gold", 2);
            GameData.Save();
        }

        Assert.Equal(1, GameData.Get("gold", 0));
        Assert.Equal(2, otherFolder.Open().Get("gold", 0));
        // The only save ran inside the other host's frame, so the fixture's folder must still be
        // empty.
        Assert.Empty(_folder.FileNames());
    }

    [Fact]
    public async Task Without_a_current_host_the_store_is_refused()
    {
        Task<Exception?> hostless;
        // A current host that travels with the execution context would follow the task, so the
        // flow is suppressed while it starts. The suppression must be undone on the same thread,
        // hence the await comes after this block.
        using (ExecutionContext.SuppressFlow()) hostless = Task.Run<Exception?>(() => Record.Exception(() => GameData.Get("gold", 0)));

        Assert.IsType<InvalidOperationException>(await hostless);
    }

    [Fact]
    public void A_folder_with_only_the_backup_recovers_it()
    {
        var saved = new PersistentData();
        saved.Set("level", 4);
        File.WriteAllBytes(_folder.Backup, SaveStreams.Write(saved));

        // The first access triggers the load, which finds no main file and turns to the backup.
        Assert.Equal(4, GameData.Get("level", 0));
        Assert.Equal([$"Recover {_folder.Main} from {_folder.Backup}"], _log.Errors);
        // The backup was moved into place, not copied, so one file remains.
        Assert.Equal(["data.dat"], _folder.FileNames());
    }

    [Fact]
    public void A_value_the_file_cannot_hold_is_refused_and_the_store_stays_saveable()
    {
        GameData.Set("spawn", 3);
        // A refused value leaves the earlier entry as it was: spawn stays 3. The new key bounds
        // gets no entry.
        GameData.Set("spawn", new Vector3(1, 2, 3));
        GameData.Set("bounds", new Vector2(1, 2));

        Assert.Equal(3, GameData.Get("spawn", 0));
        Assert.False(GameData.Storage.ContainsKey("bounds"));
        Assert.Equal(
            ["Refused System.Numerics.Vector3 for key spawn: the save file cannot hold this type",
             "Refused System.Numerics.Vector2 for key bounds: the save file cannot hold this type"],
            _log.Errors);
        GameData.Save();
        GameData.Clear();
        Assert.Equal(3, GameData.Get("spawn", 0));
    }

    [Fact]
    public void A_failed_save_is_logged_thrown_and_recovered_at_the_next_load()
    {
        GameData.Set("gold", 10);
        GameData.Save();
        GameData.Set("gold", 20);
        Directory.CreateDirectory(_folder.Temporary); // the temporary file cannot be created

        // Opening a path that is a directory for writing raises this exception, and Save passes it
        // on after logging it.
        Assert.Throws<UnauthorizedAccessException>(GameData.Save);

        Assert.Contains(_log.Errors, line => line.StartsWith($"Saving {_folder.Main} error ", StringComparison.Ordinal));
        // By the time the temporary file is written the old file has become the backup, so no main
        // file exists. The next load therefore recovers 10, the last completed save, and not 20.
        Assert.False(File.Exists(_folder.Main));
        GameData.Clear();
        Assert.Equal(10, GameData.Get("gold", 0));
        Assert.Contains($"Recover {_folder.Main} from {_folder.Backup}", _log.Errors);
    }

    [Fact]
    public void A_corrupt_file_falls_back_to_the_backup_and_is_kept_aside()
    {
        var saved = new PersistentData();
        saved.Set("gold", 77);
        File.WriteAllBytes(_folder.Backup, SaveStreams.Write(saved));
        // The first 40 bytes of a valid stream: it begins correctly but breaks off before its end.
        byte[] corrupt = [.. SaveStreams.FormatterLayout()[..40]];
        File.WriteAllBytes(_folder.Main, corrupt);

        Assert.Equal(77, GameData.Get("gold", 0));
        var aside = Assert.Single(_folder.FileNames(), n => n.StartsWith("data.dat-corrupt-", StringComparison.Ordinal));
        Assert.Equal(corrupt, File.ReadAllBytes(_folder.File(aside)));
        // Checks the number and order of the log lines: the read error, the move aside, then the
        // recovery.
        Assert.Collection(_log.Errors,
            line => Assert.StartsWith($"Exception deserialize {_folder.Main}: ", line),
            line => Assert.Equal($"Kept unreadable {_folder.Main} as {_folder.File(aside)}", line),
            line => Assert.Equal($"Recover {_folder.Main} from {_folder.Backup}", line));

        GameData.Save();
        GameData.Clear();
        Assert.Equal(77, GameData.Get("gold", 0));
        Assert.Equal(corrupt, File.ReadAllBytes(_folder.File(aside)));
    }

    [Fact]
    public void A_nested_store_keeps_its_owner_state_across_a_restart()
    {
        // With root false the owner's data goes into a nested store inside the main one.
        GameData.Store(new Owner("shop") { Coins = 5 }, root: false);
        GameData.Save();
        GameData.Clear();

        // A new owner starts with 0 coins, so the 5 can only come from the file.
        var loaded = new Owner("shop");
        GameData.Load(loaded, root: false);

        Assert.Equal(5, loaded.Coins);
    }

    private sealed class Owner(string key) : IDataPersistent
    {
        public int Coins { get; set; }

        public string Key => key;

        public void LoadData(PersistentData data) => Coins = data.Get("coins", 0);

        public void StoreData(PersistentData data) => data.Set("coins", Coins);
    }

    /// <summary>
    /// The test framework makes a new instance for each test and disposes it afterwards, so no test
    /// sees another's files or log.
    /// </summary>
    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }
}
