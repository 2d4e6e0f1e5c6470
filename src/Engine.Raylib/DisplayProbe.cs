using System.Runtime.InteropServices;

namespace Grimhaven.Engine.Raylib;

/// <summary>
/// Checks before opening the window that an X display and OpenGL can be had: raylib crashes the
/// process, rather than report, when its window cannot be created.
/// </summary>
internal static unsafe class DisplayProbe
{
    /// <summary>Why no window can open here, or null when it can (or when this platform needs no X server).</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "No display: DISPLAY is not set. Run under an X server, or a virtual one (xvfb-run).";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "The X client library (libX11.so.6) is not installed.";
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return "The X client library lacks XOpenDisplay.";
            var connection = ((delegate* unmanaged[Cdecl]<byte*, nint>)open)(null);
            if (connection == 0) return $"Cannot connect to the X display \"{display}\".";
            ((delegate* unmanaged[Cdecl]<nint, int>)close)(connection);
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return "OpenGL (libGL.so.1) is not installed; Mesa's libgl1 and libgl1-mesa-dri provide it.";
        NativeLibrary.Free(gl);
        return null;
    }
}
