/*
 * Drives the leaderboard controller against a local backend seeded with four bots, from the first
 * silent login through sign-up, ranking and reported failures. xUnit builds the class anew for
 * each test case, so each one gets its own world, backend and controller. Most calls go through
 * Run, which steps the host until the chain calls back with success or failure. The sign-up
 * failure test wires its own callbacks instead, because it has to tell two kinds of failure apart.
 */
using Duskward;
using Grimhaven.Game.Tests.Support;
using Grimhaven.Platform.Backend;
using Kestrune.DataStorage;

namespace Grimhaven.Game.Tests.Meta;

public sealed class BackendControllerTests : IDisposable
{
    private readonly GameWorld _world = GameWorld.FromRepository();
    private readonly LocalGameBackend _backend;
    private readonly BackendController _controller;

    public BackendControllerTests()
    {
        _world.Ticker.Validate();
        // The best times fall in seed order, so the world board reads Vex, NoSeparator, Odd, Lan.
        // One name has no "|" and another ends in ZZ, a code the country table doesn't hold; the
        // fallback test depends on both.
        _backend = _world.Host.Assets.Add(new LocalGameBackend(_world.Save.Path)
        {
            Id = LocalGameBackend.DefaultId,
            LatencySeconds = 0f,
            Seed =
            [
                Bot("bot-1", "Vex|VN", 90_000),
                Bot("bot-2", "NoSeparator", 80_000),
                Bot("bot-3", "Odd|ZZ", 70_000),
                Bot("bot-4", "Lan|VN", 60_000),
            ],
        });
        _controller = _world.Get<BackendController>("backend");
        // Assigned before Initialize, so the controller already points at the local backend when
        // it initializes.
        _controller.Backend = _backend;
        _controller.Initialize();
    }

    private SignUpSettings SignUp => _world.Get<SignUpSettings>("sign_up");

    /// <summary>
    /// The "!" only silences the compiler. A test must first run a step that fills the current
    /// user, such as GetUserInfoCurrent, or reading a member of the result throws.
    /// </summary>
    private LeaderboardUserInfo Me => _controller.UserInfoCurrent!;

    public void Dispose()
    {
        // Goes before the world, since the backend was built on the world's save path and added to
        // its host's assets.
        _backend.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// A stored value of 0 means that nothing was written before, so the first row covers a fresh
    /// save. With 5,000 stored, an offer of 4,000 is ignored and 7,500 replaces it. The value is
    /// read only after GameData.Clear, so the setter itself must have saved it.
    /// </summary>
    [Theory]
    [InlineData(0, 5_000, 5_000)]
    [InlineData(5_000, 4_000, 5_000)]
    [InlineData(5_000, 5_000, 5_000)]
    [InlineData(5_000, 7_500, 7_500)]
    public void The_best_time_only_grows_and_a_new_best_is_saved_at_once(int stored, int offered, int expected)
    {
        if (stored > 0) _controller.PlayerAliveTime = stored;
        _controller.PlayerAliveTime = offered;
        GameData.Clear();
        Assert.Equal(expected, _controller.PlayerAliveTime);
    }

    /// <summary>
    /// The rows pin the order of the checks as well as the texts: "far too long name" has 17
    /// characters and also holds spaces, yet the length warning wins. The country is looked at
    /// last, and a null warning means that the name is accepted.
    /// </summary>
    [Theory]
    [InlineData("", "VN", "Name can't be empty!")]
    [InlineData("a|b", "VN", "Name can't contain \"|\" ")]
    [InlineData("far too long name", "VN", "Name can't longer than 12 characters")]
    [InlineData("two words", "VN", "Name can't contain space")]
    [InlineData("Ana", null, "Choose your country first!")]
    [InlineData("Ana", "VN", null)]
    public void Sign_up_names_are_checked_in_order_empty_separator_length_space_then_the_country(string name, string? country, string? warning) =>
        Assert.Equal(warning, SignUp.Check(name, country is null ? null : _controller.CountryResources.GetDataByCode(country)));

    [Fact]
    public void A_new_installation_logs_in_silently_with_a_custom_id_made_once_and_reads_the_world_board_only()
    {
        Assert.True(Run((done, failed) => _controller.LoginSilent(done, failed)));

        var customId = _controller.CustomId;
        Assert.StartsWith(_world.Host.Application.DeviceId + " time: ", customId, StringComparison.Ordinal);
        // Reading the same id after the clear shows that it was saved when made, not built again
        // with a new time.
        GameData.Clear();
        Assert.Equal(customId, _controller.CustomId);
        // Without a sign-up the player id stays empty and no country is known, so only the world
        // board gets rows, numbered from 1.
        Assert.Equal("", _controller.PlayerId);
        Assert.Equal(["Vex", "NoSeparator", "Odd", "Lan"], _controller.GlobalUserInfos.Select(r => r.Name));
        Assert.Equal([1, 2, 3, 4], _controller.GlobalUserInfos.Select(r => r.Index));
        Assert.Empty(_controller.CountryUserInfos);

        Assert.True(Run((done, failed) => _controller.LoginSilent(done, failed)));
        Assert.Equal(customId, _controller.CustomId);
    }

    [Fact]
    public void Rows_whose_display_name_lacks_a_country_or_names_an_unknown_one_read_as_empty_with_the_fallback_flag()
    {
        Assert.True(Run((done, failed) => _controller.LoginSilent(done, failed)));
        // Rows 1 and 2 are the bots without a separator and with ZZ. CountryCode keeps the text as
        // it was split off, empty or ZZ, while Country comes from the look-up and falls back to
        // US, so the two can differ.
        var plain = _controller.GlobalUserInfos[1];
        var odd = _controller.GlobalUserInfos[2];
        Assert.Equal(("NoSeparator", "", "US"), (plain.Name, plain.CountryCode, plain.Country!.Code));
        Assert.Equal(("Odd", "ZZ", "US"), (odd.Name, odd.CountryCode, odd.Country!.Code));
    }

    [Fact]
    public void Sign_up_saves_the_player_id_and_sends_the_best_time_to_both_statistics_then_the_boards_rank_the_player()
    {
        // 75,000 lies between NoSeparator's 80,000 and Odd's 70,000, which gives world rank 3. On
        // the VN board only Vex with 90,000 is ahead, which gives rank 2. The time is set before
        // the sign-up because the sign-up is what sends it.
        _controller.PlayerAliveTime = 75_000;
        Assert.True(Run((done, failed) => _controller.LoginFirstTime("Ana", "VN", done, failed, failed)));
        Assert.NotEqual("", _controller.PlayerId);

        Assert.True(Run((done, failed) => _controller.GetMoreLeaderboard(done, true, failed)));
        Assert.Equal(["Vex", "NoSeparator", "Ana", "Odd", "Lan"], _controller.GlobalUserInfos.Select(r => r.Name));
        Assert.Equal(["Vex", "Ana", "Lan"], _controller.CountryUserInfos.Select(r => r.Name));
        _controller.GetUserInfoCurrent(null, isWorldRank: false);
        Assert.Equal((2, 75_000), (Me.Index, Me.AliveTime));
        _controller.GetUserInfoCurrent(null, isWorldRank: true);
        Assert.Equal(3, Me.Index);

        // A later home start reads the name and country back from the profile.
        _controller.Initialize();
        Assert.True(Run((done, failed) => _controller.LoginBeforeShow(done, failed)));
        Assert.Equal(("Ana", "VN", 3), (Me.Name, Me.CountryCode, Me.Index));
    }

    [Fact]
    public void A_taken_name_and_a_network_failure_are_told_apart_and_a_failure_after_the_name_update_still_reports()
    {
        Assert.True(Run((done, failed) => _controller.LoginFirstTime("Ana", "VN", done, failed, failed)));
        // A new custom id and an empty player id make the same controller act as a second
        // installation. The name "ana" is then refused against the first one's "Ana", so names are
        // compared without regard to case.
        _controller.CustomId = "another installation";
        _controller.PlayerId = "";
        var outcome = "";

        _controller.LoginFirstTime("ana", "VN", () => outcome = "done", () => outcome = "taken", () => outcome = "network");
        _world.Host.StepSeconds(1);
        Assert.Equal("taken", outcome);

        // The profile request fails after the name was already updated. The player id must stay
        // empty, so that a half-finished sign-up isn't taken for a complete one.
        _backend.FailNext(BackendOperation.GetPlayerProfile, BackendErrorCode.ServiceUnavailable);
        _controller.LoginFirstTime("Bea", "FR", () => outcome = "done", () => outcome = "taken", () => outcome = "network");
        _world.Host.StepSeconds(1);
        Assert.Equal(("network", ""), (outcome, _controller.PlayerId));

        _backend.InternetReachable = false;
        // The third callback writes "offline" here because outcome still holds "network" from the
        // step before; the new word proves that the callback ran again.
        _controller.LoginFirstTime("Bea", "FR", () => outcome = "done", () => outcome = "taken", () => outcome = "offline");
        _world.Host.StepSeconds(1);
        Assert.Equal("offline", outcome);

        _backend.InternetReachable = true;
        // The same installation may repeat the sign-up with "Bea", although the earlier failed
        // attempt had already set that name.
        _controller.LoginFirstTime("Bea", "FR", () => outcome = "done", () => outcome = "taken", () => outcome = "network");
        _world.Host.StepSeconds(1);
        Assert.Equal("done", outcome);
    }

    [Fact]
    public void Offline_the_silent_login_and_the_board_report_failure_instead_of_waiting_for_ever()
    {
        _backend.InternetReachable = false;
        Assert.False(_controller.IsInternetReachable);
        // Run throws when neither callback comes, so a false result proves that the failure was
        // really reported.
        Assert.False(Run((done, failed) => _controller.LoginSilent(done, failed)));
        Assert.False(Run((done, failed) => _controller.GetMoreLeaderboard(done, true, failed)));
    }

    [Fact]
    public void A_player_outside_the_rows_read_ranks_one_past_the_last_row()
    {
        Assert.True(Run((done, failed) => _controller.LoginSilent(done, failed)));
        // An id that matches no row stands for a player below everything that was read; the rank
        // is then MaxResults + 1, whatever the number of rows.
        _controller.PlayerId = "NOBODY";
        _controller.GetUserInfoCurrent(null, isWorldRank: true);
        Assert.Equal(_controller.MaxResults + 1, Me.Index);
    }

    /// <summary>
    /// Gives a bot the same best time in two statistics, the world one and one named after its
    /// country code. "Vex|VN" lands under VN, while a name without a code goes under "none" and so
    /// appears on no real country's board.
    /// </summary>
    private static SeedPlayer Bot(string id, string name, int best)
    {
        var (_, code) = PlayerDisplayName.Split(name);
        return new(id, name, [new StatisticUpdate(BackendController.WorldStatistic, best), new StatisticUpdate(code.Length > 0 ? code : "none", best)]);
    }

    /// <summary>Runs a chain to its end: true when it called done, false when it reported failure.</summary>
    private bool Run(Action<Action, Action> chain)
    {
        bool? outcome = null;
        chain(() => outcome = true, () => outcome = false);
        // The outcome has three states: null while the chain is pending, then true or false. A
        // chain that calls back at once takes no step, and one still silent after 300 steps throws
        // instead of passing for a failure.
        for (var i = 0; i < 300 && outcome is null; i++) _world.Host.Step();
        return outcome ?? throw new Xunit.Sdk.XunitException("The chain never ended.");
    }
}
