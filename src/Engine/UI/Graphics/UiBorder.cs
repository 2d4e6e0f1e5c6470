namespace Grimhaven.Engine.UI;

/// <summary>Widths of a sliced sprite's fixed edges, in sprite pixels (also canvas units when drawn).</summary>
public readonly record struct UiBorder(float Left, float Bottom, float Right, float Top)
{
    public bool IsZero => Left == 0f && Bottom == 0f && Right == 0f && Top == 0f;
}
