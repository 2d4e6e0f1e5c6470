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
        written = 0;
        // Field by field through the number's own formatter: an interpolated handler is generic over the field
        // and, until the runtime has optimised it, boxes each one, which a timer redrawn every frame must not do.
        if (span.Days > 0 && !(TryAppend(span.Days, "0", destination, ref written) && TryAppendColon(destination, ref written))) return false;
        if ((span.Days > 0 || span.Hours > 0) && !(TryAppend(span.Hours, "00", destination, ref written) && TryAppendColon(destination, ref written))) return false;
        return TryAppend(span.Minutes, "00", destination, ref written) && TryAppendColon(destination, ref written)
            && TryAppend(span.Seconds, "00", destination, ref written);
    }

    private static bool TryAppend(int value, string format, Span<char> destination, ref int written)
    {
        if (!value.TryFormat(destination[written..], out var count, format, CultureInfo.InvariantCulture)) return false;
        written += count;
        return true;
    }

    private static bool TryAppendColon(Span<char> destination, ref int written)
    {
        if (written >= destination.Length) return false;
        destination[written++] = ':';
        return true;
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
