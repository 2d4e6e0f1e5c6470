using Grimhaven.Platform.Analytics;

namespace Kestrune.Analytics;

/// <summary>One event for the general analytics service: its name and parameters in order.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters);
