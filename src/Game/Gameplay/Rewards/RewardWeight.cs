using Duskward.Content;
using Grimhaven.Engine.Assets;
using Kestrune.DataType;

/// <summary>One line of a reward bundle as the content writes it: a kind, the class of a class line, the gold of a gold line.</summary>
public class RewardWeight
{
    [ContentField] public RewardType type;

    /// <summary>The hero class of a class line; other kinds leave it empty.</summary>
    [ContentField(Optional = true)] public Asset? Data;

    [ContentField(Optional = true, Min = 0)] public ShortDouble count;

    /// <summary>Kept with the line; nothing reads it.</summary>
    [ContentField(Optional = true, Min = 0)] public int weight;
}
