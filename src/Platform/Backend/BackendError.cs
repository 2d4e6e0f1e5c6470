namespace Grimhaven.Platform.Backend;

/// <summary>A failed game-backend request: what kind of failure, and the service's message.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message);
