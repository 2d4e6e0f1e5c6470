namespace Grimhaven.Platform.RemoteConfig;

/// <summary>Why the last fetch failed.</summary>
public enum FetchFailureReason
{
    None,

    /// <summary>There was nothing to fetch: no configuration file.</summary>
    Unavailable,

    /// <summary>The configuration file could not be read or is not a JSON object.</summary>
    Invalid,
}
