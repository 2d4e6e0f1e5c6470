namespace Grimhaven.Platform.Backend;

/// <summary>A player the service starts with on a fresh database, so that the boards are not empty.</summary>
public sealed record SeedPlayer(string CustomId, string DisplayName, IReadOnlyList<StatisticUpdate> Statistics);
