/*
 * Bit flags, so Shift and Control held together are 3.
 */
namespace Grimhaven.Engine.UI;

[Flags]
public enum UiKeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
