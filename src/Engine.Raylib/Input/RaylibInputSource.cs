using Grimhaven.Engine.Input;
using Raylib_cs;

namespace Grimhaven.Engine.Raylib.Input;

/// <summary>
/// Reads the window's mouse and keyboard: the left mouse button is the one finger, in window pixels.
/// Call only on the thread that owns the window, between its event polls (the host's input stage).
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    public void Read(InputSnapshot snapshot)
    {
        snapshot.PointerPosition = Raylib_cs.Raylib.GetMousePosition();
        snapshot.PointerHeld = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        snapshot.PointerPressed = Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Left);
        foreach (var (key, raylibKey) in KeyMap.Pairs) snapshot.SetKey(key, Raylib_cs.Raylib.IsKeyDown(raylibKey));
    }
}
