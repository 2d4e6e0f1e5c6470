namespace Grimhaven.Engine.UI;

/// <summary>Puts the children in a row, left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    public HorizontalLayoutGroup() : base(vertical: false)
    {
    }
}
