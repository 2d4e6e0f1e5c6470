namespace Grimhaven.Platform.Backend;

/// <summary>The requests of the game-backend client, for failure injection.</summary>
public enum BackendOperation
{
    LoginWithCustomId,
    UpdateDisplayName,
    GetPlayerProfile,
    UpdatePlayerStatistics,
    GetLeaderboard,
}
