namespace Grimhaven.Platform.RemoteConfig;

/// <summary>How the last fetch ended.</summary>
public enum FetchStatus
{
    /// <summary>No fetch has finished yet, or one is under way.</summary>
    Pending,
    Success,
    Failure,
}
