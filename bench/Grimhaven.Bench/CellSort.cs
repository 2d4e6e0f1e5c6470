using System.Numerics;

namespace Grimhaven.Bench;

/// <summary>
/// The hand-written references' dense grid: a counting sort of points by the cell the caller gives each one. After
/// <see cref="Sort"/>, cell c's points stand in <see cref="Sorted"/> from <see cref="CellStart"/>[c] up to
/// CellStart[c + 1], in their own order within a cell, with their index in <see cref="SortedIndex"/>.
/// </summary>
public sealed class CellSort(int points, int cells)
{
    /// <summary>Each point's cell, written by the caller before <see cref="Sort"/>.</summary>
    public int[] CellOf { get; } = new int[points];

    public int[] CellStart { get; } = new int[cells + 1];

    public Vector2[] Sorted { get; } = new Vector2[points];

    public int[] SortedIndex { get; } = new int[points];

    /// <summary>Copies <paramref name="points"/> into <see cref="Sorted"/> in cell order (rows of cells as the caller numbers them).</summary>
    public void Sort(Vector2[] points)
    {
        var cellOf = CellOf;
        var cellStart = CellStart;
        Array.Clear(cellStart);
        for (var i = 0; i < points.Length; i++) cellStart[cellOf[i] + 1]++;
        for (var c = 1; c < cellStart.Length; c++) cellStart[c] += cellStart[c - 1];
        for (var i = 0; i < points.Length; i++)
        {
            var k = cellStart[cellOf[i]]++;
            Sorted[k] = points[i];
            SortedIndex[k] = i;
        }
        for (var c = cellStart.Length - 1; c > 0; c--) cellStart[c] = cellStart[c - 1];
        cellStart[0] = 0;
    }
}
