/*
 * Turns cell size, spacing and child count into a grid, both to report a preferred size and to
 * place the children. The preferred width comes from the constraint and count alone, while the
 * preferred height and Arrange take their columns from a given width through Columns, so equal
 * widths give equal rows. Each pass collects the children afresh, and the setters mark the layout
 * dirty.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>Puts the children in cells of <see cref="CellSize"/>, row by row from the top-left, and sizes each to its cell.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f);
    private Vector2 _spacing;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => SetField(ref _cellSize, value);
    }

    /// <summary>Gaps between columns (x) and rows (y), in canvas units.</summary>
    public Vector2 Spacing
    {
        get => _spacing;
        set => SetField(ref _spacing, value);
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set => SetField(ref _constraint, value);
    }

    /// <summary>Columns or rows for a fixed constraint; at least 1.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set => SetField(ref _constraintCount, Math.Max(1, value));
    }

    internal override float PreferredWidth(RectTransform self)
    {
        var count = CollectChildren(self).Count;
        // Without a fixed constraint there is no width to wrap at, so this aims for a square: 5
        // children give 3 columns.
        var columns = _constraint switch
        {
            GridConstraint.FixedColumnCount => _constraintCount,
            GridConstraint.FixedRowCount => DivideUp(count, _constraintCount),
            _ => (int)MathF.Ceiling(MathF.Sqrt(count)),
        };
        return Padding.Horizontal + Span(columns, _cellSize.X, _spacing.X);
    }

    internal override float PreferredHeight(RectTransform self, float width)
    {
        var count = CollectChildren(self).Count;
        var rows = DivideUp(count, Columns(width - Padding.Horizontal, count));
        return Padding.Vertical + Span(rows, _cellSize.Y, _spacing.Y);
    }

    internal override void Arrange(RectTransform self, Rect rect)
    {
        var children = CollectChildren(self);
        var innerWidth = rect.Width - Padding.Horizontal;
        var innerHeight = rect.Height - Padding.Vertical;
        var columns = Columns(innerWidth, children.Count);
        var rows = DivideUp(children.Count, columns);
        // Columns left empty don't count towards the aligned block: 2 children where 5 columns fit
        // are centred as 2.
        var usedColumns = Math.Min(columns, children.Count);
        var left = Padding.Left + (innerWidth - Span(usedColumns, _cellSize.X, _spacing.X)) * ChildAlignment.HorizontalFactor();
        var top = Padding.Top + (innerHeight - Span(rows, _cellSize.Y, _spacing.Y)) * ChildAlignment.VerticalFactorFromTop();
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            children[i].SetDrivenRect(
                left + column * (_cellSize.X + _spacing.X),
                top + row * (_cellSize.Y + _spacing.Y),
                _cellSize.X,
                _cellSize.Y);
        }
    }

    /// <summary>
    /// At least 1, because Arrange divides by it. In the flexible case n cells have n - 1 gaps, so
    /// one gap is added to the width: 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3. The
    /// 0.001 keeps rounding from losing a column on an exact fit.
    /// </summary>
    private int Columns(float innerWidth, int count) => _constraint switch
    {
        GridConstraint.FixedColumnCount => _constraintCount,
        GridConstraint.FixedRowCount => Math.Max(1, DivideUp(count, _constraintCount)),
        _ => Math.Max(1, (int)MathF.Floor((innerWidth + _spacing.X + 0.001f) / (_cellSize.X + _spacing.X))),
    };

    /// <summary>
    /// Rounds up, so a part-filled row counts: 7 by 3 is 3.
    /// </summary>
    private static int DivideUp(int count, int by) => by <= 0 ? 0 : (count + by - 1) / by;

    /// <summary>
    /// Gaps lie only between cells; no cells take no space.
    /// </summary>
    private static float Span(int cells, float cell, float gap) => cells <= 0 ? 0f : cells * cell + (cells - 1) * gap;
}
