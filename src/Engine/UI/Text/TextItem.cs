using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>A character, icon or line break of a label's text once its tags are read.</summary>
internal struct TextItem
{
    public int Codepoint;
    public float Advance;
    public float Size;
    public Color Color;
    public bool UsesLabelColor;
    public UiSprite? Icon;
    public bool IsSpace;
    public bool IsBreak;
}
