namespace Grimhaven.Engine.UI;

/// <summary>Puts the children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    public VerticalLayoutGroup() : base(vertical: true)
    {
    }
}
