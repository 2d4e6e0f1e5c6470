using Duskward.Content;

namespace Duskward;

/// <summary>One kind of prop strewn over the ground: an atlas picture and its share of the props.</summary>
public sealed class GroundProp
{
    [ContentField] private string picture = "";
    [ContentField(Optional = true, Min = 1)] private int weight = 1;

    public string Picture => picture;

    public int Weight => weight;
}
