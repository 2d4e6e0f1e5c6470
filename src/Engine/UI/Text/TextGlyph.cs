using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// One placed character or inline icon of a label. <see cref="X"/> and <see cref="Y"/> are the top-left
/// of its cell measured from the top-left of the label's rectangle, x right and y down, in canvas units.
/// </summary>
public readonly record struct TextGlyph(
    int Codepoint,
    float X,
    float Y,
    float Size,
    float Width,
    Color Color,
    bool UsesLabelColor,
    UiSprite? Icon);
