namespace Grimhaven.Engine.UI;

/// <summary>
/// What to lay out. <see cref="Width"/> is the wrapping width and the box for horizontal alignment;
/// <see cref="Height"/> the box for vertical alignment (infinite: measure only).
/// </summary>
internal readonly record struct TextRequest(
    ReadOnlyMemory<char> Text,
    bool Rich,
    IFontMetrics Font,
    float FontSize,
    float LineSpacing,
    bool Wrap,
    float Width,
    float Height,
    Alignment Alignment,
    IReadOnlyList<UiSprite> Icons);
