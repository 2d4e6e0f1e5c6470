namespace Grimhaven.Platform.RemoteConfig;

/// <summary>Where a value came from.</summary>
public enum ValueSource
{
    /// <summary>Neither fetched nor given as a default: the empty text.</summary>
    Static,

    /// <summary>The default pushed by the game.</summary>
    Default,

    /// <summary>A fetched and activated value.</summary>
    Remote,
}
