/*
 * Exercises a local game backend with its accounts, display names, statistics and leaderboards on
 * a HeadlessHost and a temporary save folder. Requests answer through callbacks, so Ok and Fail
 * pass them to Answer, which steps the host and insists on exactly one answer. Profile, name and
 * statistics requests act for the player who logged in last, so the order of LogIn and Upload
 * calls decides whose data changes. Restart replaces the backend with a new one on the same
 * folder, which shows what was really stored.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Platform.Backend;

namespace Grimhaven.Kestrune.Tests.Platform;

public sealed class LocalGameBackendTests : IDisposable
{
    private const string Title = "TITLE";
    private const string Board = "BEST";

    private readonly HeadlessHost _host = new();
    private readonly TempSaveFolder _folder = new();
    /// <summary>
    /// Not readonly, because Restart and the seeding test swap it; Dispose releases whichever
    /// backend is current.
    /// </summary>
    private LocalGameBackend _backend;

    public LocalGameBackendTests()
    {
        _ = new LogCapture(_host);
        _backend = Start();
    }

    public void Dispose()
    {
        // The backend keeps its database in the folder, so it is released before the folder is.
        _backend.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_login_creates_the_account_once_and_the_database_keeps_it_with_its_name_and_best_across_a_restart()
    {
        var first = Ok<LoginResult>((ok, fail) => _backend.LoginWithCustomId("device-1", Title, true, ok, fail));
        var again = Ok<LoginResult>((ok, fail) => _backend.LoginWithCustomId("device-1", Title, true, ok, fail));
        Assert.True(first.NewlyCreated);
        // Comparing whole results checks two things at once: the same player id, and NewlyCreated
        // now false.
        Assert.Equal(new LoginResult(first.PlayerId, false), again);
        Ok<string>((ok, fail) => _backend.UpdateDisplayName("Ada|GB", ok, fail));
        Upload(("BEST", 1200));

        Restart();
        var afterRestart = Ok<LoginResult>((ok, fail) => _backend.LoginWithCustomId("device-1", Title, true, ok, fail));
        Assert.Equal(new LoginResult(first.PlayerId, false), afterRestart);
        Assert.Equal(new PlayerProfile(first.PlayerId, "Ada|GB"), Ok<PlayerProfile>((ok, fail) => _backend.GetPlayerProfile(ok, fail)));
        // The trailing 0 is the position, which counts from zero, so the only player on the board
        // stands at 0.
        Assert.Equal([new LeaderboardEntry(first.PlayerId, "Ada|GB", 1200, 0)], Top(Board));

        // The third argument says whether a missing account may be created; with false, an unknown
        // device is an error instead of a new player.
        var refused = Fail<LoginResult>((ok, fail) => _backend.LoginWithCustomId("device-2", Title, false, ok, fail));
        Assert.Equal(BackendErrorCode.AccountNotFound, refused.Code);
    }

    [Fact]
    public void A_display_name_held_by_another_account_is_refused_whatever_its_letter_case_but_an_account_may_set_its_own_again()
    {
        LogIn("holder");
        Ok<string>((ok, fail) => _backend.UpdateDisplayName("Rook|FR", ok, fail));
        // Repeating the holder's own name must succeed, so the uniqueness check has to leave out
        // the account that asks.
        Ok<string>((ok, fail) => _backend.UpdateDisplayName("Rook|FR", ok, fail));

        var other = LogIn("other");
        var refused = Fail<string>((ok, fail) => _backend.UpdateDisplayName("rOOK|FR", ok, fail));
        Assert.Equal(BackendErrorCode.NameNotAvailable, refused.Code);
        // The refusal must leave the second account as it was, still without a name.
        Assert.Equal(new PlayerProfile(other, null), Ok<PlayerProfile>((ok, fail) => _backend.GetPlayerProfile(ok, fail)));
        Ok<string>((ok, fail) => _backend.UpdateDisplayName("Rook|DE", ok, fail));
    }

    [Fact]
    public void Statistics_keep_the_best_and_boards_sort_by_value_with_ties_going_to_who_reached_it_first()
    {
        var early = LogIn("early");
        Upload((Board, 500), ("OTHER", 9));
        var high = LogIn("high");
        Upload((Board, 700));
        var late = LogIn("late");
        Upload((Board, 500));
        // Back to the first account: 400 is below its best of 500 and is ignored, and 500 only
        // equals it. Neither may renew the moment the best was reached, or "late" would move ahead
        // in the tie.
        LogIn("early");
        Upload((Board, 400));
        Upload((Board, 500));

        Assert.Equal([(high, 700, 0), (early, 500, 1), (late, 500, 2)], Rows(Top(Board)));
        // Start 1 with at most 5 rows skips the leader, yet the rows keep their places on the
        // whole board, 1 and 2, and are not renumbered from 0.
        Assert.Equal([(early, 500, 1), (late, 500, 2)], Rows(Ok<IReadOnlyList<LeaderboardEntry>>((ok, fail) => _backend.GetLeaderboard(Board, 1, 5, ok, fail))));

        LogIn("late");
        Upload((Board, 701));
        // With 701 "late" passes 700 and leads, and the other two each drop one place.
        Assert.Equal([(late, 701, 0), (high, 700, 1), (early, 500, 2)], Rows(Top(Board)));
        Assert.Equal([(early, 9, 0)], Rows(Top("OTHER")));
    }

    [Fact]
    public void Quotes_and_statement_text_in_a_name_are_stored_as_given()
    {
        // Quotes, a statement end and a comment mark would break a statement built by joining
        // strings, so getting the name back unchanged shows it was handled as data.
        const string Name = "O'Hara\"); DROP TABLE accounts; --|IE";
        var player = LogIn("quote's \"id\"");
        Ok<string>((ok, fail) => _backend.UpdateDisplayName(Name, ok, fail));
        Upload((Board, 42));

        Restart();
        // The custom id has quotes as well; getting the same player id proves that the lookup
        // matches it after a restart.
        Assert.Equal(player, LogIn("quote's \"id\""));
        Assert.Equal(new PlayerProfile(player, Name), Ok<PlayerProfile>((ok, fail) => _backend.GetPlayerProfile(ok, fail)));
        Assert.Equal(Name, Assert.Single(Top(Board)).DisplayName);
    }

    [Fact]
    public void A_fresh_database_is_seeded_once_and_a_later_start_keeps_its_players_without_seeding_again()
    {
        // The constructor's backend had an empty seed and took no request, and the folder still
        // counts as fresh for the one started here.
        _backend.Dispose();
        _backend = Start([Bot("bot-1", "Vex|VN", 300), Bot("bot-2", "Mara|BR", 900)]);
        LogIn("me");
        // The player "me" has logged in but uploaded nothing, so only the bots are listed, 900
        // before 300.
        Assert.Equal(["Mara|BR", "Vex|VN"], Names(Top(Board)));

        _backend.Dispose();
        // A second seeding would be plain to see, since 5000 would top the board.
        _backend = Start([Bot("bot-3", "Other|US", 5000)]);
        LogIn("me");
        Assert.Equal(["Mara|BR", "Vex|VN"], Names(Top(Board)));
    }

    [Fact]
    public void Offline_every_request_fails_as_a_connection_error_and_back_online_they_work_again()
    {
        _backend.InternetReachable = false;
        Assert.False(_backend.IsInternetReachable);
        Assert.Equal(BackendErrorCode.ConnectionError, Fail<LoginResult>((ok, fail) => _backend.LoginWithCustomId("me", Title, true, ok, fail)).Code);

        _backend.InternetReachable = true;
        // Logging in first makes sure that the next failure comes from the lost connection and not
        // from a missing login.
        LogIn("me");
        _backend.InternetReachable = false;
        Assert.Equal(BackendErrorCode.ConnectionError, Fail<IReadOnlyList<LeaderboardEntry>>((ok, fail) => _backend.GetLeaderboard(Board, 0, 10, ok, fail)).Code);
    }

    [Fact]
    public void An_answer_comes_after_the_latency_on_the_main_thread_and_an_injected_failure_hits_only_the_next_request_of_its_kind()
    {
        _backend.LatencySeconds = 0.5f;
        var answers = new List<string>();
        // The injected failure is used up by the first of the two identical logins, so the second
        // succeeds.
        _backend.FailNext(BackendOperation.LoginWithCustomId, BackendErrorCode.ServiceUnavailable);
        _backend.LoginWithCustomId("me", Title, true, _ => answers.Add("ok"), e => answers.Add(e.Code.ToString()));
        _backend.LoginWithCustomId("me", Title, true, _ => answers.Add("ok"), e => answers.Add(e.Code.ToString()));
        // 0.4 s is short of the 0.5 s latency, so nothing may arrive yet; the next 0.2 s brings
        // the total to 0.6 s and both answers come in request order.
        _host.StepSeconds(0.4);
        Assert.Empty(answers);
        _host.StepSeconds(0.2);
        Assert.Equal(["ServiceUnavailable", "ok"], answers);
        Assert.Equal(0, _backend.PendingRequests);
    }

    [Fact]
    public void Requests_for_a_player_fail_before_any_login()
    {
        Assert.Equal(BackendErrorCode.NotLoggedIn, Fail<PlayerProfile>((ok, fail) => _backend.GetPlayerProfile(ok, fail)).Code);
        Assert.Equal(BackendErrorCode.NotLoggedIn, Fail<string>((ok, fail) => _backend.UpdateDisplayName("A|US", ok, fail)).Code);
        Assert.Equal(BackendErrorCode.NotLoggedIn, Fail<IReadOnlyList<LeaderboardEntry>>((ok, fail) => _backend.GetLeaderboard(Board, 0, 10, ok, fail)).Code);
    }

    private LocalGameBackend Start(IReadOnlyList<SeedPlayer>? seed = null)
    {
        // Successive backends join the same host, so each gets an Id of its own; zero latency lets
        // Answer finish within two frames.
        var backend = new LocalGameBackend(_folder.Path) { Id = "backend-" + Guid.NewGuid(), LatencySeconds = 0f, Seed = seed ?? [] };
        return _host.Assets.Add(backend);
    }

    private void Restart()
    {
        _backend.Dispose();
        _backend = Start();
    }

    private static SeedPlayer Bot(string id, string name, int best) => new(id, name, [new StatisticUpdate(Board, best)]);

    private string LogIn(string customId) => Ok<LoginResult>((ok, fail) => _backend.LoginWithCustomId(customId, Title, true, ok, fail)).PlayerId;

    private void Upload(params (string Name, int Value)[] values)
    {
        var updates = Array.ConvertAll(values, v => new StatisticUpdate(v.Name, v.Value));
        // The success callback of this request carries no value, so true is passed on to fit the
        // shape Ok expects.
        Ok<bool>((ok, fail) => _backend.UpdatePlayerStatistics(updates, () => ok(true), fail));
    }

    private IReadOnlyList<LeaderboardEntry> Top(string board) =>
        Ok<IReadOnlyList<LeaderboardEntry>>((ok, fail) => _backend.GetLeaderboard(board, 0, 100, ok, fail));

    private static (string, int, int)[] Rows(IReadOnlyList<LeaderboardEntry> rows) => [.. rows.Select(r => (r.PlayerId, r.StatValue, r.Position))];

    private static string[] Names(IReadOnlyList<LeaderboardEntry> rows) => [.. rows.Select(r => r.DisplayName ?? "")];

    private T Ok<T>(Action<Action<T>, Action<BackendError>> request)
    {
        var (result, error) = Answer(request);
        Assert.Null(error);
        return result!;
    }

    private BackendError Fail<T>(Action<Action<T>, Action<BackendError>> request)
    {
        var (_, error) = Answer(request);
        return Assert.IsType<BackendError>(error);
    }

    /// <summary>
    /// Counts answers instead of noting just one, so a request that calls back twice, or reports
    /// both success and failure, fails the test.
    /// </summary>
    private (T? Result, BackendError? Error) Answer<T>(Action<Action<T>, Action<BackendError>> request)
    {
        var answered = 0;
        T? result = default;
        BackendError? error = null;
        request(r => { result = r; answered++; }, e => { error = e; answered++; });
        // An answer given inside the call itself would break the rule that callbacks wait for a
        // host step.
        Assert.Equal(0, answered);
        _host.Step(2);
        Assert.Equal(1, answered);
        return (result, error);
    }
}
