namespace Grimhaven.Platform.Backend;

/// <summary>Why a game-backend request failed.</summary>
public enum BackendErrorCode
{
    /// <summary>The device has no internet connection, or the request never reached the service.</summary>
    ConnectionError,

    /// <summary>Another account already holds the display name asked for.</summary>
    NameNotAvailable,

    /// <summary>The request needs a logged-in player and none is.</summary>
    NotLoggedIn,

    /// <summary>No account has the custom id, and creating one was not asked for.</summary>
    AccountNotFound,

    /// <summary>A field of the request is missing or out of range.</summary>
    InvalidParameters,

    /// <summary>The service failed on its side.</summary>
    ServiceUnavailable,
}
