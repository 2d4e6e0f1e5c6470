namespace Grimhaven.Engine.UI;

/// <summary>
/// A texture the interface can draw from, by handle: the backend binds each handle to its own GPU
/// texture. Sizes are in pixels.
/// </summary>
public sealed class UiTexture
{
    public UiTexture(string name, int width, int height)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public override string ToString() => $"{Name} ({Width} x {Height})";
}
