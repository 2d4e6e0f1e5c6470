namespace Grimhaven.Platform.Backend;

/// <summary>The logged-in player's profile; <see cref="DisplayName"/> is null until one is set.</summary>
public sealed record PlayerProfile(string PlayerId, string? DisplayName);
