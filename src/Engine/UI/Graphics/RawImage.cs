using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>Draws a whole texture (or the part <see cref="UvRect"/> picks) over its rectangle; a plain colour without one.</summary>
public sealed class RawImage : Graphic
{
    public UiTexture? Texture { get; set; }

    /// <summary>The part of the texture shown, in 0..1 coordinates from its top-left.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    protected internal override void Populate(UiDrawList list, Rect rect)
    {
        ref var command = ref AddCommand(list, UiDrawKind.Texture, rect);
        command.Texture = Texture;
        command.UvRect = UvRect;
    }
}
