namespace Grimhaven.Engine.UI;

/// <summary>Editing keys the interface listens to; typed characters come separately.</summary>
public enum UiKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,

    /// <summary>With <see cref="UiKeyModifiers.Control"/>: select all.</summary>
    A,
}
