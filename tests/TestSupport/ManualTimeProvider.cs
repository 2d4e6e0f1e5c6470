namespace Grimhaven.TestSupport;

/// <summary>A wall clock that stands still until a test moves it; its local time zone is fixed, UTC by default.</summary>
public sealed class ManualTimeProvider(DateTimeOffset start, TimeZoneInfo? localTimeZone = null) : TimeProvider
{
    private readonly object _gate = new();
    private DateTimeOffset _now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone { get; } = localTimeZone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow()
    {
        lock (_gate) return _now;
    }

    /// <summary>Moves the clock by <paramref name="by"/> (backwards when negative, as a user changing the date would).</summary>
    public void Advance(TimeSpan by)
    {
        lock (_gate) _now += by;
    }

    /// <summary>Puts the clock at <paramref name="now"/>.</summary>
    public void Set(DateTimeOffset now)
    {
        lock (_gate) _now = now.ToUniversalTime();
    }
}
