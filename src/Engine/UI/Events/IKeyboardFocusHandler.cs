namespace Grimhaven.Engine.UI;

/// <summary>A component that, once focused through <see cref="UiEventSystem.SetFocus"/>, receives the keyboard.</summary>
public interface IKeyboardFocusHandler
{
    /// <summary>A typed character (a Unicode code point).</summary>
    void OnTextInput(int codepoint);

    void OnKey(UiKey key, UiKeyModifiers modifiers);

    /// <summary>Focus moved elsewhere (or to nothing).</summary>
    void OnFocusLost();
}
