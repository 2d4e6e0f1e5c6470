using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>
/// Tells the interface, at the start of every frame, the window's size, the mouse wheel and, while a
/// field has the keyboard, typed characters and editing keys (held keys repeat). The pointer itself
/// comes through the host's input layer (<see cref="UiSystem.ConnectInput"/>).
/// </summary>
public sealed class RaylibUiInput
{
    private static readonly (KeyboardKey Raylib, UiKey Key)[] EditingKeys =
    [
        (KeyboardKey.Backspace, UiKey.Backspace), (KeyboardKey.Delete, UiKey.Delete),
        (KeyboardKey.Left, UiKey.Left), (KeyboardKey.Right, UiKey.Right),
        (KeyboardKey.Home, UiKey.Home), (KeyboardKey.End, UiKey.End),
        (KeyboardKey.Enter, UiKey.Enter), (KeyboardKey.KpEnter, UiKey.Enter),
        (KeyboardKey.Escape, UiKey.Escape), (KeyboardKey.A, UiKey.A),
    ];

    private readonly UiSystem _ui;

    public RaylibUiInput(EngineHost host)
    {
        _ui = host.Ui;
        host.AddStage(FrameStage.Input, SystemOrder.UiWindow, Read);
    }

    private void Read()
    {
        // A minimised window may report no size; the interface keeps the last one.
        if (GetScreenWidth() > 0 && GetScreenHeight() > 0) _ui.Screen.Resize(GetScreenWidth(), GetScreenHeight());
        var wheel = GetMouseWheelMoveV();
        if (wheel != System.Numerics.Vector2.Zero) _ui.Events.Scroll(_ui.Screen.FromTopLeft(GetMousePosition()), wheel);
        ReadKeyboard();
    }

    private void ReadKeyboard()
    {
        var focused = _ui.Events.Focused is not null;
        // The character queue is drained every frame so nothing typed earlier lands in a field focused later.
        for (var codepoint = GetCharPressed(); codepoint != 0; codepoint = GetCharPressed())
            if (focused) _ui.Events.FeedText(codepoint);
        if (!focused) return;
        var modifiers = UiKeyModifiers.None;
        if (IsKeyDown(KeyboardKey.LeftShift) || IsKeyDown(KeyboardKey.RightShift)) modifiers |= UiKeyModifiers.Shift;
        if (IsKeyDown(KeyboardKey.LeftControl) || IsKeyDown(KeyboardKey.RightControl)) modifiers |= UiKeyModifiers.Control;
        foreach (var (raylibKey, key) in EditingKeys)
            if (IsKeyPressed(raylibKey) || IsKeyPressedRepeat(raylibKey)) _ui.Events.FeedKey(key, modifiers);
    }
}
