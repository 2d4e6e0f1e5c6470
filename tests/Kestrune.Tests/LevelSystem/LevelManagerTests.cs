/*
 * Drives a LevelManager through starts, completions, failures and restarts, then checks its
 * progress, the saved values, the raised events and the log. Start builds a manager over L0 to
 * L(n-1) on its own host and attaches listeners that append to one journal, so the order between
 * different events can be asserted. Restart clears GameData before building and initialising
 * another manager, so progress has to come back from the save. Tests that need an unusual save
 * write the GameData keys before they call Start.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Kestrune.DataStorage;
using Kestrune.Events;
using Kestrune.LevelSystem;
using static Kestrune.LevelSystem.LevelManager;

namespace Grimhaven.Kestrune.Tests.LevelSystem;

public sealed class LevelManagerTests : IDisposable, IEventListener
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();
    /// <summary>
    /// Shared by the level-ended listener and the four analytics listeners; one list is what makes
    /// their relative order visible.
    /// </summary>
    private readonly List<string> _journal = [];

    /// <summary>
    /// Runs in reverse of the field order, so the log capture is still in place while the save
    /// folder is disposed.
    /// </summary>
    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }

    /// <summary>
    /// The test class itself listens to the level-ended event, which carries no payload, so its
    /// journal line is the bare word.
    /// </summary>
    void IEventListener.OnEventRaised() => _journal.Add("ended");

    [Fact]
    public void A_fresh_save_starts_the_first_level_playing_and_saves_it()
    {
        var manager = Start(levels: 3);

        manager.Initialize();

        // Both reads pass a default that differs from the expected value, so a key missing from
        // the save fails the assert instead of passing by accident.
        var saved = _folder.Open();
        Assert.Equal("L0", saved.Get(LEVEL_ID_KEY, ""));
        Assert.Equal(PlayState.Playing, saved.Get(PLAY_STATE_KEY, PlayState.FirstTimePlay));
        Assert.Same(manager.Levels[0], manager.GetCurrentLevel());
    }

    [Fact]
    public void After_the_last_of_ten_levels_the_list_starts_over_with_the_display_numbers_counting_on()
    {
        var manager = Start(levels: 10);
        manager.Initialize();
        // Making index 9 current also brings the completed count to 9, so the single completion
        // below reaches 10, the length of the list.
        manager.SetCurrentLevel(manager.Levels[9]);
        manager.OnLevelStart("L9");
        manager.OnLevelCompleted("L9");

        var restarted = Restart(levels: 10);
        var current = restarted.GetCurrentLevel();

        Assert.Same(restarted.Levels[0], current);
        Assert.Equal(PlayState.Playing, restarted.State);
        Assert.Equal(10, restarted.CompletedLevelCount);
        // On the second pass a level's display index is its position plus the ten levels already
        // played: 0 + 10, 1 + 10, 2 + 10.
        Assert.Equal([10, 11, 12], restarted.Levels.Take(3).Select(l => l.DisplayIndex));
        // One OnLevelStart call was made for L9, and its attempt count has to survive the restart
        // as well.
        Assert.Equal(1, restarted.GetLevelAttempt("L9"));
    }

    /// <summary>
    /// Playing from the beginning wraps the count round the list, so 23 completed of 10 levels
    /// gives 23 % 10 = 3 and L3. Playing the last level stays on L9 however large the count grows.
    /// </summary>
    [Theory]
    [InlineData(RunOutOfLevel.PlayFromBeginning, 10, "L0")]
    [InlineData(RunOutOfLevel.PlayFromBeginning, 23, "L3")]
    [InlineData(RunOutOfLevel.PlayLastLevel, 10, "L9")]
    [InlineData(RunOutOfLevel.PlayLastLevel, 57, "L9")]
    public void Past_the_end_the_policy_picks_the_next_level(RunOutOfLevel policy, int completed, string next)
    {
        var manager = Start(levels: 10, policy);
        manager.Initialize();
        manager.CompletedLevelCount = completed;

        Assert.Equal(next, manager.GetNextLevel()!.Id);
    }

    /// <summary>
    /// The rows work out as blocks of six. With 18 levels, index 5 or 17 ends a block and leads to
    /// the first level of a later full block, 6 or 12, while 7 just moves on to 8. With 13 levels
    /// the lone level 12 is no full block, so 11 can only lead to 6. With 6 or 7 levels there is no
    /// second full block, so the index steps on and wraps: 5 to 6, then 6 to 0.
    /// </summary>
    [Theory]
    [InlineData(18, 5, new[] { 6, 12 })]
    [InlineData(18, 17, new[] { 6, 12 })]
    [InlineData(18, 7, new[] { 8 })]
    [InlineData(18, 12, new[] { 13 })]
    [InlineData(13, 11, new[] { 6 })]
    [InlineData(7, 5, new[] { 6 })]
    [InlineData(7, 6, new[] { 0 })]
    [InlineData(6, 5, new[] { 0 })]
    public void Past_the_end_a_random_policy_moves_on_in_order_and_jumps_to_a_later_block_after_a_blocks_last_level(
        int levels, int current, int[] allowed)
    {
        var manager = Start(levels, RunOutOfLevel.PlayRandomLevel);
        // A fixed seed keeps the draws the same on each run.
        manager.Random = new GameRandom(3);
        manager.Initialize();
        manager.SetCurrentLevel(manager.Levels[current]);
        // Set after SetCurrentLevel, which moves the count itself. Adding a full list length puts
        // the manager past the end while the remainder still names the current level: 18 + 5 = 23,
        // and 23 % 18 = 5.
        manager.CompletedLevelCount = levels + current;

        // Forty draws are reduced to a sorted set, so the assert demands that each allowed index
        // turns up and that no other one does.
        var seen = Enumerable.Range(0, 40).Select(_ => manager.GetNextLevel()!.Index).Distinct().Order();

        Assert.Equal(allowed, seen);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void A_restart_takes_back_a_completion_but_not_a_failure(bool completed, int countBeforeRestart)
    {
        var manager = Start(levels: 10);
        manager.Initialize();
        manager.SetCurrentLevel(manager.Levels[4]);
        if (completed) manager.OnLevelCompleted("L4");
        else manager.OnLevelFailed("L4");
        Assert.Equal(countBeforeRestart, manager.CompletedLevelCount);
        // Still level 4 in both cases: a completed level does not count itself.
        Assert.Equal(4, manager.LevelIndex);

        // After a completion the count goes back from 5 to 4; after a failure it was never raised
        // and stays at 4.
        manager.OnLevelRestart("L4");

        Assert.Equal(4, manager.CompletedLevelCount);
        Assert.Equal(PlayState.Playing, manager.State);
        // Reading the count through a restart shows that the value taken back was also saved.
        Assert.Equal(4, Restart(levels: 10).CompletedLevelCount);
    }

    [Fact]
    public void A_failed_level_is_played_again_after_a_restart()
    {
        var manager = Start(levels: 5);
        manager.Initialize();
        manager.SetCurrentLevel(manager.Levels[2]);
        manager.OnLevelFailed("L2");

        var restarted = Restart(levels: 5);

        Assert.Equal("L2", restarted.GetCurrentLevel()!.Id);
        // A failed state is kept by Initialize, unlike a completed one, which moves on to the next
        // level as Playing.
        Assert.Equal(PlayState.Failed, restarted.State);
    }

    [Fact]
    public void Each_operation_saves_logs_and_reports_in_order_with_a_fresh_analytics_payload()
    {
        var manager = Start(levels: 5);
        manager.Initialize();
        manager.SetCurrentLevel(manager.Levels[2]);

        manager.OnLevelStart("L2");
        manager.OnLevelStart("L2");
        manager.OnLevelFailed("L2");
        manager.OnLevelRestart("L2");
        manager.OnLevelCompleted("L2");

        // The two starts raise the attempt number to 2 and the other operations only report it.
        // The payload index is the position plus one, so L2 gives 3. Level-ended comes before the
        // analytics event of a failure, restart or completion, and a start does not raise it.
        Assert.Equal(
        [
            "start index=3 name=2 id=L2 attemptNum=1",
            "start index=3 name=2 id=L2 attemptNum=2",
            "ended", "failed index=3 name=2 id=L2 attemptNum=2",
            "ended", "restart index=3 name=2 id=L2 attemptNum=2",
            "ended", "completed index=3 name=2 id=L2 attemptNum=2",
        ], _journal);
        // Only failing and completing write a line that begins with "Level "; the filter drops
        // whatever else was logged.
        Assert.Equal(["Level 3 failed", "Level 3 Completed"], _log.Infos.Where(l => l.StartsWith("Level ")));
        Assert.Equal(2, _folder.Open().Get("attempt_L2", 0));
    }

    [Fact]
    public void An_unknown_level_id_still_changes_the_progress_but_sends_no_analytics()
    {
        var manager = Start(levels: 3);
        manager.Initialize();

        // No level has this id, so there is nothing to build an analytics payload from, yet the
        // count still rises from 0 to 1 and the level-ended event is raised.
        manager.OnLevelCompleted("gone");

        Assert.Equal(PlayState.Completed, manager.State);
        Assert.Equal(1, manager.CompletedLevelCount);
        Assert.Equal(0, manager.LevelIndex);
        Assert.Equal(["ended"], _journal);
        Assert.Contains(_log.Errors, l => l.Contains("\"gone\""));
    }

    [Fact]
    public void A_saved_level_that_left_the_list_is_replaced_by_the_next_one()
    {
        // The saved id matches none of L0 to L4, so the choice falls to the completed count: 2
        // gives L2.
        GameData.Set(LEVEL_ID_KEY, "removed");
        GameData.Set(PLAY_STATE_KEY, PlayState.Playing);
        GameData.Set(COMPLETED_LEVEL_COUNT_KEY, 2);
        var manager = Start(levels: 5);

        Assert.Equal("L2", manager.GetCurrentLevel()!.Id);
    }

    [Fact]
    public void An_unknown_saved_state_is_logged_and_the_saved_level_is_played_again()
    {
        GameData.Set(LEVEL_ID_KEY, "L1");
        // The number 7 is stored where a PlayState belongs. The manager reports it and falls back
        // to Playing on the saved level L1.
        GameData.Set(PLAY_STATE_KEY, 7);
        var manager = Start(levels: 3);

        manager.Initialize();

        Assert.Equal(PlayState.Playing, manager.State);
        Assert.Equal("L1", manager.LevelID);
        Assert.Contains(_log.Errors, l => l.Contains("play state 7"));
    }

    [Fact]
    public void Making_a_level_current_that_is_not_in_the_list_changes_nothing()
    {
        var manager = Start(levels: 3);
        manager.Initialize();

        // The new object shares its id with a listed level, which shows that a matching id alone
        // does not make it part of the list.
        manager.SetCurrentLevel(new LevelData { Id = "L1" });

        Assert.Equal("L0", manager.LevelID);
        Assert.Equal(0, manager.CompletedLevelCount);
        Assert.Equal(["Drag level to LevelManager first!"], _log.Errors);
    }

    [Fact]
    public void The_id_check_names_each_shared_id_once()
    {
        var manager = Start(levels: 2);
        manager.CheckId();
        Assert.Equal(["No duplicate id"], _log.Infos);

        // L0 now occurs three times and L1 twice, yet each gives a single error, in the order in
        // which the ids first appear.
        manager.Levels = [.. manager.Levels, new LevelData { Id = "L0" }, new LevelData { Id = "L1" }, new LevelData { Id = "L0" }];
        manager.CheckId();

        Assert.Equal(["{ Id = L0 }", "{ Id = L1 }"], _log.Errors);
    }

    /// <summary>A loaded manager over levels "L0".."L(n-1)" wired to this test's journal.</summary>
    private LevelManager Start(int levels, RunOutOfLevel policy = RunOutOfLevel.PlayFromBeginning)
    {
        // Each manager gets a host of its own, so two managers in one test have only the stored
        // data and the journal in common.
        var host = new HeadlessHost();
        // The event's id doubles as the prefix of its journal lines.
        DictionaryEvent Analytics(string name) => Journaled(host.Assets.Add(new DictionaryEvent { Id = name }), name);
        var ended = host.Assets.Add(new Event { Id = "level_ended" });
        ended.AddListener(this);
        return host.Assets.Add(new LevelManager
        {
            Id = "level_manager",
            RunOutOfLevelPolicy = policy,
            AnalyticsLevelStartEvent = Analytics("start"),
            AnalyticsLevelCompletedEvent = Analytics("completed"),
            AnalyticsLevelFailedEvent = Analytics("failed"),
            AnalyticsLevelRestartEvent = Analytics("restart"),
            LevelEndedEvent = ended,
            Levels = [.. Enumerable.Range(0, levels).Select(i => new LevelData { Id = $"L{i}" })],
        });
    }

    /// <summary>The next start of the game: the store read back from the file, a new manager initialised.</summary>
    private LevelManager Restart(int levels)
    {
        GameData.Clear();
        var manager = Start(levels);
        manager.Initialize();
        return manager;
    }

    /// <summary>
    /// Hands the channel back so that it can be registered, listened to and assigned in one
    /// expression.
    /// </summary>
    private DictionaryEvent Journaled(DictionaryEvent channel, string name)
    {
        channel.AddListener(new Prefixed(name, _journal));
        return channel;
    }

    /// <summary>
    /// Turns the payload into text while the event is being raised, so a later change to the
    /// dictionary could not alter lines already in the journal. The pairs appear in the order the
    /// dictionary yields them.
    /// </summary>
    private sealed class Prefixed(string name, List<string> journal) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> payload) =>
            journal.Add(name + " " + string.Join(" ", payload.Select(p => $"{p.Key}={p.Value}")));
    }
}
