namespace Grimhaven.Engine.Physics;

/// <summary>An inclusive block of grid cells.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public long CellCount => (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);
}
