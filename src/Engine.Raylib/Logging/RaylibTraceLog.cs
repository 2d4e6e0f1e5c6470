using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Grimhaven.Engine.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Logging;

/// <summary>
/// Routes raylib's own messages (warnings and errors only) into an <see cref="EngineLog"/>.
/// Raylib's log callback is process-wide and carries no user data, so the target log is one
/// per process too: the window host attaches it while its window is open.
/// </summary>
internal static unsafe class RaylibTraceLog
{
    private static readonly delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> FormatFunction = ResolveFormatFunction();
    private static EngineLog? Target;

    public static void Attach(EngineLog log)
    {
        Volatile.Write(ref Target, log);
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&OnMessage);
    }

    public static void Detach(EngineLog log) => Interlocked.CompareExchange(ref Target, null, log);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        var log = Volatile.Read(ref Target);
        if (log is null || format is null) return;
        try
        {
            var text = Format(format, args);
            var engineLevel = level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Info;
            var kind = level >= (int)TraceLogLevel.Error ? "error" : "warning";
            log.Write(engineLevel, $"raylib {kind}: {text}");
        }
        catch
        {
            // An exception must never unwind into native code.
        }
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        if (FormatFunction is not null)
        {
            const int Capacity = 1024;
            var buffer = stackalloc byte[Capacity];
            var length = FormatFunction(buffer, Capacity, format, args);
            if (length >= 0) return Encoding.UTF8.GetString(buffer, Math.Min(length, Capacity - 1));
        }
        return Marshal.PtrToStringUTF8((nint)format) ?? string.Empty;
    }

    /// <summary>The C library's vsnprintf, to expand raylib's printf-style messages; null when not found.</summary>
    private static delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> ResolveFormatFunction()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["msvcrt"]
            : OperatingSystem.IsMacOS() ? ["libSystem.dylib"]
            : ["libc.so.6", "libc"];
        var symbol = OperatingSystem.IsWindows() ? "_vsnprintf" : "vsnprintf";
        foreach (var name in libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, symbol, out var address))
                return (delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int>)address;
        }
        return null;
    }
}
