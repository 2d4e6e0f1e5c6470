namespace Duskward;

/// <summary>What a pickup gives the hero when it is collected.</summary>
public enum DropItemType
{
    Exp = 0,
    Gold = 1,
    Food = 2,
    Magnet = 3,
    Bomb = 4,
    Chest = 5,
    Diamond = 6,
}
