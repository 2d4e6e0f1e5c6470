namespace Grimhaven.Platform.Backend;

/// <summary>One statistic value to upload; the service keeps each player's best (highest) value.</summary>
public readonly record struct StatisticUpdate(string StatisticName, int Value);
