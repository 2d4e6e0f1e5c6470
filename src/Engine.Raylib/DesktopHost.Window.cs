using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib;

// The window's life: opening, fullscreen, frame rate and the pause that focus and minimising bring.
public sealed partial class DesktopHost
{
    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;

    private int _appliedFrameRate;
    private int _appliedTargetRequest = -1;
    private bool _everFocused;
    private bool _windowPaused;

    private void OpenWindow()
    {
        if (DisplayProbe.Problem() is { } problem) throw new InvalidOperationException("Could not open a window. " + problem);
        // No multisampling: it slows the window's creation and the shapes bring their own soft edges.
        SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow);
        InitWindow(_options.Width, _options.Height, _options.Title);
        if (!IsWindowReady())
            throw new InvalidOperationException("Could not open a window: no OpenGL 3.3 context (Mesa's software renderer will do).");
        SetWindowMinSize(MinimumWidth, MinimumHeight);
        // Escape belongs to the game (back, pause); only closing the window quits.
        SetExitKey(KeyboardKey.Null);
        ApplyFrameRate();
        Host.Log.Info($"Window {GetScreenWidth()}x{GetScreenHeight()} open at {Host.Application.RefreshRate} Hz.");
    }

    /// <summary>F11 and Alt+Enter switch between the window and borderless fullscreen.</summary>
    private void HandleWindowKeys()
    {
        var alt = IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);
        var enter = IsKeyPressed(KeyboardKey.Enter) || IsKeyPressed(KeyboardKey.KpEnter);
        if (!IsKeyPressed(KeyboardKey.F11) && !(alt && enter)) return;
        ToggleBorderlessWindowed();
        ApplyFrameRate();
    }

    /// <summary>
    /// Pauses while minimised or after the window lost the focus it had. A window that never had
    /// focus (a virtual display without a window manager) is not paused.
    /// </summary>
    private void UpdatePause()
    {
        var focused = IsWindowFocused();
        if (focused) _everFocused = true;
        var paused = IsWindowMinimized() || (_everFocused && !focused);
        if (paused == _windowPaused) return;
        _windowPaused = paused;
        Host.Application.RaisePause(paused);
    }

    private void ApplyFrameRateIfChanged()
    {
        if (Host.Application.TargetFrameRate != _appliedTargetRequest) ApplyFrameRate();
    }

    private void ApplyFrameRate()
    {
        var refresh = GetMonitorRefreshRate(GetCurrentMonitor());
        Host.Application.RefreshRate = refresh > 0 ? refresh : 60;
        _appliedTargetRequest = Host.Application.TargetFrameRate;
        _appliedFrameRate = _appliedTargetRequest > 0 ? _appliedTargetRequest : Host.Application.RefreshRate;
        SetTargetFPS(_appliedFrameRate);
    }
}
