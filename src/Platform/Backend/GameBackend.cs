using Grimhaven.Engine.Assets;

namespace Grimhaven.Platform.Backend;

/// <summary>
/// The game backend as the game sees its client library: a login with a custom id, the player's
/// display name and profile, statistics, and leaderboards over a statistic. Every request answers
/// later through exactly one of its two callbacks, on the main thread. One player is logged in per
/// client; the requests after the login act for that player.
/// </summary>
public abstract class GameBackend : Asset
{
    /// <summary>The title (game) id of the client's settings; requests go to this title.</summary>
    public string TitleId { get; set; } = "";

    /// <summary>Whether the device can reach the internet (any kind of connection).</summary>
    public abstract bool IsInternetReachable { get; }

    /// <summary>Logs in as the account of <paramref name="customId"/> under <paramref name="titleId"/>, creating it when missing and <paramref name="createAccount"/> is set.</summary>
    public abstract void LoginWithCustomId(string customId, string titleId, bool createAccount, Action<LoginResult> onResult, Action<BackendError> onError);

    /// <summary>Sets the logged-in player's display name; refused with <see cref="BackendErrorCode.NameNotAvailable"/> when another account holds it (letter case ignored).</summary>
    public abstract void UpdateDisplayName(string displayName, Action<string> onResult, Action<BackendError> onError);

    /// <summary>The logged-in player's profile.</summary>
    public abstract void GetPlayerProfile(Action<PlayerProfile> onResult, Action<BackendError> onError);

    /// <summary>Uploads statistics of the logged-in player; each keeps the player's best value.</summary>
    public abstract void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> statistics, Action onResult, Action<BackendError> onError);

    /// <summary>
    /// Up to <paramref name="maxResultsCount"/> rows of the board of <paramref name="statisticName"/> from the 0-based
    /// <paramref name="startPosition"/>: highest value first, and among equal values the one reached earliest first.
    /// </summary>
    public abstract void GetLeaderboard(string statisticName, int startPosition, int maxResultsCount, Action<IReadOnlyList<LeaderboardEntry>> onResult, Action<BackendError> onError);
}
