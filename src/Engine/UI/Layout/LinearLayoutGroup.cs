/*
 * Measures and places a group's children along a main axis fixed at construction, with the other
 * axis as the cross axis. PreferredWidth adds up or compares child widths itself, while
 * PreferredHeight and Arrange both go through Measure, which settles a child's width before its
 * height. Arrange then turns main-axis sizes into slots, shares out free space and hands each
 * child its rectangle through SetDrivenRect. _sizes and _slots are scratch buffers refilled for
 * each pass, so read them only after the Measure call of the same pass.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Puts the children in one row or column with <see cref="Spacing"/> between them. With a "control"
/// flag on an axis the group sizes the children to their preferred size on it; with a "force expand"
/// flag the children share out the free space on the main axis, or fill the cross axis.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private readonly bool _vertical;
    private float _spacing;
    private bool _controlWidth;
    private bool _controlHeight;
    private bool _expandWidth;
    private bool _expandHeight;
    /// <summary>
    /// Indexed like the collected children and often longer than their count, so loops must stop at
    /// children.Count, not at the array's length.
    /// </summary>
    private Vector2[] _sizes = new Vector2[16];
    private float[] _slots = new float[16];

    private protected LinearLayoutGroup(bool vertical) => _vertical = vertical;

    /// <summary>Gap between neighbouring children, in canvas units.</summary>
    public float Spacing
    {
        get => _spacing;
        set => SetField(ref _spacing, value);
    }

    public bool ControlChildWidth
    {
        get => _controlWidth;
        set => SetField(ref _controlWidth, value);
    }

    public bool ControlChildHeight
    {
        get => _controlHeight;
        set => SetField(ref _controlHeight, value);
    }

    public bool ChildForceExpandWidth
    {
        get => _expandWidth;
        set => SetField(ref _expandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => _expandHeight;
        set => SetField(ref _expandHeight, value);
    }

    internal override float PreferredWidth(RectTransform self)
    {
        var children = CollectChildren(self);
        var parentRect = self.LaidOutRect;
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            // Reads child widths directly instead of calling Measure, so this method leaves the
            // scratch buffers untouched.
            var width = _controlWidth ? LayoutSizes.PreferredWidth(children[i]) : CurrentWidth(children[i], parentRect);
            total = _vertical ? Math.Max(total, width) : total + width;
        }
        if (!_vertical) total += Gaps(children.Count);
        return total + Padding.Horizontal;
    }

    internal override float PreferredHeight(RectTransform self, float width)
    {
        var children = CollectChildren(self);
        // NaN marks the inner height as unknown, so Measure neither stretches nor caps heights and
        // a row reports the height its children ask for.
        Measure(children, self.LaidOutRect, width - Padding.Horizontal, float.NaN);
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
            total = _vertical ? total + _sizes[i].Y : Math.Max(total, _sizes[i].Y);
        if (_vertical) total += Gaps(children.Count);
        return total + Padding.Vertical;
    }

    internal override void Arrange(RectTransform self, Rect rect)
    {
        var children = CollectChildren(self);
        var inner = new Vector2(rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        Measure(children, rect, inner.X, inner.Y);

        var mainInner = _vertical ? inner.Y : inner.X;
        var expand = _vertical ? _expandHeight : _expandWidth;
        var control = _vertical ? _controlHeight : _controlWidth;
        var total = Gaps(children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            _slots[i] = _vertical ? _sizes[i].Y : _sizes[i].X;
            total += _slots[i];
        }
        // Free space is split evenly, not in proportion to size. Children of 40 and 60 with a gap
        // of 10 in 210 units total 110, so each slot gains 50 and they become 90 and 110. Children
        // that already overflow are left as they are.
        if (expand && total < mainInner && children.Count > 0)
        {
            var extra = (mainInner - total) / children.Count;
            for (var i = 0; i < children.Count; i++)
            {
                _slots[i] += extra;
                // A child whose main size is not controlled keeps that size and is aligned inside
                // its wider slot further down.
                if (!control) continue;
                if (_vertical) _sizes[i].Y = _slots[i];
                else _sizes[i].X = _slots[i];
            }
            total = mainInner;
        }

        var alignX = ChildAlignment.HorizontalFactor();
        var alignY = ChildAlignment.VerticalFactorFromTop();
        var mainAlign = _vertical ? alignY : alignX;
        // On overflow the difference is negative: a run of 240 in 200 units with a factor of 0.5
        // starts 20 units before the padding edge.
        var cursor = (_vertical ? Padding.Top : Padding.Left) + (mainInner - total) * mainAlign;
        for (var i = 0; i < children.Count; i++)
        {
            var size = _sizes[i];
            var mainSize = _vertical ? size.Y : size.X;
            var main = cursor + (_slots[i] - mainSize) * mainAlign;
            cursor += _slots[i] + _spacing;
            if (_vertical)
                children[i].SetDrivenRect(Padding.Left + (inner.X - size.X) * alignX, main, size.X, size.Y);
            else
                children[i].SetDrivenRect(main, Padding.Top + (inner.Y - size.Y) * alignY, size.X, size.Y);
        }
    }

    /// <summary>Fills <see cref="_sizes"/> with each child's size before main-axis expansion; widths first, since heights may depend on them.</summary>
    private void Measure(List<RectTransform> children, Rect parentRect, float innerWidth, float innerHeight)
    {
        // Nothing is copied because the entries in use are written again before they are read;
        // both arrays grow together so one length check covers them.
        if (_sizes.Length < children.Count)
        {
            _sizes = new Vector2[children.Count * 2];
            _slots = new float[children.Count * 2];
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            float width;
            // In a column the width is the cross axis, so it fills the inner width or is capped by
            // it. In a row it is the main axis and stays uncapped here, since Arrange does the
            // expanding once the total is known.
            if (!_controlWidth) width = CurrentWidth(child, parentRect);
            else if (_vertical && _expandWidth) width = innerWidth;
            else if (_vertical) width = Math.Min(LayoutSizes.PreferredWidth(child), innerWidth);
            else width = LayoutSizes.PreferredWidth(child);

            float height;
            if (!_controlHeight) height = CurrentHeight(child, parentRect, width);
            else if (!_vertical && _expandHeight && !float.IsNaN(innerHeight)) height = innerHeight;
            else height = LayoutSizes.PreferredHeight(child, width);
            // Keeps a row's controlled children within its inner height when that height is known.
            if (!_vertical && _controlHeight && !float.IsNaN(innerHeight) && !_expandHeight) height = Math.Min(height, innerHeight);
            _sizes[i] = new Vector2(width, height);
        }
    }

    /// <summary>
    /// A child with a preferred-size fitter is measured by what the fitter asks for, not by its
    /// current rectangle.
    /// </summary>
    private static float CurrentWidth(RectTransform child, Rect parentRect) =>
        child.Fitter is { HorizontalFit: FitMode.PreferredSize } ? LayoutSizes.PreferredWidth(child) : child.SizeIn(parentRect).X;

    private static float CurrentHeight(RectTransform child, Rect parentRect, float width) =>
        child.Fitter is { VerticalFit: FitMode.PreferredSize } ? LayoutSizes.PreferredHeight(child, width) : child.SizeIn(parentRect).Y;

    /// <summary>
    /// Three children with spacing 8 give 16; the guard keeps an empty group from adding a negative
    /// gap.
    /// </summary>
    private float Gaps(int count) => count > 1 ? _spacing * (count - 1) : 0f;
}
