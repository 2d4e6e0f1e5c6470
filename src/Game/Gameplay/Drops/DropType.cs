namespace Duskward;

/// <summary>How a loot table picks its entries: every entry, or one drawn by weight.</summary>
public enum DropType
{
    All = 0,
    Random = 1,
}
