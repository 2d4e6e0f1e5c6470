using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// A picture cut from a texture (an atlas): <see cref="Source"/> is in texture pixels from the
/// texture's top-left corner. <see cref="Border"/> marks the edges a sliced image keeps unstretched.
/// </summary>
public sealed class UiSprite
{
    public UiSprite(string name, UiTexture texture, Rect source, UiBorder border = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(texture);
        if (!(source.Width > 0f) || !(source.Height > 0f)) throw new ArgumentOutOfRangeException(nameof(source), source, "A sprite needs an area.");
        Name = name;
        Texture = texture;
        Source = source;
        Border = border;
    }

    public string Name { get; }

    public UiTexture Texture { get; }

    public Rect Source { get; }

    public UiBorder Border { get; }

    /// <summary>The sprite's size in pixels, which is its size in canvas units at native size.</summary>
    public Vector2 NativeSize => Source.Size;

    public override string ToString() => Name;
}
