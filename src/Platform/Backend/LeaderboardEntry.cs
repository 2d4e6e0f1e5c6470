namespace Grimhaven.Platform.Backend;

/// <summary>One row of a leaderboard: the player, their display name (null when unset), the statistic value and the 0-based position.</summary>
public sealed record LeaderboardEntry(string PlayerId, string? DisplayName, int StatValue, int Position);
