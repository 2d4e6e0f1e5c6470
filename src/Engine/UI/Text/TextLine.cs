namespace Grimhaven.Engine.UI;

/// <summary>A line of laid-out text: items <see cref="Start"/> up to (not including) <see cref="End"/>.</summary>
internal struct TextLine
{
    public int Start;
    public int End;
    public float Width;
    public float Size;
    public float Height;
}
