using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>A recognised inline tag: <see cref="Length"/> characters of the text, with what it sets.</summary>
internal readonly record struct MarkupTag(
    MarkupKind Kind,
    int Length,
    Color Color = default,
    float Size = 0f,
    bool SizeIsPercent = false,
    int IconIndex = -1,
    int NameStart = 0,
    int NameLength = 0);
