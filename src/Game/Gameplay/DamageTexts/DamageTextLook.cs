using Duskward.Content;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>One kind of floating text: its own words (none for a number), colour and size.</summary>
public sealed class DamageTextLook
{
    [ContentField(Optional = true)] private string text = "";
    [ContentField] private Color colour;
    [ContentField(Min = 0.05)] private float size;

    /// <summary>The fixed words of a text without a number; empty for numbers.</summary>
    public string Text => text;

    public Color Colour => colour;

    /// <summary>The letters' height, in units.</summary>
    public float Size => size;
}
