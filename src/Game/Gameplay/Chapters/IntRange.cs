using Duskward.Content;

namespace Duskward;

/// <summary>A pair of whole numbers, lowest first.</summary>
public sealed class IntRange
{
    [ContentField] private int min;
    [ContentField] private int max;

    public int Min => min;

    public int Max => max;
}
