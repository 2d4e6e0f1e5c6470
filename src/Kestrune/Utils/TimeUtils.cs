using System.Globalization;
using Grimhaven.Engine.Hosting;

namespace Kestrune.Utils;

/// <summary>
/// The wall-clock time base: ticks of 100 ns since 1970-01-01 00:00 on the local clock (local wall
/// time, not universal time), so whole days change at local midnight. The clock is the current host's
/// <see cref="EngineHost.WallClock"/>, or the system's where no host is current.
/// </summary>
public static class TimeUtils
{
    public const long TicksPerSecond = 10_000_000;
    public const long TicksPerDay = 864_000_000_000;

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>The wall clock in use: the current host's, else the system's.</summary>
    public static TimeProvider Clock => EngineHost.Current?.WallClock ?? TimeProvider.System;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => LocalTime(Clock);

    /// <summary>The local date and time on <paramref name="clock"/>, for code that holds its host's clock.</summary>
    public static DateTime LocalTime(TimeProvider clock) => clock.GetLocalNow().DateTime;

    /// <summary>Ticks from the epoch to <see cref="Now"/> on the local clock.</summary>
    public static long CurrentTicks => ToTicks(Now);

    /// <summary>Whole local days since 1970-01-01.</summary>
    public static long CurrentDays => CurrentTicks / TicksPerDay;

    /// <summary>Seconds since the epoch on the local clock.</summary>
    public static double CurrentSeconds => TicksToSeconds(CurrentTicks);

    /// <summary>Ticks from the epoch to the wall time <paramref name="time"/>, whatever its kind.</summary>
    public static long ToTicks(DateTime time) => (time - Epoch).Ticks;

    public static double TicksToSeconds(long ticks) => ticks / (double)TicksPerSecond;

    /// <summary>Seconds to ticks, truncated.</summary>
    public static long SecondsToTicks(double seconds) => (long)(seconds * TicksPerSecond);

    /// <summary>Seconds to milliseconds, truncated.</summary>
    public static int SecondsToMiniseconds(double seconds) => (int)(seconds * 1000);

    /// <summary>Milliseconds to seconds, computed in single precision.</summary>
    public static double MinisecondsToSeconds(int miniseconds) => miniseconds / 1000f;

    /// <summary>As <see cref="FormatTimeSpan"/>, written into <paramref name="destination"/> without allocating.</summary>
    public static bool TryFormatTimeSpan(double seconds, Span<char> destination, out int written)
    {
        var span = TimeSpan.FromTicks(SecondsToTicks(seconds));
        var culture = CultureInfo.InvariantCulture;
        if (span.Days > 0) return destination.TryWrite(culture, $"{span.Days}:{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}", out written);
        if (span.Hours > 0) return destination.TryWrite(culture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}", out written);
        return destination.TryWrite(culture, $"{span.Minutes:00}:{span.Seconds:00}", out written);
    }

    /// <summary>
    /// A span as "d:hh:mm:ss" when it reaches a day, "hh:mm:ss" when it reaches an hour, else "mm:ss";
    /// fractions of a second are dropped.
    /// </summary>
    public static string FormatTimeSpan(double seconds)
    {
        // The longest span a tick count holds is eight digits of days and three fields.
        Span<char> text = stackalloc char[32];
        TryFormatTimeSpan(seconds, text, out var written);
        return new string(text[..written]);
    }
}
