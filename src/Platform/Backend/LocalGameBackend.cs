using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform.Backend;

/// <summary>
/// The game backend simulated on the desktop: its accounts live in an SQLite database in the data
/// folder (<see cref="DatabaseFileName"/>), seeded once with <see cref="Seed"/> when it is first opened.
/// Each request is answered <see cref="LatencySeconds"/> of the host's real time later, from the
/// main-thread queue; the work is done then, so a request fails when the device is offline at that
/// moment (<see cref="InternetReachable"/>) or when a failure was injected for its kind
/// (<see cref="FailNext"/>). Main thread only.
/// </summary>
public sealed partial class LocalGameBackend : GameBackend, IDisposable
{
    public const string DatabaseFileName = "backend.db";
    public const string DefaultId = "platform.backend";

    /// <summary>Most rows one board request may ask for.</summary>
    public const int MaxResultsLimit = 100;

    private readonly Dictionary<BackendOperation, Queue<BackendErrorCode>> _injected = [];
    private BackendDatabase? _database;
    private string? _playerId;

    /// <param name="dataFolder">The folder the database lives in.</param>
    public LocalGameBackend(string dataFolder) => DataFolder = dataFolder;

    public string DataFolder { get; }

    public string DatabasePath => Path.Combine(DataFolder, DatabaseFileName);

    /// <summary>Seconds of real time from a request to its answer.</summary>
    public float LatencySeconds { get; set; } = 0.3f;

    /// <summary>The device's connection; requests answered while it is off fail with <see cref="BackendErrorCode.ConnectionError"/>.</summary>
    public bool InternetReachable { get; set; } = true;

    public override bool IsInternetReachable => InternetReachable;

    /// <summary>The players a fresh database starts with; read when the database is first opened.</summary>
    public IReadOnlyList<SeedPlayer> Seed { get; set; } = [];

    /// <summary>The player the last successful login was for, or null.</summary>
    public string? LoggedInPlayerId => _playerId;

    /// <summary>The host's client over <paramref name="dataFolder"/>, made the first time (later calls keep the first folder).</summary>
    public static LocalGameBackend GetDefault(EngineHost host, string dataFolder) =>
        HostClients.GetOrAdd(host, DefaultId, () => new LocalGameBackend(dataFolder));

    /// <summary>Makes the next request of kind <paramref name="operation"/> fail with <paramref name="code"/> (queued per kind, in order).</summary>
    public void FailNext(BackendOperation operation, BackendErrorCode code)
    {
        if (!_injected.TryGetValue(operation, out var codes)) _injected[operation] = codes = new Queue<BackendErrorCode>();
        codes.Enqueue(code);
    }

    /// <summary>Closes the database; the next request opens it again.</summary>
    public void Dispose()
    {
        _database?.Dispose();
        _database = null;
    }

    public override void LoginWithCustomId(string customId, string titleId, bool createAccount, Action<LoginResult> onResult, Action<BackendError> onError) =>
        Request(BackendOperation.LoginWithCustomId, onResult, onError, database =>
        {
            if (string.IsNullOrEmpty(customId) || string.IsNullOrEmpty(titleId)) return Refuse<LoginResult>(BackendErrorCode.InvalidParameters, "A custom id and a title id are needed.");
            if (database.FindOrCreateAccount(customId, createAccount) is not { } account)
                return Refuse<LoginResult>(BackendErrorCode.AccountNotFound, "No account has this custom id.");
            _playerId = account.PlayerId;
            return new LoginResult(account.PlayerId, account.Created);
        });

    public override void UpdateDisplayName(string displayName, Action<string> onResult, Action<BackendError> onError) =>
        Request(BackendOperation.UpdateDisplayName, onResult, onError, database =>
        {
            if (_playerId is not { } player) return Refuse<string>(BackendErrorCode.NotLoggedIn, "Nobody is logged in.");
            if (string.IsNullOrWhiteSpace(displayName)) return Refuse<string>(BackendErrorCode.InvalidParameters, "A display name is needed.");
            if (!database.TrySetDisplayName(player, displayName)) return Refuse<string>(BackendErrorCode.NameNotAvailable, "Name not available.");
            return displayName;
        });

    public override void GetPlayerProfile(Action<PlayerProfile> onResult, Action<BackendError> onError) =>
        Request(BackendOperation.GetPlayerProfile, onResult, onError, database =>
        {
            if (_playerId is not { } player) return Refuse<PlayerProfile>(BackendErrorCode.NotLoggedIn, "Nobody is logged in.");
            if (!database.TryGetDisplayName(player, out var name)) return Refuse<PlayerProfile>(BackendErrorCode.AccountNotFound, "The account is gone.");
            return new PlayerProfile(player, name);
        });

    public override void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> statistics, Action onResult, Action<BackendError> onError)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        var copy = statistics.ToArray();
        Request(BackendOperation.UpdatePlayerStatistics, _ => onResult(), onError, database =>
        {
            if (_playerId is not { } player) return Refuse<bool>(BackendErrorCode.NotLoggedIn, "Nobody is logged in.");
            foreach (var statistic in copy)
                if (string.IsNullOrEmpty(statistic.StatisticName)) return Refuse<bool>(BackendErrorCode.InvalidParameters, "A statistic needs a name.");
            database.KeepBest(player, copy);
            return true;
        });
    }

    public override void GetLeaderboard(string statisticName, int startPosition, int maxResultsCount, Action<IReadOnlyList<LeaderboardEntry>> onResult, Action<BackendError> onError) =>
        Request<IReadOnlyList<LeaderboardEntry>>(BackendOperation.GetLeaderboard, onResult, onError, database =>
        {
            if (_playerId is null) return Refuse<IReadOnlyList<LeaderboardEntry>>(BackendErrorCode.NotLoggedIn, "Nobody is logged in.");
            if (string.IsNullOrEmpty(statisticName) || startPosition < 0 || maxResultsCount is < 1 or > MaxResultsLimit)
                return Refuse<IReadOnlyList<LeaderboardEntry>>(BackendErrorCode.InvalidParameters, "The board request is out of range.");
            return database.ReadBoard(statisticName, startPosition, maxResultsCount);
        });
}
