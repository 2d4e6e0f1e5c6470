/*
 * Tells TextLayoutEngine how to act on a tag Markup recognised.
 */
namespace Grimhaven.Engine.UI;

internal enum MarkupKind
{
    Color,
    EndColor,
    Size,
    EndSize,
    LineBreak,
    Icon,
}
