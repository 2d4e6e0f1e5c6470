namespace Grimhaven.Platform.Backend;

/// <summary>A successful login: the account's player id, and whether this login created the account.</summary>
public sealed record LoginResult(string PlayerId, bool NewlyCreated);
