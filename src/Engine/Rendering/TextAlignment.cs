namespace Grimhaven.Engine.Rendering;

/// <summary>Which point of a line of text sits on its object's position.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
